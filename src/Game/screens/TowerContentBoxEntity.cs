using Engine.UI;
using Tower.Entity;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TowerContentBox": the layer over the room map that holds the run's inventory panel, the room help and the
/// run's properties, each hidden until the header asks for it, and the pop-ups the asset and hero panels open.
/// </summary>
/// <remarks>todo: screens — the panels' contents and the pop-ups land with the tower screens.</remarks>
public sealed class TowerContentBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The panels of the layer, hidden at every opening.</summary>
    public static readonly IReadOnlyList<string> Panels = ["assets", "roomHelpCom", "globalPropertyCom"];

    /// <summary>The default start; each panel's close button hides its panel.</summary>
    public override void Start()
    {
        base.Start();
        foreach (var name in Panels)
        {
            var panel = component.GetChildOrThrow<UiComponent>(name);
            panel.GetChild("closeButton")?.OnClick.Set(() => panel.Visible = false);
        }
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        foreach (var name in Panels)
        {
            component.GetChildOrThrow(name).Visible = false;
        }
    }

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

    /// <summary>todo: tower screens — the pop-up of a magic record.</summary>
    public void OpenMagicPropPopup(TowerAssetsEntity.MagicEntity magic)
    {
    }

    /// <summary>todo: tower screens — the pop-up of the run's hero.</summary>
    public void OpenHeroInfoPopup()
    {
    }
}
