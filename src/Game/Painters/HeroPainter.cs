/*
 * Turns a path such as Sprites/Hero/7 into a badge picture. LookOf reads the id from the path and
 * Look maps it to a bird name and a colour; TryDescribe uses that pair only to accept or refuse
 * the path, while Paint draws from it. The bird comes from a BirdPainter, rendered as a picture of
 * its own and laid over the badge, so a bird name in Look has to be one that painter can draw.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The heroes' pictures, "Sprites/Hero/&lt;id&gt;": a round badge in the hero's colour with a gold rim, the bird of
/// the hero's kind in front and a small gold crown over it; an id without a hero gets none.
/// </summary>
internal sealed class HeroPainter : ISpritePainter
{
    public const string Family = "Sprites/Hero/";
    private const int Size = 128;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Outline = new(0.23f, 0.13f, 0.07f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.22f);

    /// <summary>Hero id → the look of its kind's bird and its badge colour; none for an id without a hero.</summary>
    private static (string Bird, Color Badge)? Look(int id) => id switch
    {
        1 => ("Red", new Color(0.88f, 0.28f, 0.24f)),
        2 => ("Pink", new Color(0.95f, 0.55f, 0.71f)),
        3 => ("Yellow", new Color(0.95f, 0.76f, 0.19f)),
        4 => ("Blue", new Color(0.31f, 0.61f, 0.9f)),
        5 => ("White", new Color(0.8f, 0.78f, 0.72f)),
        6 => ("Black", new Color(0.23f, 0.23f, 0.27f)),
        7 => ("SuperRed", new Color(0.85f, 0.65f, 0.13f)),
        8 => ("Kesmar", new Color(0.45f, 0.28f, 0.63f)),
        9 => ("Ice", new Color(0.49f, 0.8f, 0.91f)),
        10 => ("Varo", new Color(0.54f, 0.32f, 0.19f)),
        11 => ("BigRed", new Color(0.61f, 0.16f, 0.13f)),
        12 => ("Melody", new Color(0.49f, 0.38f, 0.85f)),
        13 => ("Silver", new Color(0.62f, 0.64f, 0.69f)),
        14 => ("Willow", new Color(0.56f, 0.71f, 0.36f)),
        _ => null,
    };

    private readonly BirdPainter _birds = new();

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        // The size is filled in even for a refused path, since an out value must be set; only the
        // return value tells whether the id has a hero.
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return LookOf(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var (bird, colour) = LookOf(path) ?? throw new ArgumentException($"\"{path}\" is not a hero picture.", nameof(path));
        var center = new Vector2(64, 66);
        var badge = Shape.Circle(center, 58);
        canvas.Fill(badge, Brush.Radial(new Vector2(48, 48), 84, Ink.Tint(colour, 0.45f), colour));
        Ink.Shade(canvas, badge);
        // The bird goes on before the rim, so the rim's strokes cover any part of it that reaches
        // the edge, and the crown then covers both.
        CanvasBlit.Over(canvas, PaintedPicture.Of(_birds, BirdPainter.Family + bird), new Vector2(20, 30), 88f);
        canvas.Stroke(badge, 7f, Gold);
        // Follows the same edge as the gold but is narrower, so gold still shows beside the dark
        // line.
        canvas.Stroke(badge, 2.5f, Outline);
        var crown = Shape.Polygon(
            new Vector2(44, 30), new Vector2(46, 10), new Vector2(55, 21), new Vector2(64, 4),
            new Vector2(73, 21), new Vector2(82, 10), new Vector2(84, 30));
        canvas.Fill(crown, Gold);
        canvas.Stroke(crown, 2.5f, Outline);
        canvas.Fill(Shape.Circle(new Vector2(64, 22), 3.5f), new Color(0.85f, 0.2f, 0.25f));
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so an id of "-1" or " 7" gives null, as does an empty
    /// one, while "007" still reads as 7.
    /// </summary>
    private static (string Bird, Color Badge)? LookOf(string path) =>
        path.StartsWith(Family, StringComparison.Ordinal) &&
        int.TryParse(path.AsSpan(Family.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? Look(id)
            : null;
}
