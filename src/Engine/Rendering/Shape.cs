using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A 2D shape for <see cref="PixelCanvas"/>, described by its signed distance: negative inside, positive outside, in
/// canvas pixels. Coordinates are canvas pixels with the origin at the top left and y down. Shapes are immutable.
/// </summary>
public abstract partial class Shape
{
    /// <summary>Signed distance from <paramref name="point"/> to the outline, in pixels (negative inside).</summary>
    public abstract float Distance(Vector2 point);

    /// <summary>The pixel rectangle outside which the distance is positive (before any stroke width).</summary>
    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }

    public static Shape Circle(Vector2 center, float radius) => new EllipseShape(center, new Vector2(radius, radius), 0f);

    /// <summary>An ellipse with half-axes <paramref name="radii"/>, turned by <paramref name="rotationDegrees"/> (clockwise on screen).</summary>
    public static Shape Ellipse(Vector2 center, Vector2 radii, float rotationDegrees = 0f) => new EllipseShape(center, radii, rotationDegrees);

    /// <summary>A rectangle from <paramref name="min"/> to <paramref name="max"/> with corners rounded by <paramref name="radius"/>.</summary>
    public static Shape RoundedRect(Vector2 min, Vector2 max, float radius) => new RoundedRectShape(min, max, radius);

    /// <summary>A closed polygon through the points (any winding; even-odd inside).</summary>
    public static Shape Polygon(params ReadOnlySpan<Vector2> points) => new PolygonShape(points.ToArray(), closed: true);

    /// <summary>An open path through the points; it has no inside, so only strokes show it.</summary>
    public static Shape Polyline(params ReadOnlySpan<Vector2> points) => new PolygonShape(points.ToArray(), closed: false);

    /// <summary>The straight segment from <paramref name="a"/> to <paramref name="b"/>; stroked it is a line with round caps.</summary>
    public static Shape Segment(Vector2 a, Vector2 b) => new PolygonShape([a, b], closed: false);

    /// <summary>Where any of the shapes is, with one outline around all (a cloud of circles).</summary>
    public static Shape Union(params ReadOnlySpan<Shape> shapes) => new UnionShape(shapes.ToArray());

    /// <summary>Where both shapes are (shading clipped to a body).</summary>
    public static Shape Intersect(Shape a, Shape b) => new CombinedShape(a, b, subtract: false);

    /// <summary>Where <paramref name="a"/> is and <paramref name="b"/> is not (a crescent, a cut-out).</summary>
    public static Shape Subtract(Shape a, Shape b) => new CombinedShape(a, b, subtract: true);

    private sealed partial class EllipseShape : Shape
    {
        private readonly Vector2 _center;
        private readonly Vector2 _radii;
        private readonly float _cos;
        private readonly float _sin;

        public EllipseShape(Vector2 center, Vector2 radii, float rotationDegrees)
        {
            _center = center;
            _radii = Vector2.Max(radii, new Vector2(1e-3f));
            var angle = rotationDegrees * MathF.PI / 180f;
            _cos = MathF.Cos(angle);
            _sin = MathF.Sin(angle);
            var reach = MathF.Max(_radii.X, _radii.Y);
            Bounds = (center - new Vector2(reach), center + new Vector2(reach));
        }

        public override (Vector2 Min, Vector2 Max) Bounds { get; }

        public override float Distance(Vector2 point)
        {
            var d = point - _center;
            var local = new Vector2((d.X * _cos) + (d.Y * _sin), (-d.X * _sin) + (d.Y * _cos));
            if (IsCircle)
            {
                return local.Length() - _radii.X;
            }

            // A first-order estimate of the distance to an ellipse: exact on the outline, close near it.
            var k0 = (local / _radii).Length();
            var k1 = (local / (_radii * _radii)).Length();
            return k1 > 0f ? k0 * (k0 - 1f) / k1 : -MathF.Min(_radii.X, _radii.Y);
        }
    }

    private sealed partial class RoundedRectShape : Shape
    {
        private readonly Vector2 _center;
        private readonly Vector2 _half;
        private readonly float _radius;

        public RoundedRectShape(Vector2 min, Vector2 max, float radius)
        {
            _center = (min + max) * 0.5f;
            _half = Vector2.Abs(max - min) * 0.5f;
            _radius = Math.Clamp(radius, 0f, MathF.Min(_half.X, _half.Y));
            Bounds = (_center - _half, _center + _half);
        }

        public override (Vector2 Min, Vector2 Max) Bounds { get; }

        public override float Distance(Vector2 point)
        {
            var q = Vector2.Abs(point - _center) - _half + new Vector2(_radius);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - _radius;
        }
    }

    private sealed partial class PolygonShape : Shape
    {
        private readonly Vector2[] _points;
        private readonly bool _closed;

        public PolygonShape(Vector2[] points, bool closed)
        {
            if (points.Length < (closed ? 3 : 2))
            {
                throw new ArgumentException(closed ? "A polygon needs at least three points." : "A path needs at least two points.", nameof(points));
            }

            _points = points;
            _closed = closed;
            var min = points[0];
            var max = points[0];
            foreach (var p in points)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }

            Bounds = (min, max);
        }

        public override (Vector2 Min, Vector2 Max) Bounds { get; }

        public override float Distance(Vector2 point)
        {
            var nearest = float.MaxValue;
            var inside = false;
            var count = _closed ? _points.Length : _points.Length - 1;
            for (var i = 0; i < count; i++)
            {
                var a = _points[i];
                var b = _points[(i + 1) % _points.Length];
                var ab = b - a;
                var t = Math.Clamp(Vector2.Dot(point - a, ab) / MathF.Max(ab.LengthSquared(), 1e-9f), 0f, 1f);
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, a + (ab * t)));
                if (_closed && (a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((point.Y - a.Y) * ab.X / ab.Y))
                {
                    inside = !inside;
                }
            }

            var distance = MathF.Sqrt(nearest);
            return inside ? -distance : distance;
        }
    }

    private sealed partial class UnionShape : Shape
    {
        private readonly Shape[] _shapes;

        public UnionShape(Shape[] shapes)
        {
            if (shapes.Length == 0)
            {
                throw new ArgumentException("A union needs at least one shape.", nameof(shapes));
            }

            _shapes = shapes;
            var min = shapes[0].Bounds.Min;
            var max = shapes[0].Bounds.Max;
            foreach (var shape in shapes)
            {
                min = Vector2.Min(min, shape.Bounds.Min);
                max = Vector2.Max(max, shape.Bounds.Max);
            }

            Bounds = (min, max);
        }

        public override (Vector2 Min, Vector2 Max) Bounds { get; }

        public override float Distance(Vector2 point)
        {
            var nearest = float.MaxValue;
            foreach (var shape in _shapes)
            {
                nearest = MathF.Min(nearest, shape.Distance(point));
            }

            return nearest;
        }
    }

    private sealed partial class CombinedShape : Shape
    {
        private readonly Shape _a;
        private readonly Shape _b;
        private readonly bool _subtract;

        public CombinedShape(Shape a, Shape b, bool subtract)
        {
            (_a, _b, _subtract) = (a, b, subtract);
            Bounds = subtract ? a.Bounds : (Vector2.Max(a.Bounds.Min, b.Bounds.Min), Vector2.Min(a.Bounds.Max, b.Bounds.Max));
        }

        public override (Vector2 Min, Vector2 Max) Bounds { get; }

        public override float Distance(Vector2 point) =>
            MathF.Max(_a.Distance(point), _subtract ? -_b.Distance(point) : _b.Distance(point));
    }
}
