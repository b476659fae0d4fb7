/*
 * Draws a score as a row of digits on a canvas whose width grows with the number of digits.
 * TryDescribe and Paint both go through TryParse, which splits a path into a bird id and the
 * score's text, so a path is described as paintable by the same test Paint applies. Paint then
 * takes each digit's outline from Digit, which scales the unit-cell strokes into a box of pixels.
 * Nothing is kept between calls, and Digit also serves SkillMarkPainter for its numbers.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The floating score pictures, "Sprites/Score/Bird&lt;id&gt;/&lt;score&gt;": the score's digits in thick rounded strokes,
/// in the colour of the bird that earned them with a dark rim and a light core; "Bird0" is the gold of any bird.
/// </summary>
internal sealed class ScoreNumberPainter : ISpritePainter
{
    /// <summary>
    /// Ends without a slash because the bird id follows at once, as in "Sprites/Score/Bird3/150".
    /// </summary>
    public const string Family = "Sprites/Score/Bird";
    private const int DigitWidth = 40;
    private const int Height = 80;
    private const int Margin = 12;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Outline = new(0.2f, 0.1f, 0.05f);
    private static readonly Color AnyBird = new(0.99f, 0.79f, 0.2f);

    /// <summary>The stroke of each digit in a unit cell, x to the right and y down; 0 and 8 are drawn as rings.</summary>
    private static readonly Vector2[][] Strokes =
    [
        [],
        [new(0.28f, 0.22f), new(0.58f, 0.02f), new(0.58f, 1f)],
        [new(0.08f, 0.26f), new(0.28f, 0.03f), new(0.72f, 0.03f), new(0.92f, 0.26f), new(0.86f, 0.48f), new(0.08f, 0.98f), new(0.94f, 0.98f)],
        [new(0.08f, 0.04f), new(0.9f, 0.04f), new(0.45f, 0.42f), new(0.85f, 0.56f), new(0.9f, 0.8f), new(0.6f, 0.99f), new(0.1f, 0.94f)],
        [new(0.72f, 1f), new(0.72f, 0.02f), new(0.06f, 0.68f), new(0.96f, 0.68f)],
        [new(0.9f, 0.03f), new(0.16f, 0.03f), new(0.1f, 0.46f), new(0.6f, 0.4f), new(0.92f, 0.62f), new(0.85f, 0.9f), new(0.5f, 0.99f), new(0.08f, 0.92f)],
        [new(0.84f, 0.05f), new(0.42f, 0.05f), new(0.12f, 0.48f), new(0.1f, 0.8f), new(0.4f, 0.99f), new(0.75f, 0.97f), new(0.92f, 0.75f), new(0.8f, 0.52f), new(0.45f, 0.5f), new(0.12f, 0.66f)],
        [new(0.06f, 0.03f), new(0.94f, 0.03f), new(0.36f, 1f)],
        [],
        [new(0.16f, 0.95f), new(0.58f, 0.95f), new(0.88f, 0.52f), new(0.9f, 0.2f), new(0.6f, 0.01f), new(0.25f, 0.03f), new(0.08f, 0.25f), new(0.2f, 0.48f), new(0.55f, 0.5f), new(0.88f, 0.34f)],
    ];

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        var ok = TryParse(path, out _, out var digits);
        // Three digits give 24 + 3 * 40 = 144 pixels. A path with no digits still gets the width
        // of one, though the result is then false.
        info = new SpriteInfo((Margin * 2) + (DigitWidth * Math.Max(1, digits.Length)), Height, PixelsPerUnit);
        return ok;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (!TryParse(path, out var birdId, out var digits))
        {
            throw new ArgumentException($"\"{path}\" is not a score picture.", nameof(path));
        }

        var colour = birdId == 0 ? AnyBird : BodyIconPainter.BirdLookOf(birdId).Body;
        // The widths run from wide to narrow, and each pass covers the whole number before the
        // next begins. Painting digit by digit instead would let the dark rim of one digit cover
        // the colour of the digit before it, as their boxes lie only 12 pixels apart.
        foreach (var (width, paint) in new[] { (17f, Outline), (11f, colour), (4f, Ink.Tint(colour, 0.55f)) })
        {
            for (var i = 0; i < digits.Length; i++)
            {
                // A digit's box is 28 by 56 pixels, inset by 6 on each side of its cell; the
                // second digit starts at x = 12 + 40 + 6 = 58.
                canvas.Stroke(Digit(digits[i] - '0', new Vector2(Margin + (i * DigitWidth) + 6, 12), new Vector2(DigitWidth - 12, Height - 24)), width, paint, softness: 0.8f);
            }
        }
    }

    /// <summary>The stroke shape of one digit in the box from <paramref name="at"/> of <paramref name="size"/> (y down).</summary>
    internal static Shape Digit(int digit, Vector2 at, Vector2 size) => digit switch
    {
        0 => Shape.Ellipse(at + (size * 0.5f), size * new Vector2(0.45f, 0.5f)),
        8 => Shape.Union(
            Shape.Ellipse(at + (size * new Vector2(0.5f, 0.26f)), size * new Vector2(0.36f, 0.25f)),
            Shape.Ellipse(at + (size * new Vector2(0.5f, 0.74f)), size * new Vector2(0.44f, 0.26f))),
        _ => Shape.Polyline([.. Strokes[digit].Select(point => at + (point * size))]),
    };

    private static bool TryParse(string path, out int birdId, out string digits)
    {
        birdId = 0;
        digits = string.Empty;
        if (!path.StartsWith(Family, StringComparison.Ordinal))
        {
            return false;
        }

        var slash = path.IndexOf('/', Family.Length);
        if (slash < 0 || !int.TryParse(path.AsSpan(Family.Length, slash - Family.Length), NumberStyles.None, CultureInfo.InvariantCulture, out birdId))
        {
            return false;
        }

        // The score stays text, so it cannot overflow and leading zeros are drawn. The ASCII check
        // matters because Paint subtracts '0' from each character to index Strokes.
        digits = path[(slash + 1)..];
        return digits.Length > 0 && digits.All(char.IsAsciiDigit);
    }
}
