using System.Numerics;

namespace Engine.UI;

/// <summary>
/// An object that holds children, drawn in order (the last on top), with controllers and transitions.
/// Layout files describe components; <see cref="UiPackage.CreateObject(string, string)"/> builds them.
/// </summary>
/// <remarks>
/// Children are found by name or by a path of names separated by '/' ("frame/closeButton"): <see cref="GetChild(string)"/>
/// returns null when a name is missing, <see cref="GetChildOrThrow(string)"/> and the indexer throw with the component's
/// name and the missing name. Names are unique among the children a layout gives; items added by code may repeat them
/// (the first one found wins).
/// </remarks>
public class UiComponent : UiObject
{
    private readonly List<UiObject> _children = new();
    private readonly List<UiController> _controllers = new(0);
    private readonly List<UiTransition> _transitions = new(0);

    /// <summary>The package component this was built from ("Game/TitleBox"), or empty for one made in code.</summary>
    public string SourceAddress { get; internal set; } = string.Empty;

    /// <summary>The package it was built from, or null for one made in code; lists take their items from it.</summary>
    public UiPackage? Package { get; internal set; }

    public override string Kind => "component";

    /// <summary>The world panel that shows this component, or null.</summary>
    internal UiPanel? HostPanel { get; set; }

    /// <summary>How the drawing backend paints the component's own background.</summary>
    public UiComponentLook Look { get; set; }

    /// <summary>Catches the pointer over its whole rectangle, not only over its children.</summary>
    public bool Opaque { get; set; }

    public IReadOnlyList<UiObject> Children => _children;

    public int NumChildren => _children.Count;

    public IReadOnlyList<UiController> Controllers => _controllers;

    public IReadOnlyList<UiTransition> Transitions => _transitions;

    /// <summary>Children outside the rectangle are cut off (and not hit); lists scroll their content.</summary>
    public virtual bool ClipsChildren => false;

    /// <summary>Where the children's space starts in this object's space (a scrolled list moves it).</summary>
    public virtual Vector2 ContentOffset => Vector2.Zero;

    /// <summary>The descendant at a name or path ("frame/closeButton"), or null when any name is missing.</summary>
    public UiObject? GetChild(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        UiComponent current = this;
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var name = slash < 0 ? rest : rest[..slash];
            var child = current.FindDirectChild(name);
            if (child is null || slash < 0)
            {
                return child;
            }

            if (child is not UiComponent next)
            {
                return null;
            }

            current = next;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>The descendant at a path as <typeparamref name="T"/>, or null when missing; a child of another kind is an error.</summary>
    public T? GetChild<T>(string path) where T : UiObject =>
        GetChild(path) switch
        {
            null => null,
            T match => match,
            var other => throw WrongKind(path, other, typeof(T)),
        };

    /// <summary>The descendant at a path; throws naming this component and the missing name.</summary>
    public UiObject GetChildOrThrow(string path) => GetChild(path) ?? throw Missing(path);

    /// <summary>The descendant at a path as <typeparamref name="T"/>; throws when it is missing or of another kind.</summary>
    public T GetChildOrThrow<T>(string path) where T : UiObject => GetChild<T>(path) ?? throw Missing(path);

    /// <summary>The descendant at a path; throws when it is missing (see <see cref="GetChildOrThrow(string)"/>).</summary>
    public UiObject this[string path] => GetChildOrThrow(path);

    public UiObject GetChildAt(int index) => _children[index];

    public int GetChildIndex(UiObject child) => _children.IndexOf(child);

    /// <summary>Adds a child on top of the others (taking it from its old parent).</summary>
    public UiObject AddChild(UiObject child) => AddChildAt(child, _children.Count);

    public UiObject AddChildAt(UiObject child, int index)
    {
        ArgumentNullException.ThrowIfNull(child);
        ObjectDisposedException.ThrowIf(child.IsDisposed, child);
        if (child == this || child.IsAncestorOf(this))
        {
            throw new InvalidOperationException($"{child} cannot become a child of its own descendant {this}.");
        }

        if (child.Parent == this)
        {
            _children.Remove(child);
            _children.Insert(Math.Clamp(index, 0, _children.Count), child);
        }
        else
        {
            child.RemoveFromParent();
            _children.Insert(Math.Clamp(index, 0, _children.Count), child);
            child.Parent = this;
        }

        OnChildrenChanged();
        return child;
    }

    /// <summary>Takes a child off; with <paramref name="dispose"/> it is disposed as well.</summary>
    public void RemoveChild(UiObject child, bool dispose = false)
    {
        if (child.Parent != this)
        {
            return;
        }

        _children.Remove(child);
        child.Parent = null;
        OnChildrenChanged();
        if (dispose)
        {
            child.Dispose();
        }
    }

    public void RemoveChildAt(int index, bool dispose = false) => RemoveChild(_children[index], dispose);

    /// <summary>Takes every child off; with <paramref name="dispose"/> they are disposed as well.</summary>
    public void RemoveChildren(bool dispose = false)
    {
        while (_children.Count > 0)
        {
            var child = _children[^1];
            _children.RemoveAt(_children.Count - 1);
            child.Parent = null;
            if (dispose)
            {
                child.Dispose();
            }
        }

        OnChildrenChanged();
    }

    /// <summary>The controller of that name, or null.</summary>
    public UiController? GetController(string name) => _controllers.Find(c => c.Name == name);

    /// <summary>The transition of that name ("t0"), or null.</summary>
    public UiTransition? GetTransition(string name) => _transitions.Find(t => t.Name == name);

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        foreach (var transition in _transitions)
        {
            transition.Stop(setToComplete: false);
        }

        RemoveChildren(dispose: true);
        base.Dispose();
    }

    internal void AddController(UiController controller) => _controllers.Add(controller);

    internal void AddTransition(UiTransition transition) => _transitions.Add(transition);

    /// <summary>A controller of this component changed page: children that follow it update.</summary>
    internal void ApplyGears(UiController controller)
    {
        foreach (var child in _children)
        {
            child.Gears?.Apply(child, controller);
        }
    }

    internal override UiObject? HitTest(Vector2 localPoint)
    {
        var inside = ContainsLocal(localPoint);
        if (ClipsChildren && !inside)
        {
            return null;
        }

        var hit = HitTestChildren(localPoint - ContentOffset);
        if (hit is not null)
        {
            return hit;
        }

        return Opaque && inside ? this : null;
    }

    /// <summary>The topmost child hit at a point of the children's space.</summary>
    internal UiObject? HitTestChildren(Vector2 contentPoint)
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            var child = _children[i];
            if (!child.IsShown || !child.Touchable || child.Alpha <= 0f)
            {
                continue;
            }

            if (!Matrix3x2.Invert(child.LocalMatrix, out var inverse))
            {
                continue;
            }

            var hit = child.HitTest(Vector2.Transform(contentPoint, inverse));
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Children were added, removed or reordered (lists lay their items out again).</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>A child's size changed (lists lay their items out again).</summary>
    protected internal virtual void OnChildResized(UiObject child)
    {
    }

    private UiObject? FindDirectChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    private string Describe() => SourceAddress.Length > 0 ? $"\"{SourceAddress}\" (\"{Name}\")" : $"\"{Name}\"";

    private KeyNotFoundException Missing(string path)
    {
        var slash = path.LastIndexOf('/');
        while (slash > 0 && GetChild(path[..slash]) is not UiComponent)
        {
            slash = path.LastIndexOf('/', slash - 1);
        }

        var where = slash > 0 ? $" (\"{path[..slash]}\" has no \"{path[(slash + 1)..].Split('/')[0]}\")" : string.Empty;
        return new KeyNotFoundException($"The {Kind} {Describe()} has no child at \"{path}\"{where}.");
    }

    private InvalidCastException WrongKind(string path, UiObject found, Type wanted) =>
        new($"The child \"{path}\" of the {Kind} {Describe()} is a {found.Kind}, not a {wanted.Name}.");
}
