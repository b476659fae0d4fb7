/*
 * Draws a pig from its path alone: TryParse splits the path into a PigLook and a face name, and
 * both TryDescribe and Paint rely on it, so they accept the same paths. Paint works from back to
 * front, each layer covering the one before: ears, body, eyes, snout, then the marks of the face.
 * The look sets colours, body height and extras; the face name picks the eyes, mouth and injuries.
 * Positions are fixed pixels for the 128-pixel canvas, so changing the size means reworking them.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The pigs, "Sprites/Pig/&lt;Kind&gt;/&lt;Face&gt;" (kinds in <see cref="PigLook.All"/>): a round green body with ears,
/// a big snout and eyes, facing the viewer. Faces: Idle0 (unhurt), Idle1 (a bruise, one eye half shut), Idle2 (a black
/// eye and a sticking plaster), Laugh0 and Laugh1 (a wide grin, two frames), Cry0 and Cry1 (shut eyes and tears, two
/// frames). Half a world unit across, the pigs' reference scale 2 making them one unit.
/// </summary>
internal sealed class PigPainter : ISpritePainter
{
    /// <summary>
    /// The closing slash matters: TryParse cuts exactly this text off and expects kind and face to
    /// follow.
    /// </summary>
    public const string Family = "Sprites/Pig/";
    private const int Size = 128;
    private const float PixelsPerUnit = 256f;

    /// <summary>
    /// TryParse lets only these exact names through. A new face must be added here; unless Eyes and
    /// FaceMarks also learn it, it gets open eyes and the default smile, or shut eyes if its name
    /// starts with Laugh or Cry.
    /// </summary>
    private static readonly string[] Faces = ["Idle0", "Idle1", "Idle2", "Laugh0", "Laugh1", "Cry0", "Cry1"];
    private static readonly Color Outline = new(0.12f, 0.22f, 0.06f);
    private static readonly Color Nostril = new(0.16f, 0.30f, 0.08f);
    private static readonly Color Mouth = new(0.45f, 0.08f, 0.10f);
    private static readonly Color Tear = new(0.45f, 0.75f, 1f, 0.9f);
    private static readonly Color Bruise = new(0.42f, 0.30f, 0.45f, 0.55f);

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    /// <summary>
    /// The info is filled in even when the answer is false, so callers must go by the result.
    /// </summary>
    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return TryParse(path, out _, out _);
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (!TryParse(path, out var look, out var face))
        {
            throw new ArgumentException($"\"{path}\" is not a pig sprite.", nameof(path));
        }

        var center = new Vector2(64, 70);
        // Squash lowers only the height: at 0.88 the body reaches about 40.5 pixels up and down,
        // not 46. The face keeps its place whatever the squash.
        var body = Shape.Ellipse(center, new Vector2(46, 46 * look.Squash));
        // Ears go first so that the body covers their inner corners.
        Ears(canvas, look);
        canvas.Fill(body, look.Body);
        if (look.Jowls)
        {
            // At y 96 the body of squash 0.88 is only about 35 pixels wide to each side, less than
            // the jowls' 38, so the clip stops them spilling past it. They come before the
            // shading, which then lies over them too.
            canvas.Fill(Shape.Ellipse(center + new Vector2(0, 26), new Vector2(38, 14)), Ink.Tint(look.Body, -0.08f), softness: 3f, clip: body);
        }

        Ink.Shade(canvas, body);
        canvas.Stroke(body, 4f, Outline);
        Eyes(canvas, face);
        Snout(canvas, look, center + new Vector2(0, 6));
        // Marks come after the snout, as the mustache crosses its lower edge.
        FaceMarks(canvas, look, face);
    }

    /// <summary>
    /// On failure look is null despite its type and face is empty; use them only after a true
    /// result.
    /// </summary>
    private static bool TryParse(string path, out PigLook look, out string face)
    {
        look = null!;
        face = string.Empty;
        if (!path.StartsWith(Family, StringComparison.Ordinal))
        {
            return false;
        }

        var parts = path[Family.Length..].Split('/');
        // The count is tested first, since "Sprites/Pig/Small" yields a single part and parts[1]
        // would throw. Kind and face must match in case as well.
        if (parts.Length != 2 || PigLook.Find(parts[0]) is not { } found || !Faces.Contains(parts[1]))
        {
            return false;
        }

        look = found;
        face = parts[1];
        return true;
    }

    private static void Ears(PixelCanvas canvas, PigLook look)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Multiplying by side mirrors the ear about x 64: the outer tip falls at 24 or 104.
            var ear = Shape.Polygon(new Vector2(64 + (side * 18), 34), new Vector2(64 + (side * 40), 18), new Vector2(64 + (side * 36), 44));
            canvas.Fill(ear, look.Body);
            canvas.Fill(Shape.Polygon(new Vector2(64 + (side * 24), 36), new Vector2(64 + (side * 37), 25), new Vector2(64 + (side * 34), 41)), look.Snout);
            canvas.Stroke(ear, 3f, Outline);
        }
    }

    private static void Eyes(PixelCanvas canvas, string face)
    {
        // Index 0 is the eye on the viewer's left; Idle1 half shuts the right one and Idle2
        // blackens the left.
        foreach (var (eye, index) in new[] { (new Vector2(44, 56), 0), (new Vector2(84, 56), 1) })
        {
            if (face.StartsWith("Laugh", StringComparison.Ordinal) || face.StartsWith("Cry", StringComparison.Ordinal))
            {
                // Squeezed shut: a curve, up for a grin, down for tears.
                var lift = face.StartsWith("Laugh", StringComparison.Ordinal) ? -5f : 5f;
                // As y grows downwards, a lift of -5 moves the curve's middle from 56 up to 51.
                canvas.Stroke(Shape.Polyline(eye + new Vector2(-9, 0), eye + new Vector2(0, lift), eye + new Vector2(9, 0)), 4f, Outline);
                continue;
            }

            var halfShut = face == "Idle1" && index == 1;
            var white = Shape.Ellipse(eye, new Vector2(10, halfShut ? 6 : 11));
            if (face == "Idle2" && index == 0)
            {
                // Painted before the white, so only a rim shows: radius 15 against the eye's 10 by
                // 11.
                canvas.Fill(Shape.Circle(eye, 15), Bruise, softness: 3f);
            }

            canvas.Fill(white, Color.White);
            canvas.Stroke(white, 2.5f, Outline);
            canvas.Fill(Shape.Circle(eye + new Vector2(0, halfShut ? 1 : 2), 4.5f), Outline, clip: white);
            canvas.Fill(Shape.Circle(eye + new Vector2(1.5f, 0), 1.5f), Color.White, clip: white);
        }
    }

    private static void Snout(PixelCanvas canvas, PigLook look, Vector2 at)
    {
        var snout = Shape.Ellipse(at, new Vector2(17, 12));
        canvas.Fill(snout, look.Snout);
        canvas.Stroke(snout, 3f, Outline);
        canvas.Fill(Shape.Ellipse(at + new Vector2(-6, 0), new Vector2(3.5f, 5)), Nostril);
        canvas.Fill(Shape.Ellipse(at + new Vector2(6, 0), new Vector2(3.5f, 5)), Nostril);
    }

    private static void FaceMarks(PixelCanvas canvas, PigLook look, string face)
    {
        if (look.Brows)
        {
            // At 3 the outer ends lie at y 37 and the inner at 45, a scowl; at -3 they lie at 43
            // and 39, so the inner ends rise and the pig looks distressed.
            var frown = face.StartsWith("Cry", StringComparison.Ordinal) ? -3f : 3f;
            canvas.Stroke(Shape.Segment(new Vector2(34, 40 - frown), new Vector2(52, 42 + frown)), 4f, Outline);
            canvas.Stroke(Shape.Segment(new Vector2(76, 42 + frown), new Vector2(94, 40 - frown)), 4f, Outline);
        }

        if (look.Mustache)
        {
            canvas.Stroke(Shape.Polyline(new Vector2(38, 90), new Vector2(50, 84), new Vector2(64, 88), new Vector2(78, 84), new Vector2(90, 90)), 6f, new Color(0.35f, 0.22f, 0.10f));
        }

        switch (face)
        {
            case "Laugh0" or "Laugh1":
                var open = face == "Laugh1" ? 12f : 8f;
                var grin = Shape.Ellipse(new Vector2(64, 96), new Vector2(18, open));
                canvas.Fill(grin, Mouth);
                // The tongue is centred on the mouth's lower edge, y 104 or 108, and the clip
                // keeps only the part inside the grin.
                canvas.Fill(Shape.Ellipse(new Vector2(64, 96 + open), new Vector2(9, 4)), new Color(0.9f, 0.4f, 0.45f), clip: grin);
                canvas.Stroke(grin, 2.5f, Outline);
                break;
            case "Cry0" or "Cry1":
                // The tears hang at y 72 in the first frame and 82 in the second, so switching
                // frames makes them fall.
                var drop = face == "Cry1" ? 14f : 4f;
                canvas.Stroke(Shape.Polyline(new Vector2(52, 100), new Vector2(64, 94), new Vector2(76, 100)), 3.5f, Outline);
                foreach (var x in new[] { 40f, 88f })
                {
                    canvas.Fill(Shape.Ellipse(new Vector2(x, 68 + drop), new Vector2(3.5f, 6)), Tear);
                }

                break;
            case "Idle1":
                canvas.Fill(Shape.Circle(new Vector2(30, 78), 8), Bruise, softness: 2f);
                canvas.Stroke(Shape.Segment(new Vector2(56, 96), new Vector2(72, 96)), 3f, Outline);
                break;
            case "Idle2":
                var plaster = Shape.RoundedRect(new Vector2(78, 78), new Vector2(104, 88), 3f);
                canvas.Fill(plaster, new Color(0.95f, 0.85f, 0.65f));
                canvas.Stroke(plaster, 2f, new Color(0.6f, 0.48f, 0.3f));
                canvas.Stroke(Shape.Polyline(new Vector2(54, 100), new Vector2(64, 96), new Vector2(74, 100)), 3f, Outline);
                break;
            // Only Idle0 arrives here, as TryParse has refused names outside the list.
            default:
                canvas.Stroke(Shape.Polyline(new Vector2(54, 96), new Vector2(64, 100), new Vector2(74, 96)), 3f, Outline);
                break;
        }
    }
}
