/*
 * Drives one body into another at a set speed and reads the health and the collision events that
 * follow. The resting body sits at the origin and the striker starts at x 1.05, so shapes one unit
 * across have a gap of 0.05 to close. RunUntil steps the world until the event or the loss
 * appears; where nothing may happen, a fixed number of frames runs instead.
 */
using System.Numerics;
using BirdCommon.Enum;
using Building.Entity;
using Pig.Entity;

namespace Game.Tests.bodies;

/// <summary>The contact rules of pigs (the common rule) and of buildings, with real contacts at set speeds.</summary>
public sealed class ContactRuleTests : BattleTestBase
{
    /// <summary>
    /// Speed 1.9 is under the threshold, so the event comes without a loss. Speed 2 costs 20 and
    /// leaves 80; 3.5 costs 35 and leaves 65.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 100f)]
    [InlineData(2.0f, 80f)]
    [InlineData(3.5f, 65f)]
    public void A_pig_struck_by_a_bodiless_object_raises_the_event_and_takes_speed_times_ten_from_speed_2(float speed, float health)
    {
        var pig = Pig(Vector2.Zero);
        var events = 0;
        pig.OnCollisionAction += _ => events++;

        AddBodiless(new Vector2(1.05f, 0f), new Vector2(-speed, 0f));
        RunUntil(() => events > 0);

        Assert.Equal(1, events);
        Assert.Equal(health, pig.attr.currentHealth, 3);
    }

    [Fact]
    public void While_damage_is_disabled_a_contact_raises_nothing()
    {
        var (_, common) = AddBattle();
        common.disableDamage = true;
        var pig = Pig(Vector2.Zero);
        var events = 0;
        pig.OnCollisionAction += _ => events++;

        AddBodiless(new Vector2(1.05f, 0f), new Vector2(-6f, 0f));
        // There is no event to wait for. At speed 6 the gap of 0.05 closes almost at once, so 30
        // frames leave ample time for an unwanted one.
        Host.RunFrames(30);

        Assert.Equal((0, 100f), (events, pig.attr.currentHealth));
    }

    /// <summary>
    /// Speed 6 gives 60, and a third of it is 20, leaving 80. Speed 4.9 would hurt a pig but stays
    /// below the blocks' own threshold.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 100f)]
    [InlineData(6f, 80f)]
    public void Two_blocks_hurt_each_other_only_from_speed_5_and_for_a_third(float speed, float health)
    {
        var still = Block(Vector2.Zero);
        var moving = Block(new Vector2(1.05f, 0f));
        moving.Rigidbody!.Velocity = new Vector2(-speed, 0f);
        var events = (still: 0, moving: 0);
        still.OnCollisionAction += _ => events.still++;
        moving.OnCollisionAction += _ => events.moving++;

        // Waits only for the resting block, so the count of (1, 1) also demands that the other
        // block's event has come by then.
        RunUntil(() => events.still > 0);

        Assert.Equal((1, 1), events);
        Assert.Equal(health, still.attr.currentHealth, 3);
        Assert.Equal(health, moving.attr.currentHealth, 3);
    }

    [Fact]
    public void A_pig_striking_a_block_deals_the_full_damage_from_speed_2()
    {
        var block = Block(Vector2.Zero);
        var pig = Pig(new Vector2(1.05f, 0f));
        pig.Rigidbody!.Velocity = new Vector2(-3f, 0f);

        RunUntil(() => block.attr.currentHealth < 100f);

        // 3 times 10 is 30, taken in full. Between two blocks the same speed would cost nothing,
        // so the striker's kind decides the rule.
        Assert.Equal(70f, block.attr.currentHealth, 3);
    }

    [Fact]
    public void A_static_block_keeps_its_health_but_still_raises_its_event()
    {
        var terrain = Block(Vector2.Zero);
        // Speed 30 would cost 300, far beyond the health of 100, so unchanged health can only come
        // from this flag.
        terrain.isStatic = true;
        var events = 0;
        terrain.OnCollisionAction += _ => events++;

        AddBodiless(new Vector2(1.05f, 0f), new Vector2(-30f, 0f));
        RunUntil(() => events > 0);

        Assert.Equal((1, 100f), (events, terrain.attr.currentHealth));
    }

    /// <summary>A pig one unit across, like the blocks.</summary>
    private PigEntity Pig(Vector2 position) => AddPig<PigEntity>(position, 0.5f);

    private BuildingEntity Block(Vector2 position)
    {
        var block = AddBody<BuildingEntity>(position);
        block.attr.type = BodyType.Building;
        block.buildingTypeIndex = 1;
        block.InitAttr();
        return block;
    }
}
