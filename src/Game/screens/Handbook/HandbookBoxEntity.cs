using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "HandbookBox": the handbook menu, whose four buttons open the bird, prop, pig and building handbooks. The
/// game is paused while it is open; the handbooks opened from it do not pause by themselves.
/// </summary>
public sealed class HandbookBoxEntity : DefaultComponentEntity
{
    public BirdHandbookBoxEntity? BirdHandbookBox;

    public PropHandbookBoxEntity? PropHandbookBox;

    public PigHandbookBoxEntity? PigHandbookBox;

    public BuildingHandbookBoxEntity? BuildingHandbookBox;

    public HandbookBoxEntity(UiComponent component)
        : base(component) => isOpenPause = true;

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("birdHandbook").OnClick.Set(() => BirdHandbookBox?.Open());
        component.GetChildOrThrow("propHandbook").OnClick.Set(() => PropHandbookBox?.Open());
        component.GetChildOrThrow("pigHandbook").OnClick.Set(() => PigHandbookBox?.Open());
        component.GetChildOrThrow("buildingHandbook").OnClick.Set(() => BuildingHandbookBox?.Open());
    }
}
