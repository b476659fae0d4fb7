using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "MapEditorTeachBox": the map editor's teaching pages.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class MapEditorTeachBoxEntity(UiComponent component) : DefaultComponentEntity(component);
