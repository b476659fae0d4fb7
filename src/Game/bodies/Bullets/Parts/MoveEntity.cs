using System.Numerics;
using Bullet.Entity;
using Bullet.Enum;
using Engine;
using Engine.Physics;
using Level.Util;

namespace Bullet.Entity.Common;

/// <summary>
/// Moves its bullet every physics step at the bullet's speed, in <see cref="moveDirection"/>; with
/// <see cref="isTrack"/> it turns the bullet toward the nearest pig every half second. A bullet without attributes or
/// with speed 0 stands still.
/// </summary>
public sealed class MoveEntity : BulletPartEntity
{
    /// <summary>Seconds between two turns toward the nearest pig.</summary>
    public const float TrackInterval = 0.5f;

    public MoveDirection moveDirection;

    /// <summary>Turn toward the nearest pig while moving.</summary>
    public bool isTrack;

    private float _trackTimer;
    private Rigidbody? _rigidbody;

    /// <summary>The pig tracked last; none before the first turn or without pigs.</summary>
    public Pig.Entity.PigEntity? TrackedBody { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _rigidbody = GetComponent<Rigidbody>();
    }

    protected override void FixedUpdate()
    {
        if (bulletEntity?.attr is not { bulletSpeed: > 0f } attr)
        {
            return;
        }

        var step = EngineRuntime.Current.Physics.SubStepTime;
        if (isTrack)
        {
            Track(bulletEntity, step);
        }

        var offset = Direction() * (attr.bulletSpeed * step);
        if (offset == Vector2.Zero)
        {
            return;
        }

        var position = Transform.Position;
        if (_rigidbody is not null)
        {
            _rigidbody.MovePosition(_rigidbody.Position + offset);
        }
        else
        {
            Transform.Position = new Vector3(position.X + offset.X, position.Y + offset.Y, position.Z);
        }
    }

    private void Track(BulletEntity bullet, float step)
    {
        _trackTimer += step;
        if (_trackTimer <= TrackInterval)
        {
            return;
        }

        _trackTimer = 0f;
        var at = Transform.Position;
        TrackedBody = LevelUtils.GetNearestPig(at.X, at.Y, -1);
        if (TrackedBody is { } pig)
        {
            bullet.RotationToTarget(pig.Position);
        }
    }

    /// <summary>The unit direction of this step; zero for a value outside the enum.</summary>
    private Vector2 Direction() => moveDirection switch
    {
        MoveDirection.Front => Facing(),
        MoveDirection.Back => -Facing(),
        MoveDirection.Left => -Vector2.UnitX,
        MoveDirection.Right => Vector2.UnitX,
        MoveDirection.Up => Vector2.UnitY,
        MoveDirection.Down => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    private Vector2 Facing() => Transform.TransformDirection(Vector2.UnitX);
}
