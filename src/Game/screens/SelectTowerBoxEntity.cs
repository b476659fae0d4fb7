using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "SelectTowerBox": the tower list, with the ways to the point shop and the handbooks.</summary>
/// <remarks>todo: screens — the towers and their choice land with the tower screens.</remarks>
public sealed class SelectTowerBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("valueShop").OnClick.Set(static () => FGUIConstant.ValueShopBox?.Open());
        component.GetChildOrThrow("handbook").OnClick.Set(static () => FGUIConstant.HandbookBox?.Open());
    }
}
