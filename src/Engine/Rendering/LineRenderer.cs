using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A polyline through its positions, its width and colour running from <see cref="StartWidth"/> and
/// <see cref="StartColor"/> at the first point to the end values at the last. Positions are world
/// coordinates, or the object's local coordinates when <see cref="UseWorldSpace"/> is off; z is ignored.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> _positions = new();

    /// <summary>Positions are world coordinates (true) or local to this object (false).</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Width at the first point, in world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Width at the last point, in world units.</summary>
    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public IReadOnlyList<Vector3> Positions => _positions;

    /// <summary>How many positions the line has; growing adds points at the origin, shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value < _positions.Count)
            {
                _positions.RemoveRange(value, _positions.Count - value);
            }

            while (_positions.Count < value)
            {
                _positions.Add(Vector3.Zero);
            }
        }
    }

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPosition(int index, Vector3 position) => _positions[index] = Guard.Finite(position);

    /// <summary>Replaces every position (the count becomes the span's length).</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        foreach (var position in positions)
        {
            Guard.Finite(position);
        }

        _positions.Clear();
        _positions.AddRange(positions);
    }

    /// <summary>Position <paramref name="index"/> in world coordinates, whatever <see cref="UseWorldSpace"/> says.</summary>
    public Vector2 GetWorldPoint(int index)
    {
        var point = new Vector2(_positions[index].X, _positions[index].Y);
        return UseWorldSpace ? point : Transform.TransformPoint(point);
    }
}
