using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The rival character, "Sprites/Kesmar/Normal": a violet, round-headed imp with two horns, a cheeky grin and a tail
/// curling under it, floating; 1 unit across.
/// </summary>
/// <remarks>todo: rival — the other skins land with the rival character.</remarks>
internal sealed class RivalPainter : ISpritePainter
{
    public const string Path = "Sprites/Kesmar/Normal";
    private const int Size = 128;
    private const float PixelsPerUnit = 128f;

    private static readonly Color Outline = new(0.16f, 0.08f, 0.22f);
    private static readonly Color Skin = new(0.62f, 0.42f, 0.86f);
    private static readonly Color Horn = new(0.98f, 0.85f, 0.45f);

    public IReadOnlyList<string> Prefixes { get; } = ["Sprites/Kesmar/"];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return path == Path;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        canvas.Stroke(Shape.Polyline(new Vector2(62, 100), new Vector2(54, 118), new Vector2(70, 124), new Vector2(78, 114)), 6f, Outline);
        foreach (var side in new[] { -1f, 1f })
        {
            var horn = Shape.Polygon(new Vector2(64 + (side * 16), 30), new Vector2(64 + (side * 34), 4), new Vector2(64 + (side * 32), 36));
            canvas.Fill(horn, Horn);
            canvas.Stroke(horn, 3f, Outline);
        }

        var head = Shape.Ellipse(new Vector2(64, 62), new Vector2(42, 40));
        canvas.Fill(head, Skin);
        canvas.Fill(Shape.Ellipse(new Vector2(64, 84), new Vector2(28, 14)), Ink.Tint(Skin, 0.45f), softness: 2f, clip: head);
        Ink.Shade(canvas, head);
        canvas.Stroke(head, 4f, Outline);
        foreach (var eye in new[] { new Vector2(48, 54), new Vector2(80, 54) })
        {
            var white = Shape.Ellipse(eye, new Vector2(10, 12));
            canvas.Fill(white, Color.White);
            canvas.Stroke(white, 2f, Outline);
            canvas.Fill(Shape.Circle(eye + new Vector2(2, 2), 5f), Outline);
        }

        var grin = Shape.Polygon(new Vector2(42, 76), new Vector2(86, 76), new Vector2(64, 92));
        canvas.Fill(grin, new Color(0.35f, 0.08f, 0.18f));
        canvas.Fill(Shape.Polygon(new Vector2(50, 76), new Vector2(56, 76), new Vector2(53, 81)), Color.White);
        canvas.Fill(Shape.Polygon(new Vector2(72, 76), new Vector2(78, 76), new Vector2(75, 81)), Color.White);
        canvas.Stroke(grin, 2.5f, Outline);
    }
}
