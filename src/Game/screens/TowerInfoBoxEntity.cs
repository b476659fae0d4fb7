using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "TowerInfoBox": a tower's details before a run.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class TowerInfoBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    // todo: screens — the calls the battle flow makes, until the box lands.
    /// <summary>1: the towers of the main areas; other values: those of the original areas.</summary>
    public int currentMode = 1;

    /// <summary>Refreshes the squad list.</summary>
    public void UpdateAssets()
    {
    }
}
