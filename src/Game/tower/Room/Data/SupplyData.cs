namespace Tower.Entity.RoomData;

/// <summary>The supply room's list: copies of kinds the run owns, birds, then active props, then passive props, of which up to <see cref="maxSelectNumber"/> are taken.</summary>
public sealed class SupplyData
{
    public int maxSelectNumber;

    /// <summary>Bird entries; <c>number</c> is the copies offered.</summary>
    public List<TowerAssetsEntity.BirdEntity> birdList = [];

    public List<TowerAssetsEntity.ActivePropEntity> activePropList = [];

    public List<TowerAssetsEntity.PassivePropEntity> passivePropList = [];
}
