/*
 * Runs one battle per row of Cases, with the row's hero leading and its bird as the squad, and
 * asks whether the skill's effect can be seen. The constructor writes the assets and starts the
 * game; the theory then starts a run and hands this instance to the row's function. Those
 * functions are static, so they reach the battle through the instance's helpers and the static
 * Battle, Supply and Run. Most effects are measured with Grows around LaunchSquad or UseSkill1,
 * and IdleTurn is for effects that must end with a turn.
 */
using System.Numerics;
using Bird.Entity;
using Bird.Entity.Bird;
using Game.Tests.battle;
using Level.Enum;
using Level.Static;
using Level.Util;
using MyBuff.Entity;
using Tower.Static;

namespace Game.Tests.tower.Heroes;

/// <summary>
/// Each hero of the shipped family leading a headless tower run on the kit's floors, its squad a shipped bird of the
/// hero's kind: the row's play reaches the hero's skill (a launch, or skill 1 with its energy full) and its effect is seen.
/// </summary>
public sealed class HeroFamilyTests : TowerRunTestBase
{
    /// <summary>A pull straight up at full stretch, which hits nothing.</summary>
    private static readonly Vector2 CarelessPull = new(0f, -2f);

    /// <summary>Frames of a delayed skill's half second and a little more.</summary>
    private const int DelayFrames = 60;

    /// <summary>Per row: the hero, the squad's bird kind, and the play with the check of its effect.</summary>
    private static readonly Dictionary<string, (int Hero, int Bird, Func<HeroFamilyTests, bool> PlayAndCheck)> Cases = new()
    {
        ["1 the red bird's launch gives a shot"] = (1, 1, static t => t.Grows(static () => Supply.launchNumber, t.LaunchSquad) == 1f),
        ["1 skill 1 gives every bird a skill use"] = (1, 1, static t => t.Grows(static () => Squad.SkillAttr!.count, t.UseSkill1) == 1f),
        ["2 the pink bird's launch widens its skill"] = (2, 11, static t => t.Grows(static () => Squad.SkillAttr!.range, t.LaunchSquad) > 0f),
        ["2 skill 1 seats a super pink bird for the turn only"] = (2, 11, static t =>
        {
            // The super pink bird, id 8, must be the bird in play right after the skill. One turn
            // later the list may hold no entry for it or one with nothing left; both count as
            // gone.
            t.UseSkill1();
            var seated = Flyer.id == 8;
            t.IdleTurn();
            return seated && Battle.birdList.Find(static bird => bird.id == 8) is not { number: > 0 };
        }
        ),
        ["3 the yellow bird's launch strikes wood harder"] = (3, 2, static t => t.Grows(static () => Squad.attr.extraDamageRate.toWooden, t.LaunchSquad) == 0.5f),
        ["3 skill 1 gives one or two yellow medals"] = (3, 2, static t => t.Grows(static () => LevelUtils.GetPropNumber(), t.UseSkill1) is 1f or 2f),
        ["4 the blue bird gains uses by its glass damage"] = (4, 3, static t => t.Grows(static () => Squad.SkillAttr!.count, () => t.LaunchSquad(10)) == 2f),
        ["4 skill 1 triples the next bird's uses, skill 0's included"] = (4, 3, static t =>
        {
            // The uses are read after skill 1, as the tripling comes with the launch. Skill 0 adds
            // its 2 first and the sum is tripled: from 1 use the result is (1 + 2) × 3 = 9, not 1
            // × 3 + 2 = 5.
            t.UseSkill1();
            var before = Squad.SkillAttr!.count;
            t.LaunchSquad(10);
            return Squad.SkillAttr!.count == (before + 2f) * 3f;
        }
        ),
        ["5 skill 1 is refused in a battle"] = (5, 5, static t => !t.Refill().CheckSkill1()),
        ["6 the black bird lives through its blast"] = (6, 4, static t =>
        {
            // The bird is kept in a local because Flyer looks up the battle's current bird on each
            // read. Fewer uses afterwards prove that the blast went off, and the Launch state five
            // frames later proves that the bird outlived it.
            t.LaunchSquad(10);
            var bird = Flyer;
            var uses = bird.SkillAttr!.count;
            Battle.BirdUseSkill();
            t.Host.RunFrames(5);
            return bird.SkillAttr!.count < uses && bird.stateType == Bird.Enum.BirdState.Launch;
        }
        ),
        ["6 skill 1 grows the black birds' blasts through the next turn"] = (6, 4, static t =>
        {
            // The flag must hold in the turn of use and in the one after it, and be off in the
            // third, hence two idle turns with a reading between them.
            t.UseSkill1();
            var during = Black.isSkill1;
            t.IdleTurn();
            var next = Black.isSkill1;
            t.IdleTurn();
            return during && next && !Black.isSkill1;
        }
        ),
        ["7 skill 1 ends every pig"] = (7, 1, static t =>
        {
            t.UseSkill1();
            return !Battle.Field.Pigs.Exists(static pig => pig.IsAlive);
        }
        ),
        ["8 skill 1 brings a bird kind the run lacks"] = (8, 1, static t => t.Grows(static () => Battle.birdList.Count(static bird => bird.number > 0), t.UseSkill1) == 1f),
        ["9 skill 1 makes every building fragile"] = (9, 1, static t =>
            t.Grows(static () => Battle.Field.Buildings.Count(static b => b.IsAlive && b.BuffHandler?.HasBuff(Buff12Fragile.Id) == true), t.UseSkill1) == 2f),
        ["10 the line bird's aimed lines strike harder"] = (10, 15, static _ => Level.Modes.BattleModes.Current.HeroSkillBonus(10) == 0.5f),
        ["11 skill 1 makes the birds heavier and the buildings lighter"] = (11, 1, static t =>
        {
            // Both masses are read as plain numbers before the skill, since the attributes
            // themselves change. A block of mass 1 has to come to 0.75. Its default mass must
            // match the current one, so the change is not just a passing one on the live value.
            var building = Battle.Field.Buildings[0];
            var (bird, block) = (Squad.attr.mass, building.attr.mass);
            t.UseSkill1();
            return Squad.defaultAttr.mass == bird * 1.25f && MathF.Abs(building.attr.mass - (block * 0.75f)) < 1e-4f && building.defaultAttr.mass == building.attr.mass;
        }
        ),
        ["12 skill 1 is refused in a battle"] = (12, 1, static t => !t.Refill().CheckSkill1()),
        ["13 skill 1 arms the silver bird with a bullet a launch"] = (13, 19, static t => t.Grows(static () => ((SilverBirdEntity)Squad).heroSkill1Number, t.UseSkill1) == 1f),
        ["14 the willow bird's launch gives a skill use"] = (14, 20, static t => t.Grows(static () => Squad.SkillAttr!.count, t.LaunchSquad) == 1f),
    };

    /// <summary>
    /// The order of writing matters: the kit goes over the copied resources, then the wooden block
    /// and the shipped birds take the place of the kit's own. StartGame comes last, when the files
    /// it loads are all there.
    /// </summary>
    public HeroFamilyTests()
    {
        var assets = Assets.CopyShippedResources(static path => path.StartsWith("Configs/", StringComparison.Ordinal) ||
                                                                path.StartsWith("Prefabs/Hero/", StringComparison.Ordinal) ||
                                                                path.StartsWith("Prefabs/Effect/", StringComparison.Ordinal) ||
                                                                path.StartsWith("Prefabs/Bullet/", StringComparison.Ordinal) ||
                                                                path.StartsWith("Prefabs/Magic/Rank1/", StringComparison.Ordinal) ||
                                                                path.StartsWith("Prefabs/Prop/Active/Rank4/1", StringComparison.Ordinal) ||
                                                                path.StartsWith("Prefabs/Building/Special/", StringComparison.Ordinal))
            .WriteKit()
            .WriteTemplate("Prefabs/Building/Wooden/1", """
                { "name": "Block", "layer": "Building", "components": [
                  { "type": "Rigidbody", "fields": { "Mass": 1 } },
                  { "type": "BoxCollider", "fields": { "Size": [1, 1] } },
                  { "type": "BuffHandler" },
                  { "type": "BuildingEntity", "fields": { "id": 1, "title": "木块", "buildingTypeIndex": 1, "attr": { "maxHealth": 20, "mass": 1, "scale": 1 } } } ] }
                """);
        foreach (var bird in ShippedBirds)
        {
            assets.CopyShippedTemplate(bird);
        }

        // The rows count on these numbers: hero 9 must turn exactly 2 buildings fragile, which is
        // both blocks. There is one level for each of tower ranks 1 and 2.
        StartGame(assets.WriteKitLevel(1, birds: 3, pigs: 1, blocks: 2, fortX: 14f, towerRank: 1)
            .WriteKitLevel(2, birds: 3, pigs: 1, blocks: 2, fortX: 14f, towerRank: 2));
    }

    /// <summary>The birds the rows fly, in place of the kit's: the heroes know them by their kinds.</summary>
    private static readonly string[] ShippedBirds = [.. new[] { 1, 2, 3, 4, 5, 8, 11, 15, 19, 20 }.Select(static id => "Prefabs/Bird/" + id.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>
    /// Only the key is passed as theory data; the row's function is looked up from it inside the
    /// test. The key is also the name shown for the row.
    /// </summary>
    public static TheoryData<string> Rows => [.. Cases.Keys];

    /// <summary>
    /// The first bird in the list, which is the kind the row asked for. It can differ from Flyer,
    /// as when hero 2's skill seats another bird.
    /// </summary>
    private static BirdEntity Squad => Battle.birdList[0];

    /// <summary>
    /// Needs a bird in play; with none, this gives null in spite of the mark.
    /// </summary>
    private static BirdEntity Flyer => Battle.currentAssets.currentBird!;

    /// <summary>
    /// The cast throws unless the squad is the black bird, so this is for hero 6's rows.
    /// </summary>
    private static BlackBirdEntity Black => (BlackBirdEntity)Squad;

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_hero_acts_as_its_skills_say(string row)
    {
        var (hero, bird, playAndCheck) = Cases[row];
        StartNewRun(difficulty: 2, () => TowerStatic.SetHero(LevelCommonStatic.heroDic[hero]), bird);

        Assert.NotNull(TowerStatic.CurrentHeroEntity);
        // Arguments are evaluated from left to right, so the figures in the message are those
        // after the play.
        Assert.True(playAndCheck(this), $"{row}: its effect is not seen; shots {Supply.launchNumber} props {LevelUtils.GetPropNumber()} layer {Run.layer}");
    }

    /// <summary>How much <paramref name="measure"/> grew over <paramref name="play"/>.</summary>
    private float Grows(Func<float> measure, Action play)
    {
        // The measure is called twice and has to look its value up anew each time; one that
        // returned a number read earlier would always give 0. For instance, 1 use before and 2
        // after give 1.
        var before = measure();
        play();
        return measure() - before;
    }

    /// <summary>The squad's bird launched up into the air and <paramref name="frames"/> frames of its flight.</summary>
    private void LaunchSquad(int frames)
    {
        // The bird must be taken before it can be launched. As the pull hits nothing, a change
        // seen afterwards comes from the launch and not from damage.
        TakeBird();
        Launch(CarelessPull);
        Host.RunFrames(frames);
    }

    private void LaunchSquad() => LaunchSquad(1);

    /// <summary>The hero with its skill 1 paid for: the energy full, every charge ready.</summary>
    private Hero.HeroEntity Refill()
    {
        // Both ways of paying are filled, so this serves heroes with charges and heroes without.
        // For heroes 5 and 12 it also shows that the refusal is not for want of energy.
        var record = Run.heroEntity;
        (record.skill1CurrentCost, record.skill1CurrentNumber) = (record.skill1Cost, record.skill1Number);
        return TowerStatic.CurrentHeroEntity!;
    }

    /// <summary>Skill 1 used with its energy full, its delay waited out.</summary>
    private void UseSkill1()
    {
        // Asserted here so that a refused skill fails at once and is not mistaken for a skill
        // without effect.
        Assert.True(Refill().TryUseSkill1());
        Host.RunFrames(DelayFrames);
    }

    /// <summary>A shot that hits nothing, played until the next turn stands.</summary>
    private void IdleTurn()
    {
        // The turn's number is noted before the shot. Waiting for the Preparation stage alone
        // could be met by the old turn, so the count must have risen as well.
        var turn = Battle.turnEntity.count;
        LaunchSquad();
        FinishFlight();
        Host.RunUntil(() => Battle.turnEntity.count > turn && Battle.turnEntity.currentStage == GameStageEnum.Preparation, StepFrames, "the next turn starts");
    }
}
