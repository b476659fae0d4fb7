/*
 * Checks that GameUtils.ShuffleList loses nothing, reaches all orders and follows the engine's
 * seeded random source. That source belongs to the running engine, so the constructor starts a
 * host first.
 */
using Engine;
using Game.Tests.Support;
using Game.Util;

namespace Game.Tests.core.Values;

public sealed class ShuffleListTests : GameTestBase
{
    public ShuffleListTests() => StartHost();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    public void A_shuffle_keeps_every_element(int count)
    {
        var list = Enumerable.Range(0, count).ToList();

        GameUtils.ShuffleList(list);

        Assert.Equal(Enumerable.Range(0, count), list.Order());
    }

    [Fact]
    public void Every_order_of_three_comes_up_and_the_same_seed_repeats_it()
    {
        var orders = new HashSet<string>();
        // Three elements have 3! = 6 orders; with an even shuffle, 200 rounds miss one with a
        // chance of about 1 in 10^15.
        for (var round = 0; round < 200; round++)
        {
            var list = new List<string> { "红", "黄", "蓝" };
            GameUtils.ShuffleList(list);
            orders.Add(string.Concat(list));
        }

        EngineRuntime.Current.Random.Reseed(7);
        var first = Enumerable.Range(0, 6).ToList();
        GameUtils.ShuffleList(first);
        // The seed is set again because the first shuffle has moved the random sequence on.
        EngineRuntime.Current.Random.Reseed(7);
        var second = Enumerable.Range(0, 6).ToList();
        GameUtils.ShuffleList(second);

        Assert.Equal(6, orders.Count);
        Assert.Equal(first, second);
    }
}
