using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "SelectModeBox": the choice between the area and the tower mode.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class SelectModeBoxEntity(UiComponent component) : DefaultComponentEntity(component);
