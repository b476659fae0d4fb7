using System.Numerics;
using Bird.Entity.Bird;
using BirdCommon.Entity;
using Game.Util;

namespace Game.Tests.birds;

/// <summary>The black bird's explosion: its push by distance and rate, its death by star, the aftershock and the waves.</summary>
public sealed class BlackBirdTests : BirdKindTestBase
{
    private const int Black = 4;

    /// <summary>
    /// A body reached by the blast is pushed away and upward — along (x of the unit vector to it, 1) made unit — by the
    /// force × a falloff from 1 at the bird to 0.3 at the rim, raised half as much again by a strong rate (stone: 0.6)
    /// and weighed by the rate once more as the push lands: speed = force × (1 + 1.5 r) × g × min(1 + r, 2) / mass.
    /// </summary>
    [Theory]
    [InlineData(2, 1f, 0f, 0)]
    [InlineData(2, 0f, 1.5f, 0)]
    [InlineData(3, -1.8f, 0.4f, 0)]
    [InlineData(2, 1.2f, 0f, 2)]
    public void The_blast_pushes_each_body_away_and_upward_harder_near_the_bird_and_where_it_is_strong(int star, float x, float y, int material)
    {
        var bird = Bird<BlackBirdEntity>(Black, Vector2.Zero, star);
        BaseBody body = material == 0 ? Pig(new Vector2(x, y)) : Building(new Vector2(x, y), material);
        Fly(bird, Vector2.Zero);
        var skill = bird.SkillAttr!;
        var radius = skill.range;

        bird.UseSkill();

        var rate = bird.GetToDamageRate(body);
        var falloff = GameUtils.Map(new Vector2(x, y).Length(), 0f, radius, 1f, 0.3f);
        var expected = skill.GetValue(1, star) * (1f + (rate > 0f ? 1.5f * rate : rate)) * falloff * MathF.Min(1f + rate, 2f) / body.Rigidbody!.Mass;
        var direction = Vector2.Normalize(new Vector2(Math.Sign(x) * MathF.Abs(Vector2.Normalize(new Vector2(x, y)).X), 1f));
        Assert.Equal(skill.GetValue(0, star), radius);
        Assert.Equal(expected, body.Rigidbody.Velocity.Length(), 3);
        Assert.Equal(direction.X, Vector2.Normalize(body.Rigidbody.Velocity).X, 3);
        Assert.True(body.Rigidbody.Velocity.Y > 0f);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(4, true, true)]
    [InlineData(5, false, true)]
    public void The_skill_ends_the_bird_at_stars_1_to_4_and_only_stars_2_and_up_blast(int star, bool dies, bool blasts)
    {
        var bird = Bird<BlackBirdEntity>(Black, Vector2.Zero, star);
        var pig = Pig(new Vector2(1f, 0f));
        var deaths = 0;
        bird.OnDeathAction += () => deaths++;
        Fly(bird, Vector2.Zero);

        bird.UseSkill();

        Assert.Equal(dies ? 1 : 0, deaths);
        Assert.Equal(blasts, pig.Rigidbody!.Velocity.Length() > 0.1f);
    }

    [Fact]
    public void Three_seconds_after_a_star_4_blast_each_body_it_reached_takes_the_aftershock_by_its_falloff()
    {
        var bird = Bird<BlackBirdEntity>(Black, Vector2.Zero, 4);
        var pig = Pig(new Vector2(1f, 0f), 1000f);
        Fly(bird, Vector2.Zero);
        var skill = bird.SkillAttr!;
        var damage = skill.GetValue(2, 4);
        var falloff = GameUtils.Map(1f, 0f, skill.GetValue(0, 4), 1f, 0.3f);

        bird.UseSkill();
        Host.RunFrames(174);
        var before = pig.attr.currentHealth;
        Host.RunFrames(12);

        Assert.Equal(damage + (damage * falloff), before - pig.attr.currentHealth, 2);
    }

    [Fact]
    public void A_star_5_bird_survives_and_sprays_waves_of_sixteen_bullets_without_one_at_352_degrees()
    {
        var bird = Bird<BlackBirdEntity>(Black, Vector2.Zero, 5);
        Fly(bird, Vector2.Zero);
        var waves = (int)bird.SkillAttr!.GetValue(3, 5);

        bird.UseSkill();
        var first = LiveBullets("Shard").Select(bullet => (int)MathF.Round(bullet.Transform.Rotation)).Order().ToList();
        Host.RunFrames(20 * waves);

        Assert.Equal(Enumerable.Range(0, 16).Select(k => k * 22), first);
        Assert.True(LiveBullets("Shard").Count >= 16 * Math.Min(waves, 2));
        Assert.All(LiveBullets("Shard"), bullet => Assert.Equal(bird.SkillAttr.GetValue(2, 5), bullet.attr!.damage));
    }
}
