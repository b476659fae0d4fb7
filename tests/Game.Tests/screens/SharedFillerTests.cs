/*
 * Fills the shared asset and hero panels through FGUIUtils.SetAssets and FGUIUtils.SetHero and
 * reads the result back from their children by path. The asset panel is fed from two sources, an
 * InitAssetsEntity of plain counts and a TowerAssetsEntity of records, and both must end in the
 * same lists. SetHero is given the panel alone: its values come from the shared TowerCurrentData,
 * so the test writes them there before the call. Panel() also adds the asset panel to the running
 * UI, while the hero panel is read without a parent.
 */
using Engine.Mathematics;
using Engine.UI;
using FGUI.Entity.Util;
using FGUI.Static;
using FGUI.Util;
using Save.Constant;
using Tower.Entity;

namespace Game.Tests.screens;

/// <summary>The asset panel and the hero panel that the tower screens share.</summary>
public sealed class SharedFillerTests : PointShopTestBase
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    [Fact]
    public void Starting_assets_list_every_bird_and_prop_by_rank_grey_at_zero_with_their_sums()
    {
        StartAtTitle(AssetsWithProps());
        var panel = Panel();

        // The prop keys read as rank, underscore, id: "1_1" and "1_2" land in activeList1 and
        // "2_1" in activeList2. The second dictionary holds active props and the third passive
        // ones.
        FGUIUtils.SetAssets(panel, new InitAssetsEntity(
            new Dictionary<int, int> { [1] = 2, [3] = 0 },
            new Dictionary<string, int> { ["1_1"] = 1, ["1_2"] = 0, ["2_1"] = 3 },
            new Dictionary<string, int> { ["2_1"] = 2 }));

        var birds = Items(panel, "selectBird/list");
        // Bird 3 has a count of zero and still gets an item, so the list holds both kinds.
        Assert.Equal(["2", "0"], birds.Select(static item => Shown(item.GetChildOrThrow("number"))));
        Assert.Equal((true, false), (birds[0].GetChildOrThrow("n0").Visible, birds[0].GetChildOrThrow("n0_").Visible));
        Assert.Equal((false, true, Grey), (birds[1].GetChildOrThrow("n0").Visible, birds[1].GetChildOrThrow("n0_").Visible, ((UiText)birds[1].GetChildOrThrow("number")).Color));
        // The total adds up units and not kinds: 2 + 0 gives 2 here, and the active props below
        // give 1 + 0 + 3 = 4.
        Assert.Equal("2", Shown(panel.GetChildOrThrow("selectBird/count")));
        Assert.Equal(["道具1-1", "道具1-2"], Items(panel, "selectProp/activeList1").Select(static item => Shown(item.GetChildOrThrow("title"))));
        Assert.Single(Items(panel, "selectProp/activeList2"));
        Assert.Single(Items(panel, "selectProp/passiveList2"));
        Assert.Empty(Items(panel, "selectProp/passiveList1"));
        Assert.Equal(("4", "2"), (Shown(panel.GetChildOrThrow("selectProp/activeCount")), Shown(panel.GetChildOrThrow("selectProp/passiveCount"))));
        // The call above left hasCloseButton out, and the button stays hidden in that case.
        Assert.False(panel.GetChildOrThrow("closeButton").Visible);
    }

    [Fact]
    public void A_runs_inventory_marks_upgraded_props_and_its_close_button_hides_the_panel()
    {
        StartAtTitle(AssetsWithProps());
        var panel = Panel();
        var inventory = new TowerAssetsEntity();
        inventory.birdDic[2] = new TowerAssetsEntity.BirdEntity { id = 2, number = 1 };
        inventory.activePropDic[1] = new() { [1] = new TowerAssetsEntity.ActivePropEntity { rank = 1, id = 1, number = 1, isPlus = true } };
        // isPlus is left at its default of false, which is what the check on the passive item's
        // plus mark relies on.
        inventory.passivePropDic[1] = new() { [1] = new TowerAssetsEntity.PassivePropEntity { rank = 1, id = 1, number = 2 } };

        FGUIUtils.SetAssets(panel, inventory, hasCloseButton: true);

        Assert.True(Items(panel, "selectProp/activeList1")[0].GetChildOrThrow("plus").Visible);
        Assert.False(Items(panel, "selectProp/passiveList1")[0].GetChildOrThrow("plus").Visible);
        Assert.Equal("1", Shown(panel.GetChildOrThrow("selectBird/count")));
        Click(panel.GetChildOrThrow("closeButton"));
        Assert.False(panel.Visible);
    }

    /// <summary>
    /// With no charges the energy decides: 10 of 10 is usable, 4 of 10 is not. With charges the
    /// energy is ignored: one left of two is usable at energy 0, none left is not usable even at
    /// full energy.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10f, 10f, false, true)]
    [InlineData(0, 0, 10f, 4f, false, false)]
    [InlineData(2, 1, 10f, 0f, true, true)]
    [InlineData(2, 0, 10f, 10f, true, false)]
    public void The_hero_panel_counts_charges_when_the_skill_has_them_and_enables_use_when_it_can_be_used(
        int charges, int chargesLeft, float cost, float energy, bool countShown, bool usable)
    {
        StartAtTitle();
        var hero = SaveDataConstant.TowerCurrentData.heroEntity;
        (hero.id, hero.title, hero.skill1Number, hero.skill1CurrentNumber, hero.skill1Cost, hero.skill1CurrentCost) = (1, "工匠", charges, chargesLeft, cost, energy);
        var panel = UiPackage.CreateObject(FGUIStatic.PackageName, "HeroItem")!;

        FGUIUtils.SetHero(panel);

        Assert.Equal("工匠", Shown(panel.GetChildOrThrow("title")));
        Assert.Equal("Sprites/Hero/1", panel.GetChildOrThrow<UiLoader>("heroInfo/icon_").Url);
        // The cost becomes the bar's maximum and the energy its value, so a full bar means the
        // cost is covered.
        Assert.Equal((cost, energy), ((float)panel.GetChildOrThrow<UiProgressBar>("bar").Max, (float)panel.GetChildOrThrow<UiProgressBar>("bar").Value));
        Assert.Equal(countShown, panel.GetChildOrThrow("count").Visible);
        Assert.Equal(usable, panel.GetChildOrThrow("use").Enabled);
        if (countShown)
        {
            Assert.Equal($"剩余 {chargesLeft} 次", Shown(panel.GetChildOrThrow("count")));
        }
    }

    private UiComponent Panel()
    {
        var panel = UiPackage.CreateObject(FGUIStatic.PackageName, "AssetsPanel")!;
        Host.Runtime.Ui.AddChild(panel);
        return panel;
    }

    /// <summary>
    /// The children are copied into a new list, and the cast throws if one of them is not a
    /// UiComponent.
    /// </summary>
    private static List<UiComponent> Items(UiComponent panel, string list) => [.. panel.GetChildOrThrow<UiList>(list).Children.Cast<UiComponent>()];
}
