/*
 * Puts one skill on a block in a running battle and reads what changed on the block, the bird or
 * the bird supply. SkillBlock runs a test's set-up delegate on the new skill before the block's
 * InitAttr, and FlyingBird runs one frame before it makes its bird the current one. After that a
 * skill is driven by a direct call to Use or TryTrigger, by StartTurn on the turn entity, or by
 * frames run on the host. Tests that read a value again later keep the earlier reading in a local
 * first.
 */
using System.Numerics;
using Bullet.Entity;
using Engine.Physics;
using Skill.Entity.BaP;
using Skill.Entity.BaP.Building;

namespace Game.Tests.bodies.Skills;

/// <summary>The building skills other than the medals: jumps and contacts, turn gifts, pick-ups and the flying egg.</summary>
public sealed class BuildingSkillTests : SkillTestBase
{
    [Fact]
    public void A_jump_with_the_bird_two_units_away_raises_the_vertical_velocity_by_21()
    {
        // The bird becomes current only after FlyingBird's one frame, and no frame runs after
        // that, so the 21 comes from the single Use call.
        var block = SkillBlock(Vector2.Zero, typeof(BuildingSkill1Jump));
        var skill = block.GetComponent<BuildingSkill1Jump>()!;
        FlyingBird(new Vector2(2f, 0f));

        skill.Use();

        Assert.Equal(21f, block.Rigidbody!.Velocity.Y, 3);
    }

    [Fact]
    public void An_elastic_block_never_hears_a_turn_start_so_its_charges_and_cooldown_never_come_back()
    {
        // One use takes the count from 2 to 1. With refresh on and a cooldown of one turn, a skill
        // that heard the turn starts would have something to restore.
        var block = SkillBlock(Vector2.Zero, typeof(BuildingSkill2Elastic), skill =>
            (skill.skillAttr.isTurnRefreshCount, skill.skillAttr.count, skill.skillAttr.cooldownTurn) = (true, 2, 1));
        var skill = block.GetComponent<BuildingSkill2Elastic>()!;
        Host.RunFrames(1);

        skill.Use();
        // Three turn starts outlast the one-turn cooldown, so a cooldown still on afterwards is
        // not just one that needs more turns.
        for (var i = 0; i < 3; i++)
        {
            Battle.turnEntity.StartTurn();
        }

        Host.RunFrames(1);

        Assert.Equal((1, true), (skill.skillAttr.count, skill.skillAttr.isCooldown));
    }

    [Fact]
    public void A_speed_up_works_once_per_bird_and_turn()
    {
        // Each effective use multiplies the speed by 1.5: 2 becomes 3 in the first turn and 4.5 in
        // the second. If the repeated use counted, the first reading would already be 4.5. Five
        // charges cover the three calls, so running out cannot explain the result.
        var skill = SkillBlock(Vector2.Zero, typeof(BuildingSkill10SpeedUp), FiveCharges).GetComponent<BuildingSkill10SpeedUp>()!;
        var bird = FlyingBird(new Vector2(1f, 0f), new Vector2(0f, 2f));

        skill.Use();
        skill.Use();
        var firstTurn = bird.Rigidbody!.Velocity.Y;
        Battle.turnEntity.StartTurn();
        skill.Use();

        Assert.Equal(3f, firstTurn, 3);
        Assert.Equal(4.5f, bird.Rigidbody.Velocity.Y, 3);
    }

    [Fact]
    public void An_obtain_bird_block_adds_a_copy_to_the_supply_at_every_third_turn_start_until_it_breaks()
    {
        var block = SkillBlock(Vector2.Zero, typeof(BuildingSkill9ObtainBird));
        var supplyBird = AddBird(new Vector2(20f, 0f));
        // Starting from zero makes each recorded number the count of copies added so far.
        supplyBird.number = 0;
        Battle.birdList.Add(supplyBird);
        Host.RunFrames(1);

        var counts = new List<int>();
        for (var turn = 1; turn <= 6; turn++)
        {
            Battle.turnEntity.StartTurn();
            counts.Add(supplyBird.number);
        }

        // The block breaks after turn six. The three further starts include turn nine, when a
        // living block would have raised the supply to 3.
        block.Death();
        for (var turn = 0; turn < 3; turn++)
        {
            Battle.turnEntity.StartTurn();
        }

        Assert.Equal([0, 0, 1, 1, 1, 2], counts);
        Assert.Equal(2, supplyBird.number);
    }

    [Theory]
    [InlineData(typeof(BuildingSkill17AddSkillCount))]
    [InlineData(typeof(BuildingSkill18AddDamageRate))]
    public void The_distance_check_never_spends_a_pick_up_that_no_bird_has_touched(Type pickUp)
    {
        // The bird stays one unit away for sixty frames, so a skill that still went by distance
        // would have had time to spend its single charge.
        var skill = SkillBlock(Vector2.Zero, pickUp, TouchOnly).GetComponent<BuildingTriggerSkillEntity>()!;
        FlyingBird(new Vector2(1f, 0f));

        Host.RunFrames(60);

        Assert.Equal(1, skill.skillAttr.count);
    }

    [Fact]
    public void Touched_pick_ups_hand_the_bird_a_charge_and_a_building_bonus()
    {
        var charges = SkillBlock(Vector2.Zero, typeof(BuildingSkill17AddSkillCount), TouchOnly).GetComponent<BuildingSkill17AddSkillCount>()!;
        var bonus = SkillBlock(new Vector2(3f, 0f), typeof(BuildingSkill18AddDamageRate), TouchOnly).GetComponent<BuildingSkill18AddDamageRate>()!;
        var bird = FlyingBird(new Vector2(10f, 0f));
        // The tuple copies both numbers, so the uses below cannot change the values they are
        // compared with.
        var before = (bird.attr.skillAttr!.count, bird.attr.damageRate.toBuilding);

        charges.TryTrigger(bird);
        bonus.TryTrigger(bird);

        Assert.Equal(before.count + 1f, bird.attr.skillAttr.count);
        Assert.Equal(before.toBuilding + 0.3f, bird.attr.damageRate.toBuilding, 4);
    }

    [Fact]
    public void A_flying_egg_appears_inside_the_field_and_falls_back_into_play_with_its_gravity_and_collider()
    {
        Field(new Vector2(-10f, -10f), new Vector2(10f, 2f));
        var block = SkillBlock(Vector2.Zero, typeof(BuildingSkill11DragonEgg), skill => ((BuildingSkill11DragonEgg)skill).bulletList = [new BulletAttr()]);
        block.Rigidbody!.GravityScale = 1f;
        // The expected gravity is taken from the attributes before the flight, because the
        // rigidbody's own scale reads 0 during it.
        var gravity = block.attr.GravityScale;
        Battle.pigList.Add(AddPig<Pig.Entity.PigEntity>(new Vector2(5f, 0f)));
        Host.RunFrames(1);

        Battle.turnEntity.StartTurn();
        Host.RunFrames(70);
        // Read after 70 frames, while the egg is still in flight: collider off, no gravity, and no
        // higher than the field's top edge of 2 plus a small tolerance. The 600 frames that follow
        // leave time to land and get both back.
        var flying = (block.GetComponent<Collider>()!.Enabled, block.Rigidbody.GravityScale, block.Position.Y);
        Host.RunFrames(600);

        Assert.Equal((false, 0f), (flying.Item1, flying.Item2));
        Assert.True(flying.Item3 <= 2.01f);
        Assert.True(block.GetComponent<Collider>()!.Enabled);
        Assert.Equal(gravity, block.Rigidbody.GravityScale);
    }

    private static void FiveCharges(BuildingSkillEntity skill) => skill.skillAttr.count = 5;

    /// <summary>A pick-up that only a touch uses.</summary>
    private static void TouchOnly(BuildingSkillEntity skill) => ((BuildingTriggerSkillEntity)skill).toBird = true;
}
