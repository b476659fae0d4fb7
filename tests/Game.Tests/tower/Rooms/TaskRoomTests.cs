/*
 * Checks a task room from offer to payment against the task data stored in the run. Enter makes a
 * room and fills the offer, ConfirmTask turns two list indexes into a task or leaves none, and
 * PerLayerTask settles a judged one. Since the task is read from the run each time, a check after
 * a call sees what that call left.
 */
using Save.Constant;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Static;

namespace Game.Tests.tower.Rooms;

/// <summary>The task room's offer, the player's choice, the raise of a repeat visit, and the pay at a new layer.</summary>
public sealed class TaskRoomTests : RoomMapTestBase
{
    private const int TaskRoomId = 8;

    public TaskRoomTests() => StartMap();

    private static TaskData? Task => SaveDataConstant.TowerCurrentData.taskData;

    /// <summary>
    /// Sub kind 9 has no limits yet still gets three rewards and opens.
    /// </summary>
    [Theory]
    [InlineData(1, 2, new[] { 10, 30, 3 }, 4f)]
    [InlineData(3, 3, new[] { 3, 1, 1 }, 18f)]
    [InlineData(9, 2, new int[0], 8f)]
    public void A_first_visit_offers_the_sub_kinds_limits_and_different_task_rewards_at_a_layer_by_rank(int subId, int rank, int[] limits, float rewardLayer)
    {
        Enter(subId, rank);

        Assert.Equal(limits, Task!.leftList);
        Assert.Equal(rewardLayer, Task.rewardLayer);
        Assert.Equal(3, Task.rightList.Distinct().Count());
        Assert.True(Task.openFlag);
    }

    /// <summary>
    /// Both numbers are indexes into the offered lists and -1 means no pick; index 1 of the limits
    /// 10, 30, 3 stores 30.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true, 1, 30)]
    [InlineData(0, -1, false, 0, 0)]
    [InlineData(-1, 0, false, 0, 0)]
    public void The_choice_stores_the_limit_and_reward_or_without_both_leaves_no_task(int limit, int reward, bool hasTask, int type, int value)
    {
        Enter(1, 2);
        var offered = Task!.rightList;

        TaskRoomEntity.ConfirmTask(limit, reward);

        Assert.Equal(hasTask, Task is not null);
        if (hasTask)
        {
            Assert.Equal((type, value, offered[reward]), (Task!.type, Task.value, Task.currentRewardId));
        }
    }

    [Fact]
    public void A_repeat_visit_keeps_the_task_and_raises_its_reward_layer_by_a_tenth_of_the_rank()
    {
        Enter(2, 3);
        TaskRoomEntity.ConfirmTask(0, 0);
        var room = Enter(2, 5);

        Assert.True(Task!.isRepeat);
        // On a repeat visit, confirming without a pick keeps the task instead of clearing it.
        TaskRoomEntity.ConfirmTask(-1, -1);
        Assert.NotNull(Task);
        // Rank 5 adds five tenths: 10 × 1.5 = 15.
        Assert.Equal(15f, room.RaisedRewardLayer(10f));
    }

    /// <summary>
    /// State 0 waits, 1 pays and 2 fails. Ballet rank 0 pays at the full layer 8, 100 + 20 × 8 =
    /// 260; rank 2 lowers it to 6, which gives 220.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 8f, 0)]
    [InlineData(1, 2, 8f, 220)]
    [InlineData(1, 0, 8f, 260)]
    [InlineData(2, 2, 8f, 0)]
    public void A_judged_task_pays_at_its_scaled_layer_or_fails_and_an_unjudged_one_waits(int taskState, int balletRank, float rewardLayer, int score)
    {
        // Reward 17 pays 100 + 20 × layer run score.
        SaveDataConstant.TowerCurrentData.taskData = new TaskData { taskState = taskState, balletRank = balletRank, rewardLayer = rewardLayer, currentRewardId = 17 };

        TowerStatic.PerLayerTask();

        Assert.Equal(score, SaveDataConstant.TowerCurrentData.score);
        Assert.Equal(taskState == 0, Task is not null);
    }

    private static TaskRoomEntity Enter(int subId, int rank)
    {
        var room = (TaskRoomEntity)TowerManager.GetRoom(TaskRoomId, rank);
        room.subId = subId;
        room.OnEnter();
        return room;
    }
}
