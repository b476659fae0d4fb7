/*
 * Plays the prize room's draws on a live room-map run without opening its box. Enter builds the
 * pool through OnEnter into the static PrizeRoomEntity.Data, and CanDraw and Draw then work from
 * that pool and the run's score. The tests set the score themselves after entering.
 */
using Save.Constant;
using Tower.Entity.Room;
using Tower.Manager;

namespace Game.Tests.tower.Rooms;

/// <summary>The prize room's lottery: its pool, the rising price, the end of the draws, and a stored pool that disagrees with itself.</summary>
public sealed class PrizeRoomTests : RoomMapTestBase
{
    private const int PrizeRoomId = 5;

    public PrizeRoomTests() => StartMap();

    [Fact]
    public void A_small_pool_draws_four_prizes_at_a_price_rising_by_a_tenth_and_then_no_more()
    {
        var run = SaveDataConstant.TowerCurrentData;
        var room = Enter(subId: 1, rank: 1);
        run.score = 2000;
        var prices = new List<int>();
        // The score is put back to 2000 before each draw, so the loop ends for want of prizes and
        // not of score. Each price is a tenth above the last, cut to a whole number: 253 × 1.1 =
        // 278.3 gives 278, and 278 × 1.1 = 305.8 gives 305.
        while (PrizeRoomEntity.CanDraw())
        {
            prices.Add(PrizeRoomEntity.Data!.nextScore);
            run.score = 2000;
            room.Draw();
        }

        Assert.Equal([230, 253, 278, 305], prices);
        Assert.All(PrizeRoomEntity.Data!.itemList, static prize => Assert.True(prize.isGet));
        Assert.Equal([2, 1, 1, 1], PrizeRoomEntity.Data.itemList.Select(static prize => prize.rank));
        Assert.Equal([3f, 3f, 3f, 3f], PrizeRoomEntity.Data.itemList.Select(static prize => prize.rewardLayer / prize.rank));
    }

    [Theory]
    [InlineData(1, 100, false)]
    [InlineData(9, 5000, false)]
    [InlineData(2, 5000, true)]
    public void A_draw_needs_a_prize_left_and_the_score_for_it(int subId, int score, bool canDraw)
    {
        var room = Enter(subId, rank: 2);
        SaveDataConstant.TowerCurrentData.score = score;

        Assert.Equal(canDraw, PrizeRoomEntity.CanDraw());
        room.Draw();
        // A refused draw must leave both the score and the prizes alone; a granted one must lower
        // the score or mark a prize as got.
        Assert.Equal(canDraw, SaveDataConstant.TowerCurrentData.score < score || PrizeRoomEntity.Data!.itemList.Exists(static prize => prize.isGet));
    }

    [Fact]
    public void A_stored_pool_whose_draws_disagree_with_its_prizes_is_built_anew_on_opening()
    {
        var room = Enter(subId: 1, rank: 1);
        // Marks the prizes as got but leaves currentItemNumber as it was, so the two disagree;
        // OnBeforeOpen must then refill the pool with four undrawn prizes.
        PrizeRoomEntity.Data!.itemList.ForEach(static prize => prize.isGet = true);

        room.OnBeforeOpen();

        Assert.Equal(4, PrizeRoomEntity.Data!.currentItemNumber);
        Assert.DoesNotContain(PrizeRoomEntity.Data.itemList, static prize => prize.isGet);
    }

    private static PrizeRoomEntity Enter(int subId, int rank)
    {
        var room = (PrizeRoomEntity)TowerManager.GetRoom(PrizeRoomId, rank);
        room.subId = subId;
        room.OnEnter();
        return room;
    }
}
