namespace Tower.Entity.RoomData;

/// <summary>The prize room's lottery: the draws left, the price of the next one in run score, and the pool of hidden prizes.</summary>
public sealed class PrizeData
{
    public int currentItemNumber;
    public int nextScore;
    public List<PrizeItem> itemList = [];

    /// <summary>One prize of the pool: drawn or not, its prize rank, its reward row and the layer it is worked out for.</summary>
    public sealed class PrizeItem
    {
        public bool isGet;
        public int rank;
        public int currentRewardId;
        public float rewardLayer;
    }
}
