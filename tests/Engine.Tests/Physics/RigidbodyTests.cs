/*
 * Covers what a Rigidbody does to its object: gravity, mass, drag, sleep, moves to a target, and
 * its ties to the transform, the colliders and the Aether body beneath. The tests build a scene,
 * set body properties, run a known number of frames and compare with values worked out by hand. A
 * frame is one sub-step of 1/60 s, so 60 frames make one second. Checks made without a frame in
 * between show that a change acts at once; those made after a frame show work left to the step.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

[Collection(PhysicsCollection.Name)]
public sealed class RigidbodyTests
{
    /// <summary>
    /// The expected speeds and drops are worked out from this copy, so it must equal the world's
    /// own downward gravity.
    /// </summary>
    private const float Gravity = 9.81f;

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(2.5f)]
    public void The_gravity_scale_multiplies_the_fall_and_a_negative_one_makes_the_body_rise(float scale)
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            box = Bodies.Box("Box", Vector2.Zero, Vector2.One);
            box.Body().GravityScale = scale;
            // A mass other than 1 shows that the fall does not depend on it.
            box.Body().Mass = 3f;
        });

        scene.RunFrames(60);

        // Each sub-step adds g × step to the speed, then moves by the new speed: after n steps the drop is g × step² × n(n + 1) / 2.
        Assert.Equal(-Gravity * scale, box.Body().Velocity.Y, 2);
        // With n = 60 the sum in the formula gives 0.5 × (1 + 1/60) ≈ 0.508, so at scale 1 the box
        // drops about 4.99 and not the 4.905 of smooth motion.
        Assert.Equal(-0.5f * Gravity * scale * (1f + (1f / 60f)), box.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_gravity_scale_changed_in_flight_takes_effect_from_the_next_sub_step()
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() => box = Bodies.Box("Box", Vector2.Zero, Vector2.One));
        var body = box.Body();
        scene.RunFrames(30);

        body.GravityScale = 2.5f;
        var before = body.Velocity.Y;
        scene.RunFrames(30);
        // 30 frames are half a second, so the speed grows by 9.81 × 2.5 × 0.5 ≈ 12.26.
        Assert.Equal(before - (Gravity * 2.5f * 0.5f), body.Velocity.Y, 2);

        body.GravityScale = 0f;
        before = body.Velocity.Y;
        scene.RunFrames(30);
        Assert.Equal(before, body.Velocity.Y, 3);

        body.GravityScale = 1f;
        scene.RunFrames(30);
        // The old reading still serves as the start, because the speed did not change during the
        // frames at scale 0.
        Assert.Equal(before - (Gravity * 0.5f), body.Velocity.Y, 2);
    }

    [Fact]
    public void A_set_mass_survives_body_type_changes_and_shape_rebuilds()
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            box = Bodies.Box("Box", Vector2.Zero, Vector2.One);
            box.Body().Mass = 3f;
        });
        var body = box.Body();

        // Goes through both types that forces do not move and back, then reads the mass from the
        // Aether body itself, since the component's own copy could be right while the simulated
        // one is not.
        body.BodyType = RigidbodyType.Static;
        body.BodyType = RigidbodyType.Kinematic;
        body.BodyType = RigidbodyType.Dynamic;
        Assert.Equal(3f, body.Body.Mass);

        // Three different causes of a rebuild: the scale, the collider's size and a second
        // collider. Each changes the area, which must not leak into a mass set by hand.
        box.Transform.LocalScale = new Vector2(2f, 2f);
        box.GetComponent<BoxCollider>()!.Size = new Vector2(2f, 1f);
        box.AddComponent<CircleCollider>().Offset = new Vector2(2f, 0f);
        Assert.Equal(3f, body.Mass);
        Assert.Equal(3f, body.Body.Mass);

        // The same push gives the same change of speed: mass 3.
        body.AddImpulse(new Vector2(6f, 0f));
        Assert.Equal(2f, body.Velocity.X, 4);
    }

    [Fact]
    public void Automatic_mass_follows_density_and_area_and_switching_it_off_keeps_the_mass()
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            box = Bodies.Box("Box", Vector2.Zero, new Vector2(2f, 1f));
            box.GetComponent<BoxCollider>()!.Density = 1.5f;
            box.Body().AutoMass = true;
        });
        var body = box.Body();
        // Area times density: 2 × 1 × 1.5 = 3.
        Assert.Equal(3f, body.Mass, 3);

        // While the mass is automatic a value set by hand has no effect. Doubling the width then
        // makes the area 4 and the mass 4 × 1.5 = 6.
        body.Mass = 10f;
        Assert.Equal(3f, body.Mass, 3);
        box.Transform.LocalScale = new Vector2(2f, 1f);
        Assert.Equal(6f, body.Mass, 3);

        body.AutoMass = false;
        // The area halves again, but with the automatic mass off the last value, 6, stays.
        box.Transform.LocalScale = Vector2.One;
        Assert.Equal(6f, body.Mass, 3);
    }

    [Fact]
    public void Scaling_the_object_rebuilds_its_shapes_and_keeps_the_facing_mirror()
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() => box = Bodies.Box("Box", new Vector2(1f, 1f), Vector2.One, type: RigidbodyType.Kinematic));
        var collider = box.GetComponent<BoxCollider>()!;

        // The negative x scale mirrors the object, and its shape must still come out with a
        // positive width of 2.
        box.Transform.LocalScale = new Vector2(-2f, 3f);

        Assert.Equal(new Vector2(2f, 3f), collider.Bounds.Size);
        Assert.Equal(new Vector2(1f, 1f), collider.Bounds.Center);
        // The point is in the scaled box, which covers x 0 to 2 and y −0.5 to 2.5, but outside the
        // unscaled one.
        Assert.Equal([collider], scene.World.OverlapPoint(new Vector2(1.9f, 2.4f)));
    }

    [Fact]
    public void A_game_move_of_the_transform_teleports_the_body_and_the_step_writes_the_pose_back()
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() => box = Bodies.Box("Box", Vector2.Zero, Vector2.One));
        scene.RunFrames(10);

        box.Transform.Position = new Vector3(5f, 7f, 2f);
        box.Transform.Rotation = 30f;
        // Read before any frame runs: a move of the transform reaches the body at once.
        Assert.Equal(new Vector2(5f, 7f), box.Body().Position);
        Assert.Equal(30f, box.Body().Rotation, 3);

        scene.RunFrames(1);
        var position = box.Transform.Position;
        Assert.Equal(box.Body().Position, new Vector2(position.X, position.Y));
        Assert.True(position.Y < 7f);
        // The simulation is flat, so writing the pose back must leave the depth the game chose.
        Assert.Equal(2f, position.Z);
    }

    [Fact]
    public void Moving_a_parent_moves_the_bodies_and_scenery_below_it()
    {
        GameObject parent = null!;
        GameObject crate = null!;
        Collider wall = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            parent = new GameObject("Area");
            crate = Bodies.Box("Crate", new Vector2(0f, 10f), Vector2.One, type: RigidbodyType.Kinematic);
            crate.Transform.SetParent(parent.Transform);
            wall = Bodies.Box("Wall", new Vector2(3f, 0f), Vector2.One, type: null).GetComponent<BoxCollider>()!;
            wall.Transform.SetParent(parent.Transform);
        });

        // Only the parent is moved and no frame runs, so the move must reach both a child with a
        // body and a child that has only a collider.
        parent.Transform.Position = new Vector3(100f, 0f, 0f);

        Assert.Equal(new Vector2(100f, 10f), crate.Body().Position);
        Assert.Equal([wall], scene.World.OverlapPoint(new Vector2(103f, 0f)));
        // The wall must also have left its old place.
        Assert.Empty(scene.World.OverlapPoint(new Vector2(3f, 0f)));
    }

    [Fact]
    public void The_step_writes_each_pose_through_its_own_parents_below_a_falling_body_and_a_turned_mirrored_frame()
    {
        GameObject early = null!;
        GameObject carrier = null!;
        GameObject late = null!;
        GameObject tilted = null!;
        GameObject sibling = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            // Riders on a rack of a falling body: the first is written before the carrier in each step (so it lags
            // the carrier by that step), the last after it, through the rack where the carrier has just put it.
            early = Bodies.Box("Early", new Vector2(-1f, 12f), new Vector2(0.5f, 0.5f), RigidbodyType.Kinematic);
            carrier = Bodies.Box("Carrier", new Vector2(0f, 10f), Vector2.One);
            var rack = new GameObject("Rack");
            rack.Transform.SetParent(carrier.Transform);
            // The carrier is at y = 10, so the rack sits at 12, level with both riders.
            rack.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
            early.Transform.SetParent(rack.Transform);
            late = Bodies.Box("Late", new Vector2(1f, 12f), new Vector2(0.5f, 0.5f), RigidbodyType.Kinematic);
            late.Transform.SetParent(rack.Transform);

            var frame = new GameObject("Frame");
            frame.Transform.Position = new Vector3(20f, 5f, 1f);
            frame.Transform.Rotation = 30f;
            // A turn together with a mirror: to store a world pose as a local one, both must be
            // undone, or the children drift from their bodies. Two falling siblings share this
            // frame.
            frame.Transform.LocalScale = new Vector2(-1f, 1f);
            tilted = Bodies.Box("Tilted", new Vector2(18f, 8f), Vector2.One);
            tilted.Transform.SetParent(frame.Transform);
            sibling = Bodies.Box("Sibling", new Vector2(22f, 8f), Vector2.One);
            sibling.Transform.SetParent(frame.Transform);
        });

        scene.RunFrames(30);

        // The early rider is left out because it lags by a step, as told above. The others must
        // agree with their bodies in world space, whatever their parents did.
        foreach (var body in new[] { carrier, late, tilted, sibling })
        {
            var pose = body.Transform.Position;
            Assert.Equal(body.Body().Position.X, pose.X, 3);
            Assert.Equal(body.Body().Position.Y, pose.Y, 3);
            Assert.Equal(body.Body().Rotation, body.Transform.Rotation, 2);
        }

        // Without a real fall the comparison above would prove little.
        Assert.True(carrier.Transform.Position.Y < 9f);
    }

    [Theory]
    [InlineData(RigidbodyType.Kinematic)]
    [InlineData(RigidbodyType.Dynamic)]
    public void MovePosition_lands_on_the_target_in_one_sub_step_and_keeps_the_velocity_it_had(RigidbodyType type)
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            box = Bodies.Box("Box", Vector2.Zero, Vector2.One, type);
            box.Body().LinearDrag = 0.5f;
        });
        var body = box.Body();
        body.Velocity = new Vector2(0f, 1f);

        // Reaching this target in 1/60 s takes 30 per second across and 15 up, far from the
        // velocity of (0, 1) set above. That speed must serve the move alone and not remain
        // afterwards.
        body.MovePosition(new Vector2(0.5f, 0.25f));
        body.MoveRotation(45f);
        scene.RunFrames(1);

        Assert.Equal(0.5f, body.Position.X, 4);
        Assert.Equal(0.25f, body.Position.Y, 4);
        Assert.Equal(45f, body.Rotation, 2);
        Assert.Equal(0.5f, box.Transform.Position.X, 4);
        Assert.Equal(0f, body.Velocity.X, 4);
        // Still exactly what was set: neither the drag of 0.5 nor, for the dynamic body, gravity
        // shows in it after this step.
        Assert.Equal(1f, body.Velocity.Y, 4);
    }

    [Fact]
    public void A_static_body_is_placed_at_its_move_target_at_the_next_sub_step()
    {
        GameObject post = null!;
        using var scene = PhysicsScene.Load(() => post = Bodies.Box("Post", Vector2.Zero, Vector2.One, RigidbodyType.Static));

        post.Body().MovePosition(new Vector2(3f, 1f));
        post.Body().MoveRotation(90f);
        // The target is only stored until the next sub-step, unlike a move of the transform, which
        // acts at once.
        Assert.Equal(Vector2.Zero, post.Body().Position);
        scene.RunFrames(1);

        Assert.Equal(new Vector2(3f, 1f), post.Body().Position);
        Assert.Equal(90f, post.Body().Rotation, 3);
        // The query finds the post at its new place, so its shape moved along with its pose.
        Assert.Single(scene.World.OverlapPoint(new Vector2(3f, 1f)));
    }

    [Fact]
    public void MovePosition_pushes_a_dynamic_body_in_the_way()
    {
        GameObject pusher = null!;
        GameObject crate = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            pusher = Bodies.Box("Pusher", new Vector2(0f, 0f), Vector2.One, RigidbodyType.Kinematic);
            crate = Bodies.Box("Crate", new Vector2(1.2f, 0f), Vector2.One);
            crate.Body().GravityScale = 0f;
        });

        for (var i = 1; i <= 30; i++)
        {
            // Moves 0.05 a frame, or 3 per second, and closes the gap of 0.2 in about four frames.
            // The pusher ends at 1.5 with its front at 2, so a crate truly pushed has its centre
            // near 2.5 or beyond.
            pusher.Body().MovePosition(new Vector2(i * 0.05f, 0f));
            scene.RunFrames(1);
        }

        Assert.True(crate.Transform.Position.X > 2f);
    }

    [Fact]
    public void Velocities_use_metres_and_degrees_per_second_and_drag_slows_them()
    {
        GameObject spinner = null!;
        GameObject slider = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            spinner = Bodies.Box("Spinner", Vector2.Zero, Vector2.One);
            spinner.Body().GravityScale = 0f;
            spinner.Body().AngularDrag = 0f;
            slider = Bodies.Box("Slider", new Vector2(5f, 0f), Vector2.One);
            slider.Body().GravityScale = 0f;
            slider.Body().LinearDrag = 1f;
        });
        spinner.Body().AngularVelocity = 90f;
        slider.Body().Velocity = new Vector2(2f, 0f);

        scene.RunFrames(60);

        // 90 degrees per second for one second; a value taken as radians would end elsewhere.
        Assert.Equal(90f, spinner.Transform.Rotation, 1);
        Assert.Equal(90f, spinner.Body().AngularVelocity, 3);
        // Drag of 1 for one second leaves about 1/e of the speed: 2 × 0.368 ≈ 0.74.
        Assert.InRange(slider.Body().Velocity.X, 0.7f, 0.8f);
    }

    [Fact]
    public void Frozen_rotation_keeps_a_body_upright_when_struck_off_centre()
    {
        GameObject frozen = null!;
        GameObject free = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            frozen = Bodies.Box("Frozen", Vector2.Zero, Vector2.One);
            frozen.Body().FreezeRotation = true;
            free = Bodies.Box("Free", new Vector2(5f, 0f), Vector2.One);
        });

        // Each box gets the same upward push at the middle of its right side, 0.5 from its centre,
        // so only the freeze makes them differ.
        frozen.Body().AddImpulseAtPoint(new Vector2(0f, 2f), new Vector2(0.5f, 0f));
        free.Body().AddImpulseAtPoint(new Vector2(0f, 2f), new Vector2(5.5f, 0f));
        scene.RunFrames(10);

        Assert.Equal(0f, frozen.Transform.Rotation);
        Assert.True(free.Transform.Rotation > 10f);
    }

    [Fact]
    public void A_resting_body_falls_asleep_and_a_push_wakes_it()
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            box = Bodies.Box("Box", new Vector2(0f, 0.5f), Vector2.One);
        });
        var body = box.Body();

        scene.RunUntil(() => body.IsSleeping, 120);
        // The push must wake the body at once, with no frame run.
        body.AddImpulse(new Vector2(1f, 0f));

        Assert.False(body.IsSleeping);
        body.Sleep();
        Assert.True(body.IsSleeping);
        // Sleeping also drops the speed that the push has just given.
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void A_body_out_of_simulation_stays_put_and_queries_miss_it()
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() => box = Bodies.Box("Box", Vector2.Zero, Vector2.One));

        box.Body().Simulated = false;
        scene.RunFrames(30);
        // Compared exactly: gravity must not have moved the body at all.
        Assert.Equal(0f, box.Transform.Position.Y);
        Assert.Empty(scene.World.OverlapPoint(Vector2.Zero));

        box.Body().Simulated = true;
        scene.RunFrames(30);
        // Back in the simulation it falls about 1.27 in 30 frames.
        Assert.True(box.Transform.Position.Y < -0.5f);
    }

    [Fact]
    public void A_body_on_an_inactive_or_destroyed_object_leaves_the_world()
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() => box = Bodies.Box("Box", Vector2.Zero, Vector2.One));
        var body = box.Body();
        body.Velocity = new Vector2(1f, 0f);

        box.SetActive(false);
        // Turning the object off takes the Aether body out of its world at once, but the velocity
        // must outlast the absence, as the check after turning it on again shows.
        Assert.Null(body.Body.World);
        Assert.Empty(scene.World.OverlapPoint(Vector2.Zero));

        box.SetActive(true);
        Assert.NotNull(body.Body.World);
        Assert.Equal(new Vector2(1f, 0f), body.Velocity);
        Assert.Single(scene.World.OverlapPoint(Vector2.Zero));

        box.Destroy();
        // The removal is checked after a frame has run. The scene holds no ground, so the world's
        // body list must then be empty.
        scene.RunFrames(1);
        Assert.Null(body.Body.World);
        Assert.Empty(scene.World.Aether.BodyList);
    }

    [Fact]
    public void A_rigidbody_added_later_takes_over_a_static_collider_and_gives_it_back_when_removed()
    {
        GameObject crate = null!;
        // With no type the box gets a collider and no Rigidbody, so it hangs in the air as
        // scenery.
        using var scene = PhysicsScene.Load(() => crate = Bodies.Box("Crate", new Vector2(0f, 5f), Vector2.One, type: null));
        var collider = crate.GetComponent<BoxCollider>()!;
        scene.RunFrames(10);
        Assert.Equal(5f, crate.Transform.Position.Y);
        Assert.Null(collider.AttachedRigidbody);

        var body = crate.AddComponent<Rigidbody>();
        scene.RunFrames(10);
        Assert.Same(body, collider.AttachedRigidbody);
        Assert.True(crate.Transform.Position.Y < 5f);

        Component.Destroy(body);
        // The resting place is read only after this frame, once the body is gone; from then on the
        // crate may not move at all.
        scene.RunFrames(1);
        var restedAt = crate.Transform.Position;
        scene.RunFrames(10);
        Assert.Null(collider.AttachedRigidbody);
        Assert.Equal(restedAt, crate.Transform.Position);
        // Exactly one answer: the collider is back in the world as scenery, neither lost nor there
        // twice.
        Assert.Single(scene.World.OverlapPoint(new Vector2(restedAt.X, restedAt.Y)));
    }
}
