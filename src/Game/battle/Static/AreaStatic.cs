using System.Globalization;
using Engine;
using Engine.Templates;
using FGUI;
using Game.Constant;
using Game.Enum;
using Game.Util;
using Level.Entity;
using Level.Util;
using Save.Constant;
using Save.Data;

namespace Level.Static;

/// <summary>
/// Which area and level the player is on, across scenes, and the moves between levels: start one (or the current one
/// again), go back to the level selection, find the next level the saved filters allow. The area selection sets
/// <see cref="currentArea"/>; <see cref="LoadLevel"/> sets <see cref="currentLevel"/>; the battle writes the level's
/// results into it. Main thread only.
/// </summary>
public static class AreaStatic
{
    /// <summary>The battle scene of every mode.</summary>
    public const string LevelScene = "Level";

    /// <summary>The title scene, where the level selection lives.</summary>
    public const string TitleScene = "Title";

    /// <summary>The area being played; an empty record (id 0, no levels) at start-up.</summary>
    public static AreaData.AreaItemData currentArea { get => S.currentArea; set => S.currentArea = value; }

    /// <summary>
    /// The area id under which the rival's scripts and lines for the area are written; 0 for an original area, which
    /// shares its ids with the main areas but none of their lines.
    /// </summary>
    public static int LinesAreaId => currentArea.isOriginal ? 0 : currentArea.id;

    /// <summary>The level being played (1-based; 0 is the test level); level 0 at start-up.</summary>
    public static AreaData.LevelData currentLevel { get => S.currentLevel; set => S.currentLevel = value; }

    private static State S => Game.Context.GameContext.Current.Area;

    /// <summary>
    /// Starts a battle. An editor test play runs at difficulty 4 with empty area records. Otherwise the game mode
    /// becomes the area mode and <paramref name="level"/> (−1 keeps the current one) is looked up in the current
    /// area; a level the area does not list is logged and the player goes back to the level selection instead.
    /// </summary>
    public static void LoadLevel(int level)
    {
        if (GameConstant.GameMode == GameMode.EditorMap)
        {
            GameConstant.Difficulty = 4;
            currentArea = new AreaData.AreaItemData();
            currentLevel = new AreaData.LevelData();
            GameUtils.LoadScene(LevelScene);
            return;
        }

        GameConstant.GameMode = GameMode.Area;
        if (level != -1)
        {
            if (level < 1 || level > currentArea.levelList.Count)
            {
                ReportMissingLevel(level);
                return;
            }

            currentLevel = currentArea.levelList[level - 1];
        }

        GameUtils.LoadScene(EngineRuntime.Current.Scenes.ActiveScene.Name == "Test" ? "Test" : LevelScene);
    }

    /// <summary>
    /// Back to the level selection: every box closes, the title scene loads, and the mode, area and level boxes open
    /// together (the level box on top, as boxes stack by creation). Nothing where the game has no title scene.
    /// </summary>
    public static void BackToSelectLevel()
    {
        if (!EngineRuntime.Current.Scenes.HasScene(TitleScene))
        {
            return;
        }

        GameUtils.LoadScene(TitleScene);
        FGUIConstant.SelectModeBox?.Open();
        FGUIConstant.SelectAreaBox?.Open();
        FGUIConstant.SelectLevelBox?.Open();
    }

    /// <summary>
    /// The number of the first level after the current one, up to the area's level count, that the saved filters
    /// allow (refined authors only, no-collapse levels only); −1 when there is none or a level on the way has no template.
    /// </summary>
    public static int GetNextLevel()
    {
        for (var level = currentLevel.level + 1; level <= currentArea.levelCount; level++)
        {
            if (GetAreaPrefab(currentArea, level)?.GetComponent<LevelAssetsEntity>() is not { } levelObject)
            {
                return -1;
            }

            if (PassesFilters(levelObject))
            {
                return level;
            }
        }

        return -1;
    }

    /// <summary>Whether a level object passes the saved level filters of <see cref="ConstantData"/>.</summary>
    public static bool PassesFilters(LevelAssetsEntity levelObject)
    {
        var filters = SaveDataConstant.ConstantData;
        return (!filters.isRefined || LevelUtils.IsRefined(levelObject.authorText)) && (!filters.isNoCollapse || levelObject.isNoCollapse);
    }

    /// <summary>The template of a level of the area, or none when there is no such template.</summary>
    public static Template? GetAreaPrefab(AreaData.AreaItemData area, int level)
    {
        var path = (area.isOriginal ? "Prefabs/Area/Original/Area" : "Prefabs/Area/Area") +
                   area.id.ToString(CultureInfo.InvariantCulture) + "/" + level.ToString(CultureInfo.InvariantCulture);
        var library = EngineRuntime.Current.Templates;
        return library.Exists(path) ? library.Load(path) : null;
    }

    /// <summary>Logs a level number that has no level and goes back to the level selection.</summary>
    internal static void ReportMissingLevel(int level)
    {
        global::Util.Debug.LogError("关卡编号错误，没有第" + level.ToString(CultureInfo.InvariantCulture) + "关。");
        BackToSelectLevel();
    }

    /// <summary>The values behind the facade, held by the game context.</summary>
    public sealed class State
    {
        public AreaData.AreaItemData currentArea = new();
        public AreaData.LevelData currentLevel = new();
    }
}
