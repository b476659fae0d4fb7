namespace Game.Tests.Smoke;

/// <summary>
/// Reads a line of text back from a picture. Each run of columns holding ink is one shape (a glyph, or a part of
/// one); real Chinese glyphs give shapes of many widths and weights, while missing-glyph boxes or question marks
/// repeat one shape, and a font that drew nothing gives none.
/// </summary>
internal static class TextInk
{
    /// <summary>A pixel is ink when its channels differ from the row's background by more than this in sum.</summary>
    private const int InkThreshold = 120;

    /// <summary>Counts the shapes in the area that are unlike each other (width within 2 px and ink within 10 % count as alike).</summary>
    public static int DistinctShapes(PngImage image, int left, int top, int width, int height)
    {
        var inkPerColumn = new int[width];
        for (var y = top; y < top + height; y++)
        {
            var background = MostCommonColour(image, y, left, width);
            for (var x = 0; x < width; x++)
            {
                var (r, g, b) = image[left + x, y];
                if (Math.Abs(r - background.R) + Math.Abs(g - background.G) + Math.Abs(b - background.B) > InkThreshold)
                {
                    inkPerColumn[x]++;
                }
            }
        }

        var shapes = new List<(int Width, int Ink)>();
        for (var x = 0; x < width;)
        {
            if (inkPerColumn[x] == 0)
            {
                x++;
                continue;
            }

            var (start, ink) = (x, 0);
            for (; x < width && inkPerColumn[x] > 0; x++)
            {
                ink += inkPerColumn[x];
            }

            shapes.Add((x - start, ink));
        }

        var distinct = new List<(int Width, int Ink)>();
        foreach (var shape in shapes)
        {
            if (!distinct.Any(seen => Alike(seen, shape)))
            {
                distinct.Add(shape);
            }
        }

        return distinct.Count;
    }

    /// <summary>
    /// Counts the runs of columns in the area that hold a light pixel (every channel above 200): the glyphs of light
    /// text with a dark outline, whose outline would join them into one shape for <see cref="DistinctShapes"/>.
    /// </summary>
    public static int LightRuns(PngImage image, int left, int top, int width, int height) =>
        Runs(image, left, top, width, height, static c => c is { R: > 200, G: > 200, B: > 200 });

    /// <summary>Counts the runs of columns in the area that hold a pixel of <paramref name="ink"/>.</summary>
    public static int Runs(PngImage image, int left, int top, int width, int height, Func<(byte R, byte G, byte B), bool> ink)
    {
        var runs = 0;
        var inRun = false;
        for (var x = left; x < left + width; x++)
        {
            var inked = Enumerable.Range(top, height).Any(y => ink(image[x, y]));
            runs += inked && !inRun ? 1 : 0;
            inRun = inked;
        }

        return runs;
    }

    private static bool Alike((int Width, int Ink) a, (int Width, int Ink) b) =>
        Math.Abs(a.Width - b.Width) <= 2 && Math.Abs(a.Ink - b.Ink) <= 0.1 * Math.Max(a.Ink, b.Ink);

    private static (byte R, byte G, byte B) MostCommonColour(PngImage image, int y, int left, int width) =>
        Enumerable.Range(left, width).Select(x => image[x, y]).GroupBy(static c => c).MaxBy(static g => g.Count())!.Key;
}
