namespace FGUI.Entity.UI;

/// <summary>
/// How many levels one press of the shop's buttons trades: every purchase is clamped rather than refused, a step
/// larger than the points buys what the points pay for, a step past the cap buys up to the cap, and a sale past 0
/// sells what there is.
/// </summary>
public static class ValueShopTrade
{
    /// <summary>The highest shop level of a bird or a prop; a level costs one point.</summary>
    public const int MaxLevel = 500;

    /// <summary>Points an unlock costs and a lock refunds.</summary>
    public const int UnlockPrice = 5;

    /// <summary>The step buttons of the bird and prop shops, by index.</summary>
    public static readonly int[] GoodsSteps = [1, 10, 100];

    /// <summary>The step buttons of the tower-upgrade shop, by index.</summary>
    public static readonly int[] TowerSteps = [1, 5, 10];

    /// <summary>Levels bought at one point each; negative when the level stands above the cap (the excess is refunded).</summary>
    public static int LevelsToRaise(int step, int level, int points, int cap)
    {
        var count = points < step ? points : step;
        return level + count > cap ? cap - level : count;
    }

    /// <summary>Levels bought at <paramref name="price"/> points each; negative when the level stands above the cap.</summary>
    public static int LevelsToRaise(int step, int level, int points, int price, int cap)
    {
        var count = (long)points < (long)step * price ? points / price : step;
        return level + count > cap ? cap - level : count;
    }

    /// <summary>Levels sold, never more than there are.</summary>
    public static int LevelsToLower(int step, int level) => level - step < 0 ? level : step;
}
