using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "AuthorListBox": the list of level authors.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class AuthorListBoxEntity(UiComponent component) : DefaultComponentEntity(component);
