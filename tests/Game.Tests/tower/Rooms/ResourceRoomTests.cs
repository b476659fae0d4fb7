/*
 * Checks how resource bundles are drawn and added, without the box. The constructor adds templates
 * that the shared setup needs, OwnAll or single Add calls give the run its inventory, and Enter
 * then builds the offer through OnEnter. That order matters, because bundles are drawn from the
 * kinds the run owns at that moment. ConfirmResource takes bundle indices and adds the chosen one
 * to Inventory, which Counts reads before and after.
 */
using Save.Constant;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;
using Utils;

namespace Game.Tests.tower.Rooms;

/// <summary>The resource room's bundles: their sizes by rank and sub kind, what they are drawn from, and what a chosen bundle adds.</summary>
public sealed class ResourceRoomTests : RoomMapTestBase
{
    private const int ResourceRoomId = 6;

    /// <summary>
    /// The templates have to be written before StartMap so the run can find them. They supply the
    /// second bird kind and the rank 4 active prop that the sorting and top-rank checks depend on.
    /// </summary>
    public ResourceRoomTests()
    {
        Assets.WriteTemplate("Prefabs/Bird/2", """{ "components": [ { "type": "BirdEntity", "fields": { "id": 2, "title": "蓝鸟" } } ] }""");
        Assets.WriteTemplate("Prefabs/Prop/Active/Rank4/1", """{ "components": [ { "type": "ActivePropEntity", "fields": { "id": 1, "rank": 4, "title": "陨石" } } ] }""");
        StartMap();
    }

    private static TowerAssetsEntity Inventory => SaveDataConstant.TowerCurrentData.assetsEntity;

    /// <summary>
    /// Sub kind 1 and the unlisted 9 give rank plus one of each sort: 2 at rank 1, 5 at rank 4. Sub
    /// kind 2 gives twice that in birds and half in props, so rank 3 has 8 and 2. Sub kind 3 leans
    /// the other way, with 3 birds and 8 props at rank 6. The prop number holds for active and
    /// passive props separately.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 2)]
    [InlineData(1, 2, 4, 1)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(3, 2, 8, 2)]
    [InlineData(4, 9, 5, 5)]
    [InlineData(6, 3, 3, 8)]
    public void A_bundle_grows_with_the_rank_and_leans_to_birds_or_props_by_sub_kind(int rank, int subId, int birds, int props)
    {
        // Only two bird kinds are owned, so a bundle of eight bird entries has to repeat kinds;
        // the size does not shrink to the number of kinds.
        OwnAll();

        var data = Enter(rank, subId);

        Assert.Equal(ResourceRoomEntity.BundleCount, data.resourceList.Count);
        Assert.All(data.resourceList, bundle => Assert.Equal((birds, props, props), (bundle.birdList.Count, bundle.activePropList.Count, bundle.passivePropList.Count)));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(6, true)]
    public void Entries_are_sorted_copies_of_owned_kinds_spent_ones_too_with_copies_in_their_supply_range_and_top_rank_props_only_above_rank_three(int rank, bool offersTopRank)
    {
        OwnAll();

        var data = Enter(rank, subId: 3);

        var birds = data.resourceList.SelectMany(static bundle => bundle.birdList).ToList();
        // The cast to the shared PropEntity base lets active and passive props be checked in one
        // list.
        var props = data.resourceList.SelectMany(static bundle => bundle.activePropList.Cast<TowerAssetsEntity.PropEntity>().Concat(bundle.passivePropList)).ToList();
        Assert.All(birds, static bird => Assert.Contains(bird.id, new[] { 1, 2 }));
        Assert.All(birds, bird => AssertInRange(TowerUtils.BirdSupplyKey, bird.number));
        Assert.All(props, prop => AssertInRange(TowerUtils.PropSupplyKey(prop.rank), prop.number));
        Assert.Equal(offersTopRank, props.Exists(static prop => prop.rank == 4));
        // OrderBy is stable, so entries with equal keys keep their places and a list already in
        // order equals its sorted self, even with repeated kinds.
        Assert.All(data.resourceList, static bundle =>
        {
            Assert.Equal(bundle.birdList.OrderBy(static bird => bird.id), bundle.birdList);
            Assert.Equal(bundle.activePropList.OrderBy(static prop => prop.rank).ThenBy(static prop => prop.id), bundle.activePropList);
        });
        // Bird 2 is owned with zero copies, so its presence shows that the draw goes by known
        // kinds and not by copies left.
        Assert.Contains(birds, static bird => bird.id == 2);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_sort_the_run_lacks_gives_no_entries(bool ownsBirds, bool ownsProps)
    {
        var map = TowerManager.Instance!;
        if (ownsBirds)
        {
            map.AddBird(1, 2, isUpdateGoods: false);
        }

        if (ownsProps)
        {
            map.AddActiveProp(1, 1, 2, isUpdateGoods: false);
        }

        var data = Enter(rank: 2, subId: 1);

        // Passive props are never added in this test, so their lists must be empty in both rows,
        // while the other two follow what was added.
        Assert.All(data.resourceList, bundle => Assert.Equal((ownsBirds, ownsProps, false), (bundle.birdList.Count > 0, bundle.activePropList.Count > 0, bundle.passivePropList.Count > 0)));
    }

    [Fact]
    public void A_chosen_bundle_adds_every_entry_a_repeated_kind_twice_and_no_choice_or_too_many_add_nothing()
    {
        OwnAll();
        Enter(rank: 2, subId: 1);
        var data = ResourceRoomEntity.Data!;
        // Replaces a drawn bundle with fixed entries, so the sums are known. Bird 1 stands in it
        // twice to show that both entries count.
        data.resourceList[1] = new ResourceData.ResourceItem
        {
            birdList = [new() { id = 1, number = 2 }, new() { id = 1, number = 3 }],
            activePropList = [new() { rank = 4, id = 1, number = 1 }],
            passivePropList = [new() { rank = 1, id = 1, number = 4 }],
        };
        var before = Counts();

        // Neither an empty choice nor two bundles may add anything, and both must leave the offer
        // in place, since the valid choice below still needs it.
        ResourceRoomEntity.ConfirmResource([]);
        ResourceRoomEntity.ConfirmResource([0, 1]);
        Assert.Equal(before, Counts());
        Assert.False(ResourceRoomEntity.CheckConfirm(2));

        ResourceRoomEntity.ConfirmResource([1]);
        // Red rises by 2 + 3 = 5, while blue, which is not in the bundle, stays as it was.
        Assert.Equal((before.Red + 5, before.Blue, before.Top + 1, before.Shield + 4), Counts());
    }

    /// <summary>
    /// Returns plain numbers, so a result taken earlier does not move when the inventory changes.
    /// </summary>
    private static (int Red, int Blue, int Top, int Shield) Counts() =>
        (Inventory.birdDic[1].number, Inventory.birdDic[2].number, Inventory.activePropDic[4][1].number, Inventory.passivePropDic[1][1].number);

    /// <summary>
    /// Reads the limits from the supply table instead of repeating them here; both ends are
    /// allowed.
    /// </summary>
    private static void AssertInRange(string key, int number)
    {
        var row = LubanUtils.Tables.SupplyBaseNumber[key];
        Assert.InRange(number, row.MinValue, row.MaxValue);
    }

    /// <summary>Both bird kinds, the blue one without copies left, and a prop of each sort and rank the fixture has.</summary>
    private static void OwnAll()
    {
        var map = TowerManager.Instance!;
        map.AddBird(1, 3, isUpdateGoods: false);
        // Adding zero copies still makes the kind known to the run, which is what lets it be
        // offered.
        map.AddBird(2, 0, isUpdateGoods: false);
        map.AddActiveProp(1, 1, 2, isUpdateGoods: false);
        map.AddActiveProp(4, 1, 1, isUpdateGoods: false);
        map.AddPassiveProp(1, 1, 2, isUpdateGoods: false);
    }

    private static ResourceData Enter(int rank, int subId)
    {
        var room = TowerManager.GetRoom(ResourceRoomId, rank);
        room.subId = subId;
        room.OnEnter();
        return ResourceRoomEntity.Data!;
    }
}
