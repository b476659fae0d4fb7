/*
 * Plays one long session against the quick bar box through UI clicks. The session opens the box
 * from the editor's third category, fills bars 1 and 2, reorders bar 1 and confirms. Assertions
 * look at three places in turn: `QuickBarStatic`, the saved `quickItemDic`, and the editor's own
 * item list. The steps build on one another, so a changed click shifts the expectations after it.
 */
using Engine.UI;
using FGUI;
using MapEditor.Manager;
using MapEditor.Static;
using Save.Constant;

namespace Game.Tests.editor;

/// <summary>The quick bars, filled in their box from the editor's building mode and listed back on its item list.</summary>
public sealed class QuickBarBoxTests : EditorScreenTestBase
{
    private const string Box = "MapEditorQuickBox";

    [Fact]
    public void A_template_joins_a_bar_once_a_click_on_its_entry_removes_it_and_confirm_lists_the_bar_in_the_editor()
    {
        OpenInBuildingMode(13);
        Click(Ui.Find<UiList>("MapEditorBox/main0/option1List").GetChildAt(2));
        Assert.True(Ui.Find("MapEditorBox/main0/quickButton").Visible);
        Click("MapEditorBox/main0/quickButton");
        Assert.True(FGUIConstant.MapEditorQuickBox!.isOpen);

        var offered = Ui.Find<UiList>(Box + "/centerList");
        Assert.All(offered.Children, cell => Assert.True(((UiComponent)cell).GetChildOrThrow("building").Visible));
        // The second press of cell 0 must add nothing: three presses leave two entries in bar 1.
        PressCell(offered, 0);
        PressCell(offered, 0);
        PressCell(offered, 1);
        Click(Ui.Find<UiList>(Box + "/itemTypeList").GetChildAt(1));
        PressCell(offered, 0);
        Assert.Single(QuickBarStatic.Bar(2));

        Click(Ui.Find<UiList>(Box + "/itemTypeList").GetChildAt(0));
        // Both entries are read before the removal below, because the indexes shift. Removing the
        // first and adding it again appends it, so [first, second] becomes [second, first].
        var (first, second) = (QuickBarStatic.Bar(1)[0], QuickBarStatic.Bar(1)[1]);
        Assert.Equal(2, Ui.Find<UiList>(Box + "/itemList").NumChildren);
        PressCell(Ui.Find<UiList>(Box + "/itemList"), 0);
        PressCell(offered, 0);
        Assert.Equal([(second.subType, second.id), (first.subType, first.id)], QuickBarStatic.Bar(1).Select(static entry => (entry.subType, entry.id)));
        Assert.Same(QuickBarStatic.Bar(1), SaveDataConstant.MapData.quickItemDic[1]);

        Click(Box + "/confirm");
        Assert.False(FGUIConstant.MapEditorQuickBox.isOpen);
        var listed = Ui.Find<UiList>("MapEditorBox/itemList");
        Assert.Equal(2, listed.NumChildren);
        // Cell 0 now holds the second template, so pressing it must place that building.
        PressCell(listed, 0);
        Assert.Equal(second.id, Assert.Single(MapEditorManager.Instance!.buildingList).id);
    }

    /// <summary>Clicks the shown kind button of cell <paramref name="index"/>.</summary>
    private void PressCell(UiList list, int index) =>
        Click(((UiComponent)list.GetChildAt(index)).Children.First(static child => child is UiButton { Visible: true }));
}
