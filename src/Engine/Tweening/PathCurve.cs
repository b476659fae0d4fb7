using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// A path through waypoints, flattened into straight pieces with their running lengths, so that a position can be
/// found by the share of the distance along it (a path tween moves at an even speed). The pieces pass through
/// every waypoint exactly. Built once when a path tween begins; reading it allocates nothing.
/// </summary>
internal sealed class PathCurve
{
    /// <summary>Straight pieces per span of a Catmull-Rom curve.</summary>
    public const int Resolution = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    /// <param name="waypoints">At least one point; the first is where the path starts.</param>
    public PathCurve(IReadOnlyList<Vector3> waypoints, PathShape shape)
    {
        _points = shape == PathShape.Linear ? [.. waypoints] : Smooth(waypoints);
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
        }
    }

    public float Length => _distances[^1];

    /// <summary>The point at this share (0 to 1, clamped) of the length along the path.</summary>
    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0f, 1f) * Length;
        var index = Array.BinarySearch(_distances, distance);
        if (index >= 0)
        {
            return _points[index];
        }

        // The first running length beyond the distance ends the piece that holds it.
        var end = ~index;
        if (end >= _points.Length)
        {
            return _points[^1];
        }

        var start = end - 1;
        var piece = _distances[end] - _distances[start];
        return Vector3.Lerp(_points[start], _points[end], (distance - _distances[start]) / piece);
    }

    /// <summary>Samples the uniform Catmull-Rom curve; the ends use mirrored neighbours, so the curve starts and ends straight on.</summary>
    private static Vector3[] Smooth(IReadOnlyList<Vector3> waypoints)
    {
        var count = waypoints.Count;
        var points = new Vector3[((count - 1) * Resolution) + 1];
        points[0] = waypoints[0];
        for (var span = 0; span < count - 1; span++)
        {
            var p1 = waypoints[span];
            var p2 = waypoints[span + 1];
            var p0 = span > 0 ? waypoints[span - 1] : (2 * p1) - p2;
            var p3 = span + 2 < count ? waypoints[span + 2] : (2 * p2) - p1;
            for (var step = 1; step < Resolution; step++)
            {
                points[(span * Resolution) + step] = CatmullRom(p0, p1, p2, p3, step / (float)Resolution);
            }

            points[(span + 1) * Resolution] = p2;
        }

        return points;
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2 * p1)
            + ((p2 - p0) * t)
            + (((2 * p0) - (5 * p1) + (4 * p2) - p3) * t2)
            + (((3 * p1) - p0 - (3 * p2) + p3) * t3));
    }
}
