using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "TowerInfoBox": a tower's details before a run.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class TowerInfoBoxEntity(UiComponent component) : DefaultComponentEntity(component);
