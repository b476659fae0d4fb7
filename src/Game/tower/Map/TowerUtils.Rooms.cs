using Tower.Entity;
using Tower.Entity.Room;
using Utils;

namespace Tower.Util;

/// <summary>The room kinds the room map offers after a battle.</summary>
public static partial class TowerUtils
{
    /// <summary>The ids of the room table's rows of a known kind that is not a battle, in the table's order.</summary>
    public static List<int> GetAssetsRoomIdList() =>
        LubanUtils.Tables.Room.DataList
            .Where(static row => RoomKinds.Create(row.ClassField) is { } and not FightRoomEntity)
            .Select(static row => row.Id)
            .ToList();
}
