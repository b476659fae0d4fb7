/*
 * Turns a sprite path into a picture using the path alone. TryDescribe decides which paths belong
 * here and reports the fixed 128 by 128 size; Paint repeats that test and throws if it fails. The
 * reserved placeholder path is drawn first and returns early, while any other name becomes a seed
 * that picks from the colour tables and the hair styles. Layers are laid from back to front, so
 * moving a fill changes what it hides.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// Level authors' portraits, "Sprites/Author/&lt;name&gt;": a round badge with a cheerful face whose skin, hair, hair
/// style and badge colour follow the name, the same every time; "Sprites/Author/NoHead" is the grey placeholder
/// with a question mark.
/// </summary>
internal sealed class PortraitPainter : ISpritePainter
{
    public const string Family = "Sprites/Author/";
    public const string NoHead = Family + "NoHead";
    private const int Size = 128;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Outline = new(0.23f, 0.13f, 0.07f);
    /// <summary>
    /// The lengths of the three colour tables feed the remainders in Paint, so adding or removing a
    /// colour changes the look of names already in use.
    /// </summary>
    private static readonly Color[] Skins = [new(1f, 0.86f, 0.72f), new(0.96f, 0.78f, 0.6f), new(0.86f, 0.64f, 0.46f), new(0.66f, 0.46f, 0.32f)];
    private static readonly Color[] Hairs = [new(0.2f, 0.14f, 0.1f), new(0.45f, 0.28f, 0.14f), new(0.9f, 0.7f, 0.3f), new(0.75f, 0.3f, 0.18f), new(0.3f, 0.3f, 0.36f)];
    private static readonly Color[] Badges = [new(0.55f, 0.8f, 0.95f), new(0.7f, 0.9f, 0.55f), new(1f, 0.8f, 0.5f), new(0.95f, 0.7f, 0.8f), new(0.8f, 0.72f, 0.95f)];

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        // The length test must come before IndexOf, which throws when its start lies past the end
        // of the string. "Sprites/Author/Ann" passes; the bare family and "Sprites/Author/a/b" do
        // not. The size is filled in either way.
        return path.StartsWith(Family, StringComparison.Ordinal) && path.Length > Family.Length && path.IndexOf('/', Family.Length) < 0;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (!TryDescribe(path, out _))
        {
            throw new ArgumentException($"\"{path}\" is not a portrait.", nameof(path));
        }

        var center = new Vector2(64, 64);
        var badge = Shape.Circle(center, 60);
        if (path == NoHead)
        {
            canvas.Fill(badge, new Color(0.8f, 0.78f, 0.75f));
            canvas.Fill(Shape.Union(Shape.Circle(new Vector2(64, 52), 24), Shape.Ellipse(new Vector2(64, 118), new Vector2(42, 34))), new Color(0.6f, 0.58f, 0.56f), clip: badge);
            canvas.Stroke(Shape.Polyline(Glyphs.Arc(new Vector2(64, 46), 9, 180, 400)), 5f, Color.White);
            canvas.Stroke(Shape.Segment(new Vector2(64, 56), new Vector2(64, 62)), 5f, Color.White);
            canvas.Fill(Shape.Circle(new Vector2(64, 70), 3f), Color.White);
            canvas.Stroke(badge, 4f, Outline);
            return;
        }

        // Each choice takes its own bits of the name's hash, so names that differ anywhere look different.
        var seed = (uint)StableSeed.Of(path);
        // The seed is unsigned, so no remainder is negative. Seed 0x01020304 gives skin 4 % 4 = 0,
        // hair 66051 % 5 = 1, badge 258 % 5 = 3 and style 1 % 3 = 1.
        var skin = Skins[seed % (uint)Skins.Length];
        var hair = Hairs[(seed >> 8) % (uint)Hairs.Length];
        canvas.Fill(badge, Badges[(seed >> 16) % (uint)Badges.Length]);
        canvas.Fill(Shape.Ellipse(new Vector2(64, 124), new Vector2(46, 30)), Ink.Tint(hair, 0.35f), clip: badge);
        var face = Shape.Circle(new Vector2(64, 62), 32);
        var style = (int)((seed >> 24) % 3);
        // Long hair goes down before the face, which then covers its middle and leaves it showing
        // at the sides and below.
        if (style == 2)
        {
            canvas.Fill(Shape.RoundedRect(new Vector2(30, 50), new Vector2(98, 100), 16), hair, clip: badge);
        }

        canvas.Fill(face, skin);
        Ink.Shade(canvas, face, 0.6f);
        // The circle of radius 34 behind two of the fringes is larger than the face's 32 and
        // centred 2 higher, so the hair stands 4 pixels above the head.
        var fringe = style switch
        {
            0 => Shape.Intersect(Shape.Circle(new Vector2(64, 60), 34), Shape.RoundedRect(new Vector2(20, 20), new Vector2(108, 52), 0)),
            1 => Shape.Union(Shape.Circle(new Vector2(50, 36), 16), Shape.Circle(new Vector2(70, 32), 17), Shape.Circle(new Vector2(86, 42), 13)),
            _ => Shape.Intersect(Shape.Circle(new Vector2(64, 60), 34), Shape.Polygon(new Vector2(20, 20), new Vector2(108, 20), new Vector2(108, 44), new Vector2(40, 56), new Vector2(20, 52))),
        };
        canvas.Fill(fringe, hair);
        canvas.Stroke(face, 3f, Outline);
        foreach (var x in new[] { 52f, 76f })
        {
            canvas.Fill(Shape.Ellipse(new Vector2(x, 66), new Vector2(4, 5.5f)), Outline);
            canvas.Fill(Shape.Circle(new Vector2(x + 1.2f, 64.5f), 1.4f), Color.White);
        }

        canvas.Fill(Shape.Circle(new Vector2(44, 76), 5), new Color(1f, 0.5f, 0.5f, 0.35f), softness: 2f);
        canvas.Fill(Shape.Circle(new Vector2(84, 76), 5), new Color(1f, 0.5f, 0.5f, 0.35f), softness: 2f);
        canvas.Stroke(Shape.Polyline(Glyphs.Arc(new Vector2(64, 74), 9, 25, 155)), 3f, Outline);
        canvas.Stroke(badge, 4f, Outline);
    }
}
