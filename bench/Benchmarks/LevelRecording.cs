using System.Numerics;
using Bird.Entity;
using Engine.Physics;
using Level.Solver;

namespace Benchmarks;

/// <summary>
/// One shipped level played once headless to learn what the bare world must repeat: the bodies as they stand when the
/// measure starts (awake or asleep), the flying bird's launch, and the frame on which the game took each body out of
/// its world (deaths, smoke and all). Every start is a fresh headless game from the same seed, so the game side of each
/// measure begins from the same poses, bit for bit, and plays the same frames.
/// </summary>
public sealed class LevelRecording
{
    /// <summary>Frames of one measure.</summary>
    public const int Frames = 600;

    /// <summary>The flight benchmarks' shot: pulled from the seat back and a little up, straight at the forts.</summary>
    public static readonly LevelShot StraightShot = new(new Vector2(-2.56f, 0.45f));

    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "Assets");

    private BodyCapture? _capture;
    private BodyEvents? _events;
    private (int BirdId, int Frame, Vector2 Position, Vector2 Velocity)[] _launches = [];

    private LevelRecording(int area, int level, LevelShot? shot, int? birdKind)
    {
        Area = area;
        Level = level;
        Shot = shot;
        BirdKind = birdKind;
    }

    public int Area { get; }

    public int Level { get; }

    /// <summary>The shot whose flight is measured from its release; none to measure the field at rest at the first offer.</summary>
    public LevelShot? Shot { get; }

    /// <summary>The bird kind the shot's offer is drawn again for; none keeps the offer the seed draws.</summary>
    public int? BirdKind { get; }

    /// <summary>Plays the level's measure once: at rest, or the flight of <paramref name="shot"/> (by a bird of <paramref name="birdKind"/> when given).</summary>
    public static LevelRecording Record(int area, int level, LevelShot? shot, int? birdKind = null)
    {
        var recording = new LevelRecording(area, level, shot, birdKind);
        using var run = recording.StartToMeasure();
        recording.Capture(run);
        return recording;
    }

    /// <summary>The stored winning play's first shot of the level, or a flat full pull when it has none stored.</summary>
    public static LevelShot StoredFirstShot(int area, int level)
    {
        var play = PlaysFile.Read(PlaysFile.PathOf(Assets, area)).GetValueOrDefault(level);
        return play is { Shots.Count: > 0 } ? play.Shots[0] : new LevelShot(new Vector2(-2.6f, 0f));
    }

    /// <summary>The level with the most blocks and pigs over every shipped area, the first of equals.</summary>
    public static (int Area, int Level) Largest()
    {
        var best = (Area: 1, Level: 1, Bodies: -1);
        for (var area = 1; LevelCount(area) is var count and > 0; area++)
        {
            for (var level = 1; level <= count; level++)
            {
                using var run = LevelRun.Start(Assets, area, level);
                var facts = LevelFacts.Of(run);
                if (facts.Blocks + facts.Pigs > best.Bodies)
                {
                    best = (area, level, facts.Blocks + facts.Pigs);
                }
            }
        }

        return (best.Area, best.Level);
    }

    /// <summary>A fresh battle of the level, run to its first offer.</summary>
    public LevelRun StartLevel() => LevelRun.Start(Assets, Area, Level);

    /// <summary>
    /// A fresh battle of the level run to where the measure starts: the first offer, or just after the shot's release.
    /// The sounds made ahead on worker threads are waited for first, as the seconds of the opening show and of a
    /// player's aim would give them, so no worker allocates or collects garbage during the measure.
    /// </summary>
    public LevelRun StartToMeasure()
    {
        var run = StartLevel();
        var sounds = run.Host.Runtime.Audio.Clips;

        // As the desktop host does: the sounds the level's objects name are synthesised on workers, not on a measured frame.
        sounds.MakesAhead = true;
        sounds.MakeAhead(BattleDriver.Battle.GameObject.Scene.RootObjects);
        if (Shot is { } shot)
        {
            if (BirdKind is { } kind && !BattleDriver.OfferOnly(BattleDriver.Supply, kind))
            {
                throw new ArgumentException($"There is no bird kind {kind} to offer.");
            }

            run.Driver.ConfirmOffer();
            sounds.WaitForSoundsAhead();
            run.Driver.Launch(shot.Pull);
        }

        sounds.WaitForSoundsAhead();
        return run;
    }

    /// <summary>The bare world of the recorded bodies, each awake or asleep as it was, letting go what the game let go.</summary>
    public BattleBareWorld BareWorld() => new(_capture!, _events!, _launches);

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
        _events = new BodyEvents(_capture);
        if (flying is not null)
        {
            _launches = [(flying.id, 1, flying.Position, flying.Rigidbody!.Velocity)];
        }

        for (var frame = 1; frame <= Frames; frame++)
        {
            run.Host.RunFrames(1);
            _events.AfterFrame();
        }
    }

    private static int LevelCount(int area)
    {
        var folder = Path.Combine(Assets, "Resources", "Prefabs", "Area", $"Area{area}");
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Length : 0;
    }
}
