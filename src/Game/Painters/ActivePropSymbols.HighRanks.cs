/*
 * Adds the rank 3 and 4 rows to the table that Build creates and TryFind later reads. Each row
 * joins simple shapes into one symbol, either in place or through a helper named in the row. The
 * centre point is a property and not a static field for a reason that matters when changing it:
 * the table is filled while the class's static fields are being initialised, and a field declared
 * in another part of the class could still be zero at that time.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>The symbols of the active props of ranks 3 and 4 (y grows downwards on the canvas).</summary>
internal static partial class ActivePropSymbols
{
    /// <summary>The badge's centre.</summary>
    private static Vector2 C => new(48, 46);

    /// <summary>
    /// A null second value means the symbol brings no tint of its own; only the medals set one.
    /// Together with Lift at id 3 they cover ids 1 to 7 of rank 4.
    /// </summary>
    static partial void AddHighRanks(Dictionary<(int, int), (Shape, Color?)> table)
    {
        table[(3, 1)] = (Turret(), null);
        table[(3, 2)] = (Grow(), null);
        table[(3, 3)] = (Shape.Union(Glyphs.Ring(C, 28, 22), Glyphs.Ring(C, 16, 10), Shape.Circle(C, 5)), null);
        table[(3, 4)] = (Missile(), null);
        // The disc's top reaches y = 34 and the bar's bottom lies at 36, so the two overlap and
        // read as one piece.
        table[(3, 5)] = (Shape.Union(Shape.Circle(C + new Vector2(-6, 6), 18), Shape.RoundedRect(new Vector2(44, 20), new Vector2(74, 36), 4)), null);
        table[(3, 6)] = (Glyphs.Star(C, 30, 0.5f), null);
        table[(3, 7)] = (TwoWays(), null);
        table[(3, 8)] = (Barrage(), null);
        table[(3, 9)] = (Shrink(), null);
        table[(3, 10)] = (RivalRing(), null);
        table[(4, 3)] = (Lift(), null);
        // The medals' centres take the colour of the bird each one powers.
        (int Id, Color Colour)[] medals =
        [
            (1, new Color(1f, 0.85f, 0.2f)), (2, new Color(0.35f, 0.65f, 1f)), (4, new Color(0.9f, 0.2f, 0.18f)),
            (5, new Color(0.15f, 0.15f, 0.17f)), (6, new Color(0.97f, 0.97f, 0.94f)), (7, new Color(0.62f, 0.36f, 0.86f)),
        ];
        // The medals share one outline, so the tint is the only thing that tells them apart.
        foreach (var (id, colour) in medals)
        {
            table[(4, id)] = (Medal(), colour);
        }
    }

    private static Shape Turret() => Shape.Union(
        Shape.RoundedRect(new Vector2(26, 54), new Vector2(70, 72), 4),
        Shape.Circle(new Vector2(48, 52), 14),
        Shape.Polygon(new Vector2(50, 44), new Vector2(74, 24), new Vector2(80, 31), new Vector2(56, 52)));

    /// <summary>
    /// The bar's long edges lie on x + y = 90 and x + y = 98, and both arrow tips on 94, the line
    /// through the centre (48 + 46). Moving one part alone breaks this alignment.
    /// </summary>
    private static Shape Grow() => Shape.Union(
        Glyphs.ArrowHead(new Vector2(76, 18), new Vector2(1, -1), 20, 12),
        Glyphs.ArrowHead(new Vector2(20, 74), new Vector2(-1, 1), 20, 12),
        Shape.Polygon(new Vector2(30, 60), new Vector2(62, 28), new Vector2(66, 32), new Vector2(34, 64)));

    /// <summary>
    /// Both fins sit at the lower left, which makes that end of the tilted ellipse the tail.
    /// </summary>
    private static Shape Missile() => Shape.Union(
        Shape.Ellipse(C, new Vector2(26, 9), -35),
        Shape.Polygon(new Vector2(24, 58), new Vector2(18, 76), new Vector2(36, 70)),
        Shape.Polygon(new Vector2(28, 50), new Vector2(14, 52), new Vector2(24, 62)));

    /// <summary>
    /// Mirrored about x = 48: tips at 16 and 80, bar from 30 to 66.
    /// </summary>
    private static Shape TwoWays() => Shape.Union(
        Glyphs.ArrowHead(new Vector2(16, 46), new Vector2(-1, 0), 18, 14),
        Glyphs.ArrowHead(new Vector2(80, 46), new Vector2(1, 0), 18, 14),
        Shape.RoundedRect(new Vector2(30, 41), new Vector2(66, 51), 3));

    /// <summary>
    /// The five discs keep clear of each other, so they read as separate shots.
    /// </summary>
    private static Shape Barrage() => Shape.Union(
        Shape.Circle(new Vector2(34, 32), 9), Shape.Circle(new Vector2(62, 32), 9), Shape.Circle(new Vector2(48, 58), 9),
        Shape.Circle(new Vector2(26, 60), 6), Shape.Circle(new Vector2(70, 60), 6));

    /// <summary>
    /// The four tips lie 8 pixels from the centre on both axes and point at it: (40, 38) with
    /// direction (1, 1) leads to (48, 46).
    /// </summary>
    private static Shape Shrink() => Shape.Union(
        Glyphs.ArrowHead(new Vector2(40, 38), new Vector2(1, 1), 16, 11),
        Glyphs.ArrowHead(new Vector2(56, 38), new Vector2(-1, 1), 16, 11),
        Glyphs.ArrowHead(new Vector2(40, 54), new Vector2(1, -1), 16, 11),
        Glyphs.ArrowHead(new Vector2(56, 54), new Vector2(-1, -1), 16, 11));

    private static Shape RivalRing()
    {
        var bolts = new List<Shape> { Glyphs.Ring(C, 14, 8) };
        for (var i = 0; i < 6; i++)
        {
            // Steps of 60° start at the right, where the first tip lands on (80, 46). Heads 12
            // long reach back to radius 20, which leaves a gap of 6 to the ring's outer radius of
            // 14.
            var angle = float.DegreesToRadians(i * 60f);
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            bolts.Add(Glyphs.ArrowHead(C + (along * 32), along, 12, 6));
        }

        return Shape.Union([.. bolts]);
    }

    /// <summary>
    /// The head runs from y = 12 down to 28 and overlaps the stem, which starts at 26; the stem
    /// ends at 42, 4 pixels above the disc.
    /// </summary>
    private static Shape Lift() => Shape.Union(
        Shape.Circle(new Vector2(48, 60), 14),
        Glyphs.ArrowHead(new Vector2(48, 12), new Vector2(0, -1), 16, 14),
        Shape.RoundedRect(new Vector2(44, 26), new Vector2(52, 42), 2));

    /// <summary>
    /// Two ribbons lean towards each other and share the bottom edge from x = 42 to 54 at y = 38.
    /// The ring's top is at y = 34, so they join it, and its hole of radius 12 stays open.
    /// </summary>
    private static Shape Medal() => Shape.Union(
        Shape.Polygon(new Vector2(34, 14), new Vector2(46, 14), new Vector2(54, 38), new Vector2(42, 38)),
        Shape.Polygon(new Vector2(62, 14), new Vector2(50, 14), new Vector2(42, 38), new Vector2(54, 38)),
        Glyphs.Ring(new Vector2(48, 56), 22, 12));
}
