using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A ribbon behind a moving object. At LateUpdate (step 5) it records the object's world position when it has
/// moved at least <see cref="MinVertexDistance"/> since the last point, and drops points older than
/// <see cref="Time"/> game seconds; a paused game freezes the trail. The start values apply at the newest
/// point (at the object), the end values at the oldest.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<TrailPoint> _points = new();
    private float _time = 5f;
    private float _minVertexDistance = 0.1f;

    /// <summary>How long a point stays, in game seconds.</summary>
    public float Time
    {
        get => _time;
        set => _time = Guard.NonNegative(value);
    }

    /// <summary>The smallest move, in world units, that records a new point.</summary>
    public float MinVertexDistance
    {
        get => _minVertexDistance;
        set => _minVertexDistance = Guard.NonNegative(value);
    }

    /// <summary>Width at the object, in world units.</summary>
    public float StartWidth { get; set; } = 1f;

    /// <summary>Width at the oldest point, in world units.</summary>
    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Records new points while on; off keeps the recorded points aging out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The recorded points, oldest first.</summary>
    public IReadOnlyList<TrailPoint> Points => _points;

    public int PositionCount => _points.Count;

    /// <summary>Forgets every recorded point; the next LateUpdate starts a new trail at the object.</summary>
    public void Clear() => _points.Clear();

    protected internal override void LateUpdate()
    {
        var now = EngineRuntime.Current.Clock.Time;
        var expired = 0;
        while (expired < _points.Count && now - _points[expired].Time > _time)
        {
            expired++;
        }

        _points.RemoveRange(0, expired);

        if (!Emitting)
        {
            return;
        }

        var position = Transform.Position;
        var here = new Vector2(position.X, position.Y);
        if (_points.Count == 0 || Vector2.Distance(_points[^1].Position, here) >= _minVertexDistance)
        {
            _points.Add(new TrailPoint(here, now));
        }
    }
}
