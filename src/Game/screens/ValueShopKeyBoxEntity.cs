using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "ValueShopKeyBox": the redeem key box.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class ValueShopKeyBoxEntity(UiComponent component) : DefaultComponentEntity(component);
