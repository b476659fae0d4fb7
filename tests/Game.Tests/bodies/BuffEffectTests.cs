/*
 * Puts the game's buffs on pigs and checks their effect on health, mass, gravity, rates and
 * velocity, both while they are held and after they end. The buff manager is added before each
 * test, and a buff is added by its id in the collection. Tests then set the fields of the live
 * buff and run a couple of frames so that it starts, before they measure anything. Times are
 * counted at sixty frames to the second, and a contact costs a pig its speed × 10 in health.
 */
using System.Numerics;
using BirdCommon.Entity;
using MyBuff.Entity;
using Pig.Entity;

namespace Game.Tests.bodies;

/// <summary>The game's buffs from the shipped collection, on pigs in the world.</summary>
public sealed class BuffEffectTests : BuffTestBase
{
    public BuffEffectTests() => AddBuffManager();

    [Theory]
    [InlineData(false, 95f)]
    [InlineData(true, 100f)]
    public void Poison_changes_health_by_5_every_2_seconds_from_2_seconds_after_its_start(bool isCure, float afterFirst)
    {
        var pig = BuffPig();
        // The cured pig is hurt first, so there is room for two heals of 5 below the maximum of
        // 100.
        pig.ChangeHealth(isCure ? -10f : 0f);
        var before = pig.attr.currentHealth;
        var poison = Add<Buff10Poison>(pig, 10);
        poison.damage = 5f;
        poison.isCure = isCure;
        Host.RunFrames(2);

        // With the 2 frames above this makes 114, or 1.9 s, so nothing may have happened yet. The
        // next 12 reach 2.1 s and the first change, and the last 120 reach 4.1 s and the second.
        Host.RunFrames(112);
        var beforeTwoSeconds = pig.attr.currentHealth;
        Host.RunFrames(12);
        var afterTwoSeconds = pig.attr.currentHealth;
        Host.RunFrames(120);

        Assert.Equal(before, beforeTwoSeconds);
        Assert.Equal(isCure ? before + 5f : afterFirst, afterTwoSeconds);
        Assert.Equal(isCure ? before + 10f : afterFirst - 5f, pig.attr.currentHealth);
    }

    [Fact]
    public void A_poisoned_pig_that_dies_with_a_blast_hits_the_pigs_around_it_once()
    {
        var poisoned = BuffPig();
        var neighbour = BuffPig(new Vector2(1.5f, 0f));
        var poison = Add<Buff10Poison>(poisoned, 10);
        poison.isBoom = true;
        Host.RunFrames(2);

        poisoned.ChangeHealth(-1000f);
        Host.RunFrames(1);

        // One blast costs 50, so a second hit would have left 0. The positive X speed shows a push
        // away from the dead pig.
        Assert.Equal(50f, neighbour.attr.currentHealth, 3);
        Assert.True(neighbour.Rigidbody!.Velocity.X > 0f);
    }

    /// <summary>
    /// At 5.9 just the contact's own 59 is lost, leaving 41. At 6 the breaking damage of 30 joins
    /// the 60, leaving 10, and the buff is gone.
    /// </summary>
    [Theory]
    [InlineData(5.9f, 41f, true)]
    [InlineData(6f, 10f, false)]
    public void Fragile_breaks_at_a_contact_of_6_not_5_9(float speed, float health, bool stillFragile)
    {
        var pig = BuffPig();
        Add<Buff12Fragile>(pig, 12).damage = 30f;
        Host.RunFrames(2);

        AddBodiless(new Vector2(1.05f, 0f), new Vector2(-speed, 0f));
        RunUntil(() => pig.attr.currentHealth < 100f);

        Assert.Equal(health, pig.attr.currentHealth, 2);
        Assert.Equal(stillFragile, Buffs(pig).HasBuff(12));
    }

    [Fact]
    public void A_fragile_pig_heals_the_magnitude_of_a_negative_breaking_damage()
    {
        var pig = BuffPig();
        pig.ChangeHealth(-50f);
        Add<Buff12Fragile>(pig, 12).damage = -20f;
        Host.RunFrames(2);

        AddBodiless(new Vector2(1.05f, 0f), new Vector2(-2f, 0f));
        // Both bodies move, so they close at 4.5 + 2 = 6.5. That is enough to break the buff,
        // although neither speed would be on its own.
        pig.Rigidbody!.Velocity = new Vector2(4.5f, 0f);
        RunUntil(() => !Buffs(pig).HasBuff(12));

        // The heal comes with the contact event, before the contact's own damage of speed × 10 (65 at 6.5 m/s).
        Assert.Equal(50f + 20f - 65f, pig.attr.currentHealth, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fragility_acts_only_while_it_lasts_however_it_ends(bool interrupted)
    {
        var pig = BuffPig();
        var mass = pig.Rigidbody!.Mass;
        Add<Buff12Fragile>(pig, 12).damage = 30f;
        Host.RunFrames(2);
        // Read while the buff is held, to show that the mass drops to 0.8 of its value before it
        // is given back.
        var fragileMass = pig.Rigidbody.Mass;

        if (interrupted)
        {
            Buffs(pig).InterruptBuff(12);
        }
        else
        {
            Buffs(pig).RemoveBuff(12);
        }

        Host.RunFrames(2);
        // This is the speed that would break a fragile pig. With the buff ended it costs 60 and
        // leaves 40; had the buff still acted, its 30 would have left 10.
        AddBodiless(new Vector2(1.05f, 0f), new Vector2(-6f, 0f));
        RunUntil(() => pig.attr.currentHealth < 100f);

        Assert.Equal(0.8f * mass, fragileMass, 4);
        Assert.Equal(mass, pig.Rigidbody.Mass, 4);
        Assert.Equal(40f, pig.attr.currentHealth, 2);
    }

    /// <summary>
    /// Both starting states are needed: a buff that simply switched invincibility off at its end
    /// would pass the first row and fail the second.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Teleport_protection_leaves_the_body_as_invincible_as_it_was_before(bool wasInvincible)
    {
        var pig = BuffPig();
        pig.attr.isInvincible = wasInvincible;
        Add<Buff9Teleport>(pig, 9);
        Host.RunFrames(2);
        pig.ChangeHealth(-10f);
        var whileHeld = pig.attr.currentHealth;

        // Waits for the buff to run out by itself, for at most a second; the frame after it lets
        // the end take effect.
        RunUntil(() => !Buffs(pig).HasBuff(9));
        Host.RunFrames(1);
        pig.ChangeHealth(-10f);

        Assert.Equal(100f, whileHeld);
        Assert.Equal(wasInvincible, pig.attr.isInvincible);
        Assert.Equal(wasInvincible ? 100f : 90f, pig.attr.currentHealth);
    }

    [Fact]
    public void Bird_fragile_weakens_the_rates_toward_pigs_and_buildings_while_held()
    {
        var pig = BuffPig();
        Add<Buff13BirdFragile>(pig, 13);
        Host.RunFrames(2);
        // Copied out now, because the rates go back to 1 once the buff is removed.
        var held = (pig.attr.damageRate.toPig, pig.attr.damageRate.toBuilding);

        Buffs(pig).RemoveBuff(13);
        Host.RunFrames(1);

        Assert.Equal((0.7f, 0.7f), held);
        Assert.Equal((1f, 1f), (pig.attr.damageRate.toPig, pig.attr.damageRate.toBuilding));
    }

    [Fact]
    public void Reversed_gravity_floats_the_body_at_once_then_pulls_it_up_to_full_and_gives_gravity_back()
    {
        var pig = BuffPig(gravity: 1f);
        Buffs(pig).AddBuff(7, null, 3f);
        Host.RunFrames(2);
        var atStart = pig.Rigidbody!.GravityScale;

        // Three seconds on, the pull is upward but may not have reached full strength, hence the
        // range. After 200 more frames it must be at -1 or beyond.
        Host.RunFrames(180);
        var afterThreeSeconds = pig.Rigidbody.GravityScale;
        Host.RunFrames(200);
        var afterSixSeconds = pig.Rigidbody.GravityScale;
        Buffs(pig).RemoveBuff(7);
        Host.RunFrames(1);

        Assert.Equal(0f, atStart);
        Assert.InRange(afterThreeSeconds, -1f, -0.45f);
        Assert.True(afterSixSeconds <= -1f);
        Assert.Equal((1f, false), (pig.Rigidbody.GravityScale, pig.attr.isReverseGravity));
    }

    [Fact]
    public void Freezing_stops_the_body_every_tenth_of_a_second()
    {
        var pig = BuffPig();
        Add<Buff8Freeze>(pig, 8);
        Host.RunFrames(2);

        // The speed is given after the buff has started, so a stop made once at the start would
        // not be enough. Seven frames are just over a tenth of a second.
        pig.Rigidbody!.Velocity = new Vector2(3f, 0f);
        Host.RunFrames(7);

        Assert.Equal(Vector2.Zero, pig.Rigidbody.Velocity);
    }

    [Fact]
    public void A_freeze_takes_reversed_gravity_away_and_blocks_it_while_it_lasts()
    {
        var pig = BuffPig(gravity: 1f);
        Host.RunFrames(1);
        Buffs(pig).AddBuff(7, null);
        Host.RunFrames(2);

        Buffs(pig).AddBuff(8, null);
        Host.RunFrames(1);
        // Tried while the freeze is held and checked with no frame in between, so the refusal has
        // to happen in the call itself.
        Buffs(pig).AddBuff(7, null);

        Assert.False(Buffs(pig).HasBuff(7));
        Assert.Equal(1f, pig.Rigidbody!.GravityScale);
    }

    /// <summary>
    /// Returns the buff instance the pig holds, so fields set on it afterwards change the running
    /// effect. The type must match exactly, which catches a collection whose id holds another buff.
    /// </summary>
    private static T Add<T>(PigEntity pig, int id)
        where T : BuffDefault
    {
        Buffs(pig).AddBuff(id, null);
        return Assert.IsType<T>(Buffs(pig).GetBuff(id));
    }
}
