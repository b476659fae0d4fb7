using Engine.Diagnostics;
using Engine.Saving;
using FGUI;
using Game.Constant;
using Game.Context;
using Game.Enum;
using Game.Util;
using Level.Manager;
using Level.Static;
using Magic.Entity;
using Save.Constant;
using Save.Data;
using Save.Static;
using Tower.Manager;
using ValueShop.Manager;

namespace Tower.Static;

/// <summary>
/// The tower mode's state across scenes and the run's life: a new run with its budget, a saved run continued, the
/// hand-over to the battle scene, the level skip, and the run's end with its records and its points. The running
/// record lives in <see cref="SaveDataConstant.TowerCurrentData"/>; main thread only.
/// </summary>
public static partial class TowerStatic
{
    /// <summary>The tower (an area id) being set up or played.</summary>
    public static int CurrentTowerId { get => S.currentTowerId; set => S.currentTowerId = value; }

    /// <summary>1: the tower's floors are the templates of "Prefabs/Area/Area" + id; other values: of "Prefabs/Area/Original/Area" + id.</summary>
    public static int CurrentTowerMode { get => S.currentTowerMode; set => S.currentTowerMode = value; }

    /// <summary>A saved run is being continued: the battle takes the saved squad and floor list.</summary>
    public static bool IsContinueLevel { get => S.isContinueLevel; set => S.isContinueLevel = value; }

    /// <summary>The run being played goes through the room map between its battles.</summary>
    public static bool IsRoomMapRun { get => S.isRoomMapRun; set => S.isRoomMapRun = value; }

    /// <summary>Rank → magic id → the template of a magic the run owns; made when a run starts or is continued, kept with each magic acquired or lost.</summary>
    public static Dictionary<int, Dictionary<int, MagicEntity>>? CurrentMagicDic { get => S.currentMagicDic; set => S.currentMagicDic = value; }

    private static State S => GameContext.Current.Tower;

    /// <summary>
    /// A new run of the current tower, then the battle scene. A tower without floors is refused with a pop-up
    /// that says so, and nothing changes.
    /// </summary>
    public static void LoadTowerNew()
    {
        if (TowerFloors.Count(CurrentTowerMode, CurrentTowerId) == 0)
        {
            Refuse($"高塔 {TowerFloors.Folder(CurrentTowerMode, CurrentTowerId)} 没有楼层，无法开始挑战。");
            return;
        }

        NewGameTower(CurrentTowerId);
        LoadTower();
    }

    /// <summary>
    /// Replaces the running record by a new run of <paramref name="towerId"/> at the current difficulty and mode,
    /// on floor 1, with its initial budget. Nothing is written: the battle saves the run.
    /// </summary>
    public static void NewGameTower(int towerId)
    {
        IsContinueLevel = false;
        IsRoomMapRun = false;
        var difficulty = GameConstant.Difficulty;
        SaveDataConstant.TowerCurrentData = new TowerCurrentData
        {
            id = towerId,
            difficulty = difficulty,
            mode = CurrentTowerMode,
            layer = 1,
            cost = InitialBudget(TowerFloors.Count(CurrentTowerMode, towerId), difficulty),
        };
        TowerManager.RebuildOwnedMagic();
    }

    /// <summary>
    /// The budget a run starts with on a tower of <paramref name="floorCount"/> floors: 5N + 100, 3N + 70,
    /// ⌊2.5N⌋ + 50 and 2N + 30 on difficulties 1 to 4; 0 on any other.
    /// </summary>
    public static int InitialBudget(int floorCount, int difficulty) => difficulty switch
    {
        1 => (5 * floorCount) + 100,
        2 => (3 * floorCount) + 70,
        3 => (int)(2.5f * floorCount) + 50,
        4 => (2 * floorCount) + 30,
        _ => 0,
    };

    /// <summary>The battle scene in the tower mode, at the run's difficulty.</summary>
    public static void LoadTower()
    {
        GameConstant.GameMode = GameMode.Tower;
        GameConstant.Difficulty = SaveDataConstant.TowerCurrentData.difficulty;
        GameUtils.LoadScene(AreaStatic.LevelScene);
    }

    /// <summary>
    /// The saved run goes on where it was left: a room-map run on the room map, any other in the battle scene;
    /// nothing without a run, or when the stored run is refused.
    /// </summary>
    public static void LoadTowerContinue()
    {
        if (SaveDataConstant.TowerCurrentData.id == 0 || !ContinueGameTower())
        {
            return;
        }

        if (IsRoomMapRun)
        {
            LoadRoomMap();
        }
        else
        {
            LoadTower();
        }
    }

    /// <summary>
    /// Takes the stored run as the running record, with its tower and mode as the current ones, and marks the
    /// battle as continued. A stored run that fails <see cref="TowerRunCheck"/> is refused with a pop-up and a log
    /// line naming the file and field, and nothing of it is loaded; a stored record without a run (a new run never
    /// saved) is taken as it is, so the tower list stops offering it.
    /// </summary>
    /// <returns>Whether a run is ready to continue.</returns>
    public static bool ContinueGameTower()
    {
        TowerCurrentData? stored;
        try
        {
            stored = TowerRunFile.ReadStored();
        }
        catch (SaveStoreException exception)
        {
            Refuse($"高塔存档 {TowerCurrentData.SavePath} 无法读取，无法继续：{exception.Message}");
            return false;
        }

        if (stored is null || stored.id == 0)
        {
            TowerCurrentData.Load();
            FGUIConstant.SelectTowerBox?.Update();
            return false;
        }

        if (TowerRunCheck.Problem(stored) is { } problem)
        {
            Refuse(problem);
            return false;
        }

        IsContinueLevel = true;
        TowerCurrentData.Load();
        TowerManager.RebuildOwnedMagic();
        var run = SaveDataConstant.TowerCurrentData;
        CurrentTowerMode = run.mode;
        CurrentTowerId = run.id;
        IsRoomMapRun = run.isRoomMap;
        return true;
    }

    /// <summary>
    /// Ends the run: the tower's best floor and score, the points earned beyond what the tower paid before, the
    /// best difficulty on a success. The points and the records are written before the fresh running record, so a
    /// run ended is never left half paid.
    /// </summary>
    public static void TowerEnd(bool isSuccess)
    {
        var run = SaveDataConstant.TowerCurrentData;
        var floors = isSuccess ? run.layer : run.layer - 1;
        var results = CurrentTowerMode == TowerFloors.MainMode ? SaveDataConstant.TowerData.item1Dic : SaveDataConstant.TowerData.item2Dic;
        if (!results.TryGetValue(CurrentTowerId, out var entry))
        {
            entry = results[CurrentTowerId] = new TowerData.TowerItemData(CurrentTowerId);
        }

        entry.maxLayer = Math.Max(entry.maxLayer, floors);
        entry.maxScore = Math.Max(entry.maxScore, run.totalScore);
        var earned = EarnedValue(floors, run.difficulty);
        if (earned > entry.currentValue)
        {
            ValueShopManager.ChangeValue(earned - entry.currentValue);
            entry.currentValue = earned;
        }

        if (isSuccess)
        {
            entry.successDifficulty = Math.Max(entry.successDifficulty, run.difficulty);
        }

        SaveDataStatic.Save(SaveDataConstant.ValueShopData);
        SaveDataStatic.Save(SaveDataConstant.TowerData);
        SaveDataConstant.TowerCurrentData = new TowerCurrentData();
        SaveDataConstant.TowerCurrentData.Save();
    }

    /// <summary>The points a run of <paramref name="floors"/> cleared floors is worth: (2d + 2) a floor on difficulties 1 to 4, else 1.</summary>
    public static int EarnedValue(int floors, int difficulty) =>
        difficulty is >= 1 and <= 4 ? floors * ((2 * difficulty) + 2) : floors;

    /// <summary>
    /// The level skip in <paramref name="battle"/>: with a skip left, one is used, every pig of the battle dies (with
    /// its score) and the floor's result is tested as at a turn's end, which brings the next floor (or, on the room map,
    /// the rooms that follow); else nothing.
    /// </summary>
    public static void RefreshLevel(LevelAssetManager? battle)
    {
        var run = SaveDataConstant.TowerCurrentData;
        if (battle is null || run.skipCount <= 0)
        {
            return;
        }

        run.skipCount--;
        foreach (var pig in battle.Field.Pigs.Where(static pig => pig is { IsAlive: true }).ToList())
        {
            pig.Death();
        }

        Level.Modes.BattleModes.Current.PayTurn(battle);
    }

    private static void Refuse(string problem)
    {
        Log.Error(problem);
        FGUIConstant.TextPopupBox?.OpenText(problem);
    }

    /// <summary>The values behind the facade, held by the game context.</summary>
    public sealed class State
    {
        public int currentTowerId;
        public int currentTowerMode = TowerFloors.MainMode;
        public bool isContinueLevel;
        public bool isRoomMapRun;
        public Dictionary<int, Dictionary<int, MagicEntity>>? currentMagicDic;
        public int currentHeroId;
        public Hero.HeroEntity? currentHeroEntity;
    }
}
