using Bird.Entity;
using Engine.UI;
using FGUI.Static;
using Level.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "BirdHandbookBox": every bird template in "birdList", rare birds framed apart, and the selected bird's
/// skill at each star in "item". Reached through <see cref="HandbookBoxEntity.BirdHandbookBox"/>.
/// </summary>
public sealed class BirdHandbookBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public const string ItemComponent = "HandbookBirdButton";

    /// <summary>The listed birds, in registry order; built once at start-up.</summary>
    private readonly List<BirdEntity> _birdList = [];

    private BirdEntity? _currentBird;

    /// <summary>The default start, then the box stores itself in the menu, lists the birds and selects the first.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.HandbookBox?.BirdHandbookBox = this;
        var list = component.GetChildOrThrow<UiList>("birdList");
        foreach (var bird in LevelCommonStatic.birdPrefabDic.Values.Where(static bird => bird.id > 0))
        {
            _birdList.Add(bird);
            var button = HandbookPages.AddEntry(list, ItemComponent, FGUIStatic.GetIcon(bird), HandbookPages.ButtonTitle(bird), () => UpdateItem(bird));
            button.GetChildOrThrow("n0").Visible = !bird.isRareBird;
            button.GetChildOrThrow("n0+").Visible = bird.isRareBird;
        }

        if (_birdList.Count > 0)
        {
            UpdateItem(_birdList[0]);
        }
    }

    /// <summary>Selects <paramref name="bird"/>: its icon, title and its skill described at stars 1 to 6 with today's shop level.</summary>
    public void UpdateItem(BirdEntity bird)
    {
        _currentBird = bird;
        HandbookPages.MarkSelected(component.GetChildOrThrow<UiList>("birdList"), _birdList.IndexOf(bird));
        var item = component.GetChildOrThrow<UiComponent>("item");
        HandbookPages.FillHead(item, FGUIStatic.GetIcon(bird), bird.title);
        HandbookPages.FillStarDescriptions(item, bird.Desc2);
    }
}
