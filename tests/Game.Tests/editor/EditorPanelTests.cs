/*
 * Drives the editor's panels by clicks in its layout, building and stock modes, then restarts the
 * program and checks that the saved map brings the same state back. Open enters the editor on a
 * map slot and clears the teaching box out of the way, ToAssetsMode moves on to the stock mode,
 * and Tab, SubTab and Cell find what to click. After a restart the managers and the map are new
 * objects, so the tests look them up again through Editor and EditorMapStatic.
 */
using System.Numerics;
using Engine.UI;
using FGUI;
using Kesmar.Manager;
using Level.Static;
using MapEditor.Entity;
using MapEditor.Enum;
using MapEditor.Manager;
using MapEditor.Static;
using Save.Constant;
using Save.Data;

namespace Game.Tests.editor;

/// <summary>The panels of the editor's first three modes, worked through the screen and read back after a restart.</summary>
public sealed class EditorPanelTests : EditorScreenTestBase
{
    private const string Box = "MapEditorBox";
    /// <summary>
    /// Hides an inherited member of the same name; here it is the path of the stock panel.
    /// </summary>
    private new const string Assets = Box + "/assetsItem";
    private const string Rival = Assets + "/kesmarOption";

    /// <summary>
    /// Looked up on each use, since a restart replaces the manager.
    /// </summary>
    private static MapEditorManager Editor => MapEditorManager.Instance!;

    [Fact]
    public void The_layout_modes_place_style_and_template_and_all_of_it_comes_back_after_a_restart()
    {
        Open(12);
        Assert.Equal((1, 1), (Editor.moveMode, Ui.Find<UiList>(Box + "/main0/option0List").SelectedIndex));
        // Cells count from 0 and the stored ids from 1: cell 2 here is background 3, and cell 1 on
        // the next tab is terrain 2, as the check after the restart shows.
        Click(Cell(2, "background"));
        Click(Tab(1));
        Click(Cell(1, "background"));
        Click(Tab(2));
        Click(Cell(0, "building"));
        // Picking the slingshot changes the move mode from 1 to 0 and makes the slingshot the one
        // current body, so the move below acts on it.
        Assert.Equal(0, Editor.moveMode);
        Assert.Same(Editor.SlingshotBody, Assert.Single(Editor.currentBodyList));
        Editor.MoveCurrentBody(-6f, 1f, false);
        Editor.ConfirmCurrentBody();

        Click(Box + "/main0/mode");
        Assert.Equal(("Building", "Wooden", 0), (FGUIConstant.MapEditorBox!.Entity1Field, FGUIConstant.MapEditorBox.Entity2Field, Editor.moveMode));
        Click(Cell(0, "building"));
        Editor.MoveCurrentBody(4f, 0.5f, false);
        // The option applies to the building just placed, which is still the current body; index 2
        // becomes its specialType.
        Click(((UiList)Ui.Find(Box + "/main0/option3List")).GetChildAt(2));
        Assert.Equal(2, Editor.buildingList[0].specialType);
        // The building is made current again so that the template button below has a body to
        // store.
        Editor.SetCurrentBody(Editor.buildingList[0], false);

        Click(((UiList)Ui.Find(Box + "/main0/option5List")).GetChildAt(0));
        var naming = FGUIConstant.MapEditorBox.editorTemplateInputBox;
        // The box suggests a numbered name and the first colour, so confirming without typing is
        // enough.
        Assert.Equal(("模板1", 0), (naming.GetChildOrThrow<UiTextInput>("title").Text, naming.GetChildOrThrow<UiList>("colorList").SelectedIndex));
        Click(naming.GetChildOrThrow<UiList>("colorList").GetChildAt(3));
        Click(naming.GetChildOrThrow("yes"));
        Click(Tab(1));
        Click(Cell(0, "pig"));
        Editor.MoveCurrentBody(5f, 0.5f, false);
        Editor.ConfirmCurrentBody();
        // No save is called by hand in this test: what is checked after the restart has to be
        // stored by the editor's own screens.
        Click(Box + "/main0/exit");

        RestartAtTitle();
        OpenEditor(12);
        var map = EditorMapStatic.currentMap.map!;
        Assert.Equal((3, 1, 2), (map.backgroundEntity.id, map.terrainEntity.type, map.terrainEntity.id));
        Assert.Equal(new Vector2(-6f, 1f), map.slingshotEntity.position);
        var building = Assert.Single(Editor.buildingList);
        // Rounded because the position has gone through single-precision transforms.
        Assert.Equal((2, 4f), (building.specialType, MathF.Round(building.Transform.Position.X, 4)));
        Assert.Single(Editor.pigList);
        Assert.Equal(3, Assert.Single(SaveDataConstant.MapData.templateList).color);
        // Opening the editor shows the teaching box again, and it has to go before the editor
        // below it is clicked.
        FGUIConstant.MapEditorTeachBox!.Close();
        Click(Box + "/main0/mode");
        Click(Tab(3));
        // The fourth tab lists the templates, and the icon's path ends in the colour index chosen
        // before the restart.
        Assert.Equal("Sprites/EditorMap/Template/Color/3", Ui.Find<UiLoader>(Box + "/itemList/item0/template/icon").Url);
    }

    [Fact]
    public void The_stock_lists_by_kind_and_rank_with_the_step_totals_and_descriptions_and_comes_back_after_a_restart()
    {
        Open(13);
        // An extra entry under key 100 has to be in the dictionary before the stock mode fills its
        // list; the list must leave it out, hence Count - 1 below.
        var unoffered = LevelCommonStatic.birdPrefabDic[1];
        LevelCommonStatic.birdPrefabDic[100] = unoffered;
        ToAssetsMode();
        Assert.Equal((1, 0), (Editor.assetsBaseNumber, Ui.Find<UiList>(Box + "/main0/option3List").SelectedIndex));
        Assert.Equal(LevelCommonStatic.birdPrefabDic.Count - 1, Ui.Find<UiList>(Box + "/itemList").NumChildren);

        // Three clicks at the step of 1 give 3 birds; the third step option then adds 10 of
        // another bird with a single click.
        Click(Cell(0, "bird"));
        Click(Cell(0, "bird"));
        Click(Cell(0, "bird"));
        Click(((UiList)Ui.Find(Box + "/main0/option3List")).GetChildAt(2));
        Click(Cell(1, "bird"));
        Assert.Equal(["3", "10"], StockNumbers("selectBird/list"));
        // A click in the chosen list takes the current step away. 3 - 10 leaves nothing, so the
        // entry goes and the count falls to the other bird's 10.
        Click(Ui.Find<UiList>(Assets + "/selectBird/list").GetChildAt(0));
        Assert.Equal(["10"], StockNumbers("selectBird/list"));
        Assert.Equal("10", Shown(Ui.Find(Assets + "/selectBird/count")));

        Click(Tab(1));
        Click(SubTab(2));
        // Sub tab 2 narrows the list to rank two, so its first cell is the first prop of that
        // rank.
        var rankTwo = LevelCommonStatic.activePropPrefabDic[2].Values.First();
        Click(Cell(0, "activeProp"));
        Assert.Equal(["10"], StockNumbers("selectProp/activeList2"));
        Assert.Equal((1, rankTwo.title), Description("activeDesc"));
        // The time line is either a cooldown or a duration, in seconds with one decimal.
        Assert.Matches(@"^(冷却|持续)\d+\.\d秒$", Shown(Ui.Find(Assets + "/selectProp/activeDesc/time")));
        Click(Tab(2));
        Click(Cell(0, "passiveProp"));
        Assert.Equal((1, LevelCommonStatic.passivePropPrefabDic.First().Value.Values.First().title), Description("passiveDesc"));
        // Choosing a passive prop must leave the active prop's description as it was.
        Assert.Equal((1, rankTwo.title), Description("activeDesc"));
        // The editor is not left through its exit button here, so the map is stored by hand before
        // the restart.
        Assert.True(Editor.MapToSaveData());

        RestartAtTitle();
        OpenEditor(13);
        Assert.Equal(["10"], StockNumbers("selectBird/list"));
        Assert.Equal(["10"], StockNumbers("selectProp/activeList2"));
        Assert.Equal(("10", "10"), (Shown(Ui.Find(Assets + "/selectProp/activeCount")), Shown(Ui.Find(Assets + "/selectProp/passiveCount"))));
        // The stock is saved but the last shown description is not: the panel starts on its empty
        // page 0.
        Assert.Equal((0, "无主动道具"), Description("activeDesc"));
    }

    [Fact]
    public void The_rival_options_keep_their_limits_show_the_chosen_skin_live_and_come_back_after_a_restart()
    {
        Open(14);
        ToAssetsMode();
        var rival = KesmarManager.Instance!.kesmarObj!;
        Assert.False(rival.ActiveSelf);
        Click(Tab(3));
        // The fourth tab has no items to pick; it shows the rival's options instead.
        Assert.Equal(0, Ui.Find<UiList>(Box + "/itemList").NumChildren);
        Assert.True(rival.ActiveInHierarchy);
        // The panel shows the very object the manager holds, not a copy, which is why a skin
        // change is visible at once.
        Assert.Same(rival, Ui.Find<UiGraph>(Rival + "/kesmar").WorldObject!.Target);

        var option = Editor.kesmarOption;
        // Every row sets all three values before its click, so no row depends on the one before.
        // Health moves by 100 between 0 and 9900 (500 becomes 600), work by 1 between 1 and 9, and
        // the skin runs in a ring from 0 to 8.
        foreach (var (button, health, work, skin, expected) in new[]
                 {
                     ("health0", 0, 5, 0, (0, 5, 0)), ("health1", 9900, 5, 0, (9900, 5, 0)), ("health1", 500, 5, 0, (600, 5, 0)),
                     ("work0", 500, 1, 0, (500, 1, 0)), ("work1", 500, 9, 0, (500, 9, 0)), ("work0", 500, 5, 0, (500, 4, 0)),
                     ("skin1", 500, 5, 8, (500, 5, 0)), ("skin0", 500, 5, 0, (500, 5, 8)),
                 })
        {
            (option.health, option.work, option.skinIndex) = (health, work, skin);
            Click(Rival + "/" + button);
            Assert.Equal(expected, (option.health, option.work, option.skinIndex));
        }

        // The last row has left health 500, work 5 and skin 8, and the clicks below go on from
        // there: the skin runs 8, 0, 1, health drops to 400 and work rises to 6.
        Assert.Equal("BigEye", ShownSkin(rival));
        Click(Rival + "/skin1");
        Click(Rival + "/skin1");
        Click(Rival + "/health0");
        Click(Rival + "/work1");
        Assert.Equal(("Blue", "400", "6"), (ShownSkin(rival), Shown(Ui.Find(Rival + "/health")), Shown(Ui.Find(Rival + "/work"))));
        Click(Tab(0));
        // The object is only shown on its own tab, so leaving the tab must hide it again.
        Assert.False(rival.ActiveInHierarchy);
        Assert.True(Editor.MapToSaveData());

        RestartAtTitle();
        OpenEditor(14);
        // The skin is stored both as an index and as a name, and the two must still agree after
        // loading.
        Assert.Equal((1, "Blue", 400, 6), (Editor.kesmarOption.skinIndex, Editor.kesmarOption.skin, Editor.kesmarOption.health, Editor.kesmarOption.work));
        FGUIConstant.MapEditorTeachBox!.Close();
        ToAssetsMode();
        Click(Tab(3));
        Assert.Equal("Blue", ShownSkin(KesmarManager.Instance!.kesmarObj!));
        // One more step, 6 to 5, shows that the buttons work on the loaded options.
        Click(Rival + "/work0");
        Assert.Equal(5, Editor.kesmarOption.work);
    }

    [Fact]
    public void A_stored_skin_outside_the_list_opens_on_the_first_skin_and_is_logged()
    {
        StartAtTitle();
        var stored = new MapData.MapItemData { id = 15, title = "外形", map = new MapEntity { kesmarOption = new() { skinIndex = 42, skin = "Lost" } } };
        Assert.True(SaveDataConstant.MapData.SaveMapItemData(stored));
        // Emptying the entries in memory and reading the page again makes the editor open what was
        // stored, not the object built above.
        SaveDataConstant.MapData.itemDic.Clear();
        SaveDataConstant.MapData.ReadPage(1);

        OpenEditor(15);
        // Index and name are both replaced, so the stored name "Lost" does not survive beside
        // index 0.
        Assert.Equal((0, "Normal"), (Editor.kesmarOption.skinIndex, Editor.kesmarOption.skin));
        Assert.Contains(Log.Errors, static line => line.Contains("外形序号 42", StringComparison.Ordinal));
    }

    /// <summary>
    /// The extra frames after closing the teaching box let the screen settle, so that the first
    /// click of a test reaches the editor.
    /// </summary>
    private void Open(int slot)
    {
        StartAtTitle();
        OpenEditor(slot);
        FGUIConstant.MapEditorTeachBox!.Close();
        Host.RunFrames(BoxFrames);
    }

    /// <summary>
    /// Presses the mode button until the stock mode is reached, from whichever mode the editor is
    /// in; the editor must be open with no box over it.
    /// </summary>
    private void ToAssetsMode()
    {
        while (Editor.currentMode != MapEditorModeEnum.Assets)
        {
            Click(Box + "/main0/mode");
        }
    }

    private UiObject Tab(int index) => Ui.Find<UiList>(Box + "/main0/option1List").GetChildAt(index);

    private UiObject SubTab(int index) => Ui.Find<UiList>(Box + "/main0/option2List").GetChildAt(index);

    /// <summary>
    /// The number is written in the invariant culture because it is part of a path; kind names the
    /// child of the cell to click.
    /// </summary>
    private UiObject Cell(int index, string kind) => Ui.Find(Box + "/itemList/item" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + kind);

    /// <summary>
    /// Gives the numbers as shown texts in list order, so a comparison checks which entries are
    /// left as well as their amounts.
    /// </summary>
    private string[] StockNumbers(string list) =>
        [.. Ui.Find<UiList>(Assets + "/" + list).Children.Select(static button => Shown(((UiComponent)button).GetChildOrThrow("number")))];

    /// <summary>
    /// The page comes from the controller: 1 when a prop is described, 0 when there is none.
    /// </summary>
    private (int Page, string Title) Description(string name)
    {
        var info = Ui.Find<UiComponent>(Assets + "/selectProp/" + name);
        return (info.GetController("c1")!.SelectedIndex, Shown(info.GetChildOrThrow("title")));
    }

    /// <summary>
    /// Assert.Single makes this a check too: it fails if no skin or more than one is active under
    /// the rival.
    /// </summary>
    private static string ShownSkin(Engine.GameObject rival) =>
        Assert.Single(rival.Transform.Find("kesmar")!.Children, static skin => skin.GameObject.ActiveSelf).GameObject.Name;
}
