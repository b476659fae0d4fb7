using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "ValueShopBox": the point shop, parent of its three shops; each sub-box fills its field when it starts.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class ValueShopBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public ValueShopBirdBoxEntity? BirdShopBox;

    public ValueShopPropBoxEntity? PropShopBox;

    public ValueShopTowerBoxEntity? TowerShopBox;
}
