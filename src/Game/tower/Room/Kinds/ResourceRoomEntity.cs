using BirdCommon.Entity;
using Engine.Randomness;
using FGUI;
using FGUI.Entity.UI;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace Tower.Entity.Room;

/// <summary>
/// The resource room: three bundles of extra copies of kinds the run owns, sized by the room's rank and balanced
/// between birds and props by its sub kind (1 even, 2 more birds, 3 more props). The player takes at most one; its
/// copies are added when the room closes. The offer is kept in the run, so a continued map shows the same bundles.
/// </summary>
public sealed class ResourceRoomEntity : ChoiceRoomEntity
{
    public const int BundleCount = 3;

    /// <summary>Rooms up to this rank offer no prop of the top rank.</summary>
    public const int HighestRankWithoutTopProps = 3;

    private const int TopPropRank = 4;

    /// <summary>The room's offer in the running record; none before the room is entered and after it closed.</summary>
    public static ResourceData? Data => TowerData.resourceData;

    /// <summary>
    /// Bird entries and entries of each prop sort in one bundle: shares of a base that grows with the rank, even for sub
    /// kind 1, leaning to birds for 2 and to props for 3; each division drops its remainder.
    /// </summary>
    public static (int Birds, int Props) EntryCounts(int rank, int subId)
    {
        var a = (3 * rank) + 4;
        return subId switch
        {
            2 => ((a / 3) + (2 * (a / 6)), a / 6),
            3 => (a / 6, (a / 3) + (a / 12)),
            _ => (a / 3, a / 3),
        };
    }

    /// <summary>Copies for one entry, by the supply range of birds or of the prop's rank; 0 for anything else.</summary>
    public static int GetNumber(object record) => record switch
    {
        TowerAssetsEntity.BirdEntity => TowerUtils.DrawSupplyNumber(TowerUtils.BirdSupplyKey),
        TowerAssetsEntity.PropEntity prop => TowerUtils.DrawSupplyNumber(TowerUtils.PropSupplyKey(prop.rank)),
        _ => 0,
    };

    /// <summary>Builds the bundles from every owned kind, those without copies left too.</summary>
    public override void OnEnter()
    {
        var data = TowerData.resourceData = new ResourceData { maxSelectNumber = 1 };
        var (birds, props) = EntryCounts(rank, subId);
        var birdSource = TowerUtils.GetBirdList(true);
        var activeSource = PropSource(TowerUtils.GetActivePropList(-1, true));
        var passiveSource = PropSource(TowerUtils.GetPassivePropList(-1, true));
        for (var i = 0; i < BundleCount; i++)
        {
            var bundle = new ResourceData.ResourceItem();
            bundle.birdList.AddRange(Entries(birdSource, birds, static (bird, number) => new TowerAssetsEntity.BirdEntity { id = bird.id, attr = new BaseAttr(bird.attr), level = bird.level, number = number })
                .OrderBy(static bird => bird.id));
            bundle.activePropList.AddRange(Entries(activeSource, props, static (prop, number) => new TowerAssetsEntity.ActivePropEntity { rank = prop.rank, id = prop.id, isPlus = prop.isPlus, number = number })
                .OrderBy(static prop => prop.rank).ThenBy(static prop => prop.id));
            bundle.passivePropList.AddRange(Entries(passiveSource, props, static (prop, number) => new TowerAssetsEntity.PassivePropEntity { rank = prop.rank, id = prop.id, isPlus = prop.isPlus, number = number })
                .OrderBy(static prop => prop.rank).ThenBy(static prop => prop.id));
            data.resourceList.Add(bundle);
        }
    }

    protected override ChoiceRoomBoxEntity? Box => FGUIConstant.TowerBodyBox?.ResourceCom;

    /// <summary>Whether a choice of <paramref name="count"/> bundles may be confirmed: none or up to the limit.</summary>
    public static bool CheckConfirm(int count) => Data is { } data && count <= data.maxSelectNumber;

    /// <summary>
    /// Adds every entry of the chosen bundles (indices in offer order), birds, then active, then passive props, each
    /// entry on its own and announced; too many chosen grants nothing.
    /// </summary>
    public static void ConfirmResource(IReadOnlyList<int> selected)
    {
        if (Data is not { } data || TowerManager.Instance is not { } map || selected.Count > data.maxSelectNumber)
        {
            return;
        }

        foreach (var index in selected)
        {
            if (index < 0 || index >= data.resourceList.Count)
            {
                continue;
            }

            var bundle = data.resourceList[index];
            bundle.birdList.ForEach(bird => map.AddBird(bird.id, bird.number, isUpdateGoods: true));
            bundle.activePropList.ForEach(prop => map.AddActiveProp(prop.rank, prop.id, prop.number, isUpdateGoods: true));
            bundle.passivePropList.ForEach(prop => map.AddPassiveProp(prop.rank, prop.id, prop.number, isUpdateGoods: true));
        }
    }

    protected override void Grant(IReadOnlyList<int> selected) => ConfirmResource(selected);

    protected override void DropOffer() => TowerData.resourceData = null;

    private List<TowerAssetsEntity.PropEntity> PropSource(List<TowerAssetsEntity.PropEntity> owned) =>
        rank <= HighestRankWithoutTopProps ? owned.FindAll(static prop => prop.rank != TopPropRank) : owned;

    /// <summary><paramref name="count"/> entries drawn from the source with repeats, each a copy with its own copies; none from an empty source.</summary>
    private static IEnumerable<T> Entries<TSource, T>(List<TSource> source, int count, Func<TSource, int, T> copy)
        where TSource : notnull
    {
        for (var i = 0; i < count && source.Count > 0; i++)
        {
            var record = source[Rng.Range(0, source.Count)];
            yield return copy(record, GetNumber(record));
        }
    }
}
