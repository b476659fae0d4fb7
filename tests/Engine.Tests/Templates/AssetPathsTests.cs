/*
 * Checks which sprite and template paths are collected from an object, following the templates its
 * fields refer to. The fixture writes small templates that refer to each other, some in rings; a
 * test instantiates one, lets AssetPaths.Collect fill a set, and compares the sorted set with the
 * expected paths. One theory repeats walks over a shared ring in different orders, the other
 * covers self-reference, inactive children and a malformed file.
 */
using Engine.Templates;

namespace Engine.Tests.Templates;

/// <summary>The paths an object may use include those of the templates it can spawn, each template walked once.</summary>
public sealed class AssetPathsTests : IDisposable
{
    /// <summary>
    /// Echo refers to itself and to Spark, while Ping and Pong refer to each other. Bird 3 enters
    /// that ring at Ping and Bird 4 at Pong, so each bird meets the ring from a different side.
    /// Bird 2 lists the malformed template before Spark, which shows that the walk goes on after a
    /// fault. Bird 1 reaches Echo only through an inactive child.
    /// </summary>
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Effect/Spark", """{ "components": [ { "type": "SpriteRenderer", "fields": { "Sprite": "Sprites/Spark" } } ] }""")
        .With("Prefabs/Effect/Echo", """
            {
              "components": [
                { "type": "SpriteRenderer", "fields": { "Sprite": "Sprites/Echo" } },
                { "type": "ProbeBody", "fields": { "effectPrefab": { "$template": "Prefabs/Effect/Echo" }, "spawns": [ { "$template": "Prefabs/Effect/Spark" } ] } }
              ]
            }
            """)
        .With("Prefabs/Effect/Broken", "{ this is no template")
        .With("Prefabs/Effect/Ping", Referring("Sprites/Ping", "Prefabs/Effect/Pong"))
        .With("Prefabs/Effect/Pong", Referring("Sprites/Pong", "Prefabs/Effect/Ping"))
        .With("Prefabs/Bird/3", Referring("Sprites/Bird", "Prefabs/Effect/Ping"))
        .With("Prefabs/Bird/4", Referring("Sprites/Bird", "Prefabs/Effect/Pong"))
        .With("Prefabs/Bird/2", """{ "components": [ { "type": "ProbeBody", "fields": { "spawns": [ { "$template": "Prefabs/Effect/Broken" }, { "$template": "Prefabs/Effect/Spark" } ] } } ] }""")
        .With("Prefabs/Bird/1", """
            {
              "components": [ { "type": "SpriteRenderer", "fields": { "Sprite": "Sprites/Bird" } } ],
              "children": [
                { "name": "Trail", "active": false, "components": [ { "type": "ProbeBody", "fields": { "effectPrefab": { "$template": "Prefabs/Effect/Echo" } } } ] }
              ]
            }
            """);

    public void Dispose() => _assets.Dispose();

    /// <summary>
    /// Each pair appears in both orders because a result kept while a ring is only half walked
    /// would be short for whichever bird comes second.
    /// </summary>
    public static TheoryData<string, string, AssetKind, string[]> RingCases => new()
    {
        // walked first, walked second, kind, paths of either
        { "Prefabs/Bird/3", "Prefabs/Bird/4", AssetKind.Sprite, ["Sprites/Bird", "Sprites/Ping", "Sprites/Pong"] },
        { "Prefabs/Bird/4", "Prefabs/Bird/3", AssetKind.Sprite, ["Sprites/Bird", "Sprites/Ping", "Sprites/Pong"] },
        { "Prefabs/Bird/3", "Prefabs/Bird/4", AssetKind.Template, ["Prefabs/Effect/Ping", "Prefabs/Effect/Pong"] },
        { "Prefabs/Bird/4", "Prefabs/Bird/3", AssetKind.Template, ["Prefabs/Effect/Ping", "Prefabs/Effect/Pong"] },
    };

    /// <summary>Kept paths are those of everything a template leads to, whichever template of a ring is walked first.</summary>
    [Theory]
    [MemberData(nameof(RingCases))]
    public void Every_walk_sees_a_whole_ring_whatever_was_walked_before(string first, string second, AssetKind kind, string[] expected)
    {
        // The first bird is walked again at the end, to show that walking the second did not
        // change what the first one yields.
        foreach (var bird in new[] { first, second, first })
        {
            var paths = new HashSet<string>(StringComparer.Ordinal);

            AssetPaths.Collect(_assets.Instantiate(bird), kind, paths);

            // A set has no order of its own, so it is sorted ordinally; the expected arrays must
            // be written in that same order.
            Assert.Equal(expected, paths.Order(StringComparer.Ordinal));
        }
    }

    /// <summary>
    /// For Bird 1 the sprites are its own Sprites/Bird, then Sprites/Echo through the child Trail,
    /// then Sprites/Spark through Echo. Echo's reference to itself adds nothing more.
    /// </summary>
    public static TheoryData<string, AssetKind, string[]> WalkCases => new()
    {
        // object, kind, paths: templates walked once in a ring, a faulty one passed over
        { "Prefabs/Bird/1", AssetKind.Sprite, ["Sprites/Bird", "Sprites/Echo", "Sprites/Spark"] },
        { "Prefabs/Bird/1", AssetKind.Template, ["Prefabs/Effect/Echo", "Prefabs/Effect/Spark"] },
        { "Prefabs/Bird/2", AssetKind.Sprite, ["Sprites/Spark"] },
        { "Prefabs/Bird/2", AssetKind.Template, ["Prefabs/Effect/Spark"] },
    };

    [Theory]
    [MemberData(nameof(WalkCases))]
    public void Templates_an_object_refers_to_are_walked_once_even_in_a_ring_and_a_faulty_one_is_passed_over(string bird, AssetKind kind, string[] expected)
    {
        var paths = new HashSet<string>(StringComparer.Ordinal);

        AssetPaths.Collect(_assets.Instantiate(bird), kind, paths);

        Assert.Equal(expected, paths.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single braces stay as JSON.
    /// </summary>
    private static string Referring(string sprite, string template) =>
        $$"""{ "components": [ { "type": "SpriteRenderer", "fields": { "Sprite": "{{sprite}}" } }, { "type": "ProbeBody", "fields": { "effectPrefab": { "$template": "{{template}}" } } } ] }""";
}
