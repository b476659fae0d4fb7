using Game.Constant;
using Game.Enum;
using Game.Tests.battle;
using Game.Tests.Support;
using Level.Static;
using Save.Constant;
using Save.Static;
using Tower.Entity;
using Tower.Manager;
using Tower.Util;

namespace Game.Tests.props.Magic;

/// <summary>
/// The rank-1 kinds that act once, when the run acquires them, acquired on the room map of a run holding a bird kind, an
/// active prop of ranks 1 and 2 and a passive prop used up; and a battle kind there, which neither acts nor is used.
/// </summary>
public sealed class RoomMapMagicKindTests : GameTestBase
{
    /// <summary>Per kind: the check of its effect on the run's inventory once acquired.</summary>
    private static readonly Dictionary<string, Func<bool>> Cases = new()
    {
        ["1:12 props when acquired"] = static () => TowerUtils.GetPropNumber() == 2 + 3,
        ["1:13 props upgraded when acquired"] = static () => TowerUtils.GetPropList(-1, containZero: true).Count(static prop => prop.isPlus) == 2,
        ["1:14 a bird kind strikes buildings harder"] = static () => Inventory.birdDic[1].attr.extraDamageRate.toBuilding == 1.3f,
        ["1:15 every prop kind gains copies"] = static () => TowerUtils.GetPropList(-1, containZero: true).TrueForAll(static prop => prop.number >= 1) && TowerUtils.GetPropNumber() == 2 + 3,
        ["1:4 a battle kind does nothing on the map"] = static () => !LevelCommonStatic.magicPrefabDic[1][4].TryUse(),
    };

    public RoomMapMagicKindTests()
    {
        var assets = Assets.CopyShippedResources(static path => path.StartsWith("Prefabs/Magic/Rank1/", StringComparison.Ordinal)).WriteKit();
        foreach (var (kind, rank) in new[] { ("Active", 2), ("Passive", 2) })
        {
            assets.WriteTemplate($"Prefabs/Prop/{kind}/Rank{rank}/1", $$"""{ "components": [ { "type": "{{kind}}PropEntity", "fields": { "id": 1, "rank": {{rank}} } } ] }""");
        }

        assets.WriteTemplate("Scenes/Tower", """{ "objects": [ { "name": "TowerManager", "components": [ { "type": "TowerManager" } ] } ] }""");
        StartHost(assets);
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
        GameConstant.GameMode = GameMode.Tower;
        Inventory.birdDic[1] = new TowerAssetsEntity.BirdEntity(LevelCommonStatic.birdPrefabDic[1]);
        Inventory.activePropDic[1][1] = new TowerAssetsEntity.ActivePropEntity { rank = 1, id = 1, number = 1 };
        Inventory.activePropDic[2][1] = new TowerAssetsEntity.ActivePropEntity { rank = 2, id = 1, number = 1 };
        Inventory.passivePropDic[2][1] = new TowerAssetsEntity.PassivePropEntity { rank = 2, id = 1 };
        Host.Runtime.Scenes.LoadScene(TowerUtils.TowerScene);
        Host.RunFrames(2);
    }

    private static TowerAssetsEntity Inventory => SaveDataConstant.TowerCurrentData.assetsEntity;

    public static TheoryData<string> Kinds => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_magic_acquired_acts_at_once(string kind)
    {
        var id = int.Parse(kind.Split(' ')[0].Split(':')[1], System.Globalization.CultureInfo.InvariantCulture);

        Assert.NotNull(TowerManager.CreateMagic(1, id, isUpdateGoods: true));

        Assert.True(Cases[kind](), $"{kind}: its effect is not seen; props {TowerUtils.GetPropNumber()}");
    }
}
