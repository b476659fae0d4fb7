using System.Numerics;

namespace Engine.Raylib.Hosting;

/// <summary>
/// Where the design-size picture sits in the window: scaled as large as it fits with its aspect kept, centred,
/// with bars on the two spare sides. The game's "screen" is the design canvas, so pointer positions are mapped into it.
/// </summary>
public readonly record struct Viewport
{
    /// <summary>The UI's design size in pixels; the picture keeps this aspect.</summary>
    public const int DesignWidth = 1072;

    public const int DesignHeight = 603;

    public Viewport(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = MathF.Min(WindowWidth / (float)DesignWidth, WindowHeight / (float)DesignHeight);
        CanvasWidth = Math.Max(1, (int)MathF.Round(DesignWidth * Scale));
        CanvasHeight = Math.Max(1, (int)MathF.Round(DesignHeight * Scale));
        Offset = new Vector2((WindowWidth - CanvasWidth) / 2, (WindowHeight - CanvasHeight) / 2);
    }

    public int WindowWidth { get; }

    public int WindowHeight { get; }

    /// <summary>Canvas pixels per design pixel.</summary>
    public float Scale { get; }

    /// <summary>The picture's size in window pixels (the frame's render texture is this big).</summary>
    public int CanvasWidth { get; }

    public int CanvasHeight { get; }

    /// <summary>The picture's top-left corner in the window.</summary>
    public Vector2 Offset { get; }

    /// <summary>Whether the picture covers the whole window, leaving no bars.</summary>
    public bool FillsWindow => CanvasWidth == WindowWidth && CanvasHeight == WindowHeight;

    /// <summary>A window point in design pixels; points on the bars fall outside 0..design size.</summary>
    public Vector2 WindowToDesign(Vector2 windowPoint) => (windowPoint - Offset) / Scale;
}
