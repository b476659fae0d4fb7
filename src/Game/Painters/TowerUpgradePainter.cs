/*
 * Paints a 96 by 96 shop tile with a white symbol picked by the numeric id at the end of the path.
 * Id checks the path for both TryDescribe and Paint, and Symbol turns the id into one shape. Since
 * the symbol is a single shape, Paint can rim and fill it the same way whatever the id.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The point shop's tower upgrades, "Sprites/ValueShop/Tower/&lt;id&gt;": a rounded purple tile with a white symbol of
/// what the upgrade gives: 1 three stones (extra shots), 2 a gift box (props), 3 a star (run score), 4 a magic wand
/// (magic); other ids an upward arrow.
/// </summary>
internal sealed class TowerUpgradePainter : ISpritePainter
{
    public const string Family = "Sprites/ValueShop/Tower/";
    private const int Size = 96;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Outline = new(0.23f, 0.13f, 0.07f);
    private static readonly Color Tile = new(0.56f, 0.42f, 0.82f);

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        // The size is set for unknown paths too; the result tells whether it counts.
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return Id(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var id = Id(path) ?? throw new ArgumentException($"\"{path}\" is not a tower upgrade picture.", nameof(path));
        var tile = Shape.RoundedRect(new Vector2(8, 8), new Vector2(88, 88), 16);
        canvas.Fill(tile, Tile);
        Ink.Shade(canvas, tile);
        canvas.Stroke(tile, 4f, Outline);
        var symbol = Symbol(id);
        // The rim is stroked before the white fill, which then covers the part of the stroke that
        // falls inside the symbol.
        canvas.Stroke(symbol, 6f, Outline.WithAlpha(0.8f));
        canvas.Fill(symbol, Color.White);
    }

    private static Shape Symbol(int id)
    {
        var centre = new Vector2(48, 48);
        // Parts are joined so that overlaps show no inner rim. In the gift box, the slot cut from
        // x 45 to 51 stays free of white and reads as a ribbon. The arrow points along (0, -1),
        // which is up because y grows downward.
        return id switch
        {
            1 => Shape.Union(Shape.Circle(new Vector2(30, 58), 11), Shape.Circle(new Vector2(66, 58), 11), Shape.Circle(new Vector2(48, 34), 11)),
            2 => Shape.Union(
                Shape.Subtract(Shape.RoundedRect(new Vector2(24, 40), new Vector2(72, 74), 4), Shape.RoundedRect(new Vector2(45, 40), new Vector2(51, 74), 0)),
                Shape.RoundedRect(new Vector2(20, 30), new Vector2(76, 40), 3),
                Shape.Circle(new Vector2(40, 24), 7),
                Shape.Circle(new Vector2(56, 24), 7)),
            3 => Glyphs.Star(centre, 30),
            4 => Shape.Union(
                Shape.Polygon(new Vector2(20, 70), new Vector2(26, 76), new Vector2(58, 44), new Vector2(52, 38)),
                Glyphs.Star(new Vector2(62, 32), 20, 0.4f)),
            _ => Shape.Union(Glyphs.ArrowHead(new Vector2(48, 18), new Vector2(0, -1), 26, 24), Shape.RoundedRect(new Vector2(40, 42), new Vector2(56, 76), 3)),
        };
    }

    /// <summary>
    /// There is no upper limit: 5 or 900 is accepted and gets the arrow. Zero, signs, spaces, an
    /// empty ending and numbers too large for an int give null.
    /// </summary>
    private static int? Id(string path) =>
        path.StartsWith(Family, StringComparison.Ordinal) &&
        int.TryParse(path.AsSpan(Family.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id >= 1
            ? id
            : null;
}
