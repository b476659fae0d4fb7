/*
 * Checks the map list against records written to the save store, and the nickname field against
 * the saved constants. The list shows 21 slots a page on 99 pages, and the tests page through it
 * with the next and previous buttons. Read turns one cell into a tuple, so a whole cell is
 * compared with its expected row at once. The box is opened directly by OpenMapList, which must
 * follow StartAtTitle.
 */
using Engine.Input;
using Engine.UI;
using FGUI;
using Game.Constant;
using Game.Enum;
using Game.Tests.screens;
using MapEditor.Manager;
using MapEditor.Static;
using Save.Constant;
using Save.Data;

namespace Game.Tests.editor;

/// <summary>The list of the player's map slots, reached from the title.</summary>
public sealed class MapListBoxTests : ScreenTestBase
{
    private const string Box = "SelectMapBox";

    /// <summary>
    /// Looked up at each use, so the cells read are those of the page now shown.
    /// </summary>
    private UiList Slots => Ui.Find<UiList>(Box + "/list");

    [Fact]
    public void Each_slot_shows_its_title_style_rank_and_test_result_and_the_pages_run_in_a_ring()
    {
        StartAtTitle();
        // With 21 slots a page, 2, 7 and 21 fall on the first page, 21 in its last cell, while 22
        // opens the second.
        MapData.MapItemData[] stored =
        [
            new() { id = 2, title = "塔楼", rank = 5, isModified = true, successGrade = 0, successScore = 900 },
            new() { id = 7, title = "地图3" },
            new() { id = 21, title = "终点", rank = 6, isModified = true, successGrade = 3, successScore = 1200 },
            new() { id = 22, title = "次页", isModified = true, successGrade = 1, successScore = 40 },
        ];
        foreach (var map in stored)
        {
            Assert.True(SaveDataConstant.MapData.SaveMapItemData(map));
        }

        // Emptied so that the page has to read its slots from the store and not from what saving
        // left in memory.
        SaveDataConstant.MapData.itemDic.Clear();
        OpenMapList();
        Assert.Equal("1 / 99", Shown(Ui.Find(Box + "/pageNumber")));

        // slot, its place on the page, the title in the default style?, stars (full, half), modified text, score text
        (int Slot, int Place, string Title, bool DefaultStyle, (int Full, bool Half)? Stars, string? Modified, string? Score)[] cases =
        [
            (1, 0, "地图1", true, null, null, null),
            (2, 1, "塔楼", false, (2, true), "已编辑", null),
            (7, 6, "地图3", true, null, null, null),
            (21, 20, "终点", false, (3, false), "3", "1200分"),
        ];
        // Rank counts half stars: 5 is two full and a half, 6 is three full. An edited map with
        // grade 0 shows no score, even with 900 stored. Slot 7's title has the default form with
        // another slot's number, and is still drawn in the default style, unchanged.
        foreach (var expected in cases)
        {
            Assert.Equal(expected, Read(expected.Slot, expected.Place));
        }

        Assert.Equal(21, Slots.NumChildren);
        Click(Box + "/next");
        // Slot 22 has a grade but no rank, so its score shows without stars.
        Assert.Equal((22, 0, "次页", false, null, "1", "40分"), Read(22, 0));
        Click(Box + "/pre");
        // The first press goes back from page 2 to 1, the second wraps round to 99. That page
        // starts at 98 × 21 + 1 = 2059 and ends at 99 × 21 = 2079.
        Click(Box + "/pre");
        Assert.Equal("99 / 99", Shown(Ui.Find(Box + "/pageNumber")));
        Assert.Equal(("2059", "2079"), (SlotNumber(0), SlotNumber(20)));
        Click(Box + "/next");
        Assert.Equal(("1", 21), (SlotNumber(0), Slots.NumChildren));

        // The last cell of the first page must open slot 21, which ties the cell's place to the
        // slot it loads.
        Click(((UiComponent)Slots.GetChildAt(20)).GetChildOrThrow("level"));
        Host.RunUntil(static () => MapEditorManager.Instance is not null, 300, "the editor");
        Assert.Equal((GameMode.EditorMap, 21, "终点"), (GameConstant.GameMode, EditorMapStatic.currentMap.id, EditorMapStatic.currentMap.title));
    }

    [Fact]
    public void The_nickname_field_stores_what_is_typed_and_shows_anonymous_again_once_emptied()
    {
        StartAtTitle();
        var field = Ui.Find<UiTextInput>(Box + "/authorText");
        Assert.Equal("匿名", field.Text);

        OpenMapList();
        Ui.Type(Box + "/authorText", "");
        // Two presses, as many as the characters of the anonymous name. That name is only for show
        // and must not end up in the saved nickname.
        Erase(2);
        Assert.Equal("", SaveDataConstant.ConstantData.mapNickname);
        Ui.Type(Box + "/authorText", "小明");
        Assert.Equal("小明", SaveDataConstant.ConstantData.mapNickname);
        Erase(2);

        // After the restart the nickname is read from the save again, so this shows that the empty
        // value itself was stored.
        RestartAtTitle();
        Assert.Equal(("", "匿名"), (SaveDataConstant.ConstantData.mapNickname, Ui.Find<UiTextInput>(Box + "/authorText").Text));
    }

    /// <summary>
    /// The key presses name no field, so a Ui.Type on the wanted one has to come first.
    /// </summary>
    private void Erase(int characters)
    {
        for (var i = 0; i < characters; i++)
        {
            Ui.PressKey(Key.Backspace);
        }
    }

    /// <summary>What the slot at <paramref name="place"/> of the page shows.</summary>
    private (int Slot, int Place, string Title, bool DefaultStyle, (int Full, bool Half)? Stars, string? Modified, string? Score) Read(int slot, int place)
    {
        var item = (UiComponent)Slots.GetChildAt(place);
        Assert.Equal(slot.ToString(System.Globalization.CultureInfo.InvariantCulture), SlotNumber(place));
        var defaultStyle = item.GetChildOrThrow("title_").Visible;
        // Exactly one of the two title fields may be visible, and the text returned below is taken
        // from that one.
        Assert.NotEqual(defaultStyle, item.GetChildOrThrow("title").Visible);
        // Full stars are the children f1 to f3 and half stars h1 to h3. A hidden group gives null,
        // which keeps "no rank" apart from a rank of no stars.
        var rank = item.GetChildOrThrow<UiComponent>("rank");
        (int, bool)? stars = rank.Visible
            ? (Enumerable.Range(1, 3).Count(i => rank.GetChildOrThrow("f" + i).Visible), Enumerable.Range(1, 3).Any(i => rank.GetChildOrThrow("h" + i).Visible))
            : null;
        var modified = item.GetChildOrThrow("modified");
        var score = item.GetChildOrThrow("score");
        // Hidden texts become null, so whatever they still hold does not enter the comparison.
        return (slot, place, Shown(item.GetChildOrThrow(defaultStyle ? "title_" : "title")), defaultStyle, stars,
            modified.Visible ? Shown(modified) : null, score.Visible ? Shown(score) : null);
    }

    private string SlotNumber(int place) => Shown(((UiComponent)Slots.GetChildAt(place)).GetChildOrThrow("level/text"));

    /// <summary>No screen opens the map list; a check run opens it over the title as <c>--open SelectMapBox</c> does.</summary>
    private void OpenMapList()
    {
        FGUIConstant.SelectMapBox!.Open();
        Host.RunFrames(BoxFrames);
    }
}
