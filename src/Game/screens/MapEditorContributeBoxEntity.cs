using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "MapEditorContributeBox": the map editor's contribution notes.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class MapEditorContributeBoxEntity(UiComponent component) : DefaultComponentEntity(component);
