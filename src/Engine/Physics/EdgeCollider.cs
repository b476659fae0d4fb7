using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Engine.Physics;

/// <summary>An open chain of line segments through points in the collider's local space (shifted by
/// <see cref="Collider.Offset"/>). It has no inside: it never holds a point and gives a body no mass.</summary>
public sealed class EdgeCollider : Collider
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];

    /// <summary>At least two points in metres, no two neighbours at the same place. Reading gives a copy; setting copies the array.</summary>
    public Vector2[] Points
    {
        get => _points.ToArray();
        set
        {
            CheckPoints(value);
            if (value.Length < 2)
            {
                throw new ArgumentException("An edge chain needs at least two points.", nameof(value));
            }

            for (var i = 1; i < value.Length; i++)
            {
                if (Vector2.Distance(value[i - 1], value[i]) < AetherMath.SmallestExtent)
                {
                    throw new ArgumentException($"Points {i - 1} and {i} of the edge chain are at the same place.", nameof(value));
                }
            }

            _points = value.ToArray();
            Rebuild();
        }
    }

    internal override void BuildShapes(in Matrix3x2 shapeToBody, float density, List<Shape> shapes)
    {
        var pointToBody = Matrix3x2.CreateTranslation(Offset) * shapeToBody;
        var chain = new Vertices(_points.Length);
        foreach (var point in _points)
        {
            var placed = Vector2.Transform(point, pointToBody);
            // A scale that squeezes two neighbours together leaves the chain out until it grows again.
            if (chain.Count > 0 && Vector2.Distance(chain[^1].ToNumerics(), placed) < AetherMath.SmallestExtent)
            {
                return;
            }

            chain.Add(placed.ToAether());
        }

        shapes.Add(new ChainShape(chain) { Density = density });
    }
}
