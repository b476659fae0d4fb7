/*
 * Paints one fixed round bullet by layering a gradient, shade, a glint and an outline on a single
 * circle.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>The plain bullet, "Sprites/Bullet/Plain": a dark pebble with a bright glint, 0.3 world units across.</summary>
internal sealed class BulletPainter : ISpritePainter
{
    public const string Path = "Sprites/Bullet/Plain";
    private const int Size = 64;
    /// <summary>
    /// 64 / 213.3 gives the width of about 0.3 units.
    /// </summary>
    private const float PixelsPerUnit = 213.3f;

    public IReadOnlyList<string> Prefixes { get; } = ["Sprites/Bullet/"];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        // The prefix covers the whole folder, but only this exact path is accepted.
        return path == Path;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var pebble = Shape.Circle(new Vector2(32, 32), 26f);
        // The gradient's centre is up and left of the pebble's, on the same side as the glint.
        canvas.Fill(pebble, Brush.Radial(new Vector2(26, 24), 30f, new Color(0.55f, 0.52f, 0.5f), new Color(0.22f, 0.2f, 0.2f)));
        Ink.Shade(canvas, pebble);
        canvas.Fill(Shape.Ellipse(new Vector2(24, 20), new Vector2(7, 4), -30f), Color.White.WithAlpha(0.8f), softness: 2f);
        canvas.Stroke(pebble, 3f, new Color(0.1f, 0.08f, 0.08f));
    }
}
