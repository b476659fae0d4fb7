/*
 * Exercises the supply of a running battle: the offers of birds and props, redraws, the confirm
 * that brings the offered bird into play, and the squad draw. The constructor starts a kit level
 * and waits for its first offer; the test framework makes a new instance per test, so each test
 * begins from there. The kit has a single bird kind, red with id 1, which settles which bird a
 * random draw can give. Templates are shared through LevelCommonStatic, so several tests check
 * that drawing works on copies.
 */
using Bird.Entity;
using Level.Manager;
using Level.Static;
using Level.Util;
using Prop.Entity;
using Save.Constant;
using Tower.Entity;

namespace Game.Tests.battle;

/// <summary>The supply draw's offers and confirm, the squad draw, and the supply's counts, in a running battle.</summary>
public sealed class SupplyDrawTests : BattleFlowTestBase
{
    public SupplyDrawTests()
    {
        StartGame(Assets.WriteKit().WriteKitLevel(1, birds: 3, pigs: 1));
        StartAreaLevel(1);
        WaitForOffer();
    }

    private static BirdEntity RedTemplate => LevelCommonStatic.birdPrefabDic[1];

    [Fact]
    public void Every_offered_bird_cannot_hurt_one_material_and_doubles_another_while_its_other_rates_stay_1()
    {
        // The draw is random, so it is repeated. Of the five materials one factor is 0, one is 2
        // and the other three are 0.5, 1 or 1.5; the rates against buildings, birds and pigs are
        // the ones that stay 1.
        for (var draw = 0; draw < 40; draw++)
        {
            Supply.SetCurrentRandomBird(false);
            var rate = Supply.currentBird!.attr.damageRate;
            float[] materials = [rate.toWooden, rate.toStone, rate.toGlass, rate.toMetal, rate.toFlight];

            Assert.Single(materials, static factor => factor == 0f);
            Assert.Single(materials, static factor => factor == 2f);
            Assert.All(materials.Where(static f => f is not (0f or 2f)), static f => Assert.Contains(f, new[] { 0.5f, 1f, 1.5f }));
            Assert.Equal((1f, 1f, 1f), (rate.toBuilding, rate.toBird, rate.toPig));
        }
    }

    [Fact]
    public void Drawing_and_confirming_leave_the_registry_templates_as_loaded()
    {
        // Both the reference and the values are kept, since a draw could replace the template's
        // rate object or write into it.
        var templateRate = RedTemplate.attr.damageRate;
        var before = (RedTemplate.star, templateRate.toWooden, templateRate.toStone, templateRate.toGlass, templateRate.toMetal, templateRate.toFlight);
        var propsBefore = LevelCommonStatic.propPrefabList.ConvertAll(static prop => prop.number);
        for (var draw = 0; draw < 10; draw++)
        {
            Supply.RefreshAssets();
        }

        ConfirmOffer();
        var bird = Battle.currentAssets.currentBird!;

        Assert.Same(templateRate, RedTemplate.attr.damageRate);
        Assert.Equal(before, (RedTemplate.star, templateRate.toWooden, templateRate.toStone, templateRate.toGlass, templateRate.toMetal, templateRate.toFlight));
        Assert.Equal(propsBefore, LevelCommonStatic.propPrefabList.ConvertAll(static prop => prop.number));
        // The offer, the bird in play and that bird's default attributes must hold separate rate
        // objects, or a change to one would show in another.
        Assert.NotSame(Supply.currentBird!.attr.damageRate, bird.attr.damageRate);
        Assert.NotSame(bird.defaultAttr.damageRate, bird.attr.damageRate);
        Assert.Equal(bird.defaultAttr.damageRate.toWooden, bird.attr.damageRate.toWooden);
    }

    [Fact]
    public void A_redraw_spends_one_and_with_none_left_changes_nothing()
    {
        Supply.refreshNumber = 1;
        Supply.RefreshAssets();
        var offered = Supply.currentBird;

        // With the count used up, this call must keep the same offer object and leave the count at
        // 0, not -1.
        Supply.RefreshAssets();

        Assert.Equal(0, Supply.refreshNumber);
        Assert.Same(offered, Supply.currentBird);
    }

    [Fact]
    public void A_confirm_is_blocked_by_a_counted_bird_but_not_by_a_hidden_empty_one()
    {
        // A created bird starts with a count of 0 and doesn't block the confirm, which adds a
        // second bird holding 50.
        var empty = Battle.CreateBird(1);
        Assert.Equal(0, empty.number);

        ConfirmOffer();
        Assert.Equal(2, Battle.birdList.Count);
        Assert.Equal(50, Battle.currentAssets.currentBird!.number);

        var shot = Battle.currentAssets.currentBird;
        // The 50 birds now in play block this confirm; twenty frames pass so that a delayed effect
        // would show too.
        Supply.ConfirmAssets();
        Host.RunFrames(20);
        Assert.Equal(2, Battle.birdList.Count);
        Assert.Same(shot, Battle.currentAssets.currentBird);
    }

    [Fact]
    public void Taking_birds_away_at_random_never_takes_from_an_empty_or_rare_kind()
    {
        ConfirmOffer();
        var counted = Battle.currentAssets.currentBird!;
        var empty = Battle.CreateBird(1);
        var rare = Battle.CreateBird(1);
        rare.isRareBird = true;
        rare.number = 5;

        // Kind 0 means a random kind. The confirmed bird holds 50, so sixty calls empty it with
        // ten to spare, and those ten must neither push a count below 0 nor touch the rare bird.
        for (var i = 0; i < 60; i++)
        {
            Battle.AddBird(0, -1, false);
        }

        Assert.Equal((0, 0, 5), (counted.number, empty.number, rare.number));
        Assert.False(counted.GameObject.ActiveSelf);

        Battle.AddBird(0, -1, false);
        Assert.Equal(5, rare.number);
    }

    [Fact]
    public void A_negative_count_of_a_missing_kind_creates_nothing()
    {
        // No bird or prop is held yet, so there is nothing to lower, and no entry with a negative
        // count may appear.
        Battle.AddBird(2, -3, false);
        Battle.AddActiveProp(1, 1, -1, false);

        Assert.Empty(Battle.birdList);
        Assert.Empty(LevelUtils.GetActivePropList(-1, true));
    }

    /// <summary>
    /// The kit's registry has an active prop of rank 1, yet the result must be null: the random
    /// pick doesn't fall back on the templates.
    /// </summary>
    [Fact]
    public void A_random_prop_of_a_random_rank_is_taken_only_from_the_supply_and_none_without_one() =>
        Assert.Null(Battle.AddActiveProp(0, 0, 2, false));

    [Fact]
    public void The_squad_draw_offers_only_birds_not_yet_in_it_and_offers_none_when_all_are_in()
    {
        // The kit's one bird kind is already in the squad, so no candidate is left and the offer
        // becomes null.
        RandomBirdManager.AttackAssetsList = [new AttackAssetsEntity { birdId = 1 }];

        Supply.SetCurrentRandomBird(true);

        Assert.Null(Supply.currentBird);
        RandomBirdManager.AttackAssetsList = [];
        Supply.SetCurrentRandomBird(true);
        Assert.Equal(1, Supply.currentBird!.id);
    }

    [Fact]
    public void The_squad_keeps_copies_of_the_drawn_attributes_and_fills_up_to_its_limit()
    {
        // With a limit of 1 the second confirm adds nothing. The entry's attributes must be a deep
        // copy, so the nested rates are compared as well.
        Supply.towerMaxAssetsNumber = 1;
        RandomBirdManager.AttackAssetsList = [];
        Supply.SetCurrentRandomBird(true);
        Supply.TowerConfirmAssets();
        Supply.TowerConfirmAssets();

        var entry = Assert.Single(RandomBirdManager.AttackAssetsList);
        Assert.NotSame(RedTemplate.attr, entry.birdAttr);
        Assert.NotSame(RedTemplate.attr.damageRate, entry.birdAttr.damageRate);
    }

    [Fact]
    public void The_star_odds_follow_the_shops_unlocks()
    {
        var shop = SaveDataConstant.ValueShopData;
        // False means unlocked. The kit has one bird, yet 18 are counted, so the counts come from
        // the shop's data and not from the registry.
        shop.birdLockDic = Enumerable.Range(1, 18).ToDictionary(static id => id, static _ => false);
        shop.activePropLockDic = new() { [1] = Enumerable.Range(1, 61).ToDictionary(static id => id, static _ => false) };
        shop.passivePropLockDic = [];

        Supply.SetProbability();

        Assert.Equal((18, 61), (RandomBirdManager.GetUnLockBirdNumber(), RandomBirdManager.GetUnLockPropNumber()));
        Assert.Equal(0.15, Supply.currentProbabilityList[0], 9);
        Assert.Equal(0.075, Supply.currentProbabilityList[4], 9);
    }

    [Fact]
    public void A_prop_offer_carries_its_star_as_its_count_on_a_copy()
    {
        Supply.SetCurrentRandomProp();
        var offer = Supply.currentProp!;
        // The draw may give either type of prop and the kit has one of each, so the offer's type
        // tells which template it came from.
        var template = offer is ActivePropEntity ? (PropEntity)LevelCommonStatic.activePropPrefabDic[1][1] : LevelCommonStatic.passivePropPrefabDic[1][1];

        Assert.InRange(offer.number, 1, 6);
        Assert.NotSame(template, offer);
        Assert.Equal(0, template.number);
    }
}
