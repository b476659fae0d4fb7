/*
 * Draws three battle pictures by name. The Sizes table goes to the base class, and PaintNamed
 * either calls a drawing method or, for the flash, paints directly. Coordinates are absolute
 * pixels matched to the sizes in the table, apart from the flash, which is placed from the canvas
 * centre. Order matters within each picture, since later parts cover the joints of earlier ones.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// What the rival's actions bring into the battle, "Sprites/Kesmar/Handle/&lt;Name&gt;": Shovel (a steel blade on a
/// wooden handle, blade down), Obsidian (a glassy black block with violet glints, one unit square) and Flash (a white
/// four-pointed burst fading at its tips). Canvas y runs down.
/// </summary>
internal sealed class RivalActionPainter() : SpriteTablePainter(Family, Sizes)
{
    public const string Family = "Sprites/Kesmar/Handle/";

    /// <summary>
    /// At 128 pixels per unit the shovel is 0.5 by 1 unit and the other two are 1 unit square. Each
    /// key needs a case of the same spelling in PaintNamed.
    /// </summary>
    private static readonly Dictionary<string, (int Width, int Height, float PixelsPerUnit)> Sizes = new(StringComparer.Ordinal)
    {
        ["Shovel"] = (64, 128, 128f),
        ["Obsidian"] = (128, 128, 128f),
        ["Flash"] = (128, 128, 128f),
    };

    private static readonly Color Outline = new(0.1f, 0.08f, 0.1f);

    protected override void PaintNamed(string name, PixelCanvas canvas)
    {
        switch (name)
        {
            case "Shovel":
                Shovel(canvas);
                break;
            case "Obsidian":
                Obsidian(canvas);
                break;
            case "Flash":
                // The star's gradient reaches zero alpha at 62, the same radius as the star, so
                // the tips fade out with no hard edge. The small disc on top keeps the middle
                // bright.
                canvas.Fill(Glyphs.Star(canvas.Center, 62f), Brush.Radial(canvas.Center, 62f, new Color(1f, 1f, 1f), new Color(0.8f, 0.7f, 1f, 0f)));
                canvas.Fill(Shape.Circle(canvas.Center, 18f), Brush.Radial(canvas.Center, 18f, new Color(1f, 1f, 1f), new Color(0.95f, 0.9f, 1f, 0.4f)));
                break;
        }
    }

    private static void Shovel(PixelCanvas canvas)
    {
        var handle = Shape.RoundedRect(new Vector2(28, 4), new Vector2(36, 76), 3);
        canvas.Fill(handle, Brush.Linear(new Vector2(28, 0), new Vector2(36, 0), new Color(0.8f, 0.58f, 0.32f), new Color(0.5f, 0.32f, 0.15f)));
        canvas.Stroke(handle, 2f, Outline);
        var grip = Shape.RoundedRect(new Vector2(18, 2), new Vector2(46, 10), 3);
        canvas.Fill(grip, new Color(0.45f, 0.28f, 0.12f));
        canvas.Stroke(grip, 2f, Outline);
        // The blade starts at y 72 while the handle runs on to 76, so painting the blade last
        // hides the handle's end.
        var blade = Shape.Polygon(new Vector2(12, 72), new Vector2(52, 72), new Vector2(54, 104), new Vector2(32, 124), new Vector2(10, 104));
        canvas.Fill(blade, Brush.Linear(new Vector2(10, 72), new Vector2(54, 124), new Color(0.92f, 0.94f, 0.98f), new Color(0.45f, 0.5f, 0.58f)));
        Ink.Shade(canvas, blade);
        canvas.Stroke(blade, 3f, Outline);
    }

    private static void Obsidian(PixelCanvas canvas)
    {
        // The block stops 2 pixels short of each side of the canvas, which leaves room for the
        // outer half of its 4-pixel outline.
        var block = Shape.RoundedRect(new Vector2(2, 2), new Vector2(126, 126), 6);
        canvas.Fill(block, Brush.Linear(new Vector2(0, 0), new Vector2(128, 128), new Color(0.28f, 0.22f, 0.36f), new Color(0.06f, 0.05f, 0.09f)));
        var glint = new Color(0.72f, 0.55f, 1f, 0.7f);
        canvas.Stroke(Shape.Polyline(new Vector2(20, 40), new Vector2(52, 22), new Vector2(70, 30)), 3f, glint);
        canvas.Stroke(Shape.Polyline(new Vector2(64, 96), new Vector2(96, 70), new Vector2(108, 76)), 3f, glint);
        canvas.Stroke(Shape.Polyline(new Vector2(28, 100), new Vector2(44, 84)), 2f, glint.WithAlpha(0.4f));
        // Shading follows the glints here, so it falls on them as well as on the block.
        Ink.Shade(canvas, block);
        canvas.Stroke(block, 4f, Outline);
    }
}
