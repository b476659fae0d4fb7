using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>Lays one painted picture over another, scaled, so a composed picture reuses the look of a family's painter.</summary>
internal static class CanvasBlit
{
    /// <summary>
    /// Draws <paramref name="source"/> into the square of <paramref name="size"/> pixels whose top-left corner is
    /// <paramref name="at"/>, sampled bilinearly and blended over what is there (straight alpha).
    /// </summary>
    public static void Over(PixelCanvas target, PixelCanvas source, Vector2 at, float size)
    {
        var scale = source.Width / size;
        var x0 = Math.Max(0, (int)MathF.Floor(at.X));
        var y0 = Math.Max(0, (int)MathF.Floor(at.Y));
        var x1 = Math.Min(target.Width - 1, (int)MathF.Ceiling(at.X + size));
        var y1 = Math.Min(target.Height - 1, (int)MathF.Ceiling(at.Y + size));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var sample = Sample(source, ((x + 0.5f - at.X) * scale) - 0.5f, ((y + 0.5f - at.Y) * scale) - 0.5f);
                if (sample.A > 0f)
                {
                    target.SetPixel(x, y, Mix(sample, target.GetPixel(x, y)));
                }
            }
        }
    }

    /// <summary>Bilinear sample, interpolated with premultiplied alpha so transparent neighbours leave no dark fringe.</summary>
    private static Color Sample(PixelCanvas source, float u, float v)
    {
        var x = (int)MathF.Floor(u);
        var y = (int)MathF.Floor(v);
        var fx = u - x;
        var fy = v - y;
        var top = Vector4.Lerp(At(source, x, y), At(source, x + 1, y), fx);
        var bottom = Vector4.Lerp(At(source, x, y + 1), At(source, x + 1, y + 1), fx);
        var mixed = Vector4.Lerp(top, bottom, fy);
        return mixed.W <= 0f ? Color.Clear : new Color(mixed.X / mixed.W, mixed.Y / mixed.W, mixed.Z / mixed.W, mixed.W);
    }

    /// <summary>The pixel premultiplied by its alpha; outside the picture transparent.</summary>
    private static Vector4 At(PixelCanvas source, int x, int y)
    {
        if ((uint)x >= (uint)source.Width || (uint)y >= (uint)source.Height)
        {
            return Vector4.Zero;
        }

        var c = source.GetPixel(x, y);
        return new Vector4(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
    }

    /// <summary>Source over destination, straight alpha.</summary>
    private static Color Mix(Color source, Color destination)
    {
        var keep = destination.A * (1f - source.A);
        var alpha = source.A + keep;
        return new Color(
            ((source.R * source.A) + (destination.R * keep)) / alpha,
            ((source.G * source.A) + (destination.G * keep)) / alpha,
            ((source.B * source.A) + (destination.B * keep)) / alpha,
            alpha);
    }
}
