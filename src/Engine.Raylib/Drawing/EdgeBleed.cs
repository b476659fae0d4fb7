namespace Engine.Raylib.Drawing;

/// <summary>
/// Gives fully transparent pixels next to the picture the colour of their visible neighbours (alpha stays 0).
/// With straight alpha, bilinear filtering mixes a visible edge pixel with its transparent neighbour's colour;
/// a painter leaves those black, which would draw a dark fringe round every scaled sprite.
/// </summary>
public static class EdgeBleed
{
    /// <summary>Changes <paramref name="rgba"/> (R G B A per pixel, rows from the top) in place.</summary>
    public static void Apply(Span<byte> rgba, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * 4);
        var source = rgba.ToArray();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = ((y * width) + x) * 4;
                if (source[at + 3] != 0)
                {
                    continue;
                }

                int r = 0, g = 0, b = 0, count = 0;
                for (var ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
                {
                    for (var nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
                    {
                        var from = ((ny * width) + nx) * 4;
                        if (source[from + 3] != 0)
                        {
                            r += source[from];
                            g += source[from + 1];
                            b += source[from + 2];
                            count++;
                        }
                    }
                }

                if (count > 0)
                {
                    rgba[at] = (byte)(r / count);
                    rgba[at + 1] = (byte)(g / count);
                    rgba[at + 2] = (byte)(b / count);
                }
            }
        }
    }
}
