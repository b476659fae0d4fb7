/*
 * Fills the symbol table for ranks 1 and 2 with shapes drawn at fixed places on the icon painter's
 * 96 by 96 canvas. Each entry is one Shape under its (rank, id) key, built by joining parts and
 * cutting others away, since the painter gives the whole symbol a single white fill. The order of
 * joining and cutting matters: what is added after a cut stays whole, what is added before it
 * loses the overlap.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>The symbols of the common magic of ranks 1 and 2, bold enough to read at 32 pixels (y grows downwards on the canvas).</summary>
internal static partial class MagicSymbols
{
    /// <summary>
    /// Ids run from 1 to 15 in both ranks, and a second entry with the same key would replace the
    /// first without an error.
    /// </summary>
    static partial void AddLowRanks(Dictionary<(int, int), Shape> table)
    {
        table[(1, 1)] = Shape.Union(Shape.Ellipse(new Vector2(48, 60), new Vector2(24, 22)), Shape.Polygon(new Vector2(38, 38), new Vector2(58, 38), new Vector2(64, 22), new Vector2(32, 22)));
        // The two bars are cut from box and circles together and cross the box from edge to edge,
        // leaving four parts. The cuts are 6 and 5 pixels wide, about 2 when the icon is shown at
        // 32 pixels.
        table[(1, 2)] = Shape.Subtract(
            Shape.Union(Shape.RoundedRect(new Vector2(24, 40), new Vector2(72, 76), 3), Shape.Circle(new Vector2(40, 32), 9), Shape.Circle(new Vector2(56, 32), 9)),
            Shape.Union(Bar(new Vector2(45, 40), new Vector2(51, 76)), Bar(new Vector2(24, 52), new Vector2(72, 57))));
        table[(1, 3)] = Shape.Subtract(Shape.Polygon(new Vector2(24, 22), new Vector2(72, 22), new Vector2(72, 50), new Vector2(48, 80), new Vector2(24, 50)), Glyphs.Star(new Vector2(48, 46), 14f));
        table[(1, 4)] = Shape.Union(Glyphs.Ring(C, 28, 21), Shape.RoundedRect(new Vector2(43, 34), new Vector2(53, 66), 3));
        // The stem's upper corners lie inside the lowest circle, so it joins on without a gap.
        table[(1, 5)] = Shape.Union(
            Shape.Circle(new Vector2(48, 34), 12), Shape.Circle(new Vector2(34, 48), 12), Shape.Circle(new Vector2(62, 48), 12), Shape.Circle(new Vector2(48, 60), 12),
            Shape.Polygon(new Vector2(50, 62), new Vector2(56, 62), new Vector2(66, 84), new Vector2(60, 86)));
        table[(1, 6)] = Shape.Union(Shape.Polygon(new Vector2(24, 82), new Vector2(30, 86), new Vector2(62, 36), new Vector2(56, 32)), Shape.Polygon(new Vector2(50, 20), new Vector2(78, 30), new Vector2(68, 56), new Vector2(56, 42)));
        table[(1, 7)] = Shape.Union(Shape.RoundedRect(new Vector2(26, 20), new Vector2(70, 42), 4), Bar(new Vector2(44, 40), new Vector2(52, 84)));
        table[(1, 8)] = Shape.Union(Shape.Polygon(new Vector2(30, 60), new Vector2(74, 16), new Vector2(46, 68)), Shape.RoundedRect(new Vector2(20, 60), new Vector2(40, 84), 4));
        // The rectangle removes the ring's lower half and leaves an arch. The legs are added after
        // that cut, or it would erase them, and their x ranges, 20 to 34 and 62 to 76, are those
        // of the ring's wall: 48 less 28 and 14, and 48 plus 14 and 28.
        table[(1, 9)] = Shape.Union(
            Shape.Subtract(Glyphs.Ring(new Vector2(48, 44), 28, 14), Shape.RoundedRect(new Vector2(10, 44), new Vector2(86, 96), 0)),
            Shape.RoundedRect(new Vector2(20, 44), new Vector2(34, 80), 2), Shape.RoundedRect(new Vector2(62, 44), new Vector2(76, 80), 2));
        table[(1, 10)] = Shape.Union(Shape.Polygon(new Vector2(52, 14), new Vector2(76, 40), new Vector2(52, 66), new Vector2(28, 40)),
            Shape.Circle(new Vector2(46, 74), 4), Shape.Circle(new Vector2(52, 82), 4), Shape.Circle(new Vector2(44, 89), 4));
        // Cutting a smaller ellipse set 10 pixels higher leaves a bowl, 16 thick at its lowest
        // point. The two upright ellipses come after the cut, so it takes nothing from them.
        table[(1, 11)] = Shape.Union(Shape.Subtract(Shape.Ellipse(new Vector2(48, 60), new Vector2(34, 20)), Shape.Ellipse(new Vector2(48, 50), new Vector2(26, 14))),
            Shape.Ellipse(new Vector2(38, 48), new Vector2(9, 12)), Shape.Ellipse(new Vector2(58, 48), new Vector2(9, 12)));
        // The round hole spans y 49 to 59 and so touches the slot, which ends at 49; moving one
        // without the other parts them or makes them overlap.
        table[(1, 12)] = Shape.Subtract(Shape.RoundedRect(new Vector2(18, 28), new Vector2(78, 76), 6),
            Shape.Union(Bar(new Vector2(18, 44), new Vector2(78, 49)), Shape.Circle(new Vector2(48, 54), 5)));
        // An inner ratio of 0.35 instead of the default 0.46 gives the star thinner points.
        table[(1, 13)] = Shape.Union(Shape.Polygon(new Vector2(16, 66), new Vector2(62, 40), new Vector2(72, 56), new Vector2(26, 82)), Glyphs.Star(new Vector2(66, 24), 14f, 0.35f));
        table[(1, 14)] = Shape.Union(Bar(new Vector2(26, 14), new Vector2(33, 86)), Shape.Polygon(new Vector2(33, 18), new Vector2(78, 32), new Vector2(33, 50)));
        // The handle starts at y 64, 2 pixels above the ring's lower edge at 66, so the two are
        // joined.
        table[(1, 15)] = Shape.Union(Glyphs.Ring(new Vector2(48, 40), 26, 18), Shape.Ellipse(new Vector2(40, 32), new Vector2(4, 9), 30f), Bar(new Vector2(44, 64), new Vector2(52, 88)));
        table[(2, 1)] = Shape.Polygon(new Vector2(48, 12), new Vector2(62, 70), new Vector2(48, 86), new Vector2(34, 70));
        // The cut takes the inner disc and a wedge from the centre to x 88, past the ring's edge
        // at 78, so the ring is fully open at the upper right. The triangle is added afterwards at
        // that opening to make an arrow head.
        table[(2, 2)] = Shape.Union(Shape.Subtract(Shape.Circle(new Vector2(48, 50), 30), Shape.Union(Shape.Circle(new Vector2(48, 50), 19), Shape.Polygon(new Vector2(48, 50), new Vector2(88, 14), new Vector2(88, 50)))),
            Shape.Polygon(new Vector2(64, 14), new Vector2(88, 30), new Vector2(62, 42)));
        table[(2, 3)] = Shape.Union(Shape.Circle(new Vector2(36, 40), 14), Shape.Circle(new Vector2(60, 40), 14), Shape.Polygon(new Vector2(23, 46), new Vector2(73, 46), new Vector2(48, 78)));
        // Head and ears are joined first, then the four small holes are cut through the result.
        table[(2, 4)] = Shape.Subtract(
            Shape.Union(Shape.Circle(C, 28), Shape.Polygon(new Vector2(22, 34), new Vector2(24, 14), new Vector2(40, 26)), Shape.Polygon(new Vector2(74, 34), new Vector2(72, 14), new Vector2(56, 26))),
            Shape.Union(Shape.Ellipse(new Vector2(42, 60), new Vector2(4, 6)), Shape.Ellipse(new Vector2(54, 60), new Vector2(4, 6)), Shape.Circle(new Vector2(38, 42), 4), Shape.Circle(new Vector2(58, 42), 4)));
        // The two bands cross the full width of the body and split it into three. The bar ends at
        // y 38, right on the body's top edge.
        table[(2, 5)] = Shape.Union(Shape.Subtract(Shape.RoundedRect(new Vector2(26, 38), new Vector2(70, 84), 10), Shape.Union(Bar(new Vector2(26, 50), new Vector2(70, 54)), Bar(new Vector2(26, 68), new Vector2(70, 72)))),
            Bar(new Vector2(46, 24), new Vector2(50, 38)), Glyphs.Star(new Vector2(50, 18), 10f, 0.4f));
        table[(2, 6)] = Shape.Union(Shape.Polygon(new Vector2(16, 36), new Vector2(48, 14), new Vector2(80, 36), new Vector2(48, 26)), Bar(new Vector2(44, 22), new Vector2(52, 86)));
        // The ellipses overlap by 2 pixels at x 47 to 49, so they count as one outline there.
        table[(2, 7)] = Shape.Union(Shape.Ellipse(new Vector2(34, 54), new Vector2(15, 20)), Shape.Ellipse(new Vector2(62, 54), new Vector2(15, 20)));
        table[(2, 8)] = Shape.Polygon(new Vector2(48, 12), new Vector2(70, 32), new Vector2(70, 66), new Vector2(48, 88), new Vector2(26, 66), new Vector2(26, 32));
        table[(2, 9)] = Shape.Polygon(new Vector2(10, 80), new Vector2(36, 34), new Vector2(48, 50), new Vector2(62, 22), new Vector2(86, 80));
        table[(2, 10)] = Shape.Union(Shape.RoundedRect(new Vector2(38, 30), new Vector2(58, 70), 3), Bar(new Vector2(46, 70), new Vector2(50, 88)),
            Bar(new Vector2(46, 18), new Vector2(50, 30)), Bar(new Vector2(34, 14), new Vector2(62, 20)));
        table[(2, 11)] = Shape.Union(Shape.Polygon(new Vector2(14, 42), new Vector2(52, 34), new Vector2(80, 16), new Vector2(80, 80), new Vector2(52, 62), new Vector2(14, 56)), Shape.Circle(new Vector2(16, 49), 8));
        // The squares are 30 wide with 4 pixels between neighbours, and the upper one is centred
        // at x 48 over the gap of the lower two.
        table[(2, 12)] = Shape.Union(Shape.RoundedRect(new Vector2(16, 54), new Vector2(46, 84), 3), Shape.RoundedRect(new Vector2(50, 54), new Vector2(80, 84), 3), Shape.RoundedRect(new Vector2(33, 20), new Vector2(63, 50), 3));
        // The arrow heads have a half width of only 2 and are 8 long, so they cut slanted slits,
        // both running down to the right. The bar cuts across the whole body at y 62 to 66.
        table[(2, 13)] = Shape.Subtract(Shape.Union(Shape.Circle(new Vector2(48, 30), 16), Shape.Polygon(new Vector2(30, 46), new Vector2(66, 46), new Vector2(74, 86), new Vector2(22, 86))),
            Shape.Union(Glyphs.ArrowHead(new Vector2(46, 30), new Vector2(1, 1), 8, 2), Glyphs.ArrowHead(new Vector2(58, 30), new Vector2(1, 1), 8, 2), Bar(new Vector2(22, 62), new Vector2(74, 66))));
        // The stem starts 2 pixels above the cup's lowest point at y 60 and ends on the foot's top
        // edge at 74.
        table[(2, 14)] = Shape.Union(Shape.Polygon(new Vector2(24, 16), new Vector2(72, 16), new Vector2(66, 48), new Vector2(48, 60), new Vector2(30, 48)),
            Bar(new Vector2(44, 58), new Vector2(52, 74)), Shape.RoundedRect(new Vector2(30, 74), new Vector2(66, 84), 2));
        table[(2, 15)] = Shape.Union(Shape.Ellipse(new Vector2(52, 42), new Vector2(14, 30), 30f), Shape.Polygon(new Vector2(26, 86), new Vector2(30, 88), new Vector2(50, 48), new Vector2(46, 46)));
    }
}
