using System.Numerics;
using Level.Entity;

namespace MapEditor.Entity;

/// <summary>
/// The content of a custom map: the stock the battle offers, the background, terrain and slingshot, the placed
/// bodies and the options of the rival and of the preview show. Stored field by field in this order, which is also
/// the order of the keys in the share code's JSON text.
/// </summary>
public sealed class MapEntity
{
    public List<MapBirdEntity> birdList = [];
    public List<MapActivePropEntity> activePropList = [];
    public List<MapPassivePropEntity> passivePropList = [];
    public BackgroundEntity backgroundEntity = new();
    public TerrainEntity terrainEntity = new();
    public SlingshotEntity slingshotEntity = new();

    /// <summary>Placed buildings, in placement order.</summary>
    public List<BuildingEntity> buildingList = [];

    /// <summary>Placed pigs, in placement order.</summary>
    public List<PigEntity> pigList = [];

    public KesmarOptionEntity kesmarOption = new();
    public ShowOptionEntity showOption = new();

    /// <summary>Birds the battle offers: the sum of the bird stock's numbers.</summary>
    public int GetBirdNumber() => birdList.Sum(bird => bird.number);

    public int GetActivePropNumber() => activePropList.Sum(prop => prop.number);

    public int GetPassivePropNumber() => passivePropList.Sum(prop => prop.number);

    public int GetBuildingNumber() => buildingList.Count;

    public int GetPigNumber() => pigList.Count;

    /// <summary>A stock entry: the registry's bird id and how many the battle offers; the title only while editing.</summary>
    public sealed class MapBirdEntity : IStockEntry
    {
        public int id;
        public string title = "";
        public int number;

        int IStockEntry.StockRank => 0;

        int IStockEntry.StockId => id;

        int IStockEntry.StockNumber { get => number; set => number = value; }
    }

    /// <summary>A stock entry of an active prop, keyed by rank 1 to 4 and the id within the rank.</summary>
    public sealed class MapActivePropEntity : IStockEntry
    {
        public int rank;
        public int id;
        public string title = "";
        public int number;

        int IStockEntry.StockRank => rank;

        int IStockEntry.StockId => id;

        int IStockEntry.StockNumber { get => number; set => number = value; }
    }

    public sealed class MapPassivePropEntity : IStockEntry
    {
        public int rank;
        public int id;
        public string title = "";
        public int number;

        int IStockEntry.StockRank => rank;

        int IStockEntry.StockId => id;

        int IStockEntry.StockNumber { get => number; set => number = value; }
    }

    /// <summary>The background's registry id; 0 is unset and reads as 1.</summary>
    public sealed class BackgroundEntity
    {
        public int id = 1;
    }

    /// <summary>The terrain's group and id within it; a group of 0 is unset and reads as group 1, id 1.</summary>
    public sealed class TerrainEntity
    {
        public int type = 1;
        public int id = 1;
    }

    /// <summary>The slingshot's world position; <see cref="isRight"/> is written for others, every reader compares x itself.</summary>
    public sealed class SlingshotEntity
    {
        public Vector2 position;
        public bool isRight;
    }

    /// <summary>One placed building: its registry category and id, pose and special type (codes in <see cref="MapBodyCodes"/>).</summary>
    public sealed class BuildingEntity : MapBodyRecord;

    /// <summary>One placed pig: its pig type and id, pose and special type.</summary>
    public sealed class PigEntity : MapBodyRecord;
}
