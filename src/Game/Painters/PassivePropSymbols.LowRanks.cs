/*
 * Adds the rows of ranks 1 and 2 to the symbol table, as the first of the two steps in Build, and
 * holds the small shape builders they use. Each row is one Shape filled in one colour, so inner
 * detail can only be a hole made with Subtract or a gap between parts. The builders return new
 * shapes and keep no state. Mid also serves the rows of the higher ranks, so moving it shifts
 * symbols there too.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The symbols of the passive props of ranks 1 and 2, kept inside the shield's broad upper part and bold enough to read
/// at 32 pixels (y grows downwards on the canvas). The rate bonuses of rank 1 share one look: the target's sign with an
/// upward chevron at the top right.
/// </summary>
internal static partial class PassivePropSymbols
{
    /// <summary>The middle of the shield's broad part; a property, as the table is built before this file's fields are set.</summary>
    private static Vector2 Mid => new(48, 44);

    /// <summary>
    /// Runs while Table is still being built, so code reached from here must not look a symbol up
    /// through TryFind: Table is null until Build returns.
    /// </summary>
    static partial void AddLowRanks(Dictionary<(int, int), Shape> table)
    {
        // The arrow head spans y 28 to 41 and the bar starts at 38, so they overlap into one
        // arrow. Together they fill 28 to 60, 3 pixels clear of the ring's inner edge at 25 and
        // 63.
        table[(1, 1)] = Shape.Union(Glyphs.Ring(Mid, 26, 19), Glyphs.ArrowHead(new Vector2(48, 28), new Vector2(0, -1), 13, 10), Bar(new Vector2(44, 38), new Vector2(52, 60)));
        table[(1, 2)] = Shape.Subtract(Heart(new Vector2(48, 44), 1f), Cross(new Vector2(48, 44), 12, 3));
        // Signs given to Raised sit left and low, here x 20 to 64 and y 34 to 62, to leave the top
        // right free for its chevron. Raised wraps the finished Subtract, so the holes can't cut
        // into the chevron.
        table[(1, 3)] = Raised(Shape.Subtract(Shape.RoundedRect(new Vector2(20, 34), new Vector2(64, 62), 6), Shape.Union(Bar(new Vector2(28, 42), new Vector2(56, 45)), Bar(new Vector2(28, 51), new Vector2(56, 54)))));
        table[(1, 4)] = Raised(Shape.Polygon(new Vector2(22, 62), new Vector2(26, 40), new Vector2(40, 28), new Vector2(58, 32), new Vector2(66, 48), new Vector2(60, 64)));
        table[(1, 5)] = Raised(Shape.Subtract(Shape.Circle(new Vector2(43, 48), 19), Shape.Union(Shape.Ellipse(new Vector2(36, 48), new Vector2(4, 6)), Shape.Ellipse(new Vector2(50, 48), new Vector2(4, 6)))));
        // Reaches of 22 and 11 leave a band about 7.8 pixels thick, the difference of 11 divided
        // by the square root of 2.
        table[(1, 6)] = Raised(Shape.Subtract(Diamond(new Vector2(42, 46), 22), Diamond(new Vector2(42, 46), 11)));
        table[(1, 7)] = Raised(Shape.Subtract(Hexagon(new Vector2(42, 47), 21), Shape.Circle(new Vector2(42, 47), 8)));
        table[(1, 8)] = Raised(Shape.Union(Shape.RoundedRect(new Vector2(32, 38), new Vector2(54, 56), 4),
            Shape.Polygon(new Vector2(32, 42), new Vector2(16, 34), new Vector2(20, 52), new Vector2(32, 52)),
            Shape.Polygon(new Vector2(54, 42), new Vector2(66, 36), new Vector2(64, 52), new Vector2(54, 52))));
        table[(1, 9)] = Shape.Union(Glyphs.Ring(Mid, 28, 21), Cross(Mid, 13, 4));
        // The bolt's ends at y 22 and 66 lie more than 21 pixels from Mid, so they run into the
        // ring's band and join it.
        table[(1, 10)] = Shape.Union(Glyphs.Ring(Mid, 28, 21),
            Shape.Polygon(new Vector2(52, 22), new Vector2(36, 48), new Vector2(47, 48), new Vector2(42, 66), new Vector2(60, 40), new Vector2(49, 40), new Vector2(56, 22)));
        table[(2, 1)] = Shape.Union(Glyphs.Star(new Vector2(44, 48), 24f), Cross(new Vector2(70, 24), 9, 3));
        // The heads span x 34 to 56 and 56 to 78, tip to base, and the bar reaches 2 pixels into
        // the rear one.
        table[(2, 2)] = Shape.Union(Glyphs.ArrowHead(new Vector2(78, 44), new Vector2(1, 0), 22, 18), Glyphs.ArrowHead(new Vector2(56, 44), new Vector2(1, 0), 22, 18), Bar(new Vector2(18, 41), new Vector2(36, 47)));
        // The cut comes after the union, so one slot splits lid and box alike; it runs from 31 to
        // 69, a pixel past their edges at 32 and 68.
        table[(2, 3)] = Shape.Subtract(
            Shape.Union(Shape.RoundedRect(new Vector2(22, 32), new Vector2(74, 42), 2), Shape.RoundedRect(new Vector2(26, 44), new Vector2(70, 68), 2), Shape.Circle(new Vector2(40, 26), 7), Shape.Circle(new Vector2(56, 26), 7)),
            Bar(new Vector2(45, 31), new Vector2(51, 69)));
        // The spikes begin 14 pixels out and the disc ends at 10, which leaves a gap of 4 all
        // round.
        table[(2, 4)] = Shape.Union(Shape.Circle(Mid, 10), Spikes(Mid, 14, 30, 8));
        table[(2, 5)] = Shape.Subtract(Heart(new Vector2(48, 44), 1f), Shape.Union(Glyphs.ArrowHead(new Vector2(48, 32), new Vector2(0, -1), 12, 9), Bar(new Vector2(45, 38), new Vector2(51, 54))));
        table[(2, 6)] = Shape.Union(Sparkle(new Vector2(44, 48), 26, 6), Sparkle(new Vector2(68, 24), 11, 3));
        table[(2, 7)] = Cross(Mid, 26, 9);
        // The disc has the ring's inner radius of 20, so the half left of x 48 merges with the
        // ring, while the right half is cut away to show the badge.
        table[(2, 8)] = Shape.Union(Glyphs.Ring(Mid, 27, 20), Shape.Subtract(Shape.Circle(Mid, 20), Shape.RoundedRect(new Vector2(48, 16), new Vector2(80, 72), 0)));
        // Each head is 14 long with its tip 28 from Mid, so its base is 14 out, 5 clear of the
        // disc of radius 9.
        table[(2, 9)] = Shape.Union(Shape.Circle(Mid, 9), Glyphs.ArrowHead(new Vector2(48, 16), new Vector2(0, -1), 14, 9), Glyphs.ArrowHead(new Vector2(48, 72), new Vector2(0, 1), 14, 9),
            Glyphs.ArrowHead(new Vector2(20, 44), new Vector2(-1, 0), 14, 9), Glyphs.ArrowHead(new Vector2(76, 44), new Vector2(1, 0), 14, 9));
        table[(2, 10)] = Shape.Union(Shape.Subtract(Shape.RoundedRect(new Vector2(26, 36), new Vector2(66, 68), 3), Bar(new Vector2(32, 49), new Vector2(60, 54))),
            Bar(new Vector2(44, 24), new Vector2(49, 36)), Glyphs.Star(new Vector2(54, 20), 9f, 0.4f));
        // The rectangle spans the canvas's full width and removes the disc below y 58, where the
        // bar takes over as its base.
        table[(2, 11)] = Shape.Union(Bar(new Vector2(22, 58), new Vector2(74, 64)), Shape.Subtract(Shape.Circle(new Vector2(48, 58), 22), Shape.RoundedRect(new Vector2(0, 58), new Vector2(96, 96), 0)), Glyphs.ArrowHead(new Vector2(48, 20), new Vector2(0, -1), 10, 7), Glyphs.ArrowHead(new Vector2(20, 32), new Vector2(-1, -1), 10, 7), Glyphs.ArrowHead(new Vector2(76, 32), new Vector2(1, -1), 10, 7));
        table[(2, 12)] = Shape.Union(Shape.RoundedRect(new Vector2(22, 20), new Vector2(70, 38), 4), Bar(new Vector2(42, 36), new Vector2(52, 72)));
        table[(2, 13)] = Shape.Union(Glyphs.Ring(new Vector2(58, 54), 14, 8), Shape.Circle(new Vector2(58, 54), 4),
            Shape.Circle(new Vector2(22, 38), 5), Shape.Circle(new Vector2(32, 26), 5), Shape.Circle(new Vector2(46, 20), 5));
        // The middle shot lands 12 pixels lower than its neighbours.
        table[(2, 14)] = Shape.Union(FallingShot(new Vector2(30, 58)), FallingShot(new Vector2(48, 70)), FallingShot(new Vector2(66, 58)));
    }

    private static Shape Bar(Vector2 min, Vector2 max) => Shape.RoundedRect(min, max, 2);

    /// <summary>A target's sign with the upward chevron of a raised rate at the top right.</summary>
    private static Shape Raised(Shape sign) => Shape.Union(sign, Glyphs.ArrowHead(new Vector2(72, 16), new Vector2(0, -1), 14, 10));

    /// <summary>A heart round <paramref name="centre"/>, <paramref name="size"/> times the common size.</summary>
    private static Shape Heart(Vector2 centre, float size) => Shape.Union(
        Shape.Circle(centre + (new Vector2(-12, -6) * size), 15 * size),
        Shape.Circle(centre + (new Vector2(12, -6) * size), 15 * size),
        Shape.Polygon(centre + (new Vector2(-26, 0) * size), centre + (new Vector2(26, 0) * size), centre + (new Vector2(0, 28) * size)));

    /// <summary>A plus of arms <paramref name="arm"/> long from <paramref name="centre"/> and <paramref name="half"/> half as thick.</summary>
    private static Shape Cross(Vector2 centre, float arm, float half) => Shape.Union(
        Shape.RoundedRect(centre - new Vector2(half, arm), centre + new Vector2(half, arm), 2),
        Shape.RoundedRect(centre - new Vector2(arm, half), centre + new Vector2(arm, half), 2));

    /// <summary>
    /// The corners lie on the axes, so reach is half the diagonal and not half a side.
    /// </summary>
    private static Shape Diamond(Vector2 centre, float reach) => Shape.Polygon(
        centre + new Vector2(0, -reach), centre + new Vector2(reach, 0), centre + new Vector2(0, reach), centre + new Vector2(-reach, 0));

    private static Shape Hexagon(Vector2 centre, float radius)
    {
        var points = new Vector2[6];
        for (var i = 0; i < 6; i++)
        {
            // The first corner points right, so the top and bottom edges are flat. For radius 21
            // they lie about 18.2 from the centre, not 21, which limits how large a hole can be.
            var angle = i * MathF.Tau / 6;
            points[i] = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }

        return Shape.Polygon(points);
    }

    /// <summary>A four-pointed sparkle: long points <paramref name="reach"/> out, waist <paramref name="waist"/>.</summary>
    private static Shape Sparkle(Vector2 centre, float reach, float waist) => Shape.Polygon(
        centre + new Vector2(0, -reach), centre + new Vector2(waist, -waist), centre + new Vector2(reach, 0), centre + new Vector2(waist, waist),
        centre + new Vector2(0, reach), centre + new Vector2(-waist, waist), centre + new Vector2(-reach, 0), centre + new Vector2(-waist, -waist));

    /// <summary><paramref name="count"/> spikes around <paramref name="centre"/> from <paramref name="inner"/> out to <paramref name="outer"/>, the first straight up.</summary>
    private static Shape Spikes(Vector2 centre, float inner, float outer, int count)
    {
        var spikes = new Shape[count];
        for (var i = 0; i < count; i++)
        {
            // The quarter turn back makes i = 0 point to (0, -1), up on this canvas. With a count
            // of 8 the next spike is 45 degrees on, up and right, so they run clockwise.
            var angle = (i * MathF.Tau / count) - (MathF.PI / 2f);
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // The tip lies at outer and the head is outer - inner long, so its base falls back on
            // inner: 30 and 14 give a length of 16.
            spikes[i] = Glyphs.ArrowHead(centre + (along * outer), along, outer - inner, 6);
        }

        return Shape.Union(spikes);
    }

    /// <summary>A shot falling straight down onto <paramref name="tip"/>, with its shaft above.</summary>
    private static Shape FallingShot(Vector2 tip) => Shape.Union(
        Glyphs.ArrowHead(tip, new Vector2(0, 1), 14, 9), Bar(tip + new Vector2(-3, -40), tip + new Vector2(3, -12)));
}
