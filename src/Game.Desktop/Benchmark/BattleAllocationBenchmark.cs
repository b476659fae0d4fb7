using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Raylib.Hosting;
using Level.Enum;
using Level.Manager;
using Level.Start;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The program's --bench-draw mode with --level: plays the level in the window with its offers confirmed, and once the
/// first bird sits in the slingshot counts the bytes the main thread allocates per frame (update and drawing) at rest,
/// then over one shot pulled straight back and let go: its first second in the air, then the rest of the flight with
/// its impacts. Prints the three figures and quits.
/// </summary>
public static class BattleAllocationBenchmark
{
    /// <param name="host">A host just opened with no frame-rate limit, its painters registered.</param>
    /// <returns>The process exit code.</returns>
    public static int Run(RaylibHost host, int area, int level)
    {
        if (!LevelStartHook.TryStartAreaLevel(area, level, confirmOffers: true, out var error))
        {
            Console.Error.WriteLine($"The level cannot start: {error}.");
            return 2;
        }

        var probe = new GameObject("AllocationProbe");
        host.Runtime.Scenes.KeepAcrossScenes(probe);
        var counter = probe.AddComponent<BattleAllocationCounter>();
        counter.Finished = report =>
        {
            Console.WriteLine(report);
            host.RequestQuit();
        };
        return host.Run();
    }
}

/// <summary>Counts the main thread's bytes between its late updates, one window after another (see <see cref="BattleAllocationBenchmark"/>).</summary>
internal sealed class BattleAllocationCounter : Component
{
    /// <summary>Frames of rest before counting, so first plays (sounds made, pictures uploaded) are behind.</summary>
    private const int SettleFrames = 300;

    private const int RestFrames = 600;

    private const int AirFrames = 60;

    private const int FlightFrames = 540;

    /// <summary>The pull from the seat: back and a little up, as the flow benchmark's shot.</summary>
    private static readonly Vector2 Pull = new(-2.56f, 0.45f);

    private readonly List<string> _results = [];
    private int _frames;
    private long _windowStart;

    public Action<string>? Finished { get; set; }

    protected override void LateUpdate()
    {
        if (_results.Count == 0 && _frames == 0 && !IsSeated())
        {
            return;
        }

        _frames++;
        switch (_results.Count)
        {
            case 0:
                Window("at rest", SettleFrames, RestFrames);
                break;
            case 1:
                Window("first second in flight", 0, AirFrames);
                break;
            case 2:
                Window("rest of the flight", 0, FlightFrames);
                break;
        }
    }

    private static bool IsSeated() =>
        LevelAssetManager.Instance is { turnEntity.currentStage: GameStageEnum.Preparation, currentAssets.currentBird: not null } battle &&
        LevelCommonManager.Instance is { disableOperation: false } &&
        Vector2.Distance(Planar(battle.currentAssets.currentBird.Transform.Position), Planar(battle.slingshotEntity!.centerTransform.Position)) < 0.01f;

    private static Vector2 Planar(Vector3 position) => new(position.X, position.Y);

    /// <summary>Starts counting after <paramref name="skip"/> frames of the window and ends it after <paramref name="count"/> more.</summary>
    private void Window(string name, int skip, int count)
    {
        if (_frames == skip + 1)
        {
            _windowStart = GC.GetAllocatedBytesForCurrentThread();
        }

        if (_frames < skip + 1 + count)
        {
            return;
        }

        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - _windowStart) / (double)count;
        _results.Add(string.Create(CultureInfo.InvariantCulture, $"{name}: {perFrame:F1} B per frame over {count} frames"));
        _frames = 0;
        if (_results.Count == 1)
        {
            Shoot();
        }
        else if (_results.Count == 3)
        {
            Finished?.Invoke("Main-thread allocation in the battle, " + string.Join("; ", _results));
        }
    }

    private static void Shoot()
    {
        var battle = LevelAssetManager.Instance!;
        var bird = battle.currentAssets.currentBird!;
        var seat = Planar(battle.slingshotEntity!.centerTransform.Position);
        bird.Transform.Position = new Vector3(seat + Pull, bird.Transform.Position.Z);
        battle.BirdLaunch();
    }
}
