using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The birds, "Sprites/Bird/&lt;Kind&gt;" (kinds in <see cref="BirdLook.All"/>): a round body in the kind's colour with a
/// lighter belly, a tail tuft behind and a feather tuft on top, eyes under angry brows and a beak, facing right.
/// Half a world unit across.
/// </summary>
internal sealed class BirdPainter : ISpritePainter
{
    public const string Family = "Sprites/Bird/";
    private const int Size = 128;
    private const float PixelsPerUnit = 256f;

    private static readonly Color Outline = new(0.14f, 0.10f, 0.10f);
    private static readonly Color BeakTop = new(1f, 0.72f, 0.16f);
    private static readonly Color BeakBottom = new(0.92f, 0.52f, 0.10f);

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return Look(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var look = Look(path) ?? throw new ArgumentException($"\"{path}\" is not a bird sprite.", nameof(path));
        var center = new Vector2(64, 70);
        var body = Shape.Circle(center, 42);

        Feathers(canvas, look.Tuft, [(new(26, 74), new(6, 60)), (new(26, 80), new(4, 80)), (new(28, 86), new(10, 98))], 9f);
        Feathers(canvas, look.Body, [(new(58, 30), new(50, 8)), (new(66, 30), new(72, 6))], 8f);

        canvas.Fill(body, look.Body);
        canvas.Fill(Shape.Ellipse(center + new Vector2(6, 30), new Vector2(30, 20)), look.Belly, softness: 2f, clip: body);
        Ink.Shade(canvas, body);
        canvas.Stroke(body, 4f, Outline);

        foreach (var eye in new[] { new Vector2(76, 58), new Vector2(98, 58) })
        {
            var white = Shape.Ellipse(eye, new Vector2(9, 11));
            canvas.Fill(white, Color.White);
            canvas.Stroke(white, 2f, Outline);
            canvas.Fill(Shape.Circle(eye + new Vector2(3, 2), 4.2f), Outline);
            canvas.Fill(Shape.Circle(eye + new Vector2(4.5f, 0.5f), 1.4f), Color.White);
        }

        canvas.Stroke(Shape.Segment(new Vector2(66, 40), new Vector2(86, 47)), 6f, Outline);
        canvas.Stroke(Shape.Segment(new Vector2(90, 47), new Vector2(108, 41)), 6f, Outline);

        var upper = Shape.Polygon(new Vector2(90, 70), new Vector2(122, 78), new Vector2(90, 84));
        var lower = Shape.Polygon(new Vector2(91, 83), new Vector2(114, 85), new Vector2(93, 94));
        canvas.Fill(lower, BeakBottom);
        canvas.Stroke(lower, 2.5f, Outline);
        canvas.Fill(upper, BeakTop);
        canvas.Stroke(upper, 2.5f, Outline);
    }

    private static BirdLook? Look(string path) =>
        path.StartsWith(Family, StringComparison.Ordinal) ? BirdLook.Find(path[Family.Length..]) : null;

    /// <summary>Teardrop feathers from a root on the body out to a tip, outlined.</summary>
    private static void Feathers(PixelCanvas canvas, Color colour, (Vector2 Root, Vector2 Tip)[] feathers, float width)
    {
        foreach (var (root, tip) in feathers)
        {
            var feather = Shape.Segment(root, tip);
            canvas.Stroke(feather, width + 4f, Outline);
            canvas.Stroke(feather, width, colour);
        }
    }
}
