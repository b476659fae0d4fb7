using Game.Context;
using Level.Manager;
using Level.Util;
using Save.Constant;

namespace Tower.Static;

/// <summary>The static state of the tower mode.</summary>
/// <remarks>todo: starting, continuing and ending runs land with the tower mode.</remarks>
public static class TowerStatic
{
    /// <summary>The tower (an area id) being set up or played.</summary>
    public static int CurrentTowerId { get => S.currentTowerId; set => S.currentTowerId = value; }

    /// <summary>1: the tower's floors are the templates of "Prefabs/Area/Area" + id; other values: of "Prefabs/Area/Original/Area" + id.</summary>
    public static int CurrentTowerMode { get => S.currentTowerMode; set => S.currentTowerMode = value; }

    /// <summary>A saved run is being continued: the battle takes the saved squad and floor list.</summary>
    public static bool IsContinueLevel { get => S.isContinueLevel; set => S.isContinueLevel = value; }

    private static State S => GameContext.Current.Tower;

    /// <summary>Ends the run with its result: records, pay-out and a fresh running game.</summary>
    public static void TowerEnd(bool isSuccess)
    {
    }

    /// <summary>The level skip: with a skip left, one is used, every pig of the battle dies and the floor's result is tested; else nothing.</summary>
    public static void RefreshLevel(LevelAssetManager? battle)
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

        battle?.TowerLevelCheck();
    }

    /// <summary>The values behind the facade, held by the game context.</summary>
    public sealed class State
    {
        public int currentTowerId;
        public int currentTowerMode = 1;
        public bool isContinueLevel;
    }
}
