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
/// its first battles or, for a check of a room's box, entered into a room of a chosen kind. The run holds its squad's
/// bird kinds and a prop kind of each sort and rank.
/// </summary>
public static class RoomMapSwitch
{
    public const int TowerId = 1;

    /// <summary>Birds of the check run's squad, each at this star.</summary>
    public const int SquadSize = 3;

    public const int SquadStar = 3;

    /// <summary>The rank of a room the switch enters.</summary>
    public const int RoomRank = 3;

    /// <summary>Copies of each kind the check run holds, so that the inventory panel and the rooms working on the run's kinds have some to show.</summary>
    public const int StockCopies = 2;

    /// <summary>Run score a room entered by the switch has to spend, so that the rooms that sell have buyable goods.</summary>
    public const int RoomScore = 1500;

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
        TowerStatic.LoadRoomMapNew(TowerId, () =>
        {
            Stock(Save.Constant.SaveDataConstant.TowerCurrentData.assetsEntity);
            if (roomId is { } id)
            {
                EnterRoom(id);
            }
        });
    }

    /// <summary>A room of the id at <see cref="RoomRank"/>, entered with <see cref="RoomScore"/>; the map opens it. An id outside the room table is refused in the log and the run offers its battles.</summary>
    private static void EnterRoom(int roomId)
    {
        if (Utils.LubanUtils.Tables.Room.GetOrDefault(roomId) is null || !RoomKinds.IsKnown(Utils.LubanUtils.Tables.Room[roomId].ClassField))
        {
            Engine.Diagnostics.Log.Error($"--room {roomId}: bird_room has no room kind of that id.");
            return;
        }

        var run = Save.Constant.SaveDataConstant.TowerCurrentData;
        var room = Tower.Manager.TowerManager.GetRoom(roomId, RoomRank);
        run.score = RoomScore;
        run.roomEntity = room;
        run.towerState = Tower.Enum.TowerState.InRoom;
        room.OnEnter();
    }

    /// <summary>The squad's bird kinds and the first active and passive prop kind of every rank, each with <see cref="StockCopies"/>.</summary>
    private static void Stock(TowerAssetsEntity inventory)
    {
        foreach (var member in RandomBirdManager.AttackAssetsList)
        {
            inventory.birdDic[member.birdId] = new TowerAssetsEntity.BirdEntity(LevelCommonStatic.birdPrefabDic[member.birdId]) { number = StockCopies };
        }

        foreach (var (rank, kinds) in LevelCommonStatic.activePropPrefabDic)
        {
            var first = kinds.Values.First();
            inventory.activePropDic[rank] = new() { [first.id] = new TowerAssetsEntity.ActivePropEntity(first) { number = StockCopies } };
        }

        foreach (var (rank, kinds) in LevelCommonStatic.passivePropPrefabDic)
        {
            var first = kinds.Values.First();
            inventory.passivePropDic[rank] = new() { [first.id] = new TowerAssetsEntity.PassivePropEntity(first) { number = StockCopies } };
        }
    }
}
