using Engine;
using Engine.Input;
using Engine.Timing;
using FGUI;
using Game.Manager;
using Kesmar.Manager;
using Level.Turn;

namespace Level.Manager;

/// <summary>The frame's turn and pointer, the keys of a battle, and the checks the turn's flow asks before it advances.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>How far one frame of a held camera key drags the view.</summary>
    public const float CameraKeyStep = 0.5f;

    private static InputSnapshot Input => EngineRuntime.Current.Input;

    /// <summary>True when the pointer is not over the UI.</summary>
    public bool CheckClickPosition() => !Input.PointerOverUi;

    /// <summary>A press closer than this to the slingshot centre (units, in the plane) grabs the bird.</summary>
    public const float GrabDistance = TurnFlow.GrabDistance;

    /// <summary>
    /// The frame's turn and pointer: the turn's flow advances, then the pointer issues its command to the stage the
    /// flow waits in. Nothing while the show is served, the game is paused or operation is locked.
    /// </summary>
    public void MouseCheck()
    {
        if (Turn.Tick() is { } waiting)
        {
            BattlePointer.Issue(Turn, waiting);
        }
    }

    /// <summary>Operation is open: not serving the preview show, the game not paused, operation not locked.</summary>
    internal bool IsOperationOpen =>
        !testMode.isShow && !IsGamePaused && LevelCommonManager.Instance is not { disableOperation: true };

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
}
