using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>A market that takes the whole run score: one shot per so much score, or one prop per so much.</summary>
public sealed class Event11Entity : EventEntity
{
    protected override void OnConfirm1() => TowerUtils.SupplyBird(SpendScore(Whole(1, 0)));

    protected override void OnConfirm2() => TowerUtils.SupplyProp(null, SpendScore(Whole(2, 0)));

    protected override void OnConfirm3()
    {
    }

    /// <summary>Takes the whole score and gives how many times <paramref name="price"/> it held, whole; 0 for a price of 0.</summary>
    private static int SpendScore(int price)
    {
        var score = TowerData.score;
        TowerUtils.ChangeScore(-score);
        return price == 0 ? 0 : score / price;
    }
}
