/*
 * Fills the symbol table for ranks 3 to 5 under (rank, id) keys, in pixels of the icon painter's
 * 96 by 96 canvas. AddHighRanks composes each symbol from the helpers in High, the shared Glyphs
 * and Bar. Ranks 3 and 4 are written out one by one, while rank 5 is made in a loop that joins one
 * bolt with a mark for each id. MagicIconPainter strokes a symbol dark and then fills it white, so
 * inner detail shows only where a shape is subtracted or a gap is left.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The symbols of the common magic of ranks 3 to 5 (y grows downwards on the canvas). Rank 3 and 4 draw what the
/// magic touches, with an arrow where it raises it; every rank-5 magic charges the hero, so each carries the bolt
/// with the mark of what sets it off in the lower corner.
/// </summary>
internal static partial class MagicSymbols
{
    /// <summary>
    /// Entries are set by index, so a repeated key replaces the earlier shape without an error. The
    /// keys must keep to the (rank, id) order that the icon painter passes to TryFind.
    /// </summary>
    static partial void AddHighRanks(Dictionary<(int, int), Shape> table)
    {
        table[(3, 1)] = Shape.Union(High.Bird(new Vector2(40, 50), 20), High.Plus(new Vector2(70, 26), 12));
        table[(3, 2)] = Shape.Union(High.Box(new Vector2(42, 52), 22), High.Plus(new Vector2(72, 24), 11));
        table[(3, 3)] = Shape.Union(High.Heart(new Vector2(42, 52), 22), High.Up(new Vector2(72, 20)));
        table[(3, 4)] = Shape.Union(Glyphs.Gear(new Vector2(42, 52), 26, 8), High.Up(new Vector2(74, 20)));
        table[(3, 5)] = Shape.Union(High.Plank(new Vector2(42, 54)), High.Up(new Vector2(74, 20)));
        table[(3, 6)] = Shape.Union(High.Stone(new Vector2(42, 54)), High.Up(new Vector2(74, 20)));
        table[(3, 7)] = Shape.Union(High.Shard(new Vector2(42, 54), 26), High.Up(new Vector2(74, 20)));
        table[(3, 8)] = Shape.Union(High.Nut(new Vector2(42, 54), 24), High.Up(new Vector2(74, 20)));
        table[(3, 9)] = Shape.Union(High.Wing(new Vector2(42, 54)), High.Up(new Vector2(74, 20)));
        // The small flame is a hole inside the large one: it spans y 49 to about 74, the large one
        // 16 to about 78, so a rim of about 4 pixels stays below it.
        table[(3, 10)] = Shape.Subtract(High.Flame(new Vector2(48, 48), 32), High.Flame(new Vector2(48, 62), 13));
        table[(3, 11)] = Shape.Union(High.Slingshot(new Vector2(40, 50)), Glyphs.ArrowHead(new Vector2(82, 30), new Vector2(1, -0.6f), 16, 9));
        // The ring ends 18 pixels from the middle and the arrow heads start at 22, which keeps a 4
        // pixel gap between them.
        table[(3, 12)] = Shape.Union(Glyphs.Ring(High.Mid, 18, 12), Shape.Circle(High.Mid, 5), High.Spread(High.Mid, 24, 4));
        table[(3, 13)] = Shape.Union(High.Shard(new Vector2(34, 58), 16), High.Shard(new Vector2(60, 40), 18), High.Shard(new Vector2(64, 70), 10), High.Shard(new Vector2(30, 28), 10));
        table[(3, 14)] = High.Medal(High.Mid);
        table[(3, 15)] = High.Map(High.Mid);

        table[(4, 1)] = Shape.Union(High.Bird(new Vector2(34, 56), 16), High.Bird(new Vector2(58, 40), 16), High.Plus(new Vector2(76, 70), 11));
        table[(4, 2)] = Shape.Union(High.Box(new Vector2(30, 60), 14), High.Box(new Vector2(60, 32), 14), High.Plus(new Vector2(72, 70), 11));
        // The two bars cross the ring's rim at top and bottom, y 16 and 76. The pig's ears reach
        // about 20 pixels from the middle, so they stay clear of the ring's inner radius of 24.
        table[(4, 3)] = Shape.Union(Glyphs.Ring(High.Mid, 30, 24), High.Pig(High.Mid, 14), Bar(new Vector2(46, 8), new Vector2(50, 20)), Bar(new Vector2(46, 72), new Vector2(50, 84)));
        table[(4, 4)] = Shape.Union(Glyphs.Ring(High.Mid, 32, 26), High.Bolt(High.Mid, 1f));
        table[(4, 5)] = Shape.Union(High.Heart(new Vector2(40, 52), 20), Glyphs.Ring(new Vector2(70, 26), 14, 9), Bar(new Vector2(68, 18), new Vector2(72, 28)));
        // The bar and the small triangle at its upper left together draw a numeral 1 beside the
        // bolt.
        table[(4, 6)] = Shape.Union(High.Bolt(new Vector2(40, 48), 0.9f), Bar(new Vector2(66, 18), new Vector2(74, 50)), Shape.Polygon(new Vector2(58, 26), new Vector2(66, 18), new Vector2(66, 28)));
        table[(4, 7)] = Shape.Union(High.Heart(new Vector2(40, 54), 20), High.Bolt(new Vector2(70, 30), 0.5f));
        // The chevrons' tips are 22 pixels apart and each is 10 thick, so 12 pixels stay open
        // between them.
        table[(4, 8)] = Shape.Union(High.Chevron(new Vector2(48, 30)), High.Chevron(new Vector2(48, 52)), Glyphs.Star(new Vector2(48, 76), 10));
        table[(4, 9)] = Shape.Union(Glyphs.Ring(new Vector2(34, 46), 16, 9), Bar(new Vector2(46, 42), new Vector2(80, 50)), Bar(new Vector2(64, 48), new Vector2(70, 62)), Bar(new Vector2(74, 48), new Vector2(80, 58)));
        // The zigzag runs from y 20 to 82, past the box's own 28 to 80, so the cut goes right
        // through and leaves two separate halves.
        table[(4, 10)] = Shape.Subtract(High.Box(new Vector2(48, 54), 26), Shape.Polygon(new Vector2(44, 20), new Vector2(56, 40), new Vector2(42, 52), new Vector2(54, 82), new Vector2(48, 82), new Vector2(36, 52), new Vector2(48, 40), new Vector2(38, 20)));
        table[(4, 11)] = Shape.Union(High.Box(new Vector2(36, 56), 18), High.Box(new Vector2(58, 38), 18), Glyphs.ArrowHead(new Vector2(78, 68), new Vector2(1, 1), 12, 8));
        // The centres are 24 apart and each box is 22 high, which leaves 2 pixels between boxes
        // for the dark outline to part them.
        table[(4, 12)] = Shape.Union(High.Box(new Vector2(48, 70), 11), High.Box(new Vector2(48, 46), 11), High.Box(new Vector2(48, 22), 11));
        // The long bar overlaps the shaft that Up already draws and extends it to y 70, so the
        // rising arrow is about as long as the falling one.
        table[(4, 13)] = Shape.Union(High.Up(new Vector2(32, 22)), Bar(new Vector2(29, 30), new Vector2(35, 70)), Glyphs.ArrowHead(new Vector2(64, 74), new Vector2(0, 1), 16, 11), Bar(new Vector2(61, 22), new Vector2(67, 62)));
        // The ring, stem and dot are joined first and cut out as one. The stem ends at y 58 and
        // the dot starts at 62, so 4 pixels of box stay between them.
        table[(4, 14)] = Shape.Subtract(High.Box(High.Mid, 30), Shape.Union(Glyphs.Ring(new Vector2(48, 38), 12, 6), Bar(new Vector2(44, 44), new Vector2(52, 58)), Shape.Circle(new Vector2(48, 66), 4)));
        table[(4, 15)] = Shape.Union(Glyphs.Star(new Vector2(42, 52), 28, 0.48f), Glyphs.Star(new Vector2(74, 22), 12, 0.48f));

        (int Id, Shape Mark)[] triggers =
        [
            (1, High.Bird(High.Corner, 11)),
            (2, High.Clock(High.Corner)),
            (3, High.Plank(High.Corner, 0.5f)),
            (4, Glyphs.Ring(High.Corner, 11, 6)),
            (5, High.Flag(High.Corner)),
            (6, High.Bomb(High.Corner)),
            (7, Shape.Union(Shape.Circle(High.Corner + new Vector2(-6, 0), 6), Shape.Circle(High.Corner + new Vector2(7, 0), 6))),
            (8, High.Bubble(High.Corner)),
            (9, High.Shard(High.Corner, 12)),
            (10, Shape.Union(Glyphs.Ring(High.Corner, 11, 7), Shape.Circle(High.Corner, 3))),
            (11, High.Pig(High.Corner, 9)),
            (12, Bar(High.Corner + new Vector2(-3, -11), High.Corner + new Vector2(3, 11))),
            (13, Shape.Union(High.Box(High.Corner + new Vector2(-6, 0), 6), High.Box(High.Corner + new Vector2(7, 0), 6))),
            (14, Shape.Union(High.Box(High.Corner + new Vector2(-6, -6), 5), High.Box(High.Corner + new Vector2(6, -6), 5), High.Box(High.Corner + new Vector2(-6, 6), 5), High.Box(High.Corner + new Vector2(6, 6), 5))),
        ];
        // The list holds ids 1 to 14, so this loop adds no entry for (5, 15).
        foreach (var (id, mark) in triggers)
        {
            // The bolt sits 6 left of and 4 above Mid, which leaves the lower right free for the
            // mark. A mark should stay within about 12 pixels of Corner on its left side to keep
            // clear of the bolt.
            table[(5, id)] = Shape.Union(High.Bolt(new Vector2(42, 42), 1f), mark);
        }
    }

    /// <summary>The shapes the high ranks' symbols are built from, kept apart from the low ranks' own.</summary>
    private static class High
    {
        /// <summary>The middle of the badge's symbol area.</summary>
        public static Vector2 Mid => new(48, 46);

        /// <summary>Where a rank-5 symbol puts its trigger's mark.</summary>
        public static Vector2 Corner => new(70, 70);

        /// <summary>
        /// The arms are 6 pixels thick at any size; only their reach follows half, so 12 gives a
        /// plus 24 across.
        /// </summary>
        public static Shape Plus(Vector2 c, float half) =>
            Shape.Union(Bar(c - new Vector2(half, 3), c + new Vector2(half, 3)), Bar(c - new Vector2(3, half), c + new Vector2(3, half)));

        /// <summary>An arrow pointing up with its tip at <paramref name="tip"/>.</summary>
        public static Shape Up(Vector2 tip) =>
            Shape.Union(Glyphs.ArrowHead(tip, new Vector2(0, -1), 14, 10), Bar(tip + new Vector2(-3, 12), tip + new Vector2(3, 26)));

        /// <summary>A lightning bolt, 1 the full badge's height.</summary>
        public static Shape Bolt(Vector2 c, float scale)
        {
            // Offsets from the centre at scale 1, so the bolt is 68 pixels high and 32 wide. They
            // run in order round the outline; swapping two would make the edges cross.
            Vector2[] points = [new(6, -34), new(-16, 4), new(-2, 4), new(-8, 34), new(16, -6), new(2, -6), new(10, -34)];
            return Shape.Polygon([.. points.Select(p => c + (p * scale))]);
        }

        /// <summary>
        /// The body is a circle, but the beak reaches 1.5 r to the right and the crest 1.5 r up, so
        /// leave room there: r = 11 at Corner ends at x 86.5. Both triangles have their bases
        /// inside the circle, which avoids a gap.
        /// </summary>
        public static Shape Bird(Vector2 c, float r) => Shape.Union(
            Shape.Circle(c, r),
            Shape.Polygon(c + new Vector2(r * 0.8f, -r * 0.3f), c + new Vector2(r * 1.5f, 0), c + new Vector2(r * 0.8f, r * 0.3f)),
            Shape.Polygon(c + new Vector2(-r * 0.4f, -r * 0.8f), c + new Vector2(-r * 0.1f, -r * 1.5f), c + new Vector2(r * 0.2f, -r * 0.8f)));

        /// <summary>
        /// Head and ears are joined before the two nostrils are cut. The holes shrink with r: at r
        /// = 9 they are only about 1.3 pixels in radius.
        /// </summary>
        public static Shape Pig(Vector2 c, float r) => Shape.Subtract(
            Shape.Union(Shape.Circle(c, r), Shape.Circle(c + new Vector2(-r * 0.7f, -r * 0.8f), r * 0.35f), Shape.Circle(c + new Vector2(r * 0.7f, -r * 0.8f), r * 0.35f)),
            Shape.Union(Shape.Circle(c + new Vector2(-r * 0.22f, r * 0.2f), r * 0.14f), Shape.Circle(c + new Vector2(r * 0.22f, r * 0.2f), r * 0.14f)));

        /// <summary>
        /// The corner radius is a fifth of half, so small boxes keep the same look: 4.4 pixels for
        /// 22 and 1 for 5.
        /// </summary>
        public static Shape Box(Vector2 c, float half) => Shape.RoundedRect(c - new Vector2(half, half), c + new Vector2(half, half), half * 0.2f);

        /// <summary>
        /// The lobes meet just past the centre line and reach 1.05 r to each side. The point is at
        /// plus r because y grows downwards.
        /// </summary>
        public static Shape Heart(Vector2 c, float r) => Shape.Union(
            Shape.Circle(c + new Vector2(-r * 0.5f, -r * 0.3f), r * 0.55f),
            Shape.Circle(c + new Vector2(r * 0.5f, -r * 0.3f), r * 0.55f),
            Shape.Polygon(c + new Vector2(-r, -r * 0.1f), c + new Vector2(r, -r * 0.1f), c + new Vector2(0, r)));

        /// <summary>
        /// Scale multiplies every offset, the knot and the grain slit included. At 0.5 the plank is
        /// 28 by 12 and its slit is 1 pixel high, so a smaller scale would soon lose it.
        /// </summary>
        public static Shape Plank(Vector2 c, float scale = 1f) => Shape.Subtract(
            Shape.RoundedRect(c - (new Vector2(28, 12) * scale), c + (new Vector2(28, 12) * scale), 4 * scale),
            Shape.Union(Shape.Ellipse(c + (new Vector2(-8, 0) * scale), new Vector2(6, 3) * scale), Bar(c + (new Vector2(6, -1) * scale), c + (new Vector2(22, 1) * scale))));

        /// <summary>
        /// Fixed offsets with no size parameter: 52 wide and 42 high around the centre.
        /// </summary>
        public static Shape Stone(Vector2 c) => Shape.Polygon(
            c + new Vector2(-26, 8), c + new Vector2(-18, -16), c + new Vector2(4, -22), c + new Vector2(26, -8), c + new Vector2(22, 16), c + new Vector2(-6, 20));

        /// <summary>
        /// Uneven on purpose of its numbers: four corners with no mirror line, 2 r high and 1.4 r
        /// wide.
        /// </summary>
        public static Shape Shard(Vector2 c, float r) => Shape.Polygon(c + new Vector2(0, -r), c + new Vector2(r * 0.7f, r * 0.6f), c + new Vector2(-r * 0.2f, r), c + new Vector2(-r * 0.7f, r * 0.1f));

        public static Shape Nut(Vector2 c, float r)
        {
            // The first corner is at angle 0, so the hexagon points left and right with flat top
            // and bottom. Its flats lie 0.87 r from the centre, well outside the hole of 0.4 r.
            var points = new Vector2[6];
            for (var i = 0; i < 6; i++)
            {
                var angle = i * MathF.PI / 3f;
                points[i] = c + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r);
            }

            return Shape.Subtract(Shape.Polygon(points), Shape.Circle(c, r * 0.4f));
        }

        /// <summary>
        /// The ellipses shrink and step left as they go down. Their centres are 12 and 11 apart,
        /// less than their summed half heights, so they join into one wing.
        /// </summary>
        public static Shape Wing(Vector2 c) => Shape.Union(
            Shape.Ellipse(c + new Vector2(0, -8), new Vector2(28, 8), -15),
            Shape.Ellipse(c + new Vector2(-2, 4), new Vector2(24, 7), -15),
            Shape.Ellipse(c + new Vector2(-4, 15), new Vector2(18, 6), -15));

        /// <summary>
        /// The tongue's lower corners lie 0.588 r from the circle's centre, just inside its 0.6 r,
        /// so the outline runs on without a step.
        /// </summary>
        public static Shape Flame(Vector2 c, float r) => Shape.Union(
            Shape.Circle(c + new Vector2(0, r * 0.35f), r * 0.6f),
            Shape.Polygon(c + new Vector2(-r * 0.58f, r * 0.25f), c + new Vector2(-r * 0.2f, -r * 0.6f), c + new Vector2(0, -r), c + new Vector2(r * 0.3f, -r * 0.4f), c + new Vector2(r * 0.58f, r * 0.25f)));

        /// <summary>
        /// The two prongs mirror each other in x, so a change to one needs the same change with the
        /// sign turned in the other. Both overlap the top of the handle.
        /// </summary>
        public static Shape Slingshot(Vector2 c) => Shape.Union(
            Bar(c + new Vector2(-4, 0), c + new Vector2(4, 34)),
            Shape.Polygon(c + new Vector2(-4, 4), c + new Vector2(-22, -26), c + new Vector2(-14, -30), c + new Vector2(2, -4)),
            Shape.Polygon(c + new Vector2(4, 4), c + new Vector2(22, -26), c + new Vector2(14, -30), c + new Vector2(-2, -4)));

        /// <summary>Arrow heads pointing out from <paramref name="c"/> at <paramref name="distance"/>, <paramref name="count"/> of them.</summary>
        public static Shape Spread(Vector2 c, float distance, int count)
        {
            var heads = new Shape[count];
            for (var i = 0; i < count; i++)
            {
                // Starting an eighth of a turn back puts the first head at the upper right; a
                // count of 4 therefore points along the diagonals.
                var angle = (i * 2f * MathF.PI / count) - (MathF.PI / 4f);
                var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                // The tip is 12 beyond distance and the head 14 long, so its base lies 2 inside
                // it: a distance of 24 gives tips at 36 and bases at 22.
                heads[i] = Glyphs.ArrowHead(c + (along * (distance + 12)), along, 14, 9);
            }

            return Shape.Union(heads);
        }

        /// <summary>
        /// The ribbons cross on their way down and end at y 8 above the centre, 2 pixels inside the
        /// disc's top edge at 10 above. The star is cut from the disc alone, before the union.
        /// </summary>
        public static Shape Medal(Vector2 c) => Shape.Union(
            Shape.Polygon(c + new Vector2(-16, -36), c + new Vector2(-4, -36), c + new Vector2(6, -8), c + new Vector2(-6, -8)),
            Shape.Polygon(c + new Vector2(16, -36), c + new Vector2(4, -36), c + new Vector2(-6, -8), c + new Vector2(6, -8)),
            Shape.Subtract(Shape.Circle(c + new Vector2(0, 12), 22), Glyphs.Star(c + new Vector2(0, 12), 13)));

        /// <summary>
        /// The slits follow the folds at x -10 and 10. The left one stops 4 pixels short of the top
        /// and the right one about as far short of the bottom, so the sheet stays in one piece.
        /// </summary>
        public static Shape Map(Vector2 c) => Shape.Subtract(
            Shape.Polygon(c + new Vector2(-32, -22), c + new Vector2(-10, -30), c + new Vector2(10, -22), c + new Vector2(32, -30), c + new Vector2(32, 22), c + new Vector2(10, 30), c + new Vector2(-10, 22), c + new Vector2(-32, 30)),
            Shape.Union(Bar(c + new Vector2(-12, -26), c + new Vector2(-8, 24)), Bar(c + new Vector2(8, -24), c + new Vector2(12, 26)), Glyphs.Star(c + new Vector2(20, 0), 7)));

        /// <summary>
        /// The lower edge repeats the upper one 10 pixels further down, which sets the thickness;
        /// the whole is 48 wide and 26 high.
        /// </summary>
        public static Shape Chevron(Vector2 tip) => Shape.Polygon(tip, tip + new Vector2(24, 16), tip + new Vector2(24, 26), tip + new Vector2(0, 10), tip + new Vector2(-24, 26), tip + new Vector2(-24, 16));

        /// <summary>
        /// The hands reach 7 up and 6 right, short of the ring's inner radius of 8, so they stay
        /// apart from the rim.
        /// </summary>
        public static Shape Clock(Vector2 c) => Shape.Union(Glyphs.Ring(c, 12, 8), Bar(c + new Vector2(-1, -7), c + new Vector2(1, 1)), Bar(c + new Vector2(-1, -1), c + new Vector2(6, 1)));

        public static Shape Flag(Vector2 c) => Shape.Union(Bar(c + new Vector2(-10, -12), c + new Vector2(-7, 12)), Shape.Polygon(c + new Vector2(-7, -12), c + new Vector2(12, -6), c + new Vector2(-7, 0)));

        /// <summary>
        /// The fuse runs down to 4 above the centre, past the ball's top at 6 above, so the two
        /// join.
        /// </summary>
        public static Shape Bomb(Vector2 c) => Shape.Union(Shape.Circle(c + new Vector2(0, 3), 9), Bar(c + new Vector2(3, -12), c + new Vector2(6, -4)));

        /// <summary>
        /// The tail's two base corners lie inside the ellipse, so only its tip shows, pointing to
        /// the lower left.
        /// </summary>
        public static Shape Bubble(Vector2 c) => Shape.Union(Shape.Ellipse(c + new Vector2(0, -2), new Vector2(12, 9)), Shape.Polygon(c + new Vector2(-6, 4), c + new Vector2(-10, 13), c + new Vector2(2, 6)));
    }
}
