using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "KesmarSayDialogBox": the rival character's question box.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class KesmarSayDialogBoxEntity(UiComponent component) : DefaultComponentEntity(component);
