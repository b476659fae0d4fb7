namespace LevelForge;

/// <summary>One object of the level template: a template at a point (metres), turned by degrees, scaled.</summary>
public sealed record Placement(string Template, float X, float Y, float Rotation = 0f, float Scale = 1f);

/// <summary>
/// What the pieces of a level put on the field: the buildings and pigs in placing order, the materials they use and
/// the tallest structure's storeys.
/// </summary>
public sealed class Layout
{
    /// <summary>
    /// The gap a block rests at above the block or ground under it, metres: every polygon wears a skin of 0.01
    /// and the solver lets the two skins sink 0.005 into each other. Placing each block where it settles keeps a
    /// tall stack from rising as it starts.
    /// </summary>
    public const float BlockGap = 0.015f;

    /// <summary>The same for a pig, whose round body has no skin of its own.</summary>
    public const float PigGap = 0.005f;

    public List<Placement> Buildings { get; } = [];

    public List<Placement> Pigs { get; } = [];

    public SortedSet<string> Materials { get; } = new(StringComparer.Ordinal);

    public int Blocks { get; private set; }

    public int Storeys { get; private set; }

    /// <summary>Puts the named block with its bottom on <paramref name="bottom"/>, centred on <paramref name="x"/>; returns its top.</summary>
    public float AddBlock(string name, float x, float bottom)
    {
        var (material, shape) = Catalogue.Block(name);
        var seat = bottom + BlockGap;
        Buildings.Add(new Placement(Catalogue.BlockTemplate(material, shape), x, seat + (shape.Height / 2f), shape.Upright ? 90f : 0f));
        Materials.Add(material);
        Blocks++;
        return seat + shape.Height;
    }

    /// <summary>Puts the named pig resting on <paramref name="floor"/> at <paramref name="x"/>.</summary>
    public void AddPig(string name, float x, float floor)
    {
        var kind = Catalogue.Pig(name);
        Pigs.Add(new Placement(kind.Template, x, floor + PigGap + kind.Radius));
    }

    /// <summary>A template placed as written: scenery such as water or portals, which is not a block.</summary>
    public void AddScenery(Placement placement) => Buildings.Add(placement);

    public void CountStoreys(int storeys) => Storeys = Math.Max(Storeys, storeys);
}
