/*
 * Runs the tweens that move, turn, scale and punch a Transform and checks both where they end and
 * how they get there. Each test opens a TweenScene, starts tweens on new objects, and advances
 * time with RunSeconds at 60 frames a second. WhenUpdated callbacks record the transform after
 * each step where the route matters. The scene must exist before a tween is started and is
 * disposed at the end of the test.
 */
using System.Numerics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TransformTweenTests
{
    /// <summary>
    /// Shortest takes the difference modulo a full turn: from 350 to 10 is +20 and from 0 to 190 is
    /// -170. A tie of 180 turns the positive way, and 30 to 750 is two whole turns, so nothing
    /// moves. Direct keeps the plain difference, 10 - 350 = -340.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, RotationPath.Shortest, 20f)]
    [InlineData(10f, 350f, RotationPath.Shortest, -20f)]
    [InlineData(350f, 10f, RotationPath.Direct, -340f)]
    [InlineData(0f, 190f, RotationPath.Shortest, -170f)]
    [InlineData(0f, 180f, RotationPath.Shortest, 180f)]
    [InlineData(30f, 750f, RotationPath.Shortest, 0f)]
    [InlineData(-720f, 45f, RotationPath.Shortest, 45f)]
    public void A_rotation_turns_the_chosen_way_and_ends_on_the_angle_asked_for(float from, float to, RotationPath path, float expectedTurn)
    {
        using var scene = new TweenScene();
        var transform = new GameObject("Turning").Transform;
        transform.Rotation = from;
        var angles = new List<float>();
        transform.RotateTo(to, 1f, path).WithEase(Ease.Linear).WhenUpdated(() => angles.Add(transform.Rotation));

        scene.RunSeconds(1f);

        // 60 even steps (the first from the start angle, shifted by whole turns) that end on the angle asked for.
        var step = expectedTurn / 60f;
        // The final angle is the number passed in, not an equivalent one: the case from 30 to 750
        // must read 750.
        Assert.Equal(to, transform.Rotation, 1e-3f);
        // The first sample is already one step in, so taking a step off gives the start. Both
        // sides are wrapped because the start may have been shifted: from 350 to 10 the turn runs
        // from -10.
        Assert.Equal(Wrap(from), Wrap(angles[0] - step), 1e-3f);
        // Neighbouring samples are subtracted, so a jump of a whole turn in mid-course would show
        // as one wrong step.
        Assert.All(angles.Zip(angles.Skip(1), static (a, b) => b - a), s => Assert.Equal(step, s, 1e-3f));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    [InlineData(0f)]
    public void A_position_punch_swings_out_and_returns_exactly_to_the_start(float elasticity)
    {
        using var scene = new TweenScene();
        var transform = new GameObject("Punched").Transform;
        var start = new Vector3(3, -1, 2);
        transform.LocalPosition = start;
        var punch = new Vector3(2, 1, 0);
        var along = new List<float>();
        // Records the offset from the start along the punch direction as a fraction of the punch:
        // 1 is the full punch, 0 the start and a negative value a swing to the other side.
        transform.PunchPosition(punch, 1f, vibrato: 10, elasticity)
            .WhenUpdated(() => along.Add(Vector3.Dot(transform.LocalPosition - start, Vector3.Normalize(punch)) / punch.Length()));

        scene.RunSeconds(0.5f);
        Assert.NotEqual(start, transform.LocalPosition);
        scene.RunSeconds(0.5f);

        // Compared without a tolerance, so that repeated punches cannot make the object drift.
        Assert.Equal(start, transform.LocalPosition);
        // Frames at 60 per second fall near, not on, the first peak and trough of 10 swings.
        Assert.InRange(along.Max(), 0.8f, 1f);
        // Elasticity sets the depth of the backward swing: 1 must reach between -0.75 and -1,
        // while 0 leaves a band of 1e-4 around zero, so the object never swings behind its start.
        Assert.InRange(along.Min(), (-elasticity) - 1e-4f, (-elasticity * 0.75f) + 1e-4f);
    }

    [Fact]
    public void Scale_and_rotation_punches_return_to_the_start()
    {
        using var scene = new TweenScene();
        var transform = new GameObject("Punched").Transform;
        // The mirrored scale and the tilt are unlike the defaults, so a punch that returned to 1
        // or 0 instead of the start would be caught.
        transform.LocalScale = new Vector2(-1, 1);
        transform.LocalRotation = 15f;
        var scale = transform.PunchScale(new Vector2(0.5f, 0.5f), 0.3f, vibrato: 20, elasticity: 0.5f);
        var rotation = transform.PunchRotation(30f, 0.4f);

        // After 0.1 s both punches are under way; with the next 0.3 s the clock reaches 0.4 s, the
        // end of the longer one.
        scene.RunSeconds(0.1f);
        Assert.NotEqual(new Vector2(-1, 1), transform.LocalScale);
        Assert.NotEqual(15f, transform.LocalRotation);
        scene.RunSeconds(0.3f);

        Assert.True(scale.IsComplete && rotation.IsComplete);
        Assert.Equal(new Vector2(-1, 1), transform.LocalScale);
        Assert.Equal(15f, transform.LocalRotation);
    }

    [Theory]
    [InlineData(PathShape.CatmullRom)]
    [InlineData(PathShape.Linear)]
    public void A_path_passes_through_its_points_at_an_even_speed(PathShape shape)
    {
        using var scene = new TweenScene();
        var transform = new GameObject("Flying").Transform;
        transform.Position = new Vector3(0, 0, 0);
        // The path begins at the transform's own position, so the list holds just the points to
        // reach. The straight route measures about 3.61 + 3.61 + 4.12 = 11.33 units, which over
        // 600 frames makes steps of about 0.019.
        Vector3[] points = [new(2, 3, 0), new(0, 6, 0), new(-4, 6, 1)];
        var trace = new List<Vector3>();
        var tween = transform.PathTo(points, 10f, shape).WithEase(Ease.Linear).WhenUpdated(() => trace.Add(transform.Position));

        scene.RunSeconds(10f);

        Assert.True(tween.IsComplete);
        Assert.Equal(points[^1], transform.Position);
        var steps = trace.Zip(trace.Skip(1), Vector3.Distance).ToList();
        var mean = steps.Average();
        // Samples rarely fall right on a point, so passing within one average step counts as a
        // hit. The last point is left out because the exact comparison above covers it.
        foreach (var point in points[..^1])
        {
            Assert.True(trace.Min(p => Vector3.Distance(p, point)) <= mean, $"the path misses {point}");
        }

        // A span's length must not change the speed, so each step has to stay within a tenth of
        // the average.
        Assert.All(steps, step => Assert.InRange(step, mean * 0.9f, mean * 1.1f));
    }

    [Fact]
    public void A_catmull_rom_path_curves_between_its_points_and_a_linear_one_does_not()
    {
        using var scene = new TweenScene();
        var smooth = new GameObject("Smooth").Transform;
        var straight = new GameObject("Straight").Transform;
        Vector3[] points = [new(2, 2, 0), new(4, 0, 0)];
        smooth.PathTo(points, 1f).WithEase(Ease.Linear);
        straight.PathTo(points, 1f, PathShape.Linear).WithEase(Ease.Linear);

        // A quarter of the way: halfway along the first span.
        scene.RunSeconds(0.25f);

        // Both spans are equally long, so a quarter of the time covers half of the way from the
        // origin to (2, 2).
        Assert.Equal(new Vector3(1, 1, 0), straight.Position);
        // On the straight line Y equals X, so the difference measures how far the curve bows away
        // from it.
        Assert.True(smooth.Position.Y - smooth.Position.X > 0.05f, $"{smooth.Position} lies on the straight line");
    }

    [Fact]
    public void A_relative_path_and_move_are_offsets_from_where_the_object_is()
    {
        using var scene = new TweenScene();
        var mover = new GameObject("Mover").Transform;
        var flyer = new GameObject("Flyer").Transform;
        mover.Position = new Vector3(5, 5, 0);
        flyer.Position = new Vector3(-5, 0, 0);
        // AsRelative comes after the tween is made but before a frame has run, so the end can
        // still be taken as an offset: (5, 5) plus (1, -2) is (6, 3).
        mover.MoveTo(new Vector3(1, -2, 0), 0.5f).AsRelative();
        flyer.PathTo([new Vector3(1, 1, 0), new Vector3(2, 0, 0)], 0.5f).AsRelative();

        scene.RunSeconds(0.5f);

        Assert.Equal(new Vector3(6, 3, 0), mover.Position);
        // Path points are offsets from the start, not from one another: -5 + 2 gives -3. Adding
        // them up in turn would end at (-2, 1).
        Assert.Equal(new Vector3(-3, 0, 0), flyer.Position);
    }

    [Fact]
    public void World_and_local_moves_and_scales_reach_their_ends_under_a_parent()
    {
        using var scene = new TweenScene();
        var parent = new GameObject("Parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector2(2, 2);
        var world = new GameObject("World", parent).Transform;
        var local = new GameObject("Local", parent).Transform;
        world.MoveTo(new Vector3(4, 4, 0), 0.5f);
        local.MoveLocalTo(new Vector3(1, 1, 0), 0.5f);
        local.ScaleTo(new Vector2(-3, 0.5f), 0.5f);

        scene.RunSeconds(0.5f);

        // The world target has to be converted through the parent, here to local (-3, 2), so a
        // small rounding error is allowed. Local values are written directly and compared exactly.
        Assert.True(Vector3.Distance(new Vector3(4, 4, 0), world.Position) < 1e-4f, world.Position.ToString());
        Assert.Equal(new Vector3(1, 1, 0), local.LocalPosition);
        // The parent doubles local (1, 1) to (2, 2) and then shifts it by 10 along X.
        Assert.Equal(new Vector3(12, 2, 0), local.Position);
        Assert.Equal(new Vector2(-3, 0.5f), local.LocalScale);
    }

    /// <summary>
    /// Maps an angle into 0 up to but not including 360. The remainder keeps the sign of its left
    /// operand in C#, so -10 first gives -10, then 350 after the added turn; the second remainder
    /// brings 10 + 360 back to 10.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
