using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "SelectMapBox": the custom map list.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class SelectMapBoxEntity(UiComponent component) : DefaultComponentEntity(component);
