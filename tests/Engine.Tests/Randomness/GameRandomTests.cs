/*
 * Checks GameRandom for repeatable sequences, exact bounds, even spread and draws free of
 * allocation. Every generator here has a fixed seed, so the statistical checks give the same
 * result on each run. Several tests prove that a call consumed no random state by comparing the
 * next Value with that of a fresh generator on the same seed.
 */
using Engine.Randomness;

namespace Engine.Tests.Randomness;

public sealed class GameRandomTests
{
    // Seeds whose first fraction is exactly 1 and exactly 0 (found by search over the generator).
    private const int SeedWithFirstFractionOne = 19333426;
    private const int SeedWithFirstFractionZero = 3054910;

    /// <summary>
    /// Each round uses all four kinds of draw, so a change in how much state any of them consumes
    /// shifts the values after it. The integer is widened to float to share the list, and the list
    /// is filled before the method returns.
    /// </summary>
    private static List<float> MixedDraws(GameRandom random, int count) =>
        [.. Enumerable.Range(0, count).SelectMany(_ => new[]
        {
            random.Range(0, 10),
            random.Range(-1f, 1f),
            random.Value,
            random.InsideUnitCircle.X,
        })];

    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_a_reseed_starts_it_over()
    {
        var random = new GameRandom(1234);
        var first = MixedDraws(random, 50);

        Assert.Equal(first, MixedDraws(new GameRandom(1234), 50));
        // The generator is 50 rounds into its sequence here, so equality shows that Reseed
        // discards the state reached so far.
        random.Reseed(1234);
        Assert.Equal(first, MixedDraws(random, 50));
        Assert.NotEqual(first, MixedDraws(new GameRandom(1235), 50));
    }

    [Fact]
    public void A_seed_gives_the_same_numbers_in_every_build()
    {
        // Golden values, equal to the reference xoshiro128** seeded through SplitMix64: a change here
        // changes every recorded headless run, so make it on purpose only.
        var random = new GameRandom(42);

        Assert.Equal([41, 96, 0, 53, 65], Enumerable.Range(0, 5).Select(_ => random.Range(0, 100)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(-3, 3)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 3)]
    public void An_integer_range_yields_every_value_from_min_and_never_reaches_max(int min, int max)
    {
        var random = new GameRandom(7);
        // The width must fit in an int, and so must 1000 times it; the cases above have widths
        // from 1 to 6.
        var width = max - min;
        var counts = new Dictionary<int, int>();

        for (var draw = 0; draw < 1000 * width; draw++)
        {
            var value = random.Range(min, max);
            counts[value] = counts.GetValueOrDefault(value) + 1;
        }

        // Comparing the sorted keys with the exact run from min to max - 1 catches a missing value
        // as well as one out of range.
        Assert.Equal(Enumerable.Range(0, width).Select(offset => min + offset), counts.Keys.Order());
        // About 1000 draws are expected per value. For width 6 the standard deviation is about 29,
        // so the band of 150 either way is more than five of them.
        Assert.All(counts.Values, count => Assert.InRange(count, 850, 1150));
    }

    [Fact]
    public void The_widest_integer_range_stays_inside_its_bounds()
    {
        var random = new GameRandom(7);
        // This range is 4294967295 wide, which does not fit in an int: max - min would wrap to -1.
        // The two checks on large values show that draws reach far to both sides of zero.
        var draws = Enumerable.Range(0, 10000).Select(_ => random.Range(int.MinValue, int.MaxValue)).ToList();

        Assert.DoesNotContain(int.MaxValue, draws);
        Assert.Contains(draws, value => value < -1_000_000_000);
        Assert.Contains(draws, value => value > 1_000_000_000);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void An_empty_integer_range_gives_its_min_and_draws_nothing(int min, int max)
    {
        var random = new GameRandom(3);

        Assert.Equal(min, random.Range(min, max));
        // Equal only if the empty range left the state untouched, so that adding such a call does
        // not shift later numbers.
        Assert.Equal(new GameRandom(3).Value, random.Value);
    }

    [Theory]
    [InlineData(SeedWithFirstFractionOne, 1f)]
    [InlineData(SeedWithFirstFractionZero, 0f)]
    public void The_fraction_reaches_both_ends(int seed, float expected)
    {
        Assert.Equal(expected, new GameRandom(seed).Value);
    }

    /// <summary>
    /// Plain min + (max - min) * fraction in float would fail some of these. From -1e30 to 1e-30
    /// the difference rounds to 1e30 and the sum gives 0 instead of 1e-30, and from MinValue to
    /// MaxValue the difference overflows to infinity.
    /// </summary>
    [Theory]
    [InlineData(SeedWithFirstFractionOne, 2f, 5f, 5f)]
    [InlineData(SeedWithFirstFractionZero, 2f, 5f, 2f)]
    [InlineData(SeedWithFirstFractionOne, 0.1f, 0.7f, 0.7f)]
    [InlineData(SeedWithFirstFractionOne, -1e30f, 1e-30f, 1e-30f)]
    [InlineData(SeedWithFirstFractionZero, float.MinValue, float.MaxValue, float.MinValue)]
    [InlineData(SeedWithFirstFractionOne, float.MinValue, float.MaxValue, float.MaxValue)]
    public void A_float_range_reaches_both_of_its_bounds_exactly(int seed, float min, float max, float expected)
    {
        Assert.Equal(expected, new GameRandom(seed).Range(min, max));
    }

    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(5f, 1f)]
    [InlineData(-0.5f, 0.5f)]
    [InlineData(float.MinValue, float.MaxValue)]
    public void A_float_range_stays_between_its_bounds_whichever_comes_first(float min, float max)
    {
        var random = new GameRandom(11);

        for (var draw = 0; draw < 10000; draw++)
        {
            // Reversed bounds such as 5 and 1 are a valid float range, unlike the integer
            // overload, which returns min for them.
            Assert.InRange(random.Range(min, max), Math.Min(min, max), Math.Max(min, max));
        }
    }

    [Theory]
    [InlineData(float.NaN, 1f, "min")]
    [InlineData(0f, float.NaN, "maxInclusive")]
    [InlineData(float.NegativeInfinity, 1f, "min")]
    [InlineData(0f, float.PositiveInfinity, "maxInclusive")]
    public void A_float_range_with_a_bound_that_is_not_finite_is_refused_and_draws_nothing(float min, float max, string parameter)
    {
        var random = new GameRandom(5);

        // The parameter name is part of the contract, so renaming min or maxInclusive breaks this
        // test.
        Assert.Equal(parameter, Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(min, max)).ParamName);
        Assert.Equal(new GameRandom(5).Value, random.Value);
    }

    [Fact]
    public void Points_inside_the_unit_circle_stay_inside_and_fill_every_quadrant()
    {
        var random = new GameRandom(9);
        var points = Enumerable.Range(0, 4000).Select(_ => random.InsideUnitCircle).ToList();

        Assert.All(points, point => Assert.True(point.LengthSquared() <= 1f, $"{point} lies outside"));
        var quadrants = points.GroupBy(point => (point.X >= 0, point.Y >= 0)).ToDictionary(group => group.Key, group => group.Count());
        Assert.Equal(4, quadrants.Count);
        // A quarter of 4000 points is 1000. A quadrant that no point reached would have no group
        // at all, hence the separate count of 4.
        Assert.All(quadrants.Values, count => Assert.InRange(count, 850, 1150));
        // A squared length above 0.95 is the outer 5% of the area, about 200 points if they are
        // spread evenly, so points kept too near the centre would fail.
        Assert.Contains(points, point => point.LengthSquared() > 0.95f);
    }

    [Fact]
    public void Draws_allocate_nothing()
    {
        var random = new GameRandom(1);
        // Runs each kind of draw once before measuring, so that one-time work on first use is not
        // counted.
        _ = MixedDraws(random, 1);
        var sum = 0f;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var draw = 0; draw < 1000; draw++)
        {
            sum += random.Range(0, 10) + random.Range(0f, 1f) + random.Value + random.InsideUnitCircle.Y;
        }
        // Read before the assertions, which may allocate themselves.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(float.IsFinite(sum));
    }
}
