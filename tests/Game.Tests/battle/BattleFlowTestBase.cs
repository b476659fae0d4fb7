using System.Numerics;
using Bird.Enum;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Game.Startup;
using Game.Tests.Support;
using Level.Enum;
using Level.Manager;
using Level.Start;

namespace Game.Tests.battle;

/// <summary>
/// A headless host with the game set up, and the moves of a player through a battle: start a level, wait for the
/// offer, confirm it, pull and release the bird, end the flight. Every wait has a frame bound.
/// </summary>
public abstract class BattleFlowTestBase : GameTestBase
{
    /// <summary>Frames of 1/60 s a step may take before the test fails.</summary>
    protected const int StepFrames = 900;

    /// <summary>Frames a flight may last before the player presses next.</summary>
    protected const int FlightFrames = 600;

    protected EngineRuntime Runtime => Host.Runtime;

    protected static LevelAssetManager Battle => LevelAssetManager.Instance ?? throw new InvalidOperationException("No battle runs.");

    protected static LevelCommonManager Common => LevelCommonManager.Instance!;

    protected static RandomBirdManager Supply => RandomBirdManager.Instance!;

    /// <summary>Starts a host on <paramref name="assets"/> (the shipped ones by default) with the game set up.</summary>
    protected void StartGame(TestAssets? assets = null) => StartHost(assets);

    /// <summary>Starts level <paramref name="level"/> of area 1 and runs until the battle scene is up.</summary>
    protected void StartAreaLevel(int level, int area = 1)
    {
        Assert.True(LevelStartHook.TryStartAreaLevel(area, level, confirmOffers: false, out var error), error);
        Host.RunFrames(2);
        Assert.NotNull(LevelAssetManager.Instance);
    }

    /// <summary>Runs until the turn's offer stands and the player may act.</summary>
    protected void WaitForOffer() =>
        Host.RunUntil(() => Supply.currentBird is not null && Battle.turnEntity.currentStage == GameStageEnum.Preparation && !Common.disableOperation, StepFrames, "the turn's offer");

    /// <summary>Confirms the offer, as the draw box's confirm button does, and runs until the bird sits on the slingshot.</summary>
    protected void ConfirmOffer()
    {
        Supply.ConfirmAssets();
        Host.RunUntil(() => Battle.currentAssets.currentBird is { stateType: BirdState.Preparation } bird && Vector2.Distance(Planar(bird.Transform.Position), SlingshotCentre) < 0.01f, StepFrames, "the confirmed bird on the seat");
    }

    /// <summary>
    /// Moves the pointer to the world point, then presses there, as a player does; true when the bird was grabbed
    /// (the stage became the drawn bow).
    /// </summary>
    protected bool PressAt(Vector2 world)
    {
        PointAt(world);
        Host.RunFrames(1);
        PointAt(world);
        Host.Input.SetButton(PointerButton.Left, true);
        Host.RunFrames(1);
        return Battle.turnEntity.currentStage == GameStageEnum.DrawBow;
    }

    /// <summary>Grabs the bird, pulls it by <paramref name="pull"/> from the seat and lets go.</summary>
    protected void Launch(Vector2 pull)
    {
        Assert.True(PressAt(SlingshotCentre), "the press on the seat grabs the bird");
        PointAt(SlingshotCentre + pull);
        Host.RunFrames(3);
        Host.Input.SetButton(PointerButton.Left, false);
        Host.RunFrames(1);
        Assert.Equal(GameStageEnum.Launch, Battle.turnEntity.currentStage);
    }

    /// <summary>
    /// Lets the flight run until the bird has nearly come to rest or fallen off the field (at most ten seconds), then
    /// presses the HUD's next button, which ends the flight and the turn, as a player does once the shot has done its work.
    /// </summary>
    protected void FinishFlight()
    {
        var still = 0;
        for (var frame = 0; frame < FlightFrames && still < 30; frame++)
        {
            Host.RunFrames(1);
            if (Battle.currentAssets.currentBird is not { } bird || bird.Transform.Position.Y < -20f)
            {
                break;
            }

            still = (bird.Rigidbody?.Velocity.Length() ?? 0f) < 0.3f ? still + 1 : 0;
        }

        Host.RunFrames(60);
        Battle.DeathCurrentBird();
        Host.RunFrames(2);
    }

    /// <summary>One whole turn: offer, confirm, launch, flight.</summary>
    protected void PlayTurn(Vector2 pull)
    {
        WaitForOffer();
        ConfirmOffer();
        Launch(pull);
        FinishFlight();
    }

    protected Vector2 SlingshotCentre => Planar(Battle.slingshotEntity!.centerTransform.Position);

    protected void PointAt(Vector2 world) => Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(world));

    protected static Vector2 Planar(Vector3 position) => new(position.X, position.Y);
}
