using Engine;
using Engine.Hosting;
using Game.Startup;
using Level.Entity;
using Level.Enum;
using Level.Manager;
using Level.Start;
using Level.Static;

namespace Benchmarks;

/// <summary>
/// A headless game on the shipped content that starts an area battle and plays it to the first offer. One host serves every iteration: each start loads the battle scene anew.
/// </summary>
public sealed class BattleFlowPlayer : IDisposable
{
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
    public void RunToPreparation() => RunUntil(
        static () => Battle.turnEntity.currentStage == GameStageEnum.Preparation && LevelCommonManager.Instance is { disableOperation: false } && RandomBirdManager.Instance!.currentBird is not null,
        1200);

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_saves, recursive: true);
    }

    private static int BodyCount(LevelAssetsEntity level) =>
        (level.buildingRootObj?.GetComponentsInChildren<Building.Entity.BuildingEntity>(includeInactive: true).Count ?? 0) +
        (level.pigRootObj?.GetComponentsInChildren<Pig.Entity.PigEntity>(includeInactive: true).Count ?? 0);

    private void RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            Host.RunFrames(1);
            if (condition())
            {
                return;
            }
        }

        throw new TimeoutException($"The condition did not hold within {maxFrames} frames.");
    }
}
