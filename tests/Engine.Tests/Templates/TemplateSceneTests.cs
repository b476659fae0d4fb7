/*
 * Loads scenes by name through the host and checks the objects they produce. A scene file lists
 * several root objects under "objects", which are built with the same components, nested templates
 * and references as object templates. The tests cover the finished scene, replacing it by loading
 * again, which names count as scenes, and how a faulty file is reported.
 */
using Engine.Templates;

namespace Engine.Tests.Templates;

/// <summary>Scenes built from "Scenes/&lt;name&gt;" files through the scene manager.</summary>
public sealed class TemplateSceneTests : IDisposable
{
    /// <summary>
    /// With several roots, a reference in a scene starts with a root's name, as in
    /// "World/Slingshot", even when written inside World.
    /// </summary>
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Parts/Wing", """{ "components": [ { "type": "ProbeWing", "fields": { "span": 4 } } ] }""")
        .With("Scenes/Level", """
            {
              "objects": [
                { "name": "Manager", "components": [ { "type": "AwakeProbe", "fields": { "target": { "$ref": "World/Slingshot" } } } ] },
                { "name": "World", "children": [
                  { "template": "Prefabs/Parts/Wing", "name": "Slingshot" },
                  { "name": "Ground", "components": [ { "type": "ProbeWing", "fields": { "partner": { "$ref": "World/Slingshot" } } } ] }
                ] }
              ]
            }
            """)
        .With("Scenes/Broken", """{ "objects": [ { "components": [ { "type": "Nope" } ] } ] }""");

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void Loading_a_scene_builds_its_roots_in_order_with_references_across_them()
    {
        var scene = _assets.Host.LoadScene("Level");

        Assert.Equal("Level", scene.Name);
        Assert.Equal(["Manager", "World"], scene.RootObjects.Select(static o => o.Name));
        var slingshot = scene.Find("Slingshot")!;
        Assert.Same(slingshot.GetComponent<ProbeWing>(), scene.Find("Ground")!.GetComponent<ProbeWing>()!.partner);
        // Manager is listed before World but refers into it, so references are resolved after all
        // roots exist. The span of 4 comes from the nested Wing file and was already in place when
        // the probe read it.
        var manager = scene.Find("Manager")!.GetComponent<AwakeProbe>()!;
        Assert.Same(slingshot, manager.target);
        Assert.Equal(4f, manager.targetSpanSeen);
    }

    [Fact]
    public void Loading_a_scene_again_builds_fresh_objects()
    {
        var first = _assets.Host.LoadScene("Level").Find("Slingshot")!;
        var second = _assets.Host.LoadScene("Level").Find("Slingshot")!;

        Assert.NotSame(first, second);
        // Loading the scene again destroys the objects of the previous load, even under the same
        // name.
        Assert.False(first.IsAlive);
    }

    [Fact]
    public void Only_scene_files_are_scenes()
    {
        Assert.True(_assets.Host.Runtime.Scenes.HasScene("Level"));
        Assert.False(_assets.Host.Runtime.Scenes.HasScene("Title"));
        // Prefabs/Parts/Wing.json does exist, so the answer is false because the name leaves the
        // Scenes folder, not because a file is missing.
        Assert.False(_assets.Host.Runtime.Scenes.HasScene("../Prefabs/Parts/Wing"));
    }

    [Fact]
    public void A_faulty_scene_fails_the_switch_with_the_file_and_place()
    {
        var failure = Assert.Throws<TemplateException>(() => _assets.Host.LoadScene("Broken"));

        Assert.Equal(("Scenes/Broken.json", "$.objects[0].components[0].type"), (failure.File, failure.Place));
    }

    [Fact]
    public void A_scene_is_not_an_object_template()
    {
        // The path finds a file, so the failure comes from its content and the message says what
        // it holds.
        var failure = Assert.Throws<TemplateException>(() => _assets.Library.Load("Scenes/Level"));

        Assert.Contains("holds a scene", failure.Message, StringComparison.Ordinal);
    }
}
