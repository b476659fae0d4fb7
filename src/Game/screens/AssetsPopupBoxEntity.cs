using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "AssetsPopupBox": a pop-up describing a bird, prop or magic.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class AssetsPopupBoxEntity(UiComponent component) : DefaultComponentEntity(component);
