/*
 * Tests skills attached to buildings, using two counting subclasses that record uses instead of
 * acting. SkillBuilding and TouchBuilding build the body, let the test adjust the skill's record
 * and then call InitAttr, so settings are in place before the first frame. Turns advance only
 * through TurnsTo and time only through Host, which lets a test exhaust one kind of cooldown
 * without the other. Distance skills are driven by the periodic check, touch skills by a contact
 * or a direct TryTrigger.
 */
using System.Numerics;
using Bird.Enum;
using BirdCommon.Enum;
using Building.Entity;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.birds;
using Level.Enum;
using Pig.Entity;
using Skill.Entity.BaP;

namespace Game.Tests.bodies;

/// <summary>The skill record's charges and cooldowns, the periodic distance check and touch-triggered skills.</summary>
public sealed class SkillFrameworkTests : BirdTestBase
{
    [Fact]
    public void A_turn_cooldown_used_in_turn_3_keeps_the_skill_unusable_in_turns_3_and_4_and_frees_it_in_5()
    {
        // Five charges are more than the test spends, so only the cooldown can make the skill
        // unusable.
        var skill = SkillBuilding(Vector2.Zero, record => (record.count, record.cooldownTurn) = (5, 1));
        Host.RunFrames(1);
        TurnsTo(3);

        var used = skill.Use();
        var usable = new List<bool>();
        // The first pass starts no turn, since the count is already 3, and so checks the rest of
        // the turn in which the skill was used.
        for (var turn = 3; turn <= 5; turn++)
        {
            TurnsTo(turn);
            Host.RunFrames(1);
            usable.Add(skill.skillAttr.IsCanUse());
        }

        Assert.True(used);
        Assert.Equal([false, false, true], usable);
    }

    [Fact]
    public void A_time_and_turn_cooldown_ends_only_when_both_have_run_out()
    {
        var skill = SkillBuilding(Vector2.Zero, record => (record.cooldownTime, record.cooldownTurn) = (2f, 1));
        Host.RunFrames(1);
        skill.Use();

        // Two more turns use up the turn part, as the test above shows. 60 frames are only 1 of
        // the 2 seconds, so the cooldown must still hold; 65 more make 125, past the 120 needed.
        TurnsTo(Battle.turnEntity.count + 2);
        Host.RunFrames(60);
        var afterTurnsBeforeTime = skill.skillAttr.isCooldown;
        Host.RunFrames(65);

        Assert.True(afterTurnsBeforeTime);
        Assert.False(skill.skillAttr.isCooldown);
    }

    [Fact]
    public void Charges_refreshed_each_turn_allow_at_most_the_default_count_per_turn()
    {
        var skill = SkillBuilding(Vector2.Zero, record => (record.count, record.isTurnRefreshCount) = (2, true));
        Host.RunFrames(1);

        var firstTurn = new[] { skill.Use(), skill.Use(), skill.Use() };
        TurnsTo(Battle.turnEntity.count + 1);

        Assert.Equal([true, true, false], firstTurn);
        // The refresh sets the charges back to the default of 2 after both were spent; the refused
        // third use costs nothing.
        Assert.Equal(2, skill.skillAttr.count);
    }

    [Fact]
    public void The_distance_check_runs_on_the_first_frame_whose_sum_of_frame_times_passes_the_interval()
    {
        var skill = SkillBuilding(Vector2.Zero);
        var step = 1f / 60f;
        var sixFrames = 0f;
        // Adds the step six times instead of multiplying by 6, because float rounding can make the
        // two differ and the test needs the very sum that six frames build up.
        for (var i = 0; i < 6; i++)
        {
            sixFrames += step;
        }

        skill.checkDistanceIntervalTime = sixFrames;
        // No frame may run before this, as it would add to the sum. Six frames only equal the
        // interval and cause no check; the seventh passes it.
        Host.RunFrames(6);
        var atTheInterval = skill.checks;
        Host.RunFrames(1);

        Assert.Equal(0, atTheInterval);
        Assert.Equal(1, skill.checks);
    }

    /// <summary>
    /// Distance 2 is within 3 and 4 is not. A bird that is not flying does not count, and a trigger
    /// distance of 0 rules out even a bird at 0.5.
    /// </summary>
    [Theory]
    [InlineData(2f, true, 3f, true)]
    [InlineData(4f, true, 3f, false)]
    [InlineData(2f, false, 3f, false)]
    [InlineData(0.5f, true, 0f, false)]
    public void A_building_skill_is_used_when_the_flying_bird_comes_nearer_than_its_trigger_distance(float distance, bool flying, float triggerDistance, bool used)
    {
        var skill = SkillBuilding(Vector2.Zero, record => record.triggerDistance = triggerDistance);
        var bird = AddBird(new Vector2(distance, 0f));
        Host.RunFrames(1);
        // The bird, the stage and the bird's state are set after the first frame and before the
        // ten that count; only the state varies with the case, so it alone tells flying from not
        // flying.
        Battle.currentAssets.currentBird = bird;
        Battle.turnEntity.currentStage = GameStageEnum.Launch;
        bird.stateType = flying ? BirdState.Launch : BirdState.End;

        Host.RunFrames(10);

        Assert.Equal(used ? 1 : 0, skill.uses);
    }

    [Fact]
    public void A_touch_by_an_accepted_kind_uses_the_skill_once_and_hides_it_until_its_cooldown_is_over()
    {
        var skill = TouchBuilding(record => record.cooldownTurn = 1);
        var pig = Pig(new Vector2(3f, 0f));
        Host.RunFrames(1);

        // A real contact is used here: the pig crosses from x 3 at speed 6 into the building's
        // trigger collider.
        pig.Rigidbody!.Velocity = new Vector2(-6f, 0f);
        RunUntil(() => skill.uses > 0);
        var hidden = (Sprite(skill).Enabled, Collider(skill).Enabled);
        // With a turn cooldown of 1 the skill stays hidden through the next turn and returns in
        // the one after. Its collider is off as well as its sprite, so it cannot be touched
        // meanwhile.
        TurnsTo(Battle.turnEntity.count + 1);
        var nextTurn = Sprite(skill).Enabled;
        TurnsTo(Battle.turnEntity.count + 1);

        Assert.Equal(1, skill.uses);
        Assert.Null(skill.targetBody);
        Assert.Equal((false, false), hidden);
        Assert.False(nextTurn);
        Assert.True(Sprite(skill).Enabled && Collider(skill).Enabled);
    }

    [Fact]
    public void A_touch_by_a_kind_it_does_not_accept_changes_nothing_and_spent_charges_still_hide_it()
    {
        // With no charges the accepted pig still becomes the target and hides the building, but
        // uses stays 0. The block, of a kind not accepted, leaves the sprite on.
        var skill = TouchBuilding(record => record.count = 0);
        Host.RunFrames(1);

        skill.TryTrigger(Block(new Vector2(5f, 0f)));
        var afterBlock = Sprite(skill).Enabled;
        var pig = Pig(new Vector2(5f, 3f));
        skill.TryTrigger(pig);

        Assert.True(afterBlock);
        Assert.Equal(0, skill.uses);
        Assert.Same(pig, skill.targetBody);
        Assert.False(Sprite(skill).Enabled);
    }

    [Fact]
    public void A_touch_triggered_skill_spends_no_charges_without_a_touch()
    {
        var skill = TouchBuilding(record => record.count = 2);

        // A second without a touch must cost nothing, so being ready is not enough for this kind
        // of skill to fire.
        Host.RunFrames(60);

        Assert.Equal((2, 0), (skill.skillAttr.count, skill.uses));
    }

    [Fact]
    public void A_once_only_touch_skill_goes_after_its_touch()
    {
        // A turn cooldown of -1 marks a skill that is gone for good after its touch; one frame
        // passes before that is checked.
        var skill = TouchBuilding(record => record.cooldownTurn = -1);
        Host.RunFrames(1);

        skill.TryTrigger(Pig(new Vector2(5f, 0f)));
        Host.RunFrames(1);

        Assert.False(skill.IsAlive);
    }

    /// <summary>Starts turns until the battle's turn count reaches <paramref name="turn"/>.</summary>
    private void TurnsTo(int turn)
    {
        // Does nothing when the count is already at or past the wanted turn, and ends only because
        // StartTurn raises the count.
        while (Battle.turnEntity.count < turn)
        {
            Battle.turnEntity.StartTurn();
        }
    }

    /// <summary>
    /// The record is changed inside the configure step, ahead of InitAttr; without an action the
    /// skill keeps its default record.
    /// </summary>
    private CountingSkill SkillBuilding(Vector2 position, Action<BaPSkillAttrEntity>? record = null)
    {
        var building = AddBody<BuildingEntity>(position, configure: (body, _) =>
        {
            body.attr.type = BodyType.Building;
            var skill = body.GameObject.AddComponent<CountingSkill>();
            record?.Invoke(skill.skillAttr);
        });
        building.InitAttr();
        return building.GetComponent<CountingSkill>()!;
    }

    /// <summary>
    /// The body is static with a trigger collider, so a touching pig is noticed but does not push
    /// it. The sprite renderer is needed because the tests read its visibility, and the filters
    /// accept birds and pigs but no buildings.
    /// </summary>
    private CountingTouchSkill TouchBuilding(Action<BaPSkillAttrEntity> record)
    {
        var building = AddBody<BuildingEntity>(Vector2.Zero, configure: (body, rigidbody) =>
        {
            body.attr.type = BodyType.Building;
            rigidbody.BodyType = RigidbodyType.Static;
            body.GetComponent<BoxCollider>()!.IsTrigger = true;
            body.GameObject.AddComponent<SpriteRenderer>();
            var skill = body.GameObject.AddComponent<CountingTouchSkill>();
            (skill.toBird, skill.toPig) = (true, true);
            record(skill.skillAttr);
        });
        building.InitAttr();
        return building.GetComponent<CountingTouchSkill>()!;
    }

    private PigEntity Pig(Vector2 position)
    {
        var pig = AddBody<PigEntity>(position, new Vector2(0.5f, 0.5f));
        pig.attr.type = BodyType.Pig;
        pig.InitAttr();
        return pig;
    }

    private BuildingEntity Block(Vector2 position)
    {
        var block = AddBody<BuildingEntity>(position);
        block.attr.type = BodyType.Building;
        block.InitAttr();
        return block;
    }

    private static SpriteRenderer Sprite(BuildingTriggerSkillEntity skill) => skill.GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// Asks for the base type Collider, which finds the box collider that TouchBuilding turned into
    /// a trigger.
    /// </summary>
    private static Collider Collider(BuildingTriggerSkillEntity skill) => skill.GetComponent<Collider>()!;
}

/// <summary>A building skill that counts its checks and uses.</summary>
public sealed class CountingSkill : BuildingSkillEntity
{
    public int checks;
    public int uses;

    public override void TryUseSkill()
    {
        // Counted before the base call, so a check that leads to no use is still seen.
        checks++;
        base.TryUseSkill();
    }

    /// <summary>
    /// Replaces the effect with a count, so uses rises only when the base class really carries out
    /// the skill.
    /// </summary>
    public override void OnUseSkill() => uses++;
}

/// <summary>A touch-triggered building skill that counts its uses.</summary>
public sealed class CountingTouchSkill : BuildingTriggerSkillEntity
{
    public int uses;

    /// <summary>
    /// Reached only through the base class's own touch and charge rules, which is why a touch with
    /// no charges left leaves it at 0.
    /// </summary>
    public override void OnUseSkill() => uses++;
}
