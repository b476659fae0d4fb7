using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The slingshot, "Sprites/Slingshot/Back" (the forked wooden stem, drawn behind the bird) and
/// "Sprites/Slingshot/Front" (the front arm alone, drawn over the bird so it sits between the arms). Both 0.8 × 1.6
/// world units with the same frame, so they line up when drawn at one place; the seat is 0.35 units below the top.
/// </summary>
internal sealed class SlingshotPainter : ISpritePainter
{
    public const string Family = "Sprites/Slingshot/";
    private const int Width = 128;
    private const int Height = 256;
    private const float PixelsPerUnit = 160f;

    private static readonly Color Wood = new(0.62f, 0.38f, 0.18f);
    private static readonly Color Outline = new(0.28f, 0.15f, 0.06f);
    private static readonly Color Binding = new(0.32f, 0.20f, 0.12f);

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Width, Height, PixelsPerUnit);
        return path is Family + "Back" or Family + "Front";
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var front = Limb(new Vector2(70, 150), new Vector2(106, 20), 17f);
        if (path == Family + "Front")
        {
            Wooden(canvas, front);
            canvas.Fill(Shape.RoundedRect(new Vector2(92, 30), new Vector2(114, 44), 4f), Binding);
            return;
        }

        var back = Limb(new Vector2(58, 150), new Vector2(22, 20), 17f);
        var stem = Limb(new Vector2(64, 246), new Vector2(64, 140), 22f);
        Wooden(canvas, Shape.Union(stem, back, front));
        canvas.Fill(Shape.RoundedRect(new Vector2(12, 30), new Vector2(34, 44), 4f), Binding);
        canvas.Fill(Shape.RoundedRect(new Vector2(48, 150), new Vector2(80, 164), 4f), Binding);
    }

    /// <summary>A thick stroke from one point to another as a closed shape (a branch of the fork).</summary>
    private static Shape Limb(Vector2 from, Vector2 to, float halfWidth)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(-along.Y, along.X) * halfWidth;
        return Shape.Union(Shape.Polygon(from + side, to + side, to - side, from - side), Shape.Circle(to, halfWidth));
    }

    private static void Wooden(PixelCanvas canvas, Shape shape)
    {
        canvas.Fill(shape, Wood);
        for (var x = 0; x < Width; x += 9)
        {
            canvas.Stroke(Shape.Segment(new Vector2(x, 0), new Vector2(x + 30, Height)), 1.5f, Ink.Tint(Wood, -0.25f).WithAlpha(0.5f), clip: shape);
        }

        Ink.Shade(canvas, shape);
        canvas.Stroke(shape, 4f, Outline);
    }
}
