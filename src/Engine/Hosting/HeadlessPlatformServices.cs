using System.Numerics;

namespace Engine.Hosting;

/// <summary>Platform services with no machine behind them: a clipboard of its own, a remembered cursor, frame rate and
/// quit request, for tests to read.</summary>
public sealed class HeadlessPlatformServices : IPlatformServices
{
    public string ClipboardText { get; set; } = string.Empty;

    /// <summary>Only remembered: the headless host steps its own fixed frame time.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The cursor sprite last set; null for the system cursor.</summary>
    public string? CursorSprite { get; private set; }

    public Vector2 CursorHotSpot { get; private set; }

    /// <summary>The game asked to quit; a headless host goes on running frames as its caller says.</summary>
    public bool QuitRequested { get; private set; }

    public void SetCursor(string? spritePath, Vector2 hotSpot)
    {
        CursorSprite = spritePath;
        CursorHotSpot = hotSpot;
    }

    public void Quit() => QuitRequested = true;
}
