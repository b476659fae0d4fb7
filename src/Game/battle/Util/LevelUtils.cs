using Engine.Randomness;
using Level.Manager;

namespace Level.Util;

/// <summary>
/// Queries over the running battle: the supply's birds and props, the pigs and buildings of the field, random,
/// nearest and strongest picks, the densest spot, the draw's offers and the refined authors. They read the battle
/// controller of the current scene; only <see cref="SetRefined"/> changes anything. A type argument of −1 means
/// every type; list queries return new lists in the source's order; a query that finds nothing returns none, an
/// empty list or 0. Main thread only.
/// </summary>
public static partial class LevelUtils
{
    /// <summary>Draws one entry of a list that was filtered first, so an existing match is always found.</summary>
    internal static T? PickRandom<T>(IReadOnlyList<T> candidates)
        where T : class =>
        candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];

    private static LevelAssetManager? Manager => LevelAssetManager.Instance;
}
