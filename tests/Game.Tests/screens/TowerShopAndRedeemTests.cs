/*
 * Plays the tower-upgrade shop and the redeem box by clicking their controls, then checks the
 * shared shop state in Shop against the text on screen. The first two tests start the game at the
 * title, set the static Shop fields, and only then open the box and act on it. The redeem test
 * goes through Redeem for each key and reads the answer from the box's text. The last test opens
 * nothing by hand: it names a box to BoxOpenSwitch before the title starts.
 */
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Game.Tests.Support;
using Save.Constant;

namespace Game.Tests.screens;

/// <summary>The two shop boxes nothing in play opens: the tower-upgrade shop and the redeem box.</summary>
public sealed class TowerShopAndRedeemTests : PointShopTestBase
{
    /// <summary>
    /// A level costs 3 and the cap is 3. Ten points buy three levels for 9 and leave 1; eight buy
    /// only two for 6 and leave 2. A level of 5 stands above the cap, so even a click to raise
    /// brings it down to 3 and pays back 2 × 3 = 6. Selling both of two levels also pays 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10, true, 3, 1)]
    [InlineData(1, 0, 8, true, 2, 2)]
    [InlineData(0, 5, 0, true, 3, 6)]
    [InlineData(2, 2, 0, false, 0, 6)]
    public void Upgrades_are_bought_at_their_price_up_to_their_cap_and_sold_back(int stepIndex, int level, int points, bool raise, int expectedLevel, int expectedPoints)
    {
        StartAtTitle(Assets.CopyShippedResources(static _ => true).WriteTable("bird_valueshoptower",
            """[ { "id": 1, "title": "额外弹药", "content": "多 {0} 次发射。", "price": 3, "level_value": 0.5, "max_level": 3 } ]"""));
        Shop.value = points;
        Shop.towerLevelDic[1] = level;
        var tower = FGUIConstant.ValueShopBox!.TowerShopBox!;
        OpenBox(tower);
        ChooseStep("ValueShopTowerBox", stepIndex);
        var item = (UiComponent)Ui.Find<UiList>("ValueShopTowerBox/list").GetChildAt(0);

        Click(item.GetChildOrThrow(raise ? "addValue" : "subtractValue"));

        Assert.Equal((expectedLevel, expectedPoints), (Shop.towerLevelDic[1], Shop.value));
        Assert.Equal($"等级 {expectedLevel}/3", Shown(item.GetChildOrThrow("button/number")));
        Click(item.GetChildOrThrow("button"));
        // The popup shows the level's total and not the gain per level: level 3 reads 3 × 0.5 =
        // 1.5, level 2 reads 1.
        Assert.Equal($"多 [color=#00FF00]{expectedLevel * 0.5f}[/color] 次发射。", Ui.Find<UiText>("TextPopupBox/text").Text);
    }

    [Fact]
    public void A_key_redeems_once_as_typed_and_a_wrong_or_used_key_says_so_and_changes_nothing()
    {
        StartAtTitle();
        Shop.value = 10;
        OpenBox(FGUIConstant.ValueShopKeyBox!);
        Assert.Equal(ValueShopKeyBoxEntity.PromptText, Shown(Ui.Find("ValueShopKeyBox/text")));

        // Lower case, a leading space and an empty input must each be refused, so the key is
        // matched exactly, without trimming or folding case.
        foreach (var wrong in new[] { RedeemKeyFixture.DocumentedTestKey.ToLowerInvariant(), " " + RedeemKeyFixture.DocumentedTestKey, "" })
        {
            Redeem(wrong);
            Assert.Equal(ValueShopKeyBoxEntity.UnknownKeyText, Shown(Ui.Find("ValueShopKeyBox/text")));
        }

        Assert.Equal(10, Shop.value);
        Redeem(RedeemKeyFixture.DocumentedTestKey);
        Assert.Equal("兑换成功：测试兑换码，获得 1 积分。", Shown(Ui.Find("ValueShopKeyBox/text")));
        Assert.Equal((11, 11), (Shop.value, Written().value));

        Redeem(RedeemKeyFixture.DocumentedTestKey);
        Assert.Equal(ValueShopKeyBoxEntity.UsedKeyText, Shown(Ui.Find("ValueShopKeyBox/text")));
        Assert.Equal(11, Shop.value);

        // The used flag is kept under the key's hash, and the clear key is written nowhere.
        Assert.True(SaveDataConstant.ValueShopKeyData.itemDic[RedeemKeyFixture.TableKeyOf(RedeemKeyFixture.DocumentedTestKey)]);
        Assert.DoesNotContain(Directory.EnumerateFiles(SaveFolder.Path, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains(RedeemKeyFixture.DocumentedTestKey, StringComparison.Ordinal));
    }

    [Fact]
    public void The_open_switch_shows_a_box_nothing_in_play_opens_over_the_title()
    {
        var host = StartHost();
        // The name has to be given before ToTitle runs, since the box is opened as part of
        // reaching the title, which stays open beneath it.
        BoxOpenSwitch.OpenOnTitle("ValueShopTowerBox");
        GameStart.ToTitle(host);
        host.RunFrames(BoxFrames);

        Assert.True(FGUIConstant.ValueShopBox!.TowerShopBox!.isOpen);
        Assert.True(FGUIConstant.TitleBox!.isOpen);
        Assert.False(BoxOpenSwitch.IsBox("Prefabs/Bird/1"));
    }

    private void Redeem(string key)
    {
        var input = Ui.Find<UiTextInput>("ValueShopKeyBox/input");
        input.Text = key;
        Click("ValueShopKeyBox/confirm");
    }
}
