using System.Numerics;
using BirdCommon.Entity;
using Game.Constant;
using Game.Tests.battle;
using Level.Enum;
using Level.Manager;
using Level.Static;
using Level.Util;
using Save.Constant;
using Save.Data;
using Save.Static;
using Tower.Entity;
using Tower.Static;

namespace Game.Tests.tower;

/// <summary>A run played headless: floors cleared with the budget charged per shot, the run saved at every floor change, continued after the process ends, and lost.</summary>
public sealed class TowerRunPlayTests : BattleFlowTestBase
{
    /// <summary>A pull whose bird strikes the kit's pig at x = 10.</summary>
    private static readonly Vector2 AimedPull = new(-2.3f, 0.24f);

    /// <summary>A pull straight up at full stretch, which hits nothing.</summary>
    private static readonly Vector2 CarelessPull = new(0f, -2f);

    private const int BirdStar = 3;

    public TowerRunPlayTests() =>
        StartGame(Assets.WriteKit()
            .WriteKitLevel(1, birds: 3, pigs: 1, towerRank: 2)
            .WriteKitLevel(2, birds: 3, pigs: 1, towerRank: 1)
            .WriteKitLevel(3, birds: 3, pigs: 1)
            .WriteKitLevel(4, birds: 6, pigs: 1, towerRank: 3));

    private static TowerCurrentData Run => SaveDataConstant.TowerCurrentData;

    [Fact]
    public void A_run_charges_each_shot_saves_every_floor_change_goes_on_after_a_kill_and_pays_its_floors_when_lost()
    {
        StartNewRun(difficulty: 2);
        Assert.Equal((3, 3 * 3 + 70, 3), (Run.maxLayer, Run.cost, Run.skipCount));
        Assert.Equal("Area1/2", Run.currentLevelPath);

        var budget = Run.cost;
        PlayShot(CarelessPull);
        Assert.Equal(budget - BirdStar, Run.cost);
        KillAndContinue();
        AwaitFloor(1);
        Assert.Equal((budget, "Area1/2"), (Run.cost, Run.currentLevelPath));

        PlayShot(AimedPull);
        AwaitFloor(2);
        Assert.Equal(budget - BirdStar + TopUp("Area1/1"), Run.cost);
        budget = Run.cost;

        KillAndContinue();
        AwaitFloor(2);
        Assert.Equal((budget, "Area1/1"), (Run.cost, Run.currentLevelPath));
        Assert.Equal(["Area1/4"], Run.levelList);

        PlayShot(AimedPull);
        AwaitFloor(3);
        budget = Run.cost;
        var score = Battle.score;
        KillAndContinue();
        AwaitFloor(3);
        Assert.Equal((budget, "Area1/4", score), (Run.cost, Run.currentLevelPath, Battle.score));

        Run.cost = BirdStar - 1;
        TakeBird();
        Assert.True(PressAt(SlingshotCentre));
        Host.RunUntil(() => Run.id == 0, StepFrames, "the run ends");

        var results = SaveDataConstant.TowerData.item1Dic[1];
        Assert.Equal((2, 2 * ((2 * 2) + 2), score), (results.maxLayer, results.currentValue, results.maxScore));
        Assert.Equal(12, SaveDataConstant.ValueShopData.value);
        Assert.Equal(0, SaveDataStatic.Store.Load<TowerCurrentData>(nameof(TowerCurrentData), TowerCurrentData.SavePath).id);
    }

    [Fact]
    public void A_skip_clears_a_floor_once_and_the_last_floor_cleared_wins_the_run_and_records_it()
    {
        StartNewRun(difficulty: 3);

        TowerStatic.RefreshLevel(Battle);
        AwaitFloor(2);
        Assert.Equal(0, Run.skipCount);
        TowerStatic.RefreshLevel(Battle);
        Host.RunFrames(StepFrames / 10);
        Assert.Equal(2, Run.layer);
        Assert.NotEmpty(LevelUtils.GetPigList(-1));

        PlayShot(AimedPull);
        AwaitFloor(3);
        var score = Run.totalScore;
        PlayShot(AimedPull);
        Host.RunUntil(() => Run.id == 0, StepFrames, "the run is won");

        var results = SaveDataConstant.TowerData.item1Dic[1];
        Assert.Equal((3, 3, 3 * ((2 * 3) + 2)), (results.maxLayer, results.successDifficulty, results.currentValue));
        Assert.True(results.maxScore > score, $"best score {results.maxScore} after {score} before the last floor");
        Assert.Equal(24, SaveDataConstant.ValueShopData.value);
    }

    /// <summary>A new run of the kit's tower at <paramref name="difficulty"/> with a squad of one star-3 bird, up to its first floor.</summary>
    private void StartNewRun(int difficulty)
    {
        Prepare();
        GameConstant.Difficulty = difficulty;
        TowerStatic.CurrentTowerId = 1;
        RandomBirdManager.AttackAssetsList = [new AttackAssetsEntity { birdId = 1, birdStar = BirdStar, birdAttr = new BaseAttr(LevelCommonStatic.birdPrefabDic[1].attr) }];
        TowerStatic.LoadTowerNew();
        AwaitFloor(1);
    }

    private void Prepare()
    {
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
    }

    /// <summary>The process ends without a word, starts again and continues the stored run.</summary>
    private void KillAndContinue()
    {
        Restart();
        Prepare();
        TowerStatic.LoadTowerContinue();
    }

    private void AwaitFloor(int layer) =>
        Host.RunUntil(() => LevelAssetManager.Instance is { } battle && Run.layer == layer && battle.turnEntity.currentStage == GameStageEnum.Preparation &&
                            LevelCommonManager.Instance is { disableOperation: false } && LevelUtils.GetPigList(-1).Count > 0, StepFrames, $"floor {layer} stands");

    /// <summary>The squad's bird from the bar, pulled and let go, the flight ended.</summary>
    private void PlayShot(Vector2 pull)
    {
        TakeBird();
        Launch(pull);

        FinishFlight();
    }

    /// <summary>The squad's bird from the bar onto the slingshot, and the view come to rest there, as a player waits for it.</summary>
    private void TakeBird()
    {
        Battle.ConfirmCurrentBird1(Battle.birdList[0]);
        Host.RunUntil(() => Battle.currentAssets.currentBird is { stateType: Bird.Enum.BirdState.Preparation } bird &&
                            Vector2.Distance(Planar(bird.Transform.Position), SlingshotCentre) < 0.01f, StepFrames, "the bird sits on the slingshot");
        var view = Engine.Rendering.Camera.Main!.Transform;
        var last = view.Position + Vector3.One;
        Host.RunUntil(() => (last, last = view.Position).Item1 == view.Position, StepFrames, "the view rests");
    }

    private int TopUp(string floor)
    {
        var level = Runtime.Templates.Load("Prefabs/Area/" + floor).GetComponent<Level.Entity.LevelAssetsEntity>()!;
        return LevelAssetManager.GetFloorTopUp(2, level.towerRank, level.GetCost());
    }
}
