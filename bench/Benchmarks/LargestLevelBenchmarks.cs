using BenchmarkDotNet.Attributes;
using Level.Solver;
using Level.Start;

namespace Benchmarks;

/// <summary>
/// The largest shipped level (most blocks and pigs over every area), headless as the game plays it, against the same
/// bodies in a bare Aether world. <see cref="GameFrames"/> runs 600 frames of the battle: at rest at the first offer,
/// or from the release of its stored winning first shot through the collapse; <see cref="BareFrames"/> the same bodies
/// in the same order and sleeping state, their contacts touching with the same warm-start impulses, the same launch, and each body taken out of the world on the frame the game removed it
/// (goals: within 1.1× at rest, 1.3× in the collapse). The bare world steps every frame; the game passes Aether's step
/// by while every body sleeps and nothing was changed, so at rest its side is the frame's own work. <see cref="LevelLoad"/>: from the loaded registry to the level
/// built in a fresh battle scene (goal: under 50 ms).
/// </summary>
[MemoryDiagnoser]
[MinColumn]
[MedianColumn]
[MaxColumn]
[PromptTiering]
public class LargestLevelBenchmarks
{
    private LevelRecording _recording = null!;
    private LevelRun? _run;
    private BattleBareWorld? _bare;

    [Params("AtRest", "Collapse")]
    public string Phase { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var (area, level) = LevelRecording.Largest();
        _recording = LevelRecording.Record(area, level, Phase == "Collapse" ? LevelRecording.StoredFirstShot(area, level) : null);
    }

    [IterationSetup(Target = nameof(GameFrames))]
    public void SetUpGame()
    {
        _run = _recording.StartToMeasure();
        Settle();
    }

    [IterationCleanup(Targets = [nameof(GameFrames), nameof(LevelLoad)])]
    public void CleanUpGame() => _run?.Dispose();

    [Benchmark]
    public void GameFrames() => _run!.Host.RunFrames(LevelRecording.Frames);

    [IterationSetup(Target = nameof(BareFrames))]
    public void SetUpBare()
    {
        _bare = _recording.BareWorld();
        Settle();
    }

    [Benchmark(Baseline = true)]
    public void BareFrames() => LevelRecording.RunBare(_bare!);

    [IterationSetup(Target = nameof(LevelLoad))]
    public void SetUpLoad()
    {
        _run = _recording.StartLevel();
        Settle();
    }

    [Benchmark]
    public void LevelLoad()
    {
        LevelStartHook.TryStartAreaLevel(_recording.Area, _recording.Level, confirmOffers: false, out _);
        _run!.Host.RunFrames(2);
    }

    /// <summary>The set-up's garbage is collected before the measure, so each side pays for its own only.</summary>
    private static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
