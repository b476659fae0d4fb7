using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// Anything on the UI: a rectangle with a name, a position in its parent, a size, a pivot for scale and rotation,
/// alpha, visibility and input flags, and the pointer events. Coordinates are design pixels of the UI root
/// (1072 × 603), origin top left, y down.
/// </summary>
/// <remarks>
/// <see cref="Position"/> is the top-left corner in the parent's content space, before scale and rotation; both turn
/// about <see cref="Pivot"/>, a fraction of the size. The object belongs to one parent at a time; the parent owns it
/// and disposes of it with itself. Everything here is state only: the drawing backend reads it, nothing is drawn here.
/// </remarks>
public abstract class UiObject
{
    private Vector2 _position;
    private Vector2 _size;
    private Vector2 _pivot;
    private Vector2 _scale = Vector2.One;
    private float _rotation;
    private float _alpha = 1f;
    private UiGroup? _group;
    private UiEvent? _onClick;
    private UiEvent? _onRightClick;
    private UiEvent? _onTouchBegin;
    private UiEvent? _onTouchMove;
    private UiEvent? _onTouchEnd;
    private UiLongPressGesture? _longPress;

    /// <summary>The name its parent finds it by; list items and pooled items may share one.</summary>
    public string Name { get; set; } = string.Empty;

    /// <summary>The component that holds it, or null when it is not placed.</summary>
    public UiComponent? Parent { get; internal set; }

    /// <summary>The kind as a layout names it ("text", "button", ...), for messages.</summary>
    public abstract string Kind { get; }

    public Vector2 Position
    {
        get => _position;
        set
        {
            var delta = Guard.Finite(value) - _position;
            _position = value;
            OnPositionChanged(delta);
        }
    }

    public float X
    {
        get => _position.X;
        set => Position = new Vector2(value, _position.Y);
    }

    public float Y
    {
        get => _position.Y;
        set => Position = new Vector2(_position.X, value);
    }

    /// <summary>Width and height in design pixels, never negative.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            Guard.Finite(value);
            var size = Vector2.Max(value, Vector2.Zero);
            if (size != _size)
            {
                _size = size;
                OnSizeChanged();
                Parent?.OnChildResized(this);
            }
        }
    }

    public float Width
    {
        get => _size.X;
        set => Size = new Vector2(value, _size.Y);
    }

    public float Height
    {
        get => _size.Y;
        set => Size = new Vector2(_size.X, value);
    }

    /// <summary>The point scale and rotation turn about, as a fraction of the size: (0.5, 0.5) is the centre.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => _pivot = Guard.Finite(value);
    }

    public Vector2 Scale
    {
        get => _scale;
        set => _scale = Guard.Finite(value);
    }

    /// <summary>Clockwise on screen, in degrees, about the pivot.</summary>
    public float Rotation
    {
        get => _rotation;
        set => _rotation = Guard.Finite(value);
    }

    /// <summary>Opacity from 0 to 1, multiplied down through the children.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(Guard.Finite(value), 0f, 1f);
    }

    /// <summary>The object's own visibility flag; see <see cref="IsShown"/> for what is drawn.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Takes pointer input; false lets the pointer through to what lies below, children included.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Drawn in grey (a look only; see <see cref="Enabled"/>).</summary>
    public bool Grayed { get; set; }

    /// <summary>Touchable and not grayed. Setting it sets both: a disabled object is grey and takes no input.</summary>
    public bool Enabled
    {
        get => Touchable && !Grayed;
        set
        {
            Touchable = value;
            Grayed = !value;
        }
    }

    /// <summary>Anything the game wants to keep with the object (a list item's record, ...).</summary>
    public object? Data { get; set; }

    /// <summary>The group that gathers this object with others, or null.</summary>
    public UiGroup? Group
    {
        get => _group;
        set
        {
            _group?.RemoveMember(this);
            _group = value;
            _group?.AddMember(this);
        }
    }

    /// <summary>Visible, not hidden by a controller page, and its group (if any) shown.</summary>
    public bool IsShown => Visible && !HiddenByGear && (_group is null || _group.IsShown);

    public bool IsDisposed { get; private set; }

    /// <summary>The UI root above it, or null when it is not on the UI (pooled, or shown in the world by a panel).</summary>
    public UiRoot? Root
    {
        get
        {
            var top = this;
            while (top.Parent is not null)
            {
                top = top.Parent;
            }

            return top as UiRoot;
        }
    }

    /// <summary>A left click (press and release on the object); bubbles up to the parents.</summary>
    public UiEvent OnClick => _onClick ??= new UiEvent();

    /// <summary>A right-button click; bubbles up to the parents.</summary>
    public UiEvent OnRightClick => _onRightClick ??= new UiEvent();

    /// <summary>The pointer was pressed on the object; bubbles up to the parents.</summary>
    public UiEvent OnTouchBegin => _onTouchBegin ??= new UiEvent();

    /// <summary>The pointer moved while a press that began on the object is held.</summary>
    public UiEvent OnTouchMove => _onTouchMove ??= new UiEvent();

    /// <summary>A press that began on the object ended, wherever the pointer is.</summary>
    public UiEvent OnTouchEnd => _onTouchEnd ??= new UiEvent();

    /// <summary>The long-press gesture of this object, made on first use.</summary>
    public UiLongPressGesture LongPress => _longPress ??= new UiLongPressGesture(this);

    internal UiLongPressGesture? LongPressIfAny => _longPress;

    internal UiEvent? ClickIfAny => _onClick;

    internal UiEvent? RightClickIfAny => _onRightClick;

    internal UiEvent? TouchBeginIfAny => _onTouchBegin;

    internal UiEvent? TouchMoveIfAny => _onTouchMove;

    internal UiEvent? TouchEndIfAny => _onTouchEnd;

    internal bool HiddenByGear { get; set; }

    internal UiGears? Gears { get; set; }

    /// <summary>Places the object's top left at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void SetPosition(float x, float y) => Position = new Vector2(x, y);

    public void SetSize(float width, float height) => Size = new Vector2(width, height);

    /// <summary>Centres the object in its parent (or in the design size when it has none).</summary>
    public void Center()
    {
        var space = Parent?.Size ?? UiRoot.DesignSize;
        Position = (space - _size) / 2f;
    }

    /// <summary>Object space to parent content space: scale and rotation about the pivot, then the position.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var pivot = _pivot * _size;
            if (_scale == Vector2.One && _rotation == 0f)
            {
                return Matrix3x2.CreateTranslation(_position);
            }

            return Matrix3x2.CreateTranslation(-pivot)
                * Matrix3x2.CreateScale(_scale)
                * Matrix3x2.CreateRotation(_rotation * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(pivot + _position);
        }
    }

    /// <summary>Object space to UI root space (or to the space of the topmost parent when not on the UI).</summary>
    public Matrix3x2 GlobalMatrix
    {
        get
        {
            var matrix = Matrix3x2.Identity;
            for (var o = this; o.Parent is not null; o = o.Parent)
            {
                matrix *= o.LocalMatrix * Matrix3x2.CreateTranslation(o.Parent.ContentOffset);
            }

            return matrix;
        }
    }

    /// <summary>A point of this object to UI root coordinates.</summary>
    public Vector2 LocalToUi(Vector2 localPoint) => Vector2.Transform(localPoint, GlobalMatrix);

    /// <summary>A UI root point to this object's coordinates.</summary>
    public Vector2 UiToLocal(Vector2 uiPoint) =>
        Matrix3x2.Invert(GlobalMatrix, out var inverse)
            ? Vector2.Transform(uiPoint, inverse)
            : throw new InvalidOperationException($"The {Kind} \"{Name}\" has a zero scale; a point cannot be made local to it.");

    /// <summary>A point of this object to screen pixels (origin top left), through the root's scale.</summary>
    public Vector2 LocalToScreen(Vector2 localPoint) => RootOrThrow().UiToScreen(LocalToUi(localPoint));

    /// <summary>A screen point (pixels, origin top left) to this object's coordinates.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => UiToLocal(RootOrThrow().ScreenToUi(screenPoint));

    /// <summary>Takes the object off its parent (it is not disposed and may be added again).</summary>
    public void RemoveFromParent() => Parent?.RemoveChild(this);

    /// <summary>Removes the object from the UI and releases its children; its tweens and transitions end at their next tick. Final.</summary>
    public virtual void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        RemoveFromParent();
        Group = null;
    }

    /// <summary>Runs a click on this object as if the player had made one: its own reaction (a button toggles), its
    /// click handlers and its parents' (a list's item click).</summary>
    public void FireClick() => UiInputRouter.DispatchClick(this, new UiEventContext().Reset(this, LocalToUi(_size / 2f)), isDouble: false);

    /// <summary>Tweens the position to <paramref name="target"/> over <paramref name="duration"/> real seconds.</summary>
    public UiTween TweenMove(Vector2 target, float duration) => UiTween.Start(this, UiAnimatedProperty.Position, new Vector4(_position, 0, 0), new Vector4(target, 0, 0), duration);

    /// <summary>Tweens the alpha to <paramref name="target"/> over <paramref name="duration"/> real seconds.</summary>
    public UiTween TweenFade(float target, float duration) => UiTween.Start(this, UiAnimatedProperty.Alpha, new Vector4(_alpha, 0, 0, 0), new Vector4(target, 0, 0, 0), duration);

    /// <summary>Tweens the rotation to <paramref name="target"/> degrees over <paramref name="duration"/> real seconds.</summary>
    public UiTween TweenRotate(float target, float duration) => UiTween.Start(this, UiAnimatedProperty.Rotation, new Vector4(_rotation, 0, 0, 0), new Vector4(target, 0, 0, 0), duration);

    /// <summary>Whether a point of this object's space lies on it (its rectangle by default).</summary>
    internal virtual bool ContainsLocal(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X <= _size.X && point.Y <= _size.Y;

    /// <summary>The deepest touchable, shown object at a point of this object's space, or null.</summary>
    internal virtual UiObject? HitTest(Vector2 localPoint) => ContainsLocal(localPoint) ? this : null;

    /// <summary>True when <paramref name="other"/> is this object or lies inside it.</summary>
    public bool IsAncestorOf(UiObject? other)
    {
        for (var o = other; o is not null; o = o.Parent)
        {
            if (o == this)
            {
                return true;
            }
        }

        return false;
    }

    protected virtual void OnSizeChanged()
    {
    }

    /// <summary>Called after the position moved by <paramref name="delta"/> (a group moves its members along).</summary>
    protected virtual void OnPositionChanged(Vector2 delta)
    {
    }

    /// <summary>The object's own reaction to a click, before its click handlers (a button toggles its state).</summary>
    protected internal virtual void OnClicked(UiEventContext context)
    {
    }

    /// <summary>A click on <paramref name="child"/> (or inside it) is passing up through this object.</summary>
    protected internal virtual void OnChildClicked(UiObject child, UiEventContext context)
    {
    }

    private UiRoot RootOrThrow() =>
        Root ?? throw new InvalidOperationException($"The {Kind} \"{Name}\" is not on the UI root, so it has no screen position.");

    public override string ToString() => $"{Kind} \"{Name}\"";
}
