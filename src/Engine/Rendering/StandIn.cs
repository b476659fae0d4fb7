using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>The magenta and black checker shown for a sprite path that nothing serves, so the gap is plain on screen.</summary>
internal static class StandIn
{
    public const int Size = 32;
    private const int Cell = 8;

    public static SpriteInfo Info { get; } = new(Size, Size, Size);

    private static readonly Color Magenta = new(1f, 0f, 1f);

    public static void Paint(PixelCanvas canvas)
    {
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                canvas.SetPixel(x, y, ((x / Cell) + (y / Cell)) % 2 == 0 ? Magenta : Color.Black);
            }
        }
    }
}
