/*
 * Builds the specs as scene objects and lets a headless host run them frame by frame. The
 * constructor registers a scene whose builder closes over the body list, then loads it by name so
 * that Build fills it. The instance owns the host, so its user must dispose it.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Physics;

namespace Benchmarks;

/// <summary>A benchmark scene as game objects with rigid bodies and colliders on a headless host: whole frames run,
/// so the cost includes the engine's frame around the physics step.</summary>
public sealed class PhysicsEngineWorld : IDisposable
{
    /// <summary>
    /// The frame time equals the bare world's step, so both sides simulate the same span: 600
    /// frames are 10 s.
    /// </summary>
    private readonly HeadlessHost _host = new(new HeadlessHostOptions { FrameTime = PhysicsBenchScenes.FrameTime });

    public PhysicsEngineWorld(IReadOnlyList<BenchBody> bodies)
    {
        _host.Runtime.Scenes.Register("Bench", _ => Build(bodies));
        _host.LoadScene("Bench");
    }

    public void RunFrames(int frames) => _host.RunFrames(frames);

    public void Dispose() => _host.Dispose();

    private static void Build(IReadOnlyList<BenchBody> bodies)
    {
        foreach (var spec in bodies)
        {
            var gameObject = new GameObject(spec.Shape.ToString());
            gameObject.Transform.Position = new Vector3(spec.Position, 0f);
            Collider collider = spec.Shape switch
            {
                BenchShape.Circle => gameObject.AddComponent<CircleCollider>(),
                BenchShape.Triangle => gameObject.AddComponent<PolygonCollider>(),
                _ => gameObject.AddComponent<BoxCollider>(),
            };
            switch (collider)
            {
                case CircleCollider circle:
                    circle.Radius = spec.Size.X;
                    break;
                case PolygonCollider polygon:
                    polygon.Points = spec.TrianglePoints;
                    break;
                case BoxCollider box:
                    box.Size = spec.Size;
                    break;
            }

            collider.Density = spec.Density;
            collider.Friction = BenchBody.Friction;
            // A static spec keeps its collider but gets no Rigidbody: Pyramid400 makes 401
            // colliders and 400 rigid bodies, the ground being the difference.
            if (!spec.IsStatic)
            {
                var body = gameObject.AddComponent<Rigidbody>();
                // Mass follows from the collider's density and shape, as in the bare world; a
                // fixed mass would change the motion on this side only.
                body.AutoMass = true;
                body.AngularDrag = BenchBody.AngularDrag;
                body.Velocity = spec.Velocity;
            }
        }
    }
}
