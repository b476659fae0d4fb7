/*
 * Describes and draws one 64 by 64 picture, a feather laid down in layers: vane, shade, barbs,
 * quill and last the vane's edge.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>A loose feather for particles, "Sprites/Effect/Feather": white with a grey quill, tinted per bird by the particle colour. 0.3 world units long.</summary>
internal sealed class FeatherPainter : ISpritePainter
{
    public const string Path = "Sprites/Effect/Feather";
    private const int Size = 64;
    private const float PixelsPerUnit = 213.3f;

    public IReadOnlyList<string> Prefixes { get; } = [Path];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return path == Path;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var vane = Shape.Ellipse(new Vector2(34, 30), new Vector2(11, 25), 25f);
        canvas.Fill(vane, Color.White);
        Ink.Shade(canvas, vane, 0.6f);
        for (var i = 0; i < 5; i++)
        {
            var y = 14f + (i * 8f);
            // The start slides left 0.45 for each pixel down, close to the quill's slant of 24
            // across in 52 down: y = 14 starts at x = 37.2 and y = 46 at x = 22.8. The clip trims
            // the barbs at the vane's edge.
            canvas.Stroke(Shape.Segment(new Vector2(30 + ((y - 30) * -0.45f), y), new Vector2(44 + ((y - 30) * -0.45f), y - 5)), 1.2f, new Color(0.7f, 0.7f, 0.72f), clip: vane);
        }

        canvas.Stroke(Shape.Segment(new Vector2(22, 58), new Vector2(46, 6)), 2.5f, new Color(0.55f, 0.55f, 0.58f));
        canvas.Stroke(vane, 2f, new Color(0.5f, 0.5f, 0.55f, 0.8f));
    }
}
