/*
 * Checks the pictures that painters draw in code for the game's resource paths. `Catalog`
 * registers the painters over a folder that is meant not to exist, so a path resolves only if a
 * painter answers for it. The tests cover sample paths, icons that share a picture, paths just
 * outside the known families, and the picture names found in the shipped layouts. `Pictures`
 * collects those names by walking the JSON of a layout.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Rendering;
using Game.Painters;
using Game.Tests.Support;

namespace Game.Tests.screens;

public sealed partial class ScreenPicturesTests
{
    private static SpriteCatalog Catalog()
    {
        // The folder name must stay one that does not exist; files found there could answer for a
        // path and hide a missing painter.
        var catalog = new SpriteCatalog(Path.Combine(Path.GetTempPath(), "no-resources-here"));
        PainterSet.RegisterAll(catalog);
        return catalog;
    }

    public static TheoryData<string> ScreenPictures => new()
    {
        "Sprites/UI/Stars/6", "Sprites/UI/Stars/3/One", "Sprites/UI/Difficulty/4", "Sprites/UI/HalfStar", "Sprites/UI/KesmarDown",
        "Sprites/UI/Gear", "Sprites/UI/WinStars", "Sprites/Bird/3", "Sprites/Bird/77", "Sprites/Pig/101", "Sprites/Pig/4",
        "Sprites/TitleIcon/9", "Sprites/Author/青草工坊", "Sprites/Author/NoHead", "Sprites/Area/2", "Sprites/Area/Original/0",
        "Sprites/Teach/5", "Sprites/Prop/Passive/Rank3/12", "Sprites/Score/Bird2/3000", "Sprites/PowerVicory/1_",
        "Sprites/ValueShop/Tower/4", "Sprites/ValueShop/Tower/9", "Sprites/Building/Stone/3", "Sprites/Building/Metal/6",
        "Sprites/Building/Special/101", "Sprites/Building/Special/105", "Sprites/Prop/Active/Rank3/10", "Sprites/Prop/Active/Rank4/5",
        "Sprites/UI/DialRing",
    };

    [Theory]
    [MemberData(nameof(ScreenPictures))]
    public void Each_screen_picture_is_painted_the_same_every_time_and_is_not_blank(string path)
    {
        var source = Catalog().Resolve(path);
        var first = source.Paint();

        Assert.Equal(SpriteSourceKind.Painter, source.Kind);
        // The running index i is turned into a column by the remainder and a row by the division.
        // A pixel counts as visible above an alpha of 0.3, and more than a twentieth must be: over
        // 500 of a 100 by 100 picture.
        var visible = Enumerable.Range(0, first.Width * first.Height).Count(i => first.GetPixel(i % first.Width, i / first.Width).A > 0.3f);
        Assert.True(visible > first.Width * first.Height / 20, $"only {visible} visible pixels");
        // Painting the same source again must give identical pixels, so a painter may not depend
        // on unseeded randomness or on state left by the first run.
        Assert.True(first.Pixels.SequenceEqual(source.Paint().Pixels));
    }

    [Theory]
    [InlineData("Sprites/Bird/1", "Sprites/Bird/Red")]
    [InlineData("Sprites/Bird/10", "Sprites/Bird/Kesmar")]
    [InlineData("Sprites/Pig/2", "Sprites/Pig/Medium/Idle0")]
    public void A_body_icon_by_id_is_the_picture_of_its_kind(string icon, string kind)
    {
        var catalog = Catalog();

        Assert.True(catalog.Resolve(icon).Paint().Pixels.SequenceEqual(catalog.Resolve(kind).Paint().Pixels));
    }

    /// <summary>
    /// Near misses of paths that do exist: 7 stars where 6 is painted, title icon 10 where 9 is,
    /// special building 1 where 101 is, a number with a letter behind it, a rank of 0, a name with
    /// a further folder.
    /// </summary>
    [Theory]
    [InlineData("Sprites/Bird/-1")]
    [InlineData("Sprites/UI/Stars/7")]
    [InlineData("Sprites/Score/Bird1/12a")]
    [InlineData("Sprites/Prop/Active/Rank0/1")]
    [InlineData("Sprites/Author/a/b")]
    [InlineData("Sprites/ValueShop/Tower/0")]
    [InlineData("Sprites/Building/Special/1")]
    [InlineData("Sprites/Building/Flight/1")]
    [InlineData("Sprites/TitleIcon/10")]
    public void Paths_beside_the_families_do_not_exist(string path) => Assert.False(Catalog().Exists(path));

    /// <summary>Every picture a layout of the package "Game" names: the image sprites, button icons and loader urls.</summary>
    [Fact]
    public void Every_picture_the_layouts_name_exists()
    {
        var catalog = Catalog();
        var folder = Path.Combine(TestAssets.ShippedRoot, "Resources", "FGUI", "Game");
        var missing = new List<string>();
        foreach (var file in Directory.GetFiles(folder, "*.json"))
        {
            // Lines that hold only a comment are removed before parsing. The pattern is tied to
            // the start of a line, so a "//" inside a value survives.
            var text = CommentLine().Replace(File.ReadAllText(file), string.Empty);
            using var layout = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true });
            // `Pictures` is lazy and reads from the document, so it has to be used up before the
            // layout is disposed at the end of this turn. Empty names are skipped.
            foreach (var path in Pictures(layout.RootElement).Where(static path => path.Length > 0))
            {
                if (!catalog.Exists(path))
                {
                    // Gathered instead of failing at once, so one run lists all missing pictures
                    // with their layouts.
                    missing.Add(Path.GetFileName(file) + ": " + path);
                }
            }
        }

        Assert.Empty(missing);
    }

    /// <summary>
    /// Walks the tree depth first and yields string values under the three picture names at any
    /// depth: {"icon":"a","list":[{"url":"b"}]} gives a, then b. Plain values end the recursion.
    /// </summary>
    private static IEnumerable<string> Pictures(JsonElement node)
    {
        if (node.ValueKind == JsonValueKind.Object)
        {
            foreach (var property in node.EnumerateObject())
            {
                // The name alone is not enough: an object or array under one of these names is not
                // read as a path but searched by the loop below.
                if (property.Name is "sprite" or "icon" or "url" && property.Value.ValueKind == JsonValueKind.String)
                {
                    yield return property.Value.GetString()!;
                }

                foreach (var inner in Pictures(property.Value))
                {
                    yield return inner;
                }
            }
        }
        else if (node.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in node.EnumerateArray().SelectMany(Pictures))
            {
                yield return item;
            }
        }
    }

    /// <summary>
    /// Multiline makes the anchors match at the lines of the text and not just at its two ends.
    /// </summary>
    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex CommentLine();
}
