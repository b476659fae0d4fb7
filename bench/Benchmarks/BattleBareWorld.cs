using System.Numerics;
using Engine.Physics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Benchmarks;

/// <summary>
/// The game world's bodies in a plain Aether world, copied shape by shape and mass by mass as they stood when taken
/// (pose, velocity, asleep or awake), stepped once per frame; the birds are launched on the same frames with the same
/// gravity ramp, and the bodies the game let go are removed after the frames it let them go. The baseline the game's
/// cost per frame is measured against.
/// </summary>
public sealed class BattleBareWorld
{
    private const float Gravity = 9.81f;

    /// <summary>Seconds over which a launched bird's gravity returns, as the game's launch does.</summary>
    private const float GravityRampTime = 3f;

    private readonly World _world = new(new AetherVector2(0f, -Gravity));
    private readonly List<Body> _bodies = [];
    private readonly List<Body> _birds = [];
    private readonly float[] _launchedAt;
    private readonly (int BirdId, int Frame, Vector2 Position, Vector2 Velocity)[] _launches;
    private readonly BodyRemovals _removals;
    private int _frame;
    private int _nextRemoval;

    /// <param name="capture">The game world's bodies, the birds last, in launch order, and the frame they were taken
    /// after: launches and removals up to it are behind both worlds, and the launches still to come belong to the last birds.</param>
    /// <param name="removals">The bodies (places in the capture) the game lets go, and after which frames.</param>
    /// <param name="launches">When and how each bird flies; those of <see cref="BattleBenchScene"/> by default.</param>
    /// <param name="arrivals">Birds the game makes after the capture: each waits out of the world until its launch.</param>
    public BattleBareWorld(
        BodyCapture capture,
        BodyRemovals removals,
        IReadOnlyList<(int BirdId, int Frame, Vector2 Position, Vector2 Velocity)>? launches = null,
        IReadOnlyList<BodySpec>? arrivals = null)
    {
        _launches = [.. (launches ?? BattleBenchScene.Launches).Where(launch => launch.Frame > capture.Frame)];
        _removals = removals;
        _frame = capture.Frame;
        foreach (var spec in capture.Bodies)
        {
            _bodies.Add(Build(spec));
        }

        // Once every body stands, since building a body next to another wakes it.
        for (var i = 0; i < _bodies.Count; i++)
        {
            if (capture.Bodies[i].Type != RigidbodyType.Static)
            {
                _bodies[i].Awake = capture.Bodies[i].IsAwake;
            }
        }

        _birds.AddRange(_bodies.Where((_, i) => capture.Bodies[i].IsBird));
        foreach (var spec in arrivals ?? [])
        {
            var bird = Build(spec);
            bird.Enabled = false;
            _birds.Add(bird);
        }

        _birds.RemoveRange(0, _birds.Count - _launches.Length);
        _launchedAt = [.. _birds.Select(_ => -1f)];
    }

    /// <summary>The world's bodies in the order of the specs they were made from.</summary>
    public IReadOnlyList<Body> Bodies => _bodies;

    public World World => _world;

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _frame++;
            for (var bird = 0; bird < _birds.Count; bird++)
            {
                var (_, frame, position, velocity) = _launches[bird];
                if (frame == _frame)
                {
                    _birds[bird].Enabled = true;
                    _birds[bird].Position = new AetherVector2(position.X, position.Y);
                    _birds[bird].LinearVelocity = new AetherVector2(velocity.X, velocity.Y);
                    _launchedAt[bird] = _frame * BattleBenchScene.FrameTime;
                }

                RampGravity(bird);
            }

            _world.Step(BattleBenchScene.FrameTime);
            RemoveLetGo();
        }
    }

    /// <summary>Bodies not resting, for the set-up's note that both worlds start alike.</summary>
    public int AwakeBodies => _world.BodyList.Count(body => body.Awake && body.BodyType != BodyType.Static);

    private Body Build(BodySpec spec)
    {
        var body = _world.CreateBody(new AetherVector2(spec.Position.X, spec.Position.Y), spec.Rotation, spec.Type switch
        {
            RigidbodyType.Static => BodyType.Static,
            RigidbodyType.Kinematic => BodyType.Kinematic,
            _ => BodyType.Dynamic,
        });
        body.LinearDamping = spec.LinearDrag;
        body.AngularDamping = spec.AngularDrag;
        foreach (var shape in spec.Shapes)
        {
            var fixture = shape.Kind switch
            {
                ShapeKind.Circle => body.CreateCircle(shape.Size.X, 1f),
                ShapeKind.Polygon => body.CreatePolygon(new Vertices(shape.Points.Select(p => new AetherVector2(p.X, p.Y))), 1f),
                _ => body.CreateRectangle(shape.Size.X, shape.Size.Y, 1f, AetherVector2.Zero),
            };
            fixture.Friction = shape.Friction;
            fixture.Restitution = shape.Bounciness;
        }

        if (spec.Type == RigidbodyType.Dynamic)
        {
            body.Mass = spec.Mass;
        }

        body.Enabled = spec.IsSimulated;
        if (spec.Type != RigidbodyType.Static)
        {
            body.LinearVelocity = new AetherVector2(spec.Velocity.X, spec.Velocity.Y);
            body.AngularVelocity = spec.AngularVelocity;
        }

        return body;
    }

    /// <summary>The game destroys a body at the end of a frame: it takes part in that frame's step and no later one.</summary>
    private void RemoveLetGo()
    {
        var removals = _removals.Frames;
        for (; _nextRemoval < removals.Count && removals[_nextRemoval].Frame <= _frame; _nextRemoval++)
        {
            _world.Remove(_bodies[removals[_nextRemoval].Body]);
        }
    }

    /// <summary>
    /// A launched bird's gravity scale rises from 0 to 1 over three seconds: the missing part is pushed up as a force,
    /// and only while it is missing, so the bird can fall asleep with the blocks it lies on.
    /// </summary>
    private void RampGravity(int bird)
    {
        var body = _birds[bird];
        if (_launchedAt[bird] < 0f || body.World is null)
        {
            return;
        }

        var scale = ((_frame * BattleBenchScene.FrameTime) - _launchedAt[bird]) / GravityRampTime;
        if (scale < 1f)
        {
            body.ApplyForce(new AetherVector2(0f, body.Mass * Gravity * (1f - scale)));
        }
    }
}

public enum ShapeKind
{
    Box,
    Circle,
    Polygon,
}

/// <summary>One collider of a copied body, in the body's frame, scaled.</summary>
public sealed record ShapeSpec(ShapeKind Kind, Vector2 Size, Vector2[] Points, float Friction, float Bounciness);

/// <summary>One body of the game's world as the bare world rebuilds it.</summary>
/// <param name="Rotation">Radians.</param>
/// <param name="AngularVelocity">Radians per second.</param>
public sealed record BodySpec(
    Vector2 Position,
    float Rotation,
    Vector2 Velocity,
    float AngularVelocity,
    bool IsAwake,
    bool IsSimulated,
    RigidbodyType Type,
    float Mass,
    float LinearDrag,
    float AngularDrag,
    bool IsBird,
    ShapeSpec[] Shapes)
{
    private const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>The body of <paramref name="rigidbody"/> with the colliders on its object, scaled as they stand.</summary>
    public static BodySpec Of(Rigidbody rigidbody, bool isBird)
    {
        var shapes = rigidbody.GameObject.GetComponents<Collider>().Select(collider =>
        {
            var scale = Vector2.Abs(collider.Transform.LossyScale);
            return collider switch
            {
                CircleCollider circle => new ShapeSpec(ShapeKind.Circle, new Vector2(circle.Radius * scale.X), [], circle.Friction, circle.Bounciness),
                PolygonCollider polygon => new ShapeSpec(ShapeKind.Polygon, Vector2.Zero, [.. polygon.Points.Select(p => p * scale)], polygon.Friction, polygon.Bounciness),
                BoxCollider box => new ShapeSpec(ShapeKind.Box, box.Size * scale, [], box.Friction, box.Bounciness),
                _ => throw new InvalidOperationException($"No bare shape for {collider.GetType().Name}."),
            };
        }).ToArray();
        var position = rigidbody.Transform.Position;
        return new BodySpec(new Vector2(position.X, position.Y), rigidbody.Transform.Rotation * DegreesToRadians,
            rigidbody.Velocity, rigidbody.AngularVelocity * DegreesToRadians, !rigidbody.IsSleeping, rigidbody.Simulated,
            rigidbody.BodyType, rigidbody.Mass, rigidbody.LinearDrag, rigidbody.AngularDrag, isBird, shapes);
    }
}
