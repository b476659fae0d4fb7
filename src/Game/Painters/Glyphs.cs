using System.Numerics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>Outline shapes the icon painters share: stars, arcs, arrow heads and rings. Sizes are canvas pixels.</summary>
internal static class Glyphs
{
    /// <summary>A five-pointed star around <paramref name="center"/>, one point up.</summary>
    public static Shape Star(Vector2 center, float outer, float innerRatio = 0.46f)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = (-MathF.PI / 2f) + (i * MathF.PI / 5f);
            var radius = i % 2 == 0 ? outer : outer * innerRatio;
            points[i] = center + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }

        return Shape.Polygon(points);
    }

    /// <summary>The points of an arc from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (clockwise on screen, 0 to the right).</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps = 24)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var angle = (fromDegrees + ((toDegrees - fromDegrees) * i / steps)) * MathF.PI / 180f;
            points[i] = center + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }

        return points;
    }

    /// <summary>A triangle arrow head at <paramref name="tip"/> pointing along <paramref name="direction"/>.</summary>
    public static Shape ArrowHead(Vector2 tip, Vector2 direction, float length, float halfWidth)
    {
        var along = Vector2.Normalize(direction);
        var across = new Vector2(-along.Y, along.X);
        var root = tip - (along * length);
        return Shape.Polygon(tip, root + (across * halfWidth), root - (across * halfWidth));
    }

    /// <summary>A ring: the circle of <paramref name="outer"/> radius less the one of <paramref name="inner"/>.</summary>
    public static Shape Ring(Vector2 center, float outer, float inner) =>
        Shape.Subtract(Shape.Circle(center, outer), Shape.Circle(center, inner));

    /// <summary>A gear: a disc with <paramref name="teeth"/> square teeth and a hole.</summary>
    public static Shape Gear(Vector2 center, float radius, int teeth)
    {
        var parts = new List<Shape> { Shape.Circle(center, radius * 0.78f) };
        for (var i = 0; i < teeth; i++)
        {
            var angle = i * 2f * MathF.PI / teeth;
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var across = new Vector2(-along.Y, along.X);
            var half = radius * 0.17f;
            parts.Add(Shape.Polygon(
                center + (along * radius * 0.6f) + (across * half),
                center + (along * radius) + (across * half * 0.8f),
                center + (along * radius) - (across * half * 0.8f),
                center + (along * radius * 0.6f) - (across * half)));
        }

        return Shape.Subtract(Shape.Union([.. parts]), Shape.Circle(center, radius * 0.32f));
    }
}
