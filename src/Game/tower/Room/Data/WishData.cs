namespace Tower.Entity.RoomData;

/// <summary>The run's wish: offered while a wish room is open, then pending until the layers of its wait have passed.</summary>
public sealed class WishData
{
    /// <summary>A wish room is open on the run, so its confirm may close it.</summary>
    public bool openFlag;

    /// <summary>The room was entered while a wish was already pending.</summary>
    public bool isRepeat;

    /// <summary>New layers still to pass before the wish is granted.</summary>
    public int currentLayer;

    /// <summary>Row of the reward table; 0 while none is chosen.</summary>
    public int currentRewardId;

    /// <summary>The layer figure the reward is worked out for.</summary>
    public float rewardLayer;

    /// <summary>The offered waits, in layers.</summary>
    public List<int> leftList = [];

    /// <summary>The offered reward rows.</summary>
    public List<int> rightList = [];
}
