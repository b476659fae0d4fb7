using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "GameShortcutKeyBox": the keyboard help of a battle.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class GameShortcutKeyBoxEntity(UiComponent component) : DefaultComponentEntity(component);
