using System.Numerics;
using Engine.Mathematics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Engine.Physics;

/// <summary>
/// A shape on an object. It belongs to the nearest enabled <see cref="Rigidbody"/> on its object or a parent and moves
/// with it; without one it is a piece of static scenery. Its layer is its object's layer. It is in the world while it is
/// enabled on an active object; every setting can change at run time (shape changes rebuild the shape at once).
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Friction of a new collider (the usual default material).</summary>
    public const float DefaultFriction = 0.4f;

    private static int _lastId;

    private readonly List<Fixture> _fixtures = new(1);
    private readonly Action<GameObject> _onLayerChanged;
    private Body? _staticBody;
    private Matrix3x2 _shapeToBody;
    private Vector2 _offset;
    private bool _isTrigger;
    private float _friction = DefaultFriction;
    private float _bounciness;
    private float _density = 1f;

    private protected Collider()
    {
        Id = Interlocked.Increment(ref _lastId);
        _onLayerChanged = _ => RefreshFilter();
    }

    /// <summary>Shifts the shape in the collider's local space, in metres.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = Guard.Finite(value);
            Rebuild();
        }
    }

    /// <summary>A trigger reports overlaps (<c>OnTrigger*</c>) and pushes nothing. Switching rebuilds the shape, so
    /// current contacts end and begin again as the new kind.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                _isTrigger = value;
                Rebuild();
            }
        }
    }

    /// <summary>Coulomb friction, 0 or more; two colliders mix as the square root of the product.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = Guard.NonNegative(value);
            RefreshMaterial();
        }
    }

    /// <summary>Restitution, 0 (no bounce) or more; two colliders mix as the larger of the two.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = Guard.NonNegative(value);
            RefreshMaterial();
        }
    }

    /// <summary>kg per m²; gives the body its mass when <see cref="Rigidbody.AutoMass"/> is on, and always spreads the
    /// mass over the shapes (centre of mass, rotational inertia).</summary>
    public float Density
    {
        get => _density;
        set
        {
            _density = Guard.NonNegative(value);
            foreach (var fixture in _fixtures)
            {
                fixture.Shape.Density = _density;
            }

            AttachedRigidbody?.ApplyMass();
        }
    }

    /// <summary>The body this shape moves with; null while it acts as static scenery or is out of the world.</summary>
    public Rigidbody? AttachedRigidbody { get; private set; }

    /// <summary>The world box around the shape; a zero-size box at the object's position while it has no shape in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds? result = null;
            foreach (var fixture in _fixtures)
            {
                fixture.Body.GetTransform(out var pose);
                var shape = fixture.Shape;
                var skin = shape is CircleShape ? 0f : shape.Radius;
                for (var child = 0; child < shape.ChildCount; child++)
                {
                    shape.ComputeAABB(out AABB box, ref pose, child);
                    var bounds = new Bounds(box.LowerBound.ToNumerics() + new Vector2(skin), box.UpperBound.ToNumerics() - new Vector2(skin));
                    result = result is { } sum ? sum.Union(bounds) : bounds;
                }
            }

            var position = Transform.Position;
            return result ?? new Bounds(new Vector2(position.X, position.Y), new Vector2(position.X, position.Y));
        }
    }

    /// <summary>Unique per collider in the process; orders contact pairs.</summary>
    internal int Id { get; }

    /// <summary>The world this collider is registered with; null while it is disabled or its object inactive.</summary>
    internal PhysicsWorld? World { get; private set; }

    /// <summary>Place in the world's collider list.</summary>
    internal int WorldIndex { get; set; } = -1;

    /// <summary>Scratch marks of a running query, so each collider is reported once.</summary>
    internal int QueryStamp { get; set; }

    internal int QueryIndex { get; set; }

    /// <summary>The shape sits on a body (its Rigidbody's or its own static one).</summary>
    internal bool IsHosted { get; private set; }

    internal IReadOnlyList<Fixture> Fixtures => _fixtures;

    /// <summary>The velocity of the body the shape moves with, in m/s; zero for static scenery.</summary>
    internal Vector2 BodyVelocity => AttachedRigidbody?.Velocity ?? Vector2.Zero;

    /// <summary>Adds the shapes of this collider, in the host body's local space (metres), with the given density.</summary>
    /// <param name="shapeToBody">Collider-local to body-local points (the object's scale included).</param>
    internal abstract void BuildShapes(in Matrix3x2 shapeToBody, float density, List<Shape> shapes);

    /// <summary>Refuses a missing point list or one with a point that is not finite (points in metres).</summary>
    private protected static void CheckPoints(Vector2[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        foreach (var point in value)
        {
            Guard.Finite(point, nameof(value));
        }
    }

    protected internal override void OnEnable()
    {
        World = EngineRuntime.Current.Physics;
        World.AddCollider(this);
        GameObject.LayerChanged += _onLayerChanged;
        PhysicsTransformLink.Watch(Transform);
        JoinHost();
    }

    protected internal override void OnDisable()
    {
        LeaveHost();
        GameObject.LayerChanged -= _onLayerChanged;
        World!.RemoveCollider(this);
        World = null;
    }

    /// <summary>Puts the shape on the nearest enabled Rigidbody at or above this object, or on a static body of its own.
    /// A Rigidbody that has not entered the world yet gathers its colliders when it does.</summary>
    internal void JoinHost()
    {
        var rigidbody = FindHostRigidbody();
        if (rigidbody is null)
        {
            AttachTo(null);
        }
        else if (rigidbody.IsInWorld)
        {
            AttachTo(rigidbody);
        }
    }

    internal void AttachTo(Rigidbody? rigidbody)
    {
        var world = World!;
        AttachedRigidbody = rigidbody;
        IsHosted = true;
        Body body;
        if (rigidbody is null)
        {
            _staticBody ??= new Body();
            var position = Transform.Position;
            _staticBody.Position = new Vector2(position.X, position.Y).ToAether();
            _staticBody.Rotation = Transform.Rotation * AetherMath.DegreesToRadians;
            world.Aether.Add(_staticBody);
            body = _staticBody;
        }
        else
        {
            body = rigidbody.Body;
            rigidbody.AddCollider(this);
        }

        BuildFixtures(body);
        rigidbody?.ApplyMass();
    }

    /// <summary>Takes the shape off its body. Exit events recorded on the way still name the body it had.</summary>
    internal void LeaveHost()
    {
        if (!IsHosted)
        {
            return;
        }

        IsHosted = false;
        RemoveFixtures();
        var rigidbody = AttachedRigidbody;
        AttachedRigidbody = null;
        if (rigidbody is null)
        {
            World!.Aether.Remove(_staticBody!);
        }
        else
        {
            rigidbody.RemoveCollider(this);
            rigidbody.ApplyMass();
        }
    }

    /// <summary>The object or a parent was moved, scaled or re-parented by game code: follow it.</summary>
    internal void OnTransformChanged()
    {
        if (!IsHosted)
        {
            return;
        }

        if (FindHostRigidbody() != AttachedRigidbody)
        {
            LeaveHost();
            JoinHost();
            return;
        }

        if (AttachedRigidbody is null)
        {
            var position = Transform.Position;
            _staticBody!.SetTransform(new Vector2(position.X, position.Y).ToAether(), Transform.Rotation * AetherMath.DegreesToRadians);
            World!.NoteChange();
        }

        if (!NearlyEqual(ShapeToBody(), _shapeToBody))
        {
            Rebuild();
        }
    }

    /// <summary>The object's layer, the world's matrix or the body's excluded layers changed.</summary>
    internal void RefreshFilter()
    {
        if (_fixtures.Count == 0)
        {
            return;
        }

        var layer = GameObject.Layer;
        var categories = (Category)(1 << layer);
        var collidesWith = (Category)(World!.CollisionMaskOf(layer) & ~(AttachedRigidbody?.ExcludeLayers ?? 0));
        foreach (var fixture in _fixtures)
        {
            fixture.CollisionCategories = categories;
            fixture.CollidesWith = collidesWith;
        }

        World.NoteChange();
    }

    /// <summary>Builds the shape again after a change of its definition or of the object's scale.</summary>
    private protected void Rebuild()
    {
        if (!IsHosted)
        {
            return;
        }

        var body = AttachedRigidbody?.Body ?? _staticBody!;
        RemoveFixtures();
        BuildFixtures(body);
        AttachedRigidbody?.ApplyMass();
    }

    private void BuildFixtures(Body body)
    {
        _shapeToBody = ShapeToBody();
        var shapes = World!.ShapeScratch;
        shapes.Clear();
        BuildShapes(_shapeToBody, _density, shapes);
        foreach (var shape in shapes)
        {
            var fixture = new Fixture(shape)
            {
                Tag = this,
                IsSensor = _isTrigger,
                Friction = _friction,
                Restitution = _bounciness,
            };
            body.Add(fixture);
            _fixtures.Add(fixture);
        }

        shapes.Clear();
        RefreshFilter();
    }

    private void RemoveFixtures()
    {
        foreach (var fixture in _fixtures)
        {
            fixture.Body.Remove(fixture);
        }

        _fixtures.Clear();
    }

    /// <summary>Friction and restitution are mixed per contact when it is made; mix the current ones again.</summary>
    private void RefreshMaterial()
    {
        foreach (var fixture in _fixtures)
        {
            fixture.Friction = _friction;
            fixture.Restitution = _bounciness;
            for (var edge = fixture.Body.ContactList; edge is not null; edge = edge.Next)
            {
                Contact contact = edge.Contact;
                if (contact.FixtureA == fixture || contact.FixtureB == fixture)
                {
                    contact.ResetFriction();
                    contact.ResetRestitution();
                }
            }
        }
    }

    /// <summary>Collider-local points to the host body's local space: the body sits at its object's world position and
    /// rotation, so everything else of the transforms (scale, mirroring, a child's offset) goes into the shape.</summary>
    private Matrix3x2 ShapeToBody()
    {
        var host = AttachedRigidbody?.Transform ?? Transform;
        var position = host.Position;
        var worldToBody = Matrix3x2.CreateTranslation(-position.X, -position.Y)
            * Matrix3x2.CreateRotation(-host.Rotation * AetherMath.DegreesToRadians);
        return Transform.WorldMatrix * worldToBody;
    }

    /// <summary>The nearest Rigidbody on this object or a parent that may hold it; null: the collider is static.</summary>
    internal Rigidbody? FindHostRigidbody()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody { CanHostColliders: true } rigidbody)
                {
                    return rigidbody;
                }
            }
        }

        return null;
    }

    private static bool NearlyEqual(in Matrix3x2 a, in Matrix3x2 b)
    {
        const float tolerance = 1e-5f;
        return MathF.Abs(a.M11 - b.M11) < tolerance && MathF.Abs(a.M12 - b.M12) < tolerance
            && MathF.Abs(a.M21 - b.M21) < tolerance && MathF.Abs(a.M22 - b.M22) < tolerance
            && MathF.Abs(a.M31 - b.M31) < tolerance && MathF.Abs(a.M32 - b.M32) < tolerance;
    }
}
