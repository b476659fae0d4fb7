using System.Numerics;
using Bird.Entity;
using Engine.Physics;
using Level.Solver;

namespace Benchmarks;

/// <summary>
/// The largest shipped level, played once headless to learn what the bare world must repeat: the bodies as they stand
/// when the measure starts (awake or asleep), the flying bird's launch, and the frame on which the game took each
/// body out of its world (deaths, smoke and all). The game side is started afresh for each measure the same way.
/// </summary>
public sealed class LargestLevelRecording
{
    /// <summary>Frames of one measure.</summary>
    public const int Frames = 600;

    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "Assets");

    private readonly List<BodySpec> _bodies = [];
    private readonly List<bool> _awake = [];
    private readonly List<int> _removedAt = [];
    private (int BirdId, int Frame, Vector2 Position, Vector2 Velocity)[] _launches = [];

    private LargestLevelRecording(int area, int level, LevelShot firstShot)
    {
        Area = area;
        Level = level;
        FirstShot = firstShot;
    }

    public int Area { get; }

    public int Level { get; }

    /// <summary>The stored winning play's first shot, or a flat full pull when the level has none stored.</summary>
    public LevelShot FirstShot { get; }

    /// <summary>Finds the largest level and plays its measure once, shooting its first shot when <paramref name="shoot"/>.</summary>
    public static LargestLevelRecording Record(bool shoot)
    {
        var (area, level) = Largest();
        var play = PlaysFile.Read(PlaysFile.PathOf(Assets, area)).GetValueOrDefault(level);
        var recording = new LargestLevelRecording(area, level, play is { Shots.Count: > 0 } ? play.Shots[0] : new LevelShot(new Vector2(-2.6f, 0f)));
        using var run = recording.StartToMeasure(shoot);
        recording.Capture(run);
        return recording;
    }

    /// <summary>A fresh battle of the level run to where the measure starts: the first offer, or just after the release.</summary>
    public LevelRun StartToMeasure(bool shoot)
    {
        var run = LevelRun.Start(Assets, Area, Level);
        if (shoot)
        {
            run.Driver.ConfirmOffer();
            run.Driver.Launch(FirstShot.Pull);
        }

        return run;
    }

    /// <summary>The bare world of the recorded bodies, each awake or asleep as it was.</summary>
    public BattleBareWorld BareWorld()
    {
        var bare = new BattleBareWorld(_bodies, _launches);
        for (var i = 0; i < _bodies.Count; i++)
        {
            bare.Bodies[i].Awake = _awake[i];
        }

        return bare;
    }

    /// <summary>The measure in the bare world: frame by frame, taking each body out on the frame the game did.</summary>
    public void RunBare(BattleBareWorld bare)
    {
        for (var frame = 1; frame <= Frames; frame++)
        {
            bare.RunFrames(1);
            for (var i = 0; i < _removedAt.Count; i++)
            {
                if (_removedAt[i] == frame)
                {
                    bare.World.Remove(bare.Bodies[i]);
                }
            }
        }
    }

    private void Capture(LevelRun run)
    {
        var flying = BattleDriver.Battle.currentAssets.currentBird;
        var rigidbodies = run.Host.Runtime.Scenes.ActiveScene.FindObjectsOfType<Rigidbody>()
            .Where(body => body.IsActiveAndEnabled && (body.GameObject.GetComponent<BirdEntity>() is null || (flying is not null && body == flying.Rigidbody)))
            .OrderBy(body => body == flying?.Rigidbody)
            .ToList();
        foreach (var body in rigidbodies)
        {
            var isBird = body == flying?.Rigidbody;
            _bodies.Add(BodySpec.Of(body, isBird));
            _awake.Add(!body.IsSleeping);
            _removedAt.Add(-1);
        }

        if (flying is not null)
        {
            _launches = [(flying.id, 1, flying.Position, flying.Rigidbody!.Velocity)];
        }

        for (var frame = 1; frame <= Frames; frame++)
        {
            run.Host.RunFrames(1);
            for (var i = 0; i < rigidbodies.Count; i++)
            {
                if (_removedAt[i] < 0 && !(rigidbodies[i].IsAlive && rigidbodies[i].IsActiveAndEnabled))
                {
                    _removedAt[i] = frame;
                }
            }
        }
    }

    /// <summary>The level with the most blocks and pigs over every shipped area, the first of equals.</summary>
    private static (int Area, int Level) Largest()
    {
        var best = (Area: 1, Level: 1, Bodies: -1);
        for (var area = 1; LevelCount(area) is var count and > 0; area++)
        {
            for (var level = 1; level <= count; level++)
            {
                using var run = LevelRun.Start(Assets, area, level);
                var facts = LevelFacts.Of(run, area, level);
                if (facts.Blocks + facts.Pigs > best.Bodies)
                {
                    best = (area, level, facts.Blocks + facts.Pigs);
                }
            }
        }

        return (best.Area, best.Level);
    }

    private static int LevelCount(int area)
    {
        var folder = Path.Combine(Assets, "Resources", "Prefabs", "Area", $"Area{area}");
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Length : 0;
    }
}
