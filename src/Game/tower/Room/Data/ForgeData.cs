namespace Tower.Entity.RoomData;

/// <summary>The forge's offer: the run's own records of kinds not yet upgraded, of one sort, and how many may be chosen.</summary>
public sealed class ForgeData
{
    public int maxSelectNumber;
    public List<TowerAssetsEntity.ActivePropEntity> activePropList = [];
    public List<TowerAssetsEntity.PassivePropEntity> passivePropList = [];
    public List<TowerAssetsEntity.MagicEntity> magicList = [];
}
