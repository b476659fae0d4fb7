/*
 * Follows the gravity scale on a body's rigidbody while named entries are pushed and popped. Each
 * push gives a key, a priority, a value and a tween time; the highest priority decides the scale,
 * above a default entry that stays at the bottom. Entering and leaving water use the same stack,
 * and the special types change the default. The last test covers SetScale, which tweens size and
 * mass.
 */
using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;

namespace Game.Tests.bodies;

/// <summary>The named gravity stack, water areas and scaling with mass.</summary>
public sealed class GravityStackTests : BattleTestBase
{
    [Fact]
    public void A_push_below_the_top_waits_until_the_top_is_popped()
    {
        var body = Block(gravity: 1f);
        body.PushGravity("Portal", 50, 0.5f, 0f);

        body.PushGravity("Water", 10, 0f, 0.3f);
        // Half a second is longer than the water's tween of 0.3, so a scale still at 0.5 shows
        // that priority 10 has no effect under 50.
        Host.RunFrames(30);
        var underPortal = body.Rigidbody!.GravityScale;
        body.PopGravity("Portal");

        Assert.Equal((0.5f, 0f), (underPortal, body.Rigidbody.GravityScale));
    }

    [Fact]
    public void Pushing_a_key_again_updates_its_entry_and_tweens_linearly()
    {
        var body = Block(gravity: 1f);
        body.PushGravity("Launch", 1, 0f, 0f);
        body.PushGravity("Launch", 1, 1f, 3f);

        // At 60 frames a second, 90 frames are half of the 3 seconds, so the scale is near 0.5.
        // The next 91 go one frame past the end.
        Host.RunFrames(90);
        var halfway = body.Rigidbody!.GravityScale;
        Host.RunFrames(91);

        // The two entries are the default and one "Launch"; a second push that added instead of
        // updating would give three.
        Assert.Equal(2, body.attr.gravityScaleValueList.Count);
        Assert.InRange(halfway, 0.48f, 0.52f);
        Assert.Equal(1f, body.Rigidbody.GravityScale, 3);
    }

    [Fact]
    public void Leaving_one_of_two_overlapping_waters_keeps_the_body_in_water()
    {
        var body = Block(gravity: 1f);
        body.EnterWater();
        body.EnterWater();

        // Waters are counted, and only the exit that leaves the last one returns true and removes
        // the entry.
        var leftLast = body.ExitWater(false);

        Assert.False(leftLast);
        Assert.True(body.attr.isInWater);
        Assert.Contains(body.attr.gravityScaleValueList, entry => entry.key == BaseBody.WaterGravityKey);
        Assert.True(body.ExitWater(false));
        Assert.DoesNotContain(body.attr.gravityScaleValueList, entry => entry.key == BaseBody.WaterGravityKey);
    }

    [Fact]
    public void A_reversed_body_falls_upward_and_gets_its_reversed_gravity_back_after_water()
    {
        var body = Block(gravity: 1f, special: BaseBody.SpecialReverse);
        var reversed = body.Rigidbody!.GravityScale;

        body.EnterWater();
        Host.RunFrames(20);
        var inWater = body.Rigidbody.GravityScale;
        body.ExitWater(false);

        // The last value is read without another frame, so ExitWater must restore -1 at once.
        Assert.Equal((-1f, 0f, -1f), (reversed, inWater, body.Rigidbody.GravityScale));
    }

    [Fact]
    public void A_floating_body_has_no_gravity_and_a_reset_drops_every_pushed_entry()
    {
        var body = Block(gravity: 1f, special: BaseBody.SpecialFloating);
        body.PushGravity("Trace", 30, 2f, 0f);

        body.Reset();

        Assert.Equal(0f, body.Rigidbody!.GravityScale);
        Assert.Equal([BaseAttr.DefaultGravityKey], body.attr.gravityScaleValueList.Select(entry => entry.key));
    }

    [Fact]
    public void A_left_facing_bird_grown_over_time_keeps_facing_left_and_gains_a_default_mass_per_unit_of_scale()
    {
        var (battle, _) = AddBattle();
        battle.isInitRight = true;
        var bird = AddBody<TestBird>(Vector2.Zero, mass: 0.8f);
        bird.InitAttr();

        // The tween lasts 30 frames, so 15 fall midway and 35 lie past its end. Checking the sign
        // midway catches a tween from -1 to +2, which would flip the bird. The mass grows by 0.8
        // for one added unit of scale, to 1.6.
        bird.SetScale(2f, 0.5f, false);
        Host.RunFrames(15);
        var during = bird.Transform.LocalScale;
        Host.RunFrames(20);

        Assert.True(during.X < -1f && during.Y > 1f, during.ToString());
        Assert.Equal(new Vector2(-2f, 2f), bird.Transform.LocalScale);
        Assert.Equal(1.6f, bird.Rigidbody!.Mass, 3);
    }

    /// <summary>
    /// Gravity and special type are both set before InitAttr, so the default entry can be built
    /// from them.
    /// </summary>
    private BuildingEntity Block(float gravity, int special = 0)
    {
        var block = AddBody<BuildingEntity>(Vector2.Zero, configure: (_, rigidbody) => rigidbody.GravityScale = gravity);
        block.specialType = special;
        block.InitAttr();
        return block;
    }
}
