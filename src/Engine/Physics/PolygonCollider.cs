using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Engine.Physics;

/// <summary>
/// A closed polygon of points in the collider's local space (shifted by <see cref="Collider.Offset"/>). Any simple polygon
/// serves: a concave one, or one of more than eight points, is split into convex pieces once, when the points are set.
/// </summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
    private Vector2[][] _pieces;

    public PolygonCollider() => _pieces = [_points];

    /// <summary>The outline in metres, at least three points in either winding, its edges not crossing. Reading gives a copy; setting copies the array.</summary>
    public Vector2[] Points
    {
        get => _points.ToArray();
        set
        {
            CheckPoints(value);
            var outline = new Vertices(value.Select(p => p.ToAether()));
            if (outline.Count < 3 || MathF.Abs(outline.GetSignedArea()) < AetherMath.SmallestExtent * AetherMath.SmallestExtent)
            {
                throw new ArgumentException("A polygon needs at least three points enclosing an area.", nameof(value));
            }

            if (!outline.IsSimple())
            {
                throw new ArgumentException("The polygon's edges cross each other.", nameof(value));
            }

            _points = value.ToArray();
            _pieces = ConvexPieces(outline);
            Rebuild();
        }
    }

    internal override void BuildShapes(in Matrix3x2 shapeToBody, float density, List<Shape> shapes)
    {
        var pieceToBody = Matrix3x2.CreateTranslation(Offset) * shapeToBody;
        foreach (var piece in _pieces)
        {
            var vertices = new Vertices(piece.Length);
            foreach (var point in piece)
            {
                vertices.Add(Vector2.Transform(point, pieceToBody).ToAether());
            }

            if (MathF.Abs(vertices.GetSignedArea()) >= AetherMath.SmallestExtent * AetherMath.SmallestExtent)
            {
                shapes.Add(new PolygonShape(vertices, density));
            }
        }
    }

    private static Vector2[][] ConvexPieces(Vertices outline)
    {
        outline.ForceCounterClockWise();
        var pieces = outline.IsConvex() && outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit);
        return pieces.Select(piece => piece.Select(p => p.ToNumerics()).ToArray()).ToArray();
    }
}
