/*
 * Composes a win picture from a glow, a fan of rays and a bird borrowed from BodyIconPainter.
 * TryParse is the one place that reads a path: TryDescribe uses it to accept or refuse, and Paint
 * to get the bird id and which of the two pictures is wanted. The bird goes on last, so it covers
 * the point where the rays meet.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The two pictures of a power-mode win, "Sprites/PowerVicory/&lt;bird id&gt;" and the same followed by "_": the
/// bird, large, before a burst of rays, gold in the first picture and sky blue in the second.
/// </summary>
internal sealed class PowerVictoryPainter : ISpritePainter
{
    public const string Family = "Sprites/PowerVicory/";
    private const int Width = 220;
    private const int Height = 260;
    private const float PixelsPerUnit = 100f;
    private const int Rays = 14;

    private readonly BodyIconPainter _bodies = new();

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Width, Height, PixelsPerUnit);
        return TryParse(path, out _, out _);
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (!TryParse(path, out var birdId, out var isSecond))
        {
            throw new ArgumentException($"\"{path}\" is not a power-win picture.", nameof(path));
        }

        var center = new Vector2(110, 130);
        var ray = isSecond ? new Color(0.55f, 0.85f, 1f) : new Color(1f, 0.85f, 0.35f);
        canvas.Fill(Shape.Circle(center, 108), Brush.Radial(center, 108, ray.WithAlpha(0.85f), ray.WithAlpha(0f)));
        for (var i = 0; i < Rays; i++)
        {
            // Rays stand 360 / 14 = 25.7 degrees apart. The second picture turns them by half a
            // step, about 12.9 degrees, so its rays fall in the gaps of the first.
            var angle = (i + (isSecond ? 0.5f : 0f)) * 2f * MathF.PI / Rays;
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var across = new Vector2(-along.Y, along.X);
            canvas.Fill(Shape.Polygon(center, center + (along * 120) + (across * 14), center + (along * 120) - (across * 14)), ray.WithAlpha(0.45f), softness: 2f);
        }

        // The offset puts the left edge at 110 - 90 = 20, so a bird 180 wide ends at 200 and is
        // centred across the canvas.
        CanvasBlit.Over(canvas, PaintedPicture.Of(_bodies, BodyIconPainter.BirdFamily + birdId.ToString(CultureInfo.InvariantCulture)), center - new Vector2(90, 96), 180f);
    }

    private static bool TryParse(string path, out int birdId, out bool isSecond)
    {
        birdId = 0;
        isSecond = path.EndsWith('_');
        if (!path.StartsWith(Family, StringComparison.Ordinal))
        {
            return false;
        }

        // The family ends in a slash, so a trailing underscore is never part of it and the length
        // cannot go negative. "12_" gives id 12 and the second picture. Signs, spaces, an empty id
        // and numbers too large for an int are refused.
        var digits = path.AsSpan(Family.Length, path.Length - Family.Length - (isSecond ? 1 : 0));
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out birdId);
    }
}
