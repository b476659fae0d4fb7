using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The symbols that tell the active prop kinds apart on their badges, by rank and id, drawn on the badge's 96-pixel
/// canvas in white; a symbol may bring a tint of its own for its centre (the medals' bird colours). Each group of
/// ranks fills its rows in a file of its own; a kind without a row takes the painter's symbol by id.
/// </summary>
internal static partial class ActivePropSymbols
{
    private static readonly Dictionary<(int Rank, int Id), (Shape Symbol, Color? Centre)> Table = Build();

    /// <summary>The kind's symbol, or none when it has no row.</summary>
    public static bool TryFind(int rank, int id, out Shape symbol, out Color? centre)
    {
        var found = Table.TryGetValue((rank, id), out var row);
        symbol = row.Symbol;
        centre = row.Centre;
        return found;
    }

    private static Dictionary<(int, int), (Shape, Color?)> Build()
    {
        var table = new Dictionary<(int, int), (Shape, Color?)>();
        AddLowRanks(table);
        AddHighRanks(table);
        return table;
    }

    static partial void AddLowRanks(Dictionary<(int, int), (Shape, Color?)> table);

    static partial void AddHighRanks(Dictionary<(int, int), (Shape, Color?)> table);
}
