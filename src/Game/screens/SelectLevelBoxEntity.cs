using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "SelectLevelBox": the level list of an area.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class SelectLevelBoxEntity(UiComponent component) : DefaultComponentEntity(component);
