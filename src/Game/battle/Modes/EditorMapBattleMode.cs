using FGUI;
using FGUI.Entity.UI;
using Level.Entity;
using Level.Manager;
using MapEditor.Static;
using Save.Constant;

namespace Level.Modes;

/// <summary>The editor's test play of a custom map: the area rules, but the result goes to the map and the editor's end box.</summary>
public sealed class EditorMapBattleMode : AreaBattleMode
{
    public override void StartLevel(LevelAssetManager battle) => battle.StartEditorMapLevel();

    /// <summary>A custom map shows no rank while it is tried.</summary>
    public override int RankOf(LevelAssetsEntity level) => 0;

    /// <summary>A custom map has no script of its own.</summary>
    public override string LevelScriptName(string areaScripts) => "";

    /// <summary>The test play goes from beside the slingshot to it at once.</summary>
    public override bool ShortOpeningShow => true;

    /// <summary>A custom map is tried with the birds and props as they come, unraised by the shop.</summary>
    public override bool RaisesByShopLevel => false;

    /// <summary>The editor's end box tells the result; the result screens keep their line and show no panel.</summary>
    public override string? FailLine => null;

    public override string? ResultPanel => null;

    /// <summary>
    /// A win marks the map won once more and stores it with the score and grade the end box writes, so the won test
    /// survives leaving the game; either result opens the editor's end box.
    /// </summary>
    public override void RecordResult(LevelAssetManager battle, bool isWin)
    {
        if (isWin)
        {
            EditorMapStatic.currentMap.isSuccess = true;
            EditorMapStatic.currentMap.successCount++;
            FGUIConstant.EditorEndBox?.OpenWin();
            SaveDataConstant.MapData.SaveMapItemData(EditorMapStatic.currentMap);
        }
        else
        {
            FGUIConstant.EditorEndBox?.OpenLose();
        }
    }

    /// <summary>The area panels with the editor's stop and speed buttons.</summary>
    public override void ShowHudPanels(GameMainBoxEntity hud)
    {
        hud.ShowPanels("area", "editorMap", "launchNumber");
        hud.BindEditorButtons();
    }
}
