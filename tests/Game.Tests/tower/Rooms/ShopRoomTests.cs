/*
 * Checks the shop without its box, in three layers. The ShopNumbers tests need no map and call the
 * arithmetic directly. The stock tests start a small map, enter a shop and compare what it offers
 * with what the run owns and the assets hold. The purchase tests skip the draw: Stock puts
 * hand-made goods into the run, and TryBuy is then called on a shop. The stock belongs to the run
 * and not to the shop object, so StartMap has to come before any of this.
 */
using Save.Constant;
using Save.Data;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace Game.Tests.tower.Rooms;

/// <summary>The shop's stock over a small run (what each section may sell and at what price), its arithmetic, and purchases: at the limit of the score, and what each good does to the run.</summary>
public sealed class ShopRoomTests : RoomMapTestBase
{
    /// <summary>Copies every supply row gives, so what is sold and delivered can be counted.</summary>
    private const int Copies = 4;

    /// <summary>
    /// Adds a second bird and a single magic to the kit, so each section has a small known set to
    /// draw from. The map is not started here, because one test needs its own room table and the
    /// arithmetic needs no map.
    /// </summary>
    public ShopRoomTests()
    {
        Assets.WriteTemplate("Prefabs/Bird/2", """{ "components": [ { "type": "BirdEntity", "fields": { "id": 2, "title": "蓝鸟" } } ] }""");
        Assets.WriteTemplate("Prefabs/Magic/Rank1/101", """{ "components": [ { "type": "MagicPropEntity", "fields": { "id": 101, "rank": 1, "type": "Prop" } } ] }""");
        WriteSupplyNumbers(Copies);
    }

    private static TowerCurrentData Run => SaveDataConstant.TowerCurrentData;

    /// <summary>
    /// The base counts in these rows are 2 × rank + 2 birds and props, rank + 2 packs, and rank + 1
    /// of magic and of rooms. Rank 6 gives 14, 8, 7 and 7; four fifths of that, with the fraction
    /// dropped, is 11, 6, 5 and 5. Sub kind 0 keeps the base counts like sub kind 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4, 3, 2, 2)]
    [InlineData(2, 1, 3, 2, 1, 1)]
    [InlineData(1, 6, 14, 8, 7, 7)]
    [InlineData(3, 6, 11, 6, 5, 5)]
    [InlineData(0, 2, 6, 4, 3, 3)]
    public void Sections_hold_their_base_counts_or_four_fifths_of_them_in_a_shop_of_sub_kind_2_or_3(int subId, int rank, int birdsAndProps, int supply, int magic, int dreamland) =>
        Assert.Equal((birdsAndProps, supply, magic, dreamland), ShopNumbers.SectionSizes(subId, rank));

    /// <summary>
    /// Half of 249 is 124.5 and becomes 124. With the same base and quality, a bird pack of size 3
    /// costs three times the prop pack, 450 against 150. A room of rank 2 adds 0.3 of its base for
    /// each rank: 400 + 240 = 640. Three props at quality 0.9 make 2.7, so 2 are given.
    /// </summary>
    [Fact]
    public void Halves_drop_the_odd_half_and_packs_grow_with_their_quality_and_size()
    {
        Assert.Equal(124, ShopNumbers.Half(249));
        Assert.Equal(450, ShopNumbers.SupplyPrice(120, 0.5f, ShopData.SupplyItem.BirdPack, 3));
        Assert.Equal(225, ShopNumbers.Half(450));
        Assert.Equal(150, ShopNumbers.SupplyPrice(120, 0.5f, ShopData.SupplyItem.PropPack, 3));
        Assert.Equal(640, ShopNumbers.DreamlandPrice(400, 2));
        Assert.Equal(22, ShopNumbers.BirdPackShots(10, 0.5f, 2));
        Assert.Equal(2, ShopNumbers.PropPackProps(3, 0.9f));
    }

    [Fact]
    public void A_stock_over_a_small_run_sells_only_the_kinds_it_may_at_prices_in_their_ranges()
    {
        StartMap();
        var map = TowerManager.Instance!;
        // The run owns one bird kind and one active prop, which leaves the other bird and the
        // passive prop to be sold as new.
        map.AddBird(1, 2, isUpdateGoods: false);
        map.CreateActiveProp(1, 1, isUpdateGoods: false);
        var roomIds = TowerUtils.GetAssetsRoomIdList();
        var shop = new ShopRoomEntity { rank = 6, subId = 1 };
        var goods = new List<ShopData.BirdAndPropItem>();
        // The stock is drawn at random, so twenty visits are collected: the range checks see many
        // draws, and the checks after the loop can expect at least one new good and one special
        // offer.
        for (var visit = 0; visit < 20; visit++)
        {
            shop.OnEnter();
            var data = ShopRoomEntity.Data!;
            Assert.Equal((14, 8, 7, 7), (data.birdAndPropList.Count, data.supplyList.Count, data.magicList.Count, data.dreamlandList.Count));
            // Empty slots are dropped here, while the count above includes them: a section keeps
            // its size even when a slot has nothing to sell.
            goods.AddRange(data.birdAndPropList.Select(static slot => slot.good).OfType<ShopData.BirdAndPropItem>());
            Assert.All(data.supplyList.Select(static slot => slot.good), static pack =>
            {
                Assert.False(pack!.isNew);
                // Before quality, type and size are counted in, a pack's base price runs from 100
                // to 149, so the two ends are put through the same formula. An offer halves the
                // finished price, not the base.
                var full = (ShopNumbers.SupplyPrice(100, pack.quality, pack.type, pack.rank), ShopNumbers.SupplyPrice(149, pack.quality, pack.type, pack.rank));
                Assert.InRange(pack.score, pack.isSpecialOffer ? ShopNumbers.Half(full.Item1) : full.Item1, pack.isSpecialOffer ? ShopNumbers.Half(full.Item2) : full.Item2);
            });

            // Only magic 101 of rank 1 exists, so a position that drew a higher rank is empty.
            Assert.All(data.magicList.Select(static slot => slot.good).OfType<ShopData.MagicItem>(), static magic =>
            {
                Assert.Equal((1, 101), (magic.rank, magic.id));
                InPriceRange(magic, 500, 649);
            });
            Assert.All(data.dreamlandList.Select(static slot => slot.good), room =>
            {
                Assert.Contains(room!.id, roomIds);
                Assert.InRange(room.rank, 1, 6);
                // A room kind without sub rows is offered with sub id 0, which DefaultIfEmpty
                // supplies for the comparison.
                Assert.Contains(room.subId, TowerManager.RoomSubRows(room.id).Select(static sub => sub.SubId).DefaultIfEmpty(0));
                // Both ends of the base price, 350 and 449, grow by 0.3 for each rank with the
                // fraction dropped. Rank 1 gives 455 to 583, and an offer 227 to 291.
                InPriceRange(room, 350 + (int)(350 * room.rank * 0.3f), 449 + (int)(449 * room.rank * 0.3f));
            });
            InPriceRange(data.removeItem!, 50, 999);
        }

        Assert.Contains(goods, static good => good.isNew);
        Assert.Contains(goods, static good => good.isSpecialOffer);
        Assert.All(goods, static good =>
        {
            Assert.Equal(Copies, good.number);
            InPriceRange(good, 150, 249);
            (int Type, int Rank, int Id) kind = (good.type, good.rank, good.id);

            // The run owns bird 1 and active prop 1 of rank 1; the kit adds bird 2 and passive prop 1 of rank 1.
            Assert.Contains(kind, good.isNew ? new[] { (1, 0, 2), (3, 1, 1) } : new[] { (1, 0, 1), (2, 1, 1) });
            // A new kind is never sold at half price, so the two marks exclude each other.
            Assert.False(good.isNew && good.isSpecialOffer);
        });
    }

    [Fact]
    public void With_no_room_kind_to_offer_every_extra_room_is_an_empty_slot_and_the_removal_is_still_sold()
    {
        // The table holds only the battle room, which the shop does not sell as an extra room. At
        // rank 3 the section still has its 3 + 1 = 4 slots, all empty.
        StartMap(rooms: """[ { "id": 0, "title": "战斗", "classField": "Battle" } ]""");
        new ShopRoomEntity { rank = 3, subId = 1 }.OnEnter();

        Assert.Equal([null, null, null, null], ShopRoomEntity.Data!.dreamlandList.Select(static slot => slot.good));
        Assert.NotNull(ShopRoomEntity.Data.removeItem);
    }

    /// <summary>
    /// A score of 124 pays the price exactly and leaves 0. With 123 the purchase is refused and
    /// nothing changes: the score stays 123, no bird arrives and the good remains in its slot.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_good_is_bought_only_when_the_score_pays_for_it_and_the_score_never_goes_below_0(int scoreOverPrice, bool bought)
    {
        StartMap();
        var good = new ShopData.BirdAndPropItem { type = ShopData.BirdAndPropItem.Bird, id = 2, number = 5, score = 124 };
        var shop = Stock(new ShopData { birdAndPropList = [Slot(good)] });
        Run.score = good.score + scoreOverPrice;

        Assert.Equal(bought, shop.TryBuy(good));
        Assert.Equal(bought ? 0 : good.score - 1, Run.score);
        Assert.Equal(bought ? 5 : 0, Run.assetsEntity.birdDic.GetValueOrDefault(2)?.number ?? 0);
        Assert.Equal(bought ? null : good, ShopRoomEntity.Data!.birdAndPropList[0].good);
    }

    [Fact]
    public void Each_good_bought_reaches_the_run_once_and_leaves_an_empty_slot()
    {
        StartMap();
        var map = TowerManager.Instance!;
        // A prop pack fills kinds the run already owns, so one of rank 1 is created first.
        map.CreateActiveProp(1, 1, isUpdateGoods: false);
        // No good here is given a price, so each costs 0 and the score of 10 must be left whole at
        // the end.
        var passive = new ShopData.BirdAndPropItem { type = ShopData.BirdAndPropItem.PassiveProp, rank = 1, id = 1, number = 3 };
        var birdPack = new ShopData.SupplyItem { type = ShopData.SupplyItem.BirdPack, rank = 2, quality = 0.5f };
        var propPack = new ShopData.SupplyItem { type = ShopData.SupplyItem.PropPack, rank = 1, quality = 0.9f };
        var magic = new ShopData.MagicItem { rank = 1, id = 101 };
        var room = new DreamlandItem { id = 2, subId = 1, rank = 3 };
        var data = new ShopData
        {
            birdAndPropList = [Slot(passive)],
            supplyList = [Slot(birdPack), Slot(propPack)],
            magicList = [Slot(magic)],
            dreamlandList = [Slot(room)],
            removeItem = new ShopData.RemoveItem(),
        };
        var shop = Stock(data);
        Run.score = 10;
        // The removal is held in this array as well, because buying it sets data.removeItem to
        // null and the second round still needs the object. The passive prop comes before the prop
        // pack, so it is already owned when the pack is opened.
        var goods = new ShopData.ShopItem[] { passive, birdPack, propPack, magic, room, data.removeItem };

        Assert.All(goods, good => Assert.True(shop.TryBuy(good)));
        // A price of 0 could be paid again, so the second round is refused because the goods have
        // left their slots, not for lack of score.
        Assert.All(goods, good => Assert.False(shop.TryBuy(good)));

        // The pack's props go to owned kinds of its rank: the active prop, or the passive one just bought.
        Assert.Equal(3 + ShopNumbers.PropPackProps(Copies, 0.9f), TowerUtils.GetPropNumber());
        // At least 3, because some of the pack's props may go to this kind and some to the active
        // one.
        Assert.True(Run.assetsEntity.passivePropDic[1][1].number >= 3);
        // The shots of a bird pack are kept as pending on the run and are not added to a bird kind
        // at once.
        Assert.Equal(ShopNumbers.BirdPackShots(Copies, 0.5f, 2), Run.pendingShots);
        Assert.NotNull(TowerUtils.GetMagic(1, 101));
        Assert.Same(room, Assert.Single(Run.dreamlandList));
        Assert.Equal(10, Run.score);
        Assert.Null(data.removeItem);
        Assert.All(new object?[] { data.birdAndPropList[0].good, data.supplyList[0].good, data.supplyList[1].good, data.magicList[0].good, data.dreamlandList[0].good }, Assert.Null);
    }

    /// <summary>
    /// Halves both ends for a special offer, as the shop halves the finished price: 150 to 249
    /// becomes 75 to 124.
    /// </summary>
    private static void InPriceRange(ShopData.ShopItem good, int min, int max) =>
        Assert.InRange(good.score, good.isSpecialOffer ? ShopNumbers.Half(min) : min, good.isSpecialOffer ? ShopNumbers.Half(max) : max);

    private static ShopData.Slot<T> Slot<T>(T good)
        where T : ShopData.ShopItem => new() { good = good };

    /// <summary>
    /// Sets the run's shop data without calling OnEnter, which would draw a stock of its own over
    /// the goods under test. The returned shop works on this data through the run.
    /// </summary>
    private static ShopRoomEntity Stock(ShopData data)
    {
        var shop = new ShopRoomEntity { rank = 1, subId = 1 };
        Run.shopData = data;
        return shop;
    }
}
