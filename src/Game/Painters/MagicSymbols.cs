using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The symbols that tell the common magic kinds apart on their gems, by rank and id, drawn in white on the gem's
/// 96-pixel canvas (y grows downwards). Each group of ranks fills its rows in a file of its own; a kind without a row
/// takes the painter's symbol for its class.
/// </summary>
internal static partial class MagicSymbols
{
    /// <summary>The middle of the gem, where most symbols sit.</summary>
    private static readonly Vector2 C = new(48, 50);

    private static readonly Dictionary<(int Rank, int Id), Shape> Table = Build();

    /// <summary>The kind's symbol, or none when it has no row.</summary>
    public static bool TryFind(int rank, int id, out Shape symbol) => Table.TryGetValue((rank, id), out symbol!);

    private static Dictionary<(int, int), Shape> Build()
    {
        var table = new Dictionary<(int, int), Shape>();
        AddLowRanks(table);
        AddHighRanks(table);
        return table;
    }

    static partial void AddLowRanks(Dictionary<(int, int), Shape> table);

    static partial void AddHighRanks(Dictionary<(int, int), Shape> table);

    private static Shape Bar(Vector2 min, Vector2 max) => Shape.RoundedRect(min, max, 2);
}
