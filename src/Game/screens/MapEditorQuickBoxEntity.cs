using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "MapEditorQuickBox": the map editor's quick bars.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class MapEditorQuickBoxEntity(UiComponent component) : DefaultComponentEntity(component);
