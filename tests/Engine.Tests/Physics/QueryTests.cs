/*
 * Asks the physics world what lies at a point, in a circle, in a turned box or along a ray, and
 * compares the answers with a fixed row of shapes. The constructor builds the row and keeps its
 * colliders in fields, which the tests use as expected values. xUnit makes a new instance for each
 * test, so a test may turn a box or switch a world setting without touching the others. Nothing is
 * stepped, so the shapes stay where they were placed.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// A row of shapes along y = 1: a trigger at x = −3, box A at 0 (layer 8), ball B at 3 (layer 9), an L-shaped
/// polygon (split in pieces) from 5 to 7, and an edge chain standing at x = 9; ground below on layer 0.
/// </summary>
[Collection(PhysicsCollection.Name)]
public sealed class QueryTests : IDisposable
{
    private readonly PhysicsScene _scene;
    private Collider _ground = null!;
    private Collider _trigger = null!;
    private Collider _box = null!;
    private Collider _ball = null!;
    private PolygonCollider _corner = null!;
    private Collider _fence = null!;

    public QueryTests()
    {
        _scene = PhysicsScene.Load(() =>
        {
            _ground = Bodies.Ground().GetComponent<BoxCollider>()!;
            var trigger = Bodies.Box("Trigger", new Vector2(-3f, 1f), Vector2.One, type: null);
            _trigger = trigger.GetComponent<BoxCollider>()!;
            _trigger.IsTrigger = true;
            _box = Bodies.Box("A", new Vector2(0f, 1f), Vector2.One, RigidbodyType.Kinematic, layer: 8).GetComponent<BoxCollider>()!;
            _ball = Bodies.Ball("B", new Vector2(3f, 1f), 0.5f, RigidbodyType.Kinematic, layer: 9).GetComponent<CircleCollider>()!;
            var corner = new GameObject("Corner");
            corner.Transform.Position = new Vector3(5f, 0.5f, 0f);
            _corner = corner.AddComponent<PolygonCollider>();
            // In the world the low arm covers x 5 to 7 and y 0.5 to 1, and the upright covers x 5
            // to 5.5 and y 0.5 to 2.5. The notch between them is empty.
            _corner.Points = [new(0f, 0f), new(2f, 0f), new(2f, 0.5f), new(0.5f, 0.5f), new(0.5f, 2f), new(0f, 2f)];
            var fence = new GameObject("Fence");
            fence.Transform.Position = new Vector3(9f, 0f, 0f);
            var edges = fence.AddComponent<EdgeCollider>();
            edges.Points = [new(0f, 0f), new(0f, 1f), new(0.2f, 2f)];
            _fence = edges;
        });
    }

    public void Dispose() => _scene.Dispose();

    private PhysicsWorld World => _scene.World;

    [Fact]
    public void A_concave_polygon_is_split_into_convex_pieces_and_reported_once()
    {
        Assert.True(_corner.Fixtures.Count > 1);
        // This box covers the whole L, and so touches every piece, yet the collider must come back
        // once. It reaches below y = 0 as well, so the ground is filtered out of the answer.
        Assert.Equal([_corner], World.OverlapBox(new Vector2(6f, 1f), new Vector2(3f, 3f), 0f, 1 << Layers.Default).Where(c => c == _corner));
        Assert.Equal([_corner], World.OverlapPoint(new Vector2(5.25f, 2f)));
        // The point lies in the notch, inside the bounds of the L but outside its pieces.
        Assert.Empty(World.OverlapPoint(new Vector2(6f, 1.5f)));
    }

    [Fact]
    public void Overlap_circle_finds_touching_colliders_filtered_by_layer_mask()
    {
        Assert.Equal([_box], World.OverlapCircle(new Vector2(0f, 1f), 0.1f));
        // From (1.5, 1.2) the side of A is 1.0 away and the rim of B about 1.513 − 0.5 = 1.013, so
        // a radius of 1.05 reaches both and 0.9 reaches neither.
        Assert.Equal(new HashSet<Collider> { _box, _ball }, World.OverlapCircle(new Vector2(1.5f, 1.2f), 1.05f).ToHashSet());
        Assert.Equal([_ball], World.OverlapCircle(new Vector2(1.5f, 1.2f), 1.05f, 1 << 9));
        Assert.Empty(World.OverlapCircle(new Vector2(1.5f, 1.2f), 0.9f));
        Assert.Equal(new HashSet<Collider> { _box, _ground }, World.OverlapCircle(new Vector2(0f, 0f), 0.55f).ToHashSet());
    }

    [Fact]
    public void Overlap_box_turns_by_its_angle()
    {
        // A thin bar from A's centre toward B: flat it reaches both, turned upright it reaches only A.
        var flat = World.OverlapBox(new Vector2(1.5f, 1f), new Vector2(3f, 0.1f), 0f);
        // Turned by 90 the bar covers y 0.1 to 3.1 at x = 0, crossing A and ending just above the
        // ground. If the angle were ignored it would lie at y 1.55 to 1.65, over the top of A at
        // 1.5, and find nothing.
        var upright = World.OverlapBox(new Vector2(0f, 1.6f), new Vector2(3f, 0.1f), 90f);

        Assert.Equal(new HashSet<Collider> { _box, _ball }, flat.ToHashSet());
        Assert.Equal([_box], upright);
    }

    [Fact]
    public void Overlap_point_sees_solids_and_triggers_but_not_edges()
    {
        Assert.Equal([_trigger], World.OverlapPoint(new Vector2(-3f, 1f)));
        // The point is exactly on the fence's line, but an edge has no inside to hold it.
        Assert.Empty(World.OverlapPoint(new Vector2(9f, 0.5f)));
        Assert.Equal([_ball], World.OverlapPoint(new Vector2(3.4f, 1f)));
        // Inside B's bounding square but about 0.64 from its centre, beyond the radius of 0.5, so
        // the true shape must be tested and not only the bounds.
        Assert.Empty(World.OverlapPoint(new Vector2(3.45f, 1.45f)));
    }

    [Fact]
    public void A_ray_reports_every_collider_once_nearest_first()
    {
        // The direction has length 2 on purpose: distances must still be in world units, as 6.5
        // from x = −10 to the trigger's side at −3.5 shows. At y = 1.25 the ray passes over the
        // low arm of the L and meets its upright at x = 5.
        var hits = World.Raycast(new Vector2(-10f, 1.25f), new Vector2(2f, 0f), 30f);

        Assert.Equal([_trigger, _box, _ball, _corner, _fence], hits.Select(h => h.Collider));
        var first = hits[0];
        Assert.Equal(-3.5f, first.Point.X, 4);
        Assert.Equal(1.25f, first.Point.Y, 4);
        Assert.Equal(new Vector2(-1f, 0f), first.Normal);
        Assert.Equal(6.5f, first.Distance, 4);
        Assert.Equal(6.5f / 30f, first.Fraction, 4);
        Assert.Equal(-0.5f, hits[1].Point.X, 4);
        Assert.Equal(5f, hits[3].Point.X, 4);
        Assert.True(hits.Zip(hits.Skip(1)).All(p => p.First.Distance < p.Second.Distance));
    }

    [Fact]
    public void Rays_stop_at_their_length_and_follow_the_mask_and_the_trigger_flag()
    {
        World.QueriesHitTriggers = false;

        // A length of 10 ends the ray at x = 0, inside A and short of B. The trigger on the way is
        // skipped because of the flag.
        Assert.Equal([_box], World.Raycast(new Vector2(-10f, 1.25f), Vector2.UnitX, 10f).Select(h => h.Collider));
        Assert.Equal([_ball], World.Raycast(new Vector2(-10f, 1.25f), Vector2.UnitX, 30f, 1 << 9).Select(h => h.Collider));
        Assert.Equal([_ground], World.Raycast(new Vector2(0f, 0.2f), -Vector2.UnitY, 5f).Select(h => h.Collider));
        // A zero direction gives no hits and does not throw.
        Assert.Empty(World.Raycast(new Vector2(-10f, 1.25f), Vector2.Zero, 30f));
        Assert.Empty(World.OverlapPoint(new Vector2(-3f, 1f)));
    }

    [Fact]
    public void The_filling_forms_clear_the_list_they_are_given()
    {
        // Both lists start with a stale fence entry, which must be gone afterwards, so a caller
        // can use one list again and again.
        var colliders = new List<Collider> { _fence };
        var hits = new List<RaycastHit> { new(_fence, Vector2.Zero, Vector2.Zero, 0f, 0f) };

        Assert.Equal(1, World.OverlapCircle(new Vector2(0f, 1f), 0.1f, colliders));
        // The ray ends at 3 − 1.5 = 1.5, exactly on the top of A, so a hit at full length counts.
        Assert.Equal(1, World.Raycast(new Vector2(0f, 3f), -Vector2.UnitY, 1.5f, hits));

        Assert.Equal([_box], colliders);
        Assert.Equal(_box, hits.Single().Collider);
    }

    [Fact]
    public void Bounds_cover_the_shape_in_the_world()
    {
        // No frame runs before the bounds are read, so they must follow the transform at once. A
        // unit square turned by 45° reaches half its diagonal, √0.5 ≈ 0.707, each way.
        _box.Transform.Rotation = 45f;
        var half = MathF.Sqrt(0.5f);

        Assert.Equal(new Vector2(-half, 1f - half), _box.Bounds.Min);
        Assert.Equal(new Vector2(half, 1f + half), _box.Bounds.Max);
        Assert.Equal(new Bounds(new Vector2(2.5f, 0.5f), new Vector2(3.5f, 1.5f)), _ball.Bounds);
        // The bounds join all the pieces of the L, not just the first.
        Assert.Equal(new Bounds(new Vector2(5f, 0.5f), new Vector2(7f, 2.5f)), _corner.Bounds);
    }
}
