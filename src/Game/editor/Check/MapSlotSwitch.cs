using Engine;
using FGUI;
using Game.Util;
using MapEditor.Static;

namespace MapEditor.Check;

/// <summary>
/// A program switch for checks and screenshots of the map editor, which nothing in the game opens: once the title
/// stands, the editor opens on the chosen map slot, as the map list would.
/// </summary>
public sealed class MapSlotSwitch : Component
{
    /// <summary>Frames the title stands before the editor opens, so its boxes have finished opening and close cleanly.</summary>
    public const int WaitFrames = 30;

    private int _slot;
    private int _frames;

    /// <summary>Opens the editor on <paramref name="slot"/> at the title scene's next entry; once.</summary>
    public static void OpenFromTitle(int slot) =>
        TitleSwitch.AtNextTitle(() => new GameObject(nameof(MapSlotSwitch)).AddComponent<MapSlotSwitch>()._slot = slot);

    /// <summary>Waits for the title box, which the scene's entry opens in its first frame, to stand; then opens the slot.</summary>
    protected override void Update()
    {
        if (FGUIConstant.TitleBox is { isOpen: true } && ++_frames == WaitFrames)
        {
            EditorMapStatic.LoadMap(_slot);
            Destroy(GameObject);
        }
    }
}
