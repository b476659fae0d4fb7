/*
 * Paints a bird sprite in layers from back to front, each partly covering the one before. Both
 * entry points resolve the path to a BirdLook, which supplies the colours, and Paint then takes
 * the geometry for its form from BirdFace. Feathers go down first, then the body, the extras of
 * the form, and last the eyes, brows and beak. The helpers either draw straight onto the canvas or
 * build a Shape for the caller to fill or stroke, and they keep no state between calls.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The birds, "Sprites/Bird/&lt;Kind&gt;" (kinds in <see cref="BirdLook.All"/>): a body in the kind's colour and form
/// (<see cref="BirdForm"/>) with a lighter belly, tail and head feathers, eyes under brows and a beak, facing right.
/// Half a world unit across.
/// </summary>
internal sealed class BirdPainter : ISpritePainter
{
    public const string Family = "Sprites/Bird/";
    /// <summary>
    /// The coordinates in the drawing code are absolute pixels on a 128 by 128 canvas with y
    /// growing downwards, so changing this value alone would not scale the picture.
    /// </summary>
    private const int Size = 128;
    private const float PixelsPerUnit = 256f;

    private static readonly Color Outline = new(0.14f, 0.10f, 0.10f);
    private static readonly Color BeakTop = new(1f, 0.72f, 0.16f);
    private static readonly Color BeakBottom = new(0.92f, 0.52f, 0.10f);
    private static readonly Color Spark = new(1f, 0.85f, 0.25f);

    /// <summary>
    /// This prefix also covers id paths such as "Sprites/Bird/1"; TryDescribe turns them down
    /// because no kind has such a name.
    /// </summary>
    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        // The size is filled in even for an unknown bird, so only the return value tells whether
        // the path is valid.
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return Look(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var look = Look(path) ?? throw new ArgumentException($"\"{path}\" is not a bird sprite.", nameof(path));
        var face = BirdFace.Of(look.Form);

        // Tail and crest come before the body so that its fill hides the roots of the feathers.
        Feathers(canvas, look.Tuft, face.Tail, 9f);
        Feathers(canvas, face.CrestInTuft ? look.Tuft : look.Body, face.Crest, face.CrestWidth);
        if (look.Form == BirdForm.Puff)
        {
            Spikes(canvas, look.Tuft);
        }

        canvas.Fill(face.Body, look.Body);
        // Clipping to the body cuts off any part of the belly, soft edge included, that would
        // spill past it.
        canvas.Fill(face.Belly, look.Belly, softness: 2f, clip: face.Body);
        Ink.Shade(canvas, face.Body);
        // Stroked after the belly and the shading, so neither of them paints over the body's
        // outline.
        canvas.Stroke(face.Body, 4f, Outline);
        // Extras come before the face, so eyes, brows and beak lie on top of them; the singer's
        // open mouth, for one, ends up behind the beak.
        Extras(canvas, look, face);

        foreach (var eye in face.Eyes)
        {
            var white = Shape.Ellipse(eye, face.EyeRadii);
            canvas.Fill(white, Color.White);
            canvas.Stroke(white, 2f, Outline);
            // The pupil sits right of and below the eye's centre, which turns the gaze forward,
            // and scales with the eye: a horizontal radius of 10 gives a pupil of 4.6. The glint
            // that follows lies 1.5 pixels right of and above the pupil's centre.
            canvas.Fill(Shape.Circle(eye + new Vector2(3, 2), face.EyeRadii.X * 0.46f), Outline);
            canvas.Fill(Shape.Circle(eye + new Vector2(4.5f, 0.5f), 1.4f), Color.White);
        }

        foreach (var (from, to) in face.Brows)
        {
            canvas.Stroke(Shape.Segment(from, to), face.BrowWidth, Outline);
        }

        // The lower beak is finished first so that the upper one overlaps it where they meet.
        canvas.Fill(face.LowerBeak, BeakBottom);
        canvas.Stroke(face.LowerBeak, 2.5f, Outline);
        canvas.Fill(face.UpperBeak, BeakTop);
        canvas.Stroke(face.UpperBeak, 2.5f, Outline);
    }

    private static BirdLook? Look(string path) =>
        path.StartsWith(Family, StringComparison.Ordinal) ? BirdLook.Find(path[Family.Length..]) : null;

    /// <summary>What a form adds on its body: the bomb's fuse and spark, the horns and brow star, the grin, the cheeks, the wind swirl,
    /// the singer's open mouth and note, the seed capsule, the steel sheen, the leaves at the fronds' ends.</summary>
    private static void Extras(PixelCanvas canvas, BirdLook look, BirdFace face)
    {
        // There is no default case: a form not listed here adds nothing and is told apart by its
        // BirdFace geometry, or in Paint.
        switch (look.Form)
        {
            case BirdForm.Bomb:
                var cap = Shape.RoundedRect(new Vector2(56, 22), new Vector2(72, 32), 2f);
                canvas.Fill(cap, Ink.Tint(look.Body, 0.25f));
                canvas.Stroke(cap, 3f, Outline);
                canvas.Stroke(Shape.Polyline(new Vector2(64, 22), new Vector2(68, 14), new Vector2(76, 10)), 3f, new Color(0.55f, 0.40f, 0.25f));
                // The spark is drawn after the fuse and covers its end at (76, 10).
                canvas.Fill(Star(new Vector2(78, 9), 8f, 3.5f, 8), Spark, softness: 1f);
                break;
            case BirdForm.Horned:
                foreach (var side in new[] { -1f, 1f })
                {
                    // The sign of side mirrors the horn about x = 64: the tip lands at x = 34 for
                    // -1 and at x = 94 for 1.
                    var horn = Shape.Polygon(new Vector2(64 + (side * 14), 34), new Vector2(64 + (side * 30), 8), new Vector2(64 + (side * 28), 38));
                    canvas.Fill(horn, look.Tuft);
                    canvas.Stroke(horn, 3f, Outline);
                }

                canvas.Fill(Star(new Vector2(66, 40), 7f, 3f, 5), Spark);
                canvas.Stroke(Shape.Polyline(new Vector2(78, 100), new Vector2(90, 104), new Vector2(102, 98)), 3f, Outline);
                break;
            case BirdForm.Puff:
                foreach (var cheek in new[] { new Vector2(72, 84), new Vector2(104, 82) })
                {
                    canvas.Fill(Shape.Circle(cheek, 6f), new Color(1f, 0.45f, 0.45f, 0.55f), softness: 3f, clip: face.Body);
                }

                break;
            case BirdForm.Streamer:
                canvas.Stroke(Swirl(new Vector2(70, 92), 14f), 3f, look.Tuft, clip: face.Body);
                break;
            case BirdForm.Singer:
                canvas.Fill(Shape.Polygon(new Vector2(92, 68), new Vector2(118, 78), new Vector2(92, 84)), new Color(0.55f, 0.08f, 0.18f));
                Note(canvas, new Vector2(34, 24), look.Tuft);
                break;
            case BirdForm.Seedhead:
                Seedhead(canvas, look, face);
                break;
            case BirdForm.Swallow:
                canvas.Stroke(Shape.Segment(new Vector2(40, 60), new Vector2(96, 44)), 6f, Color.White.WithAlpha(0.7f), softness: 2f, clip: face.Body);
                break;
            case BirdForm.Weeping:
                Fronds(canvas, look);
                break;
        }
    }

    /// <summary>Three willow fronds from the crown arching back and drooping past the body, each ending in a leaf.</summary>
    private static void Fronds(PixelCanvas canvas, BirdLook look)
    {
        Vector2[][] fronds =
        [
            [new(62, 30), new(44, 16), new(24, 22), new(10, 42)],
            [new(60, 32), new(38, 28), new(20, 46), new(12, 72)],
            [new(58, 34), new(40, 40), new(28, 64), new(26, 94)],
        ];
        foreach (var frond in fronds)
        {
            var line = Shape.Polyline(frond);
            // The wide dark stroke under the narrow coloured one leaves (9 - 5) / 2 = 2 pixels of
            // outline on each side.
            canvas.Stroke(line, 9f, Outline);
            canvas.Stroke(line, 5f, look.Tuft);
            var tip = frond[^1];
            // Centred 6 pixels below the frond's last point and drawn after the line, so the leaf
            // hides the line's end.
            var leaf = Shape.Ellipse(tip + new Vector2(0, 6), new Vector2(5, 10), 15f);
            canvas.Fill(leaf, Ink.Tint(look.Body, 0.15f));
            canvas.Stroke(leaf, 2f, Outline);
        }
    }

    /// <summary>A quaver floating beside the head: an outlined oval head on a stem with a flag.</summary>
    private static void Note(PixelCanvas canvas, Vector2 head, Color colour)
    {
        var stemTop = head + new Vector2(7, -22);
        var oval = Shape.Ellipse(head, new Vector2(8, 6), -20f);
        // Stem and flag are laid down twice, dark and wide, then coloured and narrow. The coloured
        // pass waits until the oval has its outline, so it runs across that outline and joins the
        // stem to the head.
        canvas.Stroke(Shape.Segment(head + new Vector2(7, -2), stemTop), 7f, Outline);
        canvas.Stroke(Shape.Polyline(stemTop, stemTop + new Vector2(10, 8), stemTop + new Vector2(8, 16)), 7f, Outline);
        canvas.Fill(oval, colour);
        canvas.Stroke(oval, 3f, Outline);
        canvas.Stroke(Shape.Segment(head + new Vector2(7, -2), stemTop), 3f, colour);
        canvas.Stroke(Shape.Polyline(stemTop, stemTop + new Vector2(10, 8), stemTop + new Vector2(8, 16)), 3f, colour);
    }

    /// <summary>Dark spots on the body and a ribbed seed capsule on a stem over the head, crowned with a star.</summary>
    private static void Seedhead(PixelCanvas canvas, BirdLook look, BirdFace face)
    {
        foreach (var spot in new[] { new Vector2(38, 70), new Vector2(50, 96), new Vector2(30, 90), new Vector2(58, 58) })
        {
            canvas.Fill(Shape.Circle(spot, 5f), Ink.Tint(look.Body, -0.6f), clip: face.Body);
        }

        // The stem reaches up to y = 36 while the capsule's lower edge is at 24 + 14 = 38, so the
        // capsule, filled next, covers the join.
        canvas.Stroke(Shape.Segment(new Vector2(64, 48), new Vector2(64, 36)), 6f, Outline);
        var capsule = Shape.Ellipse(new Vector2(64, 24), new Vector2(18, 14));
        canvas.Fill(capsule, Ink.Tint(look.Tuft, 0.35f));
        canvas.Stroke(Shape.Segment(new Vector2(56, 14), new Vector2(56, 34)), 2f, look.Tuft, clip: capsule);
        canvas.Stroke(Shape.Segment(new Vector2(72, 14), new Vector2(72, 34)), 2f, look.Tuft, clip: capsule);
        canvas.Stroke(capsule, 3f, Outline);
        var crown = Star(new Vector2(64, 10), 11f, 4f, 6);
        canvas.Fill(crown, look.Tuft);
        canvas.Stroke(crown, 2.5f, Outline);
    }

    /// <summary>A spiral of wind, one and a half turns out from its centre.</summary>
    private static Shape Swirl(Vector2 centre, float radius)
    {
        // 19 points make 18 steps of 30 degrees, 540 in all. Angle and distance grow together:
        // point 6 has share 1/3, so it lies at 180 degrees and a third of the radius, left of the
        // centre.
        var points = new Vector2[19];
        for (var i = 0; i < points.Length; i++)
        {
            var share = i / (float)(points.Length - 1);
            var angle = share * 3f * MathF.PI;
            points[i] = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * share);
        }

        return Shape.Polyline(points);
    }

    /// <summary>Short spikes all round a puffed body.</summary>
    private static void Spikes(PixelCanvas canvas, Color colour)
    {
        // Each spike's base lies 38 pixels from this centre and its tip 56, so the tips stay on
        // the canvas, from 8 to 120 across and 14 to 126 down. Paint fills the body afterwards,
        // which hides the bases as far as it reaches.
        var centre = new Vector2(64, 70);
        for (var k = 0; k < 12; k++)
        {
            var angle = k * (MathF.PI / 6f);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // The direction turned by a quarter, used to set the two base corners 6 pixels to
            // either side of the spike's axis.
            var side = new Vector2(-direction.Y, direction.X);
            var spike = Shape.Polygon(centre + (direction * 38f) + (side * 6f), centre + (direction * 56f), centre + (direction * 38f) - (side * 6f));
            canvas.Fill(spike, colour);
            canvas.Stroke(spike, 2.5f, Outline);
        }
    }

    /// <summary>Teardrop feathers from a root on the body out to a tip, outlined.</summary>
    private static void Feathers(PixelCanvas canvas, Color colour, (Vector2 Root, Vector2 Tip)[] feathers, float width)
    {
        foreach (var (root, tip) in feathers)
        {
            var feather = Shape.Segment(root, tip);
            // Each feather gets its outline and colour before the next begins, so overlapping
            // feathers keep a dark edge between them. The extra 4 pixels show as 2 on each side.
            canvas.Stroke(feather, width + 4f, Outline);
            canvas.Stroke(feather, width, colour);
        }
    }

    /// <summary>A star of <paramref name="points"/> points between the two radii.</summary>
    private static Shape Star(Vector2 centre, float outer, float inner, int points)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            // Even corners take the outer radius and odd ones the inner, and the quarter turn back
            // puts the first point straight up. With 5 points there are 10 corners 36 degrees
            // apart: the first at -90 degrees, the next, an inner one, at -54.
            var angle = (i * MathF.PI / points) - (MathF.PI / 2f);
            var radius = i % 2 == 0 ? outer : inner;
            corners[i] = centre + new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }

        return Shape.Polygon(corners);
    }
}
