/*
 * Plays the bird draw box through its buttons and compares its labels with the supply behind it.
 * The level tests start at the title and enter level 1 of area 1, which brings the box up with an
 * offer. Some then write to the supply directly, which the box does not show by itself, so they
 * call Update or open the box again before reading it. The box moves over several frames, so a
 * close or an open is followed by BoxFrames before its state is checked.
 */
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Level.Manager;
using Save.Constant;

namespace Game.Tests.screens;

public sealed class SupplyDrawBoxTests : ScreenTestBase
{
    /// <summary>
    /// The rates are samples and not the limits of each word. The middle word has two forms:
    /// exactly 1 carries a white colour tag, while 1.25 comes back without a tag.
    /// </summary>
    [Theory]
    [InlineData(0f, "[color=#FF0000]极差[/color]")]
    [InlineData(0.5f, "[color=#FF6666]较差[/color]")]
    [InlineData(1f, "[color=#FFFFFF]正常[/color]")]
    [InlineData(1.25f, "正常")]
    [InlineData(1.5f, "[color=#66FF66]较好[/color]")]
    [InlineData(2f, "[color=#00FF00]极好[/color]")]
    public void A_damage_rate_reads_as_its_word(float rate, string word) => Assert.Equal(word, RandomBirdBoxEntity.GetToStr(rate));

    [Fact]
    public void The_box_shows_the_offered_bird_with_its_star_rates_and_redraws_and_the_star_chances()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        var bird = Supply.currentBird!;

        Assert.Equal(bird.title, Shown(Ui.Find("RandomBirdBox/bird/title")));
        // The filter keeps the names of the visible stars, so a bird of star 3 must give just
        // "star3". A second visible star would fail the comparison too.
        Assert.Equal(["star" + bird.star], Enumerable.Range(1, 6).Select(star => "star" + star).Where(name => Ui.Find("RandomBirdBox/bird/star/" + name).Visible));
        Assert.Equal(bird.Desc1, Ui.Find<UiText>("RandomBirdBox/birdDesc").Text);
        // The word is built with the same GetToStr as the theory above covers, so this line checks
        // that to2 is fed from the stone rate.
        Assert.Equal("石头 " + RandomBirdBoxEntity.GetToStr(bird.attr.damageRate.toStone), Ui.Find<UiText>("RandomBirdBox/to2").DisplayText);
        Assert.Equal("剩余刷新 " + Supply.refreshNumber + " 次", Shown(Ui.Find("RandomBirdBox/refreshDesc")));
        Assert.Equal(Game.Util.GameUtils.GetValueStr(Supply.currentProbabilityList[0], true), Shown(Ui.Find("RandomBirdBox/p1")));
        Assert.EndsWith("%", Shown(Ui.Find("RandomBirdBox/p1")), StringComparison.Ordinal);
        Assert.False(Ui.Find("RandomBirdBox/bird/number").Visible);

        // The count is read before the click, because the redraw lowers the supply's own number.
        var redraws = Supply.refreshNumber;
        Click("RandomBirdBox/refresh");
        Assert.Equal(redraws - 1, Supply.refreshNumber);
        Assert.Equal("剩余刷新 " + (redraws - 1) + " 次", Shown(Ui.Find("RandomBirdBox/refreshDesc")));
    }

    [Fact]
    public void With_no_redraw_left_refresh_is_disabled_and_confirm_takes_the_offer()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        Supply.refreshNumber = 0;
        // The number was written behind the box's back, so the box has to be updated before its
        // refresh button can turn disabled.
        FGUIConstant.RandomBirdBox!.Update();

        Assert.False(Ui.Find("RandomBirdBox/refresh").Enabled);
        Click("RandomBirdBox/confirm");
        Host.RunFrames(BoxFrames);
        Assert.False(FGUIConstant.RandomBirdBox.isOpen);
        Assert.NotNull(LevelAssetManager.Instance!.currentAssets.currentBird);
    }

    [Fact]
    public void An_offer_with_nothing_unlocked_to_draw_shows_nothing_and_cannot_be_confirmed_or_redrawn()
    {
        StartAtTitle();
        // ToList copies the keys first, so the loop does not walk the dictionary it writes to. The
        // locks must be set before the level loads, because the offer is drawn on the way to the
        // open box.
        foreach (var id in SaveDataConstant.ValueShopData.birdLockDic.Keys.ToList())
        {
            SaveDataConstant.ValueShopData.birdLockDic[id] = true;
        }

        AreaOneWithoutRedraw();

        Assert.Null(Supply.currentBird);
        Assert.False(Ui.Find("RandomBirdBox/confirm").Enabled);
        Assert.False(Ui.Find("RandomBirdBox/refresh").Enabled);
        Assert.Equal(RandomBirdBoxEntity.NoBirdText, Shown(Ui.Find("RandomBirdBox/birdDesc")));
        Assert.Equal(string.Empty, Ui.Find<UiLoader>("RandomBirdBox/bird/icon").Url);
        // With no bird there is no star to show, so all six must be hidden, including any left
        // visible by the template.
        Assert.All(Enumerable.Range(1, 6), star => Assert.False(Ui.Find("RandomBirdBox/bird/star/star" + star).Visible));
    }

    [Fact]
    public void Information_mode_keeps_the_redraw_count_it_last_showed_and_shows_the_held_pair()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        var shown = Shown(Ui.Find("RandomBirdBox/refreshDesc"));
        var box = FGUIConstant.RandomBirdBox!;
        box.Close();
        Host.RunFrames(BoxFrames);
        // 42 differs from the label's number, so a label that read the supply again on opening
        // would be caught.
        Supply.refreshNumber = 42;

        box.OpenInfo();
        Host.RunFrames(BoxFrames);

        Assert.Equal(shown, Shown(Ui.Find("RandomBirdBox/refreshDesc")));
        Assert.False(Ui.Find("RandomBirdBox/g2").Visible);
        Assert.True(Ui.Find("RandomBirdBox/g3").Visible);
        // Information mode shows the bird's Desc, where the offer showed Desc1.
        Assert.Equal(Supply.currentBird!.Desc, Ui.Find<UiText>("RandomBirdBox/birdDesc").Text);
    }

    /// <summary>Level 1 of area 1 up to its draw box, whose offer may be empty.</summary>
    private void AreaOneWithoutRedraw()
    {
        // LoadLevel takes just the level number, so the area has to be set before it is called.
        Level.Static.AreaStatic.currentArea = SaveDataConstant.AreaData.itemList.Find(static area => area.id == 1)!;
        Level.Static.AreaStatic.LoadLevel(1);
        // The wait ends on the box being open and asks nothing of the offer, which lets a null
        // bird through to the caller.
        Host.RunUntil(() => FGUIConstant.RandomBirdBox!.isOpen, 900);
        Host.RunFrames(BoxFrames);
    }
}
