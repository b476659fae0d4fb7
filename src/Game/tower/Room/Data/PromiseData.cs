namespace Tower.Entity.RoomData;

/// <summary>What a task and a wish share: a reward chosen from the room's offers, the layer figure it is paid at, and the room's visit.</summary>
public abstract class PromiseData
{
    /// <summary>The room's screen is open, so its confirm may close it.</summary>
    public bool openFlag;

    /// <summary>The room was entered again while the promise stands.</summary>
    public bool isRepeat;

    /// <summary>Row of the reward table; 0 while none is chosen.</summary>
    public int currentRewardId;

    public float rewardLayer;

    /// <summary>The offered terms (limits of a task, waits of a wish), in the room's order.</summary>
    public List<int> leftList = [];

    /// <summary>The offered reward rows.</summary>
    public List<int> rightList = [];

    /// <summary>Whether the indices name an offered term and an offered reward.</summary>
    public bool Offers(int termIndex, int rewardIndex) =>
        termIndex >= 0 && termIndex < leftList.Count && rewardIndex >= 0 && rewardIndex < rightList.Count;

    /// <summary>The room has closed: it is neither open nor visited again, and its offers are dropped.</summary>
    public void EndVisit()
    {
        openFlag = false;
        isRepeat = false;
        leftList = [];
        rightList = [];
    }
}
