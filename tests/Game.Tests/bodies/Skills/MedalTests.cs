/*
 * Places a medal one unit from a bird at the origin and lets the host's frames bring the two
 * together. Medal builds a block with the given medal skill and lists it in the battle; FlyingBird
 * does the same for a bird and also makes it current in the launch stage, so it is called last.
 * The tests then read the bird's BirdPowerEntity, the medal and the battle's state.
 */
using System.Numerics;
using Bird.Entity;
using Bird.Enum;
using BirdCommon.Enum;
using Building.Entity;
using Engine;
using Game.Manager;
using Game.Tests.birds;
using Level.Enum;
using Skill.Entity.BaP.Building;

namespace Game.Tests.bodies.Skills;

/// <summary>A medal near the flying bird of its kind starts that bird's power mode and breaks; a bird of another kind only spends it.</summary>
public sealed class MedalTests : BirdKindTestBase
{
    /// <summary>
    /// An upper limit for the wait, 40 seconds at sixty frames a second; the run stops as soon as
    /// its condition holds.
    /// </summary>
    private const int AttackFrames = 2400;

    public static TheoryData<int, Type> Medals => new()
    {
        { 1, typeof(BuildingSkill5RedMedal) },
        { 2, typeof(BuildingSkill5YellowMedal) },
        { 3, typeof(BuildingSkill5BlueMedal) },
        { 4, typeof(BuildingSkill5BlackMedal) },
        { 5, typeof(BuildingSkill5WhiteMedal) },
        { 10, typeof(BuildingSkill5KesMedal) },
    };

    [Theory]
    [MemberData(nameof(Medals))]
    public void A_bird_flying_past_its_medal_turns_into_its_power_form_and_wins_the_battle(int id, Type medalType)
    {
        using (Runtime.BeginConstruction())
        {
            new GameObject("GameManager").AddComponent<GameManager>();
        }

        var pig = Pig(new Vector2(7f, 1f), 10f);
        var medal = Medal(new Vector2(1f, 0f), medalType);
        var bird = FlyingBird(id);
        // Starting at 2 lets the wait below see the end of the attack as the number dropping under
        // 2.
        bird.number = 2;

        Host.RunUntil(() => bird.GetComponent<BirdPowerEntity>()!.isPower, 30);
        // Read before the long run, so the break is tied to the start of the power mode and not to
        // the attack that follows.
        var brokeAtOnce = !medal.IsAlive;
        Host.RunUntil(() => bird.number < 2, AttackFrames);

        Assert.True(brokeAtOnce);
        Assert.False(pig.IsAlive);
        Assert.Equal(0f, Runtime.Clock.TimeScale);
    }

    [Fact]
    public void A_bird_of_another_kind_spends_the_medal_each_turn_and_never_starts_a_power_mode()
    {
        Pig(new Vector2(7f, 1f), 1e7f);
        var medal = Medal(new Vector2(1f, 0f), typeof(BuildingSkill5RedMedal), record => record.isTurnRefreshCount = true);
        var skill = medal.GetComponent<BuildingSkill5RedMedal>()!;
        var bird = FlyingBird(2);

        Host.RunFrames(30);
        Battle.turnEntity.StartTurn();
        // The launch stage is set again after the turn start, so the second thirty frames run with
        // the bird in flight as the first did.
        Battle.turnEntity.currentStage = GameStageEnum.Launch;
        Host.RunFrames(30);

        // Shows that the medal did meet this bird; without it, the missing power mode could simply
        // mean that nothing had triggered.
        Assert.Same(bird, skill.currentTriggerBird);
        Assert.False(bird.GetComponent<BirdPowerEntity>()!.isPower);
        Assert.True(medal.IsAlive);
        Assert.Equal(0, skill.skillAttr.count);
    }

    private BirdEntity FlyingBird(int id)
    {
        var bird = Bird<BirdEntity>(id, Vector2.Zero, 3);
        Battle.birdList.Add(bird);
        Battle.currentAssets.currentBird = bird;
        Battle.turnEntity.currentStage = GameStageEnum.Launch;
        bird.stateType = BirdState.Launch;
        return bird;
    }

    private BuildingEntity Medal(Vector2 position, Type medalType, Action<Skill.Entity.BaP.BaPSkillAttrEntity>? record = null)
    {
        // The optional delegate edits the skill's record while the body is being configured,
        // before InitAttr runs and before the battle lists the block.
        var building = AddBody<BuildingEntity>(position, new Vector2(0.5f, 0.5f), configure: (body, _) =>
        {
            body.attr.type = BodyType.Building;
            var skill = (MedalSkillEntity)body.GameObject.AddComponent(medalType);
            record?.Invoke(skill.skillAttr);
        });
        building.InitAttr();
        Battle.buildingList.Add(building);
        return building;
    }
}
