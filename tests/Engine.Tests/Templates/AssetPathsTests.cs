using Engine.Templates;

namespace Engine.Tests.Templates;

/// <summary>The paths an object may use include those of the templates it can spawn, each template walked once.</summary>
public sealed class AssetPathsTests : IDisposable
{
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

    /// <summary>Kept paths are those of everything a template leads to, whichever template of a ring is walked first.</summary>
    [Theory]
    [InlineData("Prefabs/Bird/3", "Prefabs/Bird/4")]
    [InlineData("Prefabs/Bird/4", "Prefabs/Bird/3")]
    public void Every_walk_sees_a_whole_ring_whatever_was_walked_before(string first, string second)
    {
        foreach (var bird in new[] { first, second, first })
        {
            var paths = new HashSet<string>(StringComparer.Ordinal);

            AssetPaths.Collect(_assets.Instantiate(bird), AssetKind.Sprite, paths);

            Assert.Equal(["Sprites/Bird", "Sprites/Ping", "Sprites/Pong"], paths.Order(StringComparer.Ordinal));
        }
    }

    [Fact]
    public void Templates_an_object_refers_to_are_walked_once_even_in_a_ring()
    {
        var paths = new HashSet<string>(StringComparer.Ordinal);

        AssetPaths.Collect(_assets.Instantiate("Prefabs/Bird/1"), AssetKind.Sprite, paths);

        Assert.Equal(["Sprites/Bird", "Sprites/Echo", "Sprites/Spark"], paths.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_faulty_template_it_refers_to_is_passed_over()
    {
        var paths = new HashSet<string>(StringComparer.Ordinal);

        AssetPaths.Collect(_assets.Instantiate("Prefabs/Bird/2"), AssetKind.Sprite, paths);

        Assert.Equal(["Sprites/Spark"], paths);
    }

    private static string Referring(string sprite, string template) =>
        $$"""{ "components": [ { "type": "SpriteRenderer", "fields": { "Sprite": "{{sprite}}" } }, { "type": "ProbeBody", "fields": { "effectPrefab": { "$template": "{{template}}" } } } ] }""";
}
