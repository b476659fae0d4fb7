using System.Numerics;

namespace Game.Desktop.Benchmark;

/// <summary>
/// What both sides of the drawing benchmark draw each frame: the same sprite a thousand times on a grid, turned by
/// its place, and two hundred lines of mixed Chinese and Latin text. Positions in design pixels (the window's size).
/// </summary>
public static class DrawWorkload
{
    public const int SpriteCount = 1000;

    public const int TextLineCount = 200;

    /// <summary>The sprite drawn, a painted block.</summary>
    public const string SpritePath = "Sprites/Building/Wooden/Square";

    /// <summary>Sprite edge in design pixels.</summary>
    public const float SpriteSize = 20;

    /// <summary>Text size in design pixels (one raster size on both sides, so both rasterise alike).</summary>
    public const int TextSize = 16;

    /// <summary>Frames not timed while textures, atlases and shaders settle.</summary>
    public const int WarmUpFrames = 60;

    /// <summary>Frames timed on each side.</summary>
    public const int TimedFrames = 600;

    private const int Columns = 40;

    /// <summary>The centre of sprite <paramref name="index"/> and its turn in degrees.</summary>
    public static (Vector2 Center, float Rotation) Sprite(int index) =>
        (new Vector2(20 + ((index % Columns) * 26f), 20 + ((index / Columns) * 23f)), (index * 37) % 360);

    /// <summary>Every line with its top-left corner.</summary>
    public static (string Text, Vector2 Position)[] TextLines() => Enumerable.Range(0, TextLineCount).Select(TextLine).ToArray();

    /// <summary>Line <paramref name="index"/> and its top-left corner (four columns of fifty lines).</summary>
    private static (string Text, Vector2 Position) TextLine(int index) =>
        ($"第{index + 1}行 得分 {(index * 1379) % 100000} 弹弓小鸟 Score", new Vector2(10 + ((index / 50) * 265f), 8 + ((index % 50) * 11.8f)));
}
