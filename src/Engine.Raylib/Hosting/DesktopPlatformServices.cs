using System.Numerics;
using Engine.Hosting;

namespace Engine.Raylib.Hosting;

/// <summary>The window's clipboard, the cursor image the host draws in place of the system arrow, and the host's frame rate
/// and quit request.</summary>
internal sealed class DesktopPlatformServices : IPlatformServices
{
    private readonly RaylibHost _host;

    public DesktopPlatformServices(RaylibHost host) => _host = host;

    public int TargetFrameRate
    {
        get => _host.TargetFrameRate;
        set => _host.TargetFrameRate = value;
    }

    public void Quit() => _host.RequestQuit();

    public string ClipboardText
    {
        get => Rl.GetClipboardText_() ?? string.Empty;
        set => Rl.SetClipboardText(value ?? string.Empty);
    }

    /// <summary>The cursor sprite's resource path; null while the system cursor shows.</summary>
    public string? CursorSprite { get; private set; }

    /// <summary>Pixels from the cursor image's top-left corner to the pointer's tip.</summary>
    public Vector2 CursorHotSpot { get; private set; }

    public void SetCursor(string? spritePath, Vector2 hotSpot)
    {
        CursorSprite = spritePath;
        CursorHotSpot = hotSpot;
        if (spritePath is null)
        {
            Rl.ShowCursor();
        }
        else
        {
            Rl.HideCursor();
        }
    }
}
