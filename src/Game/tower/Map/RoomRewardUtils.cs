using cfg;
using Engine.Randomness;
using Game.Util;
using Magic.Enum;
using Save.Constant;
using Tower.Entity.RoomData;
using Tower.Manager;
using Utils;

namespace Tower.Util;

/// <summary>
/// The rewards the room map promises (the prize room's prizes, the task room's pay): drawn from the reward table by
/// the pool that asks, shown with their amount at a reward layer, and executed. A row is worth
/// <c>Value + LayerValue × layer</c>; its whole amount is that truncated toward zero.
/// </summary>
public static class RoomRewardUtils
{
    public const int WishKind = 1;
    public const int TaskKind = 2;
    public const int PrizeKind = 3;

    /// <summary>The rival's liking never grows above this.</summary>
    public const int MaxRivalLiking = 9;

    /// <summary>A row of the pool of <paramref name="kind"/> (any row for another kind); none when the pool is empty.</summary>
    public static RoomRewardItemEntity? GetRandomReward(int kind)
    {
        var pool = Pool(kind);
        return pool.Count == 0 ? null : pool[Rng.Range(0, pool.Count)];
    }

    /// <summary>Up to <paramref name="count"/> different rows of the pool, in the order drawn; shorter when the pool is smaller.</summary>
    public static List<RoomRewardItemEntity> GetRandomRewardList(int count, int kind)
    {
        var pool = Pool(kind);
        var drawn = new List<RoomRewardItemEntity>();
        while (drawn.Count < count && pool.Count > 0)
        {
            var index = Rng.Range(0, pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>The row's amount at the layer, in single precision.</summary>
    public static float Amount(RoomRewardItemEntity row, float layer) => row.Value + (row.LayerValue * layer);

    /// <summary>
    /// The row's text with its placeholder, the first braces, filled by the green amount (whole when the row says so,
    /// as a percentage when it says so); a text without braces stands as it is.
    /// </summary>
    public static string GetRewardContent(RoomRewardItemEntity row, float layer)
    {
        var amount = Amount(row, layer);
        var shown = row.IsInt ? (int)amount : amount;
        var amountText = "[color=#00FF00]" + GameUtils.GetValueStr(shown, row.IsPercentage) + "[/color]";
        var start = row.Content.IndexOf('{', StringComparison.Ordinal);
        var end = start < 0 ? -1 : row.Content.IndexOf('}', start);
        return end < 0 ? row.Content : string.Concat(row.Content.AsSpan(0, start), amountText, row.Content.AsSpan(end + 1));
    }

    /// <summary>The text of the reward <paramref name="rewardId"/>; empty for an id the table lacks.</summary>
    public static string GetRewardContent(int rewardId, float layer) =>
        LubanUtils.Tables.RoomRewardItem.GetOrDefault(rewardId) is { } row ? GetRewardContent(row, layer) : "";

    /// <summary>
    /// Executes the reward at the layer. Repeated gifts (magic, upgrades, extra rooms) do nothing for an amount of 0 or
    /// less; shots, props and score pass a negative amount on. An id outside the table or its meanings changes nothing.
    /// </summary>
    public static void ExecReward(int rewardId, float layer)
    {
        if (LubanUtils.Tables.RoomRewardItem.GetOrDefault(rewardId) is not { } row)
        {
            return;
        }

        var value = Amount(row, layer);
        var whole = (int)value;
        switch (rewardId)
        {
            case 1:
                TowerUtils.SupplyBird(whole);
                break;
            case 2:
                TowerUtils.SupplyProp(null, 1, 3, whole);
                break;
            case >= 3 and <= 6:
                TowerUtils.SupplyProp(null, rewardId - 2, rewardId - 2, whole);
                break;
            case >= 7 and <= 10:
                TowerUtils.SupplyMagic(rewardId - 6, rewardId - 6, whole, MagicType.All);
                break;
            case 11:
                Repeat(whole, static () => TowerManager.Instance?.SetPropPlus(TowerUtils.GetNotPlusProp(), isUpdateGoods: true));
                break;
            case 12:
                Repeat(whole, static () => TowerManager.SetMagicPlus(TowerUtils.GetNotPlusMagic(), isUpdateGoods: true));
                break;
            case >= 13 and <= 16 when TowerUtils.GetRandomBird(true) is { } bird:
                RaiseBird(rewardId, bird.attr, value);
                break;
            case 17:
                TowerUtils.ChangeScore(whole);
                break;
            case 18:
                Repeat(whole, QueueExtraRoom);
                break;
            case 19:
                var rival = SaveDataConstant.TowerCurrentData.globalPropertyEntity;
                rival.kesmarLike = Math.Min(rival.kesmarLike + whole, MaxRivalLiking);
                break;
        }
    }

    /// <summary>An extra room of a random non-battle kind (and sub kind) at a rank by the layer, queued for the layer's end; none without such a kind.</summary>
    public static void QueueExtraRoom()
    {
        var ids = TowerUtils.GetAssetsRoomIdList();
        if (ids.Count == 0)
        {
            return;
        }

        var item = new DreamlandItem { id = ids[Rng.Range(0, ids.Count)], rank = TowerManager.GetRandomRank() };
        var subs = TowerManager.RoomSubRows(item.id);
        if (subs.Count > 0)
        {
            item.subId = subs[Rng.Range(0, subs.Count)].SubId;
        }

        SaveDataConstant.TowerCurrentData.dreamlandList.Add(item);
    }

    /// <summary>Rewards 13 to 16 change the run's own copy of the bird's attributes: health, skill charges, damage to buildings, damage to pigs.</summary>
    private static void RaiseBird(int rewardId, BirdCommon.Entity.BaseAttr attr, float value)
    {
        switch (rewardId)
        {
            case 13:
                attr.maxHealth += value;
                break;
            case 14 when attr.skillAttr is { } skill:
                skill.count += value;
                break;
            case 15:
                attr.extraDamageRate.toBuilding += value;
                break;
            case 16:
                attr.extraDamageRate.toPig += value;
                break;
        }
    }

    private static void Repeat(int times, Action step)
    {
        for (var i = 0; i < times; i++)
        {
            step();
        }
    }

    private static List<RoomRewardItemEntity> Pool(int kind) =>
        LubanUtils.Tables.RoomRewardItem.DataList.Where(row => kind switch
        {
            WishKind => row.IsWish,
            TaskKind => row.IsTask,
            PrizeKind => row.IsPrize,
            _ => true,
        }).ToList();
}
