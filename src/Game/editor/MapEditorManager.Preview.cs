using Game.Util;
using MapEditor.Static;

namespace MapEditor.Manager;

/// <summary>The way into the preview show of the map being edited.</summary>
public sealed partial class MapEditorManager
{
    /// <summary>The scene of the preview show, which comes back to the editor when it ends.</summary>
    public const string ShowScene = "Show";

    /// <summary>A map needs more buildings and pigs together than this to be shown.</summary>
    public const int MostUnshownBodies = 4;

    /// <summary>Stores the map, then opens its preview show when it holds enough buildings and pigs to show.</summary>
    /// <returns>Whether the show opens; the map is stored either way, as far as the store takes it.</returns>
    public bool StartTestShow()
    {
        MapToSaveData();
        if (EditorMapStatic.currentMap.map is not { } map || map.GetBuildingNumber() + map.GetPigNumber() <= MostUnshownBodies)
        {
            return false;
        }

        GameUtils.LoadScene(ShowScene);
        return true;
    }
}
