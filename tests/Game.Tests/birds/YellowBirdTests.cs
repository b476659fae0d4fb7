/*
 * Checks a yellow bird's skill through its effects: the velocity right after the use, the rate
 * against buildings and the mass, and the darts that come later. Those tests fly the bird along +x
 * at 6 and take the size of each effect from its skill values by star. The dash is read with no
 * frame in between, while the darts need frames to run, at sixty to the second. The last test
 * calls the rate calculation directly on a plain set of rates and needs no bird.
 */
using System.Numerics;
using Bird.Entity.Bird;
using BirdCommon.Entity;

namespace Game.Tests.birds;

/// <summary>The yellow bird's dash by star, its bullets along its path, and its magic rates.</summary>
public sealed class YellowBirdTests : BirdKindTestBase
{
    /// <summary>
    /// The id of the bird template that these tests load.
    /// </summary>
    private const int Yellow = 2;

    /// <summary>
    /// Star 1 brakes to a fifth; star 2 adds the launch speed factor × value 0 along the flight; from star 3 the
    /// flight first turns to the tapped point (here straight up) keeping its speed, then gains the same.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, 0f, false)]
    [InlineData(2, 1f, 1f, false)]
    [InlineData(3, 1f, 1f, true)]
    [InlineData(5, 1f, 1f, true)]
    public void The_dash_adds_speed_along_the_flight_turning_to_the_tap_from_star_3(int star, float kept, float added, bool turns)
    {
        var bird = Bird<YellowBirdEntity>(Yellow, Vector2.Zero, star);
        PointAt(new Vector2(0f, 5f));
        Host.RunFrames(1);
        Fly(bird, new Vector2(6f, 0f));

        bird.UseSkill();

        // At star 1 the added share is 0, so the gain vanishes and 6 × 0.2 = 1.2 is left. From
        // star 2 the full 6 is kept and the gain comes on top.
        var gain = bird.attr.speed * bird.SkillAttr!.GetValue(0, star) * added;
        var speed = (6f * kept) + gain;
        var expected = turns ? new Vector2(0f, speed) : new Vector2(speed, 0f);
        Assert.Equal(expected.X, bird.Rigidbody!.Velocity.X, 2);
        Assert.Equal(expected.Y, bird.Rigidbody.Velocity.Y, 2);
        // Just the braking of star 1 leaves the skill marked as in use after the call.
        Assert.Equal(star == 1, bird.SkillAttr.isUse);
    }

    [Theory]
    [InlineData(5, 1f)]
    [InlineData(6, 99999f)]
    public void Stars_5_and_6_strike_buildings_harder_and_star_6_grows_almost_immovable(int star, float mass)
    {
        var bird = Bird<YellowBirdEntity>(Yellow, Vector2.Zero, star);
        Fly(bird, new Vector2(6f, 0f));
        // Read before the use, since star 5 must leave the mass as it was and star 6 replaces it.
        var template = bird.Rigidbody!.Mass;

        bird.UseSkill();

        // The skill value is a bonus on top of a rate of 1, so a value of 0.5 would give 1.5.
        Assert.Equal(bird.SkillAttr!.GetValue(3, star) + 1f, bird.attr.damageRate.toBuilding);
        Assert.Equal(star == 6 ? mass : template, bird.Rigidbody.Mass);
    }

    [Fact]
    public void Half_a_second_after_the_dash_value_1_darts_follow_from_where_it_was_used_a_tenth_of_a_second_apart()
    {
        var bird = Bird<YellowBirdEntity>(Yellow, Vector2.Zero, 2);
        Fly(bird, new Vector2(6f, 0f));
        var count = (int)bird.SkillAttr!.GetValue(1, 2);

        bird.UseSkill();
        Host.RunFrames(29);
        var early = LiveBullets("YellowDart").Count;
        // Passes the half second, then allows 6 frames for each dart after the first, and one
        // over. With 3 darts that is 2 + 12 + 1 = 15 frames.
        Host.RunFrames(2 + (6 * (count - 1)) + 1);

        var darts = LiveBullets("YellowDart");
        Assert.Equal(0, early);
        Assert.Equal(count, darts.Count);
        Assert.All(darts, dart => Assert.Equal(bird.SkillAttr.GetValue(2, 2), dart.attr!.damage));
    }

    [Fact]
    public void The_rank_4_magic_raises_the_strong_rates_and_lifts_the_weak_ones_to_1()
    {
        var rates = new DamageRate { toWooden = 1.5f, toStone = 1f, toGlass = 0.8f, toMetal = 1f, toFlight = 1f, toPig = 2f, toBuilding = 0.7f, toBird = 0.5f };

        // A rate above 1 gains the 0.5 (1.5 becomes 2), one below 1 rises to 1 (0.8 becomes 1) and
        // one of exactly 1 stays. The rates toward buildings and birds are left alone even though
        // they are below 1.
        YellowBirdEntity.RaiseRates(rates, 0.5f);

        Assert.Equal((2f, 1f, 1f, 1f, 1f, 2.5f), (rates.toWooden, rates.toStone, rates.toGlass, rates.toMetal, rates.toFlight, rates.toPig));
        Assert.Equal((0.7f, 0.5f), (rates.toBuilding, rates.toBird));
    }
}
