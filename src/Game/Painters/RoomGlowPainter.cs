using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The light a room box opens in, "Sprites/Effect/RoomGlow": a soft warm glow, brightest at the middle and fading to
/// nothing at the edges, with a ring of light inside the rim. One world unit square; stretch it over the box.
/// </summary>
internal sealed class RoomGlowPainter : ISpritePainter
{
    public const string Path = "Sprites/Effect/RoomGlow";
    private const int Size = 256;
    private const float PixelsPerUnit = 256f;

    private static readonly Color Warm = new(1f, 0.93f, 0.7f);

    public IReadOnlyList<string> Prefixes { get; } = [Path];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return path == Path;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var center = new Vector2(Size * 0.5f);
        var whole = Shape.RoundedRect(new Vector2(8), new Vector2(Size - 8), 48f);
        canvas.Fill(whole, Brush.Radial(center, Size * 0.62f, Warm.WithAlpha(0.75f), Warm.WithAlpha(0f)), softness: 24f);
        canvas.Stroke(Shape.RoundedRect(new Vector2(20), new Vector2(Size - 20), 36f), 6f, Color.White.WithAlpha(0.55f), softness: 8f);
    }
}
