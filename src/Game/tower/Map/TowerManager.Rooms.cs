using System.Collections;
using Engine.Randomness;
using Engine.Routines;
using FGUI;
using Level.Util;
using Save.Data;
using Tower.Entity;
using Tower.Enum;
using Tower.Static;
using Tower.Util;
using Utils;

namespace Tower.Manager;

/// <summary>
/// The room map's course: the state dispatch, the draw of the offered rooms, the choice, entering, opening and
/// closing a room. What follows a closed room is <see cref="TowerStatic.RoomSuccess"/>.
/// </summary>
public sealed partial class TowerManager
{
    /// <summary>Rooms offered at once, and the rooms that follow each.</summary>
    public const int OfferedRooms = 3;

    /// <summary>Real seconds after a room opened during which a close is ignored.</summary>
    public const float OpenSeconds = 0.6f;

    public const int MinRank = 1;
    public const int MaxRank = 6;

    /// <summary>A room was chosen and entered.</summary>
    public event Action? OnConfirmRoomAction;

    /// <summary>A room's entry hook ran.</summary>
    public event Action? OnEnterRoomAction;

    /// <summary>A room was closed.</summary>
    public event Action? OnExitRoomAction;

    public static TowerCurrentData TowerData => TowerUtils.TowerData;

    /// <summary>The room chosen last, whose box the room's buttons close.</summary>
    public RoomEntity? CurrentRoom => TowerData.roomEntity;

    /// <summary>
    /// For a room-map run: the owned magic is listed from the run, the run's hero placed on the map, an unfinished
    /// battle is offered again, the state is shown, and the owned magic hears of the map. Another run only has its
    /// inventory changed here.
    /// </summary>
    protected override void Start()
    {
        if (!TowerData.isRoomMap)
        {
            return;
        }

        RebuildOwnedMagic();
        TowerStatic.PlaceHero();
        if (TowerData.towerState == TowerState.InBattle)
        {
            FGUIConstant.TowerBodyBox?.ContinueLevelCom?.Open();
        }

        LoadState();
        foreach (var magic in (TowerStatic.CurrentMagicDic ?? []).Values.SelectMany(static byId => byId.Values))
        {
            magic.OnTower();
        }
    }

    /// <summary>Shows what the run's state asks for (the choice, or the open room), then saves the run.</summary>
    public void LoadState()
    {
        switch (TowerData.towerState)
        {
            case TowerState.SelectBattle or TowerState.SelectRoom:
                OpenSelectRoom();
                break;
            case TowerState.InRoom when TowerData.roomEntity is { } room:
                OpenRoom(room);
                break;
        }

        TowerData.Save();
    }

    /// <summary>
    /// The choice of the next room: on a run's first visit three battles of the layer are drawn (and the point
    /// shop's tower upgrades applied on layer 1); each offered room gets its three followers; then the box shows,
    /// part of what follows kept hidden unless the king (<see cref="Hero.Hero7Entity"/>) leads the run.
    /// </summary>
    public void OpenSelectRoom()
    {
        var body = FGUIConstant.TowerBodyBox;
        body?.ContinueLevelCom?.Close();
        body?.SuccessLevelCom?.Close();
        var run = TowerData;
        if (run.roomList.Count == 0)
        {
            for (var i = 0; i < OfferedRooms; i++)
            {
                run.roomList.Add(GetRandomRoom(run.layer, 0, true, -1));
            }

            if (run.layer == 1)
            {
                TowerStatic.ValueShopEffect();
            }
        }

        InitFightLevels(run.roomList);
        var selectingBattle = run.towerState == TowerState.SelectBattle;
        foreach (var room in run.roomList.Where(static room => room.nextRoomList.Count == 0))
        {
            for (var i = 0; i < OfferedRooms; i++)
            {
                room.nextRoomList.Add(selectingBattle
                    ? GetRandomRoom(run.layer, 1, true, room.rank)
                    : GetRandomRoom(run.layer + 1, 0, true, room.rank));
            }
        }

        body?.SelectRoomCom?.Open();
        if (!TowerUtils.IsHero(Hero.Hero7Entity.Id))
        {
            body?.SelectRoomCom?.HidePartRoom();
        }
    }

    /// <summary>
    /// A room of <paramref name="mode"/> 1 (a non-battle room of the room table, other than those cooling down when
    /// <paramref name="useCooldown"/>) or of any other mode (a battle), its rank drawn by the layer, or around the
    /// parent's for a room that follows one. With every non-battle kind cooling down the cooldowns are ignored; a
    /// room table without non-battle kinds offers a battle.
    /// </summary>
    public static RoomEntity GetRandomRoom(int layer, int mode, bool useCooldown, int parentRank)
    {
        var roomId = 0;
        var rank = Rng.Range(MinRank, RankBound(layer));
        if (mode == 1)
        {
            var ids = TowerUtils.GetAssetsRoomIdList();
            var ready = useCooldown ? ids.FindAll(id => TowerData.roomCooldownDic.GetValueOrDefault(id) == 0) : ids;
            var pool = ready.Count > 0 ? ready : ids;
            roomId = pool.Count > 0 ? pool[Rng.Range(0, pool.Count)] : 0;
            if (parentRank != -1)
            {
                rank = Math.Clamp(Rng.Range(parentRank - 1, parentRank + 2), MinRank, MaxRank);
            }
        }

        return GetRoom(roomId, rank);
    }

    /// <summary>The exclusive upper bound of a drawn rank by layer: ranks 1–3 up to layer 3, 1–4 to 7, 1–5 to 11, then 1–6.</summary>
    public static int RankBound(int layer) => layer switch
    {
        <= 3 => 4,
        <= 7 => 5,
        <= 11 => 6,
        _ => 7,
    };

    /// <summary>
    /// A new room of the room table's row <paramref name="roomId"/> with the rank and, when the kind has sub kinds, a
    /// random one of them. A row that is missing or names a kind outside <see cref="RoomKinds"/> is a fault of the
    /// configuration and fails with the table and the id.
    /// </summary>
    public static RoomEntity GetRoom(int roomId, int rank)
    {
        var row = LubanUtils.Tables.Room.GetOrDefault(roomId)
            ?? throw new InvalidOperationException($"bird_room has no row {roomId}.");
        var room = RoomKinds.Create(row.ClassField)
            ?? throw new InvalidOperationException($"bird_room row {roomId}: classField \"{row.ClassField}\" names no room kind.");
        room.id = row.Id;
        room.title = row.Title;
        room.rank = rank;
        if (LevelUtils.PickRandom(RoomSubRows(roomId)) is { } sub)
        {
            room.subId = sub.SubId;
            room.subTitle = sub.SubTitle;
        }

        return room;
    }

    /// <summary>The sub kinds of a room kind, in the list's order.</summary>
    public static List<cfg.RoomSubEntity> RoomSubRows(int roomId) =>
        LubanUtils.Tables.RoomSub.DataList.Where(sub => sub.Id == roomId).ToList();

    /// <summary>The rank of an extra room, drawn by the current layer: low ranks leave the draw as the run climbs.</summary>
    public static int GetRandomRank() => TowerData.layer switch
    {
        <= 2 => Rng.Range(1, 4),
        <= 5 => Rng.Range(1, 5),
        <= 8 => Rng.Range(1, 6),
        <= 14 => Rng.Range(1, 7),
        <= 19 => Rng.Range(2, 7),
        <= 24 => Rng.Range(3, 7),
        _ => Rng.Range(4, 7),
    };

    /// <summary>
    /// The player chose room <paramref name="index"/> of the offer: it becomes the current room, its followers the
    /// next offer, the state moves into the battle or the room, the choice box closes, and the room is entered.
    /// An index outside the offer is ignored.
    /// </summary>
    public void ConfirmSelectRoom(int index)
    {
        var run = TowerData;
        if (index < 0 || index >= run.roomList.Count)
        {
            return;
        }

        var room = run.roomList[index];
        run.roomEntity = room;
        run.roomList = room.nextRoomList;
        run.towerState = run.towerState switch
        {
            TowerState.SelectBattle => TowerState.InBattle,
            TowerState.SelectRoom => TowerState.InRoom,
            var other => other,
        };
        FGUIConstant.TowerBodyBox?.SelectRoomCom?.Close();
        EnterRoom(room);
        OnConfirmRoomAction?.Invoke();
    }

    /// <summary>The room-minded hero's skill 0, the room's entry hook (a battle room leaves for its battle here), then the state is shown and saved.</summary>
    public void EnterRoom(RoomEntity room)
    {
        if (TowerUtils.IsHero(Hero.Hero7Entity.Id))
        {
            TowerStatic.CurrentHeroEntity?.TryUseSkill0();
        }

        FGUIConstant.TowerHeadBox?.Update();
        room.OnEnter();
        OnEnterRoomAction?.Invoke();
        LoadState();
    }

    /// <summary>Opens the room's screen; a close is ignored until <see cref="OpenSeconds"/> of real time have passed.</summary>
    public void OpenRoom(RoomEntity room)
    {
        room.Open();
        room.isOpenEnd = false;
        StartRoutine(EndOpening(room));
    }

    /// <summary>Closes the room once it has finished opening, and moves the run on; earlier calls are ignored.</summary>
    public void CloseRoom(RoomEntity room)
    {
        if (!room.isOpenEnd)
        {
            return;
        }

        room.isOpenEnd = false;
        room.Close();
        OnExitRoomAction?.Invoke();
        TowerStatic.RoomSuccess();
    }

    private static void InitFightLevels(List<RoomEntity> rooms)
    {
        foreach (var room in rooms.OfType<Tower.Entity.Room.FightRoomEntity>())
        {
            room.InitRankLevel();
        }
    }

    private static IEnumerator EndOpening(RoomEntity room)
    {
        yield return new WaitForRealSeconds(OpenSeconds);
        room.isOpenEnd = true;
    }
}
