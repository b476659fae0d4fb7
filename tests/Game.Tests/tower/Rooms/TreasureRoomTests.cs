/*
 * Checks which magic a treasure room offers and what confirming a choice adds to the run. The
 * constructor writes a small fixed set of magic templates and then starts the map, so the expected
 * pools can be read off that set. Each test enters a room through Enter, which fills the static
 * TreasureRoomEntity.Data that the assertions read.
 */
using Save.Constant;
using Tower.Entity.Room;
using Tower.Manager;
using Tower.Util;

namespace Game.Tests.tower.Rooms;

/// <summary>The treasure room's offer of magic not owned, by the room's rank and sub kind, and the grant of the choice.</summary>
public sealed class TreasureRoomTests : RoomMapTestBase
{
    public const int TreasureRoomId = 10;

    public TreasureRoomTests()
    {
        // Rank 4 holds a single prop, 104, so a room drawing on that rank has to repeat it to fill
        // its offer.
        foreach (var (type, rank, id, sort) in new[]
        {
            ("Magic2R1Entity", 2, 1, "Common"), ("MagicPropEntity", 2, 101, "Prop"), ("MagicPropEntity", 2, 102, "Prop"),
            ("MagicPropEntity", 2, 103, "Prop"), ("MagicBirdEntity", 2, 1203, "Bird"), ("MagicPropEntity", 4, 104, "Prop"),
        })
        {
            Assets.WriteTemplate($"Prefabs/Magic/Rank{rank}/{id}", $$"""{ "components": [ { "type": "{{type}}", "fields": { "id": {{id}}, "rank": {{rank}}, "type": "{{sort}}" } } ] }""");
        }

        StartMap();
    }

    /// <summary>
    /// A rank 3 room draws on rank 2 magic: with 102 owned, 101 and 103 are left, giving two offers
    /// of two kinds. A rank 6 room draws on rank 4, where 104 fills all three offers. The last two
    /// rows find no matching magic and offer nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 101, 102, 103 }, 2, 2)]
    [InlineData(6, 2, new[] { 104 }, 3, 1)]
    [InlineData(2, 9, new[] { 1, 101, 102, 103, 1203 }, 1, 1)]
    [InlineData(6, 1, new int[0], 0, 0)]
    [InlineData(7, 2, new int[0], 0, 0)]
    public void The_offer_is_magic_not_owned_of_the_rooms_magic_rank_and_sort_repeating_only_when_nothing_else_is_left(int rank, int subId, int[] pool, int offers, int kinds)
    {
        // Owned before entering, because OnEnter builds the offer; 102 stays in the pools above
        // and is ruled out by its own assertion.
        TowerManager.CreateMagic(2, 102, isUpdateGoods: false);

        Enter(rank, subId);

        var offered = TreasureRoomEntity.Data!.magicList;
        Assert.Equal(offers, offered.Count);
        Assert.All(offered, magic => Assert.Contains(magic.id, pool));
        Assert.DoesNotContain(offered, static magic => magic.id == 102);
        Assert.Equal(kinds, offered.Select(static magic => magic.id).Distinct().Count());
        Assert.Equal(1, TreasureRoomEntity.Data.maxSelectNumber);
    }

    [Theory]
    [InlineData(new[] { 1 }, true, new[] { 1 })]
    [InlineData(new int[0], true, new int[0])]
    [InlineData(new[] { 0, 1 }, false, new int[0])]
    public void Confirm_takes_at_most_one_offer_and_grants_it_and_more_grant_nothing(int[] selected, bool allowed, int[] granted)
    {
        Enter(3, 2);
        // The ids are copied before confirming, so the expectation does not depend on the room's
        // data afterwards.
        var offered = TreasureRoomEntity.Data!.magicList.ConvertAll(static magic => magic.id);

        Assert.Equal(allowed, TreasureRoomEntity.CheckConfirm(selected.Length));
        TreasureRoomEntity.ConfirmTreasure(selected);

        Assert.Equal(granted.Select(index => offered[index]), TowerUtils.GetMagicList(2, Magic.Enum.MagicType.Prop).Select(static magic => magic.id));
    }

    private static TreasureRoomEntity Enter(int rank, int subId)
    {
        var room = (TreasureRoomEntity)TowerManager.GetRoom(TreasureRoomId, rank);
        room.subId = subId;
        room.OnEnter();
        return room;
    }
}
