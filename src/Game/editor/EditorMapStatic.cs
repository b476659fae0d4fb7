using Game.Context;
using Save.Data;

namespace MapEditor.Static;

/// <summary>The editor's state across scenes.</summary>
/// <remarks>todo: the editor's operations land with the editor.</remarks>
public static class EditorMapStatic
{
    /// <summary>The custom map being edited or test-played.</summary>
    public static MapData.MapItemData currentMap { get => GameContext.Current.EditorMap.currentMap; set => GameContext.Current.EditorMap.currentMap = value; }

    /// <summary>The value behind the facade, held by the game context.</summary>
    public sealed class State
    {
        public MapData.MapItemData currentMap = new();
    }
}
