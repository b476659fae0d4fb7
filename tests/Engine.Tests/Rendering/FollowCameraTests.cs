/*
 * Checks how a FollowCamera drives a Camera: following a target or its own transform, staying
 * inside a ConfinerShape, limiting the lens size, damping and shaking. Most tests call Rig, set
 * the pose or target and the lens, run frames on the headless host and then read the camera,
 * because the camera is updated only when a frame runs. The geometry helpers decide whether a view
 * rectangle lies within a shape.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class FollowCameraTests
{
    /// <summary>
    /// The 2:1 ratio fixes the view's proportions: an orthographic size of 4 is half the height, so
    /// the view reaches 8 units sideways and 4 up and down.
    /// </summary>
    private static readonly Vector2 Screen = new(1000, 500);

    /// <summary>
    /// Puts the follow camera on a different object from the camera it drives, so its pose and the
    /// camera's position can be compared. The confiner starts without a shape and limits nothing
    /// until a test sets BoundingShape.
    /// </summary>
    private static (FollowCamera Follow, Camera Camera) Rig(TestScene test)
    {
        test.Runtime.Rendering.ScreenSize = Screen;
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var virtualCamera = new GameObject("Virtual Camera");
        var follow = virtualCamera.AddComponent<FollowCamera>();
        follow.Camera = camera;
        virtualCamera.AddComponent<CameraConfiner>();
        return (follow, camera);
    }

    /// <summary>
    /// Testing the four corners is enough because the shapes passed in are convex. A corner may lie
    /// up to 0.01 outside, which allows for float rounding when the view is pressed against an
    /// edge.
    /// </summary>
    private static void AssertViewInside(ConfinerShape shape, Camera camera)
    {
        var view = camera.ViewRect(Screen);
        foreach (var corner in new[] { view.Min, view.Max, new Vector2(view.Min.X, view.Max.Y), new Vector2(view.Max.X, view.Min.Y) })
        {
            Assert.True(shape.Contains(corner) || DistanceOutside(shape, corner) < 0.01f, $"corner {corner} of {view} is outside");
        }
    }

    /// <summary>
    /// Pairs each point with the next, appending the first point so the closing edge is measured
    /// too, and takes the shortest distance to an edge.
    /// </summary>
    private static float DistanceOutside(ConfinerShape shape, Vector2 point) =>
        shape.Points.Zip(shape.Points.Skip(1).Append(shape.Points[0]))
            .Min(edge => Vector2.Distance(point, Closest(point, edge.First, edge.Second)));

    /// <summary>
    /// Projects p onto the line through a and b, then clamps the fraction to 0..1 so the result
    /// stays on the segment. The two ends must differ, or the division is by zero.
    /// </summary>
    private static Vector2 Closest(Vector2 p, Vector2 a, Vector2 b) =>
        a + ((b - a) * Math.Clamp(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared(), 0f, 1f));

    public static TheoryData<string, Vector2> Targets => new()
    {
        { "far right", new Vector2(100, 0) },
        { "far left and low", new Vector2(-100, -50) },
        { "top corner", new Vector2(40, 40) },
        { "inside", new Vector2(1, 1) },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void The_view_stays_inside_a_rectangle_whatever_it_follows(string label, Vector2 target)
    {
        _ = label;
        using var test = new TestScene();
        var (follow, camera) = Rig(test);
        var shape = ConfinerShape.Rectangle(new WorldRect(new Vector2(-30, -10), new Vector2(30, 20)));
        follow.GetComponent<CameraConfiner>()!.BoundingShape = shape;
        var goal = new GameObject("Target");
        goal.Transform.Position = new Vector3(target, 0);
        follow.Follow = goal.Transform;
        follow.OrthographicSize = 4f;

        test.Host.RunFrames(1);

        AssertViewInside(shape, camera);
        Assert.Equal(4f, camera.OrthographicSize);
        // Where the shape leaves the target alone for half extents (8, 4), the camera must sit
        // exactly on it. With this rectangle the centre may range over x -22..22 and y -6..16, so
        // (1, 1) qualifies and (100, 0) does not.
        if (shape.Confine(target, new Vector2(8, 4)) == target)
        {
            Assert.Equal(target, camera.Center);
        }
    }

    [Theory]
    [MemberData(nameof(Targets))]
    public void The_view_stays_inside_a_convex_polygon(string label, Vector2 target)
    {
        _ = label;
        using var test = new TestScene();
        var (follow, camera) = Rig(test);
        var shape = new ConfinerShape([new Vector2(-40, -10), new Vector2(40, -10), new Vector2(30, 25), new Vector2(-30, 25)]);
        follow.GetComponent<CameraConfiner>()!.BoundingShape = shape;
        // No Follow target is set here, so the follow camera's own position is what gets confined.
        follow.Transform.Position = new Vector3(target, 0);
        follow.OrthographicSize = 3f;

        test.Host.RunFrames(1);

        AssertViewInside(shape, camera);
    }

    [Fact]
    public void Following_and_confining_allocate_nothing_per_frame()
    {
        using var test = new TestScene();
        var (follow, _) = Rig(test);
        var goal = new GameObject("Target");
        follow.Follow = goal.Transform;
        follow.OrthographicSize = 3f;
        ConfinerShape[] shapes =
        [
            ConfinerShape.Rectangle(new WorldRect(new Vector2(-30, -10), new Vector2(30, 20))),
            new([new Vector2(-40, -10), new Vector2(40, -10), new Vector2(30, 25), new Vector2(-30, 25)]),
        ];
        foreach (var shape in shapes)
        {
            follow.GetComponent<CameraConfiner>()!.BoundingShape = shape;
            goal.Transform.Position = new Vector3(100, 100, 0);
            // Let the new shape and position settle first, so one-time allocations stay out of the
            // measurement.
            test.Host.RunFrames(2);

            // Pressed into a corner every frame, so a polygon's corners are pushed inside in each.
            var before = GC.GetAllocatedBytesForCurrentThread();
            test.Host.RunFrames(60);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    [Fact]
    public void A_view_larger_than_the_bounds_is_centred_on_them_and_no_shape_means_no_limit()
    {
        using var test = new TestScene();
        var (follow, camera) = Rig(test);
        var confiner = follow.GetComponent<CameraConfiner>()!;
        confiner.BoundingShape = ConfinerShape.Rectangle(new WorldRect(new Vector2(0, 0), new Vector2(10, 100)));
        follow.Transform.Position = new Vector3(50, 50, 0);
        // Size 6 makes the view 24 wide and 12 high. It is wider than the 10 unit bounds, so x
        // goes to their middle, 5, while y may range over 6..94 and stays at 50.
        follow.OrthographicSize = 6f;

        test.Host.RunFrames(1);
        Assert.Equal(new Vector2(5, 50), camera.Center);

        confiner.BoundingShape = null;
        follow.Transform.Position = new Vector3(500, -500, 0);
        test.Host.RunFrames(1);
        Assert.Equal(new Vector2(500, -500), camera.Center);
    }

    [Theory]
    [InlineData(2f, 3f)]
    [InlineData(3f, 3f)]
    [InlineData(7.5f, 7.5f)]
    [InlineData(10f, 10f)]
    [InlineData(25f, 10f)]
    public void The_lens_size_is_clamped_to_the_zoom_limits(float asked, float expected)
    {
        using var test = new TestScene();
        var (follow, camera) = Rig(test);
        // The limits are set before the size, so the assignment below is what gets clamped: 2
        // becomes 3 and 25 becomes 10.
        follow.MinOrthographicSize = 3f;
        follow.MaxOrthographicSize = 10f;

        follow.OrthographicSize = asked;
        test.Host.RunFrames(1);

        Assert.Equal(expected, follow.OrthographicSize);
        Assert.Equal(expected, camera.OrthographicSize);
    }

    [Fact]
    public void Narrowing_the_limits_clamps_the_current_size()
    {
        using var test = new TestScene();
        var (follow, _) = Rig(test);
        follow.OrthographicSize = 8f;

        follow.MaxOrthographicSize = 6f;
        Assert.Equal(6f, follow.OrthographicSize);
        // A minimum above the current maximum of 6 wins: it raises both the maximum and the size
        // to 7.
        follow.MinOrthographicSize = 7f;
        Assert.Equal(7f, follow.OrthographicSize);
        Assert.Equal(7f, follow.MaxOrthographicSize);
    }

    [Fact]
    public void Damping_approaches_the_target_on_real_time_even_while_paused()
    {
        using var test = new TestScene(options: new HeadlessHostOptions { FrameTime = 0.1f });
        var (follow, camera) = Rig(test);
        var goal = new GameObject("Target");
        goal.Transform.Position = new Vector3(10, 0, 0);
        follow.Follow = goal.Transform;
        follow.Damping = new Vector2(0.5f, 0.5f);
        // With game time stopped, the camera can only move if damping uses the real frame time.
        test.Runtime.Clock.TimeScale = 0f;

        test.Host.RunFrames(1);
        var afterOne = camera.Center.X;
        test.Host.RunFrames(60);

        // After one 0.1 s frame the camera must have started moving without jumping to the target.
        // After 6.1 s it has to match 10 to two decimals.
        Assert.InRange(afterOne, 1f, 9f);
        Assert.Equal(10f, camera.Center.X, 2);
    }

    [Fact]
    public void A_shake_moves_the_view_around_its_pose_and_dies_out_after_its_duration()
    {
        using var test = new TestScene(options: new HeadlessHostOptions { FrameTime = 0.05f });
        var (follow, camera) = Rig(test);
        follow.Transform.Position = new Vector3(2, 3, 0);
        new GameObject("Boom").AddComponent<CameraShakeSource>().Fire(0.5f);

        var largest = 0f;
        for (var i = 0; i < 5; i++)
        {
            test.Host.RunFrames(1);
            largest = MathF.Max(largest, Vector2.Distance(camera.Center, new Vector2(2, 3)));
            // The shake may offset the camera only. If it leaked into the follow camera's
            // transform, the next frame would start from a displaced pose.
            Assert.Equal(new Vector2(2, 3), new Vector2(follow.Transform.Position.X, follow.Transform.Position.Y));
        }

        // Brings the total to 0.35 s, by which time the shake must have ended and the view be back
        // exactly on its pose.
        test.Host.RunFrames(2);

        Assert.InRange(largest, 0.05f, 0.5f);
        Assert.Equal(new Vector2(2, 3), camera.Center);
    }

    [Fact]
    public void A_follow_camera_on_the_camera_object_shakes_without_drifting()
    {
        using var test = new TestScene(options: new HeadlessHostOptions { FrameTime = 0.05f });
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // Here the pose and the shaken view share one transform, so an offset that is not taken
        // out again would add up from frame to frame.
        var follow = camera.GameObject.AddComponent<FollowCamera>();
        camera.Transform.Position = new Vector3(1, 1, -10);

        follow.Shake(1f, 0.3f);
        test.Host.RunFrames(3);
        Assert.NotEqual(new Vector2(1, 1), camera.Center);
        // Eight frames make 0.4 s, past the 0.3 s shake. X and y are compared to four decimals, as
        // adding and removing offsets may leave rounding, while z must be untouched.
        test.Host.RunFrames(5);

        Assert.Equal(1f, camera.Center.X, 4);
        Assert.Equal(1f, camera.Center.Y, 4);
        Assert.Equal(-10f, camera.Transform.Position.Z);
    }
}
