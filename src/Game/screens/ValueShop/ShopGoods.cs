using Save.Data;

namespace FGUI.Entity.UI;

/// <summary>What a shop item sells; the active and passive values match the prop kinds 0 and 1 of the shop's calls.</summary>
public enum ShopGoodsKind
{
    ActiveProp = 0,
    PassiveProp = 1,
    Bird = 2,
}

/// <summary>
/// One kind the point shop sells levels and an unlock of: a bird by id, or a prop by kind, rank and id. Its level
/// and lock are looked up in the shop record each time, so a record loaded later is the one changed.
/// </summary>
public readonly record struct ShopGoods(ShopGoodsKind Kind, int Rank, int Id)
{
    public static ShopGoods Bird(int id) => new(ShopGoodsKind.Bird, 0, id);

    public int Level(ValueShopData shop) => Levels(shop).GetValueOrDefault(Id);

    public void SetLevel(ValueShopData shop, int level) => Levels(shop)[Id] = level;

    /// <summary>A kind the record does not know counts as locked.</summary>
    public bool IsLocked(ValueShopData shop) => Locks(shop).GetValueOrDefault(Id, true);

    public void SetLocked(ValueShopData shop, bool locked) => Locks(shop)[Id] = locked;

    private Dictionary<int, int> Levels(ValueShopData shop) => Kind switch
    {
        ShopGoodsKind.Bird => shop.birdLevelDic,
        ShopGoodsKind.ActiveProp => OfRank(shop.activePropLevelDic),
        _ => OfRank(shop.passivePropLevelDic),
    };

    private Dictionary<int, bool> Locks(ValueShopData shop) => Kind switch
    {
        ShopGoodsKind.Bird => shop.birdLockDic,
        ShopGoodsKind.ActiveProp => OfRank(shop.activePropLockDic),
        _ => OfRank(shop.passivePropLockDic),
    };

    private Dictionary<int, T> OfRank<T>(Dictionary<int, Dictionary<int, T>> perRank)
    {
        if (!perRank.TryGetValue(Rank, out var ofRank))
        {
            perRank[Rank] = ofRank = [];
        }

        return ofRank;
    }
}
