/*
 * Checks two calculations of LevelAssetsEntity: the shots and redraws a weight and difficulty
 * give, and the cost summed from a level's starting birds and props.
 */
using Level.Entity;

namespace Game.Tests.battle;

/// <summary>The shots and redraws a level's weight gives at each difficulty.</summary>
public sealed class ShotsAndRedrawsTests
{
    /// <summary>
    /// Difficulty 0 answers as difficulty 2 does: at weight 23 both give 4 shots and 11 redraws.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 999)]
    [InlineData(0, 2, 2, 0)]
    [InlineData(0, 3, 1, 0)]
    [InlineData(0, 4, 1, 0)]
    [InlineData(9, 1, 3, 999)]
    [InlineData(9, 2, 2, 4)]
    [InlineData(9, 3, 1, 3)]
    [InlineData(9, 4, 1, 2)]
    [InlineData(23, 1, 5, 999)]
    [InlineData(23, 2, 4, 11)]
    [InlineData(23, 3, 4, 8)]
    [InlineData(23, 4, 3, 5)]
    [InlineData(23, 0, 4, 11)]
    public void The_weight_and_difficulty_give_the_shots_and_redraws(int weight, int difficulty, int shots, int redraws) =>
        Assert.Equal((shots, redraws), LevelAssetsEntity.GetRandomAssetsNumber(weight, difficulty));

    /// <summary>
    /// The number before the underscore is the rank: a prop of rank 1 costs 1, of rank 3 costs 3,
    /// of rank 4 costs 10. The mixed row is 3 birds × 3 + 2 × 1 + 1 × 10 = 21; a key of another
    /// form adds 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1 }, new string[0], new int[0], 9)]
    [InlineData(new int[0], new[] { "4_1", "4_2" }, new[] { 3, 1 }, 40)]
    [InlineData(new int[0], new[] { "3_1" }, new[] { 4 }, 12)]
    [InlineData(new[] { 2, 1 }, new[] { "1_5", "4_2" }, new[] { 2, 1 }, 21)]
    [InlineData(new int[0], new[] { "not a key" }, new[] { 5 }, 0)]
    public void The_cost_counts_three_per_bird_and_the_props_by_rank(int[] birds, string[] propKeys, int[] propCounts, int cost)
    {
        var level = new LevelAssetsEntity();
        for (var i = 0; i < birds.Length; i++)
        {
            level.initBirdDic[i + 1] = birds[i];
        }

        for (var i = 0; i < propKeys.Length; i++)
        {
            level.initPassiveDic[propKeys[i]] = propCounts[i];
        }

        Assert.Equal(cost, level.GetCost());
    }
}
