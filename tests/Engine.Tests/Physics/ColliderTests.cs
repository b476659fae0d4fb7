/*
 * Checks colliders by their effects: which points they refuse, where balls rest or bounce, which
 * bounds and overlaps they report, and which components a pointer press reaches. Each test creates
 * its objects in the callback of PhysicsScene.Load, runs frames where motion matters, and then
 * reads positions, velocities or fixtures. The locals that the callback assigns start as null! and
 * can be used only after Load has returned.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// xUnit does not run the tests of one collection side by side. The objects here are created
/// without naming a scene, so two scenes loaded at once could get mixed up.
/// </summary>
[Collection(PhysicsCollection.Name)]
public sealed class ColliderTests
{
    /// <summary>
    /// Too few points for an outline; three points on the line y = 0, which enclose nothing; and an
    /// order whose first edge, (0,0) to (1,1), crosses the third, (1,0) to (0,1), at (0.5, 0.5).
    /// </summary>
    public static TheoryData<string, Vector2[]> BadPolygons => new()
    {
        { "two points", [Vector2.Zero, Vector2.UnitX] },
        { "no area", [Vector2.Zero, Vector2.UnitX, new Vector2(2f, 0f)] },
        { "crossing edges", [Vector2.Zero, new Vector2(1f, 1f), new Vector2(1f, 0f), new Vector2(0f, 1f)] },
    };

    [Theory]
    [MemberData(nameof(BadPolygons))]
    public void A_polygon_that_is_not_a_simple_outline_is_refused_and_the_old_one_kept(string label, Vector2[] points)
    {
        PolygonCollider polygon = null!;
        using var scene = PhysicsScene.Load(() => polygon = new GameObject("Polygon").AddComponent<PolygonCollider>());
        var before = polygon.Points;

        // Throws wants exactly ArgumentException, not the ArgumentOutOfRangeException that a point
        // with a NaN gets.
        Assert.Throws<ArgumentException>(() => polygon.Points = points);

        Assert.True(before.SequenceEqual(polygon.Points), label);
        // The physics shape has to survive the refusal too, not just the list of points.
        Assert.Single(polygon.Fixtures);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void An_edge_chain_needs_two_points_apart(int secondPointAt)
    {
        EdgeCollider edge = null!;
        using var scene = PhysicsScene.Load(() => edge = new GameObject("Edge").AddComponent<EdgeCollider>());
        // 1 gives a single point and 0 gives two points in the same place; neither spans an edge.
        Vector2[] points = secondPointAt == 1 ? [Vector2.Zero] : [Vector2.Zero, Vector2.Zero];

        Assert.Throws<ArgumentException>(() => edge.Points = points);
    }

    [Fact]
    public void A_ball_comes_to_rest_on_an_edge_chain()
    {
        GameObject ball = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            // The ball comes down at x = 0.1 with a radius of 0.25, so it lands over the joint of
            // the two segments at x = 0.
            new GameObject("Floor").AddComponent<EdgeCollider>().Points = [new(-5f, 0f), new(0f, 0f), new(5f, 0f)];
            ball = Bodies.Ball("Ball", new Vector2(0.1f, 2f), 0.25f);
        });

        scene.RunFrames(120);

        // At rest the centre is one radius above the chain, which lies at y = 0.
        Assert.InRange(ball.Transform.Position.Y, 0.25f, 0.26f);
    }

    /// <summary>
    /// The centre drops 3 m, from 3.25 to 0.25. Without bounce it stays near 0.25; with full bounce
    /// it comes back near 3.25, and the range leaves room for what is lost or gained in the steps.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, 0.3f)]
    [InlineData(1f, 2.5f, 3.3f)]
    public void Bounciness_sets_how_high_a_dropped_ball_comes_back(float bounciness, float lowest, float highest)
    {
        GameObject ball = null!;
        ContactLog log = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            ball = Bodies.Ball("Ball", new Vector2(0f, 3.25f), 0.25f);
            ball.GetComponent<CircleCollider>()!.Bounciness = bounciness;
            log = ball.AddComponent<ContactLog>();
        });
        scene.RunUntil(() => log.Count("enter") > 0, 120);

        // Measured from the first contact on, as the drop height would otherwise be the maximum.
        // Rising 3 m takes about 0.78 s, or 47 frames of 1/60 s, so 90 frames include the peak.
        var highestAfterBounce = float.NegativeInfinity;
        for (var i = 0; i < 90; i++)
        {
            scene.RunFrames(1);
            highestAfterBounce = MathF.Max(highestAfterBounce, ball.Transform.Position.Y);
        }

        Assert.InRange(highestAfterBounce, lowest, highest);
    }

    [Fact]
    public void Friction_changed_at_run_time_applies_to_the_current_contact()
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            box = Bodies.Box("Box", new Vector2(0f, 0.5f), Vector2.One);
        });
        // Lets the contact with the ground form under the old friction. A contact formed after the
        // change would not show that a current one is updated.
        scene.RunFrames(10);

        box.GetComponent<BoxCollider>()!.Friction = 0f;
        box.Body().Velocity = new Vector2(3f, 0f);
        scene.RunFrames(30);

        Assert.Equal(3f, box.Body().Velocity.X, 2);
    }

    [Fact]
    public void A_circle_under_a_non_uniform_scale_takes_the_larger_axis()
    {
        CircleCollider circle = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            var ball = new GameObject("Ball");
            ball.Transform.LocalScale = new Vector2(1f, 3f);
            circle = ball.AddComponent<CircleCollider>();
            circle.Offset = new Vector2(0f, 1f);
        });

        // The radius of 0.5 grows by the larger scale, 3, to 1.5. The offset scales per axis, from
        // (0, 1) to (0, 3), so y runs from 1.5 to 4.5.
        Assert.Equal(new Bounds(new Vector2(-1.5f, 1.5f), new Vector2(1.5f, 4.5f)), circle.Bounds);
    }

    [Fact]
    public void A_collider_scaled_to_zero_has_no_shape_until_it_grows_again()
    {
        GameObject crate = null!;
        // Kinematic, so that gravity does not carry the crate away from the point queried below.
        using var scene = PhysicsScene.Load(() => crate = Bodies.Box("Crate", Vector2.Zero, Vector2.One, RigidbodyType.Kinematic));
        var collider = crate.GetComponent<BoxCollider>()!;

        crate.Transform.LocalScale = Vector2.Zero;
        scene.RunFrames(2);
        Assert.Empty(collider.Fixtures);
        Assert.Empty(scene.World.OverlapPoint(Vector2.Zero));
        Assert.True(float.IsFinite(crate.Body().Position.X));

        crate.Transform.LocalScale = Vector2.One;
        // No frame has run since the scale changed, so the query itself has to see the new shape.
        Assert.Equal([collider], scene.World.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void A_pointer_press_reaches_the_collider_nearest_the_camera_and_its_body_object()
    {
        PointerLog front = null!;
        PointerLog frontBody = null!;
        PointerLog back = null!;
        PointerLog switchedOff = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            var backObject = Bodies.Box("Back", Vector2.Zero, new Vector2(4f, 4f), type: null);
            back = backObject.AddComponent<PointerLog>();
            var body = new GameObject("Body");
            // The lower z puts this body and its child in front of the back box, which stays at z
            // = 0.
            body.Transform.Position = new Vector3(0f, 0f, -1f);
            body.AddComponent<Rigidbody>().BodyType = RigidbodyType.Kinematic;
            frontBody = body.AddComponent<PointerLog>();
            // The collider sits on the child and the Rigidbody on the parent, so one press has two
            // objects to reach.
            var part = new GameObject("Part", body.Transform);
            part.AddComponent<BoxCollider>();
            front = part.AddComponent<PointerLog>();
            switchedOff = part.AddComponent<PointerLog>();
            switchedOff.Enabled = false;
        });

        // The first point lies in both boxes and must reach only the front one, the second lies in
        // the back box alone, and the third hits nothing.
        scene.World.DispatchPointerPress(new Vector2(0.2f, 0.2f));
        scene.World.DispatchPointerPress(new Vector2(1.5f, 1.5f));
        scene.World.DispatchPointerPress(new Vector2(9f, 9f));

        Assert.Equal(1, front.Presses);
        Assert.Equal(1, frontBody.Presses);
        Assert.Equal(1, back.Presses);
        Assert.Equal(0, switchedOff.Presses);
    }

    private sealed class PointerLog : Component
    {
        public int Presses { get; private set; }

        protected internal override void OnPointerDown() => Presses++;
    }
}
