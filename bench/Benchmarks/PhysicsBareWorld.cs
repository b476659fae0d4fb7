/*
 * Turns each spec into one Aether body with a single fixture, in list order, then advances the
 * world by one fixed step per frame with no engine work around it. The comparison holds only while
 * shapes, density, friction and damping match what PhysicsEngineWorld builds from the same list.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Benchmarks;

/// <summary>A benchmark scene in a plain Aether world, stepped once per frame: the cost the engine's layer is measured against.</summary>
public sealed class PhysicsBareWorld
{
    private readonly World _world = new(new AetherVector2(0f, -9.81f));

    public PhysicsBareWorld(IReadOnlyList<BenchBody> bodies)
    {
        foreach (var spec in bodies)
        {
            var body = _world.CreateBody(new AetherVector2(spec.Position.X, spec.Position.Y), 0f, spec.IsStatic ? BodyType.Static : BodyType.Dynamic);
            body.AngularDamping = BenchBody.AngularDrag;
            // A circle takes Size.X as its radius, so 0.6 makes a ball 1.2 m wide, while a box
            // takes its full width and height.
            var fixture = spec.Shape switch
            {
                BenchShape.Circle => body.CreateCircle(spec.Size.X, spec.Density),
                BenchShape.Triangle => body.CreatePolygon(new Vertices(spec.TrianglePoints.Select(p => new AetherVector2(p.X, p.Y))), spec.Density),
                _ => body.CreateRectangle(spec.Size.X, spec.Size.Y, spec.Density, AetherVector2.Zero),
            };
            fixture.Friction = BenchBody.Friction;
            body.LinearVelocity = new AetherVector2(spec.Velocity.X, spec.Velocity.Y);
        }
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _world.Step(PhysicsBenchScenes.FrameTime);
        }
    }
}
