using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "FailBox": the failure screen.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class FailBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    // todo: screens — the calls the battle flow makes, until the box lands.
    public void Open()
    {
    }
}
