/*
 * Draws what stands inside an event picture's window and picks the colours behind it, all by the
 * event's numeric id. EventPainter asks for the sky and ground colours and fills with them, then
 * calls Paint for the thing, and strokes the window frame last. Paint picks a case by id and
 * composes it from shapes at fixed canvas coordinates, mostly through Body, which gives each shape
 * its shading and outline. Later shapes cover earlier ones, so the order of calls within a case is
 * part of the picture. Nothing is clipped to the window here, so coordinates must stay inside it,
 * and y grows downwards.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>The things and moods of the event pictures, on a canvas of <see cref="EventPainter.Size"/> pixels.</summary>
internal static class EventScenes
{
    /// <summary>
    /// EventPainter strokes the window frame with this too, so a change here recolours frame and
    /// things together. MagicIconPainter holds its own copy of the same value, which would not
    /// follow.
    /// </summary>
    public static readonly Color Outline = new(0.23f, 0.13f, 0.07f);

    /// <summary>
    /// Top of the default sky; the bottom is this colour halfway to white, (0.775, 0.9, 0.98).
    /// </summary>
    private static readonly Color Day = new(0.55f, 0.8f, 0.96f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f);
    private static readonly Color Wood = new(0.66f, 0.42f, 0.22f);
    private static readonly Color Stone = new(0.62f, 0.62f, 0.66f);
    private static readonly Color Iron = new(0.38f, 0.4f, 0.46f);
    /// <summary>
    /// Skin of both the masked pig (10) and the face on the shrine (17); their snouts are this
    /// colour tinted 0.3 toward white.
    /// </summary>
    private static readonly Color PigGreen = new(0.5f, 0.78f, 0.3f);

    /// <summary>The sky's top and bottom colours: night for dreams and shrines, dusk for dark dealings, grey for the storm, day otherwise.</summary>
    public static (Color Top, Color Bottom) Sky(int id) => id switch
    {
        16 or 17 => (new Color(0.12f, 0.12f, 0.3f), new Color(0.36f, 0.28f, 0.5f)),
        3 or 10 or 11 or 13 => (new Color(0.42f, 0.26f, 0.46f), new Color(0.9f, 0.55f, 0.42f)),
        15 => (new Color(0.3f, 0.32f, 0.38f), new Color(0.55f, 0.58f, 0.62f)),
        4 or 7 or 14 => (new Color(0.95f, 0.6f, 0.3f), new Color(1f, 0.86f, 0.55f)),
        _ => (Day, Ink.Tint(Day, 0.5f)),
    };

    /// <summary>
    /// Dark grass goes with the storm and night skies of ids 15, 16 and 17. The ids are listed here
    /// separately from Sky, so a new dark event needs an entry in both; the dusk events keep the
    /// bright green.
    /// </summary>
    public static Color Ground(int id) => id is 15 or 16 or 17 ? new Color(0.22f, 0.34f, 0.24f) : new Color(0.42f, 0.68f, 0.32f);

    /// <summary>
    /// Ids reach this from a path parsed as digits only, so they are not negative; 0 or 18, having
    /// no case, falls to the question mark.
    /// </summary>
    public static void Paint(int id, PixelCanvas canvas)
    {
        switch (id)
        {
            case 1:
                Bird(canvas);
                break;
            case 2:
                // Both rectangles end at y 150, so the subtraction opens the arch at its foot and
                // leaves legs 20 pixels wide.
                Body(canvas, Shape.Subtract(Shape.RoundedRect(new Vector2(30, 40), new Vector2(130, 150), 50), Shape.RoundedRect(new Vector2(50, 62), new Vector2(110, 150), 30)), Stone);
                Body(canvas, Shape.RoundedRect(new Vector2(58, 78), new Vector2(102, 122), 4), new Color(0.98f, 0.92f, 0.74f));
                Body(canvas, Shape.Union(Shape.Circle(new Vector2(58, 100), 9), Shape.Circle(new Vector2(102, 100), 9)), Wood);
                Lines(canvas, 2f, (new Vector2(66, 92), new Vector2(94, 92)), (new Vector2(66, 102), new Vector2(94, 102)), (new Vector2(66, 112), new Vector2(86, 112)));
                break;
            case 3:
                // The rim spans x 34 to 126, the pot's full width, and the union gives both one
                // outline. The liquid comes next so that it lies over the rim.
                Body(canvas, Shape.Union(Shape.Ellipse(new Vector2(80, 108), new Vector2(46, 34)), Shape.RoundedRect(new Vector2(34, 72), new Vector2(126, 84), 6)), Iron);
                Body(canvas, Shape.Ellipse(new Vector2(80, 74), new Vector2(40, 8)), new Color(0.45f, 0.9f, 0.4f));
                Bubbles(canvas, new Color(0.55f, 0.95f, 0.5f), (new Vector2(68, 54), 8), (new Vector2(90, 40), 6), (new Vector2(78, 24), 4));
                break;
            case 4:
                Glow(canvas, new Vector2(80, 56), 40);
                Body(canvas, Glyphs.Star(new Vector2(80, 56), 26), Gold);
                // The two slabs overlap from y 106 to 108, so the union has no gap or seam between
                // them.
                Body(canvas, Shape.Union(Shape.RoundedRect(new Vector2(36, 94), new Vector2(124, 108), 4), Shape.RoundedRect(new Vector2(48, 106), new Vector2(112, 140), 4)), Stone);
                break;
            case 5:
                Body(canvas, Shape.Union(Shape.Circle(new Vector2(72, 106), 36), Shape.Polygon(new Vector2(60, 74), new Vector2(50, 54), new Vector2(94, 54), new Vector2(84, 74))), new Color(0.76f, 0.6f, 0.38f));
                Lines(canvas, 4f, (new Vector2(58, 74), new Vector2(86, 74)));
                Coins(canvas, new Vector2(122, 130), 3);
                break;
            case 6:
                Body(canvas, Shape.RoundedRect(new Vector2(36, 84), new Vector2(124, 136), 6), Wood);
                // The lid reaches 4 pixels below the box's top edge and is drawn after it, so the
                // lid's outline makes the seam; the lock then goes over both.
                Body(canvas, Shape.RoundedRect(new Vector2(36, 58), new Vector2(124, 88), 16), Ink.Tint(Wood, 0.15f));
                Body(canvas, Shape.RoundedRect(new Vector2(70, 78), new Vector2(90, 100), 4), Gold);
                break;
            case 7:
                Body(canvas, Shape.Polygon(new Vector2(30, 86), new Vector2(130, 86), new Vector2(112, 104), new Vector2(96, 104), new Vector2(104, 136), new Vector2(56, 136), new Vector2(64, 104), new Vector2(48, 104)), Iron);
                // The handle comes before the hammer head, which covers its upper end.
                Body(canvas, Shape.Polygon(new Vector2(96, 30), new Vector2(104, 36), new Vector2(72, 76), new Vector2(64, 70)), Wood);
                Body(canvas, Shape.Polygon(new Vector2(86, 22), new Vector2(116, 46), new Vector2(106, 58), new Vector2(76, 34)), Stone);
                break;
            case 8:
                // Largest disc first, since each covers the middle of the one before; radii 12
                // apart leave even bands. In the opposite order only the 44 pixel disc would
                // remain visible.
                foreach (var (radius, colour) in (ReadOnlySpan<(float, Color)>)[(44, new Color(0.9f, 0.25f, 0.2f)), (32, Color.White), (20, new Color(0.9f, 0.25f, 0.2f)), (8, Color.White)])
                {
                    Body(canvas, Shape.Circle(new Vector2(80, 86), radius), colour);
                }

                break;
            case 9:
                Body(canvas, Shape.RoundedRect(new Vector2(38, 62), new Vector2(122, 138), 6), Wood);
                Lines(canvas, 3f, (new Vector2(38, 88), new Vector2(122, 88)), (new Vector2(38, 112), new Vector2(122, 112)));
                // The disc spans y 80 to 120 and so hides the middle of both plank lines, at 88
                // and 112.
                Body(canvas, Shape.Circle(new Vector2(80, 100), 20), Color.White);
                Body(canvas, Shape.Union(Shape.RoundedRect(new Vector2(74, 86), new Vector2(86, 114), 2), Shape.RoundedRect(new Vector2(66, 94), new Vector2(94, 106), 2)), new Color(0.9f, 0.25f, 0.2f));
                break;
            case 10:
                Body(canvas, Shape.Union(Shape.Circle(new Vector2(80, 92), 42), Shape.Circle(new Vector2(50, 56), 12), Shape.Circle(new Vector2(110, 56), 12)), PigGreen);
                // The eye holes are cut out of the mask, so the green head painted beforehand
                // shows through them.
                Body(canvas, Shape.Subtract(Shape.RoundedRect(new Vector2(38, 70), new Vector2(122, 92), 10), Shape.Union(Shape.Circle(new Vector2(64, 81), 7), Shape.Circle(new Vector2(96, 81), 7))), new Color(0.15f, 0.15f, 0.18f));
                Body(canvas, Shape.Ellipse(new Vector2(80, 108), new Vector2(16, 11)), Ink.Tint(PigGreen, 0.3f));
                break;
            case 11:
                Coins(canvas, new Vector2(56, 132), 5);
                Coins(canvas, new Vector2(104, 132), 3);
                break;
            case 12:
                Body(canvas, Shape.Ellipse(new Vector2(80, 112), new Vector2(50, 22)), Stone);
                // The water sits 2 pixels above the stone's centre, leaving the near rim 11 pixels
                // deep and the far one 7.
                Body(canvas, Shape.Ellipse(new Vector2(80, 110), new Vector2(38, 13)), new Color(0.3f, 0.55f, 0.9f));
                Glow(canvas, new Vector2(80, 60), 24);
                Body(canvas, Shape.Circle(new Vector2(80, 60), 12), Gold);
                break;
            case 13:
                // Pips are canvas positions, not offsets from the corner, so moving a die means
                // moving its pips by the same amount.
                Die(canvas, new Vector2(34, 74), [new(50, 90), new(66, 106)]);
                Die(canvas, new Vector2(82, 62), [new(94, 74), new(106, 86), new(118, 98)]);
                break;
            case 14:
                Glow(canvas, new Vector2(80, 92), 50);
                // With its foot at y 140 and height 124 the tip reaches y 16. The gold flame, tip
                // at y 70, must come second to show inside it.
                Body(canvas, Flame(new Vector2(80, 140), 38, 124), new Color(0.95f, 0.45f, 0.15f));
                Body(canvas, Flame(new Vector2(80, 138), 20, 68), Gold);
                break;
            case 15:
                // The bolt starts at y 70, behind the cloud that reaches down to 84, so it seems
                // to drop out of it.
                Body(canvas, Shape.Polygon(new Vector2(86, 70), new Vector2(64, 108), new Vector2(80, 108), new Vector2(70, 142), new Vector2(100, 98), new Vector2(84, 98), new Vector2(98, 70)), Gold);
                Body(canvas, Shape.Union(Shape.Circle(new Vector2(58, 62), 22), Shape.Circle(new Vector2(84, 50), 28), Shape.Circle(new Vector2(108, 64), 20), Shape.RoundedRect(new Vector2(40, 60), new Vector2(124, 84), 12)), new Color(0.5f, 0.52f, 0.58f));
                break;
            case 16:
                // The cutting circle lies up and to the right, so the crescent keeps its thick
                // side at the lower left.
                Body(canvas, Shape.Subtract(Shape.Circle(new Vector2(76, 70), 36), Shape.Circle(new Vector2(96, 58), 32)), new Color(1f, 0.92f, 0.55f));
                Body(canvas, Glyphs.Star(new Vector2(118, 40), 10), Color.White);
                Body(canvas, Glyphs.Star(new Vector2(122, 96), 7), Color.White);
                break;
            case 17:
                Body(canvas, Shape.RoundedRect(new Vector2(48, 78), new Vector2(112, 138), 4), new Color(0.98f, 0.9f, 0.74f));
                Body(canvas, Shape.Polygon(new Vector2(30, 82), new Vector2(80, 40), new Vector2(130, 82)), new Color(0.8f, 0.22f, 0.2f));
                Body(canvas, Shape.Circle(new Vector2(80, 108), 18), PigGreen);
                Body(canvas, Shape.Ellipse(new Vector2(80, 114), new Vector2(8, 6)), Ink.Tint(PigGreen, 0.3f));
                break;
            default:
                // The hook runs clockwise from 200 degrees, at the left, over the top to 430,
                // which is 70 degrees one turn on. Writing 70 would sweep backwards through the
                // bottom instead. The last point, (80, 96), adds the stem.
                Body(canvas, Shape.Union(
                    Shape.Polyline([.. Glyphs.Arc(new Vector2(80, 64), 20, 200, 430, 16), new Vector2(80, 96)]),
                    Shape.Circle(new Vector2(80, 118), 8)), Color.White);
                break;
        }
    }

    /// <summary>A thing of the cartoon look: flat colour, soft shading, dark outline.</summary>
    private static void Body(PixelCanvas canvas, Shape shape, Color colour)
    {
        // The shading is translucent and needs the flat colour beneath it; the outline goes last
        // so neither layer dulls it.
        canvas.Fill(shape, colour);
        Ink.Shade(canvas, shape);
        canvas.Stroke(shape, 4f, Outline);
    }

    /// <summary>
    /// Segments enclose no area to fill or shade, so they are only stroked, in the outline colour.
    /// </summary>
    private static void Lines(PixelCanvas canvas, float width, params ReadOnlySpan<(Vector2 From, Vector2 To)> lines)
    {
        foreach (var (from, to) in lines)
        {
            canvas.Stroke(Shape.Segment(from, to), width, Outline);
        }
    }

    /// <summary>
    /// Both ends share one colour and only alpha falls, from 0.8 to 0, so the disc has no visible
    /// edge. Call it before the thing it lights, or it washes over it.
    /// </summary>
    private static void Glow(PixelCanvas canvas, Vector2 centre, float radius) =>
        canvas.Fill(Shape.Circle(centre, radius), Brush.Radial(centre, radius, new Color(1f, 0.95f, 0.6f, 0.8f), new Color(1f, 0.95f, 0.6f, 0f)));

    private static void Bubbles(PixelCanvas canvas, Color colour, params ReadOnlySpan<(Vector2 Centre, float Radius)> bubbles)
    {
        foreach (var (centre, radius) in bubbles)
        {
            Body(canvas, Shape.Circle(centre, radius), colour);
        }
    }

    /// <summary>A stack of coins standing on <paramref name="bottom"/>, the lowest first.</summary>
    private static void Coins(PixelCanvas canvas, Vector2 bottom, int count)
    {
        // Each coin is 16 pixels high but only 10 above the last, so it covers part of the one
        // below. For a bottom at y 132 and a count of 3 the centres are 124, 114 and 104; a count
        // of 0 draws nothing.
        for (var i = 0; i < count; i++)
        {
            Body(canvas, Shape.Ellipse(bottom - new Vector2(0, 8 + (i * 10)), new Vector2(20, 8)), Gold);
        }
    }

    private static void Die(PixelCanvas canvas, Vector2 corner, ReadOnlySpan<Vector2> pips)
    {
        // The face has a fixed side of 48 pixels, so pips must lie within that distance right of
        // and below the corner.
        Body(canvas, Shape.RoundedRect(corner, corner + new Vector2(48, 48), 10), Color.White);
        foreach (var pip in pips)
        {
            canvas.Fill(Shape.Circle(pip, 5), Outline);
        }
    }

    /// <summary>A flame standing on <paramref name="bottom"/>, <paramref name="halfWidth"/> wide each side and <paramref name="height"/> tall.</summary>
    private static Shape Flame(Vector2 bottom, float halfWidth, float height) => Shape.Union(
        Shape.Circle(bottom - new Vector2(0, halfWidth), halfWidth),
        Shape.Polygon(
            bottom + new Vector2(-halfWidth, -halfWidth), bottom + new Vector2(-halfWidth * 0.7f, -height * 0.6f),
            bottom + new Vector2(-halfWidth * 0.1f, -height), bottom + new Vector2(halfWidth * 0.5f, -height * 0.68f),
            bottom + new Vector2(halfWidth, -halfWidth)));

    private static void Bird(PixelCanvas canvas)
    {
        var red = new Color(0.86f, 0.2f, 0.18f);
        Body(canvas, Shape.Polygon(new Vector2(40, 84), new Vector2(24, 70), new Vector2(30, 92)), red);
        Body(canvas, Shape.Circle(new Vector2(78, 96), 38), red);
        // Filled directly rather than through Body, so the belly stays a patch without outline or
        // shading.
        canvas.Fill(Shape.Ellipse(new Vector2(80, 116), new Vector2(22, 14)), new Color(0.98f, 0.88f, 0.76f));
        // The beak's base at x 110 lies inside the body disc, which ends at 116, so no gap shows
        // between them.
        Body(canvas, Shape.Polygon(new Vector2(110, 92), new Vector2(134, 100), new Vector2(110, 108)), Gold);
        // The eye is built by hand to get a 2.5 pixel outline, since Body's 4 would crowd a radius
        // of 10. The pupil sits 3 pixels right of centre, toward the beak.
        canvas.Fill(Shape.Circle(new Vector2(96, 84), 10), Color.White);
        canvas.Stroke(Shape.Circle(new Vector2(96, 84), 10), 2.5f, Outline);
        canvas.Fill(Shape.Circle(new Vector2(99, 85), 4.5f), Outline);
        canvas.Stroke(Shape.Segment(new Vector2(84, 70), new Vector2(106, 74)), 5f, Outline);
    }
}
