using System.Buffers;
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A picture in managed memory: RGBA, 8 bits per channel, straight (not premultiplied) alpha, rows from the top.
/// Painters fill and stroke <see cref="Shape"/>s with <see cref="Brush"/>es, anti-aliased over about one pixel
/// (wider with a softness), blended over what is there. Starts fully transparent.
/// </summary>
public sealed class PixelCanvas
{
    /// <summary>Pixels beyond the fading edge that still count as near, so rounding never turns a far pixel's coverage.</summary>
    private const float BandMargin = 1f;

    /// <summary>A clip fades over one pixel.</summary>
    private const float ClipBand = 0.5f + BandMargin;

    private readonly byte[] _pixels;

    public PixelCanvas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A canvas holding a copy of <paramref name="pixels"/> (R G B A per pixel, rows from the top).</summary>
    internal static PixelCanvas FromPixels(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var canvas = new PixelCanvas(width, height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, canvas._pixels.Length);
        pixels.CopyTo(canvas._pixels);
        return canvas;
    }

    /// <summary>The pixel bytes, R G B A per pixel, row after row from the top; what the desktop host uploads.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>The pixel bytes to change in place, for the steps that ready a finished picture.</summary>
    internal Span<byte> WritablePixels => _pixels;

    /// <summary>The centre of the canvas, in pixels.</summary>
    public Vector2 Center => new(Width * 0.5f, Height * 0.5f);

    public Color GetPixel(int x, int y)
    {
        var i = Index(x, y);
        return new Color(_pixels[i] / 255f, _pixels[i + 1] / 255f, _pixels[i + 2] / 255f, _pixels[i + 3] / 255f);
    }

    /// <summary>Replaces one pixel (no blending).</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var i = Index(x, y);
        _pixels[i] = ToByte(color.R);
        _pixels[i + 1] = ToByte(color.G);
        _pixels[i + 2] = ToByte(color.B);
        _pixels[i + 3] = ToByte(color.A);
    }

    /// <summary>Sets every pixel to <paramref name="color"/>.</summary>
    public void Clear(Color color)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                SetPixel(x, y, color);
            }
        }
    }

    /// <summary>
    /// Paints the inside of <paramref name="shape"/>; <paramref name="softness"/> pixels widen the fading edge (soft shading,
    /// glows). With a <paramref name="clip"/>, only inside the clip (its edge anti-aliased too): grain, shine and cracks on a body.
    /// </summary>
    public void Fill(Shape shape, Brush brush, float softness = 0f, Shape? clip = null) => Cover(shape, brush, halfWidth: null, softness, clip);

    /// <summary>Paints a band <paramref name="width"/> pixels wide centred on the outline of <paramref name="shape"/>, inside <paramref name="clip"/> when given.</summary>
    public void Stroke(Shape shape, float width, Brush brush, float softness = 0f, Shape? clip = null) =>
        Cover(shape, brush, Guard.NonNegative(width) * 0.5f, softness, clip);

    /// <summary>
    /// Row by row, the shape (and the clip) first say which pixels are far inside, far outside or near the outline; the
    /// distance is asked only near it. Far pixels get exactly the coverage the distance would give: the band is wider
    /// than the fading edge by <see cref="BandMargin"/>.
    /// </summary>
    private void Cover(Shape shape, Brush brush, float? halfWidth, float softness, Shape? clip)
    {
        softness = Guard.NonNegative(softness);
        var edge = 1f + softness;
        var grow = (halfWidth ?? 0f) + edge;
        var (min, max) = shape.Bounds;
        var x0 = Math.Max(0, (int)MathF.Floor(min.X - grow));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y - grow));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(max.X + grow));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y + grow));
        if (x0 > x1 || y0 > y1)
        {
            return;
        }

        var band = (halfWidth ?? 0f) + (edge * 0.5f) + BandMargin;
        var length = x1 - x0 + 1;
        var rows = ArrayPool<byte>.Shared.Rent(length * 2);
        var shapeRow = rows.AsSpan(0, length);
        var clipRow = rows.AsSpan(length, length);
        clipRow.Fill(RowMark.Inside);
        for (var y = y0; y <= y1; y++)
        {
            var centreY = y + 0.5f;
            shape.ClassifyRow(centreY, x0, shapeRow, band);
            clip?.ClassifyRow(centreY, x0, clipRow, ClipBand);
            for (var i = 0; i < length; i++)
            {
                var mark = shapeRow[i];
                var clipMark = clipRow[i];
                if (mark == RowMark.Outside || (halfWidth is not null && mark == RowMark.Inside) || clipMark == RowMark.Outside)
                {
                    continue;
                }

                var point = new Vector2(x0 + i + 0.5f, centreY);
                var coverage = 1f;
                if (mark == RowMark.Near)
                {
                    var distance = shape.Distance(point);
                    if (halfWidth is { } half)
                    {
                        distance = MathF.Abs(distance) - half;
                    }

                    coverage = Math.Clamp(0.5f - (distance / edge), 0f, 1f);
                }

                if (coverage > 0f && clipMark == RowMark.Near)
                {
                    coverage *= Math.Clamp(0.5f - clip!.Distance(point), 0f, 1f);
                }

                if (coverage > 0f)
                {
                    Blend(x0 + i, y, brush.ColorAt(point), coverage);
                }
            }
        }

        ArrayPool<byte>.Shared.Return(rows);
    }

    /// <summary>Source-over with straight alpha.</summary>
    private void Blend(int x, int y, Color source, float coverage)
    {
        var i = Index(x, y);
        var sa = source.A * coverage;
        if (sa <= 0f)
        {
            return;
        }

        var da = _pixels[i + 3] / 255f;
        var outA = sa + (da * (1f - sa));
        var keep = da * (1f - sa);
        _pixels[i] = ToByte(((source.R * sa) + (_pixels[i] / 255f * keep)) / outA);
        _pixels[i + 1] = ToByte(((source.G * sa) + (_pixels[i + 1] / 255f * keep)) / outA);
        _pixels[i + 2] = ToByte(((source.B * sa) + (_pixels[i + 2] / 255f * keep)) / outA);
        _pixels[i + 3] = ToByte(outA);
    }

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside the {Width} × {Height} canvas.");
        }

        return ((y * Width) + x) * 4;
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
