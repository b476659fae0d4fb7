/*
 * Checks which points a TrailRenderer keeps as its object moves, rests, pauses or is cleared. Each
 * test moves the object and runs frames of a fixed 0.1 seconds, so the age of a point can be
 * counted in frames.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class TrailRendererTests
{
    private static TestScene TenthSecondFrames() => new(options: new HeadlessHostOptions { FrameTime = 0.1f });

    [Fact]
    public void A_moving_object_leaves_points_that_drop_off_after_the_trail_time()
    {
        using var test = TenthSecondFrames();
        var trail = new GameObject("Bird").AddComponent<TrailRenderer>();
        trail.Time = 0.35f;
        trail.MinVertexDistance = 0.5f;

        for (var i = 0; i < 6; i++)
        {
            trail.Transform.Position = new Vector3(i, 0, 0);
            test.Host.RunFrames(1);
        }

        // After the sixth frame the points at 5, 4, 3 and 2 are 0, 0.1, 0.2 and 0.3 seconds old.
        // The one at 1 has reached 0.4, past the limit of 0.35, and is gone.
        Assert.Equal([2f, 3f, 4f, 5f], trail.Points.Select(p => p.Position.X));
        Assert.Equal(trail.Points.Count, trail.PositionCount);
    }

    [Fact]
    public void Small_moves_add_no_point_and_a_still_object_loses_its_trail()
    {
        using var test = TenthSecondFrames();
        var trail = new GameObject("Bird").AddComponent<TrailRenderer>();
        trail.Time = 0.25f;
        trail.MinVertexDistance = 0.5f;
        test.Host.RunFrames(1);

        trail.Transform.Position = new Vector3(0.3f, 0, 0);
        test.Host.RunFrames(1);
        // A move of 0.3 is below the minimum distance of 0.5, so no second point is laid.
        Assert.Single(trail.Points);

        // The first point is now older than 0.25 seconds; the one left is at the object's present
        // position, not where it started.
        test.Host.RunFrames(3);
        Assert.Single(trail.Points);
        Assert.Equal(new Vector2(0.3f, 0f), trail.Points[0].Position);
    }

    [Fact]
    public void Clear_forgets_the_points_and_a_paused_trail_keeps_them()
    {
        using var test = TenthSecondFrames();
        var trail = new GameObject("Bird").AddComponent<TrailRenderer>();
        trail.Time = 0.2f;
        for (var i = 0; i < 3; i++)
        {
            trail.Transform.Position = new Vector3(i, 0, 0);
            test.Host.RunFrames(1);
        }

        // At a time scale of 0 points do not age, so ten frames, a full second unscaled, drop none
        // of the three.
        test.Runtime.Clock.TimeScale = 0f;
        test.Host.RunFrames(10);
        Assert.Equal(3, trail.PositionCount);

        trail.Clear();
        Assert.Empty(trail.Points);
        // Emission is switched off so that the next frame cannot lay a new point.
        trail.Emitting = false;
        test.Host.RunFrames(1);
        Assert.Empty(trail.Points);
    }
}
