using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "TestShowMainBox": the screen of the editor's preview show.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class TestShowMainBoxEntity(UiComponent component) : DefaultComponentEntity(component);
