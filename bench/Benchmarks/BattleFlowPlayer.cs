using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Game.Startup;
using Level.Entity;
using Level.Enum;
using Level.Manager;
using Level.Start;
using Level.Static;

namespace Benchmarks;

/// <summary>
/// A headless game on the shipped content and a player's moves through an area battle: start a level, confirm the
/// offer, pull the bird and let go. One host serves every iteration: each start loads the battle scene anew.
/// </summary>
public sealed class BattleFlowPlayer : IDisposable
{
    /// <summary>The pull of the scripted shot, from the seat: back and a little up, straight at the forts.</summary>
    public static readonly Vector2 Pull = new(-2.56f, 0.45f);

    private const int Seed = 12345;

    private readonly string _saves = Directory.CreateTempSubdirectory("bench-saves-").FullName;

    public BattleFlowPlayer()
    {
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            Engine = GameSetup.Options(new EngineOptions { SaveFolder = _saves, AssetsRoot = Path.Combine(AppContext.BaseDirectory, "Assets"), RandomSeed = Seed }),
        });
        GameSetup.Configure(Host.Runtime);
        Save.Static.SaveDataStatic.LoadAll();
        LevelCommonStatic.InitData();
        Save.Static.SaveDataStatic.LoadAll();
        LargestLevel = LevelCommonStatic.areaPrefabDic[1]
            .Select((template, index) => (Level: index + 1, Bodies: BodyCount(template.GetComponent<LevelAssetsEntity>()!)))
            .MaxBy(static level => level.Bodies).Level;
    }

    public HeadlessHost Host { get; }

    /// <summary>Called after every frame the player's moves run; the recording of the game's removals listens here.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The level of area 1 with the most buildings and pigs.</summary>
    public int LargestLevel { get; }

    private static LevelAssetManager Battle => LevelAssetManager.Instance!;

    /// <summary>
    /// Starts the level and runs the scene switch and the level's build: the controller's first frame. The random
    /// source starts again from the same seed, so every start draws the same offers and every flight is the same.
    /// </summary>
    public void StartLevel(int level)
    {
        Host.Runtime.Random.Reseed(Seed);
        if (!LevelStartHook.TryStartAreaLevel(1, level, confirmOffers: false, out var error))
        {
            throw new InvalidOperationException(error);
        }

        Host.RunFrames(2);
    }

    /// <summary>Runs until the first offer stands and the player may act.</summary>
    public void RunToPreparation() => RunUntil(
        static () => Battle.turnEntity.currentStage == GameStageEnum.Preparation && LevelCommonManager.Instance is { disableOperation: false } && RandomBirdManager.Instance!.currentBird is not null,
        1200);

    /// <summary>Confirms the offer, grabs the seated bird and pulls it; the release is the next frame's.</summary>
    public void ConfirmAndPull()
    {
        RandomBirdManager.Instance!.ConfirmAssets();
        RunUntil(static () => Battle.currentAssets.currentBird is { } bird && Vector2.Distance(Planar(bird.Transform.Position), Seat) < 0.01f, 600);
        PointAt(Seat);
        RunFrames(1);
        PointAt(Seat);
        Host.Input.SetButton(PointerButton.Left, true);
        RunFrames(1);
        PointAt(Seat + Pull);
        RunFrames(3);
        Host.Input.SetButton(PointerButton.Left, false);
    }

    /// <summary>Runs frames one by one, telling <see cref="AfterFrame"/> after each.</summary>
    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.RunFrames(1);
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Bodies not resting, for the set-up's note that both worlds start alike.</summary>
    public int AwakeBodies => BodyCapture.Awake(Host.Runtime.Scenes.ActiveScene);

    /// <summary>The field's bodies as they stand now, for the bare world to copy.</summary>
    public BodyCapture CaptureField() => new(0, Host.Runtime.Scenes.ActiveScene.FindObjectsOfType<Rigidbody>(), []);

    /// <summary>
    /// Lets go of the pulled bird and takes it as the release leaves it, with its flight: from where and how fast, in
    /// the frame of the release counted from <paramref name="since"/>.
    /// </summary>
    public (BodySpec Bird, (int BirdId, int Frame, Vector2 Position, Vector2 Velocity) Launch) Release(BodyRemovals since)
    {
        var bird = Battle.currentAssets.currentBird!;
        RunFrames(1);
        var position = bird.Transform.Position;
        return (BodySpec.Of(bird.Rigidbody!, true), (bird.id, since.FramesSeen, new Vector2(position.X, position.Y), bird.Rigidbody!.Velocity));
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_saves, recursive: true);
    }

    private static Vector2 Seat => Planar(Battle.slingshotEntity!.centerTransform.Position);

    private static int BodyCount(LevelAssetsEntity level) =>
        (level.buildingRootObj?.GetComponentsInChildren<Building.Entity.BuildingEntity>(includeInactive: true).Count ?? 0) +
        (level.pigRootObj?.GetComponentsInChildren<Pig.Entity.PigEntity>(includeInactive: true).Count ?? 0);

    private static Vector2 Planar(Vector3 position) => new(position.X, position.Y);

    private void RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            RunFrames(1);
            if (condition())
            {
                return;
            }
        }

        throw new TimeoutException($"The condition did not hold within {maxFrames} frames.");
    }

    private void PointAt(Vector2 world) => Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(world));
}
