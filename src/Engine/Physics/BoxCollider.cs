using System.Numerics;
using Engine.Mathematics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Engine.Physics;

/// <summary>A rectangle centred on <see cref="Collider.Offset"/>, turned by <see cref="Rotation"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 _size = Vector2.One;
    private float _rotation;

    /// <summary>Width and height in the collider's local space, in metres (each 0 or more).</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            Guard.NonNegative(value.X, nameof(value));
            Guard.NonNegative(value.Y, nameof(value));
            _size = value;
            Rebuild();
        }
    }

    /// <summary>Turn of the box about its centre in the collider's local space, in degrees.</summary>
    public float Rotation
    {
        get => _rotation;
        set
        {
            _rotation = Guard.Finite(value);
            Rebuild();
        }
    }

    internal override void BuildShapes(in Matrix3x2 shapeToBody, float density, List<Shape> shapes)
    {
        if (MathF.Abs(AetherMath.AreaScale(shapeToBody)) * _size.X * _size.Y < AetherMath.SmallestExtent * AetherMath.SmallestExtent)
        {
            return;
        }

        var boxToBody = Matrix3x2.CreateRotation(_rotation * AetherMath.DegreesToRadians) * Matrix3x2.CreateTranslation(Offset) * shapeToBody;
        var half = _size / 2f;
        var corners = new Vertices(4)
        {
            Vector2.Transform(new Vector2(-half.X, -half.Y), boxToBody).ToAether(),
            Vector2.Transform(new Vector2(half.X, -half.Y), boxToBody).ToAether(),
            Vector2.Transform(new Vector2(half.X, half.Y), boxToBody).ToAether(),
            Vector2.Transform(new Vector2(-half.X, half.Y), boxToBody).ToAether(),
        };
        shapes.Add(new PolygonShape(corners, density));
    }
}
