using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "GameShortcutKeyBox": the keyboard help of a battle, drawn by its layout; "back" closes it.</summary>
public sealed class GameShortcutKeyBoxEntity(UiComponent component) : DefaultComponentEntity(component);
