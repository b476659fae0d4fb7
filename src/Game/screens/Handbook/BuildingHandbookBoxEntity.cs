using System.Globalization;
using Building.Entity;
using Building.Enum;
using Engine.Physics;
using Engine.UI;
using FGUI.Static;
using Level.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "BuildingHandbookBox": the buildings of one material category in "buildingList" ("change" steps through
/// the seven categories) and, for the selected one, its figures or its description in "item". Reached through
/// <see cref="HandbookBoxEntity.BuildingHandbookBox"/>.
/// </summary>
public sealed class BuildingHandbookBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public const string ItemComponent = "HandbookBuildingButton";

    public const int FiguresTab = 0;

    public const int DescriptionTab = 1;

    /// <summary>Ids above this are the editor's own pieces, not buildings to describe.</summary>
    public const int MaxListedId = 1000;

    public const string UnknownFigure = "未知";

    public const string NoDescription = "无";

    /// <summary>The tab buttons of "item", by tab.</summary>
    public static readonly string[] Tabs = ["field", "desc"];

    /// <summary>The categories in the order "change" steps through them, each with its name.</summary>
    public static readonly (string Name, BuildingType Type)[] Categories =
    [
        ("木头", BuildingType.Wooden), ("石头", BuildingType.Stone), ("玻璃", BuildingType.Glass), ("金属", BuildingType.Metal),
        ("浮空", BuildingType.Flight), ("静态", BuildingType.Static), ("特殊", BuildingType.Special),
    ];

    private readonly List<BuildingEntity> _currentBuildingList = [];

    private BuildingEntity? _currentBuilding;

    /// <summary>Index into <see cref="Categories"/>; kept for the whole process.</summary>
    private int _currentBuildingType;

    /// <summary>The tab shown: figures or description.</summary>
    private int _currentType;

    /// <summary>The default start, then the box stores itself in the menu and lists the first category, on the figures.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.HandbookBox?.BuildingHandbookBox = this;
        var item = component.GetChildOrThrow<UiComponent>("item");
        HandbookPages.BindTabs(item, Tabs, tab =>
        {
            _currentType = tab;
            if (_currentBuilding is not null)
            {
                UpdateItem(_currentBuilding);
            }
        });
        component.GetChildOrThrow("change").OnClick.Set(() =>
        {
            _currentBuildingType = (_currentBuildingType + 1) % Categories.Length;
            UpdateCurrentList();
        });
        HandbookPages.ChooseTab(item, Tabs, FiguresTab);
        UpdateCurrentList();
    }

    /// <summary>
    /// Lists the current category anew, items back to the pool first, and selects its first building; a category
    /// without buildings shows an empty panel.
    /// </summary>
    public void UpdateCurrentList()
    {
        var (name, type) = Categories[_currentBuildingType];
        component.GetChildOrThrow<UiText>("type").Text = name;
        var list = component.GetChildOrThrow<UiList>("buildingList");
        list.RemoveChildrenToPool();
        _currentBuildingList.Clear();
        var buildings = LevelCommonStatic.buildingPrefabDic.GetValueOrDefault(type) ?? [];
        foreach (var building in buildings.Values.Where(static building => building.id <= MaxListedId && !building.isObsolete))
        {
            _currentBuildingList.Add(building);
            HandbookPages.AddEntry(list, ItemComponent, FGUIStatic.GetIcon(building), building.title, () => UpdateItem(building));
        }

        if (_currentBuildingList.Count > 0)
        {
            UpdateItem(_currentBuildingList[0]);
        }
        else
        {
            _currentBuilding = null;
            var item = component.GetChildOrThrow<UiComponent>("item");
            HandbookPages.FillHead(item, string.Empty, name);
            HandbookPages.ShowLines(item, [NoDescription]);
        }
    }

    /// <summary>Selects <paramref name="building"/> and shows the current tab's text for it.</summary>
    public void UpdateItem(BuildingEntity building)
    {
        _currentBuilding = building;
        HandbookPages.MarkSelected(component.GetChildOrThrow<UiList>("buildingList"), _currentBuildingList.IndexOf(building));
        var item = component.GetChildOrThrow<UiComponent>("item");
        HandbookPages.FillHead(item, FGUIStatic.GetIcon(building), building.title);
        HandbookPages.ShowLines(item, _currentType == FiguresTab ? Figures(building) : [building.desc.Length > 0 ? building.desc : NoDescription]);
    }

    /// <summary>Health, mass by material and drag; a static body's health and mass are unknown.</summary>
    public static IEnumerable<string> Figures(BuildingEntity building)
    {
        var body = building.Rigidbody;
        if (body is null || body.BodyType == RigidbodyType.Static)
        {
            yield return "血量：" + UnknownFigure;
            yield return "质量：" + UnknownFigure;
        }
        else
        {
            yield return "血量：" + Text(building.attr.maxHealth);
            yield return "质量：" + Text(body.Mass * MassFactor(building.buildingTypeIndex));
        }

        yield return "阻力：" + Text(body?.LinearDrag ?? 0f);
    }

    /// <summary>How much heavier a material reads than its body's mass: stone 1.5, glass 0.75, metal 2, others 1.</summary>
    public static float MassFactor(int buildingTypeIndex) => buildingTypeIndex switch
    {
        (int)BuildingType.Stone => 1.5f,
        (int)BuildingType.Glass => 0.75f,
        (int)BuildingType.Metal => 2f,
        _ => 1f,
    };

    private static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);
}
