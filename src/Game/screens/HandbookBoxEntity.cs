using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "HandbookBox": the handbook menu, parent of the four handbooks; each sub-box fills its field when it starts.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class HandbookBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public BirdHandbookBoxEntity? BirdHandbookBox;

    public PropHandbookBoxEntity? PropHandbookBox;

    public PigHandbookBoxEntity? PigHandbookBox;

    public BuildingHandbookBoxEntity? BuildingHandbookBox;
}
