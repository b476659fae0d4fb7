/*
 * Adds the rank 1 and 2 rows to the symbol table, before the higher ranks add theirs. Simple
 * symbols are composed directly in their row from discs, bars, arrow heads and stars, while the
 * helpers below cover parts that repeat or need calculation. Union joins parts into one silhouette
 * and Subtract cuts gaps into it; as a symbol is a single shape, inner detail can only show as a
 * gap. Coordinates are canvas pixels, mostly arranged around the centre point (48, 46) that the
 * class shares.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>The symbols of the active props of ranks 1 and 2, bold enough to read at 32 pixels (y grows downwards on the canvas).</summary>
internal static partial class ActivePropSymbols
{
    /// <summary>
    /// The second value is null in each row here, so these symbols bring no tint of their own.
    /// </summary>
    static partial void AddLowRanks(Dictionary<(int, int), (Shape, Color?)> table)
    {
        table[(1, 1)] = (Glyphs.Star(C, 32f, 0.5f), null);
        // The bars mirror each other about y = 46 (10 to 26 and 66 to 82) and cross the ring,
        // whose band runs from radius 21 to 28.
        table[(1, 2)] = (Shape.Union(Glyphs.Ring(C, 28, 21), Shape.Circle(C, 8), Bar(new Vector2(45, 10), new Vector2(51, 26)), Bar(new Vector2(45, 66), new Vector2(51, 82))), null);
        table[(1, 3)] = (Shape.Union(Shape.Circle(new Vector2(34, 58), 13), Shape.Circle(new Vector2(60, 60), 11), Shape.Circle(new Vector2(48, 34), 10)), null);
        // The two long bars stick out 11 pixels on either side of the body, which spans x = 35 to
        // 61.
        table[(1, 4)] = (Shape.Union(
            Shape.Ellipse(new Vector2(48, 56), new Vector2(13, 19)), Shape.Circle(new Vector2(48, 30), 10),
            Bar(new Vector2(24, 46), new Vector2(72, 50)), Bar(new Vector2(26, 60), new Vector2(70, 64)), Bar(new Vector2(41, 14), new Vector2(44, 24)), Bar(new Vector2(52, 14), new Vector2(55, 24))), null);
        table[(1, 5)] = (Shape.Union(Shape.Circle(new Vector2(44, 54), 22), Bar(new Vector2(54, 24), new Vector2(64, 36)), Glyphs.Star(new Vector2(68, 20), 10f)), null);
        table[(1, 6)] = (Shape.Union(Shape.Circle(new Vector2(56, 58), 20), Bar(new Vector2(18, 20), new Vector2(36, 26)), Bar(new Vector2(22, 32), new Vector2(34, 38)), Glyphs.ArrowHead(new Vector2(40, 44), new Vector2(1, 1), 16, 9)), null);
        // Two slots 5 pixels wide cut the triangle into three pieces. They run from y = 20 to 72,
        // past its edges at 28 and 64, so that the cuts go right through.
        table[(1, 7)] = (Shape.Subtract(
            Shape.Polygon(new Vector2(16, 28), new Vector2(16, 64), new Vector2(82, 46)),
            Shape.Union(Bar(new Vector2(34, 20), new Vector2(39, 72)), Bar(new Vector2(54, 20), new Vector2(59, 72)))), null);
        // The rays start at radius 34, 4 pixels outside the ring, so they stay separate from it.
        table[(1, 8)] = (Shape.Union(Glyphs.Ring(C, 30, 22), Shape.Circle(C, 11), Rays(C, 34, 44, 8)), null);
        // A head 22 long with its tip at x = 80 ends at 58, and its bar runs on to 60, so the two
        // join without a seam.
        table[(1, 9)] = (Shape.Union(Glyphs.ArrowHead(new Vector2(80, 30), new Vector2(1, 0), 22, 12), Bar(new Vector2(16, 27), new Vector2(60, 33)),
            Glyphs.ArrowHead(new Vector2(80, 62), new Vector2(1, 0), 22, 12), Bar(new Vector2(16, 59), new Vector2(60, 65))), null);
        table[(2, 1)] = (Shape.Union(Glyphs.ArrowHead(new Vector2(82, 46), new Vector2(1, 0), 30, 22), Bar(new Vector2(14, 28), new Vector2(46, 34)), Bar(new Vector2(22, 43), new Vector2(52, 49)), Bar(new Vector2(14, 58), new Vector2(46, 64))), null);
        table[(2, 2)] = (Shape.Union(Shape.RoundedRect(new Vector2(30, 14), new Vector2(66, 40), 6), Bar(new Vector2(43, 38), new Vector2(53, 54)), Shape.Circle(new Vector2(48, 66), 6), Shape.Circle(new Vector2(48, 82), 5)), null);
        // Five discs about 26 pixels from the centre and 72° apart, with offsets rounded to whole
        // pixels; a gap of about 9 is left around the middle disc.
        table[(2, 3)] = (Shape.Union(Shape.Circle(C, 9), Shape.Circle(C + new Vector2(0, -26), 8), Shape.Circle(C + new Vector2(25, -8), 8), Shape.Circle(C + new Vector2(15, 22), 8), Shape.Circle(C + new Vector2(-15, 22), 8), Shape.Circle(C + new Vector2(-25, -8), 8)), null);
        table[(2, 4)] = (Shape.Union(Glyphs.Ring(C, 30, 23), Shape.Circle(C, 13), Shape.Ellipse(C, new Vector2(36, 5), -20f)), null);
        // The shifts run down to the right, nearly at right angles to the flight direction (1,
        // -1), so the three shots fly side by side and not one behind the other.
        table[(2, 5)] = (Shape.Union(Volley(new Vector2(-14, -12)), Volley(Vector2.Zero), Volley(new Vector2(14, 12))), null);
        table[(2, 6)] = (Shape.Union(Glyphs.Ring(C, 34, 28), Glyphs.Ring(C, 22, 16), Shape.Circle(C, 8)), null);
        table[(2, 6)] = (ShockWaves(), null);
        // The heads point at each other, with tips at x = 46 and 50, and fit between discs that
        // end at 35 and begin at 61.
        table[(2, 7)] = (Shape.Union(Shape.Circle(new Vector2(22, 46), 13), Shape.Circle(new Vector2(74, 46), 13),
            Glyphs.ArrowHead(new Vector2(46, 46), new Vector2(1, 0), 10, 9), Glyphs.ArrowHead(new Vector2(50, 46), new Vector2(-1, 0), 10, 9)), null);
        table[(2, 8)] = (Shape.Polygon(new Vector2(22, 16), new Vector2(74, 16), new Vector2(74, 46), new Vector2(48, 80), new Vector2(22, 46)), null);
        // The half-widths shrink from 30 to 8 going down while the centres sway around x = 48,
        // which gives a funnel.
        table[(2, 9)] = (Shape.Union(Shape.Ellipse(new Vector2(48, 20), new Vector2(30, 8)), Shape.Ellipse(new Vector2(46, 38), new Vector2(22, 7)), Shape.Ellipse(new Vector2(50, 55), new Vector2(15, 6)), Shape.Ellipse(new Vector2(47, 71), new Vector2(8, 5))), null);
        // Both half-axes of the hole are 10 smaller than the outer ones (22 to 12, 34 to 24), so
        // the band is 10 wide at top, bottom and sides.
        table[(2, 10)] = (Shape.Subtract(Shape.Ellipse(C, new Vector2(22, 34)), Shape.Ellipse(C, new Vector2(12, 24))), null);
        table[(2, 11)] = (Shape.Union(Shape.Circle(new Vector2(66, 62), 16), Bar(new Vector2(70, 38), new Vector2(76, 48)),
            Shape.Circle(new Vector2(18, 66), 4), Shape.Circle(new Vector2(24, 44), 4), Shape.Circle(new Vector2(36, 28), 4), Shape.Circle(new Vector2(52, 22), 4)), null);
    }

    /// <summary>A burst on the left with two wave fronts running out from it to the right.</summary>
    private static Shape ShockWaves()
    {
        var origin = new Vector2(26, 46);
        // A mask over the canvas's full height from x = 0 to 30. Subtracting it leaves only the
        // parts of the rings to the right of x = 30; the corner radius of 0 keeps the cut
        // straight.
        var leftHalf = Shape.RoundedRect(new Vector2(0, 0), new Vector2(origin.X + 4, 96), 0);
        // The disc is not masked and stays round, while the fronts reach x = 58 and 76.
        return Shape.Union(
            Shape.Circle(origin, 10),
            Shape.Subtract(Glyphs.Ring(origin, 32, 25), leftHalf),
            Shape.Subtract(Glyphs.Ring(origin, 50, 43), leftHalf));
    }

    /// <summary>
    /// Takes the top-left and bottom-right corners, in that order.
    /// </summary>
    private static Shape Bar(Vector2 min, Vector2 max) => Shape.RoundedRect(min, max, 2);

    /// <summary>Short rays around <paramref name="centre"/> from <paramref name="inner"/> to <paramref name="outer"/>.</summary>
    private static Shape Rays(Vector2 centre, float inner, float outer, int count)
    {
        var rays = new Shape[count];
        for (var i = 0; i < count; i++)
        {
            // With a count of 8 the step is 45° and the first ray points right.
            var angle = i * MathF.Tau / count;
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // The head's tip lies on the outer radius and its length is outer - inner, so its base
            // falls on the inner one: 34 and 44 give a tip 44 from the centre and a length of 10.
            rays[i] = Glyphs.ArrowHead(centre + (along * outer), along, outer - inner, 5);
        }

        return Shape.Union(rays);
    }

    /// <summary>One shot of a volley, flying up and to the right, moved by <paramref name="shift"/>.</summary>
    private static Shape Volley(Vector2 shift) => Shape.Union(
        Glyphs.ArrowHead(new Vector2(66, 28) + shift, new Vector2(1, -1), 16, 8),
        Shape.Polygon(new Vector2(56, 33) + shift, new Vector2(61, 38) + shift, new Vector2(36, 63) + shift, new Vector2(31, 58) + shift));
}
