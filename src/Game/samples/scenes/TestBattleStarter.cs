using Engine;
using Engine.Input;
using Engine.Timing;
using Game.Constant;
using Level.Enum;
using Level.Manager;
using Level.Static;
using Level.Util;
using Save.Constant;
using Save.Static;

namespace MyTest;

/// <summary>
/// Lets the test scene "Test" be played on its own, started by the program's scene switch: when created it loads the
/// template registry and the save records (the title scene does so in a full start), and while no screens exist it
/// stands in for the two buttons a battle needs: the draw box's confirm (each turn's offer is taken at once) and the
/// HUD's next button (a shot ends once its bird is gone or has lain still for <see cref="stillTimeToEnd"/> seconds, or at Enter).
/// </summary>
/// <remarks>todo: screens — the draw box and the battle HUD take these over once they land; the scene entry then loads the records.</remarks>
public sealed class TestBattleStarter : Component
{
    /// <summary>Below this speed (m/s) the flying bird counts as lying still.</summary>
    public const float StillSpeed = 0.3f;

    /// <summary>Game seconds a still bird waits before its shot ends.</summary>
    public float stillTimeToEnd = 1.5f;

    private float _stillTime;

    protected override void Awake()
    {
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
        if (GameConstant.Difficulty == 0)
        {
            GameConstant.Difficulty = SaveDataConstant.ConstantData.difficulty;
        }
    }

    protected override void Update()
    {
        if (LevelAssetManager.Instance is not { } battle || LevelCommonManager.Instance is { disableOperation: true })
        {
            return;
        }

        switch (battle.turnEntity.currentStage)
        {
            case GameStageEnum.Preparation when LevelUtils.GetBirdList(false).Count == 0:
                RandomBirdManager.Instance?.ConfirmAssets();
                break;
            case GameStageEnum.Launch:
                EndStillShot(battle);
                break;
        }
    }

    private void EndStillShot(LevelAssetManager battle)
    {
        var bird = battle.Shots.Current.currentBird;
        var still = bird is { IsAlive: true } && (bird.Rigidbody?.Velocity.Length() ?? 0f) < StillSpeed && bird.launchTime > 0.5f;
        _stillTime = still ? _stillTime + Time.DeltaTime : 0f;
        if (bird is null || _stillTime >= stillTimeToEnd || EngineRuntime.Current.Input.WasKeyPressed(Key.Enter))
        {
            _stillTime = 0f;
            battle.DeathCurrentBird();
        }
    }
}
