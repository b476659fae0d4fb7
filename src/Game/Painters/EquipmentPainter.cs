/*
 * Paints a pig's helmet or crown in one of three damage stages, both read from the path. TryParse
 * is the single check behind TryDescribe and Paint, and its piece name picks the drawing method.
 * Each drawing method lays down the metal and its shade, then the details, then the shared damage
 * marks, and strokes the dark outline last so that it stays unbroken over them.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// What pigs wear on their heads, "Sprites/Pig/Equipment/&lt;Piece&gt;/&lt;Stage&gt;": Helmet (a steel dome with a rim
/// and rivets) and Crown (gold with three jewels), at stage 0 (intact), 1 (dented, a jewel gone) and 2 (battered, bent).
/// 0.3 × 0.2 world units, worn just above the pig's eyes.
/// </summary>
internal sealed class EquipmentPainter : ISpritePainter
{
    /// <summary>
    /// BodyIconPainter builds paths from this plus the piece and "/0", so a change to the path
    /// layout must be made there too.
    /// </summary>
    public const string Family = "Sprites/Pig/Equipment/";
    private const int Width = 96;
    private const int Height = 64;
    private const float PixelsPerUnit = 320f;

    private static readonly Color Steel = new(0.62f, 0.66f, 0.72f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.22f);
    private static readonly Color Outline = new(0.16f, 0.14f, 0.12f);

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Width, Height, PixelsPerUnit);
        return TryParse(path, out _, out _);
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (!TryParse(path, out var piece, out var stage))
        {
            throw new ArgumentException($"\"{path}\" is not an equipment sprite.", nameof(path));
        }

        // TryParse lets only two names through, so the other branch is certain to be the crown.
        if (piece == "Helmet")
        {
            Helmet(canvas, stage);
        }
        else
        {
            Crown(canvas, stage);
        }
    }

    private static bool TryParse(string path, out string piece, out int stage)
    {
        piece = string.Empty;
        stage = 0;
        if (!path.StartsWith(Family, StringComparison.Ordinal))
        {
            return false;
        }

        var parts = path[Family.Length..].Split('/');
        if (parts.Length != 2 || parts[0] is not ("Helmet" or "Crown") || parts[1] is not ("0" or "1" or "2"))
        {
            return false;
        }

        piece = parts[0];
        // The check above leaves a single digit character, so subtracting '0' gives its number:
        // '2' becomes 2.
        stage = parts[1][0] - '0';
        return true;
    }

    private static void Helmet(PixelCanvas canvas, int stage)
    {
        // The rectangle ends at y 52, the ellipse's centre, so only the upper half remains; the
        // rim, from y 46 to 58, covers the flat cut.
        var dome = Shape.Intersect(Shape.Ellipse(new Vector2(48, 52), new Vector2(40, 44)), Shape.RoundedRect(new Vector2(0, 0), new Vector2(96, 52), 0f));
        canvas.Fill(dome, Steel);
        Ink.Shade(canvas, dome, 1.3f);
        var rim = Shape.RoundedRect(new Vector2(4, 46), new Vector2(92, 58), 5f);
        canvas.Fill(rim, Ink.Tint(Steel, -0.15f));
        foreach (var x in new[] { 16f, 48f, 80f })
        {
            canvas.Fill(Shape.Circle(new Vector2(x, 52), 2.5f), Ink.Tint(Steel, 0.4f));
        }

        Damage(canvas, dome, stage, Ink.Tint(Steel, -0.45f));
        canvas.Stroke(dome, 3f, Outline);
        canvas.Stroke(rim, 3f, Outline);
    }

    private static void Crown(PixelCanvas canvas, int stage)
    {
        // Lowers the right tip by this and the middle one by half as much again, while the left
        // stays put: at stage 2 the bend is 8, so the right tip drops from y 16 to 24 and the
        // middle from 8 to 20.
        var bend = stage * 4f;
        var crown = Shape.Polygon(
            new Vector2(10, 58), new Vector2(86, 58), new Vector2(88, 16 + bend), new Vector2(68, 34),
            new Vector2(48, 8 + (bend * 1.5f)), new Vector2(28, 34), new Vector2(8, 16));
        canvas.Fill(crown, Gold);
        Ink.Shade(canvas, crown, 1.2f);
        Color[] jewels = [new(0.85f, 0.15f, 0.2f), new(0.2f, 0.45f, 0.9f), new(0.25f, 0.75f, 0.35f)];
        for (var i = 0; i < jewels.Length; i++)
        {
            // The third jewel, at x 72, gives way to a dark gold socket of the same size from
            // stage 1 on.
            if (stage >= 1 && i == 2)
            {
                canvas.Fill(Shape.Circle(new Vector2(24 + (i * 24), 46), 5f), Ink.Tint(Gold, -0.5f));
                continue;
            }

            canvas.Fill(Shape.Circle(new Vector2(24 + (i * 24), 46), 5f), jewels[i]);
        }

        Damage(canvas, crown, stage, Ink.Tint(Gold, -0.5f));
        canvas.Stroke(crown, 3f, Outline);
    }

    /// <summary>Dents and scratches that grow with the stage.</summary>
    private static void Damage(PixelCanvas canvas, Shape piece, int stage, Color mark)
    {
        // The two tests are separate rather than exclusive, so stage 2 keeps the marks of stage 1
        // and adds its own.
        if (stage >= 1)
        {
            canvas.Fill(Shape.Ellipse(new Vector2(30, 28), new Vector2(8, 5), 20f), mark.WithAlpha(0.6f), softness: 2f, clip: piece);
            // Both pieces share these fixed points, so the clip is needed: (56, 14) lies inside
            // the helmet's dome but in the gap between two crown tips, where the stroke would
            // otherwise float in the air.
            canvas.Stroke(Shape.Polyline(new Vector2(56, 14), new Vector2(62, 24), new Vector2(58, 34)), 2f, mark, clip: piece);
        }

        if (stage >= 2)
        {
            canvas.Fill(Shape.Ellipse(new Vector2(66, 36), new Vector2(10, 6), -15f), mark.WithAlpha(0.7f), softness: 2f, clip: piece);
            canvas.Stroke(Shape.Polyline(new Vector2(18, 40), new Vector2(28, 30), new Vector2(40, 36), new Vector2(46, 22)), 2f, mark, clip: piece);
        }
    }
}
