using System.Diagnostics;
using System.Globalization;
using Engine.Raylib.Hosting;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The --time-level-frames check, with --area and --level: the level starts as from the level selection, and the
/// periods of its first frames (from one drawn frame to the next, frame-rate wait included) are timed through the opening
/// camera show and a little beyond; prints the first and the longest against the median, then ends the run.
/// </summary>
public sealed class LevelFrameTimes : IScreenLayer
{
    /// <summary>Six seconds at the player's 60 frames per second: the show and the first offer.</summary>
    private const int TimedFrames = 360;

    private readonly double[] _periods = new double[TimedFrames];
    private long _previous;
    private int _frames = -1;

    /// <summary>Adds the timer over every other layer.</summary>
    public static void Install(RaylibHost host) => host.AddScreenLayer(new LevelFrameTimes());

    public void Draw(RaylibHost host)
    {
        if (host.Runtime.Scenes.ActiveScene.Name != "Level")
        {
            return;
        }

        var now = Stopwatch.GetTimestamp();
        if (_frames >= 0)
        {
            _periods[_frames] = Stopwatch.GetElapsedTime(_previous, now).TotalMilliseconds;
        }

        _previous = now;
        if (++_frames < TimedFrames)
        {
            return;
        }

        var sorted = _periods.Order().ToArray();
        var median = sorted[TimedFrames / 2];
        var longest = Array.IndexOf(_periods, sorted[^1]);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"level frames: median {median:F1} ms, first {_periods[0]:F1} ms ({_periods[0] / median:F2}×), longest {sorted[^1]:F1} ms at frame {longest + 1} ({sorted[^1] / median:F2}×)"));
        host.RequestQuit();
    }
}
