using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SelectModeBox": the way into the game's modes (areas, towers) and to the point shop and the handbooks.
/// Its first opening in a save shows the first teaching page.
/// </summary>
public sealed class SelectModeBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The teaching page the box asks for when it opens.</summary>
    public const int FirstTeachPage = 1;

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("valueShop").OnClick.Set(static () => FGUIConstant.ValueShopBox?.Open());
        component.GetChildOrThrow("handbook").OnClick.Set(static () => FGUIConstant.HandbookBox?.Open());
        component.GetChildOrThrow("tower/button").OnClick.Set(static () => FGUIConstant.SelectTowerBox?.Open());
        component.GetChildOrThrow("area/button").OnClick.Set(static () => FGUIConstant.SelectAreaBox?.Open());
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        FGUIConstant.TeachBox?.TryOpenTeach(FirstTeachPage);
    }
}
