using System.Numerics;

namespace Engine.Rendering;

/// <summary>An axis-aligned rectangle in world units (y up), from its lowest corner <see cref="Min"/> to its highest <see cref="Max"/>.</summary>
public readonly record struct WorldRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector2 Extents => (Max - Min) * 0.5f;

    public static WorldRect FromCenter(Vector2 center, Vector2 extents) => new(center - extents, center + extents);

    /// <summary>Whether the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The smallest rectangle holding every point; an empty span gives a zero rectangle at the origin.</summary>
    public static WorldRect Enclosing(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
        {
            return default;
        }

        var min = points[0];
        var max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return new WorldRect(min, max);
    }
}
