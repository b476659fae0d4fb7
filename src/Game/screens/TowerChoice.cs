using cfg;
using FGUI.Static;
using Save.Constant;
using Save.Data;
using Tower.Static;
using Utils;

namespace FGUI.Entity.UI;

/// <summary>One tower as the tower screens offer it: an area of one of the two area tables with its records.</summary>
/// <param name="FloorCount">The floors shown: the tower's floors in the main areas, every level of the area in the original ones.</param>
public sealed record TowerChoice(int Id, string Title, int FloorCount, string Icon, bool IsAvailable, TowerData.TowerItemData Record)
{
    /// <summary>Every area of the mode's table, in the table's order; an area without a save entry is offered as locked.</summary>
    public static IEnumerable<TowerChoice> List(int mode)
    {
        var areas = SaveDataConstant.AreaData;
        var (rows, entries) = mode switch
        {
            SelectAreaBoxEntity.MainMode => (LubanUtils.Tables.Area.DataList.Cast<AreaRowEntity>(), areas.itemList),
            SelectAreaBoxEntity.OriginalMode => (LubanUtils.Tables.AreaOriginal.DataList.Cast<AreaRowEntity>(), areas.originalItemList),
            _ => ([], []),
        };

        foreach (var row in rows)
        {
            var entry = entries.Find(area => area.id == row.Id);
            var floors = mode == SelectAreaBoxEntity.MainMode ? TowerFloors.Count(mode, row.Id) : entry?.levelCount ?? 0;
            yield return new TowerChoice(row.Id, row.Name, floors, FGUIStatic.GetIcon(row), entry?.isAvailable ?? false, Results(mode, row.Id));
        }
    }

    /// <summary>The name of the main area <paramref name="id"/> in the table "Area"; none for an id the table lacks.</summary>
    public static string? AreaName(int id) => LubanUtils.Tables.Area.DataList.Cast<AreaRowEntity>().FirstOrDefault(row => row.Id == id)?.Name;

    /// <summary>The tower's best results; a tower beyond the stored range has none yet.</summary>
    public static TowerData.TowerItemData Results(int mode, int id)
    {
        var towers = SaveDataConstant.TowerData;
        return (mode == SelectAreaBoxEntity.MainMode ? towers.item1Dic : towers.item2Dic).GetValueOrDefault(id) ?? new TowerData.TowerItemData(id);
    }
}
