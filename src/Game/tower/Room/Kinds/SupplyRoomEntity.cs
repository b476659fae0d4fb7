using Engine.Randomness;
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
    /// <summary>The highest prop rank; offered only from this room rank on.</summary>
    public const int TopPropRank = 4;

    public const int TopPropRoomRank = 4;

    /// <summary>The room's list in the running record; none before the room is entered and after it closed.</summary>
    public static SupplyData? Data => TowerData.supplyData;

    public override void OnEnter()
    {
        var data = TowerData.supplyData = new SupplyData { maxSelectNumber = (2 * rank) + 3 };
        var birds = TowerUtils.GetBirdList(containZero: true);
        var active = TowerUtils.GetActivePropList(-1, containZero: true);
        var passive = TowerUtils.GetPassivePropList(-1, containZero: true);
        if (rank < TopPropRoomRank)
        {
            active.RemoveAll(static prop => prop.rank == TopPropRank);
            passive.RemoveAll(static prop => prop.rank == TopPropRank);
        }

        var (birdCount, activeCount, passiveCount) = EntryCounts(subId, rank);
        Draw(data.birdList, birds, birdCount, static (bird, number) => new TowerAssetsEntity.BirdEntity { id = bird.id, attr = new(bird.attr), level = bird.level, number = number });
        Draw(data.activePropList, active, activeCount, static (prop, number) => new TowerAssetsEntity.ActivePropEntity { rank = prop.rank, id = prop.id, isPlus = prop.isPlus, number = number });
        Draw(data.passivePropList, passive, passiveCount, static (prop, number) => new TowerAssetsEntity.PassivePropEntity { rank = prop.rank, id = prop.id, isPlus = prop.isPlus, number = number });
    }

    protected override ChoiceRoomBoxEntity? Box => FGUIConstant.TowerBodyBox?.SupplyCom;

    /// <summary>Bird, active and passive entries of a room: a = 4 × rank + 8 split evenly, or leaning towards birds (sub kind 2) or props (3).</summary>
    public static (int Birds, int ActiveProps, int PassiveProps) EntryCounts(int subId, int rank)
    {
        var a = (4 * rank) + 8;
        return subId switch
        {
            2 => ((a / 3) + (2 * (a / 6)), a / 6, a / 6),
            3 => (a / 6, (a / 3) + (a / 12), (a / 3) + (a / 12)),
            _ => (a / 3, a / 3, a / 3),
        };
    }

    /// <summary>Copies for one entry: a draw from the supply table's row of birds or of the prop's rank; 0 for anything else.</summary>
    public static int GetNumber(object record) => record switch
    {
        TowerAssetsEntity.BirdEntity => TowerUtils.DrawSupplyNumber(TowerUtils.BirdSupplyKey),
        TowerAssetsEntity.PropEntity prop => TowerUtils.DrawSupplyNumber(TowerUtils.PropSupplyKey(prop.rank)),
        _ => 0,
    };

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

    /// <summary>Entries drawn from the source, each a copy of a random record with its own copies; none from an empty source.</summary>
    private static void Draw<TSource, TEntry>(List<TEntry> entries, List<TSource> source, int count, Func<TSource, int, TEntry> copy)
        where TSource : class
    {
        if (source.Count == 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var record = source[Rng.Range(0, source.Count)];
            entries.Add(copy(record, GetNumber(record)));
        }
    }
}
