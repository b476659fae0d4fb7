using System.Numerics;

namespace Engine.Hosting;

/// <summary>Platform services with no machine behind them: a clipboard of its own, a remembered cursor and frame rate, for tests to read.</summary>
public sealed class HeadlessPlatformServices : IPlatformServices
{
    public string ClipboardText { get; set; } = string.Empty;

    /// <summary>Only remembered: the headless host steps its own fixed frame time.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The cursor sprite last set; null for the system cursor.</summary>
    public string? CursorSprite { get; private set; }

    public Vector2 CursorHotSpot { get; private set; }

    public void SetCursor(string? spritePath, Vector2 hotSpot)
    {
        CursorSprite = spritePath;
        CursorHotSpot = hotSpot;
    }
}
