using FGUI;
using Magic.Enum;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace Tower.Entity.Room;

/// <summary>
/// The treasure room: magic the run does not own yet, of a magic rank and a number that grow with the room's rank
/// and of the sort its sub kind names (1 common, 2 prop, 3 bird, any other every sort), of which the player takes at
/// most one. The offer is kept in the run, so a continued map shows the same one.
/// </summary>
public sealed class TreasureRoomEntity : RoomEntity
{
    /// <summary>The room's offer in the running record; none before the room is entered and after it closed.</summary>
    public static TreasureData? Data => TowerData.treasureData;

    /// <summary>The offer: for each place, magic not owned of the rank and sort; a place whose draws keep repeating an offer takes the repeat.</summary>
    public override void OnEnter()
    {
        var data = TowerData.treasureData = new TreasureData { maxSelectNumber = 1 };
        var (magicRank, offers) = Offer(rank);
        var type = MagicTypeOf(subId);
        RoomOffers.Draw(
            data.magicList,
            offers,
            () => TowerUtils.GetNotHaveMagic(magicRank, type) is { } magic ? new TowerAssetsEntity.MagicEntity(magic) : null,
            static (a, b) => a.rank == b.rank && a.id == b.id);
    }

    public override void OnBeforeOpen()
    {
    }

    public override void OnOpen() => FGUIConstant.TowerBodyBox?.TreasureCom?.Open();

    /// <summary>The choice is granted, the box closes and the offer is dropped.</summary>
    public override void OnClose()
    {
        ConfirmTreasure(FGUIConstant.TowerBodyBox?.TreasureCom?.SelectedIndices() ?? []);
        FGUIConstant.TowerBodyBox?.TreasureCom?.Close();
        TowerData.treasureData = null;
    }

    /// <summary>The magic rank and the number of offers of a room rank; none outside ranks 1 to 6.</summary>
    public static (int MagicRank, int Offers) Offer(int roomRank) => roomRank switch
    {
        1 => (1, 1),
        2 => (2, 1),
        3 => (2, 2),
        4 => (3, 2),
        5 => (3, 3),
        6 => (4, 3),
        _ => (0, 0),
    };

    public static MagicType MagicTypeOf(int subId) => subId switch
    {
        1 => MagicType.Common,
        2 => MagicType.Prop,
        3 => MagicType.Bird,
        _ => MagicType.All,
    };

    /// <summary>Whether a choice of <paramref name="count"/> offers may be confirmed: none or up to the limit.</summary>
    public static bool CheckConfirm(int count) => Data is { } data && count <= data.maxSelectNumber;

    /// <summary>Grants the chosen offers (indices into the offer, in list order), announced; too many chosen grants nothing.</summary>
    public static void ConfirmTreasure(IReadOnlyList<int> selected)
    {
        if (Data is not { } data || !CheckConfirm(selected.Count))
        {
            return;
        }

        foreach (var index in selected)
        {
            if (index >= 0 && index < data.magicList.Count)
            {
                TowerManager.CreateMagic(data.magicList[index].rank, data.magicList[index].id, isUpdateGoods: true);
            }
        }
    }
}
