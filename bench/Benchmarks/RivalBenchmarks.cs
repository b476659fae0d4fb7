using BenchmarkDotNet.Attributes;
using Kesmar.Manager;
using Level.Solver;

namespace Benchmarks;

/// <summary>
/// What the rival costs a battle per frame: the flight of the largest level of area 1 with the rival beside it
/// (waiting, talking through the caption, its tree ticked every frame) against the same flight with the rival's
/// object switched off at the shot's release (goal: within 1.05× per frame). Both sides are fresh games of the same
/// level from the same seed playing the same recorded shot.
/// </summary>
[MemoryDiagnoser]
[WarmupCount(6)]
[MinColumn]
[MedianColumn]
[MaxColumn]
[PromptTiering]
public class RivalBenchmarks
{
    private LevelRecording _flight = null!;
    private LevelRun? _run;

    [GlobalSetup]
    public void RecordFlight()
    {
        int level;
        using (var player = new BattleFlowPlayer())
        {
            level = player.LargestLevel;
        }

        _flight = LevelRecording.Record(1, level, LevelRecording.StraightShot);
    }

    [IterationSetup(Target = nameof(FlightWithRival))]
    public void SetUpWithRival() => SetUpFlight(rival: true);

    [IterationSetup(Target = nameof(FlightWithoutRival))]
    public void SetUpWithoutRival() => SetUpFlight(rival: false);

    [IterationCleanup]
    public void CleanUpFlight() => _run?.Dispose();

    [Benchmark]
    public void FlightWithRival() => _run!.Host.RunFrames(LevelRecording.Frames);

    [Benchmark(Baseline = true)]
    public void FlightWithoutRival() => _run!.Host.RunFrames(LevelRecording.Frames);

    private void SetUpFlight(bool rival)
    {
        _run = _flight.StartToMeasure();
        KesmarManager.Instance!.GameObject.SetActive(rival);
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
