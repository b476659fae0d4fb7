using System.Numerics;
using Level.Enum;
using Level.Manager;

namespace Level.Turn;

/// <summary>
/// The turn's progress, ticked once a frame by its battle, and the commands the player's input issues: grab the bird,
/// release it, press during the flight. The stages that need no player (a turn's start and end) advance in the tick;
/// the others wait for a command. Nothing advances while the battle serves the preview show, while the game is paused
/// or while operation is locked. Main thread only.
/// </summary>
public sealed class TurnFlow(LevelAssetManager battle)
{
    /// <summary>A grab closer than this to the slingshot centre (units, in the plane) takes the bird.</summary>
    public const float GrabDistance = 0.8f;

    /// <summary>
    /// Advances the stages that need no player; returns the stage that waits for the player's commands this frame,
    /// or none when the turn advanced or operation is not open.
    /// </summary>
    public GameStageEnum? Tick()
    {
        if (!battle.IsOperationOpen)
        {
            return null;
        }

        battle.Slow.Tick();
        var stage = battle.turnEntity.currentStage;
        switch (stage)
        {
            case GameStageEnum.StartTurn:
                battle.StartTurn();
                return null;
            case GameStageEnum.EndTurn:
                battle.EndTurn();
                return null;
            default:
                return stage;
        }
    }

    /// <summary>In the preparation, a grab at <paramref name="worldPoint"/> close to the seat takes the bird on the slingshot.</summary>
    public void Grab(Vector2 worldPoint)
    {
        if (battle.turnEntity.currentStage != GameStageEnum.Preparation ||
            battle.currentAssets.currentBird is not { IsAlive: true } || battle.slingshotEntity is not { IsAlive: true } slingshot)
        {
            return;
        }

        var centre = slingshot.centerTransform.Position;
        if (Vector2.Distance(worldPoint, new Vector2(centre.X, centre.Y)) < GrabDistance)
        {
            battle.holdSlingshot = true;
            battle.turnEntity.EnterStage(GameStageEnum.DrawBow);
        }
    }

    /// <summary>With the bow drawn, letting go launches the bird that is still held.</summary>
    public void Release()
    {
        if (battle.turnEntity.currentStage != GameStageEnum.DrawBow)
        {
            return;
        }

        if (battle.holdSlingshot)
        {
            battle.BirdLaunch();
        }

        battle.holdSlingshot = false;
    }

    /// <summary>A press during the flight ends the slow motion, else uses the skill, else ends the flight.</summary>
    public void PressInFlight()
    {
        if (battle.turnEntity.currentStage != GameStageEnum.Launch)
        {
            return;
        }

        if (battle.currentAssets.currentActiveProp is { IsAlive: true, isSpeedDown: true })
        {
            battle.EndSpeedDown();
        }
        else if (battle.currentAssets.currentBird is { IsAlive: true })
        {
            battle.BirdUseSkill();
        }
        else
        {
            battle.EnterPigAttack();
        }
    }
}
