using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "PreparationStageBox1": the bird and prop choice of a tower floor.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class PreparationStageBox1Entity(UiComponent component) : DefaultComponentEntity(component);
