namespace Tower.Entity.RoomData;

/// <summary>The task a task room set for the next battle, with its reward; settled at the next layer once judged. Its offered limits are one per type (index = type).</summary>
public sealed class TaskData : PromiseData
{
    /// <summary>0 not judged, 1 success, 2 failure.</summary>
    public int taskState;

    /// <summary>0 win within <see cref="value"/> turns, 1 use at most that many props, 2 at most that many bird kinds.</summary>
    public int type;

    public int value;

    /// <summary>Rank of the battle that judged the task; scales the reward.</summary>
    public int balletRank;
}
