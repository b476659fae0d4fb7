namespace Tower.Entity.RoomData;

/// <summary>The task a task room set for the next battle, with its reward; settled at the next layer once judged.</summary>
public sealed class TaskData
{
    /// <summary>The task room's screen is open, so its confirm may close it.</summary>
    public bool openFlag;

    /// <summary>0 not judged, 1 success, 2 failure.</summary>
    public int taskState;

    /// <summary>The room was entered again while the task exists.</summary>
    public bool isRepeat;

    /// <summary>0 win within <see cref="value"/> turns, 1 use at most that many props, 2 at most that many bird kinds.</summary>
    public int type;

    public int value;

    /// <summary>Row of the reward table; 0 while none is chosen.</summary>
    public int currentRewardId;

    public float rewardLayer;

    /// <summary>Rank of the battle that judged the task; scales the reward.</summary>
    public int balletRank;

    /// <summary>The offered limits, one per type (index = type).</summary>
    public List<int> leftList = [];

    /// <summary>The offered reward rows.</summary>
    public List<int> rightList = [];
}
