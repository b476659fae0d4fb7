/*
 * Runs the library's content check over files that are mostly faulty on purpose and compares the
 * problems it returns. Validate collects problems as a list of file, place and message instead of
 * throwing at the first one. Its two optional arguments are a test that says whether an asset path
 * exists and the folders to walk.
 */
using Engine.Templates;

namespace Engine.Tests.Templates;

/// <summary>The content check walks every template and reports every problem it finds.</summary>
public sealed class TemplateValidationTests : IDisposable
{
    /// <summary>
    /// Bird/1 and Pig/1 are well formed and differ from the others in that only their asset paths
    /// can be wrong. Broken/Bird has two faults in one component, which shows whether the check
    /// goes on after the first.
    /// </summary>
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Bird/1", """
            { "components": [ { "type": "ProbeBody", "fields": { "sprite": "Sprites/Bird/1", "hitSounds": ["Audio/Hit", "", "Audio/Missing"] } } ] }
            """)
        .With("Prefabs/Broken/Bird", """{ "components": [ { "type": "ProbeBody", "fields": { "mass": "x", "id": 1.5 } } ] }""")
        .With("Prefabs/Pig/1", """{ "components": [ { "type": "ProbeBody", "fields": { "sprite": "Sprites/Pig/9" } } ] }""")
        .With("Configs/Effects", """{ "$type": "ProbeCollection", "effects": [ { "$type": "Nope" } ] }""")
        .With("Scenes/Level", """{ "objects": [ { "template": "Prefabs/Missing" } ] }""")
        .With("FGUI/Game/Box", """{ "controllers": [], "children": [] }""");

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void Every_problem_of_every_file_is_reported_in_the_order_of_the_folders()
    {
        // No asset test is passed, so the sprite path of Pig/1 is not reported. Problems follow
        // the order of the given folders, which puts Configs before Scenes, and FGUI is left out.
        var problems = _assets.Library.Validate(folders: ["Prefabs", "Configs", "Scenes"]);

        Assert.Equal(
            [
                ("Prefabs/Broken/Bird.json", "$.components[0].fields.mass"),
                ("Prefabs/Broken/Bird.json", "$.components[0].fields.id"),
                ("Configs/Effects.json", "$.effects[0].$type"),
                ("Scenes/Level.json", "$.objects[0].template"),
            ],
            problems.Select(static p => (p.File, p.Place)));
    }

    [Fact]
    public void Asset_paths_are_checked_with_the_given_test()
    {
        var asked = new List<(AssetKind, string)>();
        bool Exists(AssetKind kind, string path)
        {
            asked.Add((kind, path));
            return path is "Sprites/Bird/1" or "Audio/Hit";
        }

        var problems = _assets.Library.Validate(Exists, ["Prefabs/Bird", "Prefabs/Pig"]);

        // The empty entry in hitSounds is never asked about, but it keeps its place: the missing
        // sound is reported at index 2, not 1.
        Assert.Equal([(AssetKind.Sprite, "Sprites/Bird/1"), (AssetKind.Sound, "Audio/Hit"), (AssetKind.Sound, "Audio/Missing"), (AssetKind.Sprite, "Sprites/Pig/9")], asked);
        Assert.Equal(
            [
                ("Prefabs/Bird/1.json", "$.components[0].fields.hitSounds[2]", "no sound is at \"Audio/Missing\""),
                ("Prefabs/Pig/1.json", "$.components[0].fields.sprite", "no sprite is at \"Sprites/Pig/9\""),
            ],
            problems.Select(static p => (p.File, p.Place, p.Message)));
    }

    [Fact]
    public void Without_folders_every_file_is_walked()
    {
        var problems = _assets.Library.Validate();

        // The Box file lies outside the folders named in the other tests, and its "controllers"
        // key is reported as a problem, so a full walk includes files of other formats.
        Assert.Contains(problems, static p => p.File == "FGUI/Game/Box.json" && p.Place == "$.controllers");
    }

    [Fact]
    public void The_check_leaves_no_objects_and_does_not_disturb_loading()
    {
        var roots = _assets.ActiveScene.RootObjects.Count;

        // Runs before the first instantiation, so the copy below is made by a library that has
        // already walked every file, faulty ones included.
        _assets.Library.Validate();

        Assert.Equal(roots, _assets.ActiveScene.RootObjects.Count);
        Assert.Equal("Sprites/Bird/1", _assets.Instantiate("Prefabs/Bird/1").GetComponent<ProbeBody>()!.sprite);
    }
}
