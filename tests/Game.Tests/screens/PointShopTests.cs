/*
 * Plays the bird and prop shops through their widgets and checks points, levels and locks
 * together. A test starts at the title, sets the points on `Shop` directly, opens a shop and
 * presses buttons, then compares the live data with the shown texts and, in places, with the saved
 * copy. `Choose` answers the unlock pop-up of an item and `Told` reads and removes the text pop-up
 * that follows a refusal or a notice. The last test carries bought levels into a battle to see
 * that they change real attributes.
 */
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Level.Static;
using ValueShop.Manager;

namespace Game.Tests.screens;

public sealed class PointShopTests : PointShopTestBase
{
    /// <summary>
    /// Step index 1 trades 10 and index 2 trades 100, cut down to what can move. With 7 points a
    /// step of 10 buys 7 levels; from level 495 a step of 100 buys 5, up to the cap of 500; selling
    /// 100 at level 30 gives back 30, so 4 points become 34. In the last row 100 levels are sold at
    /// two points below int.MaxValue: the level still drops to 0 and the points stop at
    /// int.MaxValue instead of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 0, true, 7, 0)]
    [InlineData(0, 1, 7, true, 7, 0)]
    [InlineData(1000, 2, 495, true, 500, 995)]
    [InlineData(0, 0, 0, true, 0, 0)]
    [InlineData(4, 2, 30, false, 0, 34)]
    [InlineData(int.MaxValue - 2, 2, 100, false, 0, int.MaxValue)]
    public void A_press_trades_the_step_clamped_to_the_points_the_cap_and_zero_and_is_written_with_the_points(
        int points, int stepIndex, int level, bool raise, int expectedLevel, int expectedPoints)
    {
        StartAtTitle();
        Shop.value = points;
        Shop.birdLevelDic[1] = level;
        OpenShop();
        Click("ValueShopBox/birdShop");
        ChooseStep("ValueShopBirdBox", stepIndex);

        Click(BirdItem(1).GetChildOrThrow(raise ? "addValue" : "subtractValue"));

        Assert.Equal((expectedLevel, expectedPoints), (Shop.birdLevelDic[1], Shop.value));
        Assert.Equal($"等级 {expectedLevel}/500", Shown(BirdItem(1).GetChildOrThrow("number")));
        Assert.Equal("积分 " + expectedPoints, Shown(Ui.Find("ValueShopBirdBox/valueText")));
        // Two rows trade nothing, one for lack of points and one with both at zero, so there the
        // saved copy is not consulted.
        if (expectedPoints != points)
        {
            var written = Written();
            Assert.Equal((expectedLevel, expectedPoints), (written.birdLevelDic[1], written.value));
        }
    }

    [Fact]
    public void Fast_repeated_presses_never_take_the_points_below_zero_or_a_level_past_its_ends()
    {
        StartAtTitle();
        // With a step of 100 the level goes 100, 200, 250 and the last three presses find no
        // points; on the way back the points go 100, 200, 250 and the last three find no levels.
        Shop.value = 250;
        OpenShop();
        Click("ValueShopBox/birdShop");
        ChooseStep("ValueShopBirdBox", 2);
        var item = BirdItem(2);
        for (var press = 0; press < 6; press++)
        {
            // Goes straight to the driver, without the frames that `Click` runs after a press, so
            // the presses follow one another with no time between them.
            Ui.Click(item.GetChildOrThrow("addValue"));
        }

        Assert.Equal((250, 0), (Shop.birdLevelDic[2], Shop.value));
        for (var press = 0; press < 6; press++)
        {
            Ui.Click(item.GetChildOrThrow("subtractValue"));
        }

        Assert.Equal((0, 250), (Shop.birdLevelDic[2], Shop.value));
    }

    [Fact]
    public void Every_change_of_the_points_shows_in_the_main_box_and_all_three_shops()
    {
        StartAtTitle();
        Shop.value = 3;

        // No shop box has been opened here, so the new total of 3 + 40 has to reach the boxes from
        // the change itself and not from their opening.
        ValueShopManager.ChangeValue(40);

        foreach (var box in new[] { "ValueShopBox", "ValueShopBirdBox", "ValueShopPropBox", "ValueShopTowerBox" })
        {
            Assert.Equal("积分 43", Shown(Ui.Find<UiComponent>(box).GetChildOrThrow("valueText")));
        }
    }

    [Fact]
    public void Birds_unlock_for_five_points_and_lock_for_a_refund_while_three_stay_unlocked()
    {
        StartAtTitle();
        Shop.value = 5;
        OpenShop();
        Click("ValueShopBox/birdShop");
        // A bird outside the first three ids is needed as the locked one; rare birds are left out
        // of the choice.
        var locked = LevelCommonStatic.birdPrefabDic.Values.First(static bird => !bird.isRareBird && bird.id > 3);
        // Three is the least number that must stay unlocked, so the first attempt to lock bird 1
        // below is refused.
        Assert.Equal(3, FGUIConstant.ValueShopBox!.BirdShopBox!.GetUnLockNumber());

        Choose(BirdItem(1), "lock");
        Assert.Equal(ValueShopBirdBoxEntity.KeepBirdsText, Told());
        Choose(BirdItem(1), "unlock");
        Assert.Equal(ValueShopBirdBoxEntity.BirdUnlockedText, Told());
        Choose(BirdItem(locked.id), "lock");
        Assert.Equal(ValueShopGoodsBoxEntity.AlreadyLockedText, Told());
        // None of the three refused answers may cost or refund anything.
        Assert.Equal((5, false), (Shop.value, Shop.birdLockDic[1]));

        // Paying the 5 points makes four birds unlocked, which is what lets bird 1 be locked
        // afterwards for a refund of 5.
        Choose(BirdItem(locked.id), "unlock");
        Assert.Equal((0, false), (Shop.value, Shop.birdLockDic[locked.id]));
        Assert.False(BirdItem(locked.id).GetChildOrThrow("lock").Visible);
        Assert.False(Written().birdLockDic[locked.id]);

        Choose(BirdItem(1), "lock");
        Assert.Equal((5, true), (Shop.value, Shop.birdLockDic[1]));
        Assert.True(BirdItem(1).GetChildOrThrow("lock").Visible);
        // One point short of the price, so the unlock is refused and neither the points nor the
        // lock change.
        Shop.value = 4;
        Choose(BirdItem(1), "unlock");
        Assert.Equal(ValueShopGoodsBoxEntity.NotEnoughPointsText, Told());
        Assert.Equal((4, true), (Shop.value, Shop.birdLockDic[1]));
    }

    [Fact]
    public void Props_are_sorted_described_at_star_3_and_four_stay_unlocked()
    {
        StartAtTitle(AssetsWithProps());
        Shop.value = 5;
        OpenShop();
        Click("ValueShopBox/towerShop");
        // The query is lazy and runs when the assertion compares it, with the list as it stands
        // then.
        var titles = Ui.Find<UiList>("ValueShopPropBox/list").Children.Cast<UiComponent>().Select(static item => Shown(item.GetChildOrThrow("title")));
        Assert.Equal(["道具1-1", "道具2-1", "道具1-1", "道具1-2", "道具2-1"], titles);
        Assert.Equal(4, FGUIConstant.ValueShopBox!.PropShopBox!.GetUnLockNumber());

        // The value is 10 for each star, so star 3 gives 30. `Choose` returns the raw text, which
        // is why the colour tags appear here.
        Assert.Equal("三星威力[color=#00FF00]30[/color]", Choose(PropItem(1, 2), "unlock"));
        Assert.Equal((0, false), (Shop.value, Shop.activePropLockDic[1][2]));
        Choose(PropItem(1, 2), "lock");
        Assert.Equal((5, true), (Shop.value, Shop.activePropLockDic[1][2]));
        Choose(PropItem(1, 2), "lock");
        Assert.Equal(ValueShopGoodsBoxEntity.AlreadyLockedText, Told());

        // Locking prop 1-2 again brought the count back to four, so locking one more, here the
        // passive prop 1-1 at the head of the list, must be refused.
        var firstUnlocked = Ui.Find<UiList>("ValueShopPropBox/list").GetChildAt(0);
        Choose((UiComponent)firstUnlocked, "lock");
        Assert.Equal(ValueShopPropBoxEntity.KeepPropsText, Told());
        Assert.Equal((5, false), (Shop.value, Shop.passivePropLockDic[1][1]));
    }

    [Fact]
    public void Levels_bought_in_the_shop_raise_the_birds_and_props_of_an_area_battle()
    {
        StartAtTitle(AssetsWithProps());
        Shop.value = 500;
        OpenShop();
        Click("ValueShopBox/birdShop");
        ChooseStep("ValueShopBirdBox", 2);
        // All three unlocked birds get 100 levels, so the result does not depend on which of them
        // the battle offers.
        foreach (var id in new[] { 1, 2, 3 })
        {
            Click(BirdItem(id).GetChildOrThrow("addValue"));
        }

        Click("ValueShopBirdBox/back");
        Click("ValueShopBox/towerShop");
        ChooseStep("ValueShopPropBox", 1);
        // Items without a visible lock are the unlocked ones. ToList fixes the selection before
        // the presses begin to change the items.
        var unlocked = Ui.Find<UiList>("ValueShopPropBox/list").Children.Cast<UiComponent>().Where(static item => !item.GetChildOrThrow("lock").Visible).ToList();
        foreach (var item in unlocked)
        {
            Click(item.GetChildOrThrow("addValue"));
            Click(item.GetChildOrThrow("addValue"));
            Click(item.GetChildOrThrow("addValue"));
            Click(item.GetChildOrThrow("addValue"));
            Click(item.GetChildOrThrow("addValue"));
        }

        // Three birds at 100 points and four props at five presses of 10 use up all 500 points,
        // which proves that no press was cut short before the battle is checked.
        Assert.Equal(500 - 300 - (4 * 50), Shop.value);

        StartAreaOneLevel(1);
        // The stars are read while the offer still stands, because confirming it hands the bird
        // and the prop over to the battle.
        var offeredStar = Supply.currentBird!.star;
        var offeredPropStar = Supply.currentProp!.number;
        Click("RandomBirdBox/confirm");
        Host.RunUntil(() => Battle.currentAssets.currentBird is not null, StepFrames);
        var bird = Battle.currentAssets.currentBird!;
        var (healthFactor, _) = Bird.Entity.BirdEntity.GetStarBonus(offeredStar);
        // 100 levels add 20 percent to the bird's health, on top of the bonus for its stars; the
        // 50 levels of a prop add 10 percent below, so a level is worth 0.2 percent in both shops.
        Assert.Equal(LevelCommonStatic.birdPrefabDic[bird.id].attr.maxHealth * 1.2f * healthFactor, bird.attr.maxHealth, 2);
        // The offered prop may be active or passive, so the active slot is tried first and the
        // passive one is the fallback.
        Prop.Entity.PropEntity prop = (Prop.Entity.PropEntity?)Battle.currentAssets.currentActiveProp ?? Battle.currentAssets.currentPassiveProp!;
        Assert.Equal(offeredPropStar * 10f * 1.1f, prop.GetValue(0), 3);
    }

    /// <summary>Opens the unlock pop-up of a shop item and answers it; the description it showed comes back.</summary>
    private string Choose(UiComponent item, string answer)
    {
        Click(item.GetChildOrThrow("button"));
        // Read before the answer is pressed, while the pop-up still shows this item.
        var description = Ui.Find<UiText>("AssetsPopupBox/desc").Text;
        Click("AssetsPopupBox/" + answer);
        return description;
    }

    /// <summary>What the text pop-up tells; it is put away as a press beside it would.</summary>
    private string Told()
    {
        var told = Shown(Ui.Find("TextPopupBox/text"));
        Host.Runtime.Ui.HidePopup(FGUIConstant.TextPopupBox!.component);
        return told;
    }
}
