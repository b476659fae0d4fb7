/*
 * Serves the interface's small pictures from a table that maps a name to its size and drawing
 * routine. The table is built once, when the type is initialised, and both TryDescribe and Paint
 * look names up in it after cutting off the path family. A new picture therefore needs one table
 * entry and, if it is more than a line, a drawing method. The drawing methods keep no state: they
 * work on the canvas they are given, in pixels with y growing downward, and paint from back to
 * front.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The screens' small pictures, "Sprites/UI/&lt;Name&gt;": rank stars (Star, HalfStar, StarEmpty), rarity stars
/// ("Stars/&lt;1-6&gt;", a row of that many, and "Stars/&lt;1-6&gt;/One", one star in the rarity's colour), difficulty
/// medals ("Difficulty/&lt;1-4&gt;"), marks (Check, Lock, Refined, Modify, Kesmar, KesmarDown, Plus, Minus, Upgrade),
/// button symbols (Gear, Replay, Next, Refresh, Supply), the prop button's cooldown dial (Dial, DialRing), the tower of the mode box and the win screen's stars
/// (WinStars). Flat colour, soft light, dark outline, like the game's other pictures.
/// </summary>
internal sealed class UiIconPainter : ISpritePainter
{
    public const string Family = "Sprites/UI/";
    /// <summary>
    /// RarityColours needs at least this many entries, because Build indexes it up to here. The
    /// star row's width of 264 is also this number times the step of 44 in StarRow.
    /// </summary>
    public const int MaxRarity = 6;

    private const int Icon = 64;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Outline = new(0.23f, 0.13f, 0.07f);
    /// <summary>
    /// Must stay above RarityColours, which copies it while the static fields are initialised from
    /// top to bottom.
    /// </summary>
    private static readonly Color Gold = new(0.99f, 0.79f, 0.2f);
    private static readonly Color Empty = new(0.45f, 0.36f, 0.28f, 0.35f);
    private static readonly Color Rival = new(0.55f, 0.36f, 0.72f);

    /// <summary>The colour of each rarity star, 1 to 6: grey, green, blue, purple, gold, red.</summary>
    private static readonly Color[] RarityColours =
    [
        new(0.72f, 0.72f, 0.74f), new(0.47f, 0.78f, 0.35f), new(0.36f, 0.64f, 0.93f),
        new(0.70f, 0.46f, 0.90f), Gold, new(0.93f, 0.30f, 0.24f),
    ];

    /// <summary>
    /// One entry per difficulty: the length of this array sets how many medals Build registers.
    /// </summary>
    private static readonly Color[] DifficultyColours =
    [
        new(0.42f, 0.76f, 0.3f), new(0.33f, 0.6f, 0.92f), new(0.96f, 0.6f, 0.2f), new(0.86f, 0.22f, 0.2f),
    ];

    /// <summary>
    /// Must stay below the two colour arrays. Static fields are initialised in the order they are
    /// written, and Build reads both arrays, which would still be null if this came first.
    /// </summary>
    private static readonly Dictionary<string, (int Width, int Height, Action<PixelCanvas> Paint)> Pictures = Build();

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        // Keys leave out the family, so "Sprites/UI/Stars/3/One" is looked up as "Stars/3/One".
        // The comparison is exact, including upper and lower case.
        if (path.StartsWith(Family, StringComparison.Ordinal) && Pictures.TryGetValue(path[Family.Length..], out var picture))
        {
            info = new SpriteInfo(picture.Width, picture.Height, PixelsPerUnit);
            return true;
        }

        info = default;
        return false;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        // Checking here gives a bad path a clear error and guarantees that the lookup below finds
        // its key.
        if (!TryDescribe(path, out _))
        {
            throw new ArgumentException($"\"{path}\" is not a screen picture.", nameof(path));
        }

        Pictures[path[Family.Length..]].Paint(canvas);
    }

    private static Dictionary<string, (int, int, Action<PixelCanvas>)> Build()
    {
        // The width and height given here are what TryDescribe reports, and the coordinates in the
        // drawing methods are written for them, so change both together.
        var table = new Dictionary<string, (int, int, Action<PixelCanvas>)>(StringComparer.Ordinal)
        {
            ["Star"] = (Icon, Icon, static c => StarAt(c, new Vector2(32, 33), 28, Gold)),
            ["StarEmpty"] = (Icon, Icon, static c => c.Fill(Glyphs.Star(new Vector2(32, 33), 26), Empty, softness: 1f)),
            ["HalfStar"] = (Icon, Icon, HalfStar),
            ["Check"] = (Icon, Icon, Check),
            ["Lock"] = (Icon, Icon, Lock),
            ["Refined"] = (Icon, Icon, Refined),
            ["Modify"] = (Icon, Icon, Modify),
            ["Kesmar"] = (Icon, Icon, static c => RivalFace(c, defeated: false)),
            ["KesmarDown"] = (Icon, Icon, static c => RivalFace(c, defeated: true)),
            ["Plus"] = (Icon, Icon, static c => SignBadge(c, new Color(0.4f, 0.78f, 0.28f), plus: true)),
            ["Minus"] = (Icon, Icon, static c => SignBadge(c, new Color(0.88f, 0.3f, 0.24f), plus: false)),
            ["Upgrade"] = (Icon, Icon, Upgrade),
            ["Gear"] = (Icon, Icon, static c => WhiteSymbol(c, Glyphs.Gear(new Vector2(32, 32), 26, 8))),
            ["Replay"] = (Icon, Icon, Replay),
            ["Refresh"] = (Icon, Icon, Refresh),
            ["Next"] = (Icon, Icon, Next),
            ["Supply"] = (Icon, Icon, Supply),
            ["Dial"] = (Icon, Icon, static c => c.Fill(Shape.Circle(new Vector2(32, 32), 31), Color.White.WithAlpha(0.35f))),
            ["DialRing"] = (Icon, Icon, static c => c.Fill(Glyphs.Ring(new Vector2(32, 32), 31, 27), Color.White)),
            ["Tower"] = (128, 128, Tower),
            ["WinStars"] = (440, 140, WinStars),
        };
        for (var rarity = 1; rarity <= MaxRarity; rarity++)
        {
            // A for loop has one variable for all its rounds, and the lambdas run long after the
            // loop. Without this copy, every row would be painted with the final value, 7.
            var count = rarity;
            var colour = RarityColours[rarity - 1];
            var name = "Stars/" + rarity.ToString(CultureInfo.InvariantCulture);
            // All rows share the width of the longest one, 6 times 44, so shorter rows are centred
            // within the same picture size.
            table[name] = (264, 48, c => StarRow(c, count, colour));
            table[name + "/One"] = (48, 48, c => StarAt(c, new Vector2(24, 25), 21, colour));
        }

        for (var difficulty = 1; difficulty <= DifficultyColours.Length; difficulty++)
        {
            // Copied for the same reason as in the loop above: by painting time the loop variable
            // is 5, and index 4 lies past the end of the four colours.
            var level = difficulty;
            table["Difficulty/" + difficulty.ToString(CultureInfo.InvariantCulture)] = (Icon, Icon, c => Medal(c, level, DifficultyColours[level - 1]));
        }

        return table;
    }

    /// <summary>
    /// Shared by single stars, rows, medals and the win screen. The outline grows with the star, so
    /// a radius of 28 gets a line of 3.36 and a radius of 20 one of 2.4.
    /// </summary>
    private static void StarAt(PixelCanvas canvas, Vector2 center, float radius, Color colour)
    {
        var star = Glyphs.Star(center, radius);
        canvas.Fill(star, colour);
        Ink.Shade(canvas, star);
        canvas.Stroke(star, radius * 0.12f, Outline, softness: 0.5f);
    }

    private static void StarRow(PixelCanvas canvas, int count, Color colour)
    {
        const float step = 44f;
        // Centres the row on the canvas. Three stars on 264 give (264 - 132) / 2 = 66, and the
        // half step puts their centres at 88, 132 and 176. Six stars start at 0.
        var start = (canvas.Width - (count * step)) / 2f;
        for (var i = 0; i < count; i++)
        {
            StarAt(canvas, new Vector2(start + (step * (i + 0.5f)), 25), 20, colour);
        }
    }

    private static void HalfStar(PixelCanvas canvas)
    {
        // The centre and radius repeat those of the "Star" entry, so a half star lines up with a
        // full one.
        var star = Glyphs.Star(new Vector2(32, 33), 28);
        canvas.Fill(star, Empty);
        // The clip ends at x 32, the star's centre, so gold covers the left half and the faint
        // colour stays on the right. Shade and outline then go over the whole star.
        canvas.Fill(star, Gold, clip: Shape.RoundedRect(new Vector2(0, 0), new Vector2(32, 64), 0));
        Ink.Shade(canvas, star, 0.6f);
        canvas.Stroke(star, 3.4f, Outline, softness: 0.5f);
    }

    private static void Check(PixelCanvas canvas)
    {
        var disc = Shape.Circle(new Vector2(32, 32), 27);
        canvas.Fill(disc, new Color(0.4f, 0.78f, 0.28f));
        Ink.Shade(canvas, disc);
        canvas.Stroke(disc, 3.5f, Outline);
        // Drawn after the shading and the outline, so the tick stays plain white.
        canvas.Stroke(Shape.Polyline(new Vector2(18, 33), new Vector2(28, 43), new Vector2(46, 22)), 7f, Color.White, softness: 0.5f);
    }

    private static void Lock(PixelCanvas canvas)
    {
        // Angles run clockwise on screen because y points down, so 180 to 360 is the upper half,
        // from (19, 28) over the top to (45, 28). The two short segments continue from those ends.
        canvas.Stroke(Shape.Polyline(Glyphs.Arc(new Vector2(32, 28), 13, 180, 360)), 6f, new Color(0.55f, 0.55f, 0.58f));
        canvas.Stroke(Shape.Segment(new Vector2(19, 28), new Vector2(19, 32)), 6f, new Color(0.55f, 0.55f, 0.58f));
        canvas.Stroke(Shape.Segment(new Vector2(45, 28), new Vector2(45, 32)), 6f, new Color(0.55f, 0.55f, 0.58f));
        // The body starts at y 30 and is painted over the shackle, which hides the legs' ends at
        // 32.
        var body = Shape.RoundedRect(new Vector2(12, 30), new Vector2(52, 58), 6);
        canvas.Fill(body, new Color(0.96f, 0.72f, 0.2f));
        Ink.Shade(canvas, body);
        canvas.Stroke(body, 3f, Outline);
        canvas.Fill(Shape.Circle(new Vector2(32, 42), 4.5f), Outline);
        canvas.Fill(Shape.RoundedRect(new Vector2(30, 42), new Vector2(34, 51), 1.5f), Outline);
    }

    private static void Refined(PixelCanvas canvas)
    {
        var red = new Color(0.88f, 0.26f, 0.22f);
        // Both ribbon tails meet at (32, 38), behind the rosette, which is painted over their
        // upper ends.
        canvas.Fill(Shape.Polygon(new Vector2(20, 34), new Vector2(12, 60), new Vector2(22, 55), new Vector2(28, 62), new Vector2(32, 38)), red);
        canvas.Fill(Shape.Polygon(new Vector2(44, 34), new Vector2(52, 60), new Vector2(42, 55), new Vector2(36, 62), new Vector2(32, 38)), red);
        // Ten circles, 36 degrees apart and 17 from the centre, overlap into a scalloped ring.
        // Their inner edges leave a hole reaching about 11.5 from the centre, which the middle
        // disc of radius 12 covers; a smaller disc would let the hole show.
        var rosette = Shape.Union([.. Enumerable.Range(0, 10).Select(static i =>
            Shape.Circle(new Vector2(32, 28) + (new Vector2(MathF.Cos(i * MathF.PI / 5f), MathF.Sin(i * MathF.PI / 5f)) * 17), 7f))]);
        canvas.Fill(rosette, Gold);
        canvas.Stroke(rosette, 2.5f, Outline);
        var middle = Shape.Circle(new Vector2(32, 28), 12);
        canvas.Fill(middle, Ink.Tint(Gold, 0.3f));
        canvas.Stroke(middle, 2f, Outline);
        canvas.Fill(Glyphs.Star(new Vector2(32, 29), 8), red);
    }

    private static void Modify(PixelCanvas canvas)
    {
        var body = Shape.Polygon(new Vector2(14, 44), new Vector2(42, 12), new Vector2(52, 21), new Vector2(24, 53));
        canvas.Fill(body, new Color(0.98f, 0.78f, 0.25f));
        canvas.Fill(Shape.Polygon(new Vector2(42, 12), new Vector2(47, 6), new Vector2(58, 16), new Vector2(52, 21)), new Color(0.95f, 0.55f, 0.6f));
        canvas.Fill(Shape.Polygon(new Vector2(14, 44), new Vector2(24, 53), new Vector2(8, 58)), new Color(0.96f, 0.86f, 0.7f));
        canvas.Fill(Shape.Polygon(new Vector2(10, 52), new Vector2(14, 56), new Vector2(8, 58)), Outline);
        // Body and tip are joined before stroking, so no line is drawn where the wood meets the
        // painted part.
        canvas.Stroke(Shape.Union(body, Shape.Polygon(new Vector2(14, 44), new Vector2(24, 53), new Vector2(8, 58))), 2.5f, Outline);
    }

    /// <summary>The rival character's round purple face, grinning, or with crossed eyes when it was brought down.</summary>
    private static void RivalFace(PixelCanvas canvas, bool defeated)
    {
        var head = Shape.Circle(new Vector2(32, 34), 25);
        // The two points on top go first: their lower corners lie inside the head's circle, which
        // covers the joins.
        canvas.Fill(Shape.Polygon(new Vector2(16, 16), new Vector2(12, 2), new Vector2(26, 11)), Rival);
        canvas.Fill(Shape.Polygon(new Vector2(48, 16), new Vector2(52, 2), new Vector2(38, 11)), Rival);
        canvas.Fill(head, Rival);
        Ink.Shade(canvas, head);
        canvas.Stroke(head, 3f, Outline);
        foreach (var eye in new[] { new Vector2(23, 30), new Vector2(41, 30) })
        {
            if (defeated)
            {
                canvas.Stroke(Shape.Segment(eye - new Vector2(5, 5), eye + new Vector2(5, 5)), 3f, Outline);
                canvas.Stroke(Shape.Segment(eye + new Vector2(-5, 5), eye + new Vector2(5, -5)), 3f, Outline);
            }
            else
            {
                canvas.Fill(Shape.Circle(eye, 6), Color.White);
                canvas.Fill(Shape.Circle(eye + new Vector2(1.5f, 1), 3), Outline);
            }
        }

        // With y pointing down, 200 to 340 is the upper part of a circle and gives a drooping
        // mouth, while 20 to 160 is the lower part and gives a grin.
        var mouth = defeated ? Glyphs.Arc(new Vector2(32, 52), 8, 200, 340) : Glyphs.Arc(new Vector2(32, 40), 10, 20, 160);
        canvas.Stroke(Shape.Polyline(mouth), 3f, Outline);
    }

    private static void SignBadge(PixelCanvas canvas, Color colour, bool plus)
    {
        var disc = Shape.Circle(new Vector2(32, 32), 27);
        canvas.Fill(disc, colour);
        Ink.Shade(canvas, disc);
        canvas.Stroke(disc, 3.5f, Outline);
        // The bar is 26 long and centred on the disc; the plus adds an upright one of the same
        // length, so the sign stays even.
        canvas.Stroke(Shape.Segment(new Vector2(19, 32), new Vector2(45, 32)), 8f, Color.White);
        if (plus)
        {
            canvas.Stroke(Shape.Segment(new Vector2(32, 19), new Vector2(32, 45)), 8f, Color.White);
        }
    }

    private static void Upgrade(PixelCanvas canvas)
    {
        // The shaft begins at y 30, inside the head that ends at 32, so the two join into one
        // outline.
        var arrow = Shape.Union(
            Shape.Polygon(new Vector2(32, 6), new Vector2(56, 32), new Vector2(8, 32)),
            Shape.RoundedRect(new Vector2(21, 30), new Vector2(43, 58), 4));
        canvas.Fill(arrow, Gold);
        Ink.Shade(canvas, arrow);
        canvas.Stroke(arrow, 3.5f, Outline);
    }

    /// <summary>A white symbol with a dark rim, for the face of a button.</summary>
    private static void WhiteSymbol(PixelCanvas canvas, Shape symbol)
    {
        // The rim has to come before the fill, which hides the stroke's inner part and keeps the
        // symbol at its full size.
        canvas.Stroke(symbol, 6f, Outline.WithAlpha(0.85f));
        canvas.Fill(symbol, Color.White);
    }

    private static void Replay(PixelCanvas canvas)
    {
        // The arc covers 290 degrees and leaves a gap of 70 at the top, where the arrow head sits
        // by the end at -60.
        var arc = Shape.Polyline(Glyphs.Arc(new Vector2(32, 33), 19, -60, 230));
        var head = Glyphs.ArrowHead(new Vector2(44, 10), new Vector2(1, -0.2f), 16, 11);
        // Both dark strokes come before both white ones. Painting arc and head one after the other
        // would put the head's rim across the white arc. The widths 14 and 8 leave a rim of 3.
        canvas.Stroke(arc, 14f, Outline.WithAlpha(0.85f));
        canvas.Stroke(head, 5f, Outline.WithAlpha(0.85f));
        canvas.Stroke(arc, 8f, Color.White);
        canvas.Fill(head, Color.White);
    }

    private static void Refresh(PixelCanvas canvas)
    {
        // The second arrow is the first turned half round about (32, 32): angles plus 180, tip
        // (52, 28) to (12, 36), direction negated. Change one and the other must follow, or the
        // sign becomes lopsided.
        foreach (var (from, to, tip, along) in new[] { (200f, 340f, new Vector2(52, 28), new Vector2(0.3f, 1)), (20f, 160f, new Vector2(12, 36), new Vector2(-0.3f, -1)) })
        {
            var arc = Shape.Polyline(Glyphs.Arc(new Vector2(32, 32), 20, from, to));
            var head = Glyphs.ArrowHead(tip, along, 14, 10);
            canvas.Stroke(arc, 13f, Outline.WithAlpha(0.85f));
            canvas.Stroke(head, 5f, Outline.WithAlpha(0.85f));
            canvas.Stroke(arc, 7f, Color.White);
            canvas.Fill(head, Color.White);
        }
    }

    /// <summary>
    /// Each part starts 2 before the tip of the one to its left, so the union is a single shape
    /// with one rim.
    /// </summary>
    private static void Next(PixelCanvas canvas) =>
        WhiteSymbol(canvas, Shape.Union(
            Shape.Polygon(new Vector2(8, 14), new Vector2(32, 32), new Vector2(8, 50)),
            Shape.Polygon(new Vector2(30, 14), new Vector2(54, 32), new Vector2(30, 50)),
            Shape.RoundedRect(new Vector2(52, 14), new Vector2(58, 50), 2)));

    private static void Supply(PixelCanvas canvas)
    {
        var crate = Shape.RoundedRect(new Vector2(10, 22), new Vector2(54, 58), 5);
        var wood = new Color(0.78f, 0.52f, 0.26f);
        canvas.Fill(crate, wood);
        // The clip keeps the lid's smaller corners from showing outside the crate's rounder ones.
        canvas.Fill(Shape.RoundedRect(new Vector2(10, 22), new Vector2(54, 31), 3), Ink.Tint(wood, -0.15f), clip: crate);
        Ink.Shade(canvas, crate);
        canvas.Stroke(crate, 3f, Outline);
        canvas.Stroke(Shape.Segment(new Vector2(10, 31), new Vector2(54, 31)), 2.5f, Outline);
        var ribbon = new Color(0.9f, 0.28f, 0.24f);
        // The ribbon is painted after the crate's lines, so it runs unbroken over the lid's edge.
        // The bow's loops mirror each other about x 32, and the knot covers where they meet.
        canvas.Fill(Shape.RoundedRect(new Vector2(28, 22), new Vector2(36, 58), 1), ribbon);
        canvas.Fill(Shape.Ellipse(new Vector2(25, 16), new Vector2(8, 6), -20), ribbon);
        canvas.Fill(Shape.Ellipse(new Vector2(39, 16), new Vector2(8, 6), 20), ribbon);
        canvas.Fill(Shape.Circle(new Vector2(32, 20), 4), Ink.Tint(ribbon, -0.2f));
    }

    private static void Medal(PixelCanvas canvas, int level, Color colour)
    {
        var shield = Shape.Polygon(new Vector2(10, 8), new Vector2(54, 8), new Vector2(54, 34), new Vector2(32, 58), new Vector2(10, 34));
        canvas.Fill(shield, colour);
        Ink.Shade(canvas, shield);
        canvas.Stroke(shield, 3.5f, Outline);
        var size = level switch { 1 => 12f, 2 => 10f, _ => 8.5f };
        for (var i = 0; i < level; i++)
        {
            // Spreads the stars evenly around x 32. For level 2 the size is 10 and the spacing
            // 17.5, so the centres are 23.25 and 40.75. Dividing by 2f matters: whole-number
            // division would make the offset 0 there and push the pair to the right.
            var x = 32 + ((i - ((level - 1) / 2f)) * (size * 1.75f));
            StarAt(canvas, new Vector2(x, 28), size, Color.White);
        }
    }

    private static void Tower(PixelCanvas canvas)
    {
        var stone = new Color(0.66f, 0.66f, 0.7f);
        var body = Shape.Union(
            Shape.RoundedRect(new Vector2(36, 48), new Vector2(92, 124), 4),
            Shape.Polygon(new Vector2(30, 50), new Vector2(64, 18), new Vector2(98, 50)));
        canvas.Fill(body, Brush.Noise(stone, Ink.Tint(stone, -0.12f), 6f, 7));
        Ink.Shade(canvas, body);
        // Joints at y 66, 84, 102 and 120. They come before the door and window, which cover the
        // lines crossing them, and before the outline, which covers their ends.
        for (var row = 0; row < 4; row++)
        {
            canvas.Stroke(Shape.Segment(new Vector2(36, 66 + (row * 18)), new Vector2(92, 66 + (row * 18))), 2f, Outline.WithAlpha(0.4f));
        }

        canvas.Fill(Shape.RoundedRect(new Vector2(54, 98), new Vector2(74, 124), 9), Outline.WithAlpha(0.85f));
        canvas.Fill(Shape.RoundedRect(new Vector2(57, 64), new Vector2(71, 82), 6), new Color(1f, 0.85f, 0.4f));
        canvas.Stroke(body, 3.5f, Outline);
        // The pole starts at the roof's peak, (64, 18), and the flag hangs from it, so moving the
        // peak means moving both.
        canvas.Stroke(Shape.Segment(new Vector2(64, 18), new Vector2(64, 6)), 3f, Outline);
        var flag = Shape.Polygon(new Vector2(64, 8), new Vector2(86, 14), new Vector2(64, 20));
        canvas.Fill(flag, new Color(0.5f, 0.8f, 0.3f));
        canvas.Stroke(flag, 2f, Outline);
    }

    private static void WinStars(PixelCanvas canvas)
    {
        // The side stars stand 120 to either side of the middle one at 220. They reach x 148 and
        // it begins at 158, so the stars stay apart and their order doesn't matter.
        StarAt(canvas, new Vector2(100, 84), 48, Gold);
        StarAt(canvas, new Vector2(340, 84), 48, Gold);
        StarAt(canvas, new Vector2(220, 68), 62, Gold);
    }
}
