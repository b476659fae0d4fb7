using Engine.Randomness;

namespace Game.Util;

/// <summary>List helpers on the running host's random source.</summary>
public static partial class GameUtils
{
    /// <summary>
    /// Shuffles <paramref name="list"/> in place (Fisher–Yates from the end): for i from its length down to 2,
    /// swaps the element at i − 1 with one drawn from 0 to i − 1.
    /// </summary>
    public static void ShuffleList<T>(IList<T> list)
    {
        for (var i = list.Count; i > 1; i--)
        {
            var j = Rng.Range(0, i);
            (list[i - 1], list[j]) = (list[j], list[i - 1]);
        }
    }
}
