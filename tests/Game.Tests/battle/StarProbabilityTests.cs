/*
 * Checks how unlock counts shift the six stars' odds, and how a fraction from 0 to 1 is turned
 * into a star by those odds.
 */
using Level.Manager;

namespace Game.Tests.battle;

/// <summary>The stars' probabilities and the pick of a star from them.</summary>
public sealed class StarProbabilityTests
{
    [Fact]
    public void With_only_the_starting_unlocks_the_stars_keep_their_base_odds() =>
        Assert.Equal(RandomBirdManager.BaseProbabilities, RandomBirdManager.GetProbabilityList(3, 4));

    /// <summary>
    /// Counting from 3 birds and 4 props, a further bird moves 0.001 from star 1 to star 5 and a
    /// further prop 0.0005, cut to whole thousandths: 17 and 61 give 0.014 + 0.0285, so 0.042 moves
    /// and 0.2 falls to 0.158. The row with 18 and 61 breaks this pattern and raises star 6 as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(8, 4, 0.195, 0.033, 0.002)]
    [InlineData(3, 14, 0.195, 0.033, 0.002)]
    [InlineData(3, 15, 0.195, 0.033, 0.002)]
    [InlineData(10, 10, 0.19, 0.038, 0.002)]
    [InlineData(17, 61, 0.158, 0.070, 0.002)]
    [InlineData(18, 60, 0.157, 0.071, 0.002)]
    [InlineData(18, 61, 0.15, 0.075, 0.005)]
    public void Unlocked_birds_and_props_move_odds_from_one_star_to_five_and_six(int birds, int props, double star1, double star5, double star6)
    {
        var list = RandomBirdManager.GetProbabilityList(birds, props);

        Assert.Equal(star1, list[0], 9);
        Assert.Equal(star5, list[4], 9);
        Assert.Equal(star6, list[5], 9);
        Assert.Equal((0.3, 0.3, 0.17), (list[1], list[2], list[3]));
        Assert.Equal(1.0, list.Sum(), 9);
    }

    /// <summary>
    /// The base sums run 0.2, 0.5, 0.8, 0.97, 0.998 and 1, and a fraction equal to a sum goes to
    /// the next star. No sum exceeds 1.0, so that fraction shows the fallback: star 6 at difficulty
    /// 2, star 5 at 4.
    /// </summary>
    [Theory]
    [InlineData(0.0, 2, 1)]
    [InlineData(0.1999, 2, 1)]
    [InlineData(0.2, 2, 2)]
    [InlineData(0.7999, 2, 3)]
    [InlineData(0.8, 2, 4)]
    [InlineData(0.9979, 2, 5)]
    [InlineData(0.9985, 2, 6)]
    [InlineData(1.0, 2, 6)]
    [InlineData(1.0, 4, 5)]
    public void A_fraction_picks_the_first_star_whose_running_sum_exceeds_it(double fraction, int difficulty, int star) =>
        Assert.Equal(star, RandomBirdManager.PickStar(RandomBirdManager.BaseProbabilities, fraction, difficulty));
}
