/*
 * Supplies two small sprites drawn in code instead of loaded from image files. The "Showcase/"
 * prefix marks the paths the painter answers for, TryDescribe accepts a path and reports its size,
 * and Paint draws the picture with shapes placed relative to the canvas centre.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Desktop.Showcase;

/// <summary>Paints the two pictures of the UI showcase: "Showcase/Star" and "Showcase/Bird". Not game content.</summary>
public sealed class ShowcaseSprites : ISpritePainter
{
    public const string Star = "Showcase/Star";
    public const string Bird = "Showcase/Bird";

    private const int Size = 128;

    private static readonly Color Outline = new(0.35f, 0.2f, 0.08f);

    public IReadOnlyList<string> Prefixes { get; } = ["Showcase/"];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        // The info is filled in even for a path that is refused, so only the return value tells
        // whether the path is known.
        info = new SpriteInfo(Size, Size, 100f);
        return path is Star or Bird;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var centre = canvas.Center;
        // A path other than Star falls through to the bird, so Paint relies on TryDescribe to turn
        // unknown paths away.
        if (path == Star)
        {
            var points = new Vector2[10];
            for (var i = 0; i < points.Length; i++)
            {
                // Ten points 36° apart alternate between radius 58 and 25; i = 0 gives -90°, which
                // puts the first tip at centre - (0, 58).
                var angle = (i * MathF.PI / 5) - (MathF.PI / 2);
                var radius = i % 2 == 0 ? 58f : 25f;
                points[i] = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
            }

            var star = Shape.Polygon(points);
            canvas.Fill(star, Brush.Radial(centre, 60, new Color(1f, 0.93f, 0.45f), new Color(0.98f, 0.7f, 0.1f)), 1f);
            canvas.Stroke(star, 6, Outline, 1f);
            return;
        }

        // Later fills cover earlier ones: body, outline, eye, pupil, then beak.
        var body = Shape.Circle(centre + new Vector2(0, 6), 50);
        canvas.Fill(body, Brush.Radial(centre - new Vector2(14, 10), 70, new Color(1f, 0.45f, 0.4f), new Color(0.8f, 0.1f, 0.1f)), 1f);
        canvas.Stroke(body, 6, Outline, 1f);
        canvas.Fill(Shape.Circle(centre + new Vector2(16, -6), 13), Color.White, 1f);
        canvas.Fill(Shape.Circle(centre + new Vector2(19, -5), 6), Color.Black, 1f);
        canvas.Fill(Shape.Polygon(centre + new Vector2(30, 10), centre + new Vector2(58, 20), centre + new Vector2(30, 30)), new Color(1f, 0.75f, 0.1f), 1f);
    }
}
