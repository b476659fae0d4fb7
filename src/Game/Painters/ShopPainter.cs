/*
 * Paints a pack picture in one of three sizes on a canvas of fixed size. Parse turns the path into
 * a kind and a size; TryDescribe only asks whether that worked, while Paint throws if it did not.
 * Paint lays out both kinds in full-size coordinates, shrinks them through At, and hands most
 * parts to PaintPart, back to front.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The shop's packs, "Sprites/Tower/Shop/BirdPack&lt;1-3&gt;" and "PropPack&lt;1-3&gt;": a tied sack with a bird
/// peeking out, and a gift box with a ribbon, each the bigger the larger the pack (1 small to 3 big), the box's
/// colour by its props' rank.
/// </summary>
internal sealed class ShopPainter : ISpritePainter
{
    public const string Family = "Sprites/Tower/Shop/";
    public const int Sizes = 3;
    private const int Size = 96;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Outline = new(0.23f, 0.13f, 0.07f);
    private static readonly Color Sack = new(0.78f, 0.62f, 0.4f);
    private static readonly Color Bird = new(0.86f, 0.2f, 0.16f);
    /// <summary>
    /// Indexed by pack size less one, so it needs an entry for each size up to Sizes.
    /// </summary>
    private static readonly IReadOnlyList<Color> BoxColours = [new(0.42f, 0.72f, 0.32f), new(0.33f, 0.56f, 0.9f), new(0.66f, 0.42f, 0.86f)];

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return Parse(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var (isBird, size) = Parse(path) ?? throw new ArgumentException($"\"{path}\" is not a shop picture.", nameof(path));

        // Pictures of one kind share the bottom centre and grow from it.
        var scale = 0.6f + (0.2f * (size - 1));
        // Scales a full-size point toward (48, 92), with scale 0.6, 0.8 or 1 for sizes 1 to 3. At
        // size 1, y = 32 becomes 92 - 60 * 0.6 = 56. It maps positions only, not radii or other
        // lengths.
        Vector2 At(float x, float y) => new(48 + ((x - 48) * scale), 92 - ((92 - y) * scale));
        if (isBird)
        {
            // The bird comes first so that the sack, painted later, hides its lower part.
            PaintPart(canvas, Shape.Circle(At(48, 30), 16), Bird);
            canvas.Fill(Shape.Circle(At(54, 26), 4 * scale), Color.White);
            canvas.Fill(Shape.Circle(At(55, 26), 2 * scale), Outline);
            PaintPart(canvas, Shape.Polygon(At(60, 31), At(72, 34), At(60, 38)), new Color(0.98f, 0.75f, 0.2f));
            PaintPart(canvas, Shape.Union(Shape.Ellipse(At(48, 66), new Vector2(34, 26) * scale), Shape.Polygon(At(34, 44), At(62, 44), At(56, 52), At(40, 52))), Sack);
            PaintPart(canvas, Shape.RoundedRect(At(36, 42), At(60, 48), 3 * scale), new Color(0.55f, 0.36f, 0.2f));
            return;
        }

        var colour = BoxColours[size - 1];
        PaintPart(canvas, Shape.RoundedRect(At(18, 44), At(78, 90), 5 * scale), colour);
        PaintPart(canvas, Shape.RoundedRect(At(12, 32), At(84, 46), 4 * scale), Ink.Tint(colour, 0.2f));
        // The ribbon goes on last because it crosses both the box and the lid.
        PaintPart(canvas, Shape.Union(Shape.RoundedRect(At(44, 32), At(52, 90), 0), Shape.Circle(At(38, 24), 8 * scale), Shape.Circle(At(58, 24), 8 * scale)), new Color(0.98f, 0.8f, 0.24f));
    }

    /// <summary>
    /// The outline follows the shading so that it stays crisp, and it is 3 pixels wide at every
    /// pack size.
    /// </summary>
    private static void PaintPart(PixelCanvas canvas, Shape part, Color colour)
    {
        canvas.Fill(part, colour);
        Ink.Shade(canvas, part);
        canvas.Stroke(part, 3f, Outline);
    }

    /// <summary>
    /// Gives null for another family, another pack name, or a number that is missing, signed or
    /// outside 1 to 3.
    /// </summary>
    private static (bool IsBird, int Size)? Parse(string path)
    {
        if (!path.StartsWith(Family, StringComparison.Ordinal))
        {
            return null;
        }

        var name = path.AsSpan(Family.Length);
        var isBird = name.StartsWith("BirdPack", StringComparison.Ordinal);
        if (!isBird && !name.StartsWith("PropPack", StringComparison.Ordinal))
        {
            return null;
        }

        // Both names are eight letters long, so one slice serves either: "PropPack2" gives (false,
        // 2).
        return int.TryParse(name["BirdPack".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var size) && size is >= 1 and <= Sizes
            ? (isBird, size)
            : null;
    }
}
