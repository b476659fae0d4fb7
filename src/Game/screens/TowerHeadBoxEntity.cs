using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "TowerHeadBox": the header of a tower run, with the way to the handbooks.</summary>
/// <remarks>todo: screens — the run's score, hero, magic and give-up land with the tower screens.</remarks>
public sealed class TowerHeadBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("showHandbook").OnClick.Set(static () => FGUIConstant.HandbookBox?.Open());
    }
}
