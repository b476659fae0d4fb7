using System.Text.Json.Serialization;
using Engine.Diagnostics;
using Engine.Randomness;
using FGUI;
using Tower.Entity.RoomData;
using Tower.Util;

namespace Tower.Entity.Room;

/// <summary>
/// The prize room: a lottery paid with run score. Its pool of hidden prizes of four prize ranks is kept in the run;
/// each draw pays the price, reveals a prize not drawn yet, pays its reward at once and raises the price by a tenth.
/// </summary>
public sealed class PrizeRoomEntity : RoomEntity
{
    /// <summary>The prize drawn last, shown on top of the box; not kept.</summary>
    [JsonIgnore]
    public PrizeData.PrizeItem? CurrentItem { get; private set; }

    /// <summary>The room's lottery in the running record; none before the room is entered and after it closed.</summary>
    public static PrizeData? Data => TowerData.prizeData;

    public override void OnEnter() => TowerData.prizeData = BuildPool();

    /// <summary>
    /// Nothing shown as drawn yet. A stored pool whose draws left disagree with its prizes not drawn is built anew,
    /// with a log line, so a draw always finds a prize.
    /// </summary>
    public override void OnBeforeOpen()
    {
        CurrentItem = null;
        if (Data is { } data && data.currentItemNumber != data.itemList.Count(static item => !item.isGet))
        {
            Log.Warning($"The prize room's stored pool has {data.currentItemNumber} draws left for {data.itemList.Count(static item => !item.isGet)} prizes not drawn; the pool is built anew.");
            TowerData.prizeData = BuildPool();
        }
    }

    public override void OnOpen() => FGUIConstant.TowerBodyBox?.PrizeCom?.Open();

    public override void OnClose()
    {
        TowerData.prizeData = null;
        FGUIConstant.TowerBodyBox?.PrizeCom?.Close();
    }

    /// <summary>Whether a draw is open: one is left and the run's score pays for it.</summary>
    public static bool CanDraw() => Data is { currentItemNumber: > 0 } data && TowerData.score >= data.nextScore;

    /// <summary>One draw: paid, a prize not drawn yet revealed, the price raised by a tenth, the reward paid. Nothing when no draw is open.</summary>
    public void Draw()
    {
        if (!CanDraw() || Data is not { } data)
        {
            return;
        }

        var hidden = data.itemList.FindAll(static item => !item.isGet);
        if (hidden.Count == 0)
        {
            return;
        }

        TowerUtils.ChangeScore(-data.nextScore);
        data.currentItemNumber--;
        var prize = hidden[Rng.Range(0, hidden.Count)];
        prize.isGet = true;
        CurrentItem = prize;
        data.nextScore = (int)(data.nextScore * 1.1f);
        RoomRewardUtils.ExecReward(prize.currentRewardId, prize.rewardLayer);
    }

    /// <summary>The pool of the sub kind: its first price and its prizes, highest rank first; empty for another sub kind.</summary>
    private PrizeData BuildPool()
    {
        var (price, ranks) = subId switch
        {
            1 => ((30 * rank) + 200, new[] { 2, 1, 1, 1 }),
            2 => ((40 * rank) + 300, [3, 2, 1, 1, 1, 1, 1, 1]),
            3 => ((50 * rank) + 400, [4, 3, 2, 1, 1, 1, 1, 1, 1, 1, 1, 1]),
            _ => (0, []),
        };
        var data = new PrizeData { nextScore = price };
        foreach (var prizeRank in ranks)
        {
            if (RoomRewardUtils.GetRandomReward(RoomRewardUtils.PrizeKind) is { } reward)
            {
                data.itemList.Add(new PrizeData.PrizeItem { rank = prizeRank, currentRewardId = reward.Id, rewardLayer = rank * 3f * prizeRank });
            }
        }

        data.currentItemNumber = data.itemList.Count;
        return data;
    }
}
