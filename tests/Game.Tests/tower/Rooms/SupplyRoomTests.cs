/*
 * Checks how the supply room fills its bird, active prop and passive prop lists and what
 * confirming picks adds to the inventory. The constructor writes a rank 4 prop and a fixed supply
 * number before the map starts. Enter then fills SupplyRoomEntity.Data, and ConfirmSupply takes
 * indexes that run through the birds, then the active props, then the passive ones.
 */
using Save.Constant;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Manager;

namespace Game.Tests.tower.Rooms;

/// <summary>The supply room's list by rank and sub kind, its prop ranks, and the copies granted for the picks.</summary>
public sealed class SupplyRoomTests : RoomMapTestBase
{
    private const int Copies = 2;

    public SupplyRoomTests()
    {
        Assets.WriteTemplate("Prefabs/Prop/Active/Rank4/1", """{ "components": [ { "type": "ActivePropEntity", "fields": { "id": 1, "rank": 4 } } ] }""");
        WriteSupplyNumbers(Copies);
        StartMap();
    }

    private static TowerAssetsEntity Inventory => SaveDataConstant.TowerCurrentData.assetsEntity;

    /// <summary>
    /// The prop count holds for active and for passive props alike, so a rank 1 room lists 4 + 4 +
    /// 4, 8 + 2 + 2 or 2 + 5 + 5 entries.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 4, 8, 2, 2, 5)]
    [InlineData(2, 5, 5, 9, 2, 2, 6)]
    [InlineData(3, 6, 6, 12, 3, 3, 7)]
    [InlineData(4, 8, 8, 16, 4, 4, 10)]
    [InlineData(5, 9, 9, 17, 4, 4, 11)]
    [InlineData(6, 10, 10, 20, 5, 5, 12)]
    public void Entries_split_evenly_or_lean_towards_birds_in_sub_kind_2_and_props_in_sub_kind_3(int rank, int birds1, int props1, int birds2, int props2, int birds3, int props3)
    {
        Assert.Equal((birds1, props1, props1), SupplyRoomEntity.EntryCounts(1, rank));
        Assert.Equal((birds2, props2, props2), SupplyRoomEntity.EntryCounts(2, rank));
        Assert.Equal((birds3, props3, props3), SupplyRoomEntity.EntryCounts(3, rank));
    }

    [Fact]
    public void A_rank_1_room_lists_four_of_each_and_grants_up_to_five_picks_but_nothing_for_six()
    {
        var map = TowerManager.Instance!;
        map.AddBird(1, 1, isUpdateGoods: false);
        map.CreateActiveProp(1, 1, isUpdateGoods: false);
        map.CreatePassiveProp(1, 1, isUpdateGoods: false);
        Enter(rank: 1, subId: 1);
        var data = SupplyRoomEntity.Data!;
        Assert.Equal((4, 4, 4, 5), (data.birdList.Count, data.activePropList.Count, data.passivePropList.Count, data.maxSelectNumber));
        // The run owns a single bird kind, so all four entries repeat it.
        Assert.All(data.birdList, static bird => Assert.Equal((1, Copies), (bird.id, bird.number)));

        // Six picks exceed the limit of five; the refusal leaves the room's data in place for the
        // next call.
        SupplyRoomEntity.ConfirmSupply([0, 1, 4, 5, 8, 9]);
        Assert.Equal((1, 0, 0), Counts());

        // Index 0 is a bird, 4 and 5 are active props, 8 and 11 passive ones, which gives 1 + 2, 2
        // × 2 and 2 × 2 copies.
        SupplyRoomEntity.ConfirmSupply([0, 4, 5, 8, 11]);
        Assert.Equal((1 + Copies, 2 * Copies, 2 * Copies), Counts());
    }

    [Fact]
    public void Without_passive_props_a_rank_2_bird_room_lists_nine_birds_then_two_active_props_and_index_10_is_the_second()
    {
        var map = TowerManager.Instance!;
        map.AddBird(1, 1, isUpdateGoods: false);
        map.AddActiveProp(1, 1, 1, isUpdateGoods: false);
        Enter(rank: 2, subId: 2);
        var data = SupplyRoomEntity.Data!;
        Assert.Equal((9, 2, 0), (data.birdList.Count, data.activePropList.Count, data.passivePropList.Count));

        // Nine birds take indexes 0 to 8, so index 10 is active prop 1; its own number of 7 tells
        // it from its neighbour and makes 1 + 7 = 8.
        data.activePropList[1].number = 7;
        SupplyRoomEntity.ConfirmSupply([10]);
        Assert.Equal((1, 8), (Inventory.birdDic[1].number, Inventory.activePropDic[1][1].number));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 8)]
    public void Props_of_rank_4_are_offered_only_from_room_rank_4_on(int rank, int activeEntries)
    {
        // The only prop of the run has rank 4, so a rank 3 room has none to offer and a rank 4
        // room fills its 8 places with it.
        TowerManager.Instance!.CreateActiveProp(4, 1, isUpdateGoods: false);
        Enter(rank, subId: 1);

        Assert.Equal(activeEntries, SupplyRoomEntity.Data!.activePropList.Count);
        Assert.All(SupplyRoomEntity.Data.activePropList, static prop => Assert.Equal(4, prop.rank));
    }

    [Fact]
    public void A_run_without_kinds_gets_an_empty_list_that_grants_nothing()
    {
        Enter(rank: 6, subId: 3);
        var data = SupplyRoomEntity.Data!;

        Assert.Empty(data.birdList.Cast<object>().Concat(data.activePropList).Concat(data.passivePropList));
        // Index 0 lies outside the empty list and is passed over.
        SupplyRoomEntity.ConfirmSupply([0]);
        Assert.Empty(Inventory.birdDic);
    }

    private static void Enter(int rank, int subId) => new SupplyRoomEntity { rank = rank, subId = subId }.OnEnter();

    private static (int Birds, int Active, int Passive) Counts() =>
        (Inventory.birdDic[1].number, Inventory.activePropDic[1][1].number, Inventory.passivePropDic[1][1].number);
}
