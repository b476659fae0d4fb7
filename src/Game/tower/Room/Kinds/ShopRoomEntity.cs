using Engine.Randomness;
using FGUI;
using Level.Util;
using Magic.Enum;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace Tower.Entity.Room;

/// <summary>
/// The shop: goods bought with run score in five sections — copies of bird and prop kinds, packs, magic, extra rooms
/// and the removal of a kind. The stock and its prices are made once per visit, on entering, and kept in the run,
/// so a continued map shows the same goods and the ones bought as empty slots. What a purchase does is in the other
/// part of this class.
/// </summary>
public sealed partial class ShopRoomEntity : RoomEntity
{
    public const float SpecialOfferProbability = 0.08f;
    public const float NewProbability = 0.2f;

    /// <summary>Sub kind 2 sells more at half price.</summary>
    public const float BargainSpecialOfferProbability = 0.35f;

    /// <summary>Sub kind 3 sells more new kinds.</summary>
    public const float NoveltyNewProbability = 0.6f;

    // Price ranges in run score, the upper bound left out.
    private const int BirdAndPropMinPrice = 150;
    private const int BirdAndPropMaxPrice = 250;
    private const int SupplyMinPrice = 100;
    private const int SupplyMaxPrice = 150;
    private const int MagicMinPrice = 500;
    private const int MagicMaxPrice = 650;
    private const int DreamlandMinPrice = 350;
    private const int DreamlandMaxPrice = 450;
    private const int RemoveMinPrice = 50;
    private const int RemoveMaxPrice = 1000;

    private float _specialOfferProbability = SpecialOfferProbability;
    private float _newProbability = NewProbability;

    /// <summary>The shop's stock in the running record; none before the room is entered and after it closed.</summary>
    public static ShopData? Data => TowerData.shopData;

    /// <summary>The stock of the visit: each section in turn, a maker call per position, then the removal.</summary>
    public override void OnEnter()
    {
        var data = TowerData.shopData = new ShopData();
        _specialOfferProbability = subId == 2 ? BargainSpecialOfferProbability : SpecialOfferProbability;
        _newProbability = subId == 3 ? NoveltyNewProbability : NewProbability;
        var (birdsAndProps, supply, magic, dreamland) = ShopNumbers.SectionSizes(subId, rank);
        Fill(data.birdAndPropList, birdsAndProps, GetBirdAndPropItem);
        Fill(data.supplyList, supply, GetSupplyItem);
        Fill(data.magicList, magic, GetMagicItem);
        Fill(data.dreamlandList, dreamland, GetDreamlandItem);
        data.removeItem = RollSpecialOffer(new ShopData.RemoveItem { score = Rng.Range(RemoveMinPrice, RemoveMaxPrice) });
    }

    public override void OnBeforeOpen()
    {
    }

    public override void OnOpen() => FGUIConstant.TowerBodyBox?.ShopCom?.Open();

    /// <summary>The box closes and the goods left unbought go with the stock.</summary>
    public override void OnClose()
    {
        FGUIConstant.TowerBodyBox?.ShopCom?.Close();
        TowerData.shopData = null;
    }

    /// <summary>
    /// Copies of a bird or prop kind: a new kind the run lacks (never at half price), else a kind it owns, with or
    /// without copies left, possibly at half price. None when no such kind exists.
    /// </summary>
    public ShopData.BirdAndPropItem? GetBirdAndPropItem()
    {
        var item = new ShopData.BirdAndPropItem { score = Rng.Range(BirdAndPropMinPrice, BirdAndPropMaxPrice), type = Rng.Range(1, 4) };
        if (item.type == ShopData.BirdAndPropItem.Bird)
        {
            item.number = TowerUtils.DrawSupplyNumber(TowerUtils.BirdSupplyKey);
        }
        else
        {
            item.rank = Rng.Range(1, 5);
            item.number = TowerUtils.DrawSupplyNumber(TowerUtils.PropSupplyKey(item.rank));
        }

        return Rng.Value < _newProbability ? AsNewKind(item) : AsOwnedKind(RollSpecialOffer(item));
    }

    /// <summary>A bird or prop pack of size 1 to 3 and a random quality; never none, never new.</summary>
    public ShopData.SupplyItem GetSupplyItem()
    {
        var item = new ShopData.SupplyItem { type = Rng.Range(1, 3), quality = Rng.Value, rank = Rng.Range(1, 4) };
        item.score = ShopNumbers.SupplyPrice(Rng.Range(SupplyMinPrice, SupplyMaxPrice), item.quality, item.type, item.rank);
        return RollSpecialOffer(item);
    }

    /// <summary>A magic the run lacks, of a rank up to half the room's rank plus one, priced by its rank; none when the run owns every magic of the drawn rank.</summary>
    public ShopData.MagicItem? GetMagicItem()
    {
        if (TowerUtils.GetNotHaveMagic(Rng.Range(1, (rank / 2) + 2), MagicType.All) is not { } magic)
        {
            return null;
        }

        return RollSpecialOffer(new ShopData.MagicItem { rank = magic.rank, id = magic.id, score = Rng.Range(MagicMinPrice, MagicMaxPrice) * magic.rank });
    }

    /// <summary>An extra room of a kind the map offers after battles, with one of its sub kinds, of a rank up to the room's; none when the map offers no such kind.</summary>
    public DreamlandItem? GetDreamlandItem()
    {
        var itemRank = Rng.Range(1, rank + 1);
        var ids = TowerUtils.GetAssetsRoomIdList();
        if (ids.Count == 0)
        {
            return null;
        }

        var id = ids[Rng.Range(0, ids.Count)];
        return RollSpecialOffer(new DreamlandItem
        {
            id = id,
            rank = itemRank,
            subId = LevelUtils.PickRandom(TowerManager.RoomSubRows(id))?.SubId ?? 0,
            score = ShopNumbers.DreamlandPrice(Rng.Range(DreamlandMinPrice, DreamlandMaxPrice), itemRank),
        });
    }

    private static void Fill<T>(List<ShopData.Slot<T>> section, int count, Func<T?> make)
        where T : ShopData.ShopItem
    {
        for (var i = 0; i < count; i++)
        {
            section.Add(new ShopData.Slot<T> { good = make() });
        }
    }

    private static ShopData.BirdAndPropItem? AsNewKind(ShopData.BirdAndPropItem item)
    {
        item.isNew = true;
        switch (item.type)
        {
            case ShopData.BirdAndPropItem.Bird when TowerUtils.GetNotHaveBird() is { } bird:
                item.id = bird.id;
                return item;
            case ShopData.BirdAndPropItem.ActiveProp when TowerUtils.GetNotHaveActiveProp(item.rank) is { } prop:
                (item.rank, item.id) = (prop.rank, prop.id);
                return item;
            case ShopData.BirdAndPropItem.PassiveProp when TowerUtils.GetNotHavePassiveProp(item.rank) is { } prop:
                (item.rank, item.id) = (prop.rank, prop.id);
                return item;
            default:
                return null;
        }
    }

    private static ShopData.BirdAndPropItem? AsOwnedKind(ShopData.BirdAndPropItem item)
    {
        if (item.type == ShopData.BirdAndPropItem.Bird)
        {
            if (TowerUtils.GetRandomBird(containZero: true) is not { } bird)
            {
                return null;
            }

            item.id = bird.id;
            return item;
        }

        // The run's prop queries name active props 1 and passive props 2.
        if (TowerUtils.GetRandomProp(item.type == ShopData.BirdAndPropItem.ActiveProp ? 1 : 2, item.rank, containZero: true) is not { } prop)
        {
            return null;
        }

        (item.rank, item.id) = (prop.rank, prop.id);
        return item;
    }

    private T RollSpecialOffer<T>(T item)
        where T : ShopData.ShopItem
    {
        if (Rng.Value < _specialOfferProbability)
        {
            item.isSpecialOffer = true;
            item.score = ShopNumbers.Half(item.score);
        }

        return item;
    }
}
