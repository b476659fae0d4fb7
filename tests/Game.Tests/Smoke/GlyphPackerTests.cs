/*
 * Packs glyph sizes with GlyphPacker.Pack and judges the result only by geometry: the returned
 * corners plus the atlas size given through the out parameters. One test uses repeatable
 * pseudo-random sizes and compares the padded cells pair by pair; the other covers glyphs with a
 * zero side.
 */
using Engine.Raylib.Text;

namespace Game.Tests.Smoke;

/// <summary>Glyph pictures placed in an atlas without touching each other.</summary>
public sealed class GlyphPackerTests
{
    [Theory]
    [InlineData(1, 10, 10)]
    [InlineData(95, 18, 24)]
    [InlineData(3000, 30, 31)]
    [InlineData(40, 300, 12)] // glyphs wider than the smallest atlas
    public void GlyphsLieInsideTheAtlasAndKeepTheirPaddingFromEachOther(int count, int maxWidth, int maxHeight)
    {
        // Seeding with the count gives a row the same sizes on each run, so a failure can be
        // repeated.
        var random = new Random(count);
        var glyphs = Enumerable.Range(0, count).Select(_ => (random.Next(1, maxWidth + 1), random.Next(1, maxHeight + 1))).ToArray();

        var places = GlyphPacker.Pack(glyphs, out var width, out var height);

        // A place is the glyph's own corner, so its cell starts one padding earlier and is two
        // paddings larger each way.
        var cells = glyphs.Select((g, i) => (X: places[i].X - GlyphPacker.Padding, Y: places[i].Y - GlyphPacker.Padding, W: g.Item1 + (2 * GlyphPacker.Padding), H: g.Item2 + (2 * GlyphPacker.Padding))).ToArray();
        Assert.All(cells, c => Assert.True(c.X >= 0 && c.Y >= 0 && c.X + c.W <= width && c.Y + c.H <= height, $"{c} outside {width} × {height}"));
        for (var a = 0; a < cells.Length; a++)
        {
            for (var b = a + 1; b < cells.Length; b++)
            {
                var (p, q) = (cells[a], cells[b]);
                Assert.False(p.X < q.X + q.W && q.X < p.X + p.W && p.Y < q.Y + q.H && q.Y < p.Y + p.H, $"glyphs {a} and {b} overlap");
            }
        }

        // A power of two shares no bit with the number below it: 256 & 255 is 0, while 300 & 299
        // is not.
        Assert.Equal(0, width & (width - 1));
        Assert.Equal(0, height & (height - 1));
    }

    [Fact]
    public void EmptyGlyphsTakeNoRoom()
    {
        var places = GlyphPacker.Pack([(0, 0), (5, 0), (4, 4)], out var width, out var height);

        Assert.Equal((0, 0), places[0]);
        Assert.Equal((0, 0), places[1]);
        Assert.Equal(4 + (2 * GlyphPacker.Padding), height);
        Assert.True(width >= 8);
    }
}
