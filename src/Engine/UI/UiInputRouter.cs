/*
 * Runs one frame of pointer and keyboard input through the UI, with Process as the entry point for
 * each frame. A left press lives across calls: BeginPress records the target and the button,
 * slider, list and gesture found above it, ContinuePress updates them while the button is held,
 * and EndPress decides whether the release is a click. Right button, wheel, typing and hover
 * follow in that order, and typing and hover rely on the focus and press state left by the earlier
 * steps. Touch and right-click events climb the parent chain through Bubble, clicks through
 * DispatchClick.
 */
using System.Numerics;
using Engine.Input;
using Engine.Timing;

namespace Engine.UI;

/// <summary>
/// The UI's input pass, run at the start of step 3 of each frame (before Start and Update): hit-tests the pointer,
/// turns presses and releases into touch, click, double-click, right-click and long-press events, drags sliders and
/// scrolls lists, closes pop-ups on a press outside them, sends typed characters to the focused field, and tells the
/// input snapshot whether the pointer is over the UI. Times are real seconds, so all of it works while the game is paused.
/// </summary>
internal sealed class UiInputRouter
{
    /// <summary>Two clicks on one object at most this many real seconds apart make a double click.</summary>
    public const float DoubleClickTime = 0.35f;

    /// <summary>
    /// Largest distance, in UI design pixels, between the release points of two clicks that still
    /// count as a double click; exactly 20 passes.
    /// </summary>
    public const float DoubleClickDistance = 20f;

    /// <summary>Design pixels a press must move along a list's axis before it scrolls the list instead of clicking.</summary>
    public const float DragThreshold = 10f;

    /// <summary>Design pixels one wheel notch scrolls.</summary>
    public const float WheelStep = 60f;

    private readonly UiRoot _root;
    /// <summary>
    /// Shared by every dispatch made from this instance, so Reset has to come before each one, or
    /// the stop flag and sender of the last event would carry over.
    /// </summary>
    private readonly UiEventContext _context = new();
    /// <summary>
    /// Non-null only between a left press that landed on the UI and its release; a press that began
    /// off the UI leaves it null, so moving onto the UI later starts nothing.
    /// </summary>
    private UiObject? _pressTarget;
    private Vector2 _pressPoint;
    private Vector2 _lastPointer;
    private float _heldTime;
    private bool _clickCancelled;
    private UiLongPressGesture? _longPress;
    private float _nextLongPress;
    private UiList? _dragList;
    private float _dragStartScroll;
    private bool _dragging;
    private UiSlider? _slider;
    /// <summary>
    /// Keeps its value after the release until the next press, so it tells about a current press
    /// only together with _pressTarget.
    /// </summary>
    private UiButton? _pressedButton;
    private UiButton? _hoveredButton;
    private UiObject? _rightPressTarget;
    private UiObject? _lastClickTarget;
    private double _lastClickTime;
    private Vector2 _lastClickPoint;

    public UiInputRouter(UiRoot root) => _root = root;

    public bool PointerOverUi { get; private set; }

    public void Process(InputSnapshot input, GameClock clock)
    {
        var pointer = _root.ScreenToUi(input.PointerPosition);
        // Tested once, before any handler runs, so all the steps below work with the same object
        // even if a handler hides or moves it.
        var hit = _root.HitTestUi(pointer);

        if (input.WasButtonPressed(PointerButton.Left))
        {
            BeginPress(hit, pointer);
        }
        else if (_pressTarget is not null && input.IsButtonHeld(PointerButton.Left))
        {
            ContinuePress(hit, pointer, clock.UnscaledDeltaTime);
        }

        // Not an else branch: a press and release within one frame must run both BeginPress and
        // EndPress, or a quick click would be lost.
        if (_pressTarget is not null && input.WasButtonReleased(PointerButton.Left))
        {
            EndPress(hit, pointer, clock.UnscaledTime);
        }

        RouteRightButton(input, hit, pointer);
        RouteWheel(input.Wheel, hit);
        RouteTyping(input);
        UpdateHover(hit);

        _lastPointer = pointer;
        // A press that began on the UI keeps this true while the pointer strays off it, until the
        // release clears _pressTarget.
        PointerOverUi = hit is not null || _pressTarget is not null;
        input.PointerOverUi = PointerOverUi;
    }

    /// <summary>A click on <paramref name="target"/>: its own reaction, then its handlers, then each parent's in turn.</summary>
    public static void DispatchClick(UiObject target, UiEventContext context, bool isDouble)
    {
        context.IsDoubleClick = isDouble;
        UiObject? child = null;
        // The parent is read after the handlers have run, so a handler that moves the object in
        // the tree changes the rest of the path.
        for (var o = target; o is not null; o = o.Parent)
        {
            context.Sender = o;
            // Null for the target itself, so only parents get OnChildClicked, each with its direct
            // child on the path: a click on a label inside a list item reaches the list as the
            // item.
            if (child is not null)
            {
                o.OnChildClicked(child, context);
            }

            o.OnClicked(context);
            o.ClickIfAny?.Call(context);
            if (context.IsPropagationStopped)
            {
                return;
            }

            child = o;
        }
    }

    private void BeginPress(UiObject? hit, Vector2 pointer)
    {
        _root.HidePopupsOutside(hit);
        _root.FocusedInput = hit as UiTextInput;

        _pressTarget = hit;
        _pressPoint = pointer;
        _heldTime = 0f;
        _clickCancelled = false;
        _dragging = false;
        _longPress = null;
        _dragList = null;
        _slider = null;
        _pressedButton = null;
        if (hit is null)
        {
            return;
        }

        // Walks from the hit object to the root and keeps the nearest of each kind. Lists whose
        // content fits are passed over, so an outer list that can scroll is still found.
        for (var o = hit; o is not null; o = o.Parent)
        {
            if (_longPress is null && o.LongPressIfAny is { } gesture)
            {
                _longPress = gesture;
                _nextLongPress = gesture.TriggerTime;
            }

            _pressedButton ??= o as UiButton;
            _slider ??= o as UiSlider;
            if (_dragList is null && o is UiList { MaxScroll: > 0f } list)
            {
                _dragList = list;
                _dragStartScroll = list.ScrollPosition;
            }
        }

        if (_pressedButton is not null)
        {
            _pressedButton.IsPressed = true;
        }

        // The slider jumps to the press point at once, without waiting for movement.
        _slider?.DragTo(_slider.UiToLocal(pointer).X);
        Bubble(hit, pointer, static o => o.TouchBeginIfAny);
    }

    private void ContinuePress(UiObject? hit, Vector2 pointer, float realDelta)
    {
        _heldTime += realDelta;
        var target = _pressTarget!;
        if (pointer != _lastPointer)
        {
            Bubble(target, pointer, static o => o.TouchMoveIfAny);
            _slider?.DragTo(_slider.UiToLocal(pointer).X);
        }

        if (_dragList is not null)
        {
            // Movement since the press, not since the last frame. A column pressed at y 300 with
            // scroll 40 and now at 285 gives -15, beyond the threshold, so the scroll becomes 55
            // if MaxScroll allows. Once begun, the drag goes on even if the pointer returns to its
            // start.
            var moved = _dragList.Layout == UiListLayout.Row ? pointer.X - _pressPoint.X : pointer.Y - _pressPoint.Y;
            if (!_dragging && MathF.Abs(moved) > DragThreshold)
            {
                _dragging = true;
                _clickCancelled = true;
                _longPress = null;
            }

            if (_dragging)
            {
                _dragList.ScrollPosition = _dragStartScroll - moved;
            }
        }

        if (_pressedButton is not null)
        {
            _pressedButton.IsPressed = !_dragging && _pressedButton.IsAncestorOf(hit);
        }

        if (_longPress is not null)
        {
            TryLongPress(target, pointer);
        }
    }

    /// <summary>
    /// Raises the gesture when its time is due; straying beyond the hold radius drops it for the
    /// rest of this press.
    /// </summary>
    private void TryLongPress(UiObject target, Vector2 pointer)
    {
        var gesture = _longPress!;
        if (Vector2.Distance(pointer, _pressPoint) > UiLongPressGesture.HoldRadius)
        {
            _longPress = null;
            return;
        }

        // A small allowance keeps 30 frames of 1/60 s (summed in floats) at 0.5 s.
        if (_heldTime + 1e-4f < _nextLongPress)
        {
            return;
        }

        // Counts from the due time, not the actual held time, so late frames don't add up: a
        // trigger time of 0.5 fires at about 0.5, 1.0 and 1.5 s. Infinity stops any repeat.
        _nextLongPress = gesture.Once ? float.PositiveInfinity : _nextLongPress + gesture.TriggerTime;
        if (gesture.CancelsClick)
        {
            _clickCancelled = true;
        }

        _context.Reset(target, pointer);
        _context.Sender = gesture.Host;
        gesture.OnAction.Call(_context);
    }

    private void EndPress(UiObject? hit, Vector2 pointer, double now)
    {
        var target = _pressTarget!;
        // Cleared before the handlers run, so the press is already over while they execute.
        _pressTarget = null;
        if (_pressedButton is not null)
        {
            _pressedButton.IsPressed = false;
        }

        Bubble(target, pointer, static o => o.TouchEndIfAny);
        // Touch end is raised even when no click follows, after a scroll drag, a gesture that
        // cancels the click, or a release elsewhere.
        if (_clickCancelled || !target.IsAncestorOf(hit))
        {
            return;
        }

        var isDouble = target == _lastClickTarget
            && now - _lastClickTime <= DoubleClickTime
            && Vector2.Distance(pointer, _lastClickPoint) <= DoubleClickDistance;
        // Forgetting the target after a double click makes the next click start a new pair: clicks
        // at 0, 0.2, 0.4 and 0.6 s give single, double, single, double.
        _lastClickTarget = isDouble ? null : target;
        _lastClickTime = now;
        _lastClickPoint = pointer;
        if (_pressedButton is not null)
        {
            _root.PlayButtonSound();
        }

        DispatchClick(target, _context.Reset(target, pointer), isDouble);
    }

    private void RouteRightButton(InputSnapshot input, UiObject? hit, Vector2 pointer)
    {
        if (input.WasButtonPressed(PointerButton.Right))
        {
            _root.HidePopupsOutside(hit);
            _rightPressTarget = hit;
        }

        if (input.WasButtonReleased(PointerButton.Right) && _rightPressTarget is { } target)
        {
            _rightPressTarget = null;
            if (target.IsAncestorOf(hit))
            {
                Bubble(target, pointer, static o => o.RightClickIfAny, PointerButton.Right);
            }
        }
    }

    private static void RouteWheel(float wheel, UiObject? hit)
    {
        if (wheel == 0f)
        {
            return;
        }

        // The nearest list with overflow takes the whole wheel movement, even when it is already
        // at its end. A positive wheel scrolls towards the start: one notch takes 100 to 40.
        for (var o = hit; o is not null; o = o.Parent)
        {
            if (o is UiList { MaxScroll: > 0f } list)
            {
                list.ScrollPosition -= wheel * WheelStep;
                return;
            }
        }
    }

    private void RouteTyping(InputSnapshot input)
    {
        var field = _root.FocusedInput;
        if (field is null)
        {
            return;
        }

        // A field hidden, detached or made untouchable since it got the focus loses it here,
        // before it can receive this frame's characters.
        if (!IsShownOnRoot(field) || !field.Touchable)
        {
            _root.FocusedInput = null;
            return;
        }

        if (input.TypedCharacters.Count > 0)
        {
            field.Type(input.TypedCharacters);
        }

        if (input.WasKeyPressed(Key.Backspace))
        {
            field.Backspace();
        }
    }

    private void UpdateHover(UiObject? hit)
    {
        UiButton? hovered = null;
        for (var o = hit; o is not null && hovered is null; o = o.Parent)
        {
            hovered = o as UiButton;
        }

        // During a press only the pressed button may look hovered; if the press began on something
        // other than a button, none does.
        if (_pressTarget is not null && hovered != _pressedButton)
        {
            hovered = null;
        }

        if (hovered == _hoveredButton)
        {
            return;
        }

        if (_hoveredButton is not null)
        {
            _hoveredButton.IsHovered = false;
        }

        _hoveredButton = hovered;
        if (hovered is not null)
        {
            hovered.IsHovered = true;
        }
    }

    /// <summary>
    /// Raises the event that pick selects on the target and then on each parent, skipping objects
    /// where it is null. The stop flag is checked after an object's handlers have all run.
    /// </summary>
    private void Bubble(UiObject target, Vector2 pointer, Func<UiObject, UiEvent?> pick, PointerButton button = PointerButton.Left)
    {
        _context.Reset(target, pointer, button);
        for (var o = target; o is not null; o = o.Parent)
        {
            if (pick(o) is { } handlers)
            {
                _context.Sender = o;
                handlers.Call(_context);
                if (_context.IsPropagationStopped)
                {
                    return;
                }
            }
        }
    }

    /// <summary>
    /// The topmost object must be this root, so a field in a detached tree fails even if every
    /// object in it is shown. The root's own IsShown is not checked.
    /// </summary>
    private bool IsShownOnRoot(UiObject o)
    {
        for (; o.Parent is not null; o = o.Parent)
        {
            if (!o.IsShown)
            {
                return false;
            }
        }

        return o == _root;
    }
}
