using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Timing;
using FGUI;
using Game.Manager;
using Game.Util;
using Kesmar.Manager;
using Level.Enum;

namespace Level.Manager;

/// <summary>The per-frame input: the pointer drives the stage machine, then the keys act.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>A press closer than this to the slingshot centre (units, in the plane) grabs the bird.</summary>
    public const float GrabDistance = 0.8f;

    /// <summary>How far one frame of a held camera key drags the view.</summary>
    public const float CameraKeyStep = 0.5f;

    private static InputSnapshot Input => EngineRuntime.Current.Input;

    /// <summary>True when the pointer is not over the UI.</summary>
    public bool CheckClickPosition() => !Input.PointerOverUi;

    /// <summary>
    /// The pointer and the stage machine. Idle while the controller serves the preview show, while the game is
    /// paused and while operation is locked; the stage then waits.
    /// </summary>
    public void MouseCheck()
    {
        if (testMode.isShow || IsGamePaused || LevelCommonManager.Instance is { disableOperation: true })
        {
            return;
        }

        RunSpeedDownTimer();
        switch (turnEntity.currentStage)
        {
            case GameStageEnum.StartTurn:
                StartTurn();
                break;
            case GameStageEnum.Preparation:
                TryGrabBird();
                break;
            case GameStageEnum.DrawBow:
                if (Input.WasButtonReleased(PointerButton.Left))
                {
                    if (holdSlingshot)
                    {
                        BirdLaunch();
                    }

                    holdSlingshot = false;
                }

                break;
            case GameStageEnum.Launch:
                if (Input.WasButtonPressed(PointerButton.Left) && CheckClickPosition())
                {
                    PressDuringFlight();
                }

                break;
            case GameStageEnum.EndTurn:
                EndTurn();
                break;
        }
    }

    /// <summary>
    /// The keys: W, A, S, D move the view while its drag is not locked; Space uses the active prop and Q the bird's
    /// skill, neither while the game is paused; 1 and 2 answer the rival's question, also while paused.
    /// </summary>
    public void CheckShortcutKey()
    {
        if (CameraManager.Instance is { disabledDrag: false } camera)
        {
            var x = 0f;
            var y = 0f;
            if (Input.IsKeyHeld(Key.W))
            {
                y = -CameraKeyStep;
            }

            if (Input.IsKeyHeld(Key.S))
            {
                y = CameraKeyStep;
            }

            if (Input.IsKeyHeld(Key.A))
            {
                x = CameraKeyStep;
            }

            if (Input.IsKeyHeld(Key.D))
            {
                x = -CameraKeyStep;
            }

            if ((x * x) + (y * y) >= 1e-10f)
            {
                camera.CameraMove(x, y);
            }
        }

        if (!IsGamePaused)
        {
            if (Input.WasKeyPressed(Key.Space))
            {
                UsePropSkill();
            }

            if (Input.WasKeyPressed(Key.Q))
            {
                BirdUseSkill();
            }
        }

        if (KesmarBehaviorManager.Instance?.currentSayFunction is { IsAlive: true } line)
        {
            if (Input.WasKeyPressed(Key.Digit1))
            {
                line.SelectYes();
            }

            if (Input.WasKeyPressed(Key.Digit2))
            {
                line.SelectNo();
            }
        }
    }

    private static bool IsGamePaused => GameManager.Instance is { IsPaused: true };

    /// <summary>A press on the field while a bird sits on the slingshot, close enough to its centre, grabs the bird.</summary>
    private void TryGrabBird()
    {
        if (!Input.WasButtonPressed(PointerButton.Left) || !CheckClickPosition() ||
            currentAssets.currentBird is not { IsAlive: true } || slingshotEntity is not { IsAlive: true } slingshot)
        {
            return;
        }

        var centre = slingshot.centerTransform.Position;
        if (Vector2.Distance(GameUtils.GetMouseWorldPosition(), new Vector2(centre.X, centre.Y)) < GrabDistance)
        {
            holdSlingshot = true;
            turnEntity.EnterStage(GameStageEnum.DrawBow);
        }
    }

    /// <summary>A press during the flight ends the slow motion, else uses the skill, else ends the flight.</summary>
    private void PressDuringFlight()
    {
        if (currentAssets.currentActiveProp is { IsAlive: true, isSpeedDown: true })
        {
            EndSpeedDown();
        }
        else if (currentAssets.currentBird is { IsAlive: true })
        {
            BirdUseSkill();
        }
        else
        {
            EnterPigAttack();
        }
    }

    /// <summary>While a slow motion runs its game time is counted, shown, and ends it at <see cref="speedDownTime"/>.</summary>
    private void RunSpeedDownTimer()
    {
        if (currentAssets.currentActiveProp is not { IsAlive: true, isSpeedDown: true })
        {
            return;
        }

        _speedDownTimer += Time.DeltaTime;
        FGUIConstant.PropSkillBox?.UpdateSpeedDownBox(_speedDownTimer, speedDownTime);
        if (_speedDownTimer >= speedDownTime)
        {
            EndSpeedDown();
        }
    }
}
