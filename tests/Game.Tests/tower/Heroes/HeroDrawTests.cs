using Game.Tests.Support;
using Hero;

namespace Game.Tests.tower.Heroes;

/// <summary>The glass breaker's draw of buildings: how many a count takes, none for a count of 0 or less.</summary>
public sealed class HeroDrawTests : GameTestBase
{
    public HeroDrawTests() => StartHost();

    [Theory]
    [InlineData(2.5f, 10, 3)]
    [InlineData(3f, 10, 3)]
    [InlineData(12f, 10, 10)]
    [InlineData(10f, 10, 10)]
    [InlineData(0f, 10, 0)]
    [InlineData(-2f, 10, 0)]
    [InlineData(4f, 0, 0)]
    public void A_count_takes_that_many_distinct_buildings_or_all(float count, int buildings, int taken)
    {
        var field = Enumerable.Range(0, buildings).ToList();

        var drawn = Hero9Entity.Take(field, count);

        Assert.Equal(taken, drawn.Count);
        Assert.Equal(taken, drawn.Distinct().Count());
    }
}
