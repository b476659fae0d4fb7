/*
 * Pins the texts and numbers GameUtils makes for display: percentages, plain values, difficulty
 * names and the linear remap. A format passed in overrides the automatic choice of decimals.
 */
using Game.Entity;
using Game.Tests.Support;
using Game.Util;

namespace Game.Tests.core.Values;

public sealed class ValueTextTests : GameTestBase
{
    /// <summary>
    /// In double arithmetic 0.07 × 100 comes out slightly above 7, yet the text must be "7%",
    /// without the stray digits.
    /// </summary>
    [Theory]
    [InlineData(0.0005, null, "0.05%")]
    [InlineData(0.005, null, "0.5%")]
    [InlineData(0.25, null, "25%")]
    [InlineData(0.255, null, "25.5%")]
    [InlineData(0.07, null, "7%")]
    [InlineData(0, null, "0%")]
    [InlineData(0.25, "F2", "25.00%")]
    public void GetRatioStr_writes_the_percentage(double ratio, string? format, string expected)
    {
        Assert.Equal(expected, GameUtils.GetRatioStr(ratio, format));
    }

    /// <summary>
    /// From 1 upwards one decimal at most is kept (12.26 becomes 12.3), below 1 two (0.126 becomes
    /// 0.13), and trailing zeros are dropped unless a format asks for them.
    /// </summary>
    [Theory]
    [InlineData(2, false, null, "2")]
    [InlineData(1.5, false, null, "1.5")]
    [InlineData(12.26, false, null, "12.3")]
    [InlineData(1, false, null, "1")]
    [InlineData(0.25, false, null, "0.25")]
    [InlineData(0.5, false, null, "0.5")]
    [InlineData(0, false, null, "0")]
    [InlineData(0.126, false, null, "0.13")]
    [InlineData(3, false, "F2", "3.00")]
    [InlineData(0.5, true, null, "50%")]
    public void GetValueStr_chooses_the_decimals_by_size(double value, bool isPercentage, string? format, string expected)
    {
        Assert.Equal(expected, GameUtils.GetValueStr(value, isPercentage, format));
    }

    [Fact]
    public void GetValueStr_of_a_value_record_writes_star_one_without_plus_and_nothing_for_none()
    {
        // The first entry, 0.25, gives 25%; star two would give 50% and plus 37.5%.
        Assert.Equal("25%", GameUtils.GetValueStr(new ValueEntity("rate", "倍率", 0, [0.25f, 0.5f], true)));
        Assert.Equal("", GameUtils.GetValueStr((ValueEntity?)null));
    }

    /// <summary>
    /// Very small values are counted in exponent form: 1.5e-7 has one digit after the point there,
    /// and 1e-7 none.
    /// </summary>
    [Theory]
    [InlineData(2.0, 0)]
    [InlineData(1.25, 2)]
    [InlineData(1e-7, 0)]
    [InlineData(1.5e-7, 1)]
    public void GetDecimalPlaces_counts_the_digits_after_the_point(double value, int expected)
    {
        Assert.Equal(expected, GameUtils.GetDecimalPlaces(value));
    }

    [Fact]
    public void A_float_widened_to_double_counts_its_representation_error()
    {
        // Widened, 0.3f is about 0.300000011920929, which has fifteen digits after the point.
        Assert.Equal(15, GameUtils.GetDecimalPlaces(0.3f));
    }

    [Theory]
    [InlineData(0, "作弊")]
    [InlineData(1, "简单")]
    [InlineData(2, "普通")]
    [InlineData(3, "困难")]
    [InlineData(4, "地狱")]
    [InlineData(5, "")]
    [InlineData(-1, "")]
    public void GetDifficultyStr_names_the_five_levels(int difficulty, string expected)
    {
        Assert.Equal(expected, GameUtils.GetDifficultyStr(difficulty));
    }

    /// <summary>
    /// 15 lies one and a half ranges above the start and maps to 150, beyond the target range; the
    /// last row has a target range that runs downwards.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 0, 100, 50)]
    [InlineData(15, 0, 10, 0, 100, 150)]
    [InlineData(0, 0, 10, 1, -1, 1)]
    public void Map_remaps_linearly_without_clamping(float value, float fromMin, float fromMax, float toMin, float toMax, float expected)
    {
        Assert.Equal(expected, GameUtils.Map(value, fromMin, fromMax, toMin, toMax), 4);
    }
}
