using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "TowerHeadBox": the header of a tower run.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class TowerHeadBoxEntity(UiComponent component) : DefaultComponentEntity(component);
