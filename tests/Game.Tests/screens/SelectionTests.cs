/*
 * Covers the choice of areas and levels: the saved filters, the next level, the difficulty
 * buttons, locked entries and the colours of progress. Most tests begin with
 * `StartWithFiveLevels`, which writes its own level templates so that authors and no-collapse
 * flags are known, and then set saved data before the box is opened. `ListedLevels` reads back
 * what the player would see, so the filters are judged by the list and not by the data behind it.
 */
using Engine.Mathematics;
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Game.Constant;
using Level.Static;
using Save.Constant;

namespace Game.Tests.screens;

public sealed class SelectionTests : ScreenTestBase
{
    /// <summary>Five levels of area 1: levels 1 to 4 by 甲 (2 and 4 no-collapse), level 5 by 乙.</summary>
    private void StartWithFiveLevels()
    {
        // The templates must be written before the start, because the game is brought up on these
        // assets. The area is chosen by hand afterwards, as no test step goes through the area box
        // here.
        var assets = AssetsWithoutLevels();
        for (var level = 1; level <= 4; level++)
        {
            WriteLevel(assets, level, "甲", isNoCollapse: level % 2 == 0);
        }

        WriteLevel(assets, 5, "乙");
        StartAtTitle(assets);
        AreaStatic.currentArea = SaveDataConstant.AreaData.itemList.Find(static area => area.id == 1)!;
    }

    /// <summary>
    /// Looked up anew at each use, so it needs the level box to exist but holds no stale reference.
    /// </summary>
    private UiList Levels => Ui.Find<UiList>("SelectLevelBox/list");

    /// <summary>
    /// Gives the level numbers in list order, read from the items' texts. The item index is
    /// converted to a child index first, because the two need not agree in a list.
    /// </summary>
    private List<int> ListedLevels()
    {
        var shown = new List<int>();
        for (var i = 0; i < Levels.NumItems; i++)
        {
            var item = (UiComponent)Levels.GetChildAt(Levels.ItemIndexToChildIndex(i));
            shown.Add(int.Parse(Shown(item.GetChildOrThrow("level/text")), System.Globalization.CultureInfo.InvariantCulture));
        }

        return shown;
    }

    /// <summary>
    /// "Refined" keeps the levels of listed authors, here only level 5 by 乙; "no collapse" keeps 2
    /// and 4. No level passes both, so the last row expects an empty list.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(true, false, new[] { 5 })]
    [InlineData(false, true, new[] { 2, 4 })]
    [InlineData(true, true, new int[0])]
    public void The_level_box_lists_the_levels_that_pass_both_saved_filters_and_sums_the_scores_of_all(bool refined, bool noCollapse, int[] listed)
    {
        StartWithFiveLevels();
        SaveDataConstant.ConstantData.refinedNameList.Add("乙");
        // Scores go to levels 1 and 5, which no filter in the rows except the unfiltered one lists
        // together; the total must still be 100 + 20.
        AreaStatic.currentArea.levelList[0].maxScore = 100;
        AreaStatic.currentArea.levelList[4].maxScore = 20;
        OpenBox(FGUIConstant.SelectLevelBox!);

        if (refined)
        {
            Click("SelectLevelBox/refined");
        }

        if (noCollapse)
        {
            Click("SelectLevelBox/noCollapse");
        }

        Assert.Equal(listed, ListedLevels());
        Assert.Equal("总分 120", Shown(Ui.Find("SelectLevelBox/totalScore")));
        // The presses must also reach the saved settings, since `GetNextLevel` follows the same
        // flags.
        Assert.Equal((refined, noCollapse), (SaveDataConstant.ConstantData.isRefined, SaveDataConstant.ConstantData.isNoCollapse));
        Assert.Equal(refined, Ui.Find<UiButton>("SelectLevelBox/refined").Selected);
    }

    /// <summary>
    /// From level 2 the refined filter skips 3 and 4 and gives 5, while the no-collapse filter
    /// skips 3 and gives 4. The result is -1 when nothing after the current level passes.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, 4)]
    [InlineData(false, false, 5, -1)]
    [InlineData(true, false, 2, 5)]
    [InlineData(false, true, 2, 4)]
    [InlineData(true, true, 1, -1)]
    public void The_next_level_is_the_first_after_the_current_one_that_the_filters_allow(bool refined, bool noCollapse, int current, int next)
    {
        StartWithFiveLevels();
        SaveDataConstant.ConstantData.refinedNameList.Add("乙");
        (SaveDataConstant.ConstantData.isRefined, SaveDataConstant.ConstantData.isNoCollapse) = (refined, noCollapse);
        // The list counts from 0 and levels from 1, hence the subtraction.
        AreaStatic.currentLevel = AreaStatic.currentArea.levelList[current - 1];

        Assert.Equal(next, AreaStatic.GetNextLevel());
    }

    [Fact]
    public void The_next_level_stops_at_the_first_level_without_a_template()
    {
        StartWithFiveLevels();
        // The area claims 8 levels but templates exist only for 1 to 5, so the search from level 5
        // must end at the missing sixth and not trust the count.
        AreaStatic.currentArea = new Save.Data.AreaData.AreaItemData { id = 1, levelCount = 8 };
        AreaStatic.currentLevel = new Save.Data.AreaData.LevelData { level = 5 };

        Assert.Equal(-1, AreaStatic.GetNextLevel());
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "d1")]
    [InlineData(4, "d4")]
    public void The_difficulty_buttons_show_the_game_difficulty_and_a_press_sets_it_and_the_saved_one(int difficulty, string? selected)
    {
        StartWithFiveLevels();
        GameConstant.Difficulty = difficulty;
        OpenBox(FGUIConstant.SelectLevelBox!);

        // SingleOrDefault gives null when no button is selected, as for difficulty 0, and throws
        // if two are, so it also checks that they exclude each other.
        Assert.Equal(selected, new[] { "d1", "d2", "d3", "d4" }.SingleOrDefault(d => Ui.Find<UiButton>("SelectLevelBox/difficulty/" + d).Selected));
        Click("SelectLevelBox/difficulty/d3");
        Assert.Equal((3, 3), (GameConstant.Difficulty, SaveDataConstant.ConstantData.difficulty));
    }

    [Fact]
    public void A_level_not_yet_available_shows_its_locked_page_and_the_rival_mark_shows_where_it_was_killed()
    {
        StartWithFiveLevels();
        // Indices 1 and 2 are levels 2 and 3. Without a filter the list keeps this order, so the
        // same indices pick the items below.
        AreaStatic.currentArea.levelList[1].isAvailable = false;
        AreaStatic.currentArea.levelList[2].isKillKesmar = true;
        OpenBox(FGUIConstant.SelectLevelBox!);

        var locked = (UiComponent)Levels.GetChildAt(1);
        Assert.Equal(1, locked.GetController("c1")!.SelectedIndex);
        Assert.False(locked.GetChildOrThrow("level").IsShown);
        Assert.True(((UiComponent)Levels.GetChildAt(2)).GetChildOrThrow("kesmar").Visible);
        Assert.False(((UiComponent)Levels.GetChildAt(0)).GetChildOrThrow("kesmar").Visible);
        Assert.Equal("甲", Shown(((UiComponent)Levels.GetChildAt(0)).GetChildOrThrow("authorText")));
    }

    /// <summary>
    /// White stands for no level won, green for all of them and yellow for anything between. The
    /// yellow is 235 and 4 out of 255 in green and blue, compared exactly.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1f, 1f, 1f)]
    [InlineData(2, 4, 1f, 0.92156863f, 0.015686275f)]
    [InlineData(4, 4, 0f, 1f, 0f)]
    public void The_area_progress_is_white_yellow_or_green(int won, int levels, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b), SelectAreaBoxEntity.ProgressColour(won, levels));

    [Fact]
    public void The_area_box_switches_tables_and_an_unavailable_area_never_opens_the_level_box()
    {
        // The table is replaced so that the third area is surely unavailable, whatever the shipped
        // one says.
        StartAtTitle(Assets.CopyShippedResources(static _ => true).WriteTable("bird_area", """
            [ { "id": 1, "name": "青草平原", "available": true }, { "id": 2, "name": "沙漠遗迹", "available": true },
              { "id": 3, "name": "冰雪山谷", "available": false } ]
            """));
        OpenBox(FGUIConstant.SelectAreaBox!);
        var list = Ui.Find<UiList>("SelectAreaBox/list");
        Assert.True(Ui.Find<UiButton>("SelectAreaBox/mode/m2").Selected);
        // The box starts in mode m2, where the entries share one icon; the named areas of the
        // written table appear only after the switch to m1.
        Assert.All(Enumerable.Range(0, list.NumItems), i => Assert.Equal("Sprites/Area/Original/0", ((UiComponent)list.GetChildAt(i)).GetChildOrThrow<UiLoader>("button/icon").Url));

        Click("SelectAreaBox/mode/m1");
        var snow = (UiComponent)list.GetChildAt(2);
        Assert.Equal("冰雪山谷", Shown(snow.GetChildOrThrow("title")));
        Ui.Click(snow.GetChildOrThrow("button"));
        Host.RunFrames(BoxFrames);
        Assert.False(FGUIConstant.SelectLevelBox!.isOpen);

        // The same press on an available area does open the level box, so the check before it did
        // not pass merely because the button was dead.
        Ui.Click(((UiComponent)list.GetChildAt(0)).GetChildOrThrow("button"));
        Host.RunFrames(BoxFrames);
        Assert.True(FGUIConstant.SelectLevelBox.isOpen);
        Assert.Equal(1, AreaStatic.currentArea.id);
        Assert.Equal("第1章", Shown(Ui.Find("SelectLevelBox/chapter")));
    }
}
