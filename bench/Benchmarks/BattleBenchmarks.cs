using BenchmarkDotNet.Attributes;

namespace Benchmarks;

/// <summary>
/// The battle scene of <see cref="BattleBenchScene"/>: its 1,200 frames of strikes and falls from the first frame on,
/// and 600 frames of the settled fort once everything has come to rest, as the game plays it and in a bare Aether world
/// (the baseline). Both sides play the same frames before the measure from the same bodies: the bare world copies the
/// game's bodies after its first frame (poses, velocities, asleep or awake, and the contacts that touch with their
/// warm-start impulses), launches the birds the game launches, and moves and removes the bodies the game moves by hand and destroys after the same frames (recorded from one run of the game in the global set-up,
/// which also compiles both sides' code). The ratio is the cost per frame of the game's layer (goals: within 1.3× in
/// flight, 1.1× settled); the allocation column shows what the game allocates beyond bare Aether (goal: nothing once settled).
/// </summary>
[MemoryDiagnoser]
[WarmupCount(6)]
public class BattleBenchmarks
{
    private BodyCapture? _capture;
    private BodyEvents? _events;
    private BattleBareWorld? _bare;
    private BattleEngineWorld? _game;

    [Params(false, true)]
    public bool Settled { get; set; }

    private int FramesBefore => Settled ? BattleBenchScene.SettlingFrames : 1;

    private int MeasuredFrames => Settled ? BattleBenchScene.SettledFrames : BattleBenchScene.Frames;

    [GlobalSetup]
    public void Record()
    {
        using var game = new BattleEngineWorld();
        game.RunFrames(1);
        _capture = game.Capture();
        _events = new BodyEvents(_capture);
        while (_events.FramesSeen < FramesBefore - 1 + MeasuredFrames)
        {
            game.RunFrames(1);
            _events.AfterFrame();
        }

        SetUpBare();
        _bare!.RunFrames(MeasuredFrames);
        SetUpBare();
        SetUpGame();
        Console.WriteLine($"// Bodies awake when the measure starts: game {_game!.AwakeBodies}, bare {_bare.AwakeBodies}");
        CleanUpGame();
    }

    [IterationSetup(Target = nameof(BareAether))]
    public void SetUpBare()
    {
        _bare = new BattleBareWorld(_capture!, _events!);
        _bare.RunFrames(FramesBefore - 1);
    }

    [IterationSetup(Target = nameof(GameBodies))]
    public void SetUpGame()
    {
        _game = new BattleEngineWorld();
        _game.RunFrames(FramesBefore);
    }

    [IterationCleanup(Target = nameof(GameBodies))]
    public void CleanUpGame() => _game?.Dispose();

    [Benchmark(Baseline = true)]
    public void BareAether() => _bare!.RunFrames(MeasuredFrames);

    [Benchmark]
    public void GameBodies() => _game!.RunFrames(MeasuredFrames);
}
