/*
 * Feeds short point lists with a start and an end width to RibbonBuilder.Build and checks the left
 * and right edge points it returns for each distinct point. The cases cover tapering, mitred
 * corners, the limit on sharp turns, and input with repeated or too few points.
 */
using System.Numerics;
using Engine.Raylib.Drawing;

namespace Game.Tests.Smoke;

/// <summary>Cross-sections of line and trail strips.</summary>
public sealed class RibbonBuilderTests
{
    private readonly RibbonBuilder _builder = new();

    [Fact]
    public void AStraightLineGetsItsWidthAcrossItRunningFromStartToEnd()
    {
        var edges = _builder.Build([new Vector2(0, 0), new Vector2(3, 0), new Vector2(4, 0)], 2f, 0f);

        // Along is the share of the length covered, not of the points: 3 of 4 units gives 0.75.
        // The width tapers by the same share, from 2 to 0, so it is 0.5 there and the last edge
        // closes to a point.
        Assert.Equal([0f, 0.75f, 1f], edges.Select(static e => e.Along));
        Assert.Equal(new Vector2(0, 1), edges[0].Left);
        Assert.Equal(new Vector2(0, -1), edges[0].Right);
        Assert.Equal(0.5f, Vector2.Distance(edges[1].Left, edges[1].Right), 4);
        Assert.Equal(edges[2].Left, edges[2].Right);
    }

    [Fact]
    public void ARightAngleIsMitredSoBothSegmentsKeepTheirWidth()
    {
        var edges = _builder.Build([new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 2)], 1f, 1f);

        // The corner's outer edge lies half a width from both segments.
        Assert.Equal(new Vector2(1.5f, 0.5f), edges[1].Left, new Tolerance(1e-4f));
        // The corner (2, 0) moves by half the width, 0.5, on both axes, so each edge point lies
        // about 0.707 away from it.
        Assert.Equal(new Vector2(2.5f, -0.5f), edges[1].Right, new Tolerance(1e-4f));
    }

    [Fact]
    public void ASharpTurnIsCappedAtTwiceTheHalfWidth()
    {
        var edges = _builder.Build([new Vector2(0, 0), new Vector2(4, 0), new Vector2(0, 0.1f)], 1f, 1f);

        // Half the width is 0.5, so the cap is 1. The lower bound shows that this near-reversal
        // really reaches the cap.
        Assert.InRange(Vector2.Distance(edges[1].Left, new Vector2(4, 0)), 0.99f, 1.0001f);
    }

    [Theory]
    [MemberData(nameof(TooFewPoints))]
    public void FewerThanTwoDistinctPointsGiveNoStrip(Vector2[] points)
    {
        Assert.Empty(_builder.Build(points, 1f, 1f));
    }

    [Fact]
    public void RepeatedPointsAreSkippedAndALineBackOnItselfStaysFinite()
    {
        var edges = _builder.Build([new Vector2(0, 0), new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 0)], 1f, 1f);

        // Four points with one immediate repeat leave three cross-sections; the later return to
        // the start is kept because it is not next to its equal.
        Assert.Equal(3, edges.Count);
        Assert.All(edges, static e => Assert.True(float.IsFinite(e.Left.X) && float.IsFinite(e.Left.Y)));
    }

    public static TheoryData<Vector2[]> TooFewPoints() => new() { Array.Empty<Vector2>(), new[] { Vector2.One }, new[] { Vector2.One, Vector2.One } };

    private sealed class Tolerance(float distance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= distance;

        /// <summary>
        /// Vectors that count as equal must share a hash, and nearness cannot be hashed, so one
        /// constant serves for all.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
