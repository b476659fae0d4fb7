using System.Numerics;
using Engine.Physics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Benchmarks;

/// <summary>
/// The battle scene's bodies in a plain Aether world, copied shape by shape and mass by mass from the game's world
/// after its set-up, stepped once per frame; the birds are launched on the same frames with the same gravity ramp.
/// The baseline the game's cost per frame is measured against.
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
    private readonly IReadOnlyList<(int BirdId, int Frame, Vector2 Position, Vector2 Velocity)> _launches;
    private int _frame;

    /// <param name="bodies">The game world's bodies, the waiting birds last, in launch order.</param>
    /// <param name="launches">When and how each bird flies; those of <see cref="BattleBenchScene"/> by default.</param>
    public BattleBareWorld(IReadOnlyList<BodySpec> bodies, IReadOnlyList<(int BirdId, int Frame, Vector2 Position, Vector2 Velocity)>? launches = null)
    {
        _launches = launches ?? BattleBenchScene.Launches;
        foreach (var spec in bodies)
        {
            var body = _world.CreateBody(new AetherVector2(spec.Position.X, spec.Position.Y), spec.Rotation, spec.IsStatic ? BodyType.Static : BodyType.Dynamic);
            _bodies.Add(body);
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

            if (!spec.IsStatic)
            {
                body.Mass = spec.Mass;
            }

            if (spec.IsBird)
            {
                _birds.Add(body);
            }
        }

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
                    _birds[bird].Position = new AetherVector2(position.X, position.Y);
                    _birds[bird].LinearVelocity = new AetherVector2(velocity.X, velocity.Y);
                    _launchedAt[bird] = _frame * BattleBenchScene.FrameTime;
                }

                RampGravity(bird);
            }

            _world.Step(BattleBenchScene.FrameTime);
        }
    }

    /// <summary>
    /// A launched bird's gravity scale rises from 0 to 1 over three seconds: the missing part is pushed up as a force,
    /// and only while it is missing, so the bird can fall asleep with the blocks it lies on.
    /// </summary>
    private void RampGravity(int bird)
    {
        if (_launchedAt[bird] < 0f)
        {
            return;
        }

        var scale = ((_frame * BattleBenchScene.FrameTime) - _launchedAt[bird]) / GravityRampTime;
        if (scale < 1f)
        {
            var body = _birds[bird];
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
public sealed record BodySpec(Vector2 Position, float Rotation, bool IsStatic, float Mass, float LinearDrag, float AngularDrag, bool IsBird, ShapeSpec[] Shapes)
{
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
        return new BodySpec(new Vector2(position.X, position.Y), rigidbody.Transform.Rotation * MathF.PI / 180f,
            rigidbody.BodyType == RigidbodyType.Static, rigidbody.Mass, rigidbody.LinearDrag, rigidbody.AngularDrag, isBird, shapes);
    }
}
