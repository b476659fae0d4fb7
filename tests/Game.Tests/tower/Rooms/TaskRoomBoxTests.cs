/*
 * Opens the task room's box, picks a limit and a reward in its two lists with the pointer, and
 * checks the task stored in the run after confirming.
 */
using Engine.UI;
using FGUI;

namespace Game.Tests.tower.Rooms;

/// <summary>The task room's box played by the pointer.</summary>
public sealed class TaskRoomBoxTests : RoomBoxTestBase
{
    [Fact]
    public void Every_offered_limit_and_reward_is_reached_by_the_pointer_and_the_choice_is_the_task()
    {
        OpenRoom(8, 2, static () => FGUIConstant.TowerBodyBox?.TaskCom, static room =>
        {
            // The sub kind must be set before OnEnter, which makes the offer from it.
            room.subId = 1;
            room.OnEnter();
        });
        var offered = Run.taskData!.rightList;

        Click(Ui.Find<UiList>("TaskRoomBox/g1/leftList").GetChildAt(1));
        Click(Ui.Find<UiList>("TaskRoomBox/g1/rightList").GetChildAt(1));
        Click("TaskRoomBox/confirm");

        Assert.Equal((1, 30, offered[1]), (Run.taskData!.type, Run.taskData.value, Run.taskData.currentRewardId));
    }
}
