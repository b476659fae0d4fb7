/*
 * Paints the skill effects from a table of names and sizes. The table goes to the base class
 * together with the path family, and PaintNamed picks the drawing for a name, either inline or
 * through a method of its own. The drawings work in canvas pixels, with x to the right and y down,
 * and layer their fills and strokes from back to front. They share only constant data, so each
 * picture can be painted without regard to the others.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The birds' skills, "Sprites/Skill/&lt;Name&gt;": Blast/0 to Blast/3 (an explosion from its flash to a fading smoke
/// ring, 2 units), Spark (a glowing dot for particles), Shard1 to Shard3 (the black bird's bomblets), Meteor (a
/// blue fireball with its tail behind, pointing right), Egg, Dart (the yellow bird's streak, pointing right), Fire (a
/// ball of flame), Bubble (the orange bird's see-through bubble), KesBolt (the rival's violet star), Target (a red
/// mark round a chosen pig), Disc (a glowing disc seen from the side), Ring (a shock ring), Mouth (the melody bird's pull of sound
/// waves, one unit square, drawing in toward its left edge), Cyclone (the poppy bird's whirl of sand, seen from above,
/// one unit), Seed (its seed, a dark teardrop), Quill (the silver bird's steel feather, pointing right) and Leaf (the
/// willow bird's leaf). Bullets point along +x.
/// </summary>
internal sealed class SkillPainter() : SpriteTablePainter(Family, Sizes)
{
    public const string Family = "Sprites/Skill/";

    /// <summary>
    /// A picture's world size is its pixels divided by PixelsPerUnit: "Quill" is 128 / 160 = 0.8
    /// units long. The drawings hold pixel coordinates made for these canvases, so changing a width
    /// or height here means changing the matching drawing, while changing PixelsPerUnit alone only
    /// rescales it in the world.
    /// </summary>
    private static readonly Dictionary<string, (int Width, int Height, float PixelsPerUnit)> Sizes = new(StringComparer.Ordinal)
    {
        ["Blast/0"] = (256, 256, 128f),
        ["Blast/1"] = (256, 256, 128f),
        ["Blast/2"] = (256, 256, 128f),
        ["Blast/3"] = (256, 256, 128f),
        ["Spark"] = (32, 32, 64f),
        ["Shard1"] = (48, 48, 128f),
        ["Shard2"] = (48, 48, 128f),
        ["Shard3"] = (48, 48, 128f),
        ["Meteor"] = (128, 64, 128f),
        ["Egg"] = (64, 64, 160f),
        ["Dart"] = (96, 32, 160f),
        ["Fire"] = (64, 64, 128f),
        ["Bubble"] = (128, 128, 128f),
        ["KesBolt"] = (64, 64, 128f),
        ["Target"] = (128, 128, 128f),
        ["Disc"] = (256, 64, 128f),
        ["Ring"] = (256, 256, 128f),
        ["Mouth"] = (128, 128, 128f),
        ["Cyclone"] = (256, 256, 256f),
        ["Seed"] = (64, 64, 128f),
        ["Quill"] = (128, 32, 160f),
        ["Leaf"] = (64, 32, 128f),
    };

    private static readonly Color Outline = new(0.14f, 0.10f, 0.10f);

    /// <summary>
    /// Each key of Sizes has a case here. There is no default, so a name added to the table without
    /// a case would leave the canvas unpainted.
    /// </summary>
    protected override void PaintNamed(string name, PixelCanvas canvas)
    {
        switch (name)
        {
            case "Blast/0" or "Blast/1" or "Blast/2" or "Blast/3":
                // The last character is the stage, so "Blast/2" passes 2.
                Blast(canvas, name[^1] - '0');
                break;
            case "Spark":
                // The brush reaches zero alpha at the circle's own radius, so the dot has no
                // visible edge.
                canvas.Fill(Shape.Circle(canvas.Center, 15f), Brush.Radial(canvas.Center, 15f, Color.White, Color.White.WithAlpha(0f)));
                break;
            case "Shard1":
                Shard(canvas, new Color(1f, 0.55f, 0.15f));
                break;
            case "Shard2":
                Shard(canvas, new Color(0.95f, 0.2f, 0.15f));
                break;
            case "Shard3":
                Shard(canvas, new Color(1f, 0.9f, 0.3f));
                break;
            case "Meteor":
                Meteor(canvas);
                break;
            case "Egg":
                Egg(canvas);
                break;
            case "Dart":
                Dart(canvas);
                break;
            case "Fire":
                Fire(canvas);
                break;
            case "Bubble":
                Bubble(canvas);
                break;
            case "KesBolt":
                KesBolt(canvas);
                break;
            case "Target":
                Target(canvas);
                break;
            case "Disc":
                // The brush is round while the ellipse is flat. At the top and bottom it has gone
                // only 28 of its 124 pixels and is still bright, so the disc fades out mainly
                // toward its left and right ends.
                canvas.Fill(Shape.Ellipse(canvas.Center, new Vector2(124, 28)), Brush.Radial(canvas.Center, 124f, new Color(1f, 1f, 0.85f, 0.9f), new Color(0.6f, 0.85f, 1f, 0f)));
                canvas.Stroke(Shape.Ellipse(canvas.Center, new Vector2(110, 22)), 3f, new Color(1f, 1f, 1f, 0.8f), softness: 2f);
                break;
            case "Mouth":
                Mouth(canvas);
                break;
            case "Cyclone":
                Cyclone(canvas);
                break;
            case "Seed":
                Seed(canvas);
                break;
            case "Ring":
                // Two strokes share one circle: a wide, faint, soft one for the glow, then a
                // narrow bright one on top as its core.
                canvas.Stroke(Shape.Circle(canvas.Center, 112f), 16f, new Color(1f, 0.85f, 0.6f, 0.5f), softness: 8f);
                canvas.Stroke(Shape.Circle(canvas.Center, 112f), 4f, new Color(1f, 1f, 0.95f, 0.95f), softness: 1f);
                break;
            case "Quill":
                Quill(canvas);
                break;
            case "Leaf":
                Leaf(canvas);
                break;
        }
    }

    /// <summary>Stage 0 a white-hot flash, 1 a yellow-orange fireball, 2 a red ball breaking into smoke, 3 a fading grey ring.</summary>
    private static void Blast(PixelCanvas canvas, int stage)
    {
        var centre = canvas.Center;
        // The radius grows through 60, 78, 96 and 114. At stage 3 the farthest puff edge is 114 *
        // (0.62 + 0.5) = 127.7 pixels from the centre, just within the canvas's half width of 128,
        // so a larger step would cut the cloud off.
        var radius = 60f + (stage * 18f);
        // The last stage is a full cloud that only looks like a ring, because its core has alpha
        // 0.45 against 0.75 at the rim.
        var (core, rim) = stage switch
        {
            0 => (new Color(1f, 1f, 0.85f), new Color(1f, 0.7f, 0.15f, 0.9f)),
            1 => (new Color(1f, 0.85f, 0.3f), new Color(0.95f, 0.35f, 0.08f, 0.95f)),
            2 => (new Color(0.95f, 0.45f, 0.1f, 0.95f), new Color(0.35f, 0.3f, 0.28f, 0.9f)),
            _ => (new Color(0.45f, 0.42f, 0.4f, 0.45f), new Color(0.32f, 0.3f, 0.3f, 0.75f)),
        };
        var puffs = new List<Shape>();
        for (var k = 0; k < 9; k++)
        {
            // Nine puffs stand 40 degrees apart, and each stage turns them by 0.3 radians so that
            // successive pictures do not simply scale the same outline.
            var angle = k * (MathF.Tau / 9f) + (stage * 0.3f);
            var at = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * 0.62f);
            // The puff radius cycles through 0.38, 0.44 and 0.5 of the cloud's radius, which makes
            // the edge uneven.
            puffs.Add(Shape.Circle(at, radius * (0.38f + (0.06f * (k % 3)))));
        }

        // The puffs leave a gap around the centre, which this circle closes. Joining all of them
        // into one shape lets a single gradient run across the cloud and keeps the later stroke
        // off the inner seams.
        puffs.Add(Shape.Circle(centre, radius * 0.7f));
        var cloud = Shape.Union([.. puffs]);
        canvas.Fill(cloud, Brush.Radial(centre, radius * 1.1f, core, rim), softness: 4f);
        // The first two stages get a white heart that fades out before the cloud's edge; the smoky
        // ones get a soft dark contour instead.
        if (stage < 2)
        {
            canvas.Fill(Shape.Circle(centre, radius * 0.45f), Brush.Radial(centre, radius * 0.45f, Color.White, new Color(1f, 0.95f, 0.6f, 0f)));
        }
        else
        {
            canvas.Stroke(cloud, 3f, new Color(0.3f, 0.28f, 0.27f, 0.45f), softness: 2f);
        }
    }

    /// <summary>
    /// The glow fades out at 22 pixels, inside the 24 from centre to edge. The same colour returns
    /// as a small spot, painted after the outline and lying wholly within the dark body.
    /// </summary>
    private static void Shard(PixelCanvas canvas, Color glow)
    {
        var centre = canvas.Center;
        canvas.Fill(Shape.Circle(centre, 22f), Brush.Radial(centre, 22f, glow.WithAlpha(0.7f), glow.WithAlpha(0f)));
        var body = Shape.Circle(centre, 12f);
        canvas.Fill(body, Brush.Radial(centre - new Vector2(3, 3), 14f, new Color(0.45f, 0.45f, 0.5f), new Color(0.1f, 0.1f, 0.12f)));
        canvas.Stroke(body, 2f, Outline);
        canvas.Fill(Shape.Circle(centre + new Vector2(4, -1), 4f), glow);
    }

    private static void Meteor(PixelCanvas canvas)
    {
        var head = new Vector2(96, 32);
        // The tail widens from 12 pixels at x = 6 to 40 at the head, matching the rock's diameter,
        // and its alpha rises from 0.1 to 1. The rock is painted over its blunt end.
        canvas.Fill(Shape.Polygon(new Vector2(6, 26), head + new Vector2(0, -20), head + new Vector2(0, 20), new Vector2(6, 38)),
            Brush.Linear(new Vector2(6, 32), head, new Color(0.4f, 0.7f, 1f, 0.1f), new Color(0.6f, 0.9f, 1f, 1f)), softness: 4f);
        var rock = Shape.Circle(head, 20f);
        canvas.Fill(rock, Brush.Radial(head - new Vector2(5, 6), 24f, new Color(0.85f, 0.95f, 1f), new Color(0.2f, 0.4f, 0.85f)));
        canvas.Stroke(rock, 3f, new Color(0.08f, 0.15f, 0.35f));
    }

    private static void Egg(PixelCanvas canvas)
    {
        // The egg spans y = 8 to 60, which leaves room for the outline inside the 64 pixel canvas.
        var egg = Shape.Ellipse(new Vector2(32, 34), new Vector2(20, 26));
        canvas.Fill(egg, Brush.Radial(new Vector2(26, 24), 30f, Color.White, new Color(0.85f, 0.82f, 0.76f)));
        canvas.Fill(Shape.Ellipse(new Vector2(25, 22), new Vector2(5, 8), -20f), Color.White.WithAlpha(0.9f), softness: 2f);
        canvas.Stroke(egg, 3f, Outline);
    }

    private static void Dart(PixelCanvas canvas)
    {
        // The streak starts fully transparent on the left and runs on to x = 70, beneath the tip
        // that begins at x = 60, so no gap shows between them.
        canvas.Fill(Shape.Polygon(new Vector2(2, 12), new Vector2(70, 8), new Vector2(70, 24), new Vector2(2, 20)),
            Brush.Linear(new Vector2(2, 16), new Vector2(70, 16), new Color(1f, 0.9f, 0.3f, 0f), new Color(1f, 0.95f, 0.5f, 0.9f)), softness: 3f);
        var tip = Shape.Polygon(new Vector2(60, 6), new Vector2(94, 16), new Vector2(60, 26));
        canvas.Fill(tip, new Color(1f, 0.85f, 0.15f));
        canvas.Stroke(tip, 2.5f, new Color(0.5f, 0.35f, 0.05f));
    }

    private static void Fire(PixelCanvas canvas)
    {
        var centre = new Vector2(30, 34);
        // A circle joined with a triangle whose point lies at x = 62 makes a ball that tapers to
        // the right. The gradient and the pale core both sit on the ball's centre, not the
        // canvas's.
        var flame = Shape.Union(Shape.Circle(centre, 18f), Shape.Polygon(new Vector2(14, 26), new Vector2(62, 34), new Vector2(14, 44)));
        canvas.Fill(flame, Brush.Radial(centre, 30f, new Color(1f, 0.95f, 0.5f), new Color(0.95f, 0.25f, 0.05f)), softness: 2f);
        canvas.Fill(Shape.Circle(centre, 8f), new Color(1f, 1f, 0.85f), softness: 3f);
    }

    private static void Bubble(PixelCanvas canvas)
    {
        var centre = canvas.Center;
        var bubble = Shape.Circle(centre, 58f);
        // Alpha rises from 0.12 in the middle to 0.55 at the rim, so whatever lies behind the
        // bubble stays visible through it.
        canvas.Fill(bubble, Brush.Radial(centre, 58f, new Color(1f, 0.75f, 0.4f, 0.12f), new Color(1f, 0.55f, 0.15f, 0.55f)));
        canvas.Stroke(bubble, 3f, new Color(1f, 0.6f, 0.2f, 0.9f));
        canvas.Fill(Shape.Ellipse(centre + new Vector2(-22, -24), new Vector2(14, 8), -35f), Color.White.WithAlpha(0.8f), softness: 3f);
    }

    private static void KesBolt(PixelCanvas canvas)
    {
        var centre = canvas.Center;
        canvas.Fill(Shape.Circle(centre, 30f), Brush.Radial(centre, 30f, new Color(0.85f, 0.6f, 1f, 0.6f), new Color(0.5f, 0.2f, 0.8f, 0f)));
        var points = new Vector2[8];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = i * MathF.PI / 4f;
            // Even points lie 24 pixels out and odd ones 9, at steps of 45 degrees, which gives a
            // star with four points along the axes. Going round in order of angle keeps the
            // polygon from crossing itself.
            var radius = i % 2 == 0 ? 24f : 9f;
            points[i] = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }

        var star = Shape.Polygon(points);
        canvas.Fill(star, Brush.Radial(centre, 24f, new Color(1f, 0.9f, 1f), new Color(0.6f, 0.25f, 0.9f)));
        canvas.Stroke(star, 2f, new Color(0.25f, 0.08f, 0.4f));
    }

    private static void Target(PixelCanvas canvas)
    {
        var centre = canvas.Center;
        var red = new Color(0.95f, 0.15f, 0.15f, 0.9f);
        canvas.Stroke(Shape.Circle(centre, 50f), 6f, red, softness: 1f);
        canvas.Stroke(Shape.Circle(centre, 30f), 3f, red.WithAlpha(0.6f), softness: 1f);
        foreach (var direction in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            // Each tick runs from 38 to 62 pixels out, centred on the outer ring at 50 and ending
            // 2 pixels short of the canvas edge.
            canvas.Stroke(Shape.Segment(centre + (direction * 38f), centre + (direction * 62f)), 6f, red);
        }
    }

    /// <summary>A see-through violet field with arcs of sound closing in on the middle of its left edge, where the bird sits.</summary>
    private static void Mouth(PixelCanvas canvas)
    {
        var mouth = new Vector2(0, 64);
        // The brush is centred on the mouth, not on the field, so the violet thins out from left
        // to right.
        canvas.Fill(Shape.Ellipse(canvas.Center, new Vector2(62, 60)), Brush.Radial(mouth, 128f, new Color(0.85f, 0.7f, 1f, 0.45f), new Color(0.55f, 0.35f, 0.9f, 0.08f)), softness: 6f);
        for (var k = 1; k <= 4; k++)
        {
            var radius = k * 28f;
            // A band 6 pixels thick: what lies inside the larger circle and the field but outside
            // the smaller circle. Intersecting with the field trims the arcs at its edge. The
            // radii are 28, 56, 84 and 112, and alpha falls from 0.63 to 0.27 with distance.
            var arc = Shape.Intersect(Shape.Circle(mouth, radius + 3f), Shape.Subtract(Shape.Ellipse(canvas.Center, new Vector2(62, 60)), Shape.Circle(mouth, radius - 3f)));
            canvas.Fill(arc, new Color(1f, 0.92f, 0.6f, 0.75f - (k * 0.12f)), softness: 1.5f);
        }
    }

    /// <summary>Three sandy arms spiralling in to a pale eye, fading toward the rim.</summary>
    private static void Cyclone(PixelCanvas canvas)
    {
        var centre = canvas.Center;
        for (var arm = 0; arm < 3; arm++)
        {
            var points = new Vector2[24];
            for (var i = 0; i < points.Length; i++)
            {
                // Runs from 0 to exactly 1, since the divisor is one less than the number of
                // points; the cast avoids integer division.
                var share = i / (float)(points.Length - 1);
                // The arms start 120 degrees apart and each turns through 1.6 * 180 = 288 degrees
                // while its radius grows from 12 to 122 pixels, 6 short of the canvas edge.
                var angle = (arm * MathF.Tau / 3f) + (share * 1.6f * MathF.PI);
                points[i] = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (12f + (share * 110f)));
            }

            canvas.Stroke(Shape.Polyline(points), 14f, new Color(0.95f, 0.82f, 0.6f, 0.7f), softness: 6f);
            canvas.Stroke(Shape.Polyline(points), 4f, new Color(1f, 0.96f, 0.85f, 0.9f), softness: 1.5f);
        }

        // Painted last, the eye covers the arms' inner ends, which start 12 pixels out, within its
        // radius of 18.
        canvas.Fill(Shape.Circle(centre, 18f), Brush.Radial(centre, 18f, new Color(1f, 1f, 0.95f, 0.9f), new Color(1f, 0.9f, 0.7f, 0f)));
    }

    private static void Seed(PixelCanvas canvas)
    {
        // The triangle's lower corners lie 12 pixels either side of the middle at y = 32, where
        // the circle is about 12.6 wide each way. They fall inside it, so the teardrop has no
        // corners sticking out.
        var seed = Shape.Union(Shape.Circle(new Vector2(32, 38), 14f), Shape.Polygon(new Vector2(20, 32), new Vector2(32, 8), new Vector2(44, 32)));
        canvas.Fill(seed, Brush.Radial(new Vector2(27, 32), 22f, new Color(0.45f, 0.35f, 0.3f), new Color(0.12f, 0.08f, 0.08f)));
        canvas.Stroke(seed, 2.5f, Outline);
        canvas.Fill(Shape.Ellipse(new Vector2(27, 34), new Vector2(3, 5), 20f), Color.White.WithAlpha(0.6f), softness: 1.5f);
    }

    /// <summary>A long steel feather: a shining vane either side of a bright shaft, its tip to the right.</summary>
    private static void Quill(PixelCanvas canvas)
    {
        var vane = Shape.Polygon(new Vector2(4, 16), new Vector2(30, 5), new Vector2(104, 9), new Vector2(124, 16), new Vector2(104, 23), new Vector2(30, 27));
        canvas.Fill(vane, Brush.Linear(new Vector2(4, 6), new Vector2(4, 26), new Color(0.95f, 0.97f, 1f), new Color(0.55f, 0.6f, 0.7f)));
        canvas.Stroke(vane, 2f, new Color(0.25f, 0.28f, 0.35f));
        // The shaft goes on after the vane's outline, so it shows across the blunt left end, where
        // it starts 2 pixels before the vane. It stops at x = 118, short of the tip at 124.
        canvas.Stroke(Shape.Segment(new Vector2(2, 16), new Vector2(118, 16)), 2.5f, Color.White);
    }

    /// <summary>A pointed willow leaf with its midrib, tip to the right.</summary>
    private static void Leaf(PixelCanvas canvas)
    {
        var leaf = Shape.Polygon(new Vector2(4, 16), new Vector2(20, 6), new Vector2(44, 5), new Vector2(62, 16), new Vector2(44, 27), new Vector2(20, 26));
        // The gradient runs along the leaf, darker at the left end and lighter at the tip.
        canvas.Fill(leaf, Brush.Linear(new Vector2(4, 16), new Vector2(62, 16), new Color(0.45f, 0.7f, 0.25f), new Color(0.7f, 0.88f, 0.4f)));
        canvas.Stroke(leaf, 2f, new Color(0.2f, 0.35f, 0.1f));
        canvas.Stroke(Shape.Segment(new Vector2(6, 16), new Vector2(56, 16)), 1.5f, new Color(0.25f, 0.4f, 0.12f));
    }
}
