using BenchmarkDotNet.Attributes;
using Level.Solver;

namespace Benchmarks;

/// <summary>
/// One recorded flight measured both ways: <see cref="GameFlight"/> runs a fresh game of the level from the release,
/// <see cref="BareFlight"/> the bare Aether world of its bodies. Each set-up collects its garbage (a whole level's load
/// and the previous scene) before the measure, so a flight pays for its own only. The flight is recorded once, in the
/// global set-up, by <see cref="Record"/>.
/// </summary>
public abstract class RecordedFlightBenchmarks
{
    private LevelRecording _flight = null!;
    private LevelRun? _run;
    private BattleBareWorld? _bare;

    [GlobalSetup(Targets = [nameof(GameFlight), nameof(BareFlight)])]
    public void RecordFlight() => _flight = Record();

    [IterationSetup(Target = nameof(GameFlight))]
    public void SetUpGameFlight()
    {
        _run = _flight.StartToMeasure();
        SettleMemory();
    }

    [IterationCleanup(Target = nameof(GameFlight))]
    public void CleanUpGameFlight() => _run?.Dispose();

    [Benchmark]
    public void GameFlight() => _run!.Host.RunFrames(LevelRecording.Frames);

    [IterationSetup(Target = nameof(BareFlight))]
    public void SetUpBareFlight()
    {
        _bare = _flight.BareWorld();
        SettleMemory();
    }

    [Benchmark(Baseline = true)]
    public void BareFlight() => LevelRecording.RunBare(_bare!);

    /// <summary>Plays the flight once to learn what the bare world must repeat.</summary>
    protected abstract LevelRecording Record();

    private static void SettleMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
