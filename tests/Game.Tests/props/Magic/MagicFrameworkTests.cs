/*
 * Checks the rules that tower magic share rather than any single kind. The constructor writes two
 * floors and two upgradable prop magic, 101 and 102, before the game starts; the tests then load
 * content or start a level themselves. Values, descriptions and use are read through the
 * registry's templates while the game mode, a shared static, is switched between Tower and Area.
 * The battle test holds on to one battle's magic object past that battle's end, to see that its
 * loan and its launch binding are gone.
 */
using Game.Constant;
using Game.Enum;
using Game.Tests.battle;
using Level.Static;
using Magic.Entity;
using Save.Constant;
using Save.Static;
using Tower.Entity;
using Tower.Entity.Hero;
using Tower.Manager;
using Tower.Static;

namespace Game.Tests.props.Magic;

/// <summary>The magic framework: values and descriptions by the upgrade rule, the tower-run gate, the hero's energy, and a battle's bindings and loans undone once however it ends.</summary>
public sealed class MagicFrameworkTests : MagicRunTestBase
{
    public MagicFrameworkTests() =>
        StartGame(Assets.WriteKit()
            .WriteKitLevel(1, birds: 3, pigs: 1, towerRank: 1)
            .WriteKitLevel(2, birds: 3, pigs: 1, towerRank: 2)
            .WriteTemplate("Prefabs/Magic/Rank2/101", Upgrade(plusEntries: 3))
            .WriteTemplate("Prefabs/Magic/Rank2/102", Upgrade(plusEntries: 1)));

    /// <summary>A prop magic with a whole, a share and a cut-down value, and an upgraded list of that many entries.</summary>
    private static string Upgrade(int plusEntries)
    {
        // Entries are taken in order, so a count of 1 keeps only the 10. The id in the template
        // comes from the same count and has to match the path the constructor writes it to.
        var plus = string.Join(", ", new[] { """{ "baseValue": 10 }""", """{ "baseValue": 0.5, "isPercentage": true }""", """{ "baseValue": 9 }""" }.Take(plusEntries));
        return $$"""
            { "components": [ { "type": "MagicPropEntity", "fields": { "id": {{(plusEntries == 3 ? 101 : 102)}}, "rank": 2, "type": "Prop", "title": "加速+",
                "desc": "{0}/{1}/{2}",
                "valueList": [ { "starValueList": [2, 4] }, { "baseValue": 0.25, "isPercentage": true }, { "baseValue": 3.7, "isInt": true } ],
                "plusValueList": [ {{plus}} ] } } ] }
            """;
    }

    /// <summary>
    /// Upgraded, 101 shows its own full list, while 102's single entry is passed over and its base
    /// values grow by half: 2 to 3, 25% to 37.5%, and 3.7 to 5.55, cut to 5. Cutting before growing
    /// would give 3 × 1.5 = 4.5 and so 4, which the last row would catch.
    /// </summary>
    public static TheoryData<int, bool, bool, float[], string> ValueCases => new()
    {
        { 101, false, false, [2f, 0.25f, 3f], "2/25%/3" },
        { 101, true, false, [2f, 0.25f, 3f], "2/25%/3" },
        { 101, true, true, [10f, 0.5f, 9f], "10/50%/9" },
        { 102, true, true, [3f, 0.375f, 5f], "3/37.5%/5" },
    };

    [Theory]
    [MemberData(nameof(ValueCases))]
    public void Values_and_description_follow_the_upgrade_rule(int id, bool owned, bool upgraded, float[] values, string shown)
    {
        LoadContent();
        GameConstant.GameMode = GameMode.Tower;
        if (owned)
        {
            TowerManager.CreateMagic(2, id, isUpdateGoods: false)!.isPlus = upgraded;
        }

        var magic = LevelCommonStatic.magicPrefabDic[2][id];
        Assert.Equal(values, Enumerable.Range(0, 3).Select(magic.GetValue));
        Assert.Equal(shown, Plain(magic.Desc));
        Assert.Equal((int)values[0], magic.GetValueInt(0));

        // Ownership and upgrade stay as they were, so the mode alone must bring the base
        // description back, even for the upgraded rows.
        GameConstant.GameMode = GameMode.Area;
        Assert.Equal("2/25%/3", Plain(magic.Desc));
    }

    [Fact]
    public void Outside_a_tower_run_no_magic_is_used_and_an_area_battle_has_no_battle_of_magic()
    {
        LoadContent();
        TowerManager.CreateMagic(2, 101, isUpdateGoods: false);
        var magic = LevelCommonStatic.magicPrefabDic[2][101];

        // The magic is owned throughout, so only the mode separates this refusal from the use
        // below.
        GameConstant.GameMode = GameMode.Area;
        Assert.False(magic.TryUse());
        GameConstant.GameMode = GameMode.Tower;
        Assert.True(magic.TryUse());

        StartAreaLevel(1);
        Assert.Null(Battle.RunMagic);
    }

    /// <summary>
    /// A charge costs 10 energy. 5 + 12 = 17 makes one charge and leaves 7; 5 + 30 = 35 fills both
    /// charges and drops the rest. A loss can break a charge open, 3 - 5 + 10 = 8, but stops at 0
    /// when there is none. With no charges allowed, energy stops at the cost, 10. Hero id 0 counts
    /// as no hero, so its numbers stay.
    /// </summary>
    [Theory]
    [InlineData(0, 5f, 0, 2, 30f, 5f, 0)]
    [InlineData(4, 5f, 0, 2, 30f, 0f, 2)]
    [InlineData(4, 5f, 0, 2, 12f, 7f, 1)]
    [InlineData(4, 3f, 1, 2, -5f, 8f, 0)]
    [InlineData(4, 0f, 0, 2, -5f, 0f, 0)]
    [InlineData(4, 5f, 0, 0, 30f, 10f, 0)]
    [InlineData(4, 5f, 0, 0, -8f, 0f, 0)]
    public void Hero_energy_goes_to_the_run_hero_only_and_turns_into_charges(int heroId, float energy, int charges, int maxCharges, float gain, float energyAfter, int chargesAfter)
    {
        SaveDataStatic.LoadAll();
        var hero = SaveDataConstant.TowerCurrentData.heroEntity =
            new HeroEntity { id = heroId, skill1Cost = 10f, skill1Number = maxCharges, skill1CurrentNumber = charges, skill1CurrentCost = energy };

        HeroEnergy.Give(gain);

        Assert.Equal((energyAfter, chargesAfter), (hero.skill1CurrentCost, hero.skill1CurrentNumber));
    }

    public static TheoryData<string> Endings => ["floor change", "win", "loss", "quit"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_battle_takes_its_bindings_off_and_its_loans_back_once_however_it_ends(string ending)
    {
        StartRun([]);
        // Taken before the ending, because after a floor change Battle.RunMagic is the next
        // battle's object.
        var battle = Battle.RunMagic!;
        var launches = 0;
        var takenBack = 0;
        battle.OnLaunch(() => launches++);
        var loan = battle.Lend(() => takenBack++);

        End(ending);
        // Whichever return comes first must be the only one that runs the take-back. For "quit"
        // that is this call, with the scene change after it; the other endings have already taken
        // the loan back.
        loan.Return();
        Runtime.Scenes.Register("Quit", static _ => { });
        Runtime.Scenes.LoadScene("Quit");
        Host.RunFrames(2);

        Assert.Equal(1, takenBack);
        Assert.True(battle.IsEnded);
        Assert.Equal(0, launches);
    }

    private void End(string ending)
    {
        switch (ending)
        {
            case "floor change":
                TowerStatic.RefreshLevel(Battle);
                AwaitFloor(2);
                Assert.False(Battle.RunMagic!.IsEnded);
                // This launch belongs to the new battle; it would raise the old battle's count if
                // that binding were still attached.
                LaunchSquadBird(new System.Numerics.Vector2(0f, -2f));
                break;
            case "win":
                TowerStatic.RefreshLevel(Battle);
                AwaitFloor(2);
                TowerStatic.RefreshLevel(Battle);
                Host.RunUntil(static () => Run.id == 0, StepFrames, "the run is won");
                break;
            case "loss":
                // One below BirdStar is what makes the press on the slingshot lose the run, seen
                // when its id becomes 0.
                Run.cost = BirdStar - 1;
                TakeBird();
                Assert.True(PressAt(SlingshotCentre));
                Host.RunUntil(static () => Run.id == 0, StepFrames, "the run is lost");
                break;
            default:
                break;
        }
    }

    private static void LoadContent()
    {
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
    }

    /// <summary>The description without its colour marks.</summary>
    private static string Plain(string text) => text.Replace("[color=#00FF00]", "", StringComparison.Ordinal).Replace("[/color]", "", StringComparison.Ordinal);
}
