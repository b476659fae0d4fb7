namespace Engine.Raylib.Drawing;

/// <summary>
/// A picture framed by copies of its own edge pixels. On a page shared with other pictures, bilinear filtering at the
/// picture's edge then reads the frame, the same colours a texture of its own clamps to, never a neighbour's.
/// </summary>
public static class PictureBorder
{
    /// <summary>Frame width in pixels: filtering without mipmaps reads at most half a pixel past a picture's edge.</summary>
    public const int Width = 1;

    /// <summary>
    /// The pixels of <paramref name="rgba"/> (R G B A per pixel, rows from the top) with the frame round them, written to
    /// <paramref name="framed"/>, which holds (width + 2) × (height + 2) pixels.
    /// </summary>
    public static void Frame(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> framed)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * 4);
        var framedWidth = width + (2 * Width);
        ArgumentOutOfRangeException.ThrowIfNotEqual(framed.Length, framedWidth * (height + (2 * Width)) * 4);
        for (var y = 0; y < height + (2 * Width); y++)
        {
            var row = rgba.Slice(Math.Clamp(y - Width, 0, height - 1) * width * 4, width * 4);
            var to = framed.Slice(y * framedWidth * 4, framedWidth * 4);
            row.CopyTo(to[(Width * 4)..]);
            for (var i = 0; i < Width; i++)
            {
                row[..4].CopyTo(to[(i * 4)..]);
                row[^4..].CopyTo(to[^((i + 1) * 4)..]);
            }
        }
    }
}
