using System.Globalization;
using BirdCommon.Entity;
using Engine;
using Game.Constant;
using Level.Entity;
using Level.Manager;
using Level.Static;
using Save.Constant;
using Save.Static;
using Tower.Entity;
using Tower.Static;

namespace Level.Start;

/// <summary>
/// Starts a tower run standing on one of its floors, for the solver and the stored plays: a run of the tower at the
/// saved difficulty that cleared the floors below without a shot (its budget the initial one plus every top-up up to
/// this floor), whose squad is the bird kinds asked for (none asked: the floor's own starting kinds) at
/// <see cref="SquadStar"/> without props. It is saved and continued into the battle scene as a saved run is.
/// </summary>
public static class TowerFloorStart
{
    /// <summary>The star of every squad bird.</summary>
    public const int SquadStar = 3;

    /// <summary>
    /// Starts floor <paramref name="layer"/> of the tower <paramref name="towerId"/> of family <paramref name="mode"/>
    /// in the running host (whose game set-up is installed). False, with the reason, when the tower has no such
    /// floor; nothing is loaded then.
    /// </summary>
    public static bool TryStart(int mode, int towerId, int layer, IReadOnlyList<int> squadBirds, out string error)
    {
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
        GameConstant.Difficulty = SaveDataConstant.ConstantData.difficulty;
        TowerStatic.CurrentTowerMode = mode;
        TowerStatic.CurrentTowerId = towerId;
        TowerStatic.NewGameTower(towerId);
        var run = SaveDataConstant.TowerCurrentData;
        LevelAssetManager.InitTowerLevelDic(mode, towerId);
        if (layer < 1 || layer > run.levelList.Count)
        {
            error = string.Create(CultureInfo.InvariantCulture, $"the tower {TowerFloors.Folder(mode, towerId)} has floors 1 to {run.levelList.Count}, not {layer}");
            return false;
        }

        run.maxLayer = run.levelList.Count;
        for (var floor = 2; floor <= layer; floor++)
        {
            var level = Floor(run.levelList[floor - 1]);
            run.cost += LevelAssetManager.GetFloorTopUp(run.difficulty, level.towerRank, level.GetCost());
        }

        var kinds = squadBirds.Count > 0 ? squadBirds : [.. Floor(run.levelList[layer - 1]).initBirdDic.Keys.Order()];
        run.attackAssetsList = [.. kinds.Select(static id => new AttackAssetsEntity
        {
            birdId = id,
            birdStar = SquadStar,
            birdAttr = new BaseAttr(LevelCommonStatic.birdPrefabDic[id].attr),
        })];
        run.layer = layer;
        run.currentLevelPath = run.levelList[layer - 1];
        run.levelList.RemoveRange(0, layer);
        run.Save();
        TowerStatic.LoadTowerContinue();
        error = "";
        return true;
    }

    private static LevelAssetsEntity Floor(string path) =>
        EngineRuntime.Current.Templates.Load(TowerFloors.Root + path).GetComponent<LevelAssetsEntity>()!;
}
