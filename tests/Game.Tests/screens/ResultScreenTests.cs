/*
 * Covers the win and lose screens: the texts they choose, the panel they show for the game mode,
 * and what their buttons do. Two theories test the pure text helpers, while the other tests start
 * at the title, set the mode and, where needed, the current area and level, and only then open the
 * box, since its content depends on them.
 */
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Game.Constant;
using Game.Enum;
using Level.Static;
using Save.Constant;

namespace Game.Tests.screens;

public sealed class ResultScreenTests : ScreenTestBase
{
    /// <summary>
    /// The rows fit area times 100 plus level: area 2, level 12 gives 212. Levels must stay below
    /// 100, or the key would run into the next area's.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 105)]
    [InlineData(2, 12, 212)]
    [InlineData(3, 10, 310)]
    [InlineData(0, 0, 0)]
    public void The_key_of_a_levels_win_line_joins_the_area_and_the_two_digit_level(int area, int level, int key) =>
        Assert.Equal(key, WinScreenBoxEntity.WinSayKey(area, level));

    /// <summary>
    /// Up to 38 the character is written out that many times; from 39 on the number replaces the
    /// repetition.
    /// </summary>
    [Theory]
    [InlineData(2, "菜菜。")]
    [InlineData(38, "菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜菜。")]
    [InlineData(39, "菜*39。")]
    [InlineData(41, "菜*41。")]
    public void The_mocking_line_grows_with_each_check_and_turns_into_a_count_beyond_38(int length, string text) =>
        Assert.Equal(text, FailBoxEntity.MockingText(length));

    [Fact]
    public void The_win_screen_shows_the_rivals_line_of_the_level_or_the_plain_one_and_the_panel_of_the_mode()
    {
        StartAtTitle();
        GameConstant.GameMode = GameMode.Area;
        AreaStatic.currentArea = SaveDataConstant.AreaData.itemList.Find(static area => area.id == 1)!;
        AreaStatic.currentLevel = AreaStatic.currentArea.levelList[2];
        OpenBox(FGUIConstant.VictoryBox!);
        Assert.Equal("玻璃塔碎了一地，你来扫吗？", Shown(Ui.Find("VictoryBox/text")));
        Assert.True(Ui.Find("VictoryBox/area").Visible);
        // Closed first, so that the second opening fills the screen anew for the other mode.
        FGUIConstant.VictoryBox!.Close();
        Host.RunFrames(BoxFrames);

        GameConstant.GameMode = GameMode.EditorMap;
        // Blank area and level data have no line of their own, which leads to the default one; the
        // editor mode shows neither panel.
        AreaStatic.currentArea = new Save.Data.AreaData.AreaItemData();
        AreaStatic.currentLevel = new Save.Data.AreaData.LevelData();
        OpenBox(FGUIConstant.VictoryBox);
        Assert.Equal(WinScreenBoxEntity.DefaultWinLine, Shown(Ui.Find("VictoryBox/text")));
        Assert.False(Ui.Find("VictoryBox/area").Visible || Ui.Find("VictoryBox/tower").Visible);
    }

    [Fact]
    public void Two_presses_of_next_within_five_seconds_start_one_load_and_the_last_level_leads_back_to_the_list()
    {
        StartAtTitle();
        AreaStatic.currentArea = SaveDataConstant.AreaData.itemList.Find(static area => area.id == 1)!;
        // The last level has no next one, so "next" must lead to the level list.
        AreaStatic.currentLevel = AreaStatic.currentArea.levelList[^1];
        SaveDataConstant.TeachData.itemDic[1] = true;
        var loads = 0;
        // Subscribed after the start, so the loads that led to the title are not counted.
        Host.Runtime.Scenes.SceneLoaded += _ => loads++;
        OpenWinScreenInAreaMode();

        // Both presses come without frames between them, so the second falls into the five seconds
        // in which "next" is ignored.
        Ui.Click("VictoryBox/next");
        Ui.Click("VictoryBox/next");
        Host.RunFrames(BoxFrames);
        Assert.Equal(1, loads);
        Assert.True(FGUIConstant.SelectLevelBox!.isOpen);

        // 300 frames are five seconds at 60 frames a second; after them a press must count again,
        // which gives the second load.
        Host.RunFrames(5 * 60);
        OpenWinScreenInAreaMode();
        Ui.Click("VictoryBox/next");
        Host.RunFrames(BoxFrames);
        Assert.Equal(2, loads);
    }

    private void OpenWinScreenInAreaMode()
    {
        GameConstant.GameMode = GameMode.Area;
        OpenBox(FGUIConstant.VictoryBox!);
    }

    [Fact]
    public void The_refined_toggle_marks_the_levels_author_outside_a_tower_run_only()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        OpenBox(FGUIConstant.VictoryBox!);
        Assert.False(Ui.Find<UiButton>("VictoryBox/refined").Selected);

        Ui.Click("VictoryBox/refined");
        Assert.Equal(["青草工坊"], SaveDataConstant.ConstantData.refinedNameList);

        // The mode changes while the box stays open, so the press has to look at the mode of that
        // moment. In a tower run it neither adds nor removes the author.
        GameConstant.GameMode = GameMode.Tower;
        Ui.Click("VictoryBox/refined");
        Assert.Equal(["青草工坊"], SaveDataConstant.ConstantData.refinedNameList);
    }

    [Fact]
    public void The_lose_screen_opened_outside_a_battle_shows_no_score_and_the_tower_line()
    {
        StartAtTitle();
        GameConstant.GameMode = GameMode.Tower;

        // No battle has run, so there is no score to read and the screen must fall back to 0.
        OpenBox(FGUIConstant.FailBox!);

        Assert.Equal("0", Shown(Ui.Find("FailBox/score")));
        Assert.Equal("寄。\n(注意你的费用)\n", Shown(Ui.Find("FailBox/text")));
        Assert.True(Ui.Find("FailBox/tower").Visible);
        Assert.False(Ui.Find("FailBox/area").Visible);
    }
}
