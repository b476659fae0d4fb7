using Tower.Entity.RoomData;

namespace Tower.Entity.Room;

/// <summary>The shop's arithmetic: how many goods each section lays out, the prices that do not come from one draw alone, and what a pack holds.</summary>
public static class ShopNumbers
{
    /// <summary>The share of the base section sizes a shop of sub kind 2 or 3 lays out, cut to whole goods.</summary>
    public const float SmallShopShare = 0.8f;

    /// <summary>Goods of each section of a shop of the rank: birds and props, supply, magic, extra rooms.</summary>
    public static (int BirdsAndProps, int Supply, int Magic, int Dreamland) SectionSizes(int subId, int rank)
    {
        var magic = rank + 1;
        return subId is 2 or 3
            ? (Share((2 * rank) + 2), Share(rank + 2), Share(magic), Share(magic))
            : ((2 * rank) + 2, rank + 2, magic, magic);
    }

    /// <summary>Half price, the half dropped: 249 becomes 124.</summary>
    public static int Half(int price) => price / 2;

    /// <summary>A pack's price: the base price raised by half its quality; a bird pack's sum times its size.</summary>
    public static int SupplyPrice(int basePrice, float quality, int type, int rank)
    {
        var price = basePrice + (int)(quality * basePrice * 0.5f);
        return type == ShopData.SupplyItem.BirdPack ? price * rank : price;
    }

    /// <summary>An extra room's price: the base price raised by three tenths of base × rank.</summary>
    public static int DreamlandPrice(int basePrice, int rank) => basePrice + (int)(basePrice * rank * 0.3f);

    /// <summary>Shots a bird pack hands to the supply for a drawn base <paramref name="baseNumber"/>: base raised by its quality, times size + 1, halved.</summary>
    public static int BirdPackShots(int baseNumber, float quality, int rank) => (baseNumber + (int)(quality * baseNumber)) * (rank + 1) / 2;

    /// <summary>Props a prop pack supplies for a drawn base: base raised by its quality, halved.</summary>
    public static int PropPackProps(int baseNumber, float quality) => (baseNumber + (int)(quality * baseNumber)) / 2;

    private static int Share(int count) => (int)(count * SmallShopShare);
}
