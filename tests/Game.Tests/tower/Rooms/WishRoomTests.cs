/*
 * Follows a wish from the room that offers it to the layer change that pays it. Enter runs the
 * room's OnEnter, which either creates a first-visit offer in the run's wishData or marks a wish
 * already there as a repeat. ConfirmWish turns the offer into a pending wish, and
 * TowerStatic.PerLayerWish counts it down, pays it and clears it. The tests share state only
 * through the current run's save data.
 */
using Save.Constant;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Static;
using Utils;

namespace Game.Tests.tower.Rooms;

/// <summary>The wish room's offer, the wish made of the choice, a repeat visit's changes, and the wish step of a new layer.</summary>
public sealed class WishRoomTests : RoomMapTestBase
{
    public const int WishRoomId = 11;

    /// <summary>Reward 17 pays 100 + 20 × layer run score.</summary>
    public const int ScoreReward = 17;

    public WishRoomTests() => StartMap();

    /// <summary>
    /// Read from the run at each use, since confirming or paying a wish can set it to null.
    /// </summary>
    private static WishData? Wish => SaveDataConstant.TowerCurrentData.wishData;

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_first_visit_offers_a_short_a_middle_and_a_long_wait_and_three_different_wish_rewards(int rank)
    {
        Enter(rank);

        Assert.Equal((false, true, 4f * rank), (Wish!.isRepeat, Wish.openFlag, Wish.rewardLayer));
        Assert.InRange(Wish.leftList[0], 1, 2);
        Assert.InRange(Wish.leftList[1], 3, 4);
        Assert.InRange(Wish.leftList[2], 5, 9);
        Assert.Equal(3, Wish.rightList.Distinct().Count());
        Assert.All(Wish.rightList, static id => Assert.True(LubanUtils.Tables.RoomRewardItem[id].IsWish));
    }

    /// <summary>
    /// The first two numbers are indexes into the waits and rewards, with -1 for nothing chosen. At
    /// rank 3 the full size is 4 × 3 = 12: index 2 waits 5 layers and keeps 12, index 0 waits 2 and
    /// gets 12 × 2 / 5 = 4.8.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true, 5, 12f)]
    [InlineData(0, 1, true, 2, 4.8f)]
    [InlineData(-1, 0, false, 0, 0f)]
    [InlineData(1, -1, false, 0, 0f)]
    public void The_choice_waits_its_layers_for_a_reward_sized_by_the_wait_or_without_both_leaves_no_wish(int wait, int reward, bool hasWish, int layers, float rewardLayer)
    {
        Enter(3);
        // The waits are drawn within ranges, so they are fixed here to make the expected sizes
        // exact.
        Wish!.leftList = [2, 4, 5];
        var offered = Wish.rightList;

        WishRoomEntity.ConfirmWish(wait, reward);

        Assert.Equal(hasWish, Wish is not null);
        if (hasWish)
        {
            Assert.Equal((layers, offered[reward], rewardLayer), (Wish!.currentLayer, Wish.currentRewardId, Wish.rewardLayer));
        }
    }

    [Fact]
    public void A_second_room_keeps_the_pending_wish_and_offers_one_change_a_layer_less_never_below_0_or_a_larger_reward()
    {
        SaveDataConstant.TowerCurrentData.wishData = new WishData { currentLayer = 0, currentRewardId = ScoreReward, rewardLayer = 10f };
        var room = Enter(5);

        Assert.True(Wish!.isRepeat);
        Assert.Empty(Wish.leftList);
        // Confirming on a repeat visit must leave the pending wish as it is, even with
        // valid-looking indexes.
        WishRoomEntity.ConfirmWish(0, 0);
        WishRoomEntity.Shorten(Wish);
        room.Enlarge(Wish);

        Assert.Equal((0, ScoreReward, 15f), (Wish.currentLayer, Wish.currentRewardId, Wish.rewardLayer));
    }

    /// <summary>
    /// The reward is 100 + 20 × 12 = 340. A wait of 2 pays nothing after one new layer, and a wait
    /// already at 0 pays at the next one.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(2, 2, 340)]
    [InlineData(1, 1, 340)]
    [InlineData(0, 1, 340)]
    public void A_wish_is_granted_at_the_new_layer_that_ends_its_wait_and_dropped(int layersLeft, int newLayers, int score)
    {
        SaveDataConstant.TowerCurrentData.wishData = new WishData { currentLayer = layersLeft, currentRewardId = ScoreReward, rewardLayer = 12f };

        for (var layer = 0; layer < newLayers; layer++)
        {
            TowerStatic.PerLayerWish();
        }

        Assert.Equal(score, SaveDataConstant.TowerCurrentData.score);
        Assert.Equal(score == 0, Wish is not null);
        // One more layer pays the wish still waiting in the first row, and must not pay the others
        // twice.
        TowerStatic.PerLayerWish();
        Assert.Equal(score == 0 ? 340 : score, SaveDataConstant.TowerCurrentData.score);
    }

    private static WishRoomEntity Enter(int rank)
    {
        var room = (WishRoomEntity)TowerManager.GetRoom(WishRoomId, rank);
        room.OnEnter();
        return room;
    }
}
