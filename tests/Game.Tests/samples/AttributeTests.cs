/*
 * Pins down how the two attributes combine a base value with additions and percentages: (base +
 * addition 0) × (100 + pct 0) % + addition 1, all × (100 + pct 1) %. The integer one drops the
 * fraction of the result, while the float one keeps it.
 */
namespace Game.Tests.samples;

/// <summary>The attribute samples: the order of the parts, whole-number truncation, and a value that waits for its first change.</summary>
public sealed class AttributeTests
{
    /// <summary>
    /// The third case runs 10 + 2 = 12, × 1.5 = 18, + 2 = 20, × 1.1 = 22, so swapping any two
    /// unlike steps would show.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 50, 0, 0, 16)] // 11 × 150 % = 16.5
    [InlineData(-3, 0, 50, 0, 0, -4)] // −4.5 truncates toward zero
    [InlineData(10, 2, 50, 2, 10, 22)] // (12 × 150 % + 2) × 110 %
    public void The_whole_number_attribute_adds_in_order_and_truncates(int baseValue, int addition0, int pct0, int addition1, int pct1, int value)
    {
        var attribute = new IntAttribute(baseValue);
        attribute.ModifyAddition0(addition0);
        attribute.ModifyPctAddition0(pct0);
        attribute.ModifyAddition1(addition1);
        attribute.ModifyPctAddition1(pct1);

        Assert.Equal(value, attribute.Value);
    }

    [Fact]
    public void The_float_attribute_reads_zero_until_a_change_then_keeps_its_fractions()
    {
        var attribute = new FloatAttribute(5f);
        Assert.Equal((0f, 5f), (attribute.Value, attribute.BaseValue));

        attribute.ModifyPctAddition0(50);
        attribute.ModifyAddition1(0.25f);
        // 5 × 1.5 = 7.5, and the 0.25 comes after the percentage.
        Assert.Equal(7.75f, attribute.Value);

        // Reset clears the base value as well, so the 5 given to the constructor is gone.
        attribute.Reset();
        Assert.Equal((0f, 0f, 0, 0f), (attribute.Value, attribute.BaseValue, attribute.PctAddion0, attribute.Addition1));
    }
}
