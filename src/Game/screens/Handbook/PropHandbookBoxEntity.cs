using Engine.UI;
using FGUI.Static;
using Level.Static;
using Prop.Entity;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "PropHandbookBox": the active or the passive props of every rank ("changeType" switches), sorted by their
/// sort value, and the selected prop's effect at each star. Reached through <see cref="HandbookBoxEntity.PropHandbookBox"/>.
/// </summary>
public sealed class PropHandbookBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public const string ActiveItemComponent = "HandbookActivePropButton";

    public const string PassiveItemComponent = "HandbookPassivePropButton";

    public const int ActiveType = 0;

    public const int PassiveType = 1;

    private readonly List<PropEntity> _currentPropList = [];

    private PropEntity? _currentProp;

    /// <summary>Active or passive; kept for the whole process.</summary>
    private int _currentPropType = ActiveType;

    /// <summary>The default start, then the box stores itself in the menu and lists the active props.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.HandbookBox?.PropHandbookBox = this;
        component.GetChildOrThrow("changeType").OnClick.Set(() =>
        {
            _currentPropType = _currentPropType == ActiveType ? PassiveType : ActiveType;
            UpdateCurrentList();
        });
        UpdateCurrentList();
    }

    /// <summary>
    /// Shows the current type's background, list, panel and label and hides the other's, lists its props anew (items
    /// back to the pool first) and selects the first.
    /// </summary>
    public void UpdateCurrentList()
    {
        var active = _currentPropType == ActiveType;
        foreach (var part in (string[])["Background", "Item", "PropList", "Type"])
        {
            component.GetChildOrThrow("active" + part).Visible = active;
            component.GetChildOrThrow("passive" + part).Visible = !active;
        }

        var list = ShownList();
        list.RemoveChildrenToPool();
        _currentPropList.Clear();
        IEnumerable<PropEntity> props = active
            ? LevelCommonStatic.activePropPrefabDic.Values.SelectMany(static ofRank => ofRank.Values)
            : LevelCommonStatic.passivePropPrefabDic.Values.SelectMany(static ofRank => ofRank.Values);
        foreach (var prop in props.OrderBy(static prop => prop.sort))
        {
            _currentPropList.Add(prop);
            HandbookPages.AddEntry(list, active ? ActiveItemComponent : PassiveItemComponent, FGUIStatic.GetIcon(prop), prop.title, () => UpdateItem(prop));
        }

        if (_currentPropList.Count > 0)
        {
            UpdateItem(_currentPropList[0]);
        }
        else
        {
            _currentProp = null;
            var item = ShownItem();
            HandbookPages.FillHead(item, string.Empty, string.Empty);
            HandbookPages.FillStarDescriptions(item, static _ => string.Empty);
        }
    }

    /// <summary>Selects <paramref name="prop"/>: its icon, title and its effect at stars 1 to 6 with today's shop level.</summary>
    public void UpdateItem(PropEntity prop)
    {
        _currentProp = prop;
        HandbookPages.MarkSelected(ShownList(), _currentPropList.IndexOf(prop));
        var item = ShownItem();
        HandbookPages.FillHead(item, FGUIStatic.GetIcon(prop), prop.title);
        HandbookPages.FillStarDescriptions(item, prop.Desc2);
    }

    private UiList ShownList() => component.GetChildOrThrow<UiList>(_currentPropType == ActiveType ? "activePropList" : "passivePropList");

    private UiComponent ShownItem() => component.GetChildOrThrow<UiComponent>(_currentPropType == ActiveType ? "activeItem" : "passiveItem");
}
