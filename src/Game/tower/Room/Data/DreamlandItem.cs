namespace Tower.Entity.RoomData;

/// <summary>
/// An extra room queued for the end of the layer: its kind, sub kind (0 for none) and rank. The shop sells them, so
/// one carries a price too; a room granted by a reward has none.
/// </summary>
public sealed class DreamlandItem : ShopData.ShopItem
{
    public int id;
    public int subId;
    public int rank;
}
