/*
 * Paints two kinds of picture under one path family: the numbered frames of a slingshot being
 * drawn, and a pig with or without a helmet. Both entry points first ask PictureFrame whether the
 * path is a frame and then compare it with the two pig paths. Pictures are built from back to
 * front, so the order of the drawing calls decides what hides what. Coordinates are canvas pixels
 * with y growing downward.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The title scene's pictures: "Sprites/Title/Picture/&lt;0-3&gt;", the frames of the animated title (a wooden
/// slingshot whose red bird is drawn back a little further each frame), and the pigs that wait on the fort,
/// "Sprites/Title/Pig" and "Sprites/Title/HelmetPig" (grinning, one under a steel helmet).
/// </summary>
internal sealed class TitlePainter : ISpritePainter
{
    public const string Family = "Sprites/Title/";
    public const string PicturePrefix = Family + "Picture/";
    /// <summary>
    /// Frames are numbered from 0, so the last is 3. PictureFrame reads a single digit, so this
    /// can't pass 10 without changing the parser.
    /// </summary>
    public const int PictureFrames = 4;

    private const float PicturePixelsPerUnit = 64f;
    private const int PictureWidth = 256;
    /// <summary>
    /// With 64 pixels per unit, a frame of 256 by 320 covers 4 by 5 units; a pig covers 1 by 1.
    /// </summary>
    private const int PictureHeight = 320;
    private const int PigSize = 128;
    private const float PigPixelsPerUnit = 128f;

    private static readonly Color Outline = new(0.14f, 0.10f, 0.10f);
    private static readonly Color Wood = new(0.62f, 0.38f, 0.18f);
    private static readonly Color BandColour = new(0.30f, 0.16f, 0.10f);
    private static readonly Color PigSkin = new(0.52f, 0.80f, 0.26f);
    private static readonly Color Snout = new(0.66f, 0.90f, 0.40f);
    private static readonly Color Steel = new(0.62f, 0.66f, 0.72f);

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        if (PictureFrame(path) is not null)
        {
            info = new SpriteInfo(PictureWidth, PictureHeight, PicturePixelsPerUnit);
            return true;
        }

        // The pig's size is also handed out for unknown paths, together with false.
        info = new SpriteInfo(PigSize, PigSize, PigPixelsPerUnit);
        return path is Family + "Pig" or Family + "HelmetPig";
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (PictureFrame(path) is { } frame)
        {
            Slingshot(canvas, frame);
        }
        else if (path is Family + "Pig" or Family + "HelmetPig")
        {
            // The path is already known to be one of the two pigs, so its ending is enough to tell
            // them apart.
            Pig(canvas, helmet: path.EndsWith("HelmetPig", StringComparison.Ordinal));
        }
        else
        {
            throw new ArgumentException($"\"{path}\" is not a title sprite.", nameof(path));
        }
    }

    /// <summary>
    /// The length test allows exactly one character after the prefix, so "Picture/12" is refused.
    /// Subtracting '0' turns '3' into 3, and any character outside '0' to '3' falls out of the
    /// range and gives null.
    /// </summary>
    private static int? PictureFrame(string path) =>
        path.Length == PicturePrefix.Length + 1 && path.StartsWith(PicturePrefix, StringComparison.Ordinal) && path[^1] - '0' is >= 0 and < PictureFrames
            ? path[^1] - '0'
            : null;

    /// <summary>The slingshot on the ground line at the bottom, its bird pulled back by <paramref name="frame"/> steps.</summary>
    private static void Slingshot(PixelCanvas canvas, int frame)
    {
        // These two points sit at the tips of the arms in the trunk polygons below; if an arm
        // moves, its band's end must move too.
        var left = new Vector2(86, 98);
        var right = new Vector2(176, 94);
        // Frame 0 puts the pouch at (132, 122), and each step moves it 10 left and 6 down, so
        // frame 3 has it at (102, 140). Bird, cradle and both bands are placed from this point and
        // move together.
        var pouch = new Vector2(132, 122) + (frame * new Vector2(-10f, 6f));

        // The back band, behind the bird and the front arm.
        Band(canvas, right, pouch + new Vector2(20, 20));

        // Joining post and arms into one shape lets the outline run around the whole fork, without
        // lines where the parts meet.
        var trunk = Shape.Union(
            Shape.RoundedRect(new Vector2(116, 196), new Vector2(146, 318), 8f),
            Shape.Polygon(new Vector2(118, 208), new Vector2(76, 104), new Vector2(96, 94), new Vector2(140, 198)),
            Shape.Polygon(new Vector2(122, 198), new Vector2(166, 92), new Vector2(186, 100), new Vector2(144, 208)));
        canvas.Fill(trunk, Brush.Linear(new Vector2(76, 0), new Vector2(186, 0), Ink.Tint(Wood, 0.15f), Ink.Tint(Wood, -0.2f)));
        foreach (var ring in new[] { 252f, 280f })
        {
            canvas.Stroke(Shape.Segment(new Vector2(117, ring), new Vector2(145, ring)), 3f, Ink.Tint(Wood, -0.45f), clip: trunk);
        }

        Ink.Shade(canvas, trunk, 0.6f);
        canvas.Stroke(trunk, 4f, Outline);

        // The bird is painted on a canvas of its own and then laid down 76 wide. The offset of 38
        // is half of that, which centres it across the pouch; 46 lifts its middle 8 above the
        // pouch.
        var bird = new PixelCanvas(128, 128);
        new BirdPainter().Paint(BirdPainter.Family + "Red", bird);
        CanvasBlit.Over(canvas, bird, pouch - new Vector2(38, 46), 76f);

        // Painted after the bird so that it covers the lower part, as if the bird sat in it.
        var cradle = Shape.Ellipse(pouch + new Vector2(0, 24), new Vector2(22, 8));
        canvas.Fill(cradle, Ink.Tint(BandColour, 0.15f));
        canvas.Stroke(cradle, 3f, Outline);

        // The front band crosses over the bird to the cradle.
        Band(canvas, left, pouch + new Vector2(-20, 22));
    }

    /// <summary>One rubber band from an arm's tip to the cradle, outlined.</summary>
    private static void Band(PixelCanvas canvas, Vector2 from, Vector2 to)
    {
        // The wide dark stroke must come first; the narrower one on top leaves a rim of 2 on both
        // sides.
        canvas.Stroke(Shape.Segment(from, to), 10f, Outline);
        canvas.Stroke(Shape.Segment(from, to), 6f, BandColour);
    }

    /// <summary>A round green pig facing left: ears, brows over small eyes, a big snout and a grin.</summary>
    private static void Pig(PixelCanvas canvas, bool helmet)
    {
        var center = new Vector2(64, 70);
        // Ears come before the body, whose circle then hides their inner halves.
        foreach (var ear in new[] { new Vector2(36, 30), new Vector2(88, 28) })
        {
            var shape = Shape.Ellipse(ear, new Vector2(13, 11));
            canvas.Fill(shape, Ink.Tint(PigSkin, -0.1f));
            canvas.Stroke(shape, 3f, Outline);
        }

        var body = Shape.Circle(center, 46);
        canvas.Fill(body, PigSkin);
        Ink.Shade(canvas, body);
        canvas.Stroke(body, 4f, Outline);

        foreach (var eye in new[] { new Vector2(42, 60), new Vector2(86, 58) })
        {
            var white = Shape.Circle(eye, 10);
            canvas.Fill(white, Color.White);
            canvas.Stroke(white, 2f, Outline);
            // The shift of 3 to the left makes the pig look that way.
            canvas.Fill(Shape.Circle(eye + new Vector2(-3, 1), 4.5f), Outline);
        }

        var snout = Shape.Ellipse(new Vector2(64, 82), new Vector2(20, 14));
        canvas.Fill(snout, Snout);
        canvas.Stroke(snout, 3f, Outline);
        canvas.Fill(Shape.Ellipse(new Vector2(57, 82), new Vector2(4, 6)), Ink.Tint(PigSkin, -0.5f));
        canvas.Fill(Shape.Ellipse(new Vector2(71, 82), new Vector2(4, 6)), Ink.Tint(PigSkin, -0.5f));
        canvas.Stroke(Shape.Polyline(new Vector2(46, 100), new Vector2(64, 108), new Vector2(82, 100)), 3.5f, Outline);

        if (helmet)
        {
            // Cutting the circle at y 46 leaves a cap with a flat lower edge. Its top is at 52 -
            // 44 = 8, where the gradient below starts.
            var dome = Shape.Intersect(Shape.Circle(new Vector2(64, 52), 44), Shape.RoundedRect(new Vector2(10, 0), new Vector2(118, 46), 0f));
            canvas.Fill(dome, Brush.Linear(new Vector2(0, 8), new Vector2(0, 46), Ink.Tint(Steel, 0.3f), Ink.Tint(Steel, -0.2f)));
            canvas.Stroke(dome, 3.5f, Outline);
            // Spans y 40 to 50 and so hides the flat edge of the dome at 46.
            var rim = Shape.RoundedRect(new Vector2(16, 40), new Vector2(112, 50), 5f);
            canvas.Fill(rim, Ink.Tint(Steel, -0.1f));
            canvas.Stroke(rim, 3f, Outline);
        }
        else
        {
            // The brows lie where the rim would be, so they are drawn without a helmet. Their
            // inner ends are 6 lower than the outer ones, which gives a frown.
            canvas.Stroke(Shape.Segment(new Vector2(30, 44), new Vector2(52, 50)), 5f, Outline);
            canvas.Stroke(Shape.Segment(new Vector2(76, 48), new Vector2(98, 42)), 5f, Outline);
        }
    }
}
