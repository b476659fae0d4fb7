using System.Numerics;
using Engine.Mathematics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A circle around <see cref="Collider.Offset"/>. Under a non-uniform scale it takes the larger axis.</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Radius in the collider's local space, in metres (0 or more).</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = Guard.NonNegative(value);
            Rebuild();
        }
    }

    internal override void BuildShapes(in Matrix3x2 shapeToBody, float density, List<Shape> shapes)
    {
        var radius = _radius * AetherMath.LargestScale(shapeToBody);
        if (radius < AetherMath.SmallestExtent)
        {
            return;
        }

        shapes.Add(new CircleShape(radius, density) { Position = Vector2.Transform(Offset, shapeToBody).ToAether() });
    }
}
