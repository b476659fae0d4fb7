using FGUI;
using FGUI.Entity.UI;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace Tower.Entity.Room;

/// <summary>
/// The supply room: one list of extra copies of kinds the run owns — birds, then active props, then passive props,
/// repeats allowed — of which the player takes up to 2 × rank + 3 entries; the sub kind leans the list towards birds
/// (2) or props (3). The list is kept in the run; the picked copies are granted when the room closes.
/// </summary>
public sealed class SupplyRoomEntity : ChoiceRoomEntity
{
    /// <summary>The room's list in the running record; none before the room is entered and after it closed.</summary>
    public static SupplyData? Data => TowerData.supplyData;

    public override void OnEnter()
    {
        var data = TowerData.supplyData = new SupplyData { maxSelectNumber = (2 * rank) + 3 };
        var (birdCount, activeCount, passiveCount) = EntryCounts(subId, rank);
        data.birdList.AddRange(OwnedKindCopies.Birds(TowerUtils.GetBirdList(containZero: true), birdCount));
        data.activePropList.AddRange(OwnedKindCopies.ActiveProps(OwnedKindCopies.PropSource(TowerUtils.GetActivePropList(-1, containZero: true), rank), activeCount));
        data.passivePropList.AddRange(OwnedKindCopies.PassiveProps(OwnedKindCopies.PropSource(TowerUtils.GetPassivePropList(-1, containZero: true), rank), passiveCount));
    }

    protected override ChoiceRoomBoxEntity? Box => FGUIConstant.TowerBodyBox?.SupplyCom;

    /// <summary>Bird, active and passive entries of a room, out of a = 4 × rank + 8 (see <see cref="OwnedKindCopies.LeanedCounts"/>).</summary>
    public static (int Birds, int ActiveProps, int PassiveProps) EntryCounts(int subId, int rank)
    {
        var (birds, props) = OwnedKindCopies.LeanedCounts((4 * rank) + 8, subId);
        return (birds, props, props);
    }

    /// <summary>Whether <paramref name="count"/> picks may be confirmed: a list exists and none or up to the limit are picked.</summary>
    public static bool CheckConfirm(int count) => Data is { } data && count <= data.maxSelectNumber;

    /// <summary>Grants the picked entries (indices into the list as shown: birds, active, passive); more picks than allowed grant nothing.</summary>
    public static void ConfirmSupply(IReadOnlyList<int> selected)
    {
        if (Data is not { } data || TowerManager.Instance is not { } map || !CheckConfirm(selected.Count))
        {
            return;
        }

        var birds = data.birdList.Count;
        var props = birds + data.activePropList.Count;
        foreach (var index in selected)
        {
            if (index < birds)
            {
                map.AddBird(data.birdList[index].id, data.birdList[index].number, isUpdateGoods: true);
            }
            else if (index < props)
            {
                var prop = data.activePropList[index - birds];
                map.AddActiveProp(prop.rank, prop.id, prop.number, isUpdateGoods: true);
            }
            else if (index - props < data.passivePropList.Count)
            {
                var prop = data.passivePropList[index - props];
                map.AddPassiveProp(prop.rank, prop.id, prop.number, isUpdateGoods: true);
            }
        }
    }

    protected override void Grant(IReadOnlyList<int> selected) => ConfirmSupply(selected);

    protected override void DropOffer() => TowerData.supplyData = null;
}
