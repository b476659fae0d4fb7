using System.Globalization;
using Building.Entity;
using Building.Enum;
using Engine.UI;
using FGUI.Static;
using Level.Static;
using MapEditor.Static;
using Pig.Entity;
using Pig.Enum;
using Save.Data;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "MapEditorQuickBox": where the player fills the editor's seven quick bars. The middle list offers the
/// templates of a building or pig type; a click adds one to the current bar once; a click on a bar's entry removes it.
/// The lists keep their state between openings; "confirm" closes the box and refreshes the editor's item list.
/// </summary>
public sealed class MapEditorQuickBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    private static readonly IReadOnlyList<(BuildingType Type, string Title)> BuildingTypes =
    [
        (BuildingType.Wooden, "木头"), (BuildingType.Stone, "石头"), (BuildingType.Glass, "玻璃"), (BuildingType.Metal, "金属"),
        (BuildingType.Flight, "浮空"), (BuildingType.Static, "静态"), (BuildingType.Special, "特殊"),
    ];

    private static readonly IReadOnlyList<(PigType Type, string Title)> PigTypes =
        [(PigType.NoSkill, "白板猪"), (PigType.HasSkill, "普通猪"), (PigType.Boss, "Boss猪")];

    /// <summary>The bar being filled, 1 to <see cref="MapData.QuickBarCount"/>.</summary>
    public int currentItemTypeIndex = 1;

    private UiList CenterList => component.GetChildOrThrow<UiList>("centerList");

    private UiList ItemList => component.GetChildOrThrow<UiList>("itemList");

    public override void Start()
    {
        base.Start();
        var buildingTypes = component.GetChildOrThrow<UiList>("buildingTypeList");
        foreach (var (type, title) in BuildingTypes)
        {
            AddOption(buildingTypes, title, () => UpdateBuildingType(type));
        }

        var pigTypes = component.GetChildOrThrow<UiList>("pigTypeList");
        foreach (var (type, title) in PigTypes)
        {
            AddOption(pigTypes, title, () => UpdatePigType(type));
        }

        var bars = component.GetChildOrThrow<UiList>("itemTypeList");
        for (var bar = 1; bar <= MapData.QuickBarCount; bar++)
        {
            var number = bar;
            AddOption(bars, "栏" + number.ToString(CultureInfo.InvariantCulture), () => UpdateItemType(number));
        }

        bars.SelectedIndex = 0;
        buildingTypes.SelectedIndex = 0;
        UpdateBuildingType(BuildingTypes[0].Type);
        UpdateItemType(1);
        component.GetChildOrThrow("confirm").OnClick.Set(() =>
        {
            Close();
            FGUIConstant.MapEditorBox?.UpdateItemList(null, null);
        });
    }

    /// <summary>The lists keep what they show between openings.</summary>
    public override void Update()
    {
    }

    public void UpdateItemType(int bar)
    {
        currentItemTypeIndex = bar;
        UpdateItemList();
    }

    /// <summary>The offered buildings of <paramref name="type"/>, in the registry's order.</summary>
    public void UpdateBuildingType(BuildingType type)
    {
        component.GetChildOrThrow<UiList>("pigTypeList").ClearSelection();
        CenterList.RemoveChildrenToPool();
        foreach (var building in LevelCommonStatic.buildingPrefabDic.GetValueOrDefault(type)?.Values ?? Enumerable.Empty<BuildingEntity>())
        {
            if (building.id <= MapEditorBoxEntity.LastOfferedId && !building.isObsolete)
            {
                AddCell(CenterList, "building", FGUIStatic.GetIcon(building), building.title, () => AddBuilding(building));
            }
        }
    }

    /// <summary>Every pig of <paramref name="type"/>, in the registry's order.</summary>
    public void UpdatePigType(PigType type)
    {
        component.GetChildOrThrow<UiList>("buildingTypeList").ClearSelection();
        CenterList.RemoveChildrenToPool();
        foreach (var pig in LevelCommonStatic.pigPrefabDic.GetValueOrDefault(type)?.Values ?? Enumerable.Empty<PigEntity>())
        {
            AddCell(CenterList, "pig", FGUIStatic.GetIcon(pig), pig.title, () => AddPig(pig));
        }
    }

    public void AddBuilding(BuildingEntity building) => Add(QuickBarStatic.EntryOf(building));

    public void AddPig(PigEntity pig) => Add(QuickBarStatic.EntryOf(pig));

    public void RemoveItem(MapData.MapQuickItemData entry)
    {
        QuickBarStatic.Bar(currentItemTypeIndex).Remove(entry);
        UpdateItemList();
    }

    private void Add(MapData.MapQuickItemData entry)
    {
        if (QuickBarStatic.Add(QuickBarStatic.Bar(currentItemTypeIndex), entry))
        {
            UpdateItemList();
        }
    }

    /// <summary>The current bar's entries; an entry whose template is gone is kept in the bar but not shown.</summary>
    private void UpdateItemList()
    {
        ItemList.RemoveChildrenToPool();
        foreach (var entry in QuickBarStatic.Bar(currentItemTypeIndex))
        {
            switch (QuickBarStatic.TemplateOf(entry))
            {
                case BuildingEntity building:
                    AddCell(ItemList, "building", FGUIStatic.GetIcon(building), building.title, () => RemoveItem(entry));
                    break;
                case PigEntity pig:
                    AddCell(ItemList, "pig", FGUIStatic.GetIcon(pig), pig.title, () => RemoveItem(entry));
                    break;
            }
        }
    }

    private static void AddCell(UiList list, string kind, string icon, string title, Action onClick)
    {
        var cell = EditorItemCell.Show(list.GetFromPool(), kind, icon, title, onClick);
        cell.GetChildOrThrow<UiText>("number").Text = "";
        list.AddChild(cell);
    }

    private static void AddOption(UiList list, string title, Action onClick)
    {
        var button = (UiButton)list.AddItemFromPool();
        button.Title = title;
        button.OnClick.Set(onClick);
    }
}
