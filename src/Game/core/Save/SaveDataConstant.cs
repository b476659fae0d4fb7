using Save.Data;
using Save.Static;

namespace Save.Constant;

/// <summary>
/// The one live instance of each save record for the whole process, named like the record's class; every
/// subsystem reads and changes these instances in place. Declaration order is load order. The records are loaded
/// by <see cref="SaveDataStatic.LoadAll"/>; reading one before that throws.
/// </summary>
public static class SaveDataConstant
{
    private static readonly RecordSlot<GameMenuData> gameMenuData = new();
    private static readonly RecordSlot<MapEditorMenuData> mapEditorMenuData = new();
    private static readonly RecordSlot<ConstantData> constantData = new();
    private static readonly RecordSlot<AreaData> areaData = new();
    private static readonly RecordSlot<TeachData> teachData = new();
    private static readonly MapDataSlot mapData = new();
    private static readonly RecordSlot<ValueShopData> valueShopData = new();
    private static readonly RecordSlot<ValueShopKeyData> valueShopKeyData = new();
    private static readonly RecordSlot<TowerData> towerData = new();
    private static readonly RecordSlot<TowerCurrentData> towerCurrentData = new(TowerCurrentData.SavePath);
    private static readonly RecordSlot<HeroLockData> heroLockData = new();

    public static GameMenuData GameMenuData { get => gameMenuData.Required; set => gameMenuData.Value = value; }

    public static MapEditorMenuData MapEditorMenuData { get => mapEditorMenuData.Required; set => mapEditorMenuData.Value = value; }

    public static ConstantData ConstantData { get => constantData.Required; set => constantData.Value = value; }

    public static AreaData AreaData { get => areaData.Required; set => areaData.Value = value; }

    public static TeachData TeachData { get => teachData.Required; set => teachData.Value = value; }

    public static MapData MapData { get => mapData.Required; set => mapData.Value = value; }

    public static ValueShopData ValueShopData { get => valueShopData.Required; set => valueShopData.Value = value; }

    public static ValueShopKeyData ValueShopKeyData { get => valueShopKeyData.Required; set => valueShopKeyData.Value = value; }

    public static TowerData TowerData { get => towerData.Required; set => towerData.Value = value; }

    public static TowerCurrentData TowerCurrentData { get => towerCurrentData.Required; set => towerCurrentData.Value = value; }

    public static HeroLockData HeroLockData { get => heroLockData.Required; set => heroLockData.Value = value; }

    /// <summary>Every record field, in declaration (load) order.</summary>
    internal static IReadOnlyList<ISaveSlot> Slots { get; } =
    [
        gameMenuData, mapEditorMenuData, constantData, areaData, teachData, mapData,
        valueShopData, valueShopKeyData, towerData, towerCurrentData, heroLockData,
    ];

    /// <summary>The field named <paramref name="name"/>, or null.</summary>
    internal static ISaveSlot? Find(string name) => Slots.FirstOrDefault(slot => slot.Name == name);

    /// <summary>Every field empty again, as before the first load.</summary>
    internal static void ResetForTests()
    {
        foreach (var slot in Slots)
        {
            slot.Clear();
        }
    }
}
