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

    private BodyCapture? _capture;
    private BodyRemovals? _removals;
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

    /// <summary>The bare world of the recorded bodies, each awake or asleep as it was, letting go what the game let go.</summary>
    public BattleBareWorld BareWorld() => new(_capture!, _removals!, _launches);

    /// <summary>The measure in the bare world.</summary>
    public static void RunBare(BattleBareWorld bare) => bare.RunFrames(Frames);

    private void Capture(LevelRun run)
    {
        var flying = BattleDriver.Battle.currentAssets.currentBird;
        var bodies = run.Host.Runtime.Scenes.ActiveScene.FindObjectsOfType<Rigidbody>()
            .Where(body => body.GameObject.GetComponent<BirdEntity>() is null)
            .ToList();
        IReadOnlyList<Rigidbody> birds = flying?.Rigidbody is { } bird ? [bird] : [];
        _capture = new BodyCapture(0, bodies, birds);
        _removals = new BodyRemovals(_capture);
        if (flying is not null)
        {
            _launches = [(flying.id, 1, flying.Position, flying.Rigidbody!.Velocity)];
        }

        for (var frame = 1; frame <= Frames; frame++)
        {
            run.Host.RunFrames(1);
            _removals.AfterFrame();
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
