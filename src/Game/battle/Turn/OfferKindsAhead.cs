using System.Collections;
using System.Diagnostics;
using Engine;

namespace Level.Turn;

/// <summary>
/// Readies, where a host draws and plays, the pictures and sounds of every kind a turn's offer may bring, a few kinds
/// a frame while the opening show runs: the walk of a kind builds the templates it leads to and keeps their paths, and
/// its pictures are painted and its sounds made on workers, so the frames that make an offer, seat it on the field and
/// confirm it only look them up.
/// </summary>
internal static class OfferKindsAhead
{
    /// <summary>The walking a frame takes on at most, beside the show's own work.</summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(3);

    public static IEnumerator Walk(IEnumerable<GameObject> kinds)
    {
        var runtime = EngineRuntime.Current;
        var frameStart = Stopwatch.GetTimestamp();
        foreach (var kind in kinds)
        {
            if (Stopwatch.GetElapsedTime(frameStart) >= FrameBudget)
            {
                yield return null;
                frameStart = Stopwatch.GetTimestamp();
            }

            GameObject[] one = [kind];
            runtime.Rendering.PaintAhead(one);
            runtime.Audio.Clips.MakeAhead(one);
        }
    }
}
