/*
 * Draws four effect pictures, each chosen by name. The Sizes table goes to the base class through
 * the constructor, and PaintNamed sends a name to the method that draws it. The drawing methods
 * share only the canvas and hold no state. Glows are painted before the solid shapes, so that the
 * shapes stay crisp on top.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The power mode and the red bird's rings, "Sprites/Power/&lt;Name&gt;": Star (a glowing red star of the red bird's
/// rings, 0.5 units across), Circle (a bright ring of light, 4 units across), Bolt (a yellow lightning bolt, 1 by 2
/// units) and Flash (a plain white square of one unit, the canvas of the full-screen flash).
/// </summary>
internal sealed class PowerPainter() : SpriteTablePainter(Family, Sizes)
{
    public const string Family = "Sprites/Power/";

    /// <summary>
    /// Pixels divided by pixels per unit give the size in the world: Bolt is 64 / 64 = 1 wide and
    /// 128 / 64 = 2 high. A new picture needs an entry here and a case in PaintNamed, spelled
    /// alike, since the switch does nothing for other names.
    /// </summary>
    private static readonly Dictionary<string, (int Width, int Height, float PixelsPerUnit)> Sizes = new(StringComparer.Ordinal)
    {
        ["Star"] = (64, 64, 128f),
        ["Circle"] = (256, 256, 64f),
        ["Bolt"] = (64, 128, 64f),
        ["Flash"] = (16, 16, 16f),
    };

    private static readonly Color Outline = new(0.35f, 0.05f, 0.05f);

    protected override void PaintNamed(string name, PixelCanvas canvas)
    {
        switch (name)
        {
            case "Star":
                Star(canvas);
                break;
            case "Circle":
                Circle(canvas);
                break;
            case "Bolt":
                Bolt(canvas);
                break;
            case "Flash":
                canvas.Clear(Color.White);
                break;
        }
    }

    private static void Star(PixelCanvas canvas)
    {
        var centre = canvas.Center;
        canvas.Fill(Shape.Circle(centre, 31f), Brush.Radial(centre, 31f, new Color(1f, 0.55f, 0.3f, 0.7f), new Color(1f, 0.2f, 0.1f, 0f)));
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            // Ten corners at steps of 36 degrees alternate between the outer and inner radius.
            // Corner 0 lies at (0, -24) from the centre and corner 1 at about (5.9, -8.1), which
            // makes five points.
            var angle = (-MathF.PI / 2f) + (i * MathF.PI / 5f);
            var radius = i % 2 == 0 ? 24f : 10f;
            points[i] = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }

        var star = Shape.Polygon(points);
        canvas.Fill(star, Brush.Radial(centre - new Vector2(4f, 6f), 26f, new Color(1f, 0.85f, 0.6f), new Color(0.9f, 0.15f, 0.1f)));
        canvas.Stroke(star, 2.5f, Outline);
    }

    private static void Circle(PixelCanvas canvas)
    {
        var centre = canvas.Center;
        // The wide, faint stroke is the halo and the narrow one on the same radius is the bright
        // core. That radius is 112 / 64 = 1.75 units, so the bright line is 3.5 units across
        // inside the 4-unit sprite.
        canvas.Stroke(Shape.Circle(centre, 112f), 18f, new Color(1f, 0.4f, 0.25f, 0.35f), softness: 10f);
        canvas.Stroke(Shape.Circle(centre, 112f), 6f, new Color(1f, 0.9f, 0.7f, 0.95f), softness: 2f);
        canvas.Stroke(Shape.Circle(centre, 96f), 2f, new Color(1f, 0.6f, 0.4f, 0.6f), softness: 1f);
    }

    private static void Bolt(PixelCanvas canvas)
    {
        // These corners are absolute pixels for the 64 by 128 canvas, so a new size in the table
        // would not scale the bolt.
        var bolt = Shape.Polygon(new Vector2(38, 4), new Vector2(14, 66), new Vector2(30, 66), new Vector2(20, 124), new Vector2(52, 50), new Vector2(34, 50), new Vector2(48, 4));
        canvas.Fill(Shape.Circle(new Vector2(32, 64), 30f), new Color(1f, 0.95f, 0.4f, 0.35f), softness: 14f);
        canvas.Fill(bolt, Brush.Linear(new Vector2(0, 0), new Vector2(0, 128), new Color(1f, 1f, 0.8f), new Color(1f, 0.8f, 0.15f)));
        canvas.Stroke(bolt, 2f, new Color(0.7f, 0.45f, 0.05f));
    }
}
