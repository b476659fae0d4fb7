using FGUI;
using Tower.Entity.RoomData;
using Tower.Util;

namespace Tower.Entity.Room;

/// <summary>
/// The task room: a task for the next battle (win within some turns, use at most some props or bird kinds) with a
/// reward to choose, paid at a later layer once the task is judged a success. Visited again while the task stands,
/// it shows the task and lets the player raise its reward once per showing.
/// </summary>
public sealed class TaskRoomEntity : RoomEntity
{
    /// <summary>The reward layer a rank of the room is worth, before the sub kind's factor.</summary>
    public const int LayersPerRank = 4;

    /// <summary>The run's task; none before a task room set one and after a layer settled it.</summary>
    public static TaskData? Data => TowerData.taskData;

    public override void OnEnter()
    {
        if (TowerData.taskData is { } task)
        {
            task.isRepeat = true;
        }
        else
        {
            var (limits, factor) = Offer(subId);
            task = TowerData.taskData = new TaskData
            {
                leftList = [.. limits],
                rightList = RoomRewardUtils.GetRandomRewardList(3, RoomRewardUtils.TaskKind).ConvertAll(static row => row.Id),
                rewardLayer = LayersPerRank * rank * factor,
            };
        }

        task.openFlag = true;
    }

    public override void OnBeforeOpen()
    {
    }

    public override void OnOpen() => FGUIConstant.TowerBodyBox?.TaskCom?.Open();

    /// <summary>The choice is stored, the box closes, and a remaining task waits for its battle.</summary>
    public override void OnClose()
    {
        var (limit, reward) = FGUIConstant.TowerBodyBox?.TaskCom?.Selection() ?? (-1, -1);
        ConfirmTask(limit, reward);
        FGUIConstant.TowerBodyBox?.TaskCom?.Close();
        TowerData.taskData?.EndVisit();
    }

    /// <summary>The raise of a repeat visit: a tenth of the room's rank more reward layers, in whole layers.</summary>
    public float RaisedRewardLayer(float rewardLayer) => rewardLayer + (int)(rewardLayer * rank * 0.1f);

    /// <summary>
    /// On a first visit, the limit at <paramref name="limitIndex"/> (its index is the task's type) with the reward at
    /// <paramref name="rewardIndex"/>; without both the run has no task. A repeat visit keeps the task as it is.
    /// </summary>
    public static void ConfirmTask(int limitIndex, int rewardIndex)
    {
        if (Data is not { isRepeat: false } task)
        {
            return;
        }

        if (!task.Offers(limitIndex, rewardIndex))
        {
            TowerData.taskData = null;
            return;
        }

        task.type = limitIndex;
        task.value = task.leftList[limitIndex];
        task.currentRewardId = task.rightList[rewardIndex];
    }

    /// <summary>The limits offered by a sub kind, in type order (turns, props, bird kinds), and its reward layer factor.</summary>
    public static (int[] Limits, float Factor) Offer(int subId) => subId switch
    {
        1 => ([10, 30, 3], 0.5f),
        2 => ([5, 10, 2], 1f),
        3 => ([3, 1, 1], 1.5f),
        _ => ([], 1f),
    };

    /// <summary>The offer text of a task type with its limit; empty for another type.</summary>
    public static string OfferText(int type, int limit) => type switch
    {
        0 => $"下场战斗[color=#00FF00]{limit}[/color]回合内获胜",
        1 => $"下场战斗最多用[color=#00FF00]{limit}[/color]个道具",
        2 => $"下场战斗只用[color=#00FF00]{limit}[/color]种鸟",
        _ => "",
    };

    /// <summary>The task with its reward, as the room and the run's properties show it.</summary>
    public static string Summary(TaskData task) =>
        OfferText(task.type, task.value) + "，" + RoomRewardUtils.GetRewardContent(task.currentRewardId, task.rewardLayer);
}
