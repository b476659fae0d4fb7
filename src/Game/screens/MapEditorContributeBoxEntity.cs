using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "MapEditorContributeBox": how a map is shared or sent in, fixed content of its component.</summary>
public sealed class MapEditorContributeBoxEntity(UiComponent component) : DefaultComponentEntity(component);
