/*
 * Covers the settings menu: the frame rate, the notice for a change of quality, and the buttons
 * for key help and title. The constructor starts at the title and opens the menu before each test.
 */
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Save.Constant;

namespace Game.Tests.screens;

public sealed class SettingsMenuTests : ScreenTestBase
{
    public SettingsMenuTests()
    {
        StartAtTitle();
        OpenBox(FGUIConstant.GameMenuBox!);
    }

    /// <summary>
    /// The settings are applied in order, so 60 wins when both are on.
    /// </summary>
    [Theory]
    [InlineData(true, true, 60)]
    [InlineData(true, false, 30)]
    [InlineData(false, true, 60)]
    [InlineData(false, false, 45)]
    public void The_frame_settings_set_30_then_60_frames_and_neither_leaves_the_rate(bool frame0, bool frame1, int rate)
    {
        // 45 is a rate neither setting gives, which makes an untouched rate visible.
        Host.Runtime.Platform.TargetFrameRate = 45;
        (SaveDataConstant.GameMenuData.frame0, SaveDataConstant.GameMenuData.frame1) = (frame0, frame1);

        GameMenuBoxEntity.UpdateFrame();

        Assert.Equal(rate, Host.Runtime.Platform.TargetFrameRate);
    }

    [Fact]
    public void A_change_of_quality_is_stored_before_the_restart_notice_shows()
    {
        var storedWhenShown = false;
        // Runs during the press and records whether the new value was already stored while no
        // pop-up was up.
        FGUIConstant.GameMenuBox!.UpdateGameDataAction += () => storedWhenShown = SaveDataConstant.GameMenuData.lowMode1 && !Host.Runtime.Ui.HasAnyPopup;

        Ui.Click("GameMenuBox/lowMode1");

        Assert.True(storedWhenShown);
        Assert.Equal(GameMenuBoxEntity.LowModeNotice, Shown(Ui.Find("TextPopupBox/text")));
    }

    [Fact]
    public void The_key_help_opens_from_the_menu_and_a_single_click_on_to_title_keeps_the_menu_open()
    {
        Click("GameMenuBox/showKey");
        Assert.True(FGUIConstant.GameShortcutKeyBox!.isOpen);
        Click("GameShortcutKeyBox/back");

        Click("GameMenuBox/toTitle");

        Assert.True(FGUIConstant.GameMenuBox!.isOpen);
        // The scene was the title already, so the menu staying open is the stronger sign that one
        // click did nothing.
        Assert.Equal("Title", Host.Runtime.Scenes.ActiveScene.Name);
    }
}
