using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "TextPopupBox": a pop-up with a line of text.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class TextPopupBoxEntity(UiComponent component) : DefaultComponentEntity(component);
