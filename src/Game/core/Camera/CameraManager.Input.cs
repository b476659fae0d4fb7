using System.Numerics;
using Engine;
using Engine.Input;
using FGUI.Static;
using Game.Constant;
using Level.Manager;
using Save.Constant;

namespace Game.Manager;

/// <summary>Panning by drag and zooming by wheel or pinch.</summary>
public sealed partial class CameraManager
{
    /// <summary>Pointer axis units per screen pixel of movement (the drag reads the pointer's motion in these units).</summary>
    public const float PointerAxisPerPixel = 0.1f;

    /// <summary>Wheel axis units per notch.</summary>
    public const float WheelAxisPerNotch = 0.1f;

    /// <summary>The view's centre stays this far inside the confiner's bounds, in world units.</summary>
    private static readonly Vector2 ConfineMargin = new(7f, 5f);

    /// <summary>The two touches at the moment a pinch began.</summary>
    private Touch oldTouch1;

    private Touch oldTouch2;

    private int _lastTouchCount;

    /// <summary>
    /// Pans the view against the pointer's motion of <paramref name="x"/>, <paramref name="y"/> axis units: the
    /// follow camera stops following, the view moves by the speed (0.4 on the desktop, 0.15 on the phone, doubled with
    /// the flexible setting), clamped inside the confiner's bounds less a margin of 7 by 5 units.
    /// </summary>
    public void CameraMove(float x, float y)
    {
        if (virtualCamera is null)
        {
            return;
        }

        FollowTarget = null;
        var speed = GameConstant.Platform == 0 ? 0.4f : 0.15f;
        if (SaveDataConstant.GameMenuData.flexible)
        {
            speed *= 2f;
        }

        var transform = virtualCamera.Transform;
        var position = transform.Position;
        // The camera is not turned: its up is world up and its right world right.
        var moved = new Vector2(position.X, position.Y) - (new Vector2(x, y) * speed);
        if (virtualCameraConfine?.BoundingShape is { } shape)
        {
            var bounds = shape.Bounds;
            var low = bounds.Center - bounds.Extents + ConfineMargin;
            var high = bounds.Center + bounds.Extents - ConfineMargin;
            moved = new Vector2(Math.Max(low.X, Math.Min(moved.X, high.X)), Math.Max(low.Y, Math.Min(moved.Y, high.Y)));
        }

        transform.Position = new Vector3(moved, -10f);
    }

    /// <summary>While the main button is held off the UI, the pointer's motion of this frame pans the view.</summary>
    private void HandleDrag()
    {
        if (disabledDrag || Battle is { holdSlingshot: true, currentAssets.currentBird: not null })
        {
            return;
        }

        var input = EngineRuntime.Current.Input;
        if (input.IsButtonHeld(PointerButton.Left) && !FGUIStatic.IsClickUI())
        {
            // Screen y grows downwards; the pointer's vertical axis grows upwards.
            CameraMove(input.PointerDelta.X * PointerAxisPerPixel, -input.PointerDelta.Y * PointerAxisPerPixel);
        }
    }

    /// <summary>
    /// Zooms by the wheel (the phone: a pinch of two touches against where they began), doubled with the flexible
    /// setting and divided by the time scale, so slow motion zooms as fast to the eye; clamped to the zoom range.
    /// </summary>
    private void HandleZoom()
    {
        if (disabledFOV || virtualCamera is null)
        {
            return;
        }

        if (!TryZoomAmount(out var amount))
        {
            return;
        }

        if (SaveDataConstant.GameMenuData.flexible)
        {
            amount *= 2f;
        }

        var timeScale = EngineRuntime.Current.Clock.TimeScale;
        if (timeScale > 0f)
        {
            amount /= timeScale;
        }

        virtualCamera.OrthographicSize = Math.Clamp(virtualCamera.OrthographicSize - amount, virtualCameraMinZoom, virtualCameraMaxZoom);
    }

    /// <summary>This frame's zoom amount; false when there is none to apply (a pinch just began, or too few touches).</summary>
    private bool TryZoomAmount(out float amount)
    {
        var input = EngineRuntime.Current.Input;
        amount = 0f;
        if (GameConstant.Platform != 1)
        {
            amount = input.Wheel * WheelAxisPerNotch * EngineRuntime.Current.Clock.DeltaTime * 100f;
            return true;
        }

        var touches = input.Touches;
        var began = touches.Count >= 2 && _lastTouchCount < 2;
        _lastTouchCount = touches.Count;
        if (touches.Count < 2)
        {
            return false;
        }

        if (began)
        {
            (oldTouch1, oldTouch2) = (touches[0], touches[1]);
            return false;
        }

        amount = (Vector2.Distance(touches[0].Position, touches[1].Position) - Vector2.Distance(oldTouch1.Position, oldTouch2.Position)) * 0.0002f;
        return true;
    }
}
