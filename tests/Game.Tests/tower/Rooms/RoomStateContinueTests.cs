/*
 * Opens a train room, puts known train and wish data into the run, then restarts and loads it to
 * see that both come back unchanged.
 */
using FGUI;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Static;

namespace Game.Tests.tower.Rooms;

/// <summary>The room states a run keeps in its file: what a continued run shows again.</summary>
public sealed class RoomStateContinueTests : RoomBoxTestBase
{
    [Fact]
    public void A_run_left_in_a_train_room_with_a_pending_wish_continues_on_the_same_slots_and_the_same_wish()
    {
        OpenRoom(TrainRoomTests.TrainRoomId, 2, static () => FGUIConstant.TowerBodyBox?.TrainCom, static _ =>
        {
            // Speed stands twice, so the check catches slots that are reordered, merged or drawn
            // again. The wish is pending in a room of another kind, and its 7.5 shows that the
            // fraction is kept.
            Run.trainData = new TrainData { trainItemList = ["speed", "health", "speed"] };
            Run.wishData = new WishData { currentLayer = 3, currentRewardId = WishRoomTests.ScoreReward, rewardLayer = 7.5f };
        });

        RestartAtTitle();
        TowerStatic.LoadTowerContinue();
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.TrainCom is { isOpen: true, IsInTransition: false }, 1200, "the continued train room's box stands");

        Assert.Equal(["speed", "health", "speed"], ((TrainRoomEntity)Run.roomEntity!).Slots);
        Assert.Equal((3, WishRoomTests.ScoreReward, 7.5f, false), (Run.wishData!.currentLayer, Run.wishData.currentRewardId, Run.wishData.rewardLayer, Run.wishData.openFlag));
    }
}
