/*
 * Checks the full set of screen boxes that start-up builds, held by name in FGUIStatic.uiDic and
 * partly in the static fields of FGUIConstant. GameStart.ToTitle fills both, so each test calls it
 * before it touches a box. The tests then cover creation and draw order, links between parent and
 * sub boxes, closing all at once, a missing layout, and the title's buttons. The 30-frame waits
 * let transitions finish, because a box drops Open and Close calls while one is playing.
 */
using System.Reflection;
using Engine;
using Engine.UI;
using FGUI;
using FGUI.Entity;
using FGUI.Static;
using Game.Tests.Support;
using GameUtils = Game.Util.GameUtils;

namespace Game.Tests.core.ScreenBoxes;

public sealed class ScreenBoxRegistryTests : GameTestBase
{
    [Fact]
    public void Start_up_creates_the_67_boxes_once_44_held_directly_and_draws_them_in_creation_order()
    {
        GameStart.ToTitle(StartHost());
        var boxes = FGUIStatic.uiDic.Values.ToArray();

        Assert.Equal(67, boxes.Length);
        Assert.Equal(44, FGUIConstant.HeldBoxes().Count());
        Assert.All(FieldsOfConstant(), field => Assert.NotNull(field.GetValue(null)));
        // Ties a box's name to its class: TitleBox has to be a TitleBoxEntity.
        Assert.All(boxes, box => Assert.Equal(box.name + "Entity", box.GetType().Name));
        var drawOrder = boxes.Select(box => UiRoot.Current.GetChildIndex(box.component)).ToArray();
        // Sorting the child indexes must change nothing, which means that boxes created later are
        // drawn above earlier ones. The three popups come last and so lie on top.
        Assert.Equal(drawOrder.Order(), drawOrder);
        Assert.Equal("TitleBox", boxes[0].name);
        Assert.Equal(["TextPopupBox", "SelectPopupBox", "AssetsPopupBox"], boxes[^3..].Select(box => box.name));

        // A second call must leave the same box objects in the same order.
        FGUIStatic.InitAwake();
        Assert.Equal(boxes, FGUIStatic.uiDic.Values);
    }

    [Fact]
    public void Sub_boxes_store_themselves_in_their_parents_when_they_start()
    {
        GameStart.ToTitle(StartHost());

        Assert.Same(FGUIStatic.uiDic["CampRoomBox"], FGUIConstant.TowerBodyBox!.CampCom);
        Assert.Same(FGUIStatic.uiDic["SelectRoomBox"], FGUIConstant.TowerBodyBox.SelectRoomCom);
        Assert.Same(FGUIStatic.uiDic["ValueShopTowerBox"], FGUIConstant.ValueShopBox!.TowerShopBox);
        Assert.Same(FGUIStatic.uiDic["PigHandbookBox"], FGUIConstant.HandbookBox!.PigHandbookBox);
    }

    [Fact]
    public void Closing_all_leaves_every_box_closed_once_their_transitions_have_ended()
    {
        var host = StartHost();
        GameStart.ToTitle(host);
        FGUIConstant.GameMenuBox!.Open();
        FGUIConstant.GoodsListBox!.Open();
        // Both boxes must have finished opening, or CloseAll would reach one in mid-transition and
        // its Close would be dropped.
        host.RunFrames(30);

        FGUIStatic.CloseAll();
        // GoodsListBox has no transition, so it is closed before any frame runs; boxes with one
        // need the frames that follow.
        Assert.False(FGUIConstant.GoodsListBox.isOpen);
        host.RunFrames(30);

        Assert.All(FGUIStatic.uiDic.Values, box => Assert.False(box.isOpen, box.name));
        Assert.All(FGUIStatic.uiDic.Values, box => Assert.False(box.component.Visible, box.name));
    }

    [Fact]
    public void A_box_the_package_lacks_is_skipped_and_its_field_stays_empty()
    {
        // Leaves one layout out of the copied resources, so 66 of the 67 boxes are created.
        var assets = Assets.CopyShippedResources(static path => path != "FGUI/Game/TextPopupBox.json");
        var host = StartHost(assets);
        GameStart.ToTitle(host);

        Assert.Equal(66, FGUIStatic.uiDic.Count);
        Assert.Null(FGUIConstant.TextPopupBox);
        // Loading the title again takes the scene change through its work on the boxes while one
        // field is null.
        GameUtils.LoadScene("Title");
        host.RunFrames(5);
        Assert.True(FGUIConstant.TitleBox!.isOpen);
    }

    [Fact]
    public void The_title_buttons_lead_to_their_boxes_and_quit_the_game()
    {
        var host = StartHost();
        GameStart.ToTitle(host);
        host.RunFrames(30);
        // The statement opens by itself on the first start, so it is closed before the title's
        // buttons are clicked. The 30 frames before this let its opening end, as the Close would
        // otherwise be ignored.
        FGUIConstant.StatementBox!.Close();
        host.RunFrames(30);
        var driver = new Engine.UI.Testing.UiTestDriver(host);

        (string Button, FGUIComponentEntity Box)[] routes =
        [
            ("selectLevel", FGUIConstant.SelectModeBox!), ("option", FGUIConstant.GameMenuBox!),
            ("statement", FGUIConstant.StatementBox), ("authorList", FGUIConstant.AuthorListBox!),
        ];
        foreach (var (button, box) in routes)
        {
            driver.Click("TitleBox/" + button);
            host.RunFrames(30);
            Assert.True(box.isOpen, button);
            // Both boxes are closed so that the next route starts from the bare title. On routes
            // where TeachBox never opened, its Close is simply dropped.
            box.Close();
            // The mode box's first opening shows the first teaching page above it.
            FGUIConstant.TeachBox!.Close();
            host.RunFrames(30);
        }

        // The line shown may be any of SayLines, so the test asks only that it is one of them.
        Assert.Contains(FGUIConstant.TitleBox!.component.GetChildOrThrow<UiText>("say").Text, FGUI.Entity.UI.TitleBoxEntity.SayLines);
        Assert.False(FGUIConstant.TitleBox.component.GetChildOrThrow("oldVersionText").Visible);
        Assert.Equal("Audio/UI/Click", host.Runtime.Audio.Ui.Clip?.Path);
        driver.Click("TitleBox/exit");
        // The headless platform records the request to quit, so the test process lives on to check
        // it.
        Assert.True(((Engine.Hosting.HeadlessPlatformServices)host.Runtime.Platform).QuitRequested);
    }

    [Fact]
    public void The_statement_copies_the_link_to_the_authors_page()
    {
        var host = StartHost();
        GameStart.ToTitle(host);
        host.RunFrames(30);

        // The statement is already open here, because a first start shows it without a click.
        new Engine.UI.Testing.UiTestDriver(host).Click("StatementBox/author");

        Assert.Equal(FGUI.Entity.UI.StatementBoxEntity.AuthorLink, host.Runtime.Platform.ClipboardText);
    }

    private static FieldInfo[] FieldsOfConstant() => typeof(FGUIConstant).GetFields(BindingFlags.Public | BindingFlags.Static);
}
