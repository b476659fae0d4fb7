using BirdCommon.Entity;
using Building.Entity;
using Building.Enum;
using Level.Static;
using Pig.Entity;
using Pig.Enum;
using Save.Data;

namespace MapEditor.Static;

/// <summary>The editor's quick bars: entries naming building and pig templates by kind, type and id, each once a bar.</summary>
public static class QuickBarStatic
{
    public const int BuildingEntry = 0;
    public const int PigEntry = 1;

    public static MapData.MapQuickItemData EntryOf(BuildingEntity building) =>
        new() { type = BuildingEntry, subType = (int)building.buildingType, id = building.id };

    public static MapData.MapQuickItemData EntryOf(PigEntity pig) => new() { type = PigEntry, subType = (int)pig.pigType, id = pig.id };

    /// <summary>The template an entry names; none when the registry no longer has it.</summary>
    public static BaseBody? TemplateOf(MapData.MapQuickItemData entry) => entry.type switch
    {
        BuildingEntry => LevelCommonStatic.buildingPrefabDic.GetValueOrDefault((BuildingType)entry.subType)?.GetValueOrDefault(entry.id),
        PigEntry => LevelCommonStatic.pigPrefabDic.GetValueOrDefault((PigType)entry.subType)?.GetValueOrDefault(entry.id),
        _ => null,
    };

    /// <summary>Appends <paramref name="entry"/> unless the bar already names the same template.</summary>
    /// <returns>Whether the bar changed.</returns>
    public static bool Add(List<MapData.MapQuickItemData> bar, MapData.MapQuickItemData entry)
    {
        if (bar.Exists(held => held.type == entry.type && held.subType == entry.subType && held.id == entry.id))
        {
            return false;
        }

        bar.Add(entry);
        return true;
    }

    /// <summary>Bar <paramref name="number"/> of the stored bars, made empty when it is missing.</summary>
    public static List<MapData.MapQuickItemData> Bar(int number)
    {
        var bars = Save.Constant.SaveDataConstant.MapData.quickItemDic;
        if (!bars.TryGetValue(number, out var bar))
        {
            bars[number] = bar = [];
        }

        return bar;
    }
}
