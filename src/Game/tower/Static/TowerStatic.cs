using Level.Manager;
using Level.Util;
using Save.Constant;

namespace Tower.Static;

/// <summary>The static state of the tower mode.</summary>
/// <remarks>todo: starting, continuing and ending runs land with the tower mode.</remarks>
public static class TowerStatic
{
    /// <summary>The tower (an area id) being set up or played.</summary>
    public static int CurrentTowerId;

    /// <summary>1: the tower's floors are the templates of "Prefabs/Area/Area" + id; other values: of "Prefabs/Area/Original/Area" + id.</summary>
    public static int CurrentTowerMode = 1;

    /// <summary>A saved run is being continued: the battle takes the saved squad and floor list.</summary>
    public static bool IsContinueLevel;

    /// <summary>Ends the run with its result: records, pay-out and a fresh running game.</summary>
    public static void TowerEnd(bool isSuccess)
    {
    }

    /// <summary>The level skip: with a skip left, one is used, every pig of the battle dies and the floor's result is tested; else nothing.</summary>
    public static void RefreshLevel()
    {
        var run = SaveDataConstant.TowerCurrentData;
        if (run.skipCount <= 0)
        {
            return;
        }

        run.skipCount--;
        foreach (var pig in LevelUtils.GetPigList(-1))
        {
            pig.Death();
        }

        LevelAssetManager.Instance?.TowerLevelCheck();
    }

    internal static void ResetForTests()
    {
        CurrentTowerId = 0;
        CurrentTowerMode = 1;
        IsContinueLevel = false;
    }
}
