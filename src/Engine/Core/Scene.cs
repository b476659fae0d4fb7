namespace Engine;

/// <summary>
/// One loaded scene: its root objects and the dispatch lists of its enabled components.
/// Built by the <see cref="SceneManager"/>; a switch destroys the old scene's objects and builds a new one.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();
    private readonly List<Component> _starting = new();
    private readonly DispatchList _updates = new();
    private readonly DispatchList _fixedUpdates = new();
    private readonly DispatchList _lateUpdates = new();
    private long _enables;

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>Whether this scene holds the templates' dormant prototypes, whose hooks never run.</summary>
    internal bool IsDormant { get; init; }

    public IReadOnlyList<GameObject> RootObjects => _roots;

    /// <summary>The first object of that name, depth first from the roots; inactive objects only when asked.</summary>
    public GameObject? Find(string name, bool includeInactive = false)
    {
        foreach (var root in _roots)
        {
            var found = FindIn(root.Transform, name, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first live component of the type in the scene, depth first from the roots.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Appends every live component of the type in the scene to <paramref name="results"/>.</summary>
    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            root.GetComponentsInChildren(results, includeInactive);
        }
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        FindObjectsOfType(results, includeInactive);
        return results;
    }

    public override string ToString() => Name;

    internal void AddRoot(GameObject gameObject) => _roots.Add(gameObject);

    internal void RemoveRoot(GameObject gameObject) => _roots.Remove(gameObject);

    internal void Register(Component component)
    {
        if (!component.IsStarted)
        {
            _starting.Add(component);
        }

        component.DispatchOrder = ++_enables;
        if (!component.IsIdle)
        {
            JoinFramePasses(component);
        }
    }

    internal void Unregister(Component component)
    {
        _updates.Remove(component);
        _fixedUpdates.Remove(component);
        _lateUpdates.Remove(component);
    }

    internal void SetIdle(Component component, bool idle)
    {
        if (idle)
        {
            Unregister(component);
        }
        else
        {
            JoinFramePasses(component);
        }
    }

    /// <summary>Start of every component enabled before this pass; ones enabled during it wait for the next frame.</summary>
    internal void RunStarts()
    {
        var count = _starting.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _starting[i];
            if (!component.IsStarted && component.IsEnableCalled && component.IsActiveAndEnabled)
            {
                component.IsStarted = true;
                if ((component.Hooks & HookSet.Start) != 0)
                {
                    component.Start();
                }
            }
        }

        _starting.RemoveRange(0, count);
        _starting.RemoveAll(static c => c.IsStarted || c.IsDestroyed);
    }

    internal void RunUpdates() => Run(_updates, static c => c.Update());

    internal void RunFixedUpdates() => Run(_fixedUpdates, static c => c.FixedUpdate());

    internal void RunLateUpdates() => Run(_lateUpdates, static c => c.LateUpdate());

    /// <summary>Tells every live component of the scene (active or not) about a pause or a quit.</summary>
    internal void Broadcast(Action<Component> call)
    {
        foreach (var root in _roots.ToArray())
        {
            BroadcastIn(root, call);
        }
    }

    /// <summary>Destroys every object of the scene, as when it is unloaded.</summary>
    internal void Unload()
    {
        foreach (var root in _roots.ToArray())
        {
            Lifecycle.DestroyObject(root);
        }

        _starting.Clear();
        _updates.Clear();
        _fixedUpdates.Clear();
        _lateUpdates.Clear();
    }

    private void JoinFramePasses(Component component)
    {
        var hooks = component.Hooks;
        if ((hooks & HookSet.Update) != 0)
        {
            _updates.Add(component);
        }

        if ((hooks & HookSet.FixedUpdate) != 0)
        {
            _fixedUpdates.Add(component);
        }

        if ((hooks & HookSet.LateUpdate) != 0)
        {
            _lateUpdates.Add(component);
        }
    }

    private static void Run(DispatchList list, Action<Component> call)
    {
        list.Flush();
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component is { IsStarted: true } && component.IsActiveAndEnabled)
            {
                call(component);
            }
        }
    }

    private static void BroadcastIn(GameObject gameObject, Action<Component> call)
    {
        foreach (var component in gameObject.Components.ToArray())
        {
            if (!component.IsDestroyed && component.IsAwake)
            {
                call(component);
            }
        }

        foreach (var child in gameObject.Transform.Children.ToArray())
        {
            BroadcastIn(child.GameObject, call);
        }
    }

    private static GameObject? FindIn(Transform transform, string name, bool includeInactive)
    {
        if (!includeInactive && !transform.GameObject.ActiveInHierarchy)
        {
            return null;
        }

        if (transform.GameObject.Name == name)
        {
            return transform.GameObject;
        }

        foreach (var child in transform.Children)
        {
            var found = FindIn(child, name, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
