namespace Tower.Entity.RoomData;

/// <summary>The treasure room's offer: magic the run did not own when the room was entered, in the order drawn.</summary>
public sealed class TreasureData
{
    /// <summary>How many offers may be taken.</summary>
    public int maxSelectNumber;

    public List<TowerAssetsEntity.MagicEntity> magicList = [];
}
