/*
 * Runs each battle magic of ranks 1 and 2 from the start of a tower run and checks its effect with
 * one yes-or-no play per case. The table Cases holds an optional template value, an optional gift
 * to the run and the play itself; the test parses rank and id from the key, applies the first two
 * during StartRun and then calls the play. Plays that need a shot go through AfterLaunch, which
 * checks with the bird still out, or AfterShot, which checks once the flight is over. Both lean on
 * the two pulls: one strikes the pig, the other hits nothing.
 */
using System.Numerics;
using Bird.Entity;
using BirdCommon.Entity;
using Game.Tests.battle;
using Level.Static;
using Level.Util;
using Magic.Entity;
using Pig.Entity;
using Tower.Entity;
using Tower.Entity.Hero;
using Tower.Static;

namespace Game.Tests.props.Magic;

/// <summary>
/// Each magic kind of ranks 1 and 2 that acts in a battle, owned from the start of a headless tower run on the kit's
/// floors (a tough pig, a diamond hoe block): the hook it waits for is reached by the row's play and its effect is seen.
/// A row may first set a template value, so that a chance is certain or a reach covers the field.
/// </summary>
public sealed class LowRankMagicKindTests : MagicRunTestBase
{
    /// <summary>A pull whose bird strikes the kit's pig at x = 10.</summary>
    private static readonly Vector2 AimedPull = new(-2.3f, 0.24f);

    /// <summary>A pull straight up at full stretch, which hits nothing.</summary>
    private static readonly Vector2 CarelessPull = new(0f, -2f);

    /// <summary>
    /// Shared by the pig's template and the check of 2:1, where a fifth taken from 1000 must leave
    /// at most 800. The large figure also lets the pig outlive the strike.
    /// </summary>
    private const float PigHealth = 1000f;

    /// <summary>Per kind: the value to set first (index and value, or none), what the run holds besides its squad, and the play with the check of its effect.</summary>
    private static readonly Dictionary<string, ((int Index, float Value)? Set, Action? Holds, Func<LowRankMagicKindTests, bool> PlayAndCheck)> Cases = new()
    {
        ["1:1 shots at the start"] = (null, null, static t => Supply.launchNumber == 5 + 1),
        ["1:2 props at the start"] = (null, OwnOneProp, static _ => LevelUtils.GetPropNumber() == 3),
        ["1:3 hero energy at the start"] = (null, GiveHero, static t => t.HeroEnergyNow == 10f),
        ["1:4 score at the start"] = (null, null, static _ => Battle.score == 2000),
        ["1:5 a shot back at a launch"] = ((0, 1f), null, static t => t.AfterLaunch(CarelessPull, () => Supply.launchNumber == 5 + 1)),
        ["1:6 first bird strikes wood harder"] = (null, null, static t => t.AfterLaunch(CarelessPull, () => Gain(t.Flyer, static rates => rates.toWooden) == 0.5f)),
        ["1:7 first bird strikes stone harder"] = (null, null, static t => t.AfterLaunch(CarelessPull, () => Gain(t.Flyer, static rates => rates.toStone) == 0.5f)),
        ["1:8 first bird strikes glass harder"] = (null, null, static t => t.AfterLaunch(CarelessPull, () => Gain(t.Flyer, static rates => rates.toGlass) == 0.5f)),
        ["1:9 first bird strikes metal harder"] = (null, null, static t => t.AfterLaunch(CarelessPull, () => Gain(t.Flyer, static rates => rates.toMetal) == 0.5f)),
        ["1:10 first bird strikes flying blocks harder"] = (null, null, static t => t.AfterLaunch(CarelessPull, () => Gain(t.Flyer, static rates => rates.toFlight) == 0.5f)),
        ["1:11 shots when acquired"] = (null, null, static t => Supply.launchNumber == 5 + 3),
        ["2:1 a pig's first strike takes a share"] = (null, null, static t => t.AfterShot(AimedPull, () => t.ThePig.attr.currentHealth <= PigHealth * 0.8f)),
        ["2:3 a launched bird is healed"] = (null, null, static t =>
        {
            // The bird is taken and launched in separate steps, because its health has to be
            // lowered in between.
            t.TakeBird();
            var bird = Battle.currentAssets.currentBird!;
            bird.attr.currentHealth = 10f;
            t.Launch(CarelessPull);
            // With a maximum health of 50 the bird must fly with 10 + 15 = 25, that is, healed by
            // 0.3 of the maximum and not of what it had left.
            return bird.attr.currentHealth == 10f + (0.3f * bird.attr.maxHealth);
        }
        ),
        ["2:4 a dead pig pays"] = (null, null, static t =>
        {
            var score = Battle.score;
            // At least 500, not exactly, so that points the kill itself may bring do not fail the
            // row. Death must also report success, or the score is not looked at.
            return t.ThePig.Death() && Battle.score >= score + 500;
        }
        ),
        ["2:5 the first bird's death blasts the field"] = ((0, 20f), null, static t => t.AfterLaunch(CarelessPull, () =>
        {
            // The reach was set to 20 for this row, so a bird dying near the slingshot still
            // affects the pig.
            t.Flyer.Death();
            // The push shows only in the body's velocity, so the physics gets two frames before it
            // is read.
            t.Host.RunFrames(2);
            return t.ThePig.Rigidbody!.Velocity.X > 1f;
        })),
        ["2:6 a diamond hoe breaks at a touch and pays"] = (null, null, static t =>
        {
            var score = Battle.score;
            // The template gives the block 20 health, so a maximum of 1 can only come from the
            // magic; it is checked before the block is killed.
            return t.TheHoe.attr.maxHealth == 1f && t.TheHoe.Death() && Battle.score >= score + 3000;
        }
        ),
        ["2:7 a second bird of the launched kind"] = ((0, 1f), null, static t =>
        {
            // Counted before the launch, so the result is the net change: the squad must end one
            // larger even though a bird has just been sent off.
            var before = LevelUtils.GetBirdNumber();
            return t.AfterLaunch(CarelessPull, () => LevelUtils.GetBirdNumber() == before + 1);
        }
        ),
        ["2:8 hero energy at a launch"] = (null, GiveHero, static t => t.AfterLaunch(CarelessPull, () => t.HeroEnergyNow is >= 2f and <= 5f)),
        ["2:9 the first broken building makes stone weaker"] = (null, null, static t =>
            t.TheHoe.Death() && LevelUtils.GetBirdList(true).TrueForAll(static bird => bird.attr.damageRate.toStone == 1.3f && bird.defaultAttr.damageRate.toStone == 1.3f)),
        ["2:10 the first bird flies tougher"] = (null, null, static t => t.AfterLaunch(CarelessPull, () => t.Flyer.attr.maxHealth == t.Flyer.defaultAttr.maxHealth + 50f)),
        ["2:11 a won floor tops the shots up"] = ((0, 60f), null, static t =>
        {
            // Taken before the floor changes, since moving on both adds the magic's shots and
            // draws the new squad from the supply.
            var shots = Supply.launchNumber;
            TowerStatic.RefreshLevel(Battle);
            t.AwaitFloor(2);
            // With 5 shots left and 3 birds on floor 2, the supply must read 5 + 60 - 3 = 62.
            return Supply.launchNumber == shots + 60 - LevelUtils.GetBirdNumber();
        }
        ),
        ["2:12 props for a battle begun with shots"] = ((0, 1f), OwnOneProp, static _ => LevelUtils.GetPropNumber() == 3),
        ["2:13 a turn without a kill hurts a pig"] = (null, null, static t =>
        {
            var health = t.ThePig.attr.currentHealth;
            // The careless pull hits nothing, so the turn has no kill and the loss of 50 can only
            // be the magic's.
            return t.AfterShot(CarelessPull, () => t.ThePig.attr.currentHealth == health - 50f);
        }
        ),
        ["2:14 a turn scoring more brings a shot"] = (null, null, static t =>
        {
            var shots = Supply.launchNumber;
            // The shot itself scores nothing, so 100 points are added in flight, before the turn
            // ends and its score is judged.
            return t.AfterShot(CarelessPull, () => Supply.launchNumber == shots + 1, () => Battle.ChangeScore(100));
        }
        ),
        ["2:15 a dead bird's kind grows tougher"] = (null, null, static t => t.AfterLaunch(CarelessPull, () =>
        {
            // Remembered before the death, which raises the starting health of the bird's kind and
            // not just that of the bird in flight.
            var health = t.Flyer.defaultAttr.maxHealth;
            t.Flyer.Death();
            return t.Flyer.defaultAttr.maxHealth == health + 10f;
        })),
    };

    /// <summary>
    /// Each floor has a single pig and a single block, which is why ThePig and TheHoe can take the
    /// first entry. Floor 2 is needed by 2:11, which moves on from floor 1.
    /// </summary>
    public LowRankMagicKindTests() =>
        StartGame(Assets.CopyShippedResources(static path => path.StartsWith("Prefabs/Magic/Rank1/", StringComparison.Ordinal) ||
                                                             path.StartsWith("Prefabs/Magic/Rank2/", StringComparison.Ordinal) ||
                                                             path.StartsWith("Prefabs/Effect/Bird/Explosion", StringComparison.Ordinal))
            .WriteKit()
            .WriteTemplate("Prefabs/Pig/NoSkill/1", $$"""
                { "name": "Pig", "layer": "Pig", "components": [
                  { "type": "Rigidbody", "fields": { "Mass": 1 } },
                  { "type": "CircleCollider", "fields": { "Radius": 0.35 } },
                  { "type": "PigEntity", "fields": { "id": 1, "title": "小猪", "attr": { "maxHealth": {{PigHealth}}, "mass": 1, "scale": 1 } } } ] }
                """)
            .WriteTemplate("Prefabs/Building/Wooden/1", """
                { "name": "Block", "layer": "Building", "components": [
                  { "type": "Rigidbody", "fields": { "Mass": 1 } },
                  { "type": "BoxCollider", "fields": { "Size": [1, 1] } },
                  { "type": "BuildingEntity", "fields": { "id": 1, "title": "钻石锄", "buildingTypeIndex": 1, "attr": { "maxHealth": 20, "mass": 1, "scale": 1 } } } ] }
                """)
            .WriteTemplate("Prefabs/Prop/Active/Rank2/1", """
                { "components": [ { "type": "ActivePropEntity", "fields": { "id": 1, "rank": 2, "title": "冲刺", "valueList": [ { "field": "count", "baseValue": 1 } ] } } ] }
                """)
            .WriteKitLevel(1, birds: 3, pigs: 1, blocks: 1, fortX: 14f, towerRank: 1)
            .WriteKitLevel(2, birds: 3, pigs: 1, blocks: 1, fortX: 14f, towerRank: 2));

    public static TheoryData<string> Kinds => [.. Cases.Keys];

    /// <summary>
    /// Starts a run owning only the magic named by the key, then leaves the play and its check to
    /// the row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_magic_owned_acts_on_its_hook(string kind)
    {
        var (set, holds, playAndCheck) = Cases[kind];
        // Only the first word counts: "2:10 the first bird flies tougher" gives "2" and "10". The
        // text after the space is free, but the space and the colon are needed.
        var key = kind.Split(' ')[0].Split(':');
        var (rank, id) = (int.Parse(key[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(key[1], System.Globalization.CultureInfo.InvariantCulture));
        // The callback prepares values and holdings as part of the start, because several rows
        // look at what the magic gave when the battle began.
        StartRun([(rank, id)], () =>
        {
            // The pattern matches only when a value is set, so rows with null leave the template
            // as shipped.
            if (set is var (index, value))
            {
                LevelCommonStatic.magicPrefabDic[rank][id].valueList[index].baseValue = value;
            }

            holds?.Invoke();
        });

        // Played before the assertion is built, so the failure message shows score, props, birds
        // and shots as they stand afterwards.
        var ok = playAndCheck(this);
        Assert.True(ok, $"{kind}: its effect is not seen; score {Battle.score} props {LevelUtils.GetPropNumber()} birds {LevelUtils.GetBirdNumber()} shots {Supply.launchNumber} energy {HeroEnergyNow} layer {Run.layer}");
    }

    /// <summary>
    /// A cost of 100 lies far above the energy the rows expect, 10 at the start and 2 to 5 at a
    /// launch, so the gain is not lost to a full skill.
    /// </summary>
    private static void GiveHero() => Run.heroEntity = new HeroEntity { id = 4, skill1Cost = 100f };

    /// <summary>A prop kind of rank 1 and one of rank 2 in the run, a copy each, which a supply of props draws from and doubles.</summary>
    private static void OwnOneProp()
    {
        // One copy at each of two ranks makes 2 props; the rows expecting 3 therefore see exactly
        // one handed out.
        foreach (var rank in (ReadOnlySpan<int>)[1, 2])
        {
            Run.assetsEntity.activePropDic[rank][1] = new TowerAssetsEntity.ActivePropEntity { rank = rank, id = 1, number = 1 };
        }
    }

    private float HeroEnergyNow => Run.heroEntity.skill1CurrentCost;

    /// <summary>The bird of the shot in flight, or the last one launched.</summary>
    private BirdEntity Flyer => _flyer ?? Battle.currentAssets.currentBird!;

    /// <summary>
    /// Set by AfterLaunch only, so that a check can still read the bird after killing it, when the
    /// battle's current bird may no longer be that one.
    /// </summary>
    private BirdEntity? _flyer;

    private PigEntity ThePig => LevelUtils.GetPigList(-1)[0];

    /// <summary>
    /// Reads the list anew on each call, so a row must finish with the block before its death takes
    /// it off the field.
    /// </summary>
    private Building.Entity.BuildingEntity TheHoe => LevelUtils.GetBuildingList(-1)[0];

    /// <summary>How far one of the bird's current rates stands above its starting one.</summary>
    private static float Gain(BirdEntity bird, Func<DamageRate, float> factor) => factor(bird.attr.damageRate) - factor(bird.defaultAttr.damageRate);

    /// <summary>
    /// Launches a bird and checks at once, without waiting for the flight to end.
    /// </summary>
    private bool AfterLaunch(Vector2 pull, Func<bool> check)
    {
        LaunchSquadBird(pull);
        // Must come before the check, which may kill the bird and then read it through Flyer.
        _flyer = Battle.currentAssets.currentBird;
        return check();
    }

    /// <summary>
    /// For effects that come at the end of a turn or from a strike: the check waits until the
    /// flight is finished, and inFlight runs between launch and landing.
    /// </summary>
    private bool AfterShot(Vector2 pull, Func<bool> check, Action? inFlight = null)
    {
        LaunchSquadBird(pull);
        inFlight?.Invoke();
        FinishFlight();
        return check();
    }
}
