/*
 * Draws a character whose look comes from a skin and whose pose comes from an animation frame.
 * Parse turns a path into a RivalLook, a state and a frame number; TryDescribe only asks whether
 * that worked, while Paint uses the result. Paint turns state and frame into a shifted centre, and
 * the helpers place tail, horns, eyes and mouth relative to it, so the whole figure moves
 * together. The tail and horns are painted before the head, which hides where they join it.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The rival character: a round-headed imp with two horns, a cheeky face and a tail curling under it, floating;
/// 1 unit across. "Sprites/Kesmar/&lt;Skin&gt;/&lt;State&gt;&lt;Frame&gt;" for the nine skins of <see cref="RivalLook"/>, the
/// animator states "Idle" (bobbing), "Move" (leaning, the tail swinging) and "Talk" (the mouth opening and shutting),
/// two frames each; "Sprites/Kesmar/Normal" is the normal skin at rest. Canvas y runs down.
/// </summary>
internal sealed class RivalPainter : ISpritePainter
{
    public const string Root = "Sprites/Kesmar/";
    public const string Path = Root + "Normal";

    /// <summary>The animator states every skin is painted in.</summary>
    public static readonly IReadOnlyList<string> States = ["Idle", "Move", "Talk"];

    /// <summary>
    /// Parse reads the frame from a single character, so this count cannot go above 10 without
    /// changing the path format.
    /// </summary>
    public const int FramesPerState = 2;

    private const int Size = 128;
    private const float PixelsPerUnit = 128f;

    private static readonly Color Outline = new(0.16f, 0.08f, 0.22f);
    private static readonly Color MouthInside = new(0.35f, 0.08f, 0.18f);
    private static readonly Color Tongue = new(0.95f, 0.42f, 0.5f);
    private static readonly Color Heart = new(0.9f, 0.15f, 0.35f);

    /// <summary>
    /// This prefix also covers "Sprites/Kesmar/Handle/", the family of RivalActionPainter. Parse
    /// refuses those paths because no skin is called "Handle", so a skin must not take that name.
    /// </summary>
    public IReadOnlyList<string> Prefixes { get; } = [Root];

    /// <summary>The path of one frame of a skin's state.</summary>
    public static string FramePath(string skin, string state, int frame) => Root + skin + "/" + state + frame.ToString(CultureInfo.InvariantCulture);

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return Parse(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var (look, state, frame) = Parse(path) ?? throw new ArgumentException($"\"{path}\" is not a rival picture.", nameof(path));
        // Only the second idle frame drops, by 3 pixels. "Move" leans by 4 and then 6 pixels, and
        // "Talk" stays upright, so "Idle0" and "Talk0" come out as the same picture.
        var bob = state == "Idle" && frame == 1 ? 3f : 0f;
        var lean = state == "Move" ? (frame == 0 ? 4f : 6f) : 0f;
        var centre = new Vector2(64 + lean, 62 + bob);
        Tail(canvas, centre, state == "Move" && frame == 1);
        Horns(canvas, look, centre, lean);
        var head = Shape.Ellipse(centre, new Vector2(42, 40));
        canvas.Fill(head, look.Skin);
        // The pale patch on the lower face has soft edges, and the clip keeps them from spilling
        // past the head.
        canvas.Fill(Shape.Ellipse(centre + new Vector2(0, 22), new Vector2(28, 14)), Ink.Tint(look.Skin, 0.45f), softness: 2f, clip: head);
        Ink.Shade(canvas, head);
        canvas.Stroke(head, 4f, Outline);
        if (look.Blush)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                canvas.Fill(Shape.Ellipse(centre + new Vector2(side * 26, 12), new Vector2(8, 5)), new Color(1f, 0.45f, 0.55f, 0.6f), softness: 3f);
            }
        }

        Eyes(canvas, look.Eyes, centre + new Vector2(0, -8));
        // Null stands for the open mouth, which replaces the skin's own mouth in the second
        // talking frame only.
        Mouth(canvas, state == "Talk" && frame == 1 ? null : look.Mouth, centre + new Vector2(0, 14));
    }

    private static (RivalLook Look, string State, int Frame)? Parse(string path)
    {
        // The rest picture needs its own test, because "Normal" alone is one part after the root
        // and the pattern below wants exactly two.
        if (path == Path)
        {
            return (RivalLook.Skins["Normal"], "Idle", 0);
        }

        // An extra slash, a missing picture name or a skin missing from the table ends here with
        // null. Skin names are matched by exact case.
        if (!path.StartsWith(Root, StringComparison.Ordinal) || path[Root.Length..].Split('/') is not [var skin, var picture] ||
            !RivalLook.Skins.TryGetValue(skin, out var look))
        {
            return null;
        }

        foreach (var state in States)
        {
            // The picture must be the state's name plus one character. For "Talk1", '1' - '0' = 1
            // is accepted; "Talk2" is out of range, "Talk10" is too long, and a character below
            // '0' turns negative and fails the lower bound.
            if (picture.Length == state.Length + 1 && picture.StartsWith(state, StringComparison.Ordinal) &&
                picture[^1] - '0' is var frame and >= 0 and < FramesPerState)
            {
                return (look, state, frame);
            }
        }

        return null;
    }

    /// <summary>
    /// The tail starts 38 pixels below the centre, just inside the head's radius of 40, so the head
    /// covers its root. Swinging moves the tip from 14 pixels right of the centre to 20 left of it.
    /// </summary>
    private static void Tail(PixelCanvas canvas, Vector2 centre, bool swung)
    {
        var tip = swung ? new Vector2(-20, 60) : new Vector2(14, 62);
        canvas.Stroke(Shape.Polyline(centre + new Vector2(-2, 38), centre + new Vector2(-10, 56), centre + tip, centre + tip + new Vector2(8, -10)), 6f, Outline);
    }

    private static void Horns(PixelCanvas canvas, RivalLook look, Vector2 centre, float lean)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var horn = Shape.Polygon(
                centre + new Vector2(side * 16, -32),
                centre + new Vector2((side * 34) - lean, -58),
                centre + new Vector2(side * 32, -26));
            canvas.Fill(horn, look.Horn);
            canvas.Stroke(horn, 3f, Outline);
        }
    }

    /// <summary>
    /// The first switch handles the looks that do not fit the usual pair, a single eye and two
    /// oversized ones, and returns. The rest go through the loop once per side, with side -1 or 1
    /// mirroring positions.
    /// </summary>
    private static void Eyes(PixelCanvas canvas, RivalEyes eyes, Vector2 middle)
    {
        switch (eyes)
        {
            case RivalEyes.One:
                Eye(canvas, middle, new Vector2(16, 17), new Vector2(0, 3), 7f);
                return;
            case RivalEyes.Huge:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    Eye(canvas, middle + new Vector2(side * 17, -2), new Vector2(15, 17), Vector2.Zero, 3f);
                }

                return;
        }

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = middle + new Vector2(side * 16, 0);
            switch (eyes)
            {
                // Only the eye at the larger x is closed. On the other side the guard fails and
                // the case falls to the default, an ordinary open eye.
                case RivalEyes.Wink when side > 0:
                    canvas.Stroke(Shape.Polyline(at + new Vector2(-8, 2), at + new Vector2(0, -4), at + new Vector2(8, 2)), 3f, Outline);
                    break;
                case RivalEyes.Hearts:
                    // A pupil of 0 leaves the eye white, ready for the heart made of two circles
                    // and a triangle.
                    Eye(canvas, at, new Vector2(10, 12), Vector2.Zero, 0f);
                    canvas.Fill(Shape.Union(Shape.Circle(at + new Vector2(-3, -2), 3.5f), Shape.Circle(at + new Vector2(3, -2), 3.5f),
                        Shape.Polygon(at + new Vector2(-6.5f, -1), at + new Vector2(6.5f, -1), at + new Vector2(0, 7))), Heart);
                    break;
                case RivalEyes.Smug:
                    Eye(canvas, at, new Vector2(10, 12), new Vector2(side * 2, 4), 5f);
                    // The lid is an ellipse 1 pixel larger than the eye, cut off 1 pixel above its
                    // middle, so it hides the upper half with its outline. The pupil, centred 4
                    // lower with radius 5, begins just where the lid ends.
                    canvas.Fill(Shape.Intersect(Shape.Ellipse(at, new Vector2(11, 13)), Shape.RoundedRect(at - new Vector2(12, 14), at + new Vector2(12, -1), 0f)),
                        Outline);
                    break;
                case RivalEyes.LookUp:
                    Eye(canvas, at, new Vector2(10, 12), new Vector2(side * 1, -6), 5f);
                    break;
                case RivalEyes.Surprised:
                    Eye(canvas, at, new Vector2(11, 13), Vector2.Zero, 3.5f);
                    canvas.Stroke(Shape.Segment(at + new Vector2(-7, -20), at + new Vector2(7, -22)), 3f, Outline);
                    break;
                default:
                    Eye(canvas, at, new Vector2(10, 12), new Vector2(2, 2), 5f);
                    break;
            }
        }
    }

    /// <summary>
    /// The look vector moves the pupil away from the eye's centre. The pupil is not clipped to the
    /// white, so offset and radius together must fit inside the radii: the default eye uses an
    /// offset of about 2.8 plus 5 within 10.
    /// </summary>
    private static void Eye(PixelCanvas canvas, Vector2 at, Vector2 radii, Vector2 look, float pupil)
    {
        var white = Shape.Ellipse(at, radii);
        canvas.Fill(white, Color.White);
        canvas.Stroke(white, 2f, Outline);
        if (pupil > 0f)
        {
            canvas.Fill(Shape.Circle(at + look, pupil), Outline);
        }
    }

    /// <summary>The closed mouth of the skin, or the talking frame's open one for none.</summary>
    private static void Mouth(PixelCanvas canvas, RivalMouth? mouth, Vector2 at)
    {
        switch (mouth)
        {
            case null:
                var open = Shape.Ellipse(at + new Vector2(0, 4), new Vector2(14, 10));
                canvas.Fill(open, MouthInside);
                canvas.Fill(Shape.Ellipse(at + new Vector2(0, 10), new Vector2(8, 4)), Tongue, clip: open);
                canvas.Stroke(open, 2.5f, Outline);
                break;
            case RivalMouth.Smirk:
                canvas.Stroke(Shape.Polyline(at + new Vector2(-14, 4), at + new Vector2(4, 6), at + new Vector2(16, -2)), 3f, Outline);
                break;
            case RivalMouth.Pout:
                var pout = Shape.Ellipse(at + new Vector2(0, 4), new Vector2(6, 5));
                canvas.Fill(pout, MouthInside);
                canvas.Stroke(pout, 2.5f, Outline);
                break;
            // Grin and Tongue share this case. The tongue is added after the teeth but before the
            // outline, so the mouth's edge runs across it.
            default:
                var grin = Shape.Polygon(at + new Vector2(-22, 0), at + new Vector2(22, 0), at + new Vector2(0, 16));
                canvas.Fill(grin, MouthInside);
                canvas.Fill(Shape.Polygon(at + new Vector2(-14, 0), at + new Vector2(-8, 0), at + new Vector2(-11, 5)), Color.White);
                canvas.Fill(Shape.Polygon(at + new Vector2(8, 0), at + new Vector2(14, 0), at + new Vector2(11, 5)), Color.White);
                if (mouth == RivalMouth.Tongue)
                {
                    canvas.Fill(Shape.Ellipse(at + new Vector2(6, 14), new Vector2(7, 8)), Tongue);
                }

                canvas.Stroke(grin, 2.5f, Outline);
                break;
        }
    }
}
