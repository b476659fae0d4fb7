using System.Collections;
using Engine.Physics;
using Engine.Routines;

namespace Engine;

/// <summary>
/// A piece of behaviour attached to a <see cref="GameObject"/>. The engine calls its hooks; game code overrides them.
/// </summary>
/// <remarks>
/// Lifecycle of one component:
/// <list type="number">
/// <item><c>Awake</c> once, when the component first sits on an object that is active in the hierarchy.
/// Components added together (a template's object, a scene) are all attached before the first Awake runs,
/// so Awake can look up its siblings.</item>
/// <item><c>OnEnable</c> after Awake, and again whenever the component becomes enabled on an active object.</item>
/// <item><c>Start</c> once, at step 3 of the first frame the component is active and enabled, before its first Update.</item>
/// <item><c>OnDisable</c> when it becomes disabled or its object inactive; <c>OnDestroy</c> once when destroyed
/// (after OnDisable), at the end of the frame the destroy was asked in.</item>
/// </list>
/// Order inside a frame (the host keeps it):
/// <list type="number">
/// <item>The input snapshot is taken; sound sources advance on real time; a background scene load makes progress.</item>
/// <item>Physics advances by the frame's game time in equal sub-steps of at most 0.02 s (none while the time scale is 0);
/// <c>FixedUpdate</c> runs before each sub-step; contacts found during a sub-step are dispatched after it
/// (<c>OnCollision*</c>, <c>OnTrigger*</c>), never from inside the solver.</item>
/// <item>A pointer press on a collider (not over the UI) calls <c>OnPointerDown</c>; then pending <c>Start</c> calls,
/// then <c>Update</c> of every active and enabled component, in the order they were added (kept objects first).</item>
/// <item>Routines and tweens: game-time ones on scaled time, real-time ones on unscaled time.</item>
/// <item><c>LateUpdate</c>.</item>
/// <item>Deferred work: destroyed objects leave, a requested scene switch takes effect.</item>
/// <item>Drawing (desktop host only): world cameras, post-processing, then the UI.</item>
/// </list>
/// Hooks a type does not override are never called, so an empty base costs nothing per frame; nor are the per-frame
/// hooks (<c>FixedUpdate</c>, <c>Update</c>, <c>LateUpdate</c>) of a component while it is <see cref="IsIdle"/>.
/// Changes made while a list is being walked (a component added in Update, an idle one woken) take effect at the next flush.
/// </remarks>
public abstract class Component
{
    private bool _enabled = true;
    private bool _idle;

    /// <summary>The object this component sits on; set before Awake and never changed.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    /// <summary>False once the component or its object has been destroyed (at the end of the frame of the request).</summary>
    public bool IsAlive => !IsDestroyed;

    /// <summary>Whether the hooks run: enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && IsAlive && GameObject.ActiveInHierarchy;

    /// <summary>Turning a component off calls OnDisable and stops its Update; on again calls OnEnable.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (GameObject.ActiveInHierarchy && IsAwake && !IsDestroyed)
            {
                if (value)
                {
                    Lifecycle.Enable(this);
                }
                else
                {
                    Lifecycle.Disable(this);
                }
            }
        }
    }

    /// <summary>
    /// An idle component gets no FixedUpdate, Update or LateUpdate, so it costs nothing per frame; its other hooks still
    /// run. A component with nothing to do per frame turns this on, and off again when work arrives: it then rejoins the
    /// per-frame passes at the place it had among the other components.
    /// </summary>
    protected internal bool IsIdle
    {
        get => _idle;
        set
        {
            if (_idle == value)
            {
                return;
            }

            _idle = value;
            if (IsEnableCalled)
            {
                GameObject.Scene.SetIdle(this, value);
            }
        }
    }

    internal bool IsAwake { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsEnableCalled { get; set; }

    internal bool IsDestroyed { get; set; }

    internal HookSet Hooks { get; set; }

    /// <summary>Place in its scene's per-frame passes: the order it was enabled in, kept while it is idle.</summary>
    internal long DispatchOrder { get; set; }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Starts a routine owned by this component's object: it ends when the object is deactivated or destroyed.
    /// The routine runs up to its first yield at once, then at step 4 of each frame.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine) => EngineRuntime.Current.Routines.Start(routine, GameObject);

    /// <summary>Stops a routine; stopping a finished or stopped one does nothing, and it is safe from inside the routine.</summary>
    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    /// <summary>Stops every routine that this component's object owns.</summary>
    public void StopAllRoutines() => EngineRuntime.Current.Routines.StopAll(GameObject);

    /// <summary>Destroys an object at the end of this frame, or after <paramref name="delay"/> game seconds.</summary>
    public static void Destroy(GameObject? target, float delay = 0f) => target?.Destroy(delay);

    /// <summary>Removes a component from its object at the end of this frame.</summary>
    public static void Destroy(Component? target)
    {
        if (target is { IsDestroyed: false })
        {
            EngineRuntime.Current.Scenes.RequestDestroy(target);
        }
    }

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>Runs before each physics sub-step, on game time.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>A solid contact of one of this object's colliders began; the collision is valid only during the call.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected internal virtual void OnCollisionStay(Collision collision)
    {
    }

    protected internal virtual void OnCollisionExit(Collision collision)
    {
    }

    /// <summary>Another collider began to overlap a trigger of this object, or this object's collider entered a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>The pointer was pressed on one of this object's colliders (not over the UI).</summary>
    protected internal virtual void OnPointerDown()
    {
    }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }
}
