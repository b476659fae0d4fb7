namespace Tower.Entity.RoomData;

/// <summary>The camp's offer: kinds the run lacks, of one sort only, and the copies the chosen one brings.</summary>
public sealed class CampData
{
    public int maxSelectNumber;
    public List<TowerAssetsEntity.BirdEntity> birdList = [];
    public List<TowerAssetsEntity.ActivePropEntity> activePropList = [];
    public List<TowerAssetsEntity.PassivePropEntity> passivePropList = [];

    /// <summary>Copies granted of the chosen kind.</summary>
    public int itemNumber;
}
