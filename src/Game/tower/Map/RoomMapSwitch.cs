using BirdCommon.Entity;
using Engine;
using Level.Manager;
using Level.Static;
using Tower.Entity;
using Tower.Static;

namespace Tower.Check;

/// <summary>
/// The program switch that opens the room map, which no screen of the game leads to: once the title has loaded the
/// saves, a new room-map run of the first main tower starts with a squad of the first non-rare bird kinds, offering
/// its first battles or, for a check of a room's box, entered into a room of a chosen kind.
/// </summary>
public static class RoomMapSwitch
{
    public const int TowerId = 1;

    /// <summary>Birds of the check run's squad, each at this star.</summary>
    public const int SquadSize = 3;

    public const int SquadStar = 3;

    /// <summary>The rank of a room the switch enters.</summary>
    public const int RoomRank = 3;

    /// <summary>Starts the run at the title scene's first entry, once, in room <paramref name="roomId"/> when one is named.</summary>
    public static void RunFromTitle(int? roomId)
    {
        var scenes = EngineRuntime.Current.Scenes;
        var started = false;
        scenes.SceneLoaded += scene =>
        {
            if (started || scene.Name != "Title")
            {
                return;
            }

            started = true;
            Start(roomId);
        };
    }

    /// <summary>The squad, then the new run on the main tower and its room map; with a room id, the run stands in that room.</summary>
    public static void Start(int? roomId = null)
    {
        RandomBirdManager.AttackAssetsList = LevelCommonStatic.birdPrefabDic.Values
            .Where(static bird => !bird.isRareBird)
            .Take(SquadSize)
            .Select(static bird => new AttackAssetsEntity { birdId = bird.id, birdStar = SquadStar, birdAttr = new BaseAttr(bird.attr) })
            .ToList();
        TowerStatic.CurrentTowerMode = TowerFloors.MainMode;
        TowerStatic.LoadRoomMapNew(TowerId, roomId is { } id ? () => EnterRoom(id) : null);
    }

    /// <summary>
    /// A room of the id at <see cref="RoomRank"/>, entered with the squad's kinds owned (a copy each, so the rooms that
    /// work on the run's birds have some to show); the map opens it. An id outside the room table is refused in the log
    /// and the run offers its battles.
    /// </summary>
    private static void EnterRoom(int roomId)
    {
        if (Utils.LubanUtils.Tables.Room.GetOrDefault(roomId) is null || !RoomKinds.IsKnown(Utils.LubanUtils.Tables.Room[roomId].ClassField))
        {
            Engine.Diagnostics.Log.Error($"--room {roomId}: bird_room has no room kind of that id.");
            return;
        }

        var run = Save.Constant.SaveDataConstant.TowerCurrentData;
        foreach (var squadBird in run.attackAssetsList)
        {
            if (LevelCommonStatic.birdPrefabDic.GetValueOrDefault(squadBird.birdId) is { } template)
            {
                run.assetsEntity.birdDic.TryAdd(template.id, new TowerAssetsEntity.BirdEntity(template) { number = 1 });
            }
        }

        var room = Tower.Manager.TowerManager.GetRoom(roomId, RoomRank);
        run.roomEntity = room;
        run.towerState = Tower.Enum.TowerState.InRoom;
        room.OnEnter();
    }
}
