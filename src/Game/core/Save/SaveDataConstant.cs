using Save.Data;
using Save.Static;

namespace Save.Constant;

/// <summary>
/// The one live instance of each save record of the game context, named like the record's class; every
/// subsystem reads and changes these instances in place. Declaration order is load order. The records are loaded
/// by <see cref="SaveDataStatic.LoadAll"/>; reading one before that throws.
/// </summary>
public static class SaveDataConstant
{
    public static GameMenuData GameMenuData { get => S.gameMenuData.Required; set => S.gameMenuData.Value = value; }

    public static MapEditorMenuData MapEditorMenuData { get => S.mapEditorMenuData.Required; set => S.mapEditorMenuData.Value = value; }

    public static ConstantData ConstantData { get => S.constantData.Required; set => S.constantData.Value = value; }

    public static AreaData AreaData { get => S.areaData.Required; set => S.areaData.Value = value; }

    public static TeachData TeachData { get => S.teachData.Required; set => S.teachData.Value = value; }

    public static MapData MapData { get => S.mapData.Required; set => S.mapData.Value = value; }

    public static ValueShopData ValueShopData { get => S.valueShopData.Required; set => S.valueShopData.Value = value; }

    public static ValueShopKeyData ValueShopKeyData { get => S.valueShopKeyData.Required; set => S.valueShopKeyData.Value = value; }

    public static TowerData TowerData { get => S.towerData.Required; set => S.towerData.Value = value; }

    public static TowerCurrentData TowerCurrentData { get => S.towerCurrentData.Required; set => S.towerCurrentData.Value = value; }

    public static HeroLockData HeroLockData { get => S.heroLockData.Required; set => S.heroLockData.Value = value; }

    /// <summary>Every record slot, in declaration (load) order.</summary>
    internal static IReadOnlyList<ISaveSlot> Slots => S.Slots;

    /// <summary>The slot named <paramref name="name"/>, or null.</summary>
    internal static ISaveSlot? Find(string name) => Slots.FirstOrDefault(slot => slot.Name == name);

    private static State S => Game.Context.GameContext.Current.Saves;

    /// <summary>The record slots behind the facade, held by the game context; all empty until the first load.</summary>
    public sealed class State
    {
        internal readonly RecordSlot<GameMenuData> gameMenuData = new();
        internal readonly RecordSlot<MapEditorMenuData> mapEditorMenuData = new();
        internal readonly RecordSlot<ConstantData> constantData = new();
        internal readonly RecordSlot<AreaData> areaData = new();
        internal readonly RecordSlot<TeachData> teachData = new();
        internal readonly MapDataSlot mapData = new();
        internal readonly RecordSlot<ValueShopData> valueShopData = new();
        internal readonly RecordSlot<ValueShopKeyData> valueShopKeyData = new();
        internal readonly RecordSlot<TowerData> towerData = new();
        internal readonly RecordSlot<TowerCurrentData> towerCurrentData = new(TowerCurrentData.SavePath);
        internal readonly RecordSlot<HeroLockData> heroLockData = new();

        internal State() => Slots = [gameMenuData, mapEditorMenuData, constantData, areaData, teachData, mapData, valueShopData, valueShopKeyData, towerData, towerCurrentData, heroLockData];

        internal IReadOnlyList<ISaveSlot> Slots { get; }

        /// <summary>Why this process neither reads nor writes the saves; null while they are in use.</summary>
        internal string? Refusal { get; set; }

        /// <summary>The records' load that the loading scene runs off the frame path; null until it begins.</summary>
        internal Task? Loading { get; set; }
    }
}
