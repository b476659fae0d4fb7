using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "PreparationStageBox": the squad choice before a tower run.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class PreparationStageBoxEntity(UiComponent component) : DefaultComponentEntity(component);
