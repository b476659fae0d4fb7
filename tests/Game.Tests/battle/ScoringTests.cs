/*
 * Checks three battle calculations against tables of inputs and expected results, calling the
 * static methods directly without starting a game.
 */
using System.Numerics;
using Level.Manager;

namespace Game.Tests.battle;

/// <summary>The points of a win, the tower's floor top-up, and the target point held within a prop's range.</summary>
public sealed class ScoringTests
{
    /// <summary>
    /// The rows with best 0 show the worth of each difficulty: 4, 6, 8 and 10 for 1 to 4, nothing
    /// for 0 and 5. A win pays the difference, so 3 after 1 gives 8 - 4 = 4, and an earlier harder
    /// win gives 0, not a negative.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4)]
    [InlineData(2, 0, 6)]
    [InlineData(3, 0, 8)]
    [InlineData(4, 0, 10)]
    [InlineData(3, 1, 4)]
    [InlineData(1, 3, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(4, 3, 2)]
    [InlineData(0, 0, 0)]
    [InlineData(5, 0, 0)]
    public void A_win_pays_the_step_up_from_the_best_difficulty_won(int current, int best, int points) =>
        Assert.Equal(points, LevelAssetManager.GetDifficultyValue(current, best));

    [Theory]
    [InlineData(3, 3, 47, 14)]
    [InlineData(4, 0, 100, 10)]
    [InlineData(1, 2, 500, 48)]
    [InlineData(2, 1, 50, 16)]
    [InlineData(3, 1, 0, 7)]
    [InlineData(0, 5, 50, 0)]
    public void A_new_floor_adds_a_budget_by_difficulty_rank_and_cost(int difficulty, int towerRank, int cost, int topUp) =>
        Assert.Equal(topUp, LevelAssetManager.GetFloorTopUp(difficulty, towerRank, cost));

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(5, 0, 2, 0)]
    [InlineData(0, 3, 0, 2)]
    [InlineData(0, 0, 0, 0)]
    public void A_point_outside_the_range_moves_onto_its_edge_toward_the_bird(float x, float y, float heldX, float heldY)
    {
        // The bird stands at the origin with range 2, so (5, 0) shrinks to (2, 0) while (1, 1),
        // about 1.41 away, stays. A point on the bird itself has no direction and must stay too.
        var held = Level.Turn.SlowMotion.HoldWithinRange(new Vector2(x, y), Vector2.Zero, 2f);

        Assert.Equal(heldX, held.X, 5);
        Assert.Equal(heldY, held.Y, 5);
    }
}
