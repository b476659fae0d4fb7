using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A closed outline in world units that a camera's view is kept inside: a rectangle or any simple polygon, through
/// <see cref="Points"/> in order and back to the first. Fewer than three points confine nothing.
/// A confiner swaps whole shapes; change a shape's points only while no camera uses it.
/// </summary>
public sealed class ConfinerShape
{
    private const int PolygonPasses = 8;

    /// <summary>An empty shape (templates fill in the points).</summary>
    public ConfinerShape()
    {
    }

    public ConfinerShape(IEnumerable<Vector2> points)
    {
        Points = points.ToList();
        if (Points.Count < 3)
        {
            throw new ArgumentException("A confining shape needs at least three points.", nameof(points));
        }

        foreach (var point in Points)
        {
            Guard.Finite(point);
        }
    }

    public List<Vector2> Points { get; set; } = new();

    /// <summary>The smallest axis-aligned rectangle holding the shape.</summary>
    public WorldRect Bounds => WorldRect.Enclosing(CollectionsMarshal.AsSpan(Points));

    /// <summary>Four points on the corners of the bounds: confining needs no corner pushing.</summary>
    public bool IsRectangle
    {
        get
        {
            if (Points.Count != 4)
            {
                return false;
            }

            var bounds = Bounds;
            foreach (var p in Points)
            {
                if ((p.X != bounds.Min.X && p.X != bounds.Max.X) || (p.Y != bounds.Min.Y && p.Y != bounds.Max.Y))
                {
                    return false;
                }
            }

            return true;
        }
    }

    public static ConfinerShape Rectangle(WorldRect rect) =>
        new([rect.Min, new Vector2(rect.Max.X, rect.Min.Y), rect.Max, new Vector2(rect.Min.X, rect.Max.Y)]);

    /// <summary>
    /// The view centre nearest to <paramref name="center"/> whose view of half size <paramref name="halfExtents"/> lies inside.
    /// Along an axis where the view is larger than the shape's bounds the view is centred on them. For a polygon the
    /// view's corners are then pushed inside, which is exact for convex shapes.
    /// </summary>
    public Vector2 Confine(Vector2 center, Vector2 halfExtents)
    {
        if (Points.Count < 3)
        {
            return center;
        }

        var bounds = Bounds;
        var fitsX = halfExtents.X * 2f <= bounds.Size.X;
        var fitsY = halfExtents.Y * 2f <= bounds.Size.Y;
        var confined = new Vector2(
            fitsX ? Math.Clamp(center.X, bounds.Min.X + halfExtents.X, bounds.Max.X - halfExtents.X) : bounds.Center.X,
            fitsY ? Math.Clamp(center.Y, bounds.Min.Y + halfExtents.Y, bounds.Max.Y - halfExtents.Y) : bounds.Center.Y);
        if (IsRectangle || !fitsX || !fitsY)
        {
            return confined;
        }

        ReadOnlySpan<Vector2> corners =
            [new(-halfExtents.X, -halfExtents.Y), new(halfExtents.X, -halfExtents.Y), halfExtents, new(-halfExtents.X, halfExtents.Y)];
        for (var pass = 0; pass < PolygonPasses; pass++)
        {
            var moved = false;
            foreach (var corner in corners)
            {
                var point = confined + corner;
                if (!Contains(point))
                {
                    confined += ClosestPointOnOutline(point) - point;
                    moved = true;
                }
            }

            if (!moved)
            {
                break;
            }
        }

        return confined;
    }

    /// <summary>Whether the point lies inside the outline (even-odd rule; points on the outline count as inside).</summary>
    public bool Contains(Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = Points.Count - 1; i < Points.Count; j = i++)
        {
            var a = Points[i];
            var b = Points[j];
            if (DistanceToSegment(point, a, b) < 1e-4f)
            {
                return true;
            }

            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private Vector2 ClosestPointOnOutline(Vector2 point)
    {
        var best = Points[0];
        var bestDistance = float.MaxValue;
        for (int i = 0, j = Points.Count - 1; i < Points.Count; j = i++)
        {
            var candidate = ClosestOnSegment(point, Points[j], Points[i]);
            var distance = Vector2.DistanceSquared(point, candidate);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = candidate;
            }
        }

        return best;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b) => Vector2.Distance(point, ClosestOnSegment(point, a, b));

    private static Vector2 ClosestOnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(point - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return a + (ab * t);
    }
}
