using System.Numerics;
using Engine.Mathematics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// The host's 2D world over Aether: 1 unit = 1 metre, gravity (0, −9.81), Aether's default 8 velocity and 3 position
/// iterations. It steps at step 2 of the frame in equal sub-steps of at most <see cref="MaximumSubStep"/> game seconds
/// (none while the time scale is 0), whose length changes from the last by a bounded ratio (<see cref="SubStepCutter"/>).
/// Around each sub-step: FixedUpdate, the bodies' gravity scales and moves, the Aether step, the poses written back to
/// the objects, then the contacts recorded during the step dispatched to components.
/// A sub-step in which no body is awake and nothing was changed by hand since Aether's last step of the same length is
/// not handed to Aether: such a step would leave every body, contact and the solver's warm start as they are.
/// Queries see the world as the last sub-step left it. Bad numbers are refused with an
/// <see cref="ArgumentOutOfRangeException"/> before anything changes.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>The longest sub-step, in game seconds.</summary>
    public const float MaximumSubStep = 0.02f;

    private readonly World _aether;
    private readonly LayerMatrix _layers = new();
    private readonly ContactTracker _tracker;
    private readonly ContactDispatcher _dispatcher;
    private readonly PhysicsQueries _queries;
    private readonly List<Rigidbody> _rigidbodies = new();
    private readonly List<Rigidbody> _prepared = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<Rigidbody> _queuedTypeChanges = new();
    private readonly List<Collider> _pointerHits = new();
    private bool _dispatching;
    private WorldRest _rest;
    private SubStepCutter _cutter;

    public PhysicsWorld()
    {
        _aether = new World(Gravity.ToAether());
        _tracker = new ContactTracker(_aether);
        _dispatcher = new ContactDispatcher(_tracker);
        _queries = new PhysicsQueries(_aether);
        _aether.BodyAdded += (_, _) => NoteChange();
        _aether.BodyRemoved += (_, _) => NoteChange();
        _aether.FixtureAdded += (_, _, _) => NoteChange();
        _aether.FixtureRemoved += (_, _, _) => NoteChange();
    }

    /// <summary>m/s².</summary>
    public Vector2 Gravity { get; } = new(0f, -9.81f);

    /// <summary>Whether queries and pointer presses report trigger colliders.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Game seconds of the sub-step being run (or last run): the step that FixedUpdate prepares.</summary>
    public float SubStepTime { get; private set; } = MaximumSubStep;

    internal World Aether => _aether;

    /// <summary>A step or a contact dispatch is running: body-type changes wait until it ends.</summary>
    internal bool IsBusy => _dispatching || _aether.IsLocked;

    /// <summary>Scratch for building shapes; emptied after each use.</summary>
    internal List<Shape> ShapeScratch { get; } = new();

    /// <summary>Scratch for walking colliders while they change hosts; emptied after each use.</summary>
    internal List<Collider> ColliderScratch { get; } = new();

    /// <summary>Whether colliders on layers <paramref name="a"/> and <paramref name="b"/> touch (both directions).
    /// Current contacts between them end at the next sub-step when switched off.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        Layers.CheckLayer(a);
        Layers.CheckLayer(b);
        if (!_layers.Set(a, b, collide))
        {
            return;
        }

        foreach (var collider in _colliders)
        {
            var layer = collider.GameObject.Layer;
            if (layer == a || layer == b)
            {
                collider.RefreshFilter();
            }
        }
    }

    public bool GetLayerCollision(int a, int b)
    {
        Layers.CheckLayer(a);
        Layers.CheckLayer(b);
        return _layers.Get(a, b);
    }

    /// <summary>Colliders touching the circle (centre and radius in metres), once each, into <paramref name="results"/> (cleared first).</summary>
    public int OverlapCircle(Vector2 centre, float radius, List<Collider> results, int layerMask = Layers.AllMask)
    {
        Guard.Finite(centre);
        Guard.NonNegative(radius);
        return _queries.OverlapCircle(centre, radius, results, layerMask, QueriesHitTriggers);
    }

    public List<Collider> OverlapCircle(Vector2 centre, float radius, int layerMask = Layers.AllMask)
    {
        var results = new List<Collider>();
        OverlapCircle(centre, radius, results, layerMask);
        return results;
    }

    /// <summary>Colliders touching the box (centre and size in metres, turned by <paramref name="angle"/> degrees), once each.</summary>
    public int OverlapBox(Vector2 centre, Vector2 size, float angle, List<Collider> results, int layerMask = Layers.AllMask)
    {
        Guard.Finite(centre);
        Guard.NonNegative(size.X, nameof(size));
        Guard.NonNegative(size.Y, nameof(size));
        Guard.Finite(angle);
        return _queries.OverlapBox(centre, size, angle * AetherMath.DegreesToRadians, results, layerMask, QueriesHitTriggers);
    }

    public List<Collider> OverlapBox(Vector2 centre, Vector2 size, float angle, int layerMask = Layers.AllMask)
    {
        var results = new List<Collider>();
        OverlapBox(centre, size, angle, results, layerMask);
        return results;
    }

    /// <summary>Colliders whose shape holds the world point; edge chains hold no point.</summary>
    public int OverlapPoint(Vector2 point, List<Collider> results, int layerMask = Layers.AllMask)
    {
        Guard.Finite(point);
        return _queries.OverlapPoint(point, results, layerMask, QueriesHitTriggers);
    }

    public List<Collider> OverlapPoint(Vector2 point, int layerMask = Layers.AllMask)
    {
        var results = new List<Collider>();
        OverlapPoint(point, results, layerMask);
        return results;
    }

    /// <summary>
    /// Every collider a ray from <paramref name="origin"/> along <paramref name="direction"/> (any length) enters within
    /// <paramref name="distance"/> metres, nearest first, one hit per collider, into <paramref name="results"/> (cleared first).
    /// A collider the ray starts inside is not reported; a zero direction or distance finds nothing.
    /// </summary>
    public int Raycast(Vector2 origin, Vector2 direction, float distance, List<RaycastHit> results, int layerMask = Layers.AllMask)
    {
        Guard.Finite(origin);
        Guard.Finite(direction);
        Guard.NonNegative(distance);
        var length = direction.Length();
        if (length < AetherMath.SmallestExtent * AetherMath.SmallestExtent || distance == 0f)
        {
            results.Clear();
            return 0;
        }

        return _queries.Raycast(origin, direction / length, distance, results, layerMask, QueriesHitTriggers);
    }

    public List<RaycastHit> Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask = Layers.AllMask)
    {
        var results = new List<RaycastHit>();
        Raycast(origin, direction, distance, results, layerMask);
        return results;
    }

    /// <summary>
    /// A press of the pointer at a world point (metres): <c>OnPointerDown</c> reaches the object of the collider under the
    /// point nearest the camera (lowest world z; the first found among equals), and its Rigidbody's object when that is
    /// another one. The host calls it for a left press that is not over the UI.
    /// </summary>
    public void DispatchPointerPress(Vector2 worldPoint)
    {
        Guard.Finite(worldPoint);
        OverlapPoint(worldPoint, _pointerHits);
        Collider? top = null;
        var topZ = float.PositiveInfinity;
        foreach (var collider in _pointerHits)
        {
            var z = collider.Transform.Position.Z;
            if (z < topZ)
            {
                top = collider;
                topZ = z;
            }
        }

        _pointerHits.Clear();
        if (top is not null)
        {
            ContactDispatcher.DeliverPointerDown(top);
        }
    }

    /// <summary>Step 2 of the frame: advance by <paramref name="gameDelta"/> game seconds in equal sub-steps (a very
    /// short frame's time waits for the next frame); <paramref name="beforeSubStep"/> (the FixedUpdate pass) runs before each.</summary>
    internal void Simulate(float gameDelta, Action beforeSubStep)
    {
        Guard.NonNegative(gameDelta);
        if (gameDelta == 0f)
        {
            return;
        }

        var steps = _cutter.Cut(gameDelta, out var step);
        for (var i = 0; i < steps; i++)
        {
            SubStepTime = step;
            beforeSubStep();
            Step(step);
        }
    }

    /// <summary>One sub-step of <paramref name="step"/> game seconds, then its contacts go out.</summary>
    internal void Step(float step)
    {
        // Most bodies need nothing before a step; walking only those that do keeps a field at rest cheap.
        for (var i = 0; i < _prepared.Count; i++)
        {
            _prepared[i].BeforeStep(step, Gravity);
        }

        if (!_rest.Holds(step, _rigidbodies))
        {
            _aether.Step(step);
            var awake = false;
            var plane = default(ParentPlane);
            for (var i = 0; i < _rigidbodies.Count; i++)
            {
                awake |= _rigidbodies[i].AfterStep(ref plane);
            }

            _rest.Stepped(step, awake);
        }

        _dispatching = true;
        try
        {
            _dispatcher.Dispatch();
        }
        finally
        {
            _dispatching = false;
        }

        ApplyQueuedTypeChanges();
    }

    internal int CollisionMaskOf(int layer) => _layers.MaskOf(layer);

    /// <summary>Game code changed what Aether's next step acts on even while every body sleeps: a body or shape came
    /// or went, was placed by hand, switched on or off, changed type or filter.</summary>
    internal void NoteChange() => _rest.Changed();

    /// <summary>A component with a contact hook was added; <paramref name="firstStayOnObject"/>: the first with a stay
    /// hook on its object.</summary>
    internal void ContactListenerAdded(bool firstStayOnObject)
    {
        _tracker.Listen();
        if (firstStayOnObject)
        {
            _tracker.StayListenerAdded();
        }
    }

    /// <summary>Applies a body-type change now, or after the running step or dispatch.</summary>
    internal void RequestBodyType(Rigidbody rigidbody)
    {
        if (!IsBusy)
        {
            rigidbody.ApplyBodyType();
        }
        else if (!rigidbody.IsTypeChangeQueued)
        {
            rigidbody.IsTypeChangeQueued = true;
            _queuedTypeChanges.Add(rigidbody);
        }
    }

    /// <summary>Puts the body in the Aether world, enabled while it gets its proxies (Aether makes them for any body it
    /// adds), then simulated or not as asked.</summary>
    internal void AddRigidbody(Rigidbody rigidbody)
    {
        var body = rigidbody.Body;
        body.Enabled = true;
        _aether.Add(body);
        body.Enabled = rigidbody.Simulated;
        rigidbody.WorldIndex = _rigidbodies.Count;
        _rigidbodies.Add(rigidbody);
        RefreshPreparation(rigidbody);
    }

    internal void RemoveRigidbody(Rigidbody rigidbody)
    {
        _aether.Remove(rigidbody.Body);
        rigidbody.IsTypeChangeQueued = false;
        RemoveAt(_rigidbodies, rigidbody.WorldIndex, static (moved, index) => moved.WorldIndex = index);
        rigidbody.WorldIndex = -1;
        if (rigidbody.PreparedIndex >= 0)
        {
            RemoveAt(_prepared, rigidbody.PreparedIndex, static (moved, index) => moved.PreparedIndex = index);
            rigidbody.PreparedIndex = -1;
        }
    }

    /// <summary>The body joins or leaves the bodies walked before each sub-step, as it needs.</summary>
    internal void RefreshPreparation(Rigidbody rigidbody)
    {
        var needs = rigidbody.NeedsPreparation;
        if (needs && rigidbody.PreparedIndex < 0)
        {
            rigidbody.PreparedIndex = _prepared.Count;
            _prepared.Add(rigidbody);
        }
        else if (!needs && rigidbody.PreparedIndex >= 0)
        {
            RemoveAt(_prepared, rigidbody.PreparedIndex, static (moved, index) => moved.PreparedIndex = index);
            rigidbody.PreparedIndex = -1;
        }
    }

    internal void AddCollider(Collider collider)
    {
        collider.WorldIndex = _colliders.Count;
        _colliders.Add(collider);
    }

    internal void RemoveCollider(Collider collider)
    {
        RemoveAt(_colliders, collider.WorldIndex, static (moved, index) => moved.WorldIndex = index);
        collider.WorldIndex = -1;
    }

    private void ApplyQueuedTypeChanges()
    {
        // Applying may end contacts; those ends are dispatched after the next sub-step.
        for (var i = 0; i < _queuedTypeChanges.Count; i++)
        {
            var rigidbody = _queuedTypeChanges[i];
            if (rigidbody.IsTypeChangeQueued && rigidbody.IsInWorld)
            {
                rigidbody.ApplyBodyType();
            }
        }

        _queuedTypeChanges.Clear();
    }

    /// <summary>Removes by moving the last item into the hole; <paramref name="reindex"/> tells the moved item its place.</summary>
    private static void RemoveAt<T>(List<T> list, int index, Action<T, int> reindex)
    {
        var last = list[^1];
        list[index] = last;
        reindex(last, index);
        list.RemoveAt(list.Count - 1);
    }
}
