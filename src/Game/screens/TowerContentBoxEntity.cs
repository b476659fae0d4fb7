using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "TowerContentBox": the inventory of a tower run.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class TowerContentBoxEntity(UiComponent component) : DefaultComponentEntity(component);
