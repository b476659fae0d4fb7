/*
 * Exercises copying a template into the active scene, from the JSON files written by the field
 * initializer to live objects. Most tests load a template, whose Prototype is a dormant object
 * tree, then instantiate it and compare the copy with the file, the prototype or another copy. The
 * recurring rules are that references stay inside their own copy, that Awake waits for the
 * complete tree, and that a failed copy leaves the scene as it was. The probe components hold the
 * fields and record what they saw.
 */
using System.Numerics;
using Engine.Templates;

namespace Engine.Tests.Templates;

/// <summary>Copies of object templates: references, nesting, placement and the two-pass Awake.</summary>
public sealed class TemplateInstantiateTests : IDisposable
{
    /// <summary>
    /// A "$ref" is a path from the root of the file it is written in, and "" is that root itself.
    /// The receiving field decides what it gets: "Body/Eye" fills eye with the object, eyeTransform
    /// with its transform and wing with its ProbeWing. In Flock, "Leader/Tip" reaches into a nested
    /// template, while the second child has no name of its own and is found as "Wing", after its
    /// file.
    /// </summary>
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Pig/Big", """
            {
              "name": "BigPig", "tag": "Pig", "layer": "Water",
              "position": [1, 2, 3], "rotation": 30, "scale": [-1, 2],
              "components": [
                { "type": "ProbeBody", "fields": {
                    "eye": { "$ref": "Body/Eye" }, "eyeTransform": { "$ref": "Body/Eye" }, "wing": { "$ref": "Body/Eye" },
                    "self": { "$ref": "" }, "points": [ { "$ref": "Body" }, { "$ref": "Body/Eye" } ] } }
              ],
              "children": [
                { "name": "Body", "layer": 3, "children": [
                  { "name": "Eye", "active": false, "components": [ { "type": "ProbeWing", "fields": { "span": 2, "owner": { "$ref": "" } } } ] }
                ] }
              ]
            }
            """)
        .With("Prefabs/Parts/Wing", """
            {
              "position": [1, 1], "rotation": 10,
              "components": [ { "type": "ProbeWing", "fields": { "span": 1, "partner": { "$ref": "Tip" } } } ],
              "children": [ { "name": "Tip", "components": [ { "type": "ProbeWing", "fields": { "span": 3 } } ] } ]
            }
            """)
        .With("Prefabs/Bird/Flock", """
            {
              "components": [ { "type": "ProbeBody", "fields": { "wing": { "$ref": "Leader/Tip" }, "eye": { "$ref": "Wing" } } } ],
              "children": [
                { "template": "Prefabs/Parts/Wing", "name": "Leader", "position": [5, 0], "scale": [2, 2] },
                { "template": "Prefabs/Parts/Wing" }
              ]
            }
            """)
        .With("Prefabs/Awake", """
            {
              "components": [ { "type": "AwakeProbe", "fields": { "target": { "$ref": "Late" } } }, { "type": "ProbeWing" } ],
              "children": [
                { "name": "Early" },
                { "name": "Late", "components": [ { "type": "ProbeWing", "fields": { "span": 6 } } ] },
                { "name": "Sleeping", "active": false, "components": [ { "type": "AwakeProbe" } ] }
              ]
            }
            """)
        .With("Prefabs/Motor", """
            { "position": [3, 0], "components": [ { "type": "ProbeMotor", "fields": { "Power": 5 } } ] }
            """);

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void The_copy_has_the_files_objects_names_tags_layers_pose_and_active_flags()
    {
        var pig = _assets.Instantiate("Prefabs/Pig/Big");

        // The root gives its layer by name, and Body below gives its layer as the number 3; both
        // forms end up as a layer number.
        Assert.Equal(("BigPig", "Pig", Layers.NameToLayer("Water")), (pig.Name, pig.Tag, pig.Layer));
        Assert.Equal((new Vector3(1, 2, 3), 30f, new Vector2(-1, 2)), (pig.Transform.LocalPosition, pig.Transform.LocalRotation, pig.Transform.LocalScale));
        var body = pig.Transform.Find("Body")!.GameObject;
        var eye = pig.Transform.Find("Body/Eye")!.GameObject;
        // Body sets neither tag nor active, so it shows the defaults: "Untagged" and active.
        Assert.Equal(("Untagged", 3, true, false), (body.Tag, body.Layer, body.ActiveSelf, eye.ActiveSelf));
        Assert.Contains(pig, _assets.ActiveScene.RootObjects);
    }

    [Fact]
    public void References_point_at_the_objects_of_the_same_copy()
    {
        // Two copies of one template, so a reference that leaked to the other copy or to the
        // prototype would fail the identity checks.
        var template = _assets.Library.Load("Prefabs/Pig/Big");
        var first = _assets.Library.Instantiate(template);
        var second = _assets.Library.Instantiate(template);

        foreach (var copy in new[] { first, second })
        {
            var body = copy.GetComponent<ProbeBody>()!;
            var eye = copy.Transform.Find("Body/Eye")!;
            Assert.Same(eye.GameObject, body.eye);
            Assert.Same(eye, body.eyeTransform);
            Assert.Same(eye.GameObject.GetComponent<ProbeWing>(), body.wing);
            Assert.Same(body, body.self);
            Assert.Equal([copy.Transform.Find("Body")!, eye], body.points);
            // Eye's owner is written as "", which leads to the root of the file (the pig) and not
            // to Eye, so the path ends at the body it started from.
            Assert.Same(body, body.wing!.owner);
        }

        Assert.NotSame(first.GetComponent<ProbeBody>()!.eye, second.GetComponent<ProbeBody>()!.eye);
        Assert.NotSame(template.Prototype.Transform.Find("Body/Eye")!.GameObject, first.GetComponent<ProbeBody>()!.eye);
    }

    [Fact]
    public void A_nested_template_is_copied_in_with_its_overrides_and_its_own_references()
    {
        var flock = _assets.Instantiate("Prefabs/Bird/Flock");

        var leader = flock.Transform.Find("Leader")!;
        var plain = flock.Transform.Find("Wing")!;
        // Leader overrides position and scale only, so the rotation of 10 still comes from the
        // Wing file. A two-number position gets Z = 0.
        Assert.Equal((new Vector3(5, 0, 0), 10f, new Vector2(2, 2)), (leader.LocalPosition, leader.LocalRotation, leader.LocalScale));
        // With no overrides the pose is the Wing file's own, and the scale that file leaves out is
        // one.
        Assert.Equal((new Vector3(1, 1, 0), 10f, Vector2.One), (plain.LocalPosition, plain.LocalRotation, plain.LocalScale));
        // Both children come from the same file, yet each "Tip" resolves inside its own nested
        // copy.
        Assert.Same(leader.Find("Tip")!.GameObject.GetComponent<ProbeWing>(), leader.GameObject.GetComponent<ProbeWing>()!.partner);
        Assert.Same(plain.Find("Tip")!.GameObject.GetComponent<ProbeWing>(), plain.GameObject.GetComponent<ProbeWing>()!.partner);

        var body = flock.GetComponent<ProbeBody>()!;
        Assert.Same(leader.Find("Tip")!.GameObject.GetComponent<ProbeWing>(), body.wing);
        Assert.Same(plain.GameObject, body.eye);
    }

    [Fact]
    public void A_template_kept_by_its_own_component_copies_to_the_copys_component()
    {
        var prototypeBody = _assets.Library.Load("Prefabs/Pig/Big").GetComponent<ProbeBody>()!;

        // Passing a component copies the whole object it sits on and returns the matching
        // component of the copy. The given X of 7 replaces the file's 1.
        var body = _assets.Library.Instantiate(prototypeBody, position: new Vector3(7, 0, 0));

        Assert.NotSame(prototypeBody, body);
        Assert.Equal("BigPig", body.Name);
        Assert.Contains(body.GameObject, _assets.ActiveScene.RootObjects);
        Assert.Equal(7f, body.Transform.Position.X);
        Assert.Same(body.Transform.Find("Body/Eye")!.GameObject, body.eye);
    }

    [Fact]
    public void Only_a_component_of_a_prototype_root_names_a_template()
    {
        // Two near misses: eye belongs to a prototype but not to its root, while live sits on a
        // root, but that of a copy. Both are refused with ArgumentException.
        var eye = _assets.Library.Load("Prefabs/Pig/Big").Prototype.Transform.Find("Body/Eye")!.GameObject.GetComponent<ProbeWing>()!;
        var live = _assets.Instantiate("Prefabs/Pig/Big").GetComponent<ProbeBody>()!;

        Assert.Throws<ArgumentException>(() => _assets.Library.Instantiate(eye));
        Assert.Throws<ArgumentException>(() => _assets.Library.Instantiate(live));
    }

    [Fact]
    public void Awake_runs_after_the_whole_copy_exists()
    {
        var copy = _assets.Instantiate("Prefabs/Awake");

        // The probe is on the root and stands before both its sibling ProbeWing and the child
        // "Late", so waking objects while building them would miss these. The 3 children include
        // the inactive "Sleeping", and the span of 6 shows that field values are set before Awake
        // too.
        var probe = copy.GetComponent<AwakeProbe>()!;
        Assert.True(probe.awoke);
        Assert.True(probe.sawSiblingWing);
        Assert.Equal(3, probe.childrenSeen);
        Assert.True(probe.sawTargetWing);
        Assert.Equal(6f, probe.targetSpanSeen);
        // An inactive object is copied, but its Awake does not run.
        Assert.False(copy.Transform.Find("Sleeping")!.GameObject.GetComponent<AwakeProbe>()!.awoke);
    }

    [Fact]
    public void The_prototype_stays_dormant_and_out_of_every_running_scene()
    {
        var template = _assets.Library.Load("Prefabs/Awake");
        _assets.Host.RunFrames(2);

        Assert.False(template.GetComponent<AwakeProbe>()!.awoke);
        Assert.False(template.Prototype.ActiveInHierarchy);
        Assert.NotSame(_assets.ActiveScene, template.Prototype.Scene);
        // Inactive objects are included in the search, so null means that the prototype's child is
        // absent from the scene and not merely hidden.
        Assert.Null(_assets.ActiveScene.Find("Late", includeInactive: true));
        Assert.Null(GameObject.Find("Late"));

        // Copying must wake the copy only, so the prototype is checked again after an
        // instantiation and a frame.
        _assets.Library.Instantiate(template);
        _assets.Host.RunFrames(1);
        Assert.False(template.GetComponent<AwakeProbe>()!.awoke);
    }

    [Fact]
    public void Without_a_position_the_copy_keeps_the_templates_pose_local_to_its_parent()
    {
        var parent = new GameObject("Parent");
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);

        var motor = _assets.Library.Instantiate(_assets.Library.Load("Prefabs/Motor"), parent.Transform);

        // The file's [3, 0] stays a local position, so under a parent at X = 100 the copy stands
        // at world X = 103.
        Assert.Same(parent.Transform, motor.Transform.Parent);
        Assert.Equal(new Vector3(3, 0, 0), motor.Transform.LocalPosition);
        Assert.Equal(5f, motor.GetComponent<ProbeMotor>()!.Power);
    }

    [Fact]
    public void A_given_position_and_rotation_are_world_values()
    {
        var parent = new GameObject("Parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalRotation = 90;

        // The parent is moved and turned so that world and local values differ: read as local, the
        // 45 would give a world rotation of 135 (90 + 45). Results are compared to four decimals
        // because converting through the parent's rotation rounds.
        var pig = _assets.Library.Instantiate(_assets.Library.Load("Prefabs/Pig/Big"), parent.Transform, new Vector3(4, 5, 0), 45);

        Assert.Equal(4f, pig.Transform.Position.X, 4);
        Assert.Equal(5f, pig.Transform.Position.Y, 4);
        Assert.Equal(45f, pig.Transform.Rotation, 4);
    }

    [Fact]
    public void A_copy_fails_as_a_whole_and_leaves_nothing_in_the_scene()
    {
        // "Fine" comes before "Bad", so there is a healthy sibling that a half-finished copy could
        // leave behind.
        _assets.With("Prefabs/Fragile", """
            { "name": "Fragile", "children": [ { "name": "Fine", "components": [ { "type": "ProbeWing" } ] }, { "name": "Bad", "components": [ { "type": "ExplodingProbe" } ] } ] }
            """);
        var template = _assets.Library.Load("Prefabs/Fragile");
        var rootsBefore = _assets.ActiveScene.RootObjects.Count;

        // Set only after Load has returned, so the exception is met in the Instantiate call. The
        // flag is static and outlives this test, hence the reset in finally even when an assertion
        // fails.
        ExplodingProbe.FailConstruction = true;
        try
        {
            var failure = Assert.Throws<TemplateException>(() => _assets.Library.Instantiate(template));
            Assert.Equal("Prefabs/Fragile.json", failure.File);
        }
        finally
        {
            ExplodingProbe.FailConstruction = false;
        }

        Assert.Equal(rootsBefore, _assets.ActiveScene.RootObjects.Count);
        Assert.Null(_assets.ActiveScene.Find("Fine", includeInactive: true));
        _assets.Host.RunFrames(1);
        // The same template copies normally once construction succeeds, so a failed attempt
        // doesn't spoil it.
        Assert.NotNull(_assets.Library.Instantiate(template).Transform.Find("Bad"));
    }
}
