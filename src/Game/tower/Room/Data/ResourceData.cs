namespace Tower.Entity.RoomData;

/// <summary>The resource room's offer: bundles of extra copies of kinds the run owns, of which the player takes at most <see cref="maxSelectNumber"/>.</summary>
public sealed class ResourceData
{
    public int maxSelectNumber;
    public List<ResourceItem> resourceList = [];

    /// <summary>One bundle; each entry's <c>number</c> is the copies it brings, and a kind may stand in it more than once.</summary>
    public sealed class ResourceItem
    {
        public List<TowerAssetsEntity.BirdEntity> birdList = [];
        public List<TowerAssetsEntity.ActivePropEntity> activePropList = [];
        public List<TowerAssetsEntity.PassivePropEntity> passivePropList = [];
    }
}
