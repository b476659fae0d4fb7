using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "PropSkillBox": the active prop's skill box.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class PropSkillBoxEntity(UiComponent component) : DefaultComponentEntity(component);
