using System.Numerics;
using Engine.Raylib.Drawing;
using EngineColor = Engine.Mathematics.Color;

namespace Engine.Raylib.Ui;

/// <summary>What an object inherits from its parents while it draws: opacity and the grey look.</summary>
internal readonly record struct UiDrawState(float Alpha, bool Grayed)
{
    /// <summary>A colour as this object draws it: its alpha multiplied in, grey when grayed.</summary>
    public Raylib_cs.Color Paint(EngineColor colour)
    {
        if (Grayed)
        {
            var grey = (colour.R * 0.3f) + (colour.G * 0.59f) + (colour.B * 0.11f);
            colour = new EngineColor(grey, grey, grey, colour.A);
        }

        return colour.WithAlpha(colour.A * Alpha).ToRaylib();
    }

    public UiDrawState Child(float alpha, bool grayed) => new(Alpha * alpha, Grayed || grayed);
}

/// <summary>Rectangles in an object's own space (design pixels from its top left).</summary>
internal static class UiRect
{
    public static Raylib_cs.Rectangle Of(Vector2 size) => new(0, 0, size.X, size.Y);

    public static Raylib_cs.Rectangle Of(float x, float y, float width, float height) => new(x, y, width, height);

    /// <summary>The roundness raylib wants for a corner radius on a rectangle of this size.</summary>
    public static float Roundness(Raylib_cs.Rectangle rect, float radius)
    {
        var shorter = MathF.Min(rect.Width, rect.Height);
        return shorter <= 0 ? 0 : Math.Clamp(2f * radius / shorter, 0f, 1f);
    }
}
