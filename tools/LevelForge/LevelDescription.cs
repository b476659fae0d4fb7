namespace LevelForge;

/// <summary>Scenery placed as written (water, portals, a vortex, magma): its centre, turn in degrees and scale.</summary>
public sealed class Scenery
{
    /// <summary>The name under Prefabs/Building/Special ("Water").</summary>
    public string Template { get; init; } = "";

    public float X { get; init; }

    public float Y { get; init; }

    public float Rotation { get; init; }

    public float Scale { get; init; } = 1f;
}

/// <summary>
/// The hand-made description of one level: its texts, its starting maps (which set the level weight, and so the
/// shots and redraws), its background and terrain, and the pieces of its fort.
/// </summary>
public sealed class LevelDescription
{
    public string Name { get; init; } = "";

    /// <summary>The level's idea in a sentence or two, written into the level file's heading.</summary>
    public string Idea { get; init; } = "";

    public string Author { get; init; } = "青草工坊";

    public int Rank { get; init; } = 1;

    /// <summary>Above 0 the level is also a floor of its area's tower, climbed in this order; 0 keeps it out of the tower.</summary>
    public int TowerRank { get; init; }

    /// <summary>The starting birds: bird id to count, each bird weighing 3.</summary>
    public Dictionary<string, int> Birds { get; init; } = [];

    /// <summary>The starting active props by "rank_id" key.</summary>
    public Dictionary<string, int> Props { get; init; } = [];

    public int Background { get; init; } = 1;

    public int Terrain { get; init; } = 1;

    public List<Scenery> Scenery { get; init; } = [];

    public List<Piece> Pieces { get; init; } = [];

    /// <summary>Builds the scenery, then every piece, into one layout.</summary>
    public Layout Build()
    {
        var layout = new Layout();
        foreach (var scenery in Scenery)
        {
            layout.AddScenery(new Placement($"Prefabs/Building/Special/{scenery.Template}", scenery.X, scenery.Y, scenery.Rotation, scenery.Scale));
        }

        foreach (var piece in Pieces)
        {
            piece.Build(layout);
        }

        return layout;
    }
}
