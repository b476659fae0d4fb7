using BenchmarkDotNet.Attributes;

namespace Benchmarks;

/// <summary>
/// The battle flow on the largest level of the shipped area 1, headless. <see cref="LevelLoad"/>: from the loaded
/// template registry to the level built in a fresh battle scene (goal: under 50 ms); <see cref="LevelToPreparation"/>
/// adds the opening camera show, up to the first frame in which the player may take the offer. The flight: one
/// scripted shot and its 600 frames as the game plays them, against the same bodies and the same launch in a bare
/// Aether world (goal: within 1.3× per frame). The bare world takes the field's bodies as the level's build leaves
/// them and plays the same frames up to the release, so its bodies rest as the game's do; it launches the bird as the
/// release leaves it and removes the bodies the game destroys after the same frames (recorded from one play of the
/// level in the global set-up, which also compiles both sides' code).
/// </summary>
[MemoryDiagnoser]
[WarmupCount(6)]
public class BattleFlowBenchmarks
{
    private const int FlightFrames = 600;

    private BattleFlowPlayer _player = null!;
    private BattleBareWorld? _bare;
    private BodyCapture? _field;
    private BodyRemovals? _removals;
    private (BodySpec Bird, (int BirdId, int Frame, System.Numerics.Vector2 Position, System.Numerics.Vector2 Velocity) Launch) _flight;

    /// <summary>Frames of the level before the release frame, the first of the flight.</summary>
    private int FramesBeforeFlight => _flight.Launch.Frame - 1;

    [GlobalSetup]
    public void Setup()
    {
        _player = new BattleFlowPlayer();
        _player.StartLevel(_player.LargestLevel);
        _field = _player.CaptureField();
        _removals = new BodyRemovals(_field);
        _player.AfterFrame = _removals.AfterFrame;
        _player.RunToPreparation();
        _player.ConfirmAndPull();
        _flight = _player.Release(_removals);
        _player.RunFrames(FlightFrames - 1);
        _player.AfterFrame = null;
        SetUpBareFlight();
        _bare!.RunFrames(FlightFrames);
        SetUpBareFlight();
        SetUpGameFlight();
        Console.WriteLine($"// Bodies awake when the flight starts: game {_player.AwakeBodies}, bare {_bare.AwakeBodies}");
    }

    [GlobalCleanup]
    public void Cleanup() => _player.Dispose();

    [Benchmark]
    public void LevelLoad() => _player.StartLevel(_player.LargestLevel);

    [Benchmark]
    public void LevelToPreparation()
    {
        _player.StartLevel(_player.LargestLevel);
        _player.RunToPreparation();
    }

    [IterationSetup(Target = nameof(GameFlight))]
    public void SetUpGameFlight()
    {
        _player.StartLevel(_player.LargestLevel);
        _player.RunToPreparation();
        _player.ConfirmAndPull();
        SettleMemory();
    }

    [Benchmark]
    public void GameFlight() => _player.Host.RunFrames(FlightFrames);

    [IterationSetup(Target = nameof(BareFlight))]
    public void SetUpBareFlight()
    {
        _bare = new BattleBareWorld(_field!, _removals!, [_flight.Launch], [_flight.Bird]);
        _bare.RunFrames(FramesBeforeFlight);
        SettleMemory();
    }

    [Benchmark]
    public void BareFlight() => _bare!.RunFrames(FlightFrames);

    /// <summary>The set-up's garbage (a whole level's load and the previous scene) is collected before the measure, so a flight pays for its own only.</summary>
    private static void SettleMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
