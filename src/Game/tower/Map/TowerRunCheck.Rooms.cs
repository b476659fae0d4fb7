/*
 * Walks a stored run's current room, its offered rooms and the rooms that follow them, and returns
 * a message for the first bad floor path, or null when there is none.
 */
using Save.Data;
using Tower.Entity;
using Tower.Entity.Room;

namespace Tower.Static;

/// <summary>The stored run's rooms: a battle room's floor path, which the battle would load, is one of the tower's floors or empty.</summary>
public static partial class TowerRunCheck
{
    private static string? RoomProblem(TowerCurrentData run, string where, string stem)
    {
        var rooms = new List<(string Field, RoomEntity Room)>();
        if (run.roomEntity is { } current)
        {
            rooms.Add((nameof(run.roomEntity), current));
        }

        for (var index = 0; index < run.roomList.Count; index++)
        {
            rooms.Add(($"{nameof(run.roomList)}[{index}]", run.roomList[index]));
        }

        // The list grows during the walk, so the count is read again each pass and followers of
        // followers are reached too; a foreach would throw on the Add below.
        for (var at = 0; at < rooms.Count; at++)
        {
            var (field, room) = rooms[at];
            if (room is FightRoomEntity { currentLevelPath.Length: > 0 } fight && !IsFloorPath(fight.currentLevelPath, stem))
            {
                return $"{where}{field}.currentLevelPath 的楼层路径“{fight.currentLevelPath}”不是“{stem}关卡编号”形式的现有楼层。";
            }

            for (var index = 0; index < room.nextRoomList.Count; index++)
            {
                // The label extends the parent's, so the message can point to a place such as
                // roomList[1].nextRoomList[0].
                rooms.Add(($"{field}.{nameof(room.nextRoomList)}[{index}]", room.nextRoomList[index]));
            }
        }

        return null;
    }
}
