using Engine.Randomness;
using FGUI;
using FGUI.Entity.UI;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace Tower.Entity.Room;

/// <summary>
/// The camp: as many kinds the run lacks as the room's rank — new birds (sub kind 1), active props (2) or passive
/// props (3) of one drawn prop rank — of which the player takes at most one, with copies by the room's and the
/// prop's rank. The offer is kept in the run, so a continued map shows the same one.
/// </summary>
public sealed class CampRoomEntity : ChoiceRoomEntity
{
    /// <summary>The camp's offer in the running record; none before the room is entered and after it closed.</summary>
    public static CampData? Data => TowerData.campData;

    public override void OnEnter()
    {
        var data = TowerData.campData = new CampData { maxSelectNumber = 1 };
        var propRank = DrawPropRank(rank);
        switch (subId)
        {
            case 1:
                data.itemNumber = 3 * rank;
                Offer(data.birdList, () => TowerUtils.GetNotHaveBird() is { } bird ? new TowerAssetsEntity.BirdEntity(bird) : null, static (a, b) => a.id == b.id);
                break;
            case 2:
                data.itemNumber = PropCopies(rank, propRank);
                Offer(data.activePropList, () => TowerUtils.GetNotHaveActiveProp(propRank) is { } prop ? new TowerAssetsEntity.ActivePropEntity(prop) : null, SameProp);
                break;
            case 3:
                data.itemNumber = PropCopies(rank, propRank);
                Offer(data.passivePropList, () => TowerUtils.GetNotHavePassiveProp(propRank) is { } prop ? new TowerAssetsEntity.PassivePropEntity(prop) : null, SameProp);
                break;
        }
    }

    protected override ChoiceRoomBoxEntity? Box => FGUIConstant.TowerBodyBox?.CampCom;

    /// <summary>Whether a choice of <paramref name="count"/> kinds may be confirmed: none or up to the limit.</summary>
    public static bool CheckConfirm(int count) => Data is { } data && count <= data.maxSelectNumber;

    /// <summary>Grants the chosen entries (indices into the filled list) with the offer's copies; too many chosen grants nothing.</summary>
    public static void ConfirmCamp(IReadOnlyList<int> selected)
    {
        if (Data is not { } data || TowerManager.Instance is not { } map || !CheckConfirm(selected.Count))
        {
            return;
        }

        foreach (var index in selected)
        {
            if (index < data.activePropList.Count)
            {
                map.AddActiveProp(data.activePropList[index].rank, data.activePropList[index].id, data.itemNumber, isUpdateGoods: true);
            }
            else if (index < data.passivePropList.Count)
            {
                map.AddPassiveProp(data.passivePropList[index].rank, data.passivePropList[index].id, data.itemNumber, isUpdateGoods: true);
            }
            else if (index < data.birdList.Count)
            {
                map.AddBird(data.birdList[index].id, data.itemNumber, isUpdateGoods: true);
            }
        }
    }

    /// <summary>The prop rank of the offer: 1–2 below room rank 3, 1–3 at ranks 3 and 4, 1–4 above.</summary>
    public static int DrawPropRank(int roomRank) => Rng.Range(1, roomRank switch
    {
        < 3 => 3,
        < 5 => 4,
        _ => 5,
    });

    /// <summary>Copies of an offered prop: 20R, 10R and 5R for prop ranks 1 to 3, one of rank 4.</summary>
    public static int PropCopies(int roomRank, int propRank) => propRank switch
    {
        1 => 5 * roomRank * 4,
        2 => 5 * roomRank * 2,
        3 => 5 * roomRank,
        _ => 1,
    };

    protected override void Grant(IReadOnlyList<int> selected) => ConfirmCamp(selected);

    protected override void DropOffer() => TowerData.campData = null;

    private static bool SameProp(TowerAssetsEntity.PropEntity a, TowerAssetsEntity.PropEntity b) => a.rank == b.rank && a.id == b.id;

    /// <summary>Up to as many kinds as the room's rank.</summary>
    private void Offer<T>(List<T> offer, Func<T?> draw, Func<T, T, bool> same)
        where T : class => RoomOffers.Draw(offer, rank, draw, same);
}
