using System.Diagnostics;
using System.Globalization;
using Engine.Raylib.Hosting;
using Level.Manager;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The --time-level-frames check, with --area and --level: the level starts as from the level selection, and the
/// periods of its first frames of play (from one drawn frame to the next, frame-rate wait included) are timed through the
/// opening camera show and a little beyond; prints the first and the longest against the median, then ends the run. Play
/// begins with the show's first frame, the period that ends when it is drawn; the frames before it, with the battle
/// locked, build the level, start its objects, upload their pictures and draw the show's held first view once. For the
/// longest it also prints the runtime's own work that stopped the game's thread within it: the collector's pauses and
/// the set-up of call counting.
/// </summary>
public sealed class LevelFrameTimes : IScreenLayer
{
    /// <summary>Six seconds at the player's 60 frames per second: the show and the first offer.</summary>
    private const int TimedFrames = 360;

    private readonly double[] _periods = new double[TimedFrames];
    private readonly long[] _startedAt = new long[TimedFrames];
    private readonly TimeSpan[] _collectorPauses = new TimeSpan[TimedFrames];
    private readonly CallCountingSetUps _setUps = new();
    private long _previous;
    private TimeSpan _pausedBefore;
    private int _frames;

    /// <summary>Adds the timer over every other layer.</summary>
    public static void Install(RaylibHost host) => host.AddScreenLayer(new LevelFrameTimes());

    public void Draw(RaylibHost host)
    {
        if (host.Runtime.Scenes.ActiveScene.Name != "Level")
        {
            return;
        }

        var now = Stopwatch.GetTimestamp();
        var paused = GC.GetTotalPauseDuration();
        var playing = LevelAssetManager.Instance is { OpeningShowBegun: true };
        if (playing && _previous != 0)
        {
            _startedAt[_frames] = _previous;
            _collectorPauses[_frames] = paused - _pausedBefore;
            _periods[_frames++] = Stopwatch.GetElapsedTime(_previous, now).TotalMilliseconds;
        }

        _previous = now;
        _pausedBefore = paused;
        if (_frames < TimedFrames)
        {
            return;
        }

        var sorted = _periods.Order().ToArray();
        var median = sorted[TimedFrames / 2];
        var longest = Array.IndexOf(_periods, sorted[^1]);
        var setUp = _setUps.MethodsBetween(_startedAt[longest], _startedAt[longest] + (long)(sorted[^1] * Stopwatch.Frequency / 1000));
        _setUps.Dispose();
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"level frames: median {median:F1} ms, first {_periods[0]:F1} ms ({_periods[0] / median:F2}×), longest {sorted[^1]:F1} ms at frame {longest + 1} ({sorted[^1] / median:F2}×); in it the collector paused {_collectorPauses[longest].TotalMilliseconds:F1} ms and call counting was set up for {setUp} methods"));
        host.RequestQuit();
    }
}
