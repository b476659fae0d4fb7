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
    public void RunToPreparation() => Host.RunUntil(
        static () => Battle.turnEntity.currentStage == GameStageEnum.Preparation && LevelCommonManager.Instance is { disableOperation: false } && RandomBirdManager.Instance!.currentBird is not null,
        1200);

    /// <summary>Confirms the offer, grabs the seated bird and pulls it; the release is the next frame's.</summary>
    public void ConfirmAndPull()
    {
        RandomBirdManager.Instance!.ConfirmAssets();
        Host.RunUntil(static () => Battle.currentAssets.currentBird is { } bird && Vector2.Distance(Planar(bird.Transform.Position), Seat) < 0.01f, 600);
        PointAt(Seat);
        Host.RunFrames(1);
        PointAt(Seat);
        Host.Input.SetButton(PointerButton.Left, true);
        Host.RunFrames(1);
        PointAt(Seat + Pull);
        Host.RunFrames(3);
        Host.Input.SetButton(PointerButton.Left, false);
    }

    /// <summary>
    /// Lets go of the pulled bird and takes the field's bodies as the release leaves them (the flying bird last) with
    /// the bird's flight: where it starts and how fast.
    /// </summary>
    public (IReadOnlyList<BodySpec> Bodies, (int BirdId, int Frame, Vector2 Position, Vector2 Velocity) Launch) Capture()
    {
        var bird = Battle.currentAssets.currentBird!;
        Host.RunFrames(1);
        var bodies = Host.Runtime.Scenes.ActiveScene.FindObjectsOfType<Rigidbody>()
            .Where(static body => body.IsActiveAndEnabled && body.GameObject.GetComponent<Bird.Entity.BirdEntity>() is null)
            .Select(static body => BodySpec.Of(body, false))
            .Append(BodySpec.Of(bird.Rigidbody!, true))
            .ToList();
        var position = bird.Transform.Position;
        return (bodies, (bird.id, 1, new Vector2(position.X, position.Y), bird.Rigidbody!.Velocity));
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

    private void PointAt(Vector2 world) => Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(world));
}
