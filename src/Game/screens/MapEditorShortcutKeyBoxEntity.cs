using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "MapEditorShortcutKeyBox": the keyboard help of the map editor.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class MapEditorShortcutKeyBoxEntity(UiComponent component) : DefaultComponentEntity(component);
