using Engine.Mathematics;

namespace Engine;

/// <summary>
/// A thing in a scene: a name, tag, layer, active flag, a <see cref="Transform"/> and an ordered list of components.
/// Created objects join the running host's active scene as roots unless a parent is given.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    private int _layer;

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, parent?.GameObject.Scene ?? EngineRuntime.Current.Scenes.ActiveScene, parent)
    {
    }

    internal GameObject(string name, Scene scene, Transform? parent)
    {
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
        if (parent is null)
        {
            scene.AddRoot(this);
        }
        else
        {
            Transform.AttachTo(parent);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The layer number, 0 to 31 (see <see cref="Layers"/>).</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            Layers.CheckLayer(value);
            if (_layer != value)
            {
                _layer = value;
                LayerChanged?.Invoke(this);
            }
        }
    }

    public Transform Transform { get; }

    /// <summary>The scene the object lives in; changes only when it is kept across scene switches.</summary>
    public Scene Scene { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every parent active.</summary>
    public bool ActiveInHierarchy => _activeSelf && (Transform.Parent is null || Transform.Parent.GameObject.ActiveInHierarchy);

    /// <summary>False once destroyed (at the end of the frame the destroy was asked in).</summary>
    public bool IsAlive => !IsDestroyed;

    /// <summary>A destroy was asked for and has not run yet, or has run.</summary>
    public bool IsDestroyRequested { get; internal set; }

    internal bool IsDestroyed { get; set; }

    internal IReadOnlyList<Component> Components => _components;

    /// <summary>A component with a collision or trigger stay hook was ever added: contacts of its colliders may hear stays.</summary>
    internal bool HasStayHooks { get; private set; }

    /// <summary>Raised when <see cref="Layer"/> changes (the physics adapter re-filters the object's colliders).</summary>
    internal event Action<GameObject>? LayerChanged;

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>Activates or deactivates the object; components under it get OnEnable or OnDisable as their state changes.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        _activeSelf = value;
        if (wasActive != ActiveInHierarchy)
        {
            Lifecycle.HierarchyActivationChanged(this, ActiveInHierarchy);
        }
    }

    /// <summary>Adds a component and, on an active object, runs its Awake and OnEnable at once.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component of a type found at run time (for example through a type registry).</summary>
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.FullName} is not a concrete component type.", nameof(type));
        }

        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Adds an already built component; during a construction scope its Awake waits for the scope's end.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"The object \"{Name}\" was destroyed; nothing can be added to it.");
        }

        component.GameObject = this;
        component.Hooks = HookTable.For(component.GetType());
        if ((component.Hooks & HookTable.ContactHooks) != 0)
        {
            var firstStay = !HasStayHooks && (component.Hooks & (HookSet.CollisionStay | HookSet.TriggerStay)) != 0;
            HasStayHooks |= firstStay;
            // A dormant prototype, which a worker may be building, never meets a contact: only live objects make the world listen.
            if (!Scene.IsDormant)
            {
                EngineRuntime.Current.Physics.ContactListenerAdded(firstStay);
            }
        }

        _components.Add(component);
        Lifecycle.Attached(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Appends every live component of type <typeparamref name="T"/> on this object to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    public List<T> GetComponents<T>() where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results;
    }

    /// <summary>This object first, then its children depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        // By index: a foreach over the read-only list would box an enumerator for every object walked.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>This object first, then each parent up to the root.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Destroys the object and its children at the end of this frame, or after <paramref name="delay"/> game seconds.
    /// Asking twice runs the destroy once.</summary>
    public void Destroy(float delay = 0f)
    {
        Guard.NonNegative(delay);
        if (IsDestroyRequested)
        {
            return;
        }

        if (delay > 0f)
        {
            EngineRuntime.Current.Routines.Invoke(() => Destroy(), delay, realTime: false, owner: this);
            return;
        }

        IsDestroyRequested = true;
        EngineRuntime.Current.Scenes.RequestDestroy(this);
    }

    /// <summary>Finds an active object by name in the running host's scenes (the active one, then the kept one).</summary>
    public static GameObject? Find(string name) => EngineRuntime.Current.Scenes.Find(name);

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public override string ToString() => Name;
}
