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

/// <summary>A tower run of the kit's floors played headless: a new run with a squad of one bird, its floors awaited, the squad's bird taken.</summary>
public abstract class TowerRunTestBase : BattleFlowTestBase
{
    protected const int BirdStar = 3;

    protected static TowerCurrentData Run => SaveDataConstant.TowerCurrentData;

    /// <summary>
    /// A new run of the kit's tower at <paramref name="difficulty"/> with a squad of one star-3 bird of kind
    /// <paramref name="birdId"/>, up to its first floor; <paramref name="beforeBattle"/> runs once the run record is new,
    /// before the battle scene is built.
    /// </summary>
    protected void StartNewRun(int difficulty, Action? beforeBattle = null, int birdId = 1)
    {
        Prepare();
        GameConstant.Difficulty = difficulty;
        TowerStatic.CurrentTowerId = 1;
        RandomBirdManager.AttackAssetsList = [new AttackAssetsEntity { birdId = birdId, birdStar = BirdStar, birdAttr = new BaseAttr(LevelCommonStatic.birdPrefabDic[birdId].attr) }];
        TowerStatic.LoadTowerNew();
        beforeBattle?.Invoke();
        AwaitFloor(1);
    }

    /// <summary>The content and the save records, as the loading scene readies them.</summary>
    protected static void Prepare()
    {
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
    }

    /// <summary>Runs until floor <paramref name="layer"/> stands with its pigs and the player may act.</summary>
    protected void AwaitFloor(int layer) =>
        Host.RunUntil(() => LevelAssetManager.Instance is { } battle && Run.layer == layer && battle.turnEntity.currentStage == GameStageEnum.Preparation &&
                            LevelCommonManager.Instance is { disableOperation: false } && LevelUtils.GetPigList(-1).Count > 0, StepFrames, $"floor {layer} stands");

    /// <summary>The squad's bird from the bar onto the slingshot, and the view come to rest there, as a player waits for it.</summary>
    protected void TakeBird()
    {
        Battle.ConfirmCurrentBird1(Battle.birdList[0]);
        Host.RunUntil(() => Battle.currentAssets.currentBird is { stateType: Bird.Enum.BirdState.Preparation } bird &&
                            Vector2.Distance(Planar(bird.Transform.Position), SlingshotCentre) < 0.01f, StepFrames, "the bird sits on the slingshot");
        var view = Engine.Rendering.Camera.Main!.Transform;
        var last = view.Position + Vector3.One;
        Host.RunUntil(() => (last, last = view.Position).Item1 == view.Position, StepFrames, "the view rests");
    }
}
