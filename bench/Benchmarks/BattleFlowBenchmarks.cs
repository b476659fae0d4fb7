using System.Numerics;
using BenchmarkDotNet.Attributes;
using Level.Solver;

namespace Benchmarks;

/// <summary>
/// The battle flow on the largest level of the shipped area 1, headless. <see cref="LevelLoad"/>: from the loaded
/// template registry to the level built in a fresh battle scene (goal: under 50 ms); <see cref="LevelToPreparation"/>
/// adds the opening camera show, up to the first frame in which the player may take the offer. The flight: one
/// scripted shot and its 600 frames as the game plays them, against the same bodies and the same launch in a bare
/// Aether world (goal: within 1.3× per frame). Each game flight starts a fresh headless game from the same seed, so it
/// starts from the same poses and plays the same frames; the bare world takes the field's bodies as the release leaves
/// them (awake or asleep), launches the bird as the release leaves it, and moves and removes the bodies the game moves by hand and destroys after
/// the same frames, recorded from one play in the global set-up.
/// </summary>
[MemoryDiagnoser]
[WarmupCount(6)]
[MinColumn]
[MedianColumn]
[MaxColumn]
[PromptTiering]
public class BattleFlowBenchmarks
{
    /// <summary>The pull of the scripted shot, from the seat: back and a little up, straight at the forts.</summary>
    private static readonly Vector2 Pull = new(-2.56f, 0.45f);

    private BattleFlowPlayer? _player;
    private LevelRecording _flight = null!;
    private LevelRun? _run;
    private BattleBareWorld? _bare;

    [GlobalSetup(Targets = [nameof(LevelLoad), nameof(LevelToPreparation)])]
    public void SetUpPlayer() => _player = new BattleFlowPlayer();

    /// <summary>The player's host is gone before the recording starts games of its own.</summary>
    [GlobalSetup(Targets = [nameof(GameFlight), nameof(BareFlight)])]
    public void RecordFlight()
    {
        int level;
        using (var player = new BattleFlowPlayer())
        {
            level = player.LargestLevel;
        }

        _flight = LevelRecording.Record(1, level, new LevelShot(Pull));
    }

    [GlobalCleanup]
    public void Cleanup() => _player?.Dispose();

    [Benchmark]
    public void LevelLoad() => _player!.StartLevel(_player.LargestLevel);

    [Benchmark]
    public void LevelToPreparation()
    {
        _player!.StartLevel(_player.LargestLevel);
        _player.RunToPreparation();
    }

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

    /// <summary>The set-up's garbage (a whole level's load and the previous scene) is collected before the measure, so a flight pays for its own only.</summary>
    private static void SettleMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
