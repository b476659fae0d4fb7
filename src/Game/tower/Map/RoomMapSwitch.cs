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

    /// <summary>What a run entered into a room holds, so the room has something to work on: copies of each kind, and run score.</summary>
    public const int RoomCheckCopies = 3;

    public const int RoomCheckScore = 1500;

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

    /// <summary>A room of the id at <see cref="RoomRank"/>, entered; the map opens it. An id outside the room table is refused in the log and the run offers its battles.</summary>
    private static void EnterRoom(int roomId)
    {
        if (Utils.LubanUtils.Tables.Room.GetOrDefault(roomId) is null || !RoomKinds.IsKnown(Utils.LubanUtils.Tables.Room[roomId].ClassField))
        {
            Engine.Diagnostics.Log.Error($"--room {roomId}: bird_room has no room kind of that id.");
            return;
        }

        var run = Save.Constant.SaveDataConstant.TowerCurrentData;
        StockRun(run);
        var room = Tower.Manager.TowerManager.GetRoom(roomId, RoomRank);
        run.roomEntity = room;
        run.towerState = Tower.Enum.TowerState.InRoom;
        room.OnEnter();
    }

    /// <summary>The run as if under way: the squad's bird kinds and the first active and passive prop kind of each rank, with score to spend.</summary>
    private static void StockRun(Save.Data.TowerCurrentData run)
    {
        var inventory = run.assetsEntity;
        foreach (var member in RandomBirdManager.AttackAssetsList)
        {
            inventory.birdDic[member.birdId] = new TowerAssetsEntity.BirdEntity(LevelCommonStatic.birdPrefabDic[member.birdId]) { number = RoomCheckCopies };
        }

        foreach (var (rank, ofRank) in LevelCommonStatic.activePropPrefabDic)
        {
            if (ofRank.Values.FirstOrDefault() is { } prop && inventory.activePropDic.TryGetValue(rank, out var owned))
            {
                owned[prop.id] = new TowerAssetsEntity.ActivePropEntity(prop) { number = RoomCheckCopies };
            }
        }

        foreach (var (rank, ofRank) in LevelCommonStatic.passivePropPrefabDic)
        {
            if (ofRank.Values.FirstOrDefault() is { } prop && inventory.passivePropDic.TryGetValue(rank, out var owned))
            {
                owned[prop.id] = new TowerAssetsEntity.PassivePropEntity(prop) { number = RoomCheckCopies };
            }
        }

        run.score = RoomCheckScore;
    }
}
