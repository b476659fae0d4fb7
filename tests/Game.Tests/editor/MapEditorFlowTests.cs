/*
 * Works the map editor through clicks, keys and pointer moves, then compares what the screen shows
 * with the live manager's body lists, the current map in EditorMapStatic and the record in the
 * save store. The tests go from the title into a numbered slot and on from there, either through
 * OpenEditor or straight into building mode. Bodies come from PlaceFirstItem, which needs building
 * mode and an item list with something in it. WinTestBattle leaves the editor for a battle, so a
 * test has to open the editor again before it touches the screen.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;
using FGUI;
using Game.Tests.screens;
using Level.Manager;
using Level.Static;
using MapEditor.Entity;
using MapEditor.Manager;
using MapEditor.Static;
using Save.Constant;
using Save.Data;
using Save.Static;

namespace Game.Tests.editor;

/// <summary>The editor worked through its screen, as a player would, from a slot opened over the title.</summary>
public sealed class MapEditorFlowTests : EditorScreenTestBase
{
    private const string Box = "MapEditorBox";

    /// <summary>
    /// Read afresh at each use, so that code after a reopened slot or a test battle sees the
    /// manager then in place. It needs OpenEditor to have run, since that is what waits for the
    /// instance to exist.
    /// </summary>
    private static MapEditorManager Editor => MapEditorManager.Instance!;

    [Fact]
    public void A_map_is_shared_only_after_a_won_test_of_it_as_it_stands()
    {
        StartAtTitle();
        OpenEditor(5);
        Click(Box + "/main0/mode");
        Assert.Equal(MapEditor.Enum.MapEditorModeEnum.Building, Editor.currentMode);
        PlaceFirstItem(new Vector2(6f, 0.5f));
        PlaceFirstItem(new Vector2(7.5f, 0.5f));
        // The second option switches the item list to pigs, so the same "first item" helper now
        // places a pig, which makes the counts 2 and 1.
        Click(Ui.Find<UiList>(Box + "/main0/option1List").GetChildAt(1));
        PlaceFirstItem(new Vector2(6.8f, 1.6f));
        Assert.Equal((2, 1), (Editor.buildingList.Count, Editor.pigList.Count));

        // Asking for the code stores the map even when the code is refused: the record loaded
        // below already holds 2 buildings and 1 pig, with isSuccess still false.
        Click(Box + "/main0/code");
        Assert.Equal("你先点测试关卡，通关后才能复制代码。", Shown(FGUIConstant.MapEditorBox!.editorTextBox.GetChildOrThrow("text")).Trim());
        var stored = SaveDataStatic.Store.Load<MapData.MapItemData>(MapData.MapKey, MapData.MapFile(5));
        Assert.Equal((2, 1, false), (stored.buildingNumber, stored.pigNumber, stored.isSuccess));

        WinTestBattle();
        Assert.True(EditorMapStatic.currentMap.isSuccess);
        Assert.True(SaveDataStatic.Store.Load<MapData.MapItemData>(MapData.MapKey, MapData.MapFile(5)).isSuccess);
        // CurrentSlot reopens the map already held in currentMap instead of naming slot 5 again,
        // so the won test is carried into the editor.
        OpenEditor(EditorMapStatic.CurrentSlot);
        Click(Box + "/main0/code");
        Assert.True(EditorMapStatic.currentMap.isSuccess);
        Assert.True(FGUIConstant.MapEditorBox!.editorCopyCodeBox.IsShown);
        var copied = Host.Runtime.Platform.ClipboardText;
        Assert.Equal(EditorMapStatic.CopyCode(0), copied);

        // The clipboard is emptied first, because the code copied above would otherwise hide
        // whether the last click copied again. Rotating one building makes the map differ from the
        // one that was won, so the click must drop isSuccess and copy nothing.
        Host.Runtime.Platform.ClipboardText = "";
        Editor.SetCurrentBody(Editor.buildingList[0], false);
        Editor.RotateCurrentBody();
        Click(Box + "/main0/code");
        Assert.False(EditorMapStatic.currentMap.isSuccess);
        Assert.Equal("", Host.Runtime.Platform.ClipboardText);
    }

    [Fact]
    public void The_editor_opens_on_the_backgrounds_cycles_its_four_modes_and_teaches_on_the_first_visit_only()
    {
        StartAtTitle();
        OpenEditor(2);
        Assert.True(FGUIConstant.MapEditorTeachBox!.isOpen);
        Assert.Equal(("Background", "All"), (FGUIConstant.MapEditorBox!.Entity1Field, FGUIConstant.MapEditorBox.Entity2Field));
        // The count matches the background table because the editor opens with the Background and
        // All filters set.
        Assert.Equal(LevelCommonStatic.backgroundPrefabDic.Count, Ui.Find<UiList>(Box + "/itemList").NumChildren);
        Assert.Equal("初始设定", Shown(Ui.Find(Box + "/main0/mode/title")));

        var titles = new List<string>();
        // Four presses go once round the ring, so the fourth title is the one the editor opened
        // with.
        for (var press = 0; press < 4; press++)
        {
            Click(Box + "/main0/mode");
            titles.Add(Shown(Ui.Find(Box + "/main0/mode/title")));
        }

        Assert.Equal(["建造模式", "资源模式", "展示模式", "初始设定"], titles);
        // Closed by hand, or the box left over from the first visit would still be open and fail
        // the check after the second opening.
        FGUIConstant.MapEditorTeachBox.Close();
        OpenEditor(2);
        Assert.False(FGUIConstant.MapEditorTeachBox.isOpen);
    }

    [Fact]
    public void The_number_keys_place_the_listed_items_and_a_deleted_slot_reopens_empty_under_its_own_title()
    {
        StartAtTitle();
        OpenEditor(6);
        Click(Box + "/main0/mode");
        TapKey(Engine.Input.Key.Digit2);
        Editor.ConfirmCurrentBody();
        Assert.Equal(2, Assert.Single(Editor.buildingList).id);
        // Stored before the deletion, so that the missing key at the end shows a removed record
        // and not one that was never written.
        Assert.True(Editor.MapToSaveData());

        Click(Box + "/main0/delete");
        Ui.Click(FGUIConstant.MapEditorBox!.editorSelectBox.GetChildOrThrow("yes"));
        // The wait asks for an empty building list as well as an instance, since the manager from
        // before the deletion still holds one building and would satisfy a plain null check at
        // once.
        Host.RunUntil(static () => MapEditorManager.Instance is { buildingList.Count: 0 } && FGUIConstant.MapEditorBox!.isOpen, 300, "the slot reopened");

        Assert.Equal(("地图6", null), (EditorMapStatic.currentMap.title, EditorMapStatic.currentMap.map));
        Assert.False(SaveDataStatic.Store.KeyExists(MapData.MapKey, MapData.MapFile(6)));
    }

    [Fact]
    public void A_press_on_a_placed_body_in_building_mode_selects_it_and_the_held_pointer_drags_it_on_the_grid()
    {
        OpenInBuildingMode(3);
        PlaceFirstItem(new Vector2(1f, 0.5f));
        // Confirming has emptied the selection, so the body found in it further down can only have
        // come from the press.
        Assert.Empty(Editor.currentBodyList);

        // The pointer moves a frame before the button goes down, so the press starts over the
        // body. It lands 0.1 off the body's centre on both axes.
        PointAt(new Vector2(1.1f, 0.6f));
        Host.RunFrames(1);
        Host.Input.SetButton(PointerButton.Left, true);
        Host.RunFrames(2);
        Assert.Same(Editor.buildingList[0], Assert.Single(Editor.currentBodyList));
        PointAt(new Vector2(2.04f, 1.26f));
        Host.RunFrames(2);
        Host.Input.SetButton(PointerButton.Left, false);
        Host.RunFrames(1);

        // The body follows the pointer rounded to tenths: 2.04 gives 2 and 1.26 gives 1.3. Had the
        // 0.1 grab offset been kept, the result would be 1.9 and 1.2. Rounding to four places only
        // removes float noise.
        var at = Editor.buildingList[0].Transform.Position;
        Assert.Equal((2f, 1.3f), (MathF.Round(at.X, 4), MathF.Round(at.Y, 4)));
    }

    [Fact]
    public void A_template_keeps_the_selection_pastes_it_in_shape_and_a_long_press_asks_by_its_name_as_typed_before_deleting()
    {
        OpenInBuildingMode(10);
        PlaceFirstItem(new Vector2(1f, 0.5f));
        PlaceFirstItem(new Vector2(3f, 0.5f));
        Editor.AddCurrentBody(Editor.buildingList[0]);
        Editor.AddCurrentBody(Editor.buildingList[1]);
        // The name holds markup on purpose, for the question asked later, and the negative colour
        // has to be stored as 0.
        Editor.TemplateCurrentBody("[color=#FF0000]塔[/color]", -3);
        var template = Assert.Single(SaveDataConstant.MapData.templateList);
        Assert.Equal(0, template.color);

        // The fourth option lists the templates, and a click on one pastes it.
        Click(Ui.Find<UiList>(Box + "/main0/option1List").GetChildAt(3));
        Click(Box + "/itemList/item0/template");
        Assert.Equal(4, Editor.buildingList.Count);
        // Pasted bodies are appended, so the copies sit at indexes 2 and 3. Their sources stood at
        // x 1 and 3, so the copies must also be 2 apart, wherever the paste puts them.
        var (first, second) = (Editor.buildingList[2].Transform.Position, Editor.buildingList[3].Transform.Position);
        Assert.Equal(2f, second.X - first.X, 4);
        Assert.Equal(2, Editor.currentBodyList.Count);
        Editor.ConfirmCurrentBody();

        Ui.LongPress(Box + "/itemList/item0/template");
        Host.RunFrames(BoxFrames);
        var question = FGUIConstant.MapEditorBox!.editorSelectBox.GetChildOrThrow<UiText>("text");
        // The colour tags must appear as text. If the question parsed them as markup, PlainText
        // would hold the bare name without its tags.
        Assert.Equal("确定要删除[[color=#FF0000]塔[/color]]吗？", question.PlainText);
        // Still 4 bodies: a long press must ask its question without also counting as a click,
        // which would paste the template again.
        Assert.Equal(4, Editor.buildingList.Count);
        Ui.Click(FGUIConstant.MapEditorBox.editorSelectBox.GetChildOrThrow("yes"));
        Host.RunFrames(BoxFrames);
        Assert.Empty(SaveDataConstant.MapData.templateList);
        Assert.Equal(0, Ui.Find<UiList>(Box + "/itemList").NumChildren);
    }

    [Fact]
    public void A_stored_map_loads_whole_keeping_what_this_build_cannot_place_and_merging_stock_of_one_kind()
    {
        StartAtTitle();
        // The building id 987, the pig id 55 and the bird id 999 below have no counterpart in this
        // build, while building 1 and bird 1 do.
        var unknownBuilding = new MapEntity.BuildingEntity { type = 1, id = 987, position = new Vector2(1f, 2f), rotate = 1, scaleValue = 2f };
        var unknownPig = new MapEntity.PigEntity { type = 2, id = 55, position = new Vector2(3f, 4f) };
        var stored = new MapData.MapItemData
        {
            id = 8,
            title = "[color=#FF0000]红[/color]",
            map = new MapEntity
            {
                birdList = [new() { id = 1, number = 2 }, new() { id = 1, number = 3 }, new() { id = 999, number = 4 }],
                buildingList = [unknownBuilding, new() { type = 1, id = 1, position = new Vector2(5f, 0.5f) }],
                pigList = [unknownPig],
            },
        };
        Assert.True(SaveDataConstant.MapData.SaveMapItemData(stored));
        // Drops the entry that saving left in memory, so the map opened next has to come from the
        // store.
        SaveDataConstant.MapData.itemDic.Clear();
        SaveDataConstant.MapData.ReadPage(2);

        OpenEditor(8);
        Assert.Equal("[color=#FF0000]红[/color]", Shown(Ui.Find(Box + "/main0/title/title")));
        // The two entries of bird 1 merge into one of 2 + 3 = 5, and bird 999 stays out of the
        // editor's list.
        Assert.Equal((1, 5), (Assert.Single(Editor.birdList).id, Editor.birdList[0].number));
        Assert.Single(Editor.buildingList);
        Assert.True(Editor.MapToSaveData());

        // What could not be placed is written back behind what could: the unknown building was
        // stored first and returns at index 1, with its other fields untouched.
        var written = SaveDataStatic.Store.Load<MapData.MapItemData>(MapData.MapKey, MapData.MapFile(8)).map!;
        Assert.Equal([(1, 5), (999, 4)], written.birdList.Select(static bird => (bird.id, bird.number)));
        Assert.Equivalent(unknownBuilding, written.buildingList[1]);
        Assert.Equivalent(unknownPig, Assert.Single(written.pigList));
        // One log line for each record kept aside: the bird, the building and the pig.
        Assert.Equal(3, Log.Errors.Count(static line => line.Contains("原样保留", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_store_the_save_refuses_is_told_and_the_edit_time_is_counted_once_per_store()
    {
        StartAtTitle();
        OpenEditor(4);
        Host.RunFrames(130);
        Assert.True(Editor.MapToSaveData());
        Host.RunFrames(70);
        Assert.True(Editor.MapToSaveData());
        // The second store may add only the time since the first. Adding the whole time since the
        // opening again would count the first 130 frames twice and go past 3.
        Assert.Equal(3, EditorMapStatic.currentMap.editTimeEntity.lastCopyCodeTime);

        // With this version in the store the save refuses the map, so the click, which stores
        // before it copies, has to report the failure.
        SaveDataStatic.Store.Save("version", 9.9f);
        Click(Box + "/main0/code");

        Assert.StartsWith("地图没有保存", Shown(FGUIConstant.MapEditorBox!.editorTextBox.GetChildOrThrow("text")));
        Assert.True(FGUIConstant.MapEditorBox.editorTextBox.IsShown);
    }

    /// <summary>Presses the first cell of the item list, which places its body, and moves the new body to <paramref name="at"/>.</summary>
    private void PlaceFirstItem(Vector2 at)
    {
        // A cell may hold hidden children too, so the click goes to the first visible one.
        // MoveCurrentBody then acts on the selection, which is the body just placed, and the
        // confirm releases it so that the next placement moves only its own body.
        var cell = (UiComponent)Ui.Find<UiList>(Box + "/itemList").GetChildAt(0);
        Click(cell.Children.First(static child => child.Visible));
        Editor.MoveCurrentBody(at.X, at.Y, false);
        Editor.ConfirmCurrentBody();
    }

    /// <summary>
    /// Wins without a shot: it waits until the battle has pigs and a bird at hand, kills the pigs
    /// directly and has the result checked. It returns once the end box is open, with the battle
    /// still behind it.
    /// </summary>
    private void WinTestBattle()
    {
        Click(Box + "/main0/test");
        Host.RunUntil(static () => LevelAssetManager.Instance is { pigList.Count: > 0 } && RandomBirdManager.Instance?.currentBird is not null, 900, "the test battle");
        var battle = LevelAssetManager.Instance!;
        // Loops over a copy, because a pig's death may take it out of pigList, and changing a list
        // during its own foreach throws.
        foreach (var pig in battle.pigList.ToList())
        {
            pig.Death();
        }

        battle.CheckWinAndLose();
        Host.RunUntil(static () => FGUIConstant.EditorEndBox!.isOpen, 900, "the end of the test");
    }
}
