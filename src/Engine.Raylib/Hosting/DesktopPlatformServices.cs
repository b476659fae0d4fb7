using System.Numerics;
using Engine.Hosting;

namespace Engine.Raylib.Hosting;

/// <summary>The window's clipboard, and the cursor image the host draws in place of the system arrow.</summary>
internal sealed class DesktopPlatformServices : IPlatformServices
{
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
