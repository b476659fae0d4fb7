/*
 * Holds the turn's bird in the slingshot, points at a spot and reads the ends of the band and aim
 * lines after one frame. TurnBird has to come first, then holdSlingshot and the pointer, since the
 * lines are read only after the frame that follows. All positions are taken relative to Seat, so
 * moving the slingshot does not change the expected offsets.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Tests.birds;

/// <summary>The bands and the aim line of the slingshot while the bird is held, and their collapse on release.</summary>
public sealed class SlingshotTests : BirdTestBase
{
    [Fact]
    public void A_bird_pulled_2_left_and_1_down_draws_the_aim_line_3_right_and_1_and_a_half_up()
    {
        TurnBird();
        Battle.holdSlingshot = true;

        PointAt(Seat + new Vector2(-2f, -1f));
        Host.RunFrames(1);

        Assert.True(Slingshot.aimLine.Enabled);
        AssertNear(Seat, Point(Slingshot.aimLine, 0));
        // The aim line runs opposite to the pull at 1.5 times its length: (-2, -1) becomes (3,
        // 1.5).
        AssertNear(Seat + new Vector2(3f, 1.5f), Point(Slingshot.aimLine, 1));
    }

    /// <summary>
    /// Gaps of 0.1 and 0 both end 0.6 behind the bird; 0.5 ends 0.4 behind, at (-2.4, -1.2) from
    /// the seat.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.6f)]
    [InlineData(0f, 0.6f)]
    [InlineData(0.5f, 0.4f)]
    public void The_bands_meet_behind_the_bird_at_its_gap_or_the_shared_default(float betweenDistance, float behind)
    {
        var bird = TurnBird();
        bird.betweenDistance = betweenDistance;
        Battle.holdSlingshot = true;

        PointAt(Seat + new Vector2(-2f, -1f));
        Host.RunFrames(1);

        // The left tie is right of and above the pulled bird: the bands end further left and lower.
        var end = Seat + new Vector2(-2f - behind, -1.2f);
        AssertNear(Slingshot.leftTransform.Position.AsPlane(), Point(Slingshot.leftLine, 0));
        AssertNear(end, Point(Slingshot.leftLine, 1));
        AssertNear(end, Point(Slingshot.rightLine, 1));
    }

    [Fact]
    public void Releasing_the_bird_collapses_every_line_onto_the_left_tie_in_the_same_frame()
    {
        TurnBird();
        Battle.holdSlingshot = true;
        PointAt(Seat + new Vector2(-2f, -1f));
        // This held frame draws the lines first, so the collapse below is a real change.
        Host.RunFrames(1);

        Battle.holdSlingshot = false;
        Host.RunFrames(1);

        var tie = Slingshot.leftTransform.Position.AsPlane();
        foreach (var line in new[] { Slingshot.leftLine, Slingshot.rightLine, Slingshot.aimLine })
        {
            Assert.False(line.Enabled);
            AssertNear(tie, Point(line, 0));
            AssertNear(tie, Point(line, 1));
        }
    }

    private static Vector2 Point(LineRenderer line, int index) => line.GetWorldPoint(index);

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}

/// <summary>
/// Drops the depth of a transform's position so that it can be compared with the flat points of a
/// line.
/// </summary>
internal static class PlaneExtensions
{
    public static Vector2 AsPlane(this Vector3 point) => new(point.X, point.Y);
}
