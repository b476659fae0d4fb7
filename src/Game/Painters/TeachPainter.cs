/*
 * Composes small 320 by 180 scenes from pictures that other painters make. Both entry points parse
 * the page number out of the path: describing reports whether there is one, and painting throws if
 * there is none. Painting then lays down sky and meadow, draws the scene chosen by number, and
 * finishes with the border. Scene pictures go through one helper, which has the given painter
 * produce a sprite by path and scales it onto the canvas.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The teaching pages' pictures, "Sprites/Teach/&lt;id&gt;", little scenes made of the game's own pictures on a
/// meadow: 1 a bird facing a pig on its fort, 2 a bird pulled back with the aim shown, 3 a bird using its skill,
/// 4 the rarity stars, 5 the four building materials, 6 a bird carrying a prop. Other ids show the first scene.
/// </summary>
internal sealed class TeachPainter : ISpritePainter
{
    public const string Family = "Sprites/Teach/";
    private const int Width = 320;
    private const int Height = 180;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Outline = new(0.23f, 0.13f, 0.07f);

    private readonly BodyIconPainter _bodies = new();
    private readonly BlockPainter _blocks = new();
    private readonly UiIconPainter _icons = new();

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        // The size is filled in even when the result is false, so callers must check the result
        // first.
        info = new SpriteInfo(Width, Height, PixelsPerUnit);
        return Page(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var page = Page(path) ?? throw new ArgumentException($"\"{path}\" is not a teaching picture.", nameof(path));
        var frame = Shape.RoundedRect(new Vector2(0, 0), new Vector2(Width, Height), 14);
        canvas.Fill(frame, Brush.Linear(new Vector2(0, 0), new Vector2(0, 130), new Color(0.5f, 0.76f, 0.96f), new Color(0.86f, 0.95f, 1f)));
        // The ellipse is centred below the canvas, so only its cap shows, rising to y = 200 - 62 =
        // 138 in the middle.
        canvas.Fill(Shape.Ellipse(new Vector2(160, 200), new Vector2(260, 62)), new Color(0.42f, 0.72f, 0.28f), clip: frame);
        switch (page)
        {
            case 2:
                Lay(canvas, _bodies, "Sprites/Bird/1", new Vector2(110, 86), 64);
                canvas.Stroke(Shape.Segment(new Vector2(142, 118), new Vector2(196, 96)), 4f, Outline.WithAlpha(0.8f));
                for (var i = 0; i < 6; i++)
                {
                    // The dots run leftwards along a parabola, and y grows downwards: from (160,
                    // 96) they climb to about y = 80 at i = 3, then sink to (50, 86) at i = 5.
                    canvas.Fill(Shape.Circle(new Vector2(160 - (i * 22), 96 - (i * 10) + (i * i * 1.6f)), 4), Color.White.WithAlpha(0.9f));
                }

                canvas.Fill(Glyphs.ArrowHead(new Vector2(224, 84), new Vector2(1, -0.4f), 22, 14), new Color(0.95f, 0.4f, 0.2f));
                break;
            case 3:
                Lay(canvas, _bodies, "Sprites/Bird/2", new Vector2(120, 50), 80);
                for (var i = 0; i < 8; i++)
                {
                    // Eight directions 45 degrees apart give rays around the canvas centre, each
                    // from 52 to 70 pixels out, leaving the middle free for the bird.
                    var along = new Vector2(MathF.Cos(i * MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f));
                    canvas.Stroke(Shape.Segment(new Vector2(160, 90) + (along * 52), new Vector2(160, 90) + (along * 70)), 5f, new Color(1f, 0.85f, 0.3f));
                }

                break;
            case 4:
                for (var rarity = 1; rarity <= 3; rarity++)
                {
                    // The sprite number is twice the rarity, so the rows show Stars/2, 4 and 6 at
                    // y = 24, 68 and 112.
                    Lay(canvas, _icons, "Sprites/UI/Stars/" + (rarity * 2).ToString(CultureInfo.InvariantCulture), new Vector2(28, (rarity * 44) - 20), 264);
                }

                break;
            case 5:
                var materials = new[] { "Wooden", "Stone", "Glass", "Metal" };
                for (var i = 0; i < materials.Length; i++)
                {
                    Lay(canvas, _blocks, "Sprites/Building/" + materials[i] + "/Square", new Vector2(22 + (i * 72), 62), 62);
                }

                break;
            case 6:
                Lay(canvas, _bodies, "Sprites/Bird/3", new Vector2(70, 70), 72);
                Lay(canvas, _icons, "Sprites/UI/Supply", new Vector2(180, 66), 72);
                canvas.Stroke(Shape.Segment(new Vector2(148, 106), new Vector2(172, 106)), 5f, Outline);
                break;
            // Page 1 and any number without its own case land here, matching the describing
            // method, which accepts every parsed number.
            default:
                Lay(canvas, _bodies, "Sprites/Bird/1", new Vector2(40, 92), 60);
                Lay(canvas, _blocks, "Sprites/Building/Wooden/Square", new Vector2(214, 104), 48);
                Lay(canvas, _blocks, "Sprites/Building/Stone/Square", new Vector2(262, 104), 48);
                Lay(canvas, _bodies, "Sprites/Pig/1", new Vector2(226, 46), 64);
                break;
        }

        // Stroked last because laid pictures are not clipped to the frame and could otherwise
        // cover the border.
        canvas.Stroke(frame, 4f, Outline);
    }

    /// <summary>
    /// Only plain digits parse: "Sprites/Teach/12" gives 12, while a sign, a space, an empty rest
    /// or a number too large for an int gives null.
    /// </summary>
    private static int? Page(string path) =>
        path.StartsWith(Family, StringComparison.Ordinal) &&
        int.TryParse(path.AsSpan(Family.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var page)
            ? page
            : null;

    /// <summary>Lays another painter's picture at <paramref name="at"/>, <paramref name="width"/> pixels wide.</summary>
    private static void Lay(PixelCanvas canvas, ISpritePainter painter, string path, Vector2 at, float width) =>
        CanvasBlit.Over(canvas, PaintedPicture.Of(painter, path), at, width);
}
