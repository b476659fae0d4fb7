using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "KesmarSayCaptionBox": the rival character's caption.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class KesmarSayCaptionBoxEntity(UiComponent component) : DefaultComponentEntity(component);
