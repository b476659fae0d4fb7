using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The magic's icons, "Sprites/Magic/Rank&lt;r&gt;/&lt;id&gt;": a cut gem in the colour of its rank word (1 silver, 2
/// bronze, 3 red, 4 gold, 5 violet) with a lit upper facet and a white symbol: a common kind's own
/// (<see cref="MagicSymbols"/>), else by its id's class a wing (bird magic), a plus (prop magic) or a star.
/// </summary>
internal sealed class MagicIconPainter : ISpritePainter
{
    public const string Family = "Sprites/Magic/Rank";
    private const int Size = 96;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Outline = new(0.23f, 0.13f, 0.07f);

    private static readonly Color[] RankColours =
        [new(0.6f, 0.63f, 0.7f), new(0.72f, 0.5f, 0.2f), new(0.95f, 0.3f, 0.16f), new(0.98f, 0.78f, 0.16f), new(0.78f, 0.36f, 0.92f)];

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return TryParse(path, out _, out _);
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (!TryParse(path, out var rank, out var id))
        {
            throw new ArgumentException($"\"{path}\" is not a magic icon.", nameof(path));
        }

        var colour = RankColours[(rank - 1) % RankColours.Length];
        var gem = Shape.Polygon(new(30, 8), new(66, 8), new(88, 32), new(88, 64), new(66, 88), new(30, 88), new(8, 64), new(8, 32));
        canvas.Fill(gem, colour);
        Ink.Shade(canvas, gem);
        canvas.Fill(Shape.Polygon(new Vector2(30, 8), new Vector2(66, 8), new Vector2(80, 24), new Vector2(16, 24)), Ink.Tint(colour, 0.35f));
        canvas.Stroke(gem, 4f, Outline);
        var symbol = MagicSymbols.TryFind(rank, id, out var own) ? own : ByClass(id);
        canvas.Stroke(symbol, 6f, Outline.WithAlpha(0.8f));
        canvas.Fill(symbol, Color.White);
    }

    /// <summary>The symbol of a kind without its own: by the digits of its id, as the run files it.</summary>
    private static Shape ByClass(int id) => id.ToString(CultureInfo.InvariantCulture).Length switch
    {
        4 => Shape.Union(Shape.Ellipse(new Vector2(52, 46), new Vector2(30, 12), -30f), Shape.Ellipse(new Vector2(44, 60), new Vector2(22, 9), -30f), Shape.Circle(new Vector2(30, 64), 9)),
        3 => Shape.Union(Shape.RoundedRect(new Vector2(42, 22), new Vector2(54, 74), 3), Shape.RoundedRect(new Vector2(22, 42), new Vector2(74, 54), 3)),
        _ => Glyphs.Star(new Vector2(48, 50), 30f),
    };

    private static bool TryParse(string path, out int rank, out int id)
    {
        rank = 0;
        id = 0;
        if (!path.StartsWith(Family, StringComparison.Ordinal))
        {
            return false;
        }

        var parts = path[Family.Length..].Split('/');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out rank) && rank >= 1
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out id);
    }
}
