using System.Globalization;
using Engine;
using FGUI.Static;
using Game.Constant;
using Game.Enum;
using Level.Manager;
using Level.Static;
using Save.Constant;
using Save.Static;

namespace Level.Start;

/// <summary>
/// Starts an area battle straight from the program's switches (such as "--scene Level --area 1 --level 1"), for as
/// long as the title and level screens do not lead there: loads the template registry and the save records once,
/// takes the saved difficulty and the area and level asked for, and loads the battle scene.
/// </summary>
/// <remarks>todo: screens — the level box starts battles once it exists; this start then serves tests and checks only.</remarks>
public static class LevelStartHook
{
    /// <summary>
    /// Starts level <paramref name="level"/> of main area <paramref name="areaId"/> in the running host (whose game
    /// set-up is installed). False, with the reason, when the area or the level does not exist; nothing is loaded then.
    /// </summary>
    /// <param name="confirmOffers">Each turn's offer is confirmed by itself (a played start).</param>
    /// <param name="openScreens">The player's screens are created first, so the battle shows its HUD and boxes.</param>
    /// <param name="isOriginal">The area is one of the original-area table's, whose levels lie under "Prefabs/Area/Original".</param>
    public static bool TryStartAreaLevel(int areaId, int level, bool confirmOffers, out string error, bool openScreens = false, bool isOriginal = false)
    {
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
        GameConstant.Difficulty = SaveDataConstant.ConstantData.difficulty;
        var area = (isOriginal ? SaveDataConstant.AreaData.originalItemList : SaveDataConstant.AreaData.itemList).Find(item => item.id == areaId);
        if (area is null)
        {
            error = string.Create(CultureInfo.InvariantCulture, $"there is no {(isOriginal ? "original area" : "area")} {areaId}");
            return false;
        }

        if (level < 1 || level > area.levelList.Count)
        {
            error = string.Create(CultureInfo.InvariantCulture, $"area {areaId} has levels 1 to {area.levelList.Count}, not {level}");
            return false;
        }

        AreaStatic.currentArea = area;
        GameConstant.GameMode = GameMode.Title;
        if (openScreens)
        {
            FGUIStatic.InitAwake();
            FGUIStatic.InitStart();
        }

        if (confirmOffers)
        {
            EngineRuntime.Current.Scenes.SceneLoaded += AddOfferConfirm;
        }

        AreaStatic.LoadLevel(level);
        error = "";
        return true;
    }

    /// <summary>Once, when the battle scene is up: the stand-in for the draw box's confirm, beside the battle controller.</summary>
    private static void AddOfferConfirm(Scene scene)
    {
        EngineRuntime.Current.Scenes.SceneLoaded -= AddOfferConfirm;
        if (scene.FindObjectOfType<LevelAssetManager>() is { } battle)
        {
            battle.GameObject.AddComponent<OfferConfirmStandIn>();
        }
    }
}
