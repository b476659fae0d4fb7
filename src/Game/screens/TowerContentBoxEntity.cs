using Engine.UI;
using Tower.Entity;

namespace FGUI.Entity.UI;

/// <summary>The box "TowerContentBox": the inventory of a tower run, and the pop-ups the asset and hero panels open.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class TowerContentBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>todo: tower screens — the pop-up of an inventory bird.</summary>
    public void OpenBirdPopup(TowerAssetsEntity.BirdEntity bird)
    {
    }

    /// <summary>todo: tower screens — the pop-up of an active prop by rank and id, upgraded or not.</summary>
    public void OpenActivePropPopup(int rank, int id, bool isPlus)
    {
    }

    /// <summary>todo: tower screens — the pop-up of a passive prop by rank and id, upgraded or not.</summary>
    public void OpenPassivePropPopup(int rank, int id, bool isPlus)
    {
    }

    /// <summary>todo: tower screens — the pop-up of the run's hero.</summary>
    public void OpenHeroInfoPopup()
    {
    }
}
