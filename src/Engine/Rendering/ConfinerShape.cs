using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A closed outline in world units that a camera's view is kept inside (a rectangle or any simple polygon).
/// Immutable; a confiner swaps whole shapes.
/// </summary>
public sealed class ConfinerShape
{
    private const int PolygonPasses = 8;

    private readonly Vector2[] _points;

    /// <summary>A polygon through <paramref name="points"/> in order (at least three), closed back to the first.</summary>
    public ConfinerShape(IEnumerable<Vector2> points)
    {
        _points = points.ToArray();
        if (_points.Length < 3)
        {
            throw new ArgumentException("A confining shape needs at least three points.", nameof(points));
        }

        foreach (var point in _points)
        {
            Guard.Finite(point);
        }

        Bounds = WorldRect.Enclosing(_points);
        IsRectangle = _points.Length == 4 && _points.All(p => (p.X == Bounds.Min.X || p.X == Bounds.Max.X) && (p.Y == Bounds.Min.Y || p.Y == Bounds.Max.Y));
    }

    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>The smallest axis-aligned rectangle holding the shape.</summary>
    public WorldRect Bounds { get; }

    public bool IsRectangle { get; }

    public static ConfinerShape Rectangle(WorldRect rect) =>
        new([rect.Min, new Vector2(rect.Max.X, rect.Min.Y), rect.Max, new Vector2(rect.Min.X, rect.Max.Y)]);

    /// <summary>
    /// The view centre nearest to <paramref name="center"/> whose view of half size <paramref name="halfExtents"/> lies inside.
    /// Along an axis where the view is larger than the shape's bounds the view is centred on them. For a polygon the
    /// view's corners are then pushed inside, which is exact for convex shapes.
    /// </summary>
    public Vector2 Confine(Vector2 center, Vector2 halfExtents)
    {
        var fitsX = halfExtents.X * 2f <= Bounds.Size.X;
        var fitsY = halfExtents.Y * 2f <= Bounds.Size.Y;
        var confined = new Vector2(
            fitsX ? Math.Clamp(center.X, Bounds.Min.X + halfExtents.X, Bounds.Max.X - halfExtents.X) : Bounds.Center.X,
            fitsY ? Math.Clamp(center.Y, Bounds.Min.Y + halfExtents.Y, Bounds.Max.Y - halfExtents.Y) : Bounds.Center.Y);
        if (IsRectangle || !fitsX || !fitsY)
        {
            return confined;
        }

        for (var pass = 0; pass < PolygonPasses; pass++)
        {
            var moved = false;
            foreach (var corner in Corners(halfExtents))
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
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
        {
            var a = _points[i];
            var b = _points[j];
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

    private static Vector2[] Corners(Vector2 half) =>
        [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)];

    private Vector2 ClosestPointOnOutline(Vector2 point)
    {
        var best = _points[0];
        var bestDistance = float.MaxValue;
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
        {
            var candidate = ClosestOnSegment(point, _points[j], _points[i]);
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
