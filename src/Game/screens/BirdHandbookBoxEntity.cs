using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "BirdHandbookBox": the bird handbook, reached through <see cref="HandbookBoxEntity.BirdHandbookBox"/>.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class BirdHandbookBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The default start, then the box stores itself in its parent's field.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.HandbookBox?.BirdHandbookBox = this;
    }
}
