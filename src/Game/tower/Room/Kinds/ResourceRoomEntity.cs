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

    /// <summary>The room's offer in the running record; none before the room is entered and after it closed.</summary>
    public static ResourceData? Data => TowerData.resourceData;

    /// <summary>Bird entries and entries of each prop sort in one bundle, out of a base that grows with the rank (see <see cref="OwnedKindCopies.LeanedCounts"/>).</summary>
    public static (int Birds, int Props) EntryCounts(int rank, int subId) => OwnedKindCopies.LeanedCounts((3 * rank) + 4, subId);

    /// <summary>Builds the bundles from every owned kind, those without copies left too.</summary>
    public override void OnEnter()
    {
        var data = TowerData.resourceData = new ResourceData { maxSelectNumber = 1 };
        var (birds, props) = EntryCounts(rank, subId);
        var birdSource = TowerUtils.GetBirdList(true);
        var activeSource = OwnedKindCopies.PropSource(TowerUtils.GetActivePropList(-1, true), rank);
        var passiveSource = OwnedKindCopies.PropSource(TowerUtils.GetPassivePropList(-1, true), rank);
        for (var i = 0; i < BundleCount; i++)
        {
            var bundle = new ResourceData.ResourceItem();
            bundle.birdList.AddRange(OwnedKindCopies.Birds(birdSource, birds).OrderBy(static bird => bird.id));
            bundle.activePropList.AddRange(OwnedKindCopies.ActiveProps(activeSource, props).OrderBy(static prop => prop.rank).ThenBy(static prop => prop.id));
            bundle.passivePropList.AddRange(OwnedKindCopies.PassiveProps(passiveSource, props).OrderBy(static prop => prop.rank).ThenBy(static prop => prop.id));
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
}
