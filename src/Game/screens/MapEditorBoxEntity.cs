using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "MapEditorBox": the map editor's main screen.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class MapEditorBoxEntity(UiComponent component) : DefaultComponentEntity(component);
