namespace MapEditor.Entity;

/// <summary>The content of a custom map: the stock the battle offers and the placed bodies.</summary>
/// <remarks>todo: the scene records (background, terrain, slingshot, placed bodies' fields, options) land with the editor.</remarks>
public sealed class MapEntity
{
    public List<MapBirdEntity> birdList = [];
    public List<MapActivePropEntity> activePropList = [];
    public List<MapPassivePropEntity> passivePropList = [];

    /// <summary>Placed buildings, in placement order.</summary>
    public List<BuildingEntity> buildingList = [];

    /// <summary>Placed pigs, in placement order.</summary>
    public List<PigEntity> pigList = [];

    /// <summary>Birds the battle offers: the sum of the bird stock's numbers.</summary>
    public int GetBirdNumber() => birdList.Sum(bird => bird.number);

    public int GetActivePropNumber() => activePropList.Sum(prop => prop.number);

    public int GetPassivePropNumber() => passivePropList.Sum(prop => prop.number);

    public sealed class MapBirdEntity
    {
        public int id;
        public string title = "";
        public int number;
    }

    public sealed class MapActivePropEntity
    {
        public int rank;
        public int id;
        public string title = "";
        public int number;
    }

    public sealed class MapPassivePropEntity
    {
        public int rank;
        public int id;
        public string title = "";
        public int number;
    }

    public sealed class BuildingEntity
    {
        public int type;
        public int id;
    }

    public sealed class PigEntity
    {
        public int type;
        public int id;
    }
}
