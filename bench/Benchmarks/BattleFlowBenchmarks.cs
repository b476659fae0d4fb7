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
public class BattleFlowBenchmarks : RecordedFlightBenchmarks
{
    private BattleFlowPlayer? _player;

    [GlobalSetup(Targets = [nameof(LevelLoad), nameof(LevelToPreparation)])]
    public void SetUpPlayer() => _player = new BattleFlowPlayer();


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

    /// <summary>The player's host is gone before the recording starts games of its own.</summary>
    protected override LevelRecording Record()
    {
        int level;
        using (var player = new BattleFlowPlayer())
        {
            level = player.LargestLevel;
        }

        return LevelRecording.Record(1, level, LevelRecording.StraightShot);
    }
}
