using Engine.UI;
using FGUI;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Enum;

namespace Game.Tests.tower.Rooms;

/// <summary>The wish room's box played by the pointer: a wish made and granted by the layer change, and a repeat visit's change.</summary>
public sealed class WishRoomBoxTests : RoomBoxTestBase
{
    [Fact]
    public void The_rewards_show_their_amount_for_the_chosen_wait_and_a_one_layer_wish_is_paid_by_the_layer_change_that_closes_the_room()
    {
        OpenWishRoom(3, static () => null);
        var rewards = Ui.Find<UiList>("WishRoomBox/g1/rightList");
        var waits = Ui.Find<UiList>("WishRoomBox/g1/leftList");

        Click(waits.GetChildAt(2));
        Assert.Equal("获得 340 点爬塔积分", RewardText(rewards));
        Click(waits.GetChildAt(0));
        Assert.Equal("获得 148 点爬塔积分", RewardText(rewards));
        Click(rewards.GetChildAt(0));
        Click("WishRoomBox/confirm");

        Assert.Equal((2, TowerState.SelectBattle, 148), (Run.layer, Run.towerState, Run.score));
        Assert.Null(Run.wishData);
    }

    [Fact]
    public void A_repeat_visit_shows_the_pending_wish_and_enlarging_it_takes_both_changes_away()
    {
        OpenWishRoom(5, static () => new WishData { currentLayer = 3, currentRewardId = WishRoomTests.ScoreReward, rewardLayer = 10f });
        Assert.False(Ui.Find("WishRoomBox/g1").Visible);
        Assert.Equal("3层后获得 300 点爬塔积分", Shown(Ui.Find("WishRoomBox/content")));

        Click("WishRoomBox/button2");

        Assert.False(Ui.Find("WishRoomBox/button1").Visible || Ui.Find("WishRoomBox/button2").Visible);
        Assert.Equal("3层后获得 400 点爬塔积分", Shown(Ui.Find("WishRoomBox/content")));
        Click("WishRoomBox/confirm");
        Assert.Equal((2, 15f, false, false), (Run.wishData!.currentLayer, Run.wishData.rewardLayer, Run.wishData.isRepeat, Run.wishData.openFlag));
    }

    /// <summary>
    /// A wish room of the rank, entered on the run's wish <paramref name="pending"/> gives (none for a first visit),
    /// opened; a first visit offers the waits 5, 4 and 1 and the score reward first.
    /// </summary>
    private void OpenWishRoom(int rank, Func<WishData?> pending) =>
        OpenRoom(WishRoomTests.WishRoomId, rank, static () => FGUIConstant.TowerBodyBox?.WishCom, room =>
        {
            Run.wishData = pending();
            room.OnEnter();
            if (!Run.wishData!.isRepeat)
            {
                Run.wishData.leftList = [1, 4, 5];
                Run.wishData.rightList[0] = WishRoomTests.ScoreReward;
            }
        });

    private static string RewardText(UiList rewards) => Shown(((UiComponent)rewards.GetChildAt(0)).GetChildOrThrow("content"));
}
