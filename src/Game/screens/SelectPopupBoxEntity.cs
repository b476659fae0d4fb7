using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "SelectPopupBox": a yes/no pop-up.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class SelectPopupBoxEntity(UiComponent component) : DefaultComponentEntity(component);
