using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "MapEditorShortcutKeyBox": the editor's desktop keys, fixed content of its component.</summary>
public sealed class MapEditorShortcutKeyBoxEntity(UiComponent component) : DefaultComponentEntity(component);
