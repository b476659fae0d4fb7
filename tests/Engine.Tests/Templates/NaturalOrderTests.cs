/*
 * Checks an ordering that compares runs of digits by value: "2" comes before "10", although plain
 * text order would reverse them.
 */
using Engine.Templates;

namespace Engine.Tests.Templates;

public sealed class NaturalOrderTests
{
    /// <summary>
    /// The pair of 20 and 21 digits exceeds a 64-bit integer, and "01" against "1" needs a
    /// tie-break.
    /// </summary>
    [Theory]
    [InlineData("2", "10")]
    [InlineData("Area2/1", "Area10/1")]
    [InlineData("Area1/9", "Area1/10")]
    [InlineData("a", "b")]
    [InlineData("a", "a1")]
    [InlineData("a1", "a1b")]
    [InlineData("01", "1")]
    [InlineData("99999999999999999999", "100000000000000000000")]
    [InlineData("B", "a")]
    public void The_first_sorts_before_the_second(string first, string second)
    {
        Assert.True(NaturalOrder.Instance.Compare(first, second) < 0);
        Assert.True(NaturalOrder.Instance.Compare(second, first) > 0);
    }

    [Fact]
    public void Equal_texts_compare_equal()
    {
        Assert.Equal(0, NaturalOrder.Instance.Compare("Area10/3", "Area10/3"));
    }
}
