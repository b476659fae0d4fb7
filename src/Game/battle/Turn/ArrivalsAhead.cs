using System.Collections;
using System.Diagnostics;
using Engine;

namespace Level.Turn;

/// <summary>
/// Readies, where a host draws and plays, the pictures and sounds of what a later turn may bring onto the field (the
/// kinds a turn's offer may bring, a run's next floors), a few objects a frame while the opening show waits for the
/// level's pictures: the walk of an object builds the templates it leads to and keeps their paths, and its pictures are
/// painted and its sounds made on workers, so the frames that bring it in only look them up.
/// </summary>
internal static class ArrivalsAhead
{
    /// <summary>The readying a frame takes on at most, so the held view stays drawn while it waits.</summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(3);

    /// <summary>Walks the objects, yielding each time a frame's budget is spent.</summary>
    public static IEnumerator Walk(IEnumerable<GameObject> arrivals) => InFrames(arrivals, static arrival =>
    {
        var runtime = EngineRuntime.Current;
        GameObject[] one = [arrival];
        runtime.Rendering.PaintAhead(one);
        runtime.Audio.Clips.MakeAhead(one);
    });

    /// <summary>Readies the items one after another, yielding each time a frame's budget is spent.</summary>
    public static IEnumerator InFrames<T>(IEnumerable<T> items, Action<T> ready)
    {
        var frameStart = Stopwatch.GetTimestamp();
        foreach (var item in items)
        {
            if (Stopwatch.GetElapsedTime(frameStart) >= FrameBudget)
            {
                yield return null;
                frameStart = Stopwatch.GetTimestamp();
            }

            ready(item);
        }
    }
}
