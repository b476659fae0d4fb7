using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The range rings shown around a flying bird: "Sprites/Range/Skill" (a pale dashed ring) and
/// "Sprites/Range/ActiveProp" (a warm ring with a faint fill). One world unit across, so a ring at scale 2r marks a
/// range of r exactly.
/// </summary>
internal sealed class RangeRingPainter : ISpritePainter
{
    public const string Family = "Sprites/Range/";
    private const int Size = 256;
    private const float PixelsPerUnit = 256f;
    private const int Dashes = 24;

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return path is Family + "Skill" or Family + "ActiveProp";
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var center = new Vector2(Size * 0.5f);
        var radius = (Size * 0.5f) - 6f;
        if (path.EndsWith("ActiveProp", StringComparison.Ordinal))
        {
            var warm = new Color(1f, 0.62f, 0.2f);
            canvas.Fill(Shape.Circle(center, radius), Brush.Radial(center, radius, warm.WithAlpha(0f), warm.WithAlpha(0.18f)));
            canvas.Stroke(Shape.Circle(center, radius), 5f, warm.WithAlpha(0.9f), softness: 1.5f);
            return;
        }

        for (var i = 0; i < Dashes; i++)
        {
            var from = i * 2f * MathF.PI / Dashes;
            var to = from + (MathF.PI / Dashes);
            var a = center + (new Vector2(MathF.Cos(from), MathF.Sin(from)) * radius);
            var b = center + (new Vector2(MathF.Cos(to), MathF.Sin(to)) * radius);
            canvas.Stroke(Shape.Segment(a, b), 4f, Color.White.WithAlpha(0.85f), softness: 1f);
        }
    }
}
