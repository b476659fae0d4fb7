/*
 * Plays whole levels through the screens and follows the results into the victory and failure
 * boxes, the level list and the saved settings. The inherited helpers open area 1's level box,
 * start a level and play turns, in that order, and the tests then wait on static state such as
 * AreaStatic.currentLevel and the boxes' isOpen. Changes that take several frames are awaited with
 * Host.RunUntil up to StepFrames, and a fixed run of frames separates a box's opening from the
 * next click on it. Battle and Supply belong to the running level, so a reference kept across a
 * replay points to the old one.
 */
using System.Numerics;
using Engine.Audio;
using Engine.UI;
using FGUI;
using Game.Constant;
using Level.Static;
using Save.Constant;

namespace Game.Tests.screens;

/// <summary>
/// The main road, played through the screens by the widgets' names on the shipped area 1: from the title to a won
/// level and the next one, a lost level replayed, the level list showing the results, and settings that outlive the
/// program. The pulls are the area's own winning and losing shots.
/// </summary>
public sealed class MainRoadTests : MainRoadTestBase
{
    /// <summary>Level 1's winning pull, for the yellow bird.</summary>
    private const int YellowBird = 2;

    private static readonly Vector2 LevelOneWin = new(-2.568f, -0.407f);
    /// <summary>
    /// The x component has the opposite sign to the winning pull, so the bird is drawn to the other
    /// side and leaves away from the pigs.
    /// </summary>
    private static readonly Vector2 AwayFromTheFort = new(2.4f, -0.6f);

    /// <summary>
    /// The expected count comes from the saved area record, so the test holds when area 1 gains or
    /// loses levels.
    /// </summary>
    private static int AreaOneLevelCount => SaveDataConstant.AreaData.itemList.Find(area => area.id == 1)!.levelList.Count;

    [Fact]
    public void Title_to_a_won_level_one_and_on_to_level_two()
    {
        StartAtTitle();
        OpenAreaOneLevels();
        Assert.Equal(AreaOneLevelCount, Ui.Find<UiList>("SelectLevelBox/list").NumItems);

        StartListedLevel(0);
        Assert.Equal(1, AreaStatic.currentLevel.level);
        Assert.True(FGUIConstant.GameMainBox!.isOpen);
        Assert.Equal("第 1 关", Shown(Ui.Find("GameMainBox/level")));
        PlayTurnOnScreen(YellowBird, LevelOneWin);

        Host.RunUntil(() => FGUIConstant.VictoryBox!.isOpen, StepFrames);
        Assert.True(AreaStatic.currentLevel.isSuccess);
        Assert.Equal(Battle.score.ToString(System.Globalization.CultureInfo.InvariantCulture), Shown(Ui.Find("VictoryBox/score")));
        Host.RunFrames(BoxFrames);
        Ui.Click("VictoryBox/next");

        // Both conditions are needed: the level number tells that the next level is current, and
        // the open draw box that it is ready to be played.
        Host.RunUntil(() => AreaStatic.currentLevel.level == 2 && FGUIConstant.RandomBirdBox!.isOpen, StepFrames);
        Assert.False(FGUIConstant.VictoryBox!.isOpen);
        Assert.Equal("第 2 关", Shown(Ui.Find("GameMainBox/level")));
    }

    [Fact]
    public void A_lost_level_shows_the_failure_box_and_its_replay_starts_the_level_again()
    {
        StartAtTitle();
        OpenAreaOneLevels();
        StartListedLevel(0);
        var shots = 0;
        // Gives up after 10 shots, so a level that is not lost ends in the assertion below and not
        // in an endless loop.
        while (!FGUIConstant.FailBox!.isOpen && shots++ < 10)
        {
            PlayTurnOnScreen(YellowBird, AwayFromTheFort);
            // A few more frames let the failure box open before the loop condition looks at it
            // again; otherwise another turn could begin on a lost level.
            Host.RunFrames(5);
        }

        Assert.True(FGUIConstant.FailBox.isOpen);
        Assert.Equal("菜。", Shown(Ui.Find("FailBox/text")));
        Assert.False(AreaStatic.currentLevel.isSuccess);
        Host.RunFrames(BoxFrames);
        // Each text is checked around the click: 菜。 before it and 菜菜。 after it.
        Ui.Click("FailBox/check");
        Assert.Equal("菜菜。", Shown(Ui.Find("FailBox/text")));
        var lost = Battle;

        Ui.Click("FailBox/replay");
        // The lost battle's manager can still be the current instance just after the click, so the
        // wait asks for a different one as well as for the open draw box.
        Host.RunUntil(() => Level.Manager.LevelAssetManager.Instance is { } again && again != lost && FGUIConstant.RandomBirdBox!.isOpen, StepFrames);

        Assert.False(FGUIConstant.FailBox.isOpen);
        Assert.Equal(1, AreaStatic.currentLevel.level);
        Assert.NotEmpty(Battle.pigList);
        Assert.True(Supply.launchNumber > 0);
    }

    [Fact]
    public void After_a_win_the_level_list_shows_the_best_score_and_the_difficulty_won()
    {
        StartAtTitle();
        OpenAreaOneLevels();
        // The choice must be made before the level starts. It goes to the value in use and to the
        // saved record, and the win is later credited to it.
        Click("SelectLevelBox/difficulty/d1");
        Assert.Equal(1, GameConstant.Difficulty);
        Assert.Equal(1, SaveDataConstant.ConstantData.difficulty);
        StartListedLevel(0);
        // One shot need not clear the level, so the same pull is repeated until no pigs or no
        // launches are left. Running out of launches first makes the wait for the victory box
        // fail.
        while (Battle.pigList.Count > 0 && Supply.launchNumber > 0)
        {
            PlayTurnOnScreen(YellowBird, LevelOneWin);
        }

        Host.RunUntil(() => FGUIConstant.VictoryBox!.isOpen, StepFrames);
        var best = AreaStatic.currentLevel.maxScore;
        Assert.True(best > 0);
        Host.RunFrames(BoxFrames);

        Ui.Click("VictoryBox/selectLevel");
        Host.RunUntil(() => Host.Runtime.Scenes.ActiveScene.Name == "Title" && FGUIConstant.SelectLevelBox!.isOpen, StepFrames);
        Host.RunFrames(BoxFrames);

        // Coming back from a won level opens the chain of mode, area and level boxes again, not
        // the bare title.
        Assert.True(FGUIConstant.SelectModeBox!.isOpen && FGUIConstant.SelectAreaBox!.isOpen);
        var item = LevelItem(0);
        Assert.Equal("最高 " + best.ToString(System.Globalization.CultureInfo.InvariantCulture), Shown(item.GetChildOrThrow("score")));
        // Only the icon of difficulty 1 may show, as that is the one difficulty the level was won
        // on.
        Assert.Equal([true, false, false, false], Enumerable.Range(1, 4).Select(d => item.GetChildOrThrow("difficultyIcon/d" + d).Visible));
        Assert.True(item.GetChildOrThrow("level/n0_").Visible);
        Assert.False(item.GetChildOrThrow("level/n0").Visible);
        Assert.True(Ui.Find<UiButton>("SelectLevelBox/difficulty/d1").Selected);
        // Only the start is compared: one level won, whatever the area's total is.
        Assert.StartsWith("通关 1/", Shown(AreaItem(0).GetChildOrThrow("levelNumber")));
    }

    [Fact]
    public void Settings_changed_in_the_menu_reach_the_record_and_the_mixer_and_outlive_the_program()
    {
        StartAtTitle();
        Click("TitleBox/option");
        Assert.True(Game.Manager.GameManager.Instance!.IsPaused);

        // The drag to the left takes the slider down to 0. The mixer then holds a value of -79 or
        // lower, not 0, so the check uses a bound.
        Ui.Drag("GameMenuBox/musicVolume", new Vector2(-115, 0));
        Ui.Click("GameMenuBox/frame0");
        Ui.Click("GameMenuBox/displayDamage");
        Ui.Click("GameMenuBox/lowMode2");
        Host.RunFrames(BoxFrames);

        var menu = SaveDataConstant.GameMenuData;
        Assert.Equal(0f, menu.musicVolume, 3);
        Assert.True(Host.Runtime.Audio.Mixer.GetFloat(AudioMixer.MusicVolume, out var music) && music <= -79f);
        // The frame rate buttons exclude each other, so choosing frame0 also clears frame1, and
        // the platform's target becomes 30.
        Assert.True(menu.frame0 && !menu.frame1);
        Assert.Equal(30, Host.Runtime.Platform.TargetFrameRate);
        Assert.False(menu.displayDamage);
        Assert.True(menu.lowMode2 && !menu.lowMode0);
        Assert.Equal("切换低配模式后，需重启游戏。低配二档会始终关闭部分UI显示", Shown(Ui.Find("TextPopupBox/text")));

        // A single click must leave the menu open; only the double click further down closes it.
        Ui.Click("GameMenuBox/toTitle");
        Host.RunFrames(BoxFrames);
        Assert.True(FGUIConstant.GameMenuBox!.isOpen);
        Ui.DoubleClick("GameMenuBox/toTitle");
        Host.RunFrames(BoxFrames);
        Assert.False(FGUIConstant.GameMenuBox.isOpen);

        RestartAtTitle();

        // The record is fetched again after the restart, since the earlier reference would only
        // show what was in memory before it. The widgets, the frame rate and the mixer are checked
        // too, as the loaded settings must also be applied.
        menu = SaveDataConstant.GameMenuData;
        Assert.Equal(0f, menu.musicVolume, 3);
        Assert.True(menu.frame0 && !menu.frame1 && !menu.displayDamage && menu.lowMode2);
        Assert.Equal(0f, Ui.Find<UiSlider>("GameMenuBox/musicVolume").Value, 3);
        Assert.False(Ui.Find<UiButton>("GameMenuBox/displayDamage").Selected);
        Assert.Equal(30, Host.Runtime.Platform.TargetFrameRate);
        Assert.True(Host.Runtime.Audio.Mixer.GetFloat(AudioMixer.MusicVolume, out music) && music <= -79f);
    }
}
