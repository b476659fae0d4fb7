/*
 * Adds the rows of ranks 3 and 4 to the symbol table that TryFind reads. Build calls AddHighRanks
 * after AddLowRanks on the same dictionary, while the class's static fields are being set, so each
 * shape is made once and then looked up. A symbol is a single Shape joined from simple parts, with
 * coordinates in canvas pixels, partly relative to the shared Mid and partly fixed.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>The symbols of the passive props of ranks 3 and 4 (y grows downwards on the canvas).</summary>
internal static partial class PassivePropSymbols
{
    /// <summary>
    /// A partial method without a body has its call dropped by the compiler, so removing this one
    /// would leave ranks 3 and 4 without rows and without a build error.
    /// </summary>
    static partial void AddHighRanks(Dictionary<(int, int), Shape> table)
    {
        // The indexer replaces an existing row silently where Add would throw, so a mistyped key
        // loses another kind's symbol.
        table[(3, 1)] = Purse();
        table[(3, 2)] = Blink();
        table[(3, 3)] = Weight();
        table[(3, 4)] = Crosshair();
        table[(3, 5)] = Implode();
        table[(3, 6)] = Rain();
        table[(3, 7)] = Magnet();
        table[(3, 8)] = Glyphs.Gear(Mid, 26, 8);
        table[(3, 9)] = Chevrons();
        table[(3, 10)] = Dash();
        table[(4, 1)] = Giant();
        table[(4, 2)] = Sword();
        table[(4, 3)] = Shape.Union(Glyphs.Ring(Mid, 26, 20), Glyphs.Star(Mid, 16));
        table[(4, 4)] = Meteor();
        table[(4, 5)] = Bricks();
        table[(4, 6)] = Speech();
    }

    /// <summary>
    /// The body's top edge lies at 44 + 8 - 18 = 34; the band from 28 to 34 covers the joint
    /// between it and the flared neck.
    /// </summary>
    private static Shape Purse() => Shape.Union(
        Shape.Ellipse(Mid + new Vector2(0, 8), new Vector2(22, 18)),
        Shape.Polygon(new Vector2(38, 30), new Vector2(58, 30), new Vector2(64, 18), new Vector2(32, 18)),
        Shape.RoundedRect(new Vector2(36, 28), new Vector2(60, 34), 2));

    private static Shape Blink() => Shape.Union(
        Glyphs.Ring(new Vector2(30, 50), 12, 7),
        Glyphs.Ring(new Vector2(66, 34), 12, 7),
        Shape.Polygon(new Vector2(38, 44), new Vector2(54, 34), new Vector2(56, 38), new Vector2(40, 48)),
        Glyphs.ArrowHead(new Vector2(60, 30), new Vector2(2, -1), 12, 7));

    /// <summary>
    /// The ring's hole ends at 30 + 6 = 36, level with the body's top, so the ring's lower rim
    /// sinks into the body and the two read as one piece.
    /// </summary>
    private static Shape Weight() => Shape.Union(
        Shape.Polygon(new Vector2(30, 68), new Vector2(66, 68), new Vector2(60, 36), new Vector2(36, 36)),
        Glyphs.Ring(new Vector2(48, 30), 12, 6));

    /// <summary>
    /// Each tick runs from 30 to 14 pixels from the middle and so crosses the ring's band of 22 to
    /// 16. The ticks have fixed coordinates: moving Mid would shift the ring and dot but leave them
    /// behind.
    /// </summary>
    private static Shape Crosshair() => Shape.Union(
        Glyphs.Ring(Mid, 22, 16),
        Shape.Circle(Mid, 4),
        Shape.RoundedRect(new Vector2(45, 14), new Vector2(51, 30), 1),
        Shape.RoundedRect(new Vector2(45, 58), new Vector2(51, 74), 1),
        Shape.RoundedRect(new Vector2(18, 41), new Vector2(34, 47), 1),
        Shape.RoundedRect(new Vector2(62, 41), new Vector2(78, 47), 1));

    private static Shape Implode()
    {
        var parts = new List<Shape> { Shape.Circle(Mid, 7) };
        for (var i = 0; i < 4; i++)
        {
            // Starting at 45 degrees puts the four arrows on the diagonals.
            var angle = float.DegreesToRadians(45f + (i * 90f));
            var inward = -new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // The tip lies 13 pixels out, 6 clear of the disc, and the head extends 14 further
            // away. For i = 0 the tip is near (57, 53), below and right of the middle, pointing
            // back at it.
            parts.Add(Glyphs.ArrowHead(Mid - (inward * 13), inward, 14, 9));
        }

        return Shape.Union([.. parts]);
    }

    private static Shape Rain()
    {
        var drops = new List<Shape>();
        (float X, float Y)[] at = [(30, 24), (48, 18), (66, 24), (38, 48), (58, 46)];
        foreach (var (x, y) in at)
        {
            drops.Add(Shape.Polygon(new Vector2(x + 6, y), new Vector2(x + 10, y + 2), new Vector2(x - 2, y + 22), new Vector2(x - 5, y + 20)));
        }

        return Shape.Union([.. drops]);
    }

    /// <summary>
    /// The cut removes the ring above its middle at y 48. The legs then stand on the remaining
    /// half: their spans 24 to 36 and 60 to 72 are exactly the ring's band between radius 24 and
    /// 12.
    /// </summary>
    private static Shape Magnet() => Shape.Union(
        Shape.Subtract(Glyphs.Ring(new Vector2(48, 48), 24, 12), Shape.RoundedRect(new Vector2(20, 18), new Vector2(76, 48), 0)),
        Shape.RoundedRect(new Vector2(24, 26), new Vector2(36, 48), 1),
        Shape.RoundedRect(new Vector2(60, 26), new Vector2(72, 48), 1));

    /// <summary>
    /// Tips 18 apart with heads 14 long leave a gap of 4 between neighbours.
    /// </summary>
    private static Shape Chevrons() => Shape.Union(
        Glyphs.ArrowHead(new Vector2(38, 44), new Vector2(1, 0), 14, 14),
        Glyphs.ArrowHead(new Vector2(56, 44), new Vector2(1, 0), 14, 14),
        Glyphs.ArrowHead(new Vector2(74, 44), new Vector2(1, 0), 14, 14));

    private static Shape Dash() => Shape.Union(
        Glyphs.ArrowHead(new Vector2(76, 44), new Vector2(1, 0), 22, 16),
        Shape.RoundedRect(new Vector2(34, 40), new Vector2(56, 48), 3),
        Shape.RoundedRect(new Vector2(22, 28), new Vector2(44, 33), 2),
        Shape.RoundedRect(new Vector2(22, 55), new Vector2(44, 60), 2));

    /// <summary>
    /// The two circles just touch: their centres are 24 across and 10 down, so 26 apart, which is
    /// 18 + 8.
    /// </summary>
    private static Shape Giant() => Shape.Union(
        Shape.Circle(new Vector2(54, 50), 18),
        Shape.Circle(new Vector2(30, 60), 8),
        Glyphs.ArrowHead(new Vector2(74, 16), new Vector2(1, -1), 16, 10));

    private static Shape Sword() => Shape.Union(
        Shape.Polygon(new Vector2(64, 16), new Vector2(70, 22), new Vector2(42, 52), new Vector2(36, 46)),
        Shape.Polygon(new Vector2(28, 44), new Vector2(32, 40), new Vector2(50, 58), new Vector2(46, 62)),
        Shape.Polygon(new Vector2(34, 54), new Vector2(38, 58), new Vector2(28, 68), new Vector2(24, 64)));

    private static Shape Meteor() => Shape.Union(
        Shape.Circle(new Vector2(58, 54), 14),
        Shape.Polygon(new Vector2(48, 44), new Vector2(20, 18), new Vector2(50, 40)),
        Shape.Polygon(new Vector2(54, 42), new Vector2(40, 14), new Vector2(58, 40)),
        Shape.Polygon(new Vector2(46, 50), new Vector2(16, 34), new Vector2(46, 46)));

    /// <summary>
    /// Gaps of 4 separate the bricks; the middle row's joints at 34 and 58 miss the joint at 46
    /// above and below, which gives the staggered bond.
    /// </summary>
    private static Shape Bricks() => Shape.Union(
        Shape.RoundedRect(new Vector2(22, 22), new Vector2(46, 34), 2),
        Shape.RoundedRect(new Vector2(50, 22), new Vector2(74, 34), 2),
        Shape.RoundedRect(new Vector2(22, 38), new Vector2(34, 50), 2),
        Shape.RoundedRect(new Vector2(38, 38), new Vector2(58, 50), 2),
        Shape.RoundedRect(new Vector2(62, 38), new Vector2(74, 50), 2),
        Shape.RoundedRect(new Vector2(28, 54), new Vector2(46, 66), 2),
        Shape.RoundedRect(new Vector2(50, 54), new Vector2(68, 66), 2));

    /// <summary>
    /// The dots are cut from the bubble before the tail is joined on. The tail starts at y 52 to
    /// 54, inside the bubble that ends at 56, so no seam shows.
    /// </summary>
    private static Shape Speech() => Shape.Union(
        Shape.Subtract(
            Shape.RoundedRect(new Vector2(20, 20), new Vector2(76, 56), 12),
            Shape.Union(Shape.Circle(new Vector2(34, 38), 4), Shape.Circle(new Vector2(48, 38), 4), Shape.Circle(new Vector2(62, 38), 4))),
        Shape.Polygon(new Vector2(32, 52), new Vector2(46, 54), new Vector2(28, 70)));
}
