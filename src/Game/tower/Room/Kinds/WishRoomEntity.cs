using Engine.Randomness;
using FGUI;
using Tower.Entity.RoomData;
using Tower.Util;

namespace Tower.Entity.Room;

/// <summary>
/// The wish room: one of three rewards and one of three waits in layers; the longer the wait, the larger the reward,
/// which the layer steps grant once the wait has passed. Entered again while the wish is pending, it shows the wish
/// and lets the player either shorten the wait by a layer or enlarge the reward, once per showing.
/// </summary>
public sealed class WishRoomEntity : RoomEntity
{
    /// <summary>The reward layer a rank of the room is worth, before the wait sizes it.</summary>
    public const int LayersPerRank = 4;

    /// <summary>The wait, in layers, at which a reward is worth the room's whole reward layer.</summary>
    public const float FullWait = 5f;

    /// <summary>The wait chosen so far on a first visit; 0 until one is chosen.</summary>
    private int _currentSelectLayer;

    /// <summary>The run's wish; none before a wish room offered one, after a first visit closed without a choice, and once granted.</summary>
    public static WishData? Data => TowerData.wishData;

    /// <summary>A pending wish is marked as visited again; otherwise three waits (1–2, 3–4, 5–9 layers) and three wish rewards are offered.</summary>
    public override void OnEnter()
    {
        _currentSelectLayer = 0;
        if (TowerData.wishData is { } wish)
        {
            wish.isRepeat = true;
        }
        else
        {
            wish = TowerData.wishData = new WishData
            {
                leftList = [Rng.Range(1, 3), Rng.Range(3, 5), Rng.Range(5, 10)],
                rightList = RoomRewardUtils.GetRandomRewardList(3, RoomRewardUtils.WishKind).ConvertAll(static row => row.Id),
                rewardLayer = LayersPerRank * rank,
            };
        }

        wish.openFlag = true;
    }

    /// <summary>No wait chosen yet at a showing.</summary>
    public override void OnBeforeOpen() => _currentSelectLayer = 0;

    public override void OnOpen() => FGUIConstant.TowerBodyBox?.WishCom?.Open();

    /// <summary>The choice becomes the wish, the box closes, and a remaining wish waits for its layers.</summary>
    public override void OnClose()
    {
        var (wait, reward) = FGUIConstant.TowerBodyBox?.WishCom?.Selection() ?? (-1, -1);
        ConfirmWish(wait, reward);
        FGUIConstant.TowerBodyBox?.WishCom?.Close();
        TowerData.wishData?.EndVisit();
    }

    /// <summary>The wait at <paramref name="waitIndex"/> of a first visit is chosen (another index chooses none); the rewards are shown sized by it.</summary>
    public void SelectWait(int waitIndex) =>
        _currentSelectLayer = Data is { } wish && waitIndex >= 0 && waitIndex < wish.leftList.Count ? wish.leftList[waitIndex] : 0;

    /// <summary>The layer figure the offered rewards are shown at: the room's reward layer sized by the wait chosen so far.</summary>
    public float ShownRewardLayer => SizedRewardLayer(Data?.rewardLayer ?? 0f, _currentSelectLayer);

    /// <summary>
    /// On a first visit, the wait at <paramref name="waitIndex"/> with the reward at <paramref name="rewardIndex"/>,
    /// the reward sized by the wait; without both the run has no wish. A repeat visit keeps the wish as it is.
    /// </summary>
    public static void ConfirmWish(int waitIndex, int rewardIndex)
    {
        if (Data is not { isRepeat: false } wish)
        {
            return;
        }

        if (!wish.Offers(waitIndex, rewardIndex))
        {
            TowerData.wishData = null;
            return;
        }

        wish.currentLayer = wish.leftList[waitIndex];
        wish.currentRewardId = wish.rightList[rewardIndex];
        wish.rewardLayer = SizedRewardLayer(wish.rewardLayer, wish.currentLayer);
    }

    /// <summary>A reward layer sized by a wait: in proportion to the wait, whole at <see cref="FullWait"/> layers.</summary>
    public static float SizedRewardLayer(float rewardLayer, int wait) => rewardLayer * (wait / FullWait);

    /// <summary>The shortening of a repeat visit: one layer less to wait, never below 0.</summary>
    public static void Shorten(WishData wish) => wish.currentLayer = Math.Max(0, wish.currentLayer - 1);

    /// <summary>The share a repeat visit enlarges the reward by: a tenth per rank of the room.</summary>
    public float EnlargeShare => rank * 0.1f;

    /// <summary>The enlarging of a repeat visit: the reward layer grows by <see cref="EnlargeShare"/> of itself.</summary>
    public void Enlarge(WishData wish) => wish.rewardLayer += wish.rewardLayer * EnlargeShare;

    /// <summary>The pending wish as the room and the run's properties show it: the layers left, then the reward.</summary>
    public static string Summary(WishData wish) =>
        "[color=#00FF00]" + wish.currentLayer.ToString(System.Globalization.CultureInfo.InvariantCulture) + "[/color]层后"
        + RoomRewardUtils.GetRewardContent(wish.currentRewardId, wish.rewardLayer);
}
