using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "MapEditorMenuBox": the map editor's menu.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class MapEditorMenuBoxEntity(UiComponent component) : DefaultComponentEntity(component);
