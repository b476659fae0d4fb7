/*
 * Draws the 200 by 150 pixel picture for an area path, with y growing downwards. TryDescribe tells
 * whether a path names such a picture and how large it is; Paint then draws either the map of
 * Scroll or one of four landscapes. Both methods choose through LandOf, so they agree on which
 * paths exist. Nothing is kept between calls. Later fills cover earlier ones, so the order of the
 * drawing steps is part of the picture.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The areas' pictures, "Sprites/Area/&lt;id&gt;": a small landscape per area — 1 green meadow, 2 desert with a ruin,
/// 3 snowy peaks, 4 volcano; other ids take one of these by their number — and "Sprites/Area/Original/0", the one
/// picture of every player-made area: a map scroll with a pencil.
/// </summary>
internal sealed class AreaPainter : ISpritePainter
{
    public const string Family = "Sprites/Area/";
    public const string Original = Family + "Original/0";
    private const int Width = 200;
    private const int Height = 150;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Outline = new(0.23f, 0.13f, 0.07f);

    /// <summary>Sky top and bottom, far and near ground, per landscape.</summary>
    private static readonly (Color SkyTop, Color SkyLow, Color Far, Color Near)[] Lands =
    [
        (new(0.45f, 0.72f, 0.95f), new(0.8f, 0.92f, 1f), new(0.45f, 0.72f, 0.35f), new(0.38f, 0.66f, 0.24f)),
        (new(0.98f, 0.72f, 0.4f), new(1f, 0.9f, 0.66f), new(0.9f, 0.7f, 0.42f), new(0.96f, 0.8f, 0.5f)),
        (new(0.62f, 0.78f, 0.92f), new(0.9f, 0.95f, 1f), new(0.82f, 0.88f, 0.95f), new(0.97f, 0.98f, 1f)),
        (new(0.36f, 0.2f, 0.22f), new(0.8f, 0.4f, 0.25f), new(0.3f, 0.22f, 0.22f), new(0.2f, 0.16f, 0.16f)),
    ];

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        // The size is the same for all area pictures, so it is set before the path is checked;
        // only the return value says whether the path is valid.
        info = new SpriteInfo(Width, Height, PixelsPerUnit);
        // Original needs its own test because LandOf reads the rest of the path as a whole number,
        // which "Original/0" is not. LandOf wraps with (id + 3) % 4: ids 1 and 5 give 0, id 4
        // gives 3, and so does id 0. Negative or non-numeric ids give null.
        return path == Original || LandOf(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var frame = Shape.RoundedRect(new Vector2(3, 3), new Vector2(Width - 3, Height - 3), 16);
        if (path == Original)
        {
            Scroll(canvas, frame);
            return;
        }

        var land = LandOf(path) ?? throw new ArgumentException($"\"{path}\" is not an area picture.", nameof(path));
        // The index counts from 0, so the cases 1, 2 and 3 below are the desert, the peaks and the
        // volcano; the meadow has no case of its own.
        var (skyTop, skyLow, far, near) = Lands[land];
        canvas.Fill(frame, Brush.Linear(new Vector2(0, 0), new Vector2(0, 110), skyTop, skyLow));
        var farHills = land switch
        {
            2 => Shape.Union(Shape.Polygon(new Vector2(10, 110), new Vector2(60, 36), new Vector2(110, 110)), Shape.Polygon(new Vector2(80, 110), new Vector2(140, 26), new Vector2(200, 110))),
            3 => Shape.Polygon(new Vector2(40, 112), new Vector2(100, 30), new Vector2(160, 112)),
            _ => Shape.Union(Shape.Ellipse(new Vector2(50, 110), new Vector2(80, 40)), Shape.Ellipse(new Vector2(160, 112), new Vector2(70, 34))),
        };
        canvas.Fill(farHills, far, clip: frame);
        if (land == 2)
        {
            // The snow caps follow the slopes: 18 pixels below the left peak the mountain is about
            // 12 pixels wide to each side, like the cap. The clip trims what is left over, so a
            // moved peak needs its cap moved too.
            canvas.Fill(Shape.Polygon(new Vector2(48, 54), new Vector2(60, 36), new Vector2(72, 54)), Color.White, clip: farHills);
            canvas.Fill(Shape.Polygon(new Vector2(124, 48), new Vector2(140, 26), new Vector2(156, 48)), Color.White, clip: farHills);
        }
        else if (land == 3)
        {
            // The glow is not clipped to the cone, so it rises above the summit at y 30, while the
            // lava below stays within the slopes.
            canvas.Fill(Shape.Ellipse(new Vector2(100, 30), new Vector2(14, 10)), new Color(1f, 0.55f, 0.2f));
            canvas.Fill(Shape.Polygon(new Vector2(95, 40), new Vector2(105, 40), new Vector2(112, 112), new Vector2(88, 112)), new Color(1f, 0.4f, 0.15f, 0.85f), clip: farHills);
        }
        else if (land == 1)
        {
            var ruin = Shape.Union(Shape.RoundedRect(new Vector2(120, 70), new Vector2(150, 112), 2), Shape.RoundedRect(new Vector2(154, 84), new Vector2(170, 112), 2));
            canvas.Fill(ruin, new Color(0.8f, 0.6f, 0.38f));
            canvas.Stroke(ruin, 2f, Outline.WithAlpha(0.6f));
        }

        // The near ground comes after the ruin and the hills to cover their feet. At x 170 its
        // edge is at about y 107, so the ruin, which ends at y 112, seems to stand in the sand.
        canvas.Fill(Shape.Ellipse(new Vector2(100, 150), new Vector2(140, 50)), near, clip: frame);
        canvas.Fill(Shape.Circle(new Vector2(160, 30), 14), land == 3 ? new Color(1f, 0.7f, 0.4f, 0.6f) : new Color(1f, 0.95f, 0.6f), softness: 3f, clip: frame);
        // The border goes on last, over the edges of the fills clipped to the frame.
        canvas.Stroke(frame, 4f, Outline);
    }

    /// <summary>Which landscape an area id shows (0 to 3), or none for a path that is not an area's.</summary>
    private static int? LandOf(string path) =>
        path.StartsWith(Family, StringComparison.Ordinal) && int.TryParse(path.AsSpan(Family.Length), out var id) && id >= 0
            ? (id + Lands.Length - 1) % Lands.Length
            : null;

    private static void Scroll(PixelCanvas canvas, Shape frame)
    {
        canvas.Fill(frame, new Color(0.55f, 0.75f, 0.9f));
        var paper = new Color(0.98f, 0.92f, 0.76f);
        var sheet = Shape.RoundedRect(new Vector2(36, 26), new Vector2(164, 124), 6);
        canvas.Fill(sheet, paper);
        Ink.Shade(canvas, sheet, 0.5f);
        canvas.Stroke(Shape.Polyline(new Vector2(50, 100), new Vector2(80, 70), new Vector2(104, 86), new Vector2(140, 48)), 3.5f, new Color(0.85f, 0.3f, 0.25f));
        canvas.Fill(Shape.Circle(new Vector2(140, 48), 6), new Color(0.85f, 0.3f, 0.25f));
        canvas.Stroke(sheet, 3f, Outline);
        // The rolls are centred on the sheet's left and right edges and reach 6 pixels past its
        // top and bottom, so they must come after the sheet's outline to hide its upright sides.
        foreach (var x in new[] { 36f, 164f })
        {
            var roll = Shape.RoundedRect(new Vector2(x - 9, 20), new Vector2(x + 9, 130), 9);
            canvas.Fill(roll, Ink.Tint(paper, -0.1f));
            canvas.Stroke(roll, 3f, Outline);
        }

        canvas.Stroke(frame, 4f, Outline);
    }
}
