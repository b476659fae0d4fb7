using Engine.UI;
using FGUI.Static;
using Game.Util;
using Save.Constant;
using Save.Data;
using Tower.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SelectTowerBox": one tower per area of one of the two area tables, with the player's best floor, score
/// and difficulty on each; an available one opens the tower detail box. The saved run, when there is one, is named
/// and offered to continue. Refreshed when it opens and when the table is switched.
/// </summary>
public sealed class SelectTowerBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>Which table the box lists; the original areas first, then kept for the whole process.</summary>
    private int _currentMode = SelectAreaBoxEntity.OriginalMode;

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("valueShop").OnClick.Set(static () => FGUIConstant.ValueShopBox?.Open());
        component.GetChildOrThrow("handbook").OnClick.Set(static () => FGUIConstant.HandbookBox?.Open());
        component.GetChildOrThrow("continue").OnClick.Set(static () => TowerStatic.LoadTowerContinue());
        component.GetChildOrThrow("mode/m1").OnClick.Set(() => SwitchMode(SelectAreaBoxEntity.MainMode));
        component.GetChildOrThrow("mode/m2").OnClick.Set(() => SwitchMode(SelectAreaBoxEntity.OriginalMode));
    }

    /// <summary>Marks the table's tab, hands the mode to the detail box, lists the towers anew and shows the saved run.</summary>
    public override void Update()
    {
        var mode = component.GetChildOrThrow<UiComponent>("mode");
        mode.GetChildOrThrow<UiButton>("m1").Selected = _currentMode == SelectAreaBoxEntity.MainMode;
        mode.GetChildOrThrow<UiButton>("m2").Selected = _currentMode == SelectAreaBoxEntity.OriginalMode;
        if (FGUIConstant.TowerInfoBox is { } info)
        {
            info.currentMode = _currentMode;
        }

        var list = component.GetChildOrThrow<UiList>("list");
        list.RemoveChildrenToPool();
        foreach (var tower in TowerChoice.List(_currentMode))
        {
            list.AddChild(FillItem(list.GetFromPool(FGUIStatic.PackageName + "/" + TowerPanel.ItemComponent), tower));
        }

        ShowSavedRun();
    }

    private void SwitchMode(int mode)
    {
        _currentMode = mode;
        Update();
    }

    private static UiComponent FillItem(UiComponent item, TowerChoice tower)
    {
        TowerPanel.Fill(item, TowerPanel.Text(tower.Id), tower.Title, tower.FloorCount, tower.Icon, tower.Record, tower.IsAvailable);
        item.GetChildOrThrow<UiButton>("button").OnClick.Set(() =>
        {
            if (tower.IsAvailable)
            {
                TowerStatic.CurrentTowerId = tower.Id;
                FGUIConstant.TowerInfoBox?.Open();
            }
        });
        return item;
    }

    /// <summary>"continue" and its text only while a run is saved: its tower's name, floor and difficulty.</summary>
    private void ShowSavedRun()
    {
        var run = SaveDataConstant.TowerCurrentData;
        var hasRun = run.layer != 0;
        component.GetChildOrThrow("continue").Enabled = hasRun;
        var text = component.GetChildOrThrow<UiText>("continueText");
        text.Visible = hasRun;
        if (hasRun)
        {
            text.SetVar("mode", "游戏中").SetVar("title", RunName(run)).SetVar("layer", TowerPanel.Text(run.layer))
                .SetVar("difficulty", GameUtils.GetDifficultyStr(run.difficulty)).FlushVars();
        }
    }

    /// <summary>The area's name for a run of the main areas, else "区域" and the id.</summary>
    private static string RunName(TowerCurrentData run)
    {
        var fallback = "区域" + TowerPanel.Text(run.id);
        return run.mode == SelectAreaBoxEntity.MainMode ? TowerChoice.AreaName(run.id) ?? fallback : fallback;
    }
}
