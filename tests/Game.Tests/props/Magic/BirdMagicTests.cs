/*
 * Checks magics tied to one bird kind by launching that kind twice in one run, first without its
 * magic and then with it, and comparing the two readings. The table Rows gives each case its
 * probe, its expectation and, at rank 3, a body to kill; the theory receives only the key and
 * looks the row up. The constructor writes the prefabs and two levels and starts the game before a
 * case runs. Probes and victims are delegates because the battle they read exists only after
 * StartRun. The magic may be created only once the first flight is over and the next turn is being
 * prepared.
 */
using System.Globalization;
using Bird.Entity;
using Bird.Entity.Bird;
using BirdCommon.Entity;
using Building.Enum;
using Game.Tests.battle;
using Level.Static;
using Level.Util;
using Magic.Entity;
using Tower.Manager;
using Tower.Util;

namespace Game.Tests.props.Magic;

/// <summary>
/// Each bird kind's rank-3 and rank-4 magic in a headless tower run of the shipped birds: the bird flies once without
/// it, the run acquires it, and the next flight shows its change; a rank-3 magic also grows a layer at its kill.
/// </summary>
public sealed class BirdMagicTests : MagicRunTestBase
{
    /// <summary>
    /// A kind's row: what is looked at on the launched bird, what the magic makes of the plain flight's reading, and
    /// for rank 3 the body whose death the counter counts and how many deaths make a layer.
    /// </summary>
    private sealed record Row(int BirdId, int Rank, Func<BirdEntity, float[]>? Probe, Func<float[], MagicEntity, float[]>? Expect,
        Func<BaseBody>? Counted = null, Func<MagicEntity, int>? KillsPerLayer = null, Action? Setup = null);

    /// <summary>
    /// The key is just the label of the case: the test takes rank and bird from the row, so a
    /// changed number in a key changes nothing in the play. Rows without a probe skip the
    /// comparison of flights and test the layer alone; rank-4 rows leave out the counter and test
    /// the comparison alone.
    /// </summary>
    private static readonly Dictionary<string, Row> Rows = new()
    {
        ["3:1001 red, pig damage by pig kills"] = Rank3(1, Value(0), Pig, RedBirdEntity.Magic3KillsPerLayer),
        ["3:1002 yellow, impact by wooden kills"] = new(2, 3, b => [((YellowBirdEntity)b).isImpact ? 1f : 0f], static (_, _) => [1f], Wooden, static _ => YellowBirdEntity.Magic3Threshold),
        ["3:1003 blue, glass kills by its value"] = new(3, 3, null, null, Glass, static m => m.GetValueInt(0)),
        ["3:1004 black, blast radius by stone kills"] = Rank3(4, Range, Of(BuildingType.Stone), BlackBirdEntity.Magic3Threshold),
        ["3:1005 white, metal kills"] = Counter(5, Of(BuildingType.Metal), WhiteBirdEntity.Magic3Threshold),
        ["3:1006 big red, building and pig kills"] = Counter(6, Pig, BigRedBirdEntity.Magic3Threshold),
        ["3:1009 dahlia, petal damage by metal kills"] = Rank3(9, Value(0), Of(BuildingType.Metal), DahliaBirdEntity.Magic3Threshold),
        ["3:1010 kesmar, strike damage by pig kills"] = Rank3(10, Value(0), Pig, KesmarBirdEntity.Magic3Threshold),
        ["3:1011 pink, bubble by stone kills"] = Rank3(11, Range, Of(BuildingType.Stone), PinkBirdEntity.Magic3Threshold),
        ["3:1012 ice, fragile strength by glass kills"] = Rank3(12, Value(0), Glass, IceBirdEntity.Magic3Threshold),
        ["3:1013 green, flight kills"] = Counter(13, Of(BuildingType.Flight), GreenBirdEntity.Magic3Threshold),
        ["3:1014 gale, poison time by flight kills"] = Rank3(14, Value(1), Of(BuildingType.Flight), GaleBirdEntity.Magic3Threshold),
        ["3:1015 varo, line damage by glass kills"] = Rank3(15, Value(0), Glass, VaroBirdEntity.Magic3Threshold),
        ["3:1016 melody, mouth width by glass kills"] = Rank3(16, Value(0), Glass, MelodyBirdEntity.Magic3Threshold),
        ["3:1017 orange, wooden kills"] = Counter(17, Wooden, OrangeBirdEntity.Magic3Threshold),
        ["3:1018 poppy, stamp damage by metal kills"] = Rank3(18, Value(0), Of(BuildingType.Metal), PoppyBirdEntity.Magic3Threshold),
        ["3:1019 silver, extra dives by stone kills"] = Rank3(19, Value(1), Of(BuildingType.Stone), SilverBirdEntity.Magic3Threshold),
        ["3:1020 willow, contact damage by flight kills"] = Rank3(20, Value(0), Of(BuildingType.Flight), WillowBirdEntity.Magic3Threshold),
        ["4:1001 red, a charge for every other kind"] = new(1, 4, static _ => [OtherKind.SkillAttr!.count], static (p, _) => [p[0] + 1f], Setup: static () => Battle.AddBird(2, 1, false)),
        ["4:1002 yellow, strong rates up and weak ones to 1"] = new(2, 4, Rates, static (rates, m) => [.. rates.Select(r => r > 1f ? r + m.GetValue(0) : 1f)]),
        ["4:1009 dahlia, farther blink and a pushing petal"] = new(9, 4, static b => [b.SkillAttr!.range, ((DahliaBirdEntity)b).bulletAttr.repelForce],
            static (p, m) => [p[0] * (1f + m.GetValue(0)), m.GetValue(1)]),
        ["4:1010 kesmar, wider reach"] = new(10, 4, Range, Widened),
        ["4:1012 ice, wider freeze"] = new(12, 4, Range, Widened),
        ["4:1014 gale, wider gust and stronger poison"] = new(14, 4, static b => [b.SkillAttr!.range, b.SkillAttr.valueList[0].baseValue],
            static (p, m) => [p[0] * (1f + m.GetValue(0)), p[1] * (1f + m.GetValue(1))]),
        ["4:1019 silver, props for the turn's pig kills at its death"] = new(19, 4, PropsForAKillAndDeath, static (p, m) => [p[0] + m.GetValueInt(0)]),
    };

    public static TheoryData<string> Kinds => [.. Rows.Keys];

    public BirdMagicTests()
    {
        // The prefix "10" after the rank folder takes in ids such as 1001 to 1020, which are 1000
        // plus the bird's id, and would also take in a plain id 10.
        var assets = Assets.WriteKit().CopyShippedResources(static path =>
            path.StartsWith("Prefabs/Bird/", StringComparison.Ordinal) || path.StartsWith("Prefabs/Bullet/", StringComparison.Ordinal) ||
            path.StartsWith("Prefabs/Effect/", StringComparison.Ordinal) || path.StartsWith("Prefabs/Magic/Rank3/10", StringComparison.Ordinal) ||
            path.StartsWith("Prefabs/Magic/Rank4/10", StringComparison.Ordinal));
        // The run's props are supplied of rank 1 or 2, of the kinds the battle holds.
        assets.WriteTemplate("Prefabs/Prop/Active/Rank2/1", """
            { "components": [ { "type": "ActivePropEntity", "fields": { "id": 1, "rank": 2, "title": "弹簧", "valueList": [ { "field": "count", "baseValue": 1 } ] } } ] }
            """);
        // Both levels share this list of blocks, one of each building type, so that a counter of
        // any type finds a body to kill.
        var buildings = new List<(string, float, float)>();
        foreach (var type in new[] { BuildingType.Wooden, BuildingType.Stone, BuildingType.Glass, BuildingType.Metal, BuildingType.Flight })
        {
            // The path lies under Wooden for all five types; what makes a block stone or glass is
            // buildingTypeIndex in the template. A type numbered 2 gets path number and id 3 and
            // stands at x = 6.5 + 3 = 9.5. Steps of 1.5 keep the blocks, 1 wide, apart.
            var template = "Prefabs/Building/Wooden/" + ((int)type + 1).ToString(CultureInfo.InvariantCulture);
            assets.WriteTemplate(template, $$"""
                { "name": "{{type}}", "layer": "Building", "components": [
                  { "type": "Rigidbody", "fields": { "Mass": 1 } },
                  { "type": "BoxCollider", "fields": { "Size": [1, 1] } },
                  { "type": "BuildingEntity", "fields": { "id": {{(int)type + 1}}, "title": "{{type}}", "buildingTypeIndex": {{(int)type}}, "attr": { "maxHealth": 20, "mass": 1, "scale": 1 } } } ] }
                """);
            buildings.Add((template, 6.5f + (1.5f * (int)type), 0.5f));
        }

        // Three birds leave enough for the two flights, and three pigs leave one to kill after a
        // probe has already killed some: the silver row kills one in each flight.
        assets.WriteKitLevel(1, birds: 3, pigs: 3, fortX: 16f, towerRank: 2, others: buildings)
            .WriteKitLevel(2, birds: 3, pigs: 3, fortX: 16f, towerRank: 1, others: buildings);
        StartGame(assets);
    }

    /// <summary>
    /// Flies the bird plain, adds the magic in the following turn, flies again and compares. For
    /// rank 3 it then kills one counted body while the second bird is still the current one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_bird_reads_its_magic_at_launch_and_its_rank_3_magic_grows_a_layer_at_the_kill_that_fills_it(string kind)
    {
        var row = Rows[kind];
        var id = 1000 + row.BirdId;
        StartRun([], birdId: row.BirdId);
        // Setup comes before the plain flight, so that both flights see the same squad and only
        // the magic differs between them.
        row.Setup?.Invoke();
        var plain = Fly();
        FinishFlight();
        // The turn count must pass 1 because the first turn has a preparation stage too, and the
        // stage alone would not tell the two apart.
        Host.RunUntil(() => Battle.turnEntity.currentStage == Level.Enum.GameStageEnum.Preparation && Battle.turnEntity.count > 1, StepFrames, "the next turn starts");

        // The record is the run's own entry for the magic, while the prefab supplies the values;
        // layer and counter are written to the record and later read through the prefab.
        var record = TowerManager.CreateMagic(row.Rank, id, isUpdateGoods: false)!;
        var magic = LevelCommonStatic.magicPrefabDic[row.Rank][id];
        // One layer at rank 3 makes the expected change exactly one helping of the value, and lets
        // the kill below raise it to 2.
        record.layer = row.Rank == 3 ? 1 : 0;
        var magical = Fly();
        if (row.Expect is { } expect)
        {
            // Without this check a magic whose value is 0 would pass, since the expectation would
            // then equal the plain reading.
            Assert.NotEqual(plain, magical);
            Assert.Equal(expect(plain, magic), magical, static (a, b) => MathF.Abs(a - b) < 1e-4f);
        }

        if (row is { Counted: { } counted, KillsPerLayer: { } perLayer })
        {
            // The counter starts one short of a layer, so a single death fills it: with a
            // threshold of 5 it goes from 4 to 5, the layer becomes 2 and the counter returns to
            // 0.
            record.tempValue = perLayer(magic) - 1;
            counted().Death();
            Assert.Equal((2, 0f), (magic.GetLayer(), magic.GetTempValue()));
        }

        // Reads the probe straight after the launch, before any frames are run here. A row without
        // a probe yields an empty array.
        float[] Fly()
        {
            TakeBird();
            Launch(new System.Numerics.Vector2(0f, -2f));
            return row.Probe?.Invoke(Flyer) ?? [];
        }
    }

    private static BirdEntity Flyer => Battle.currentAssets.currentBird!;

    /// <summary>
    /// Needs a current bird to compare with, and a second kind in the squad, or Find returns null;
    /// the red row's Setup adds bird 2 for this.
    /// </summary>
    private static BirdEntity OtherKind => LevelUtils.GetBirdList(false).Find(static bird => bird.id != Flyer.id)!;

    /// <summary>
    /// Expects the first reading to grow by the share in value 0: a reading of 10 with a value of
    /// 0.2 must become 12.
    /// </summary>
    private static Row Rank3(int bird, Func<BirdEntity, float[]> probe, Func<BaseBody> counted, int killsPerLayer) =>
        new(bird, 3, probe, static (p, m) => [p[0] * (1f + m.GetValue(0))], counted, _ => killsPerLayer);

    private static Row Counter(int bird, Func<BaseBody> counted, int killsPerLayer) => new(bird, 3, null, null, counted, _ => killsPerLayer);

    private static Func<BirdEntity, float[]> Value(int index) => b => [b.SkillAttr!.valueList[index].baseValue];

    private static float[] Range(BirdEntity bird) => [bird.SkillAttr!.range];

    private static float[] Widened(float[] plain, MagicEntity magic) => [plain[0] * (1f + magic.GetValue(0))];

    /// <summary>
    /// Element order is free as long as both flights share it, for the yellow row maps each rate by
    /// itself: with a value of 0.5, a rate of 1.5 becomes 2 and one of 0.8 becomes 1.
    /// </summary>
    private static float[] Rates(BirdEntity bird)
    {
        var rate = bird.attr.damageRate;
        return [rate.toWooden, rate.toStone, rate.toGlass, rate.toMetal, rate.toFlight, rate.toPig];
    }

    /// <summary>The props the battle gains when a pig dies in the flight and then the bird; it holds a prop of ranks 1 and 2.</summary>
    private static float[] PropsForAKillAndDeath(BirdEntity bird)
    {
        Battle.AddActiveProp(1, 1, 1, false);
        Battle.AddActiveProp(2, 1, 1, false);
        // Counted after the two props are added, so that they do not enter the gain. The pig must
        // die before the bird, whose death pays for the turn's pig kills.
        var props = LevelUtils.GetPropNumber();
        Pig().Death();
        bird.Death();
        return [LevelUtils.GetPropNumber() - props];
    }

    /// <summary>
    /// Returns a lookup instead of a body, because the table is built before any battle exists; the
    /// block is found at the moment of the kill.
    /// </summary>
    private static Func<BaseBody> Of(BuildingType type) => () => LevelUtils.GetBuildingList((int)type)[0];

    private static BaseBody Pig() => LevelUtils.GetPigList(-1)[0];

    private static BaseBody Wooden() => Of(BuildingType.Wooden)();

    private static BaseBody Glass() => Of(BuildingType.Glass)();
}
