using System.Globalization;
using Building.Entity;
using Engine;
using FGUI;
using Game.Util;
using Level.Static;
using MapEditor.Entity;
using MapEditor.Format;
using MapEditor.Static;
using Pig.Entity;
using Save.Constant;
using Save.Data;
using Save.Static;
using Slingshot.Entity;

namespace MapEditor.Manager;

/// <summary>Reading the current map into the scene, and writing the scene back into the map item and its file.</summary>
public sealed partial class MapEditorManager
{
    /// <summary>Stored records whose templates this build lacks: kept aside and written back as they came.</summary>
    private readonly MapEntity _kept = new();

    /// <summary>
    /// Builds the scene from the current map. A slot never stored keeps the scene as authored. A record the registry
    /// cannot place is logged and kept aside, so the next store writes it back unchanged; stock entries of the same
    /// kind are merged.
    /// </summary>
    public void LoadSaveData()
    {
        slingshotEntity = slingshotTransform?.GameObject.GetComponentInChildren<SlingshotEntity>(includeInactive: true);
        _slingshotBody = SlingshotBodyOf(slingshotEntity);
        if (EditorMapStatic.currentMap.map is not { } map)
        {
            return;
        }

        if (map.backgroundEntity.id == 0)
        {
            map.backgroundEntity.id = 1;
        }

        UpdateBackground(map.backgroundEntity.id);
        if (map.terrainEntity.type == 0)
        {
            map.terrainEntity = new MapEntity.TerrainEntity();
        }

        UpdateTerrain(map.terrainEntity.type, map.terrainEntity.id);
        slingshotEntity?.Transform.Position = new System.Numerics.Vector3(map.slingshotEntity.position, 0f);
        LoadStock(map);
        LoadBodies(map);
        kesmarOption = map.kesmarOption.Clone();
        showOption = map.showOption.Clone();
        ConfirmCurrentBody();
    }

    /// <summary>
    /// Writes the scene into the current map item and stores it. A content that differs from the stored one must be
    /// won in a test again before it is shared. The edit time since the last store is counted once.
    /// </summary>
    /// <returns>Whether the store took the write; false leaves the map changed in memory only.</returns>
    public bool MapToSaveData()
    {
        var item = EditorMapStatic.currentMap;
        var content = WriteContent();
        if (item.map is null || MapJson.Write(item.map) != MapJson.Write(content))
        {
            item.isSuccess = false;
        }

        item.isModified = true;
        item.map = content;
        item.birdNumber = content.GetBirdNumber();
        item.activePropNumber = content.GetActivePropNumber();
        item.passivePropNumber = content.GetPassivePropNumber();
        item.buildingNumber = content.GetBuildingNumber();
        item.pigNumber = content.GetPigNumber();
        var now = EngineRuntime.Current.Clock.Time;
        var seconds = (int)Math.Truncate(now - _initTime);
        _initTime = now;
        item.editTimeEntity ??= new MapData.EditTimeEntity();
        EditHistory.Add(item.editTimeEntity, DateTime.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), seconds);
        return SaveDataConstant.MapData.SaveMapItemData(item);
    }

    /// <summary>Deletes the slot's stored map; the slot then holds an empty map under its default title.</summary>
    /// <returns>Whether the store took the deletion.</returns>
    public bool DeleteMapSave()
    {
        var id = EditorMapStatic.currentMap.id;
        var maps = SaveDataConstant.MapData;
        if (!maps.RemoveMapItemDataById(id))
        {
            return false;
        }

        maps.itemDic[id] = new MapData.MapItemData { id = id, title = EditorMapStatic.DefaultTitle(id) };
        return true;
    }

    /// <summary>The scene's content as a map record: stock without titles, scene, bodies, options, then what was kept aside.</summary>
    private MapEntity WriteContent()
    {
        var content = new MapEntity();
        content.birdList.AddRange(birdList.Select(static bird => new MapEntity.MapBirdEntity { id = bird.id, number = bird.number }));
        foreach (var rank in PropRanks)
        {
            content.activePropList.AddRange(activePropDic[rank].Select(static prop => new MapEntity.MapActivePropEntity { rank = prop.rank, id = prop.id, number = prop.number }));
        }

        foreach (var rank in PropRanks)
        {
            content.passivePropList.AddRange(passivePropDic[rank].Select(static prop => new MapEntity.MapPassivePropEntity { rank = prop.rank, id = prop.id, number = prop.number }));
        }

        if (backgroundTransform?.GameObject.GetComponentInChildren<Building.Entity.BackgroundEntity>(includeInactive: true) is { } background)
        {
            content.backgroundEntity.id = background.id;
        }

        if (terrainTransform?.GameObject.GetComponentInChildren<Building.Entity.TerrainEntity>(includeInactive: true) is { } terrain)
        {
            content.terrainEntity = new MapEntity.TerrainEntity { type = terrain.type, id = terrain.id };
        }

        if (slingshotEntity is not null)
        {
            var position = slingshotEntity.Transform.Position;
            content.slingshotEntity = new MapEntity.SlingshotEntity { position = new(position.X, position.Y), isRight = position.X > 10f };
        }

        content.buildingList.AddRange(buildingList.Select(RecordOf));
        content.pigList.AddRange(pigList.Select(RecordOf));
        content.birdList.AddRange(_kept.birdList);
        content.activePropList.AddRange(_kept.activePropList);
        content.passivePropList.AddRange(_kept.passivePropList);
        content.buildingList.AddRange(_kept.buildingList);
        content.pigList.AddRange(_kept.pigList);
        content.kesmarOption = kesmarOption.Clone();
        content.showOption = showOption.Clone();
        return content;
    }

    /// <summary>The stock through the same steps as the stock panel's presses, so that entries of one kind merge.</summary>
    private void LoadStock(MapEntity map)
    {
        foreach (var bird in map.birdList)
        {
            if (LevelCommonStatic.birdPrefabDic.TryGetValue(bird.id, out var template) && bird.number > 0)
            {
                assetsBaseNumber = bird.number;
                AddBird(template);
            }
            else
            {
                Keep(_kept.birdList, bird, $"鸟 {bird.id}");
            }
        }

        LoadProps(map.activePropList, LevelCommonStatic.activePropPrefabDic, AddActiveProp, _kept.activePropList, "主动道具");
        LoadProps(map.passivePropList, LevelCommonStatic.passivePropPrefabDic, AddPassiveProp, _kept.passivePropList, "被动道具");
        assetsBaseNumber = 1;
    }

    /// <summary>Each prop entry through the stock step of its template; one the registry lacks is kept aside.</summary>
    private void LoadProps<TEntry, TProp>(List<TEntry> entries, Dictionary<int, Dictionary<int, TProp>> registry, Action<TProp> add, List<TEntry> kept, string kind)
        where TEntry : IStockEntry
        where TProp : class
    {
        foreach (var entry in entries)
        {
            if (registry.GetValueOrDefault(entry.StockRank)?.GetValueOrDefault(entry.StockId) is { } template && entry.StockNumber > 0)
            {
                assetsBaseNumber = entry.StockNumber;
                add(template);
            }
            else
            {
                Keep(kept, entry, $"{kind} {RankIdKey.Of(entry.StockRank, entry.StockId)}");
            }
        }
    }

    private void LoadBodies(MapEntity map)
    {
        foreach (var record in map.buildingList)
        {
            if (BuildingTemplate(record.type, record.id) is { } template)
            {
                CreateBuilding(template, record.position.X, record.position.Y, record);
            }
            else
            {
                Keep(_kept.buildingList, record, $"建筑 {record.type}/{record.id}");
            }
        }

        foreach (var record in map.pigList)
        {
            if (PigTemplate(record.type, record.id) is not { } template)
            {
                Keep(_kept.pigList, record, $"猪 {record.type}/{record.id}");
                continue;
            }

            if (CreatePig(template, record.position.X, record.position.Y, record) is { } pig && slingshotEntity is not null &&
                pig.Transform.Position.X < slingshotEntity.Transform.Position.X)
            {
                pig.Transform.LocalScale = pig.Transform.LocalScale with { X = -pig.Transform.LocalScale.X };
            }
        }
    }

    private static MapEntity.BuildingEntity RecordOf(BuildingEntity building) =>
        MapBodyCodes.Write<MapEntity.BuildingEntity>(building, building.buildingTypeIndex);

    private static MapEntity.PigEntity RecordOf(PigEntity pig) =>
        MapBodyCodes.Write<MapEntity.PigEntity>(pig, (int)pig.pigType, pig.pigType == Pig.Enum.PigType.Boss);

    private static void Keep<T>(List<T> kept, T record, string what)
    {
        global::Util.Debug.LogError($"地图 {EditorMapStatic.currentMap.id.ToString(CultureInfo.InvariantCulture)} 的{what}没有对应的模板或数量为 0，原样保留。");
        kept.Add(record);
    }

    /// <summary>The slingshot's selectable body; one is added to the slingshot when its template carries none.</summary>
    private static SlingshotBodyEntity? SlingshotBodyOf(SlingshotEntity? slingshot) =>
        slingshot is null ? null : slingshot.GameObject.GetComponentInChildren<SlingshotBodyEntity>(includeInactive: true) ?? slingshot.GameObject.AddComponent<SlingshotBodyEntity>();

    /// <summary>The first visit opens the editor's teaching pages and remembers it; later visits open nothing.</summary>
    private static void OpenTeachOnce()
    {
        if (SaveDataStatic.Refusal is not null || SaveDataStatic.Store.KeyExists(SaveKeys.MapEditorTeachKey))
        {
            return;
        }

        SaveDataStatic.TryWrite(static store => store.Save(SaveKeys.MapEditorTeachKey, true));
        FGUIConstant.MapEditorTeachBox?.Open();
    }

    private static BuildingEntity? BuildingTemplate(int type, int id) =>
        LevelCommonStatic.buildingPrefabDic.GetValueOrDefault((Building.Enum.BuildingType)type)?.GetValueOrDefault(id);

    private static PigEntity? PigTemplate(int type, int id) =>
        LevelCommonStatic.pigPrefabDic.GetValueOrDefault((Pig.Enum.PigType)type)?.GetValueOrDefault(id);

}
