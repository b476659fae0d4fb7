/*
 * Each query method stores its arguments in fields, asks Aether's broad phase for fixtures near an
 * area or along a ray, and lets a callback do the exact test and collect the colliders. Begin must
 * run before the broad-phase call, because the callbacks read the mask, the trigger flag and the
 * stamp from those fields. The fields hold one query at a time, so a callback must not start
 * another. Overlap and point callbacks add straight to the caller's list, while ray hits gather in
 * a private list that is sorted before it is copied out.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics;

/// <summary>
/// Overlap and ray queries over the world's broad phase, filtered by layer mask and by the world's trigger flag, one
/// result per collider. Arguments are checked by <see cref="PhysicsWorld"/>. Query shapes, callbacks and scratch lists
/// are kept, so a query allocates nothing beyond growing the caller's list (a new box size builds one box shape).
/// </summary>
internal sealed class PhysicsQueries
{
    private static readonly Comparison<RaycastHit> ByFraction = static (a, b) => a.Fraction.CompareTo(b.Fraction);

    private readonly World _aether;
    private readonly QueryReportFixtureDelegate _reportOverlap;
    private readonly QueryReportFixtureDelegate _reportPoint;
    private readonly RayCastReportFixtureDelegate _reportRay;
    private readonly CircleShape _circle = new(1f, 0f);
    private readonly List<RaycastHit> _hits = new();
    private PolygonShape? _box;
    /// <summary>
    /// The size _box was built for, after clamping, so a repeated zero size still finds the kept
    /// shape.
    /// </summary>
    private Vector2 _boxSize;
    private Shape _queryShape = null!;
    private AetherTransform _queryPose;
    private AetherVector2 _point;
    private List<Collider> _results = null!;
    private int _layerMask;
    private bool _includeTriggers;
    private float _rayLength;
    /// <summary>
    /// Number of the current query. A collider whose QueryStamp equals it is already in the
    /// results, so no marks need clearing between queries.
    /// </summary>
    private int _stamp;

    public PhysicsQueries(World aether)
    {
        _aether = aether;
        _reportOverlap = ReportOverlap;
        _reportPoint = ReportPoint;
        _reportRay = ReportRay;
    }

    public int OverlapCircle(Vector2 centre, float radius, List<Collider> results, int layerMask, bool includeTriggers)
    {
        _circle.Radius = radius;
        _queryPose = new AetherTransform(centre.ToAether(), 0f);
        var box = new AABB(centre.ToAether() - new AetherVector2(radius), centre.ToAether() + new AetherVector2(radius));
        return Overlap(_circle, box, results, layerMask, includeTriggers);
    }

    /// <param name="rotation">Radians.</param>
    public int OverlapBox(Vector2 centre, Vector2 size, float rotation, List<Collider> results, int layerMask, bool includeTriggers)
    {
        // Keeps a flat box from becoming a degenerate polygon: a size of (0, 2) is queried as
        // (SmallestExtent, 2).
        size = Vector2.Max(size, new Vector2(AetherMath.SmallestExtent));
        if (_box is null || _boxSize != size)
        {
            // CreateRectangle takes half extents, so a size of (2, 1) passes 1 and 0.5.
            _box = new PolygonShape(PolygonTools.CreateRectangle(size.X / 2f, size.Y / 2f), 0f);
            _boxSize = size;
        }

        _queryPose = new AetherTransform(centre.ToAether(), rotation);
        // The bounds are taken from the turned box; unturned bounds would miss colliders near its
        // corners.
        _box.ComputeAABB(out var box, ref _queryPose, 0);
        return Overlap(_box, box, results, layerMask, includeTriggers);
    }

    public int OverlapPoint(Vector2 point, List<Collider> results, int layerMask, bool includeTriggers)
    {
        Begin(results, layerMask, includeTriggers);
        _point = point.ToAether();
        // A tiny box around the point only picks candidates; ReportPoint then tests the point
        // itself.
        var box = new AABB(_point - new AetherVector2(nkast.Aether.Physics2D.Settings.Epsilon), _point + new AetherVector2(nkast.Aether.Physics2D.Settings.Epsilon));
        _aether.QueryAABB(_reportPoint, ref box);
        return results.Count;
    }

    /// <summary>Every collider the ray enters within <paramref name="length"/> metres, nearest first, at its nearest entry.
    /// A collider the ray starts inside is not reported.</summary>
    public int Raycast(Vector2 origin, Vector2 unitDirection, float length, List<RaycastHit> results, int layerMask, bool includeTriggers)
    {
        // Cleared here because Begin gets null: the ray callback writes to _hits and never to
        // _results.
        results.Clear();
        _hits.Clear();
        Begin(null, layerMask, includeTriggers);
        _rayLength = length;
        _aether.RayCast(_reportRay, origin.ToAether(), (origin + (unitDirection * length)).ToAether());
        // Sorting breaks the QueryIndex values stored on colliders, so it must wait until the ray
        // cast has ended. The order of hits with equal fractions is not defined.
        _hits.Sort(ByFraction);
        results.AddRange(_hits);
        _hits.Clear();
        return results.Count;
    }

    private int Overlap(Shape shape, AABB box, List<Collider> results, int layerMask, bool includeTriggers)
    {
        Begin(results, layerMask, includeTriggers);
        _queryShape = shape;
        _aether.QueryAABB(_reportOverlap, ref box);
        return results.Count;
    }

    private void Begin(List<Collider>? results, int layerMask, bool includeTriggers)
    {
        results?.Clear();
        _results = results!;
        _layerMask = layerMask;
        _includeTriggers = includeTriggers;
        _stamp++;
    }

    /// <summary>The fixture's collider when the query may report it (layer, trigger flag); already reported ones too.</summary>
    private Collider? Candidate(Fixture fixture)
    {
        if (fixture.Tag is not Collider collider || (fixture.IsSensor && !_includeTriggers) || !Layers.Contains(_layerMask, collider.GameObject.Layer))
        {
            return null;
        }

        return collider;
    }

    private bool ReportOverlap(Fixture fixture)
    {
        var collider = Candidate(fixture);
        // Returning true keeps the broad-phase query running; false would end it and lose the
        // remaining colliders.
        if (collider is null || collider.QueryStamp == _stamp)
        {
            return true;
        }

        fixture.Body.GetTransform(out var pose);
        var shape = fixture.Shape;
        // A chain has one child per segment, so each is tested until one overlaps. The collider is
        // stamped only on success, which leaves its other fixtures free to match.
        for (var child = 0; child < shape.ChildCount; child++)
        {
            if (AetherCollision.TestOverlap(_queryShape, 0, shape, child, ref _queryPose, ref pose))
            {
                collider.QueryStamp = _stamp;
                _results.Add(collider);
                break;
            }
        }

        return true;
    }

    private bool ReportPoint(Fixture fixture)
    {
        var collider = Candidate(fixture);
        if (collider is not null && collider.QueryStamp != _stamp && fixture.TestPoint(ref _point))
        {
            collider.QueryStamp = _stamp;
            _results.Add(collider);
        }

        return true;
    }

    /// <summary>Returns 1 so the ray goes on to its full length.</summary>
    private float ReportRay(Fixture fixture, AetherVector2 point, AetherVector2 normal, float fraction)
    {
        var collider = Candidate(fixture);
        if (collider is null)
        {
            return 1f;
        }

        // The fraction runs from 0 at the origin to 1 at the ray's end: 0.25 on an 8 metre ray is
        // a distance of 2.
        var hit = new RaycastHit(collider, point.ToNumerics(), normal.ToNumerics(), fraction * _rayLength, fraction);
        if (collider.QueryStamp != _stamp)
        {
            collider.QueryStamp = _stamp;
            collider.QueryIndex = _hits.Count;
            _hits.Add(hit);
        }
        else if (fraction < _hits[collider.QueryIndex].Fraction)
        {
            // Fixtures arrive in no order of distance, so a nearer entry replaces the stored one
            // in place: 0.6 followed by 0.25 keeps 0.25, and the indices of other hits stay valid.
            _hits[collider.QueryIndex] = hit;
        }

        return 1f;
    }
}
