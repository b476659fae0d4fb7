/*
 * Works the editor's menu and teaching pages by clicks and checks both the screen and the saved
 * settings behind it. Both tests enter through building mode, because the direction pad depends on
 * the mode as well as on its setting.
 */
using FGUI;
using MapEditor.Enum;
using MapEditor.Manager;
using Save.Constant;

namespace Game.Tests.editor;

/// <summary>The editor's menu and its teaching pages, reached from the editor's top bar.</summary>
public sealed class EditorMenuBoxTests : EditorScreenTestBase
{
    private const string Menu = "MapEditorMenuBox";
    private const string Teach = "MapEditorTeachBox";

    [Fact]
    public void The_direction_pad_setting_applies_at_once_in_building_mode_and_the_frame_choice_sets_the_rate()
    {
        OpenInBuildingMode(11);
        Click("MapEditorBox/main0/menu");
        Assert.True(FGUIConstant.MapEditorMenuBox!.isOpen);

        Click(Menu + "/directionKey0");
        // The menu is still open here: the pad must follow the choice without waiting for the box
        // to close.
        Assert.True(Ui.Find("MapEditorBox/directionKey").Visible);
        Click(Menu + "/directionKey1");
        Assert.False(Ui.Find("MapEditorBox/directionKey").Visible);
        // The two flags exclude each other, so choosing one has to clear the other.
        Assert.Equal((false, true), (SaveDataConstant.MapEditorMenuData.directionKey0, SaveDataConstant.MapEditorMenuData.directionKey1));

        Click(Menu + "/frame0");
        // The first frame choice must reach the platform, as 30 frames a second, as well as the
        // saved flags.
        Assert.Equal((30, true, false), (Host.Runtime.Platform.TargetFrameRate, SaveDataConstant.GameMenuData.frame0, SaveDataConstant.GameMenuData.frame1));

        // The pad is switched on again first, so that its absence in Show mode below can only come
        // from the mode.
        Click(Menu + "/directionKey0");
        Click(Menu + "/back");
        // The button moves on one mode per click, so the loop presses it until Show comes round.
        while (MapEditorManager.Instance!.currentMode != MapEditorModeEnum.Show)
        {
            Click("MapEditorBox/main0/mode");
        }

        Assert.False(Ui.Find("MapEditorBox/directionKey").Visible);
    }

    [Fact]
    public void The_teaching_pages_turn_in_a_ring_and_reopen_where_they_were_left()
    {
        OpenInBuildingMode(11);
        Click("MapEditorBox/main0/menu");
        Click(Menu + "/showEditorMapTeach");
        Assert.Equal(("1 / 6", true), (Shown(Ui.Find(Teach + "/pageNumber")), Ui.Find(Teach + "/g1").Visible));

        // One step back from page 1 wraps to 6; the two steps forward then pass through 1 to 2.
        Click(Teach + "/pre");
        Assert.Equal(("6 / 6", false, true), (Shown(Ui.Find(Teach + "/pageNumber")), Ui.Find(Teach + "/g1").Visible, Ui.Find(Teach + "/g6").Visible));
        Click(Teach + "/next");
        Click(Teach + "/next");
        Assert.Equal("2 / 6", Shown(Ui.Find(Teach + "/pageNumber")));

        // Closing must not reset the page: the box comes back on page 2, with page 1 hidden.
        Click(Teach + "/back");
        Click(Menu + "/showEditorMapTeach");
        Assert.Equal(("2 / 6", true, false), (Shown(Ui.Find(Teach + "/pageNumber")), Ui.Find(Teach + "/g2").Visible, Ui.Find(Teach + "/g1").Visible));
    }
}
