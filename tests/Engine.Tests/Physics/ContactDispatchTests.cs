/*
 * Checks when contacts are reported and to whom: enter, stay and exit for solid pairs, and their
 * trigger counterparts. The tests attach ContactLog components, run frames and compare the
 * recorded kinds in order. A log's Act delegate runs inside the hook, which lets a test change a
 * body or an object in the middle of a dispatch and see what applies at once and what waits.
 * Several tests clear the log after the first contact, so that their later asserts see only what
 * followed.
 */
using System.Numerics;
using Engine.Physics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Tests.Physics;

[Collection(PhysicsCollection.Name)]
public sealed class ContactDispatchTests
{
    /// <summary>
    /// The expected impact and fall speeds are worked out with this value, so it has to match the
    /// strength of the world's gravity.
    /// </summary>
    private const float Gravity = 9.81f;

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    [InlineData(6f)]
    public void A_dropped_box_reports_the_impact_speed_and_the_solver_impulse_on_enter(float height)
    {
        ContactLog boxLog = null!;
        ContactLog groundLog = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            groundLog = Bodies.Ground().AddComponent<ContactLog>();
            // Half the box's height is added, so that its lower face falls the full height to the
            // ground's top at y = 0.
            var box = Bodies.Box("Box", new Vector2(0f, height + 0.5f), Vector2.One);
            box.Body().Mass = 2f;
            boxLog = box.AddComponent<ContactLog>();
        });

        scene.RunUntil(() => boxLog.Count("enter") > 0, 300);

        // Within one sub-step's gain of speed (g × 1/60 s) of the free-fall value.
        var expected = MathF.Sqrt(2f * Gravity * height);
        var enter = boxLog.First("enter");
        Assert.Equal("Ground", enter.Other);
        // For a height of 1 the expected speed is √19.62 ≈ 4.43. It is positive although the box
        // falls, because the velocity is the other object's as seen from the receiver: 0 −
        // (−4.43).
        Assert.InRange(enter.RelativeVelocity.Y, expected - 0.25f, expected + 0.25f);
        Assert.InRange(enter.RelativeVelocity.X, -1e-3f, 1e-3f);
        // A flat face touches at two points, and the normal points from the other object towards
        // the receiver: up for the box, down for the ground.
        Assert.Equal(2, enter.Points.Length);
        Assert.All(enter.Points, p => Assert.Equal(1f, p.Normal.Y, 3));
        // Stopping 2 kg at 4.43 m/s takes an impulse of about 8.86, shared by the two points. The
        // range allows half of that either way.
        Assert.InRange(enter.Points.Sum(p => p.NormalImpulse), 0.5f * 2f * expected, 1.5f * 2f * expected);

        var groundEnter = groundLog.First("enter");
        Assert.Equal("Box", groundEnter.Other);
        Assert.Equal(-enter.RelativeVelocity, groundEnter.RelativeVelocity);
        Assert.All(groundEnter.Points, p => Assert.Equal(-1f, p.Normal.Y, 3));
    }

    [Fact]
    public void Contacts_reach_components_after_the_step_with_the_stepped_poses()
    {
        ContactLog log = null!;
        Rigidbody body = null!;
        var poseAtEnter = Vector2.Zero;
        var bodyAtEnter = Vector2.Zero;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            var box = Bodies.Box("Box", new Vector2(0f, 1f), Vector2.One);
            body = box.Body();
            log = box.AddComponent<ContactLog>();
            // Both positions are read inside the hook. A transform still at its pose from before
            // the step would differ from the body.
            log.Act = (owner, _) =>
            {
                var position = owner.Transform.Position;
                poseAtEnter = new Vector2(position.X, position.Y);
                bodyAtEnter = body.Position;
            };
        });

        scene.RunUntil(() => log.Records.Count > 0, 120);

        // The world is locked while it steps, so an unlocked world shows that the hook ran after
        // the step.
        Assert.All(log.Records, r => Assert.False(r.WorldLocked));
        Assert.Equal(bodyAtEnter, poseAtEnter);
    }

    [Fact]
    public void A_stay_follows_every_later_sub_step_and_an_exit_ends_the_pair()
    {
        ContactLog log = null!;
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            // The lower face starts 0.02 above the ground, so the enter comes from a short fall
            // and not from a pair that touches at load.
            box = Bodies.Box("Box", new Vector2(0f, 0.52f), Vector2.One);
            log = box.AddComponent<ContactLog>();
        });
        scene.RunUntil(() => log.Count("enter") > 0, 60);
        var enterFrame = log.First("enter").Frame;
        // At one sub-step per frame, the enter takes the only sub-step of its frame, and the stays
        // begin with the next.
        Assert.Equal(0, log.Records.Count(r => r.Kind == "stay" && r.Frame == enterFrame));

        // Two sub-steps per frame: two stays per frame.
        scene.Host.FrameTime = 1f / 30f;
        log.Records.Clear();
        scene.RunFrames(5);
        Assert.Equal(Enumerable.Repeat("stay", 10), log.Kinds);

        log.Records.Clear();
        box.Transform.Position = new Vector3(0f, 5f, 0f);
        // The box is now 4.5 m above the ground, and three frames of 1/30 s drop it by about 5 cm,
        // so no second enter can follow the exit.
        scene.RunFrames(3);
        Assert.Equal(["exit"], log.Kinds);
        Assert.Empty(log.First("exit").Points);
    }

    [Fact]
    public void Stays_pause_while_the_bodies_sleep()
    {
        GameObject box = null!;
        ContactLog log = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            box = Bodies.Box("Box", new Vector2(0f, 0.5f), Vector2.One);
            log = box.AddComponent<ContactLog>();
        });
        // Sleep has to set in first; until then the resting pair still reports stays.
        scene.RunUntil(() => box.Body().IsSleeping, 120);

        log.Records.Clear();
        scene.RunFrames(10);
        Assert.Empty(log.Records);

        box.Body().WakeUp();
        scene.RunFrames(1);
        // The pair outlived the sleep, so waking goes on with a stay and not with a new enter.
        Assert.Equal(["stay"], log.Kinds);
    }

    /// <remarks>Nothing in the scene listens to contacts before: the world starts listening with the first hook.</remarks>
    [Fact]
    public void A_stay_listener_added_to_a_touching_object_or_its_body_hears_the_stays_from_the_next_sub_step_and_the_ends()
    {
        GameObject box = null!;
        GameObject part = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            box = Bodies.Box("Box", new Vector2(0f, 0.5f), Vector2.One);
            // The child has no Rigidbody of its own, so its collider belongs to the box's body. At
            // x from 1.5 to 2.5 it stands clear of the parent's box and makes a separate pair with
            // the ground.
            part = new GameObject("Part", box.Transform);
            part.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
            part.AddComponent<BoxCollider>().Size = Vector2.One;
        });
        scene.RunFrames(2);

        // The pairs touched before anything listened: the box's own, and the child collider's through its body.
        var onBox = box.AddComponent<ContactLog>();
        scene.RunFrames(1);
        Assert.Equal(["stay", "stay"], onBox.Kinds);

        var onPart = part.AddComponent<ContactLog>();
        scene.RunFrames(1);
        // The child hears only the pair of its own collider, while the body's object hears both.
        Assert.Equal(["stay"], onPart.Kinds);

        box.Transform.Position = new Vector3(0f, 5f, 0f);
        scene.RunFrames(1);
        // Skip(1) drops the stay already asserted above.
        Assert.Equal(["exit"], onPart.Kinds.Skip(1));
        // A listener that comes late gets no enter for touches that began before it was added.
        Assert.DoesNotContain("enter", onBox.Kinds);
    }

    [Fact]
    public void A_body_type_change_asked_for_in_a_hook_waits_until_the_dispatch_is_over()
    {
        GameObject box = null!;
        ContactLog first = null!;
        ContactLog second = null!;
        // Both start at the opposite of the value expected later, so the asserts fail if the hook
        // never runs.
        var typeSeenInHook = RigidbodyType.Dynamic;
        var aetherTypeInHook = AetherBodyType.Static;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            box = Bodies.Box("Box", new Vector2(0f, 2f), Vector2.One);
            first = box.AddComponent<ContactLog>();
            // Sits on the same object as the first log and has to hear the same enter, although
            // the first has already asked for the type change.
            second = box.AddComponent<ContactLog>();
            first.Act = (owner, record) =>
            {
                // The exit that follows calls Act too; without this check it would overwrite the
                // types seen during the enter.
                if (record.Kind == "enter")
                {
                    var body = owner.GameObject.Body();
                    body.BodyType = RigidbodyType.Static;
                    // The Rigidbody answers with the requested type at once, while the Aether body
                    // keeps the old one until the dispatch is over.
                    typeSeenInHook = body.BodyType;
                    aetherTypeInHook = body.Body.BodyType;
                }
            };
        });

        scene.RunUntil(() => first.Count("enter") > 0, 120);

        Assert.Equal(RigidbodyType.Static, typeSeenInHook);
        Assert.Equal(AetherBodyType.Dynamic, aetherTypeInHook);
        Assert.Equal(1, second.Count("enter"));
        Assert.Equal(AetherBodyType.Static, box.Body().Body.BodyType);

        // Static against static scenery: the pair ends, and the box stays where it stopped.
        var stoppedAt = box.Transform.Position;
        scene.RunFrames(30);
        Assert.Equal(1, first.Count("exit"));
        Assert.Equal(stoppedAt, box.Transform.Position);
    }

    [Fact]
    public void A_destroy_asked_for_in_a_hook_takes_effect_at_the_end_of_the_frame()
    {
        GameObject box = null!;
        Rigidbody body = null!;
        ContactLog boxLog = null!;
        ContactLog groundLog = null!;
        var aliveInHook = false;
        using var scene = PhysicsScene.Load(() =>
        {
            groundLog = Bodies.Ground().AddComponent<ContactLog>();
            box = Bodies.Box("Box", new Vector2(0f, 2f), Vector2.One);
            body = box.Body();
            boxLog = box.AddComponent<ContactLog>();
            boxLog.Act = (owner, _) =>
            {
                // The object has to be alive still right after the call, so that the rest of the
                // dispatch can go on with it.
                owner.GameObject.Destroy();
                aliveInHook = owner.GameObject.IsAlive;
            };
        });

        scene.RunUntil(() => boxLog.Records.Count > 0, 120);

        Assert.True(aliveInHook);
        Assert.False(box.IsAlive);
        // Once the frame has ended, the body has left the Aether world as well.
        Assert.Null(body.Body.World);
        scene.RunFrames(5);
        // The destroyed box gets no exit, but the ground, which lives on, hears the pair end.
        Assert.Equal(["enter"], boxLog.Kinds);
        Assert.Equal(["enter", "exit"], groundLog.Kinds);
    }

    [Fact]
    public void A_child_collider_reports_to_its_object_and_to_the_body_object()
    {
        ContactLog parentLog = null!;
        ContactLog childLog = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            var parent = new GameObject("Parent");
            parent.Transform.Position = new Vector3(0f, 2f, 0f);
            // The Rigidbody is on the parent and the collider on the child, so one contact
            // concerns two objects.
            parent.AddComponent<Rigidbody>();
            parentLog = parent.AddComponent<ContactLog>();
            var child = new GameObject("Child", parent.Transform);
            child.AddComponent<BoxCollider>();
            childLog = child.AddComponent<ContactLog>();
        });

        scene.RunUntil(() => childLog.Records.Count > 0, 120);

        // One enter for each object, however many points the faces touch at.
        Assert.Equal(1, childLog.Count("enter"));
        Assert.Equal(1, parentLog.Count("enter"));
    }

    [Fact]
    public void Objects_deactivated_during_a_dispatch_hear_nothing_more()
    {
        GameObject parent = null!;
        ContactLog parentLog = null!;
        ContactLog childLog = null!;
        ContactLog groundLog = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            groundLog = Bodies.Ground().AddComponent<ContactLog>();
            parent = new GameObject("Parent");
            parent.Transform.Position = new Vector3(0f, 2f, 0f);
            parent.AddComponent<Rigidbody>();
            parentLog = parent.AddComponent<ContactLog>();
            var child = new GameObject("Child", parent.Transform);
            child.AddComponent<BoxCollider>();
            childLog = child.AddComponent<ContactLog>();
            // Switches off the whole branch from the child's hook, before the parent has been told
            // of the same contact.
            childLog.Act = (_, _) => parent.SetActive(false);
        });

        scene.RunUntil(() => childLog.Records.Count > 0, 120);
        scene.RunFrames(5);

        // The child was told first and hears nothing after its own call, the parent nothing at
        // all. The ground stays active and gets both the start and the end of the pair.
        Assert.Equal(["enter"], childLog.Kinds);
        Assert.Empty(parentLog.Records);
        Assert.Equal(["enter", "exit"], groundLog.Kinds);
        Assert.Null(parent.Body().Body.World);
    }

    [Fact]
    public void A_trigger_reports_enter_stays_and_exit_to_both_sides_and_pushes_nothing()
    {
        ContactLog zoneLog = null!;
        ContactLog ballLog = null!;
        GameObject ball = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            var zone = Bodies.Box("Zone", new Vector2(0f, 5f), new Vector2(2f, 2f), type: null);
            zone.GetComponent<BoxCollider>()!.IsTrigger = true;
            zoneLog = zone.AddComponent<ContactLog>();
            ball = Bodies.Ball("Ball", new Vector2(0f, 8f), 0.25f);
            ballLog = ball.AddComponent<ContactLog>();
        });

        // 90 frames of 1/60 s are 1.5 s of fall, about 11 m. That takes the ball from y = 8 right
        // through the zone, which spans 4 to 6, with no ground below.
        scene.RunFrames(90);

        foreach (var log in new[] { zoneLog, ballLog })
        {
            Assert.Equal("trigger-enter", log.Records[0].Kind);
            Assert.Equal("trigger-exit", log.Records[^1].Kind);
            Assert.All(log.Records.Skip(1).SkipLast(1), r => Assert.Equal("trigger-stay", r.Kind));
            // The ball overlaps the zone while its centre falls from 6.25 to 3.75, roughly 0.6 s
            // to 0.93 s after the start, which makes about 20 sub-steps.
            Assert.InRange(log.Count("trigger-stay"), 3, 30);
        }

        Assert.Equal("Ball", zoneLog.Records[0].Other);
        Assert.Equal("Zone", ballLog.Records[0].Other);
        // This is the speed of an undisturbed fall, about −14.7 m/s; a push from the zone would
        // have changed it.
        Assert.Equal(-Gravity * 1.5f, ball.Body().Velocity.Y, 1);
    }

    [Fact]
    public void Switching_a_collider_to_a_trigger_ends_the_solid_contact_and_begins_a_trigger_one()
    {
        GameObject ground = null!;
        GameObject box = null!;
        ContactLog log = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            ground = Bodies.Ground();
            box = Bodies.Box("Box", new Vector2(0f, 0.52f), Vector2.One);
            log = box.AddComponent<ContactLog>();
        });
        scene.RunUntil(() => log.Count("enter") > 0, 60);
        log.Records.Clear();

        ground.GetComponent<BoxCollider>()!.IsTrigger = true;
        scene.RunFrames(2);

        // The solid pair has to end before the trigger pair begins. The stay belongs to the second
        // of the two frames.
        Assert.Equal(["exit", "trigger-enter", "trigger-stay"], log.Kinds);
        scene.RunFrames(30);
        // Half a second of free fall is about 1.2 m, so the box has sunk through the ground that
        // used to hold it.
        Assert.True(box.Transform.Position.Y < -0.5f);
    }

    [Fact]
    public void Switching_a_collider_off_ends_its_contacts()
    {
        GameObject ground = null!;
        GameObject box = null!;
        ContactLog log = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            ground = Bodies.Ground();
            box = Bodies.Box("Box", new Vector2(0f, 0.52f), Vector2.One);
            log = box.AddComponent<ContactLog>();
        });
        scene.RunUntil(() => log.Count("enter") > 0, 60);
        log.Records.Clear();

        ground.GetComponent<BoxCollider>()!.Enabled = false;
        scene.RunFrames(60);

        // One exit and nothing more: with the collider off there is no shape left to touch, and
        // the box falls past where the ground was.
        Assert.Equal(["exit"], log.Kinds);
        Assert.True(box.Transform.Position.Y < -1f);
    }
}
