/*
 * Draws the bullets' pictures by name. The base class receives the Sizes table, and PaintNamed
 * picks the drawing code, with Bomb serving two names that differ only in colour. Each method
 * works in absolute pixels of its own canvas size, fills the body first and strokes the main
 * outline over it, so fills do not eat into the edge.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The active props' bullets, "Sprites/PropBullet/&lt;Name&gt;": Bomb (a black bomb with a lit fuse), Boulder (a grey
/// rock), Drill (a steel cone pointing along +x), Ram (a bronze wedge pointing along +x in the right half), Pellet (a small brass shot)
/// and Rival (the rival's violet bomb). Canvas y runs down.
/// </summary>
internal sealed class PropBulletPainter() : SpriteTablePainter(Family, Sizes)
{
    public const string Family = "Sprites/PropBullet/";

    /// <summary>
    /// At 128 pixels per unit for each entry, the pixel sizes compare directly: Boulder is 1 unit
    /// across, Bomb 0.5 and Drill 0.75 by 0.375. The drawing coordinates do not follow a change
    /// made here.
    /// </summary>
    private static readonly Dictionary<string, (int Width, int Height, float PixelsPerUnit)> Sizes = new(StringComparer.Ordinal)
    {
        ["Bomb"] = (64, 64, 128f),
        ["Boulder"] = (128, 128, 128f),
        ["Drill"] = (96, 48, 128f),
        ["Ram"] = (96, 96, 128f),
        ["Pellet"] = (24, 24, 128f),
        ["Rival"] = (64, 64, 128f),
    };

    private static readonly Color Outline = new(0.12f, 0.1f, 0.1f);

    protected override void PaintNamed(string name, PixelCanvas canvas)
    {
        switch (name)
        {
            case "Bomb":
                Bomb(canvas, new Color(0.35f, 0.35f, 0.4f), new Color(0.08f, 0.08f, 0.1f));
                break;
            case "Rival":
                Bomb(canvas, new Color(0.85f, 0.5f, 1f), new Color(0.3f, 0.08f, 0.45f));
                break;
            case "Boulder":
                Boulder(canvas);
                break;
            case "Drill":
                Drill(canvas);
                break;
            case "Ram":
                Ram(canvas);
                break;
            case "Pellet":
                var shot = Shape.Circle(canvas.Center, 9f);
                canvas.Fill(shot, Brush.Radial(canvas.Center - new Vector2(3, 3), 11f, new Color(1f, 0.95f, 0.7f), new Color(0.75f, 0.5f, 0.15f)));
                canvas.Stroke(shot, 1.5f, Outline);
                break;
        }
    }

    /// <summary>
    /// The gradient starts at (22, 28), off the ball's centre at (30, 36), which places the shine
    /// to one side. The cap comes after the ball because it overlaps the ball's top edge, and the
    /// spark goes over the cap's corner.
    /// </summary>
    private static void Bomb(PixelCanvas canvas, Color shine, Color body)
    {
        var ball = Shape.Circle(new Vector2(30, 36), 22f);
        canvas.Fill(ball, Brush.Radial(new Vector2(22, 28), 30f, shine, body));
        canvas.Stroke(ball, 3f, Outline);
        var cap = Shape.RoundedRect(new Vector2(36, 8), new Vector2(48, 18), 2);
        canvas.Fill(cap, new Color(0.55f, 0.5f, 0.45f));
        canvas.Stroke(cap, 2f, Outline);
        canvas.Fill(Glyphs.Star(new Vector2(50, 8), 8f), new Color(1f, 0.8f, 0.2f));
    }

    private static void Boulder(PixelCanvas canvas)
    {
        var rock = Shape.Polygon(new Vector2(30, 14), new Vector2(88, 10), new Vector2(118, 50), new Vector2(108, 104), new Vector2(52, 118), new Vector2(12, 86), new Vector2(10, 40));
        canvas.Fill(rock, Brush.Radial(new Vector2(46, 40), 110f, new Color(0.78f, 0.76f, 0.72f), new Color(0.36f, 0.34f, 0.32f)));
        // Shading comes before the crack and the outline, so neither of them is shaded.
        Ink.Shade(canvas, rock);
        canvas.Stroke(Shape.Polyline(new Vector2(40, 60), new Vector2(62, 70), new Vector2(70, 92)), 3f, Outline.WithAlpha(0.6f));
        canvas.Stroke(rock, 4f, Outline);
    }

    private static void Drill(PixelCanvas canvas)
    {
        var cone = Shape.Polygon(new Vector2(4, 6), new Vector2(4, 42), new Vector2(92, 24));
        canvas.Fill(cone, Brush.Linear(new Vector2(0, 6), new Vector2(0, 42), new Color(0.95f, 0.97f, 1f), new Color(0.45f, 0.5f, 0.58f)));
        for (var x = 16; x < 80; x += 16)
        {
            // Four grooves, at x = 16, 32, 48 and 64, shorten towards the tip to stay within the
            // cone. The first runs from y 11.2 to 36.8 and the last from 20.8 to 27.2.
            canvas.Stroke(Shape.Segment(new Vector2(x, 8 + (x / 5f)), new Vector2(x + 8, 40 - (x / 5f))), 3f, Outline.WithAlpha(0.55f));
        }

        canvas.Stroke(cone, 3f, Outline);
    }

    /// <summary>
    /// The wedge spans x 58 to 92 on a canvas whose centre is x 48, so it starts 10 pixels, about
    /// 0.08 units, ahead of the centre. Moving it to the middle of the canvas would lay it over the
    /// bird. The corner at (66, 48) cuts a notch into its back.
    /// </summary>
    private static void Ram(PixelCanvas canvas)
    {
        // Only the right half is painted: the ram sits in front of the bird it is centred on.
        var wedge = Shape.Polygon(new Vector2(58, 22), new Vector2(72, 22), new Vector2(92, 48), new Vector2(72, 74), new Vector2(58, 74), new Vector2(66, 48));
        canvas.Fill(wedge, Brush.Radial(new Vector2(70, 40), 40f, new Color(1f, 0.85f, 0.5f), new Color(0.6f, 0.35f, 0.12f)));
        canvas.Stroke(wedge, 4f, Outline);
    }
}
