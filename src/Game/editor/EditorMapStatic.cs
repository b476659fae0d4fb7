using System.Globalization;
using Engine;
using Engine.Diagnostics;
using Game.Constant;
using Game.Context;
using Game.Enum;
using Game.Util;
using Level.Util;
using MapEditor.Entity;
using MapEditor.Format;
using Save.Constant;
using Save.Data;

namespace MapEditor.Static;

/// <summary>
/// The editor's state across scenes: the map being edited, test-played or previewed, and the moves around it:
/// opening a slot, copying its share code, trimming its stock to what a test play used.
/// </summary>
public static class EditorMapStatic
{
    /// <summary>The editor's scene.</summary>
    public const string EditorScene = "EditorMap";

    /// <summary>Slots are numbered 1 to this.</summary>
    public const int MaxSlotId = 2079;

    /// <summary>The slot number that keeps the current map.</summary>
    public const int CurrentSlot = -1;

    /// <summary>
    /// The custom map being edited or test-played; shared with the map store's page of loaded maps, so a change made
    /// through it is the store's loaded item.
    /// </summary>
    public static MapData.MapItemData currentMap { get => GameContext.Current.EditorMap.currentMap; set => GameContext.Current.EditorMap.currentMap = value; }

    /// <summary>The title a slot has before the player names it: "地图" and the slot number.</summary>
    public static string DefaultTitle(int id) => "地图" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Opens slot <paramref name="id"/> (−1 keeps the current map) in the editor: the stored map, or a new one under
    /// the slot's default title that is stored only when the editor first stores it. A number outside 1 to
    /// <see cref="MaxSlotId"/> is logged and opens nothing.
    /// </summary>
    /// <returns>Whether the editor opens.</returns>
    public static bool LoadMap(int id)
    {
        if (id != CurrentSlot && id is < 1 or > MaxSlotId)
        {
            Log.Error($"地图编号 {id.ToString(CultureInfo.InvariantCulture)} 不在 1 到 {MaxSlotId.ToString(CultureInfo.InvariantCulture)} 之间，未打开。");
            return false;
        }

        GameConstant.GameMode = GameMode.EditorMap;
        if (id != CurrentSlot)
        {
            var maps = SaveDataConstant.MapData;
            if (maps.GetMapItemData(id) is not { } map)
            {
                map = new MapData.MapItemData { id = id, title = DefaultTitle(id) };
                maps.itemDic[id] = map;
            }

            currentMap = map;
        }

        GameUtils.LoadScene(EditorScene);
        return true;
    }

    /// <summary>
    /// Puts page <paramref name="page"/> of the current map's share code on the clipboard (0: all of it, with the
    /// nickname line when a nickname is set) and returns it.
    /// </summary>
    public static string CopyCode(int page)
    {
        var code = CompressAndEncodeToBase64(MapJson.Write(currentMap));
        var text = ShareCode.Page(ShareCode.Text(code, SaveDataConstant.ConstantData.mapNickname), page);
        EngineRuntime.Current.Platform.ClipboardText = text;
        return text;
    }

    /// <summary>The Base64 of the gzipped remoting form of a text.</summary>
    public static string CompressAndEncodeToBase64(string value) => ShareCode.CompressAndEncodeToBase64(value);

    /// <summary>
    /// After a test play: takes what the battle left over off the current map's stock and drops the entries that
    /// reach 0. In memory only; the editor's next store writes it.
    /// </summary>
    public static void OptimizeCurrentMap()
    {
        if (currentMap.map is not { } map)
        {
            return;
        }

        foreach (var bird in LevelUtils.GetBirdList(containZero: false))
        {
            if (map.birdList.Find(entry => entry.id == bird.id) is { } entry)
            {
                entry.number -= bird.number;
            }
        }

        foreach (var prop in LevelUtils.GetActivePropList(-1, containZero: false))
        {
            if (map.activePropList.Find(entry => entry.rank == prop.rank && entry.id == prop.id) is { } entry)
            {
                entry.number -= prop.number;
            }
        }

        foreach (var prop in LevelUtils.GetPassivePropList(-1, containZero: false))
        {
            if (map.passivePropList.Find(entry => entry.rank == prop.rank && entry.id == prop.id) is { } entry)
            {
                entry.number -= prop.number;
            }
        }

        map.birdList.RemoveAll(static entry => entry.number <= 0);
        map.activePropList.RemoveAll(static entry => entry.number <= 0);
        map.passivePropList.RemoveAll(static entry => entry.number <= 0);
    }

    /// <summary>The value behind the facade, held by the game context.</summary>
    public sealed class State
    {
        public MapData.MapItemData currentMap = new();
    }
}
