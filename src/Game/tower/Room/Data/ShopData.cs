namespace Tower.Entity.RoomData;

/// <summary>
/// The shop's stock for one visit, made when the room is entered and kept in the run, so leaving and coming back
/// shows the same goods at the same prices. Each section is a list of slots; a slot that holds no good is empty: no
/// good could be made there, or it was bought.
/// </summary>
public sealed class ShopData
{
    public List<Slot<BirdAndPropItem>> birdAndPropList = [];
    public List<Slot<SupplyItem>> supplyList = [];
    public List<Slot<MagicItem>> magicList = [];
    public List<Slot<DreamlandItem>> dreamlandList = [];

    /// <summary>The right to remove one kind from the run; none once bought.</summary>
    public RemoveItem? removeItem;

    /// <summary>One position of a section. A slot is a record of its own, not a null in the list, because the save store drops nulls inside lists.</summary>
    public sealed class Slot<T>
        where T : ShopItem
    {
        /// <summary>The good; none for an empty slot.</summary>
        public T? good;
    }

    /// <summary>What every good carries: its price in run score and its two marks.</summary>
    public abstract class ShopItem
    {
        /// <summary>Sold at half price.</summary>
        public bool isSpecialOffer;

        /// <summary>A kind the run does not own yet.</summary>
        public bool isNew;

        /// <summary>The price in run score.</summary>
        public int score;
    }

    /// <summary>Copies of one bird or prop kind.</summary>
    public sealed class BirdAndPropItem : ShopItem
    {
        public const int Bird = 1;
        public const int ActiveProp = 2;
        public const int PassiveProp = 3;

        /// <summary><see cref="Bird"/>, <see cref="ActiveProp"/> or <see cref="PassiveProp"/>.</summary>
        public int type;

        /// <summary>The prop's rank, 1 to 4; 0 for a bird.</summary>
        public int rank;

        public int id;

        /// <summary>Copies sold.</summary>
        public int number;
    }

    /// <summary>A pack that supplies shots or props when bought.</summary>
    public sealed class SupplyItem : ShopItem
    {
        public const int BirdPack = 1;
        public const int PropPack = 2;

        /// <summary><see cref="BirdPack"/> or <see cref="PropPack"/>.</summary>
        public int type;

        /// <summary>Pack size 1 to 3; for a prop pack also the rank of its props.</summary>
        public int rank;

        /// <summary>0 to 1; raises both the price and what the pack holds.</summary>
        public float quality;
    }

    /// <summary>A magic the run did not own when the shop was stocked.</summary>
    public sealed class MagicItem : ShopItem
    {
        public int rank;
        public int id;
    }

    /// <summary>The removal service; its only field is its price.</summary>
    public sealed class RemoveItem : ShopItem
    {
    }
}
