using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "SelectAreaBox": the area list.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class SelectAreaBoxEntity(UiComponent component) : DefaultComponentEntity(component);
