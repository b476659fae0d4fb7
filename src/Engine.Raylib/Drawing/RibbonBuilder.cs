using System.Numerics;

namespace Engine.Raylib.Drawing;

/// <summary>One cross-section of a ribbon: its two edge points and how far along the ribbon it lies (0 first point, 1 last, by length).</summary>
public readonly record struct RibbonEdge(Vector2 Left, Vector2 Right, float Along);

/// <summary>
/// Turns a polyline with a width running from start to end into the cross-sections of a strip, for lines and trails.
/// Joins are mitred along the mean of the two segments' normals, the mitre capped at twice the half width so a sharp
/// turn does not spike; repeated points are skipped. The result is reused by the next call.
/// </summary>
public sealed class RibbonBuilder
{
    private const float MaximumMitre = 2f;

    private readonly List<Vector2> _points = new();
    private readonly List<RibbonEdge> _edges = new();

    /// <summary>The cross-sections of the ribbon through <paramref name="points"/>; fewer than two distinct points give none.</summary>
    /// <param name="startWidth">Full width at the first point, in the points' units.</param>
    /// <param name="endWidth">Full width at the last point.</param>
    public IReadOnlyList<RibbonEdge> Build(ReadOnlySpan<Vector2> points, float startWidth, float endWidth)
    {
        _points.Clear();
        _edges.Clear();
        foreach (var point in points)
        {
            if (_points.Count == 0 || Vector2.DistanceSquared(_points[^1], point) > 1e-12f)
            {
                _points.Add(point);
            }
        }

        if (_points.Count < 2)
        {
            return _edges;
        }

        var total = 0f;
        for (var i = 1; i < _points.Count; i++)
        {
            total += Vector2.Distance(_points[i - 1], _points[i]);
        }

        var travelled = 0f;
        for (var i = 0; i < _points.Count; i++)
        {
            if (i > 0)
            {
                travelled += Vector2.Distance(_points[i - 1], _points[i]);
            }

            var along = travelled / total;
            var halfWidth = (startWidth + ((endWidth - startWidth) * along)) * 0.5f;
            var offset = MitreOffset(i) * halfWidth;
            _edges.Add(new RibbonEdge(_points[i] + offset, _points[i] - offset, along));
        }

        return _edges;
    }

    /// <summary>The left-pointing offset at point <paramref name="i"/> for a half width of 1.</summary>
    private Vector2 MitreOffset(int i)
    {
        var before = i > 0 ? Normal(_points[i - 1], _points[i]) : Normal(_points[i], _points[i + 1]);
        var after = i < _points.Count - 1 ? Normal(_points[i], _points[i + 1]) : before;
        var mean = before + after;
        if (mean.LengthSquared() < 1e-8f)
        {
            // The line doubles back on itself: a square end is the best there is.
            return before;
        }

        mean = Vector2.Normalize(mean);
        var cosine = Vector2.Dot(mean, before);
        return mean * MathF.Min(1f / MathF.Max(cosine, 1e-4f), MaximumMitre);
    }

    private static Vector2 Normal(Vector2 from, Vector2 to)
    {
        var direction = Vector2.Normalize(to - from);
        return new Vector2(-direction.Y, direction.X);
    }
}
