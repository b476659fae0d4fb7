using System.Globalization;
using Engine.UI;
using ValueShop.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "ValueShopBox": the point shop, with the points and the ways into its bird shop ("birdShop") and its prop
/// shop ("towerShop"). Each sub-box fills its field when it starts; the tower-upgrade shop has no button.
/// </summary>
public sealed class ValueShopBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public ValueShopBirdBoxEntity? BirdShopBox;

    public ValueShopPropBoxEntity? PropShopBox;

    public ValueShopTowerBoxEntity? TowerShopBox;

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("birdShop").OnClick.Set(() => BirdShopBox?.Open());
        component.GetChildOrThrow("towerShop").OnClick.Set(() => PropShopBox?.Open());
    }

    /// <summary>The points here and in the three shops; every change of the points runs it.</summary>
    public override void Update()
    {
        component.GetChildOrThrow<UiText>("valueText")
            .SetVar("value", ValueShopManager.GetValue().ToString(CultureInfo.InvariantCulture))
            .FlushVars();
        BirdShopBox?.Update();
        PropShopBox?.Update();
        TowerShopBox?.Update();
    }
}
