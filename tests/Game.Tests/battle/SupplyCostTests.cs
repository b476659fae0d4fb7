/*
 * Checks the cost of a shot as the sum of a bird's part and a prop's part, and the squad size that
 * a tower's level count gives.
 */
using Game.Constant;
using Game.Startup;
using Level.Manager;
using Save.Constant;
using Save.Data;
using Tower.Entity;

namespace Game.Tests.battle;

/// <summary>The cost of a squad bird's shot by its star and its prop's star.</summary>
public sealed class SupplyCostTests : IDisposable
{
    /// <summary>
    /// The tests write static game state, so a new context is set up before and after each case.
    /// </summary>
    public SupplyCostTests() => GameSetup.NewContext();

    public void Dispose() => GameSetup.NewContext();

    /// <summary>
    /// Difficulty 4 raises the parts of stars 5 and 6: a 3-star bird with a 5-star prop costs 3 + 4
    /// = 7 at difficulty 2 and 3 + 6 = 9 at 4. A bird star of 7 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 1)]
    [InlineData(4, 1, 2, 4)]
    [InlineData(5, 0, 2, 8)]
    [InlineData(5, 0, 4, 10)]
    [InlineData(6, 0, 2, 10)]
    [InlineData(6, 0, 4, 24)]
    [InlineData(7, 0, 2, 0)]
    [InlineData(0, 2, 2, 1)]
    [InlineData(0, 3, 2, 1)]
    [InlineData(0, 4, 2, 2)]
    [InlineData(0, 5, 2, 4)]
    [InlineData(0, 5, 4, 6)]
    [InlineData(0, 6, 2, 6)]
    [InlineData(0, 6, 4, 12)]
    [InlineData(3, 5, 2, 7)]
    [InlineData(3, 5, 4, 9)]
    public void The_cost_is_the_star_part_plus_the_prop_part(int birdStar, int propStar, int difficulty, int cost)
    {
        // Both places that hold the difficulty get the same value, so the result doesn't depend on
        // which one the cost reads.
        SaveDataConstant.TowerCurrentData = new TowerCurrentData { difficulty = difficulty };
        GameConstant.Difficulty = difficulty;

        Assert.Equal(cost, RandomBirdManager.GetCost(birdStar, propStar));
        Assert.Equal(cost, RandomBirdManager.GetCost(new AttackAssetsEntity { birdStar = birdStar, propStar = propStar }));
    }

    /// <summary>
    /// A missing level count gives the same size as 40 levels.
    /// </summary>
    [Theory]
    [InlineData(null, 8)]
    [InlineData(5, 3)]
    [InlineData(14, 3)]
    [InlineData(40, 8)]
    [InlineData(100, 12)]
    public void The_squad_size_follows_the_towers_levels(int? levelCount, int size) =>
        Assert.Equal(size, RandomBirdManager.SquadSize(levelCount));
}
