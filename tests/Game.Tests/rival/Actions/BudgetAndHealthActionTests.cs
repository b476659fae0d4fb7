/*
 * Each test starts the rival, sets the score, budget or health to a known value, runs one action
 * by its id and compares the result. These actions work at once, so nothing has to be timed here.
 * The game mode decides whether the budget may change, and it has to be set before the action
 * runs.
 */
using Game.Constant;
using Game.Enum;
using Level.Util;
using Save.Constant;

namespace Game.Tests.rival.Actions;

/// <summary>The instant actions: the battle's score, the tower run's budget, and the health of the bodies they touch.</summary>
public sealed class BudgetAndHealthActionTests : RivalActionTestBase
{
    /// <summary>
    /// The columns are id, tower run or not, score and budget before, then score and budget after.
    /// Action 400 shows the lower bound, where a budget of 2 ends at 0. Action 2500 needs 50
    /// points: 49 change nothing, while 60 leave 10 and raise the budget from 5 to 8.
    /// </summary>
    [Theory]
    [InlineData(100, true, 0, 5, 0, 8)]
    [InlineData(100, false, 0, 5, 0, 5)]
    [InlineData(300, true, 0, 5, 0, 8)]
    [InlineData(200, true, 0, 5, 0, 2)]
    [InlineData(400, true, 0, 2, 0, 0)]
    [InlineData(200, false, 0, 5, 0, 5)]
    [InlineData(800, false, 10, 0, 110, 0)]
    [InlineData(900, false, 10, 0, 110, 0)]
    [InlineData(1800, false, 40, 0, 0, 0)]
    [InlineData(2100, true, 40, 5, 40, 5)]
    [InlineData(2200, true, 40, 5, 40, 5)]
    [InlineData(2500, true, 49, 5, 49, 5)]
    [InlineData(2500, true, 60, 5, 10, 8)]
    [InlineData(2600, false, 60, 5, 10, 5)]
    [InlineData(3300, true, 0, 5, 0, 2)]
    [InlineData(3400, true, 0, 0, 0, 0)]
    public void A_budget_or_score_action_changes_the_score_and_only_a_tower_runs_budget_never_below_0(int id, bool tower, int score, int budget, int newScore, int newBudget)
    {
        StartRival();
        GameConstant.GameMode = tower ? GameMode.Tower : GameMode.Area;
        SaveDataConstant.TowerCurrentData.cost = budget;
        Battle.score = score;

        RunAction(id);

        Assert.Equal((newScore, newBudget), (Battle.score, SaveDataConstant.TowerCurrentData.cost));
    }

    [Fact]
    public void Trading_score_for_budget_pays_the_price_times_the_score_rate()
    {
        StartRival();
        GameConstant.GameMode = GameMode.Tower;
        SaveDataConstant.TowerCurrentData.cost = 0;
        // The rate turns the price of 50 into 75. The 60 points are enough to trade, and the score
        // stops at 0 instead of -15, while the budget still gains its full 3.
        Common.scoreRate = 1.5f;
        Battle.score = 60;

        RunAction(2500);

        Assert.Equal((0, 3), (Battle.score, SaveDataConstant.TowerCurrentData.cost));
    }

    /// <summary>Which bodies a health action touches, the share of their maximum health they start with, and the share after.</summary>
    [Theory]
    [InlineData(1100, "rival", 0.2f, 10f)]
    [InlineData(4200, "rival", 0.2f, 0.7f)]
    [InlineData(2800, "bird", 0.3f, 1f)]
    [InlineData(2900, "bird", 1f, 0.5f)]
    [InlineData(3100, "pig", 0.5f, 1f)]
    [InlineData(3200, "pig", 1f, 0.8f)]
    [InlineData(3600, "building", 0.2f, 0.7f)]
    [InlineData(3700, "building", 1f, 0.7f)]
    public void A_health_action_changes_the_health_of_every_body_it_names_within_its_maximum(int id, string bodies, float before, float after)
    {
        StartRival();
        // The bodies are collected before the action, so the same ones are checked after it.
        // Static buildings and those with a maximum health under 10 are left out.
        List<BirdCommon.Entity.BaseBody> touched = bodies switch
        {
            "rival" => [Director.kesmarBaseBody!],
            "bird" => [.. LevelUtils.GetBirdList(containZero: false)],
            "pig" => [.. LevelUtils.GetPigList(-1)],
            _ => [.. LevelUtils.GetBuildingList(-1).Where(static building => !building.isStatic && building.attr.maxHealth >= 10f)],
        };
        // The check over all bodies at the end would pass on an empty list, so an empty one fails
        // here.
        Assert.NotEmpty(touched);
        if (bodies == "rival")
        {
            // The set health of 5000 is then ten times the maximum.
            Director.kesmarBaseBody!.attr.maxHealth = 500f;
        }

        // For the rival with a maximum of 500, a share of 0.2 is 100 health, and action 4200 must
        // bring it to 350, a share of 0.7.
        foreach (var body in touched)
        {
            body.attr.currentHealth = before * body.attr.maxHealth;
        }

        RunAction(id);

        Assert.All(touched, body => Assert.Equal(after, body.attr.currentHealth / body.attr.maxHealth, 3));
    }
}
