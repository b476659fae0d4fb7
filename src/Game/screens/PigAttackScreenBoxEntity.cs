using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "PigAttackScreenBox": the view of the pigs' attack.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class PigAttackScreenBoxEntity(UiComponent component) : DefaultComponentEntity(component);
