using System.Globalization;
using Building.Entity;
using Building.Enum;
using Engine;
using Game.Util;
using Level.Entity;
using Level.Static;
using MapEditor.Entity;
using MapEditor.Static;
using Pig.Entity;
using Pig.Enum;

namespace Level.Manager;

/// <summary>
/// The battle of a custom map: the editor's battle template filled from the current map. Everything the map names is
/// looked up in the registry; an entry the registry lacks (or with no count) is logged and left out, so a map from
/// another build still plays.
/// </summary>
public sealed partial class LevelAssetManager
{
    /// <summary>
    /// Writes the map's background, terrain, slingshot, stock and options into the template's level object, and
    /// places its buildings and pigs as battle bodies; nothing when no map content is loaded. The template's own
    /// background and terrain leave first, so the level's load finds only the map's.
    /// </summary>
    public void InitEditorAssets(LevelAssetsEntity level)
    {
        if (EditorMapStatic.currentMap.map is not { } map)
        {
            return;
        }

        var library = EngineRuntime.Current.Templates;
        RemoveChildren(level, level.backgroundRootObj);
        if (map.backgroundEntity.id == 0)
        {
            map.backgroundEntity.id = 1;
        }

        if (Registered(LevelCommonStatic.backgroundPrefabDic.GetValueOrDefault(map.backgroundEntity.id) ?? LevelCommonStatic.backgroundPrefabDic.GetValueOrDefault(1),
                $"背景 {Text(map.backgroundEntity.id)}") is { } background)
        {
            library.Instantiate(background.GameObject, level.backgroundRootObj?.Transform);
        }

        RemoveChildren(level, level.terrainRootObj);
        if (map.terrainEntity.type == 0)
        {
            map.terrainEntity = new MapEntity.TerrainEntity();
        }

        if (level.slingshotRootObj?.GetComponentInChildren<Slingshot.Entity.SlingshotEntity>(includeInactive: true) is { } slingshot)
        {
            slingshot.Transform.Position = new System.Numerics.Vector3(map.slingshotEntity.position, 0f);
            level.isInitRight |= map.slingshotEntity.position.X > 10f;
        }

        FillStock(level, map);
        var terrain = map.terrainEntity;
        if (Registered(LevelCommonStatic.terrainPrefabDic.GetValueOrDefault(terrain.type)?.GetValueOrDefault(terrain.id), $"地形 {Text(terrain.type)}/{Text(terrain.id)}") is { } terrainTemplate)
        {
            library.Instantiate(terrainTemplate.GameObject, level.terrainRootObj?.Transform, terrainTemplate.Transform.Position);
        }

        foreach (var record in map.buildingList)
        {
            var template = LevelCommonStatic.buildingPrefabDic.GetValueOrDefault((BuildingType)record.type)?.GetValueOrDefault(record.id);
            if (Registered(template, $"建筑 {Text(record.type)}/{Text(record.id)}") is not null &&
                AddBuilding(template, record.position.X, record.position.Y, MapBodyCodes.SizeOf(record), record.specialType) is { } building)
            {
                building.Transform.LocalRotation = MapBodyCodes.AngleOf(record);
            }
        }

        foreach (var record in map.pigList)
        {
            var template = LevelCommonStatic.pigPrefabDic.GetValueOrDefault((PigType)record.type)?.GetValueOrDefault(record.id);
            if (Registered(template, $"猪 {Text(record.type)}/{Text(record.id)}") is not null &&
                AddPig(template, record.position.X, record.position.Y, MapBodyCodes.SizeOf(record, template!.pigType == PigType.Boss), record.specialType) is { } pig)
            {
                pig.Transform.LocalRotation = MapBodyCodes.AngleOf(record);
            }
        }

        level.kesmarOption = map.kesmarOption.Clone();
        level.showOption = map.showOption.Clone();
    }

    /// <summary>The map's stock as the level's starting counts; entries of one kind add up.</summary>
    private static void FillStock(LevelAssetsEntity level, MapEntity map)
    {
        foreach (var bird in map.birdList)
        {
            if (bird.number > 0 && Registered(LevelCommonStatic.birdPrefabDic.GetValueOrDefault(bird.id), $"鸟 {Text(bird.id)}") is not null)
            {
                level.initBirdDic[bird.id] = level.initBirdDic.GetValueOrDefault(bird.id) + bird.number;
            }
        }

        foreach (var prop in map.activePropList)
        {
            AddPropStock(level.initActiveDic, LevelCommonStatic.activePropPrefabDic, prop.rank, prop.id, prop.number, "主动道具");
        }

        foreach (var prop in map.passivePropList)
        {
            AddPropStock(level.initPassiveDic, LevelCommonStatic.passivePropPrefabDic, prop.rank, prop.id, prop.number, "被动道具");
        }
    }

    private static void AddPropStock<T>(Dictionary<string, int> stock, Dictionary<int, Dictionary<int, T>> registry, int rank, int id, int number, string kind)
        where T : class
    {
        var key = RankIdKey.Of(rank, id);
        if (number > 0 && Registered(registry.GetValueOrDefault(rank)?.GetValueOrDefault(id), kind + " " + key) is not null)
        {
            stock[key] = stock.GetValueOrDefault(key) + number;
        }
    }

    /// <summary>The template, or none with a log line naming what the map asked for.</summary>
    private static T? Registered<T>(T? template, string what)
        where T : class
    {
        if (template is null)
        {
            global::Util.Debug.LogError($"自定义地图 {Text(EditorMapStatic.currentMap.id)} 的{what}没有对应的模板，已跳过。");
        }

        return template;
    }

    /// <summary>Takes the template's own objects out of a root at once (into the hidden holder, where they stay asleep) and destroys them.</summary>
    private static void RemoveChildren(LevelAssetsEntity level, GameObject? root)
    {
        if (root is null)
        {
            return;
        }

        foreach (var child in root.Transform.Children.ToList())
        {
            child.SetParent(level.Transform.Parent);
            child.GameObject.Destroy();
        }
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
