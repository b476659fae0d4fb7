using Tower.Entity;
using Tower.Entity.RoomData;

namespace Save.Data;

/// <summary>
/// The room map's part of the running record. A stored run written before the room map lacks these fields and loads
/// with the defaults: no rooms offered yet, none open, nothing queued, no room state.
/// </summary>
public sealed partial class TowerCurrentData
{
    /// <summary>The run goes through the room map between its battles.</summary>
    public bool isRoomMap;

    /// <summary>The rooms offered now; each carries the rooms that follow it.</summary>
    public List<RoomEntity> roomList = [];

    /// <summary>The room chosen last; none before the first choice.</summary>
    public RoomEntity? roomEntity;

    /// <summary>Extra rooms entered one by one before the next layer begins.</summary>
    public List<DreamlandItem> dreamlandList = [];

    /// <summary>Shots given on the room map, where no battle holds a supply; the next battle adds them to its shots.</summary>
    public int pendingShots;

    public BattleData? battleData;

    public TaskData? taskData;

    public CampData? campData;

    public SacrificeData? sacrificeData;

    public PrizeData? prizeData;

    public ResourceData? resourceData;
    public ShopData? shopData;

    public SupplyData? supplyData;
}
