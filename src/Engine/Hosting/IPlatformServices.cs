using System.Numerics;

namespace Engine.Hosting;

/// <summary>
/// What the machine around the game offers beyond input and drawing: the clipboard, the cursor image, the frame rate
/// the loop aims at and quitting. The
/// desktop host puts its own in <see cref="EngineRuntime.Platform"/>; headless runs keep
/// <see cref="HeadlessPlatformServices"/>, which only remembers what was set.
/// </summary>
public interface IPlatformServices
{
    /// <summary>The system clipboard's text; empty when it holds none.</summary>
    string ClipboardText { get; set; }

    /// <summary>Frames per second the host's loop aims at (the settings offer 30 and 60); takes effect from the next frame.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>
    /// Shows the sprite at <paramref name="spritePath"/> (a resource path) as the cursor, with the pointer's tip at
    /// <paramref name="hotSpot"/> pixels from the image's top-left corner; null restores the system cursor.
    /// </summary>
    void SetCursor(string? spritePath, Vector2 hotSpot);

    /// <summary>Asks the host to end its loop after the current frame; the game then hears that it quits.</summary>
    void Quit();
}
