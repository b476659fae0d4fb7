/*
 * Checks that the show panel and the map's show options stay in step in both directions. Clicks on
 * presets and single lists must reach `showOption`, and the lists must display what the options
 * hold. Categories of `option1List` choose which part of the panel is visible, and returning to
 * one reloads its lists. The session runs in one editor, so later steps start from the values set
 * earlier.
 */
using Engine.UI;
using MapEditor.Enum;
using MapEditor.Manager;
using MapEditor.Static;

namespace Game.Tests.editor;

/// <summary>The show mode's panel of show options, presets and ranks.</summary>
public sealed class ShowPanelTests : EditorScreenTestBase
{
    private const string Options = "MapEditorBox/showItem/show/showOption/";

    /// <summary>
    /// The order fixes the indexes in the results of `Selected`: 3 is the order list and 5 the
    /// colour list.
    /// </summary>
    private static readonly string[] Lists = ["showList", "hideList", "effectList", "orderList", "rotateList", "colorList"];

    [Fact]
    public void The_lists_show_the_options_a_preset_writes_them_all_and_a_colour_past_the_list_selects_the_last()
    {
        OpenInBuildingMode(14);
        var editor = MapEditorManager.Instance!;
        while (editor.currentMode != MapEditorModeEnum.Show)
        {
            Click("MapEditorBox/main0/mode");
        }

        var categories = Ui.Find<UiList>("MapEditorBox/main0/option1List");
        Click(categories.GetChildAt(1));
        Assert.True(Ui.Find("MapEditorBox/showItem/show").Visible);
        Assert.Equal([8, 2, 0, 0, 0, 0], Selected());

        Click(((UiComponent)Ui.Find<UiList>(Options + "presetList").GetChildAt(1)));
        Assert.Equal([9, 9, 0, 5, 1, 0], Selected());
        Assert.Equal((9, 9, 5, 1), (editor.showOption.startDirection, editor.showOption.endDirection, editor.showOption.order, editor.showOption.rotate));
        Click(Ui.Find<UiList>(Options + "orderList").GetChildAt(2));
        Assert.Equal(2, editor.showOption.order);

        editor.showOption.color = 9;
        // Leaving the category and coming back refreshes the lists. Colour 9 then selects entry 5,
        // the last one, while the option itself keeps 9.
        Click(categories.GetChildAt(0));
        Click(categories.GetChildAt(1));
        Assert.Equal((5, 9), (Selected()[5], editor.showOption.color));

        Click(categories.GetChildAt(2));
        // Both ranks start at a limit, so adding to 6 and subtracting from 0 must change nothing.
        EditorMapStatic.currentMap.rank = 6;
        Click("MapEditorBox/showItem/difficulty/levelRank/add");
        Click("MapEditorBox/showItem/difficulty/towerRank/sub");
        Assert.Equal((6, 0), (EditorMapStatic.currentMap.rank, EditorMapStatic.currentMap.towerRank));
        Assert.True(Ui.Find("MapEditorBox/showItem/difficulty/levelRank/rank/f3").Visible);
    }

    private int[] Selected() => [.. Lists.Select(list => Ui.Find<UiList>(Options + list).SelectedIndex)];
}
