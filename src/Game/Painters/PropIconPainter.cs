/*
 * Builds a prop icon in layers: a badge, a white symbol and, for some active props, a tinted disc.
 * TryParse splits the path into kind, rank and id, and both TryDescribe and Paint depend on it.
 * Paint asks the symbol table of that kind first and falls back to Symbol, which derives a shape
 * from the id, so a prop without its own drawing still gets an icon.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The props' icons, "Sprites/Prop/Active/Rank&lt;r&gt;/&lt;id&gt;" and "Sprites/Prop/Passive/Rank&lt;r&gt;/&lt;id&gt;": a
/// badge in the rank's colour (1 green, 2 blue, 3 purple, 4 gold), round for active props and a shield for passive
/// ones, with a white symbol: the kind's own (<see cref="ActivePropSymbols"/>, <see cref="PassivePropSymbols"/>), else one chosen
/// by the id (bolt, bomb, whirl, heart, magnet, clock, flame, feather).
/// </summary>
internal sealed class PropIconPainter : ISpritePainter
{
    public const string Family = "Sprites/Prop/";
    private const int Size = 96;
    private const float PixelsPerUnit = 100f;
    private const int Symbols = 8;

    /// <summary>Where a symbol's own tint goes: the medals' centres.</summary>
    private static readonly Vector2 CentreMark = new(48, 56);

    private static readonly Color Outline = new(0.23f, 0.13f, 0.07f);

    /// <summary>The passive badge: square shoulders over a point at the bottom.</summary>
    internal static Shape Shield =>
        Shape.Polygon(new Vector2(10, 10), new Vector2(86, 10), new Vector2(86, 52), new Vector2(48, 90), new Vector2(10, 52));

    private static readonly Color[] RankColours =
        [new(0.45f, 0.76f, 0.32f), new(0.34f, 0.6f, 0.92f), new(0.66f, 0.42f, 0.86f), new(0.97f, 0.74f, 0.2f)];

    public IReadOnlyList<string> Prefixes { get; } = [Family + "Active/", Family + "Passive/"];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return TryParse(path, out _, out _, out _);
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (!TryParse(path, out var isActive, out var rank, out var id))
        {
            throw new ArgumentException($"\"{path}\" is not a prop icon.", nameof(path));
        }

        // Rank 1 maps to index 0. Ranks above 4 start the colours again, so rank 5 is green like
        // rank 1; the parser refuses ranks below 1, which keeps the index from going negative.
        var colour = RankColours[(rank - 1) % RankColours.Length];
        var badge = isActive ? Shape.Circle(new Vector2(48, 48), 42) : Shield;
        canvas.Fill(badge, colour);
        Ink.Shade(canvas, badge);
        canvas.Stroke(badge, 4f, Outline);
        // Only the active lookup can set a centre, so this stays null for passive props and the
        // disc is skipped.
        Color? centre = null;
        var found = isActive ? ActivePropSymbols.TryFind(rank, id, out var symbol, out centre) : PassivePropSymbols.TryFind(rank, id, out symbol);
        if (!found)
        {
            // The same id gets the same fallback each time: id 11 gives 11 % 8 = 3, the heart.
            symbol = Symbol(Math.Abs(id) % Symbols);
        }

        // The stroke goes under the white fill, which covers its inner part and leaves a dark rim
        // around the symbol at its full size.
        canvas.Stroke(symbol, 6f, Outline.WithAlpha(0.8f));
        canvas.Fill(symbol, Color.White);
        if (centre is { } tint)
        {
            canvas.Fill(Shape.Circle(CentreMark, 11), tint);
            canvas.Stroke(Shape.Circle(CentreMark, 11), 2f, Outline);
        }
    }

    /// <summary>
    /// Returns one of eight shapes in 96 by 96 canvas pixels. The whirl is three rings whose holes
    /// sit 3 pixels off centre: the largest, radius 26 with a hole of 22, is 7 pixels thick on one
    /// side and 1 on the other. The magnet's cut reaches y 72, past the arms' end at 70, so its
    /// mouth is open.
    /// </summary>
    private static Shape Symbol(int kind)
    {
        var c = new Vector2(48, 46);
        return kind switch
        {
            0 => Shape.Polygon(new Vector2(52, 18), new Vector2(30, 52), new Vector2(46, 52), new Vector2(40, 76), new Vector2(66, 40), new Vector2(50, 40), new Vector2(58, 18)),
            1 => Shape.Union(Shape.Circle(c + new Vector2(0, 6), 20), Shape.RoundedRect(new Vector2(42, 16), new Vector2(56, 30), 3)),
            2 => Shape.Union([.. Enumerable.Range(0, 3).Select(i => Shape.Subtract(Shape.Circle(c, 26 - (i * 8)), Shape.Circle(c + new Vector2(3, 0), 22 - (i * 8))))]),
            3 => Shape.Union(Shape.Circle(new Vector2(38, 38), 12), Shape.Circle(new Vector2(58, 38), 12), Shape.Polygon(new Vector2(27, 43), new Vector2(69, 43), new Vector2(48, 70))),
            4 => Shape.Subtract(Shape.Union(Shape.Circle(c, 24), Shape.RoundedRect(new Vector2(24, 46), new Vector2(72, 70), 2)), Shape.Union(Shape.Circle(c, 12), Shape.RoundedRect(new Vector2(36, 46), new Vector2(60, 72), 0))),
            5 => Shape.Union(Glyphs.Ring(c, 26, 19), Shape.RoundedRect(new Vector2(45, 28), new Vector2(51, 49), 2), Shape.RoundedRect(new Vector2(45, 43), new Vector2(64, 49), 2)),
            6 => Shape.Union(Shape.Ellipse(c + new Vector2(0, 8), new Vector2(18, 20)), Shape.Polygon(new Vector2(34, 44), new Vector2(48, 14), new Vector2(62, 44))),
            _ => Shape.Ellipse(c, new Vector2(12, 28), 35),
        };
    }

    private static bool TryParse(string path, out bool isActive, out int rank, out int id)
    {
        isActive = false;
        rank = 0;
        id = 0;
        if (!path.StartsWith(Family, StringComparison.Ordinal))
        {
            return false;
        }

        var parts = path[Family.Length..].Split('/');
        // The tests run left to right and guard each other: three parts before any indexing, and
        // the "Rank" prefix before its four letters are skipped. "Active/Rank2/11" gives rank 2
        // and id 11. A failed parse can leave a rank behind, so the outputs count only when the
        // result is true.
        if (parts.Length != 3 || parts[0] is not ("Active" or "Passive") || !parts[1].StartsWith("Rank", StringComparison.Ordinal) ||
            !int.TryParse(parts[1].AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out rank) || rank < 1 ||
            !int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out id))
        {
            return false;
        }

        isActive = parts[0] == "Active";
        return true;
    }
}
