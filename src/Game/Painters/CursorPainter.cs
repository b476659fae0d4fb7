using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The game's cursors, "Sprites/Cursor/Default" and "Sprites/Cursor/Hold": a cream arrow with a dark outline whose tip
/// is the picture's top-left corner; the held one is warmer and pressed in, with a ring at the tip.
/// </summary>
internal sealed class CursorPainter : ISpritePainter
{
    public const string Default = "Sprites/Cursor/Default";
    public const string Hold = "Sprites/Cursor/Hold";
    private const int Size = 32;

    private static readonly Color Outline = new(0.14f, 0.10f, 0.10f);

    public IReadOnlyList<string> Prefixes { get; } = ["Sprites/Cursor/"];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, 100f);
        return path is Default or Hold;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var held = path switch
        {
            Default => false,
            Hold => true,
            _ => throw new ArgumentException($"\"{path}\" is not a cursor sprite.", nameof(path)),
        };
        var scale = held ? 0.86f : 1f;
        var arrow = Shape.Polygon(
            new Vector2(2, 2),
            new Vector2(2, 26 * scale),
            new Vector2(9 * scale, 20 * scale),
            new Vector2(14 * scale, 30 * scale),
            new Vector2(19 * scale, 28 * scale),
            new Vector2(14 * scale, 18 * scale),
            new Vector2(23 * scale, 18 * scale));
        var face = held ? new Color(1f, 0.78f, 0.35f) : new Color(0.99f, 0.96f, 0.88f);
        canvas.Fill(arrow, face);
        Ink.Shade(canvas, arrow, 0.7f);
        canvas.Stroke(arrow, 2.5f, Outline);
        if (held)
        {
            canvas.Stroke(Shape.Circle(new Vector2(3, 3), 5f), 2f, Outline.WithAlpha(0.7f));
        }
    }
}
