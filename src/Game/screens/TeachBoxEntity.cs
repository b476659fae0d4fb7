using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "TeachBox": a one-time teaching page.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class TeachBoxEntity(UiComponent component) : DefaultComponentEntity(component);
