/*
 * Works on the opened hero box: the constructor reaches it from the title, and the tests click
 * list entries and read the hero page, the lock record and the points. Entry i of the list belongs
 * to hero i + 1, so index 1 goes with itemDic[2] and index 5 with hero 6. Locks and points live in
 * the static save records, which a test may set directly. The box must be opened again to show a
 * lock changed that way.
 */
using Engine.UI;
using FGUI;
using Save.Constant;
using Save.Static;

namespace Game.Tests.screens;

/// <summary>The hero choice box played through its widgets: the list with its locks, a hero shown, a hero bought for points, the start inventory's panel.</summary>
public sealed class HeroBoxTests : ScreenTestBase
{
    /// <summary>
    /// It has to be a constant because the InlineData arguments below are computed from it. The
    /// lock text and the question both show it as 10.
    /// </summary>
    private const int Price = ValueShop.Manager.ValueShopManager.UnlockHeroValue;

    public HeroBoxTests()
    {
        StartAtTitle();
        OpenBox(FGUIConstant.SelectHeroBox!);
    }

    private UiList List => Ui.Find<UiList>("SelectHeroBox/list");

    [Fact]
    public void Every_hero_is_listed_locked_but_the_first_and_the_first_is_shown()
    {
        Assert.Equal(14, List.NumChildren);
        Assert.False(((UiComponent)List.GetChildAt(0)).GetChildOrThrow("lock").Visible);
        // Indexes 1 to 13 are the remaining entries of the 14.
        Assert.All(Enumerable.Range(1, 13), i => Assert.True(((UiComponent)List.GetChildAt(i)).GetChildOrThrow("lock").Visible));
        Assert.Equal("红羽队长", Shown(Ui.Find("SelectHeroBox/heroItem/desc/title")));
        Assert.Equal("所需能量：100", Shown(Ui.Find("SelectHeroBox/heroItem/desc/skill1Cost")));
        Assert.Contains("补充1次发射机会", Shown(Ui.Find("SelectHeroBox/heroItem/desc/skill0Content")), StringComparison.Ordinal);
        Assert.Equal("10点解锁", Shown(((UiComponent)List.GetChildAt(1)).GetChildOrThrow("lock/lockTitle")));
    }

    /// <summary>
    /// With a price of 10, 13 points leave 3 and exactly 10 leave 0, while 9 buy nothing and stay
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(Price + 3, true, 3)]
    [InlineData(Price, true, 0)]
    [InlineData(Price - 1, false, Price - 1)]
    public void A_locked_hero_is_bought_only_with_the_points_and_the_list_then_shows_the_first_hero(int points, bool bought, int pointsAfter)
    {
        // The points are set and saved before the click, so the reload at the end also has a
        // stored value to find when the purchase is refused.
        SaveDataConstant.ValueShopData.value = points;
        SaveDataStatic.Save(SaveDataConstant.ValueShopData);

        Click(List.GetChildAt(1));
        Assert.Contains("是否花费10点数解锁英雄【粉色甜心】？", Shown(Ui.Find("SelectPopupBox/text")), StringComparison.Ordinal);
        Click("SelectPopupBox/yes");

        Assert.Equal(bought, SaveDataConstant.HeroLockData.itemDic[2]);
        Assert.Equal(pointsAfter, SaveDataConstant.ValueShopData.value);
        Assert.Equal(bought, !((UiComponent)List.GetChildAt(1)).GetChildOrThrow("lock").Visible);
        // Hero 1 is shown after a purchase as well as after a refusal; the bought hero is not
        // selected.
        Assert.Equal(1, FGUIConstant.SelectHeroBox!.CurrentHeroId);
        Assert.Equal(0, List.SelectedIndex);
        // Reading the records back from the store proves that the outcome was written and does not
        // exist only in memory.
        SaveDataStatic.LoadAll();
        Assert.Equal((bought, pointsAfter), (SaveDataConstant.HeroLockData.itemDic[2], SaveDataConstant.ValueShopData.value));
    }

    [Fact]
    public void An_unlocked_hero_is_shown_in_its_colours_with_its_magic_and_start_birds()
    {
        // The constructor opened the box while hero 6 was still locked, so it is opened a second
        // time after the record changes.
        SaveDataConstant.HeroLockData.itemDic[6] = true;
        OpenBox(FGUIConstant.SelectHeroBox!);

        Click(List.GetChildAt(5));

        Assert.Equal(6, FGUIConstant.SelectHeroBox!.CurrentHeroId);
        Assert.Equal("黑曜爆破", Shown(Ui.Find("SelectHeroBox/heroItem/desc/title")));
        Assert.Equal(Level.Static.LevelCommonStatic.heroDic[6].backgroundColor, Ui.Find<UiGraph>("SelectHeroBox/heroItem/background").Color);
        Assert.StartsWith("初始魔法：", Shown(Ui.Find("SelectHeroBox/heroItem/desc/magicTitle")), StringComparison.Ordinal);
        Assert.Equal(1, Ui.Find<UiList>("SelectHeroBox/assets/selectBird/list").NumChildren);
    }

    [Fact]
    public void The_start_inventory_panel_comes_and_goes_and_a_click_while_it_moves_is_ignored()
    {
        var assets = Ui.Find("SelectHeroBox/assets");

        // No frames are run between these two clicks, so the second arrives while the panel is
        // moving. If it counted, it would send the panel back and the panel would not be visible
        // afterwards.
        Ui.Click("SelectHeroBox/showAssets");
        Ui.Click("SelectHeroBox/showAssets");
        Host.RunFrames(BoxFrames);
        // Visibility is stored now, because the next click hides the panel before the assertions
        // run.
        var shown = assets.Visible;
        Click("SelectHeroBox/showAssets");

        Assert.True(shown);
        Assert.False(assets.Visible);
    }
}
