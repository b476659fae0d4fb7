using System.Numerics;
using Engine.Mathematics;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Physics;

/// <summary>
/// Makes its object a physics body: the colliders on the object and below it (down to another Rigidbody) move with it.
/// The body is in the world while the component is enabled on an active object; the world writes the object's pose after
/// each sub-step, and a game move of the transform teleports the body. Units: metres, seconds, kilograms, degrees.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>Angular drag of a new body.</summary>
    public const float DefaultAngularDrag = 0.05f;

    private readonly List<Collider> _colliders = new(1);
    private readonly Body _body;
    private PhysicsWorld? _world;
    private RigidbodyType _type = RigidbodyType.Dynamic;
    private float _mass = 1f;
    private bool _autoMass;
    private float _gravityScale = 1f;
    private bool _simulated = true;
    private int _excludeLayers;
    private Vector2 _velocity;
    private float _angularVelocity;
    private bool _leaving;
    private bool _awakeBeforeStep;
    private BodyMove _move;

    public Rigidbody()
    {
        _body = new Body { Tag = this, AngularDamping = DefaultAngularDrag };
        _body.BodyType = AetherBodyType.Dynamic;
    }

    /// <summary>
    /// Dynamic, kinematic or static. Read back at once; asked for during a step or a contact dispatch, the body changes
    /// after that sub-step's dispatch. Contacts of the body end when it changes; a static body stops.
    /// </summary>
    public RigidbodyType BodyType
    {
        get => _type;
        set
        {
            if (!Enum.IsDefined(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Not a body type.");
            }

            _type = value;
            if (IsInWorld)
            {
                _world!.RequestBodyType(this);
            }
        }
    }

    /// <summary>Mass in kg (above 0). Kept across body-type and shape changes while <see cref="AutoMass"/> is off;
    /// while it is on, the mass is the colliders' density × area and setting it has no effect.</summary>
    public float Mass
    {
        get => _autoMass ? _body.Mass : _mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The mass must be a finite number above 0.");
            }

            if (!_autoMass)
            {
                _mass = value;
                ApplyMass();
            }
        }
    }

    /// <summary>The mass comes from the colliders' density × area. Switching it off keeps the mass the body had.</summary>
    public bool AutoMass
    {
        get => _autoMass;
        set
        {
            if (_autoMass == value)
            {
                return;
            }

            if (!value)
            {
                _mass = _body.Mass > 0f ? _body.Mass : 1f;
            }

            _autoMass = value;
            ApplyMass();
        }
    }

    /// <summary>Linear drag, 0 or more: the velocity loses drag × step of itself each sub-step.</summary>
    public float LinearDrag
    {
        get => _body.LinearDamping;
        set => _body.LinearDamping = Guard.NonNegative(value);
    }

    /// <summary>Angular drag, 0 or more, like <see cref="LinearDrag"/> for the spin.</summary>
    public float AngularDrag
    {
        get => _body.AngularDamping;
        set => _body.AngularDamping = Guard.NonNegative(value);
    }

    /// <summary>Factor on the world's gravity for this body; 0 floats, negative values fall upward.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = Guard.Finite(value);
            // The world's own gravity serves the common case; any other scale is applied as a force each sub-step.
            _body.IgnoreGravity = _gravityScale != 1f;
            _world?.RefreshPreparation(this);
            WakeUp();
        }
    }

    /// <summary>Linear velocity in m/s.</summary>
    public Vector2 Velocity
    {
        get => IsInWorld ? _body.LinearVelocity.ToNumerics() : _velocity;
        set
        {
            Guard.Finite(value);
            if (IsInWorld)
            {
                _body.LinearVelocity = value.ToAether();
            }
            else
            {
                _velocity = value;
            }
        }
    }

    /// <summary>Angular velocity in degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => (IsInWorld ? _body.AngularVelocity : _angularVelocity) * AetherMath.RadiansToDegrees;
        set
        {
            Guard.Finite(value);
            if (IsInWorld)
            {
                _body.AngularVelocity = value * AetherMath.DegreesToRadians;
            }
            else
            {
                _angularVelocity = value * AetherMath.DegreesToRadians;
            }
        }
    }

    /// <summary>World position of the body in metres; setting it teleports the body and its object.</summary>
    public Vector2 Position
    {
        get
        {
            if (IsInWorld)
            {
                return _body.Position.ToNumerics();
            }

            var position = Transform.Position;
            return new Vector2(position.X, position.Y);
        }
        set
        {
            Guard.Finite(value);
            if (IsInWorld)
            {
                _body.SetTransform(value.ToAether(), _body.Rotation);
                _world!.NoteChange();
                WakeUp();
            }

            Transform.SetPoseFromPhysics(value, Transform.Rotation);
        }
    }

    /// <summary>World rotation of the body in degrees.</summary>
    public float Rotation => IsInWorld ? _body.Rotation * AetherMath.RadiansToDegrees : Transform.Rotation;

    /// <summary>A body at rest falls asleep (it is not simulated) and wakes when touched, pushed or moved; a body out
    /// of the world counts as asleep.</summary>
    public bool IsSleeping => !IsInWorld || !_body.Awake;

    /// <summary>No rotation from contacts, forces or torques.</summary>
    public bool FreezeRotation
    {
        get => _body.FixedRotation;
        set
        {
            _body.FixedRotation = value;
            ApplyMass();
        }
    }

    /// <summary>Off: the body and its colliders take no part in the simulation or in queries, and keep their state.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            _simulated = value;
            if (IsInWorld)
            {
                _body.Enabled = value;
                _world!.NoteChange();
            }
        }
    }

    /// <summary>Layers (a bit mask, see <see cref="Layers"/>) that this body's colliders never touch, on top of the world's matrix.</summary>
    public int ExcludeLayers
    {
        get => _excludeLayers;
        set
        {
            _excludeLayers = value;
            foreach (var collider in _colliders)
            {
                collider.RefreshFilter();
            }
        }
    }

    internal Body Body => _body;

    internal bool IsInWorld => _world is not null;

    /// <summary>Colliders may join it: enabled, and not on its way out of the world.</summary>
    internal bool CanHostColliders => IsActiveAndEnabled && !_leaving;

    /// <summary>Place in the world's body list.</summary>
    internal int WorldIndex { get; set; } = -1;

    /// <summary>Place in the world's list of bodies that need <see cref="BeforeStep"/>; −1 when not in it.</summary>
    internal int PreparedIndex { get; set; } = -1;

    /// <summary>Gravity of a scaled body or a pending move: work before the next sub-step.</summary>
    internal bool NeedsPreparation => (_gravityScale != 1f && _gravityScale != 0f) || _move.IsPending;

    /// <summary>A moving body awake in the simulation: Aether's next step may move it.</summary>
    internal bool IsMoving => _body.Awake && _body.BodyType != AetherBodyType.Static && _body.Enabled;

    /// <summary>A body-type change waits in the world's queue.</summary>
    internal bool IsTypeChangeQueued { get; set; }

    /// <summary>A force in newtons at the centre of mass, for the next sub-step. Pushes, torques and moves have no
    /// effect while the body is out of the world.</summary>
    public void AddForce(Vector2 force)
    {
        Guard.Finite(force);
        if (!IsInWorld)
        {
            return;
        }

        var aetherForce = force.ToAether();
        var centre = _body.WorldCenter;
        _body.ApplyForce(ref aetherForce, ref centre);
    }

    /// <summary>An impulse in N·s at the centre of mass: the velocity changes at once by impulse / mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        Guard.Finite(impulse);
        if (!IsInWorld)
        {
            return;
        }

        _body.ApplyLinearImpulse(impulse.ToAether());
    }

    /// <summary>An impulse in N·s at a world point (metres): it also spins the body.</summary>
    public void AddImpulseAtPoint(Vector2 impulse, Vector2 point)
    {
        Guard.Finite(impulse);
        Guard.Finite(point);
        if (!IsInWorld)
        {
            return;
        }

        _body.ApplyLinearImpulse(impulse.ToAether(), point.ToAether());
    }

    /// <summary>A torque in N·m (counter-clockwise positive) for the next sub-step.</summary>
    public void AddTorque(float torque)
    {
        Guard.Finite(torque);
        if (!IsInWorld)
        {
            return;
        }

        _body.ApplyTorque(torque);
    }

    /// <summary>Moves the body to a world position (metres) over the next sub-step, pushing what is in the way; its
    /// velocity after the move is what it was before. A static body is placed there at the start of that sub-step.</summary>
    public void MovePosition(Vector2 position)
    {
        Guard.Finite(position);
        if (IsInWorld)
        {
            _move.SetPosition(position);
            _world!.RefreshPreparation(this);
        }
    }

    /// <summary>Turns the body to a world rotation (degrees) over the next sub-step, like <see cref="MovePosition"/>.</summary>
    public void MoveRotation(float rotation)
    {
        Guard.Finite(rotation);
        if (IsInWorld)
        {
            _move.SetRotation(rotation * AetherMath.DegreesToRadians);
            _world!.RefreshPreparation(this);
        }
    }

    /// <summary>Puts the body to sleep: it stops until something touches or pushes it.</summary>
    public void Sleep()
    {
        if (IsInWorld)
        {
            _body.Awake = false;
        }
    }

    public void WakeUp()
    {
        if (IsInWorld && _type != RigidbodyType.Static)
        {
            _body.Awake = true;
        }
    }

    protected internal override void OnEnable()
    {
        _world = EngineRuntime.Current.Physics;
        var position = Transform.Position;
        _body.Position = new Vector2(position.X, position.Y).ToAether();
        _body.Rotation = Transform.Rotation * AetherMath.DegreesToRadians;
        _world.AddRigidbody(this);
        ApplyBodyType();
        _body.LinearVelocity = _velocity.ToAether();
        _body.AngularVelocity = _angularVelocity;
        PhysicsTransformLink.Watch(Transform);
        GatherColliders();
    }

    protected internal override void OnDisable()
    {
        _leaving = true;
        _velocity = _body.LinearVelocity.ToNumerics();
        _angularVelocity = _body.AngularVelocity;
        var world = _world!;
        var leaving = world.ColliderScratch;
        leaving.Clear();
        leaving.AddRange(_colliders);
        foreach (var collider in leaving)
        {
            collider.LeaveHost();
        }

        // Colliders that stay (this component alone was switched off or removed) find another host.
        foreach (var collider in leaving)
        {
            if (collider.IsActiveAndEnabled && collider.World is not null && !collider.GameObject.IsDestroyRequested)
            {
                collider.JoinHost();
            }
        }

        leaving.Clear();
        _move = default;
        world.RemoveRigidbody(this);
        _world = null;
        _leaving = false;
    }

    /// <summary>Every collider this body carries now takes the material's friction and bounce.</summary>
    public void ApplyMaterial(PhysicsMaterial material)
    {
        foreach (var collider in _colliders)
        {
            collider.Friction = material.Friction;
            collider.Bounciness = material.Bounciness;
        }
    }

    internal void AddCollider(Collider collider) => _colliders.Add(collider);

    internal void RemoveCollider(Collider collider) => _colliders.Remove(collider);

    /// <summary>Aether recomputes mass from density whenever shapes or the body type change; put ours back.</summary>
    internal void ApplyMass()
    {
        _body.ResetMassData();
        if (_autoMass || _body.BodyType != AetherBodyType.Dynamic)
        {
            return;
        }

        // Scale the rotational inertia with the mass, so the shapes keep their spread.
        var densityMass = _body.Mass;
        var densityInertia = _body.Inertia;
        _body.Mass = _mass;
        if (densityInertia > 0f)
        {
            _body.Inertia = densityInertia * (_mass / densityMass);
        }
    }

    /// <summary>Gives the Aether body the asked-for type (the world calls this when it is safe).</summary>
    internal void ApplyBodyType()
    {
        IsTypeChangeQueued = false;
        var type = _type switch
        {
            RigidbodyType.Kinematic => AetherBodyType.Kinematic,
            RigidbodyType.Static => AetherBodyType.Static,
            _ => AetherBodyType.Dynamic,
        };
        if (_body.BodyType != type)
        {
            _body.BodyType = type;
            ApplyMass();
            _world?.NoteChange();
        }
    }

    /// <summary>Before a sub-step of <paramref name="step"/> seconds, for a body that <see cref="NeedsPreparation"/>:
    /// gravity of a scaled body, and a pending move.</summary>
    internal void BeforeStep(float step, Vector2 gravity)
    {
        _awakeBeforeStep = _body.Awake;
        if (_gravityScale != 1f && _gravityScale != 0f && _body.Awake && _body.BodyType == AetherBodyType.Dynamic)
        {
            var force = (gravity * (_gravityScale * _body.Mass)).ToAether();
            var centre = _body.WorldCenter;
            _body.ApplyForce(ref force, ref centre);
        }

        if (_move.IsPending)
        {
            // A static body is placed without waking.
            _world!.NoteChange();
            _move.Begin(_body, step, gravity * _gravityScale);
            _awakeBeforeStep = true;
        }
    }

    /// <summary>
    /// After a sub-step: end a move, and write the pose of a body that moved to its object. A body that was awake at
    /// the end of the last sub-step, or woke since, may have moved; the awake state is kept for the next sub-step, since
    /// only bodies with preparations read it before one. True when the body <see cref="IsMoving"/> after the step.
    /// </summary>
    internal bool AfterStep(ref ParentPlane plane)
    {
        if (_move.IsRunning)
        {
            _move.End(_body);
        }

        var awake = _body.Awake;
        if (_body.BodyType != AetherBodyType.Static && (_awakeBeforeStep || awake))
        {
            Transform.SetPoseFromPhysics(_body.Position.ToNumerics(), _body.Rotation * AetherMath.RadiansToDegrees, ref plane);
        }

        _awakeBeforeStep = awake;
        if (PreparedIndex >= 0 && !NeedsPreparation)
        {
            _world!.RefreshPreparation(this);
        }

        return IsMoving;
    }

    /// <summary>Game code moved, scaled or re-parented the object or a parent: teleport the body to the transform.</summary>
    internal void OnTransformChanged()
    {
        if (!IsInWorld)
        {
            return;
        }

        var position = Transform.Position;
        _body.SetTransform(new Vector2(position.X, position.Y).ToAether(), Transform.Rotation * AetherMath.DegreesToRadians);
        _world!.NoteChange();
        WakeUp();
    }

    private void GatherColliders()
    {
        var found = _world!.ColliderScratch;
        found.Clear();
        GameObject.GetComponentsInChildren(found);
        foreach (var collider in found)
        {
            if (collider.World is not null && collider.AttachedRigidbody != this && collider.FindHostRigidbody() == this)
            {
                collider.LeaveHost();
                collider.AttachTo(this);
            }
        }

        found.Clear();
    }
}
