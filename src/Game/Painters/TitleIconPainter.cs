/*
 * Paints nine small 64 by 64 pictures, chosen by the number at the end of the sprite path.
 * TryDescribe and Paint both read that number through one parser, so a path that is described can
 * also be painted. Some icons are drawn here from shapes; the pig, bird, crate and glass are taken
 * from the body and block painters and laid onto the canvas, so they follow changes made there.
 * Coordinates are canvas pixels with y growing downward.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The little pictures of the title's statement button, "Sprites/TitleIcon/&lt;1-9&gt;", things the rival character
/// jokes about: 1 a diamond hoe, 2 a pig, 3 an obsidian block, 4 a red bird, 5 a gold star, 6 a wooden crate,
/// 7 a feather, 8 a glass block, 9 a crown.
/// </summary>
internal sealed class TitleIconPainter : ISpritePainter
{
    public const string Family = "Sprites/TitleIcon/";
    /// <summary>
    /// Upper bound in Number. Paint's default case takes whatever the numbered cases leave, which
    /// is 9 today; raising this to 10 without a new case would draw 10 as a crown.
    /// </summary>
    public const int Count = 9;
    private const int Size = 64;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Outline = new(0.23f, 0.13f, 0.07f);

    private readonly BodyIconPainter _bodies = new();
    private readonly BlockPainter _blocks = new();

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        // Filled in even when the answer is false, so the return value decides whether the path is
        // known.
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return Number(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        switch (Number(path) ?? throw new ArgumentException($"\"{path}\" is not a title icon.", nameof(path)))
        {
            case 1:
                DiamondHoe(canvas);
                break;
            case 2:
                CanvasBlit.Over(canvas, PaintedPicture.Of(_bodies, "Sprites/Pig/1"), new Vector2(0, 0), 64f);
                break;
            case 3:
                Obsidian(canvas);
                break;
            case 4:
                CanvasBlit.Over(canvas, PaintedPicture.Of(_bodies, "Sprites/Bird/1"), new Vector2(0, 0), 64f);
                break;
            case 5:
                var star = Glyphs.Star(new Vector2(32, 33), 28);
                canvas.Fill(star, new Color(0.99f, 0.79f, 0.2f));
                Ink.Shade(canvas, star);
                // The outline goes on last, so it covers the edge of the fill and is not shaded
                // itself.
                canvas.Stroke(star, 3.5f, Outline);
                break;
            case 6:
                // Starting at 6 and 52 wide, the block ends at 58, which leaves a margin of 6 on
                // both sides of the 64 canvas.
                CanvasBlit.Over(canvas, PaintedPicture.Of(_blocks, "Sprites/Building/Wooden/Square"), new Vector2(6, 6), 52f);
                break;
            case 7:
                Feather(canvas);
                break;
            case 8:
                CanvasBlit.Over(canvas, PaintedPicture.Of(_blocks, "Sprites/Building/Glass/Square"), new Vector2(6, 6), 52f);
                break;
            default:
                Crown(canvas);
                break;
        }
    }

    /// <summary>
    /// NumberStyles.None admits digits without sign or spaces, so "+3", "" and "12" give null, as
    /// does a number too large for an int; leading zeros pass, so "07" is 7.
    /// </summary>
    private static int? Number(string path) =>
        path.StartsWith(Family, StringComparison.Ordinal) &&
        int.TryParse(path.AsSpan(Family.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number is >= 1 and <= Count
            ? number
            : null;

    private static void DiamondHoe(PixelCanvas canvas)
    {
        // The same line is stroked twice, 9 wide and then 5, which leaves a dark rim of 2 along
        // both sides of the handle.
        canvas.Stroke(Shape.Segment(new Vector2(14, 56), new Vector2(44, 18)), 9f, Outline);
        canvas.Stroke(Shape.Segment(new Vector2(14, 56), new Vector2(44, 18)), 5f, new Color(0.62f, 0.4f, 0.2f));
        var blade = Shape.Polygon(new Vector2(30, 12), new Vector2(50, 8), new Vector2(58, 24), new Vector2(46, 20));
        canvas.Fill(blade, new Color(0.45f, 0.9f, 0.95f));
        Ink.Shade(canvas, blade);
        canvas.Stroke(blade, 3f, Outline);
    }

    private static void Obsidian(PixelCanvas canvas)
    {
        var block = Shape.RoundedRect(new Vector2(8, 8), new Vector2(56, 56), 4);
        canvas.Fill(block, Brush.Noise(new Color(0.16f, 0.1f, 0.24f), new Color(0.3f, 0.18f, 0.45f), 5f, 3));
        canvas.Fill(Shape.Polygon(new Vector2(16, 18), new Vector2(26, 14), new Vector2(22, 26)), new Color(0.6f, 0.45f, 0.85f));
        canvas.Fill(Shape.Polygon(new Vector2(38, 40), new Vector2(48, 36), new Vector2(46, 48)), new Color(0.6f, 0.45f, 0.85f));
        canvas.Stroke(block, 3f, Outline);
    }

    private static void Feather(PixelCanvas canvas)
    {
        // The tilt of 35 nearly follows the quill below, which runs 30 across and 46 up. Move the
        // two together, or the quill leaves the middle of the vane.
        var vane = Shape.Ellipse(new Vector2(34, 30), new Vector2(11, 24), 35);
        canvas.Fill(vane, new Color(0.92f, 0.3f, 0.25f));
        Ink.Shade(canvas, vane);
        canvas.Stroke(vane, 2.5f, Outline);
        canvas.Stroke(Shape.Segment(new Vector2(16, 58), new Vector2(46, 12)), 2.5f, Outline);
    }

    private static void Crown(PixelCanvas canvas)
    {
        var crown = Shape.Polygon(new Vector2(8, 50), new Vector2(8, 20), new Vector2(20, 34), new Vector2(32, 14), new Vector2(44, 34), new Vector2(56, 20), new Vector2(56, 50));
        canvas.Fill(crown, new Color(0.99f, 0.79f, 0.2f));
        Ink.Shade(canvas, crown);
        canvas.Stroke(crown, 3f, Outline);
        foreach (var (x, colour) in new[] { (18f, new Color(0.9f, 0.25f, 0.25f)), (32f, new Color(0.3f, 0.6f, 0.95f)), (46f, new Color(0.35f, 0.8f, 0.35f)) })
        {
            // The jewels span y 37.5 to 46.5, between the notches at 34 and the base at 50, so
            // they need no clip.
            canvas.Fill(Shape.Circle(new Vector2(x, 42), 4.5f), colour);
        }
    }
}
