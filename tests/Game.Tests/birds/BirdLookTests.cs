/*
 * Paints each listed bird, reduces the picture to a mask of covered pixels and compares the masks
 * pair by pair. Colour plays no part, so two birds that differ only in colour fail.
 */
using Engine.Rendering;
using Game.Painters;

namespace Game.Tests.birds;

/// <summary>The painted birds tell themselves apart by their outline alone, before their colours.</summary>
public sealed class BirdLookTests
{
    private static readonly string[] Kinds = ["Red", "Yellow", "Blue", "Black", "White", "Kesmar", "Green", "Gale", "Varo", "Orange", "Ice", "Pink", "BigRed", "SuperRed", "Dahlia", "Melody", "Poppy", "Silver", "Willow", "SuperPink"];

    [Fact]
    public void The_outlines_of_any_two_kinds_differ_in_at_least_a_twentieth_of_the_picture()
    {
        // The folder is not meant to exist, so the pictures come from the registered painters and
        // not from image files.
        var catalog = new SpriteCatalog(Path.Combine(Path.GetTempPath(), "no-resources-here"));
        PainterSet.RegisterAll(catalog);
        var outlines = Kinds.ToDictionary(kind => kind, kind => Outline(catalog.Resolve("Sprites/Bird/" + kind).Paint()));

        foreach (var a in Kinds)
        {
            // Starting just after a compares each pair once and no bird with itself: 20 kinds make
            // 190 pairs.
            foreach (var b in Kinds.SkipWhile(kind => kind != a).Skip(1))
            {
                // Zip pairs pixels by index and stops at the shorter mask, so the comparison
                // relies on canvases of equal size.
                var differing = outlines[a].Zip(outlines[b]).Count(pair => pair.First != pair.Second);
                Assert.True(differing >= outlines[a].Length / 20, $"{a} and {b} differ in {differing} pixels");
            }
        }
    }

    /// <summary>Which pixels the bird covers (alpha above a half).</summary>
    private static bool[] Outline(PixelCanvas canvas)
    {
        var covered = new bool[canvas.Width * canvas.Height];
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                covered[(y * canvas.Width) + x] = canvas.GetPixel(x, y).A > 0.5f;
            }
        }

        return covered;
    }
}
