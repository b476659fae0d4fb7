using System.Numerics;

namespace Engine.Raylib.Text;

/// <summary>
/// Places glyph pictures on shelves in an atlas: tallest first, left to right, a new shelf when a row is full, with
/// <see cref="Padding"/> pixels around each so bilinear filtering never reads a neighbour. The atlas is a power of two
/// wide (at least as wide as the widest glyph) and high (at least as high as its shelves): a software GL builds drawing
/// code apart for a texture with a side that is not, and text then shares the sprites' atlas pages' code.
/// </summary>
public static class GlyphPacker
{
    /// <summary>Clear pixels kept on every side of a glyph.</summary>
    public const int Padding = 2;

    private const int MinimumWidth = 64;

    /// <summary>The top-left corner of each glyph (in the order given) and the atlas size; empty glyphs get (0, 0).</summary>
    public static (int X, int Y)[] Pack(IReadOnlyList<(int Width, int Height)> glyphs, out int atlasWidth, out int atlasHeight)
    {
        long area = 0;
        var widest = 0;
        foreach (var (width, height) in glyphs)
        {
            area += (long)(width + (2 * Padding)) * (height + (2 * Padding));
            widest = Math.Max(widest, width + (2 * Padding));
        }

        // A square-ish atlas: the width near the root of the area, rounded up to a power of two.
        atlasWidth = MinimumWidth;
        while (atlasWidth < widest || (long)atlasWidth * atlasWidth < area)
        {
            atlasWidth *= 2;
        }

        // Tallest first: sorted by the negated heights.
        var order = new int[glyphs.Count];
        var keys = new int[glyphs.Count];
        for (var i = 0; i < order.Length; i++)
        {
            (order[i], keys[i]) = (i, -glyphs[i].Height);
        }

        Array.Sort(keys, order);
        var places = new (int X, int Y)[glyphs.Count];
        int x = 0, shelfTop = 0, shelfHeight = 0;
        foreach (var i in order)
        {
            var (width, height) = glyphs[i];
            if (width <= 0 || height <= 0)
            {
                continue;
            }

            var (cellWidth, cellHeight) = (width + (2 * Padding), height + (2 * Padding));
            if (x + cellWidth > atlasWidth)
            {
                (x, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
            }

            places[i] = (x + Padding, shelfTop + Padding);
            x += cellWidth;
            shelfHeight = Math.Max(shelfHeight, cellHeight);
        }

        atlasHeight = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, shelfTop + shelfHeight));
        return places;
    }
}
