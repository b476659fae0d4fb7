using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The shared strokes of the cartoon look: flat colour, a soft light from the top left and shade toward the bottom
/// right laid inside the body, and a dark outline. Sizes are canvas pixels.
/// </summary>
internal static class Ink
{
    /// <summary>Soft light near the top left and shade toward the bottom right, inside <paramref name="body"/> only.</summary>
    public static void Shade(PixelCanvas canvas, Shape body, float strength = 1f)
    {
        var (min, max) = body.Bounds;
        var size = max - min;
        var soft = MathF.Min(size.X, size.Y);
        canvas.Fill(Shape.Ellipse(min + (size * new Vector2(0.36f, 0.3f)), size * 0.3f), Color.White.WithAlpha(0.25f * strength), soft * 0.3f, body);
        canvas.Fill(
            Shape.Subtract(body, Shape.Ellipse(min + (size * new Vector2(0.44f, 0.4f)), size * 0.56f)),
            Color.Black.WithAlpha(0.2f * strength),
            soft * 0.2f,
            body);
    }

    /// <summary>A colour darker (<paramref name="amount"/> below 0) or lighter (above 0), toward black or white; alpha kept.</summary>
    public static Color Tint(Color color, float amount) =>
        amount >= 0f ? Color.Lerp(color, Color.White.WithAlpha(color.A), amount) : Color.Lerp(color, Color.Black.WithAlpha(color.A), -amount);
}
