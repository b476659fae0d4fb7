using Tower.Entity.RoomData;
using Tower.Util;

namespace FGUI.Util;

/// <summary>The lines of the run's property panel that say what the run has been promised: its wish and its task.</summary>
public static class TowerGlobalPropertyText
{
    public const string None = "无";

    /// <summary>todo: wish room — the run's wish, its layers left and its reward, once the wish room keeps its record in the run.</summary>
    public static string WishContent() => None;

    /// <summary>The task's condition for the next battle by its type (none for an unknown type), then its reward; <see cref="None"/> without a task.</summary>
    public static string TaskContent(TaskData? task)
    {
        if (task is not { currentRewardId: not 0 })
        {
            return None;
        }

        var condition = task.type switch
        {
            2 => "下场战斗只用[color=#00FF00]" + task.value + "[/color]种鸟",
            1 => "下场战斗最多用[color=#00FF00]" + task.value + "[/color]个道具",
            0 => "下场战斗[color=#00FF00]" + task.value + "[/color]回合内获胜",
            _ => "",
        };
        return condition + "，" + RoomRewardUtils.GetRewardContent(task.currentRewardId, task.rewardLayer);
    }
}
