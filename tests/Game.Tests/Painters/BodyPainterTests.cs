/*
 * Checks pictures that painters draw in code for sprite paths. Each test builds a fresh catalog
 * through Catalog, turns a path into a source with Resolve, and calls Paint for a canvas whose
 * pixels it compares. The first theory requires visible and repeatable output, the second requires
 * different faces to differ, and the last asks only Exists about paths just outside the painted
 * names.
 */
using Engine.Rendering;
using Game.Painters;

namespace Game.Tests.Painters;

/// <summary>The painted pictures of the battle bodies: pigs and their faces, equipment, the slingshot, bullets and particles.</summary>
public class BodyPainterTests
{
    private static SpriteCatalog Catalog()
    {
        // Nothing here creates this folder, so a resolved picture is expected to come from a
        // registered painter; the Kind assertion below confirms that.
        var catalog = new SpriteCatalog(Path.Combine(Path.GetTempPath(), "no-resources-here"));
        PainterSet.RegisterAll(catalog);
        return catalog;
    }

    [Theory]
    [InlineData("Sprites/Pig/Small/Idle0")]
    [InlineData("Sprites/Pig/Boss/Laugh1")]
    [InlineData("Sprites/Pig/Helmet/Cry0")]
    [InlineData("Sprites/Pig/Equipment/Helmet/2")]
    [InlineData("Sprites/Pig/Equipment/Crown/0")]
    [InlineData("Sprites/Slingshot/Back")]
    [InlineData("Sprites/Slingshot/Front")]
    [InlineData("Sprites/Bullet/Plain")]
    [InlineData("Sprites/Effect/Debris/Glass/3")]
    [InlineData("Sprites/Effect/Feather")]
    public void Each_picture_is_painted_visible_and_the_same_every_time(string path)
    {
        var source = Catalog().Resolve(path);

        var picture = source.Paint();
        var visible = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // Counts a pixel only when its alpha exceeds 0.3, so faint shadows or glows cannot
                // make an almost empty canvas pass.
                visible += picture.GetPixel(x, y).A > 0.3f ? 1 : 0;
            }
        }

        Assert.Equal(SpriteSourceKind.Painter, source.Kind);
        // The count must exceed a tenth of the canvas, rounded down: a 64 × 64 picture has 4096
        // pixels and needs at least 410 visible ones.
        Assert.True(visible > picture.Width * picture.Height / 10, $"only {visible} visible pixels");
        // Paints a second time and compares pixel by pixel, so a painter that uses randomness must
        // repeat the same sequence on each call.
        Assert.True(picture.Pixels.SequenceEqual(source.Paint().Pixels));
    }

    [Theory]
    [InlineData("Idle0", "Idle1")]
    [InlineData("Idle1", "Idle2")]
    [InlineData("Laugh0", "Laugh1")]
    [InlineData("Cry0", "Cry1")]
    [InlineData("Idle0", "Laugh0")]
    public void Each_face_of_a_pig_looks_different(string face, string other)
    {
        var catalog = Catalog();

        var first = catalog.Resolve("Sprites/Pig/Medium/" + face).Paint();
        var second = catalog.Resolve("Sprites/Pig/Medium/" + other).Paint();

        Assert.False(first.Pixels.SequenceEqual(second.Pixels));
    }

    [Theory]
    [InlineData("Sprites/Pig/Tiny/Idle0")]
    [InlineData("Sprites/Pig/Medium/Idle3")]
    [InlineData("Sprites/Pig/Medium")]
    [InlineData("Sprites/Pig/Equipment/Helmet/3")]
    [InlineData("Sprites/Pig/Equipment/Hat/0")]
    [InlineData("Sprites/Slingshot/Side")]
    [InlineData("Sprites/Bullet/Fire")]
    [InlineData("Sprites/Effect/Debris/Rubber/1")]
    [InlineData("Sprites/Effect/Debris/Wooden/4")]
    public void Paths_outside_the_painted_sets_do_not_exist(string path) => Assert.False(Catalog().Exists(path));
}
