using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "PropHandbookBox": the prop handbook, reached through <see cref="HandbookBoxEntity.PropHandbookBox"/>.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class PropHandbookBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The default start, then the box stores itself in its parent's field.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.HandbookBox?.PropHandbookBox = this;
    }
}
