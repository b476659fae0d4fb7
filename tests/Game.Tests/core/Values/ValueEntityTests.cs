/*
 * Checks how ValueEntity works out a value for a star level and what its clone shares with it.
 * GetValue picks the star's entry, multiplies by 1.5 for plus and then drops the fraction if isInt
 * is set.
 */
using Game.Entity;
using Game.Tests.Support;

namespace Game.Tests.core.Values;

public sealed class ValueEntityTests : GameTestBase
{
    /// <summary>
    /// Stars count from 1. Plus on 2.5 gives 3.75, cut to 3; -2.5 is cut towards zero to -2; an
    /// empty list falls back to the base for any star, here 4 × 1.5 = 6.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 10, 20, 30 }, 3, true, false, 45f)]
    [InlineData(new float[] { 10, 20, 30 }, 1, false, false, 10f)]
    [InlineData(new float[] { 2.5f, 3.5f }, 1, true, true, 3f)]
    [InlineData(new float[] { -2.5f }, 1, false, true, -2f)]
    [InlineData(new float[0], 4, true, false, 6f)]
    public void GetValue_takes_the_star_entry_or_the_base_then_plus_then_truncation(
        float[] stars, int star, bool isPlus, bool isInt, float expected)
    {
        var value = new ValueEntity("damage", "伤害", 4, [.. stars], false) { isInt = isInt };

        Assert.Equal(expected, value.GetValue(star, isPlus));
    }

    /// <summary>
    /// With two entries, 0 and 3 lie just outside the range 1 to 2.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_star_outside_the_list_fails(int star)
    {
        var value = new ValueEntity("damage", "伤害", 0, [1, 2], false);

        Assert.Throws<ArgumentOutOfRangeException>(() => value.GetValue(star));
    }

    [Fact]
    public void Clone_copies_the_members_and_shares_the_star_list()
    {
        var value = new ValueEntity("range", "范围", 1, [1, 2], true);

        var copy = value.Clone();
        copy.baseValue = 9;

        Assert.Equal(1, value.baseValue);
        // A change made to the list through the copy shows in the source as well.
        Assert.Same(value.starValueList, copy.starValueList);
        Assert.True(copy.isPercentage);
    }
}
