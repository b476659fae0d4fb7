/*
 * Checks and copies the points at construction, but builds the curve only when the base class
 * calls Begin, so the path starts from the position held after any delay. Later ticks only look up
 * that curve.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>Moves a transform's world position along a path from where it is when the tween begins through the points.</summary>
internal sealed class PathTween : TweenHandle
{
    private readonly Transform _transform;
    private readonly Vector3[] _points;
    private readonly PathShape _shape;
    private PathCurve? _curve;

    public PathTween(Transform transform, IReadOnlyList<Vector3> points, float duration, PathShape shape)
        : base(duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        ArgumentNullException.ThrowIfNull(points);
        if (points.Count == 0)
        {
            throw new ArgumentException("A path needs at least one point.", nameof(points));
        }

        foreach (var point in points)
        {
            Guard.Finite(point, nameof(points));
        }

        _transform = transform;
        _points = [.. points];
        _shape = shape;
    }

    private protected override void Begin()
    {
        var start = _transform.Position;
        var waypoints = new Vector3[_points.Length + 1];
        waypoints[0] = start;
        for (var i = 0; i < _points.Length; i++)
        {
            // Relative points are each offset from the start, not from the previous point: start x
            // 1 with offsets 2 and 3 visits 3, then 4.
            waypoints[i + 1] = IsRelative ? start + _points[i] : _points[i];
        }

        _curve = new PathCurve(waypoints, _shape);
    }

    /// <summary>
    /// Begin has always set the curve by now. At clamps the share, so back and elastic eases stop
    /// at the path's ends.
    /// </summary>
    private protected override void Apply(float shaped) => _transform.Position = _curve!.At(shaped);
}
