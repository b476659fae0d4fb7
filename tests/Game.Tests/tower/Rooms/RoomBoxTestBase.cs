using FGUI.Entity;
using Game.Tests.screens;
using Level.Static;
using Save.Constant;
using Save.Data;
using Tower.Entity;
using Tower.Enum;
using Tower.Manager;
using Tower.Static;

namespace Game.Tests.tower.Rooms;

/// <summary>A room's box on a new room-map run of main tower 1, played by the pointer from the title.</summary>
public abstract class RoomBoxTestBase : ScreenTestBase
{
    protected static TowerCurrentData Run => SaveDataConstant.TowerCurrentData;

    /// <summary>
    /// From the title, a new run standing in a room of <paramref name="roomId"/> and <paramref name="rank"/> that owns
    /// birds 1 and 2, with <paramref name="prepare"/> run on the room before it opens, once <paramref name="box"/> has
    /// finished opening and a close would be heard.
    /// </summary>
    protected RoomEntity OpenRoom(int roomId, int rank, Func<FGUIComponentEntity?> box, Action<RoomEntity> prepare)
    {
        StartAtTitle();
        var room = TowerManager.GetRoom(roomId, rank);
        TowerStatic.CurrentTowerMode = TowerFloors.MainMode;
        TowerStatic.LoadRoomMapNew(1, () =>
        {
            foreach (var id in (int[])[1, 2])
            {
                Run.assetsEntity.birdDic[id] = new TowerAssetsEntity.BirdEntity(LevelCommonStatic.birdPrefabDic[id]) { number = 1 };
            }

            Run.roomEntity = room;
            Run.towerState = TowerState.InRoom;
            prepare(room);
        });
        Host.RunUntil(() => box() is { isOpen: true, IsInTransition: false }, 1200, "the room's box stands");
        Host.RunFrames((int)(TowerManager.OpenSeconds * 60) + 2);
        return room;
    }
}
