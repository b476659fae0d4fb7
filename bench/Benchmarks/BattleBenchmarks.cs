using BenchmarkDotNet.Attributes;
using Bird.Entity;

namespace Benchmarks;

/// <summary>
/// The battle scene of <see cref="BattleBenchScene"/>: its 1,200 frames of strikes and falls, and 600 frames of the
/// settled fort once everything has come to rest, in a bare Aether world (the baseline) and as the game plays it. The ratio is the
/// cost per frame of the game's layer (goal: within 1.3×); the allocation column of the settled runs shows what the
/// game allocates per frame beyond bare Aether (goal: nothing). The first frame runs in the setup, outside the measure.
/// </summary>
[MemoryDiagnoser]
public class BattleBenchmarks
{
    private static IReadOnlyList<BodySpec>? _bodies;
    private BattleBareWorld? _bare;
    private BattleEngineWorld? _game;

    [Params(false, true)]
    public bool Settled { get; set; }

    private int MeasuredFrames => Settled ? BattleBenchScene.SettledFrames : BattleBenchScene.Frames;

    [IterationSetup(Target = nameof(BareAether))]
    public void SetUpBare()
    {
        _bare = new BattleBareWorld(Bodies());
        _bare.RunFrames(Settled ? BattleBenchScene.SettlingFrames : 1);
    }

    [IterationSetup(Target = nameof(GameBodies))]
    public void SetUpGame()
    {
        _game = new BattleEngineWorld();
        _game.RunFrames(Settled ? BattleBenchScene.SettlingFrames : 1);
    }

    [IterationCleanup(Target = nameof(GameBodies))]
    public void CleanUpGame() => _game?.Dispose();

    [Benchmark(Baseline = true)]
    public void BareAether() => _bare!.RunFrames(MeasuredFrames);

    [Benchmark]
    public void GameBodies() => _game!.RunFrames(MeasuredFrames);

    /// <summary>The game world's bodies after its set-up, copied once: the birds last, in launch order.</summary>
    private static IReadOnlyList<BodySpec> Bodies()
    {
        if (_bodies is null)
        {
            using var game = new BattleEngineWorld();
            var all = game.Rigidbodies.ToList();
            _bodies = [.. all.Where(body => body.GetComponent<BirdEntity>() is null).Select(body => BodySpec.Of(body, false)),
                .. all.Where(body => body.GetComponent<BirdEntity>() is not null).Select(body => BodySpec.Of(body, true))];
        }

        return _bodies;
    }
}
