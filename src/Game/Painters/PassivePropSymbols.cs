using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The symbols that tell the passive prop kinds apart on their shield badges, by rank and id, drawn on the badge's
/// 96-pixel canvas in white. Each group of ranks fills its rows in a file of its own; a kind without a row takes the
/// painter's symbol by id.
/// </summary>
internal static partial class PassivePropSymbols
{
    private static readonly IReadOnlyDictionary<(int Rank, int Id), Shape> Table = Build();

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
}
