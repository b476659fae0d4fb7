using Engine.Diagnostics;
using Engine.Saving;
using Game.Constant;
using MapEditor.Entity;
using Save.Static;

namespace Save.Data;

/// <summary>
/// The player's custom maps, each in a file of its own and read a page of <see cref="PageSize"/> at a time, plus the
/// editor's map templates and quick bars in two further files. Never stored as a whole: rebuilt empty at every start.
/// </summary>
public sealed partial class MapData : SaveData
{
    /// <summary>Maps per page: page 1 holds ids 1 to 21, page 2 ids 22 to 42.</summary>
    public const int PageSize = 21;

    /// <summary>The editor's quick bars are numbered 1 to this.</summary>
    public const int QuickBarCount = 7;

    public const string MapKey = "MapData";
    public const string TemplateKey = "MapTemplateData";
    public const string TemplateFile = "MapData/TemplateData";
    public const string QuickItemKey = "MapQuickItemData";
    public const string QuickItemFile = "MapData/QuickItemData";

    /// <summary>The maps of the page read last, by map id; the editor adds a map it creates itself.</summary>
    public Dictionary<int, MapItemData> itemDic = [];

    /// <summary>The editor's map templates.</summary>
    public List<MapTemplateData> templateList = [];

    /// <summary>Quick bar number 1 to 7 → its items.</summary>
    public Dictionary<int, List<MapQuickItemData>> quickItemDic = [];

    /// <summary>The page held in <see cref="itemDic"/>; 0 means none.</summary>
    private int _currentPage;

    /// <summary>The store to read from; none while the saves are refused.</summary>
    private static SaveStore? ReadableStore => SaveDataStatic.Refusal is null ? SaveDataStatic.Store : null;

    /// <summary>The file of one map.</summary>
    public static string MapFile(int id) => "MapData/" + id;

    /// <summary>The page that holds a map id.</summary>
    public static int GetPageById(int id) => (id - 1) / PageSize + 1;

    /// <summary>
    /// Reads the stored templates and the seven quick bars; an unreadable bar becomes an empty one. While the saves are
    /// refused nothing is read and the bars start empty.
    /// </summary>
    public override void InitUpdate()
    {
        var store = ReadableStore;
        templateList = TryLoad<List<MapTemplateData>>(store, TemplateKey, TemplateFile) ?? templateList;
        for (var bar = 1; bar <= QuickBarCount; bar++)
        {
            quickItemDic.TryAdd(bar, TryLoad<List<MapQuickItemData>>(store, QuickItemKey + bar, QuickItemFile) ?? []);
        }
    }

    /// <summary>Writes the templates and quick bars (not the maps); nothing while the version check fails.</summary>
    public void Save() => SaveDataStatic.TryWrite(WriteTemplatesAndQuickBars);

    /// <summary>The write of <see cref="Save"/>, once the version check has passed.</summary>
    internal void WriteTemplatesAndQuickBars(SaveStore store)
    {
        store.Save(TemplateKey, templateList, TemplateFile);
        foreach (var (bar, items) in quickItemDic)
        {
            store.Save(QuickItemKey + bar, items, QuickItemFile);
        }
    }

    /// <summary>Fills the cache with the stored maps of one page, unless that page is the one held.</summary>
    public void ReadPage(int page)
    {
        if (page == _currentPage)
        {
            return;
        }

        _currentPage = page;
        itemDic.Clear();
        var store = ReadableStore;
        for (var id = page * PageSize - PageSize + 1; id <= page * PageSize; id++)
        {
            if (TryLoad<MapItemData>(store, MapKey, MapFile(id)) is { } map)
            {
                itemDic[id] = map;
            }
        }
    }

    /// <summary>The stored map with this id, or null; reads its page first.</summary>
    public MapItemData? GetMapItemData(int id)
    {
        ReadPage(GetPageById(id));
        return itemDic.GetValueOrDefault(id);
    }

    /// <summary>
    /// Refreshes the map's stock and body counts and its version, then writes it into its own file. Like every
    /// write, nothing is written while the version check fails.
    /// </summary>
    /// <returns>Whether the map was written.</returns>
    public bool SaveMapItemData(MapItemData map) => SaveDataStatic.TryWrite(store =>
    {
        if (map.map is { } content)
        {
            map.birdNumber = content.GetBirdNumber();
            map.activePropNumber = content.GetActivePropNumber();
            map.passivePropNumber = content.GetPassivePropNumber();
            map.buildingNumber = content.buildingList.Count;
            map.pigNumber = content.pigList.Count;
        }

        map.version = ApplicationVersion.Number;
        store.Save(MapKey, map, MapFile(map.id));
    });

    /// <summary>
    /// Deletes a stored map and drops it from the cache, so it is not returned afterwards; nothing while the
    /// version check fails.
    /// </summary>
    /// <returns>Whether the map was deleted.</returns>
    public bool RemoveMapItemDataById(int id) => SaveDataStatic.TryWrite(store =>
    {
        store.DeleteKey(MapKey, MapFile(id));
        itemDic.Remove(id);
    });

    /// <summary>The stored value; null when there is no store to read (refused), no such key, or it cannot be read (logged).</summary>
    private static T? TryLoad<T>(SaveStore? store, string key, string file)
        where T : class
    {
        try
        {
            return store is not null && store.KeyExists(key, file) ? store.Load<T>(key, file) : null;
        }
        catch (SaveStoreException exception)
        {
            Log.Error($"地图存档无法读取，已跳过：{exception.Message}");
            return null;
        }
    }
}
