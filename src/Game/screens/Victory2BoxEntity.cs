using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "Victory2Box": the power-win screen.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class Victory2BoxEntity(UiComponent component) : DefaultComponentEntity(component);
