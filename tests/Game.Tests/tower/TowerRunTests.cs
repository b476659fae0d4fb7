/*
 * Checks the tower's budget formula, the floors read ahead, the start of a run and the payout at
 * its end. Apart from the budget figures, the tests start a host, load the save records, then set
 * the static tower choice or the current run record by hand instead of playing floors. The code
 * under test reads and changes that shared static state, so the assertions look at the records
 * afterwards. Templates a test needs are written before the host starts.
 */
using Game.Constant;
using Game.Tests.Support;
using Level.Modes;
using Save.Constant;
using Save.Data;
using Save.Static;
using Tower.Static;

namespace Game.Tests.tower;

/// <summary>A run's start with its budget, and its end with the records and the points paid once.</summary>
public sealed class TowerRunTests : GameTestBase
{
    /// <summary>
    /// The rows fit a base plus a rate per floor: 100 + 5n, 70 + 3n, 50 + 2.5n and 30 + 2n for
    /// difficulties 1 to 4. Halves are cut, not rounded: 67 floors at difficulty 3 make 217.5 and
    /// give 217. Difficulties outside 1 to 4 give 0.
    /// </summary>
    [Theory]
    [InlineData(14, 1, 170)]
    [InlineData(14, 2, 112)]
    [InlineData(14, 3, 85)]
    [InlineData(14, 4, 58)]
    [InlineData(67, 1, 435)]
    [InlineData(67, 2, 271)]
    [InlineData(67, 3, 217)]
    [InlineData(67, 4, 164)]
    [InlineData(7, 3, 67)]
    [InlineData(10, 0, 0)]
    [InlineData(10, 5, 0)]
    public void The_initial_budget_follows_the_floor_count_and_the_difficulty(int floors, int difficulty, int budget) =>
        Assert.Equal(budget, TowerStatic.InitialBudget(floors, difficulty));

    [Fact]
    public void The_floors_a_run_readies_ahead_are_those_still_to_come_that_load()
    {
        // Of the three floors listed below, only 1 has a template that parses: 2 is malformed and
        // 9 is not written here, and neither may throw.
        Assets.WriteTemplate("Prefabs/Area/Original/Area3/1", """{ "components": [ { "type": "LevelAssetsEntity", "fields": { "towerRank": 1 } } ] }""");
        Assets.WriteTemplate("Prefabs/Area/Original/Area3/2", "{ this is no template");
        StartHost(Assets);
        SaveDataStatic.LoadAll();
        SaveDataConstant.TowerCurrentData.levelList.AddRange(["Original/Area3/2", "Original/Area3/1", "Original/Area3/9"]);

        var arrivals = new TowerBattleMode().ArrivingLater();

        Assert.Equal(["1"], arrivals.Select(static floor => floor.Name));
    }

    [Fact]
    public void A_new_run_counts_only_the_templates_with_a_tower_rank_and_writes_nothing()
    {
        // Three of the four ranks are above 0, so the run has three floors; at difficulty 3 that
        // makes 50 + 7.5, cut to the 57 asserted below.
        foreach (var (name, rank) in new[] { ("1", 2), ("2", 0), ("3", 1), ("4", 5) })
        {
            Assets.WriteTemplate("Prefabs/Area/Original/Area3/" + name, $$"""{ "components": [ { "type": "LevelAssetsEntity", "fields": { "towerRank": {{rank}} } } ] }""");
        }

        StartHost(Assets);
        SaveDataStatic.LoadAll();
        GameConstant.Difficulty = 3;
        TowerStatic.CurrentTowerMode = 2;
        // Set to true first, so that the later check proves the new run clears it.
        TowerStatic.IsContinueLevel = true;

        TowerStatic.NewGameTower(3);

        var run = SaveDataConstant.TowerCurrentData;
        Assert.Equal((3, 3, 2, 1, 57), (run.id, run.difficulty, run.mode, run.layer, run.cost));
        Assert.False(TowerStatic.IsContinueLevel);
        // Reads the stored record instead of the one in memory: its id is still 0, so starting a
        // run has not saved it.
        Assert.Equal(0, SaveDataStatic.Store.Load<TowerCurrentData>(nameof(TowerCurrentData), TowerCurrentData.SavePath).id);
    }

    [Fact]
    public void A_tower_without_floors_is_refused_with_a_reason_and_the_running_record_stays()
    {
        StartHost();
        SaveDataStatic.LoadAll();
        var before = SaveDataConstant.TowerCurrentData;
        TowerStatic.CurrentTowerId = 9;

        TowerStatic.LoadTowerNew();

        // Compares references: a refused start must leave the very same record object in place,
        // not an equal new one.
        Assert.Same(before, SaveDataConstant.TowerCurrentData);
        Assert.Contains(Log.Errors, line => line.Contains("Prefabs/Area/Area9", StringComparison.Ordinal));
    }

    /// <summary>paid before, difficulty, floor reached, success → points paid, paid after, best difficulty.</summary>
    public static TheoryData<int, int, int, bool, int, int, int> Endings => new()
    {
        { 0, 4, 10, true, 100, 100, 4 },
        { 100, 4, 10, true, 0, 100, 4 },
        { 0, 2, 6, false, 30, 30, 0 },
        { 24, 2, 6, false, 6, 30, 0 },
        { 30, 2, 6, false, 0, 30, 0 },
        { 0, 3, 1, false, 0, 0, 0 },
        { 0, 0, 5, true, 5, 5, 0 },
    };

    /// <summary>
    /// A failed run counts one floor less than it reached. At difficulty 2, failing on floor 6
    /// counts 5 floors at 6 points, 30 in all; with 24 paid before, 6 are paid now and the entry
    /// rises to 30. Only a success raises the best difficulty.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void The_end_pays_only_beyond_what_the_tower_paid_before(int paidBefore, int difficulty, int layer, bool success, int paid, int paidAfter, int bestDifficulty)
    {
        StartHost();
        SaveDataStatic.LoadAll();
        // Taken before the end and read again after it, so the end has to update this entry in
        // place.
        var entry = SaveDataConstant.TowerData.item1Dic[4];
        entry.currentValue = paidBefore;
        TowerStatic.CurrentTowerId = 4;
        SaveDataConstant.TowerCurrentData = new TowerCurrentData { id = 4, mode = 1, difficulty = difficulty, layer = layer, totalScore = 900 };

        TowerStatic.TowerEnd(success);

        Assert.Equal(paid, SaveDataConstant.ValueShopData.value);
        Assert.Equal((paidAfter, bestDifficulty, success ? layer : layer - 1, 900), (entry.currentValue, entry.successDifficulty, entry.maxLayer, entry.maxScore));
        Assert.Equal(0, SaveDataConstant.TowerCurrentData.id);
    }

    [Fact]
    public void A_second_end_pays_nothing_and_a_later_worse_run_keeps_the_best_records()
    {
        StartHost();
        SaveDataStatic.LoadAll();
        TowerStatic.CurrentTowerId = 1;
        SaveDataConstant.TowerCurrentData = new TowerCurrentData { id = 1, mode = 1, difficulty = 4, layer = 10, totalScore = 500 };
        TowerStatic.TowerEnd(true);
        // The first end has reset the run record, so this call finds no run to pay for.
        TowerStatic.TowerEnd(true);
        // The same floors at a lower difficulty and score: nothing is earned beyond the 100
        // already paid, and no best value may drop.
        SaveDataConstant.TowerCurrentData = new TowerCurrentData { id = 1, mode = 1, difficulty = 1, layer = 10, totalScore = 100 };
        TowerStatic.TowerEnd(true);

        var entry = SaveDataConstant.TowerData.item1Dic[1];
        Assert.Equal(100, SaveDataConstant.ValueShopData.value);
        Assert.Equal((10, 500, 4), (entry.maxLayer, entry.maxScore, entry.successDifficulty));
    }

    [Fact]
    public void The_ends_points_and_records_outlive_a_kill_right_after_it_also_for_a_tower_beyond_the_stored_range()
    {
        StartHost();
        SaveDataStatic.LoadAll();
        TowerStatic.CurrentTowerId = 20;
        TowerStatic.CurrentTowerMode = 2;
        SaveDataConstant.TowerCurrentData = new TowerCurrentData { id = 20, mode = 2, difficulty = 2, layer = 3 };
        // Saved while the run is live, so the id of 0 read after the restart shows that the end
        // stored its reset too.
        SaveDataConstant.TowerCurrentData.Save();

        TowerStatic.TowerEnd(false);
        Restart();
        SaveDataStatic.LoadAll();

        // Failing on floor 3 counts 2 floors at 6 points each, hence 12. Mode 2 keeps its entries
        // in item2Dic.
        Assert.Equal(12, SaveDataConstant.ValueShopData.value);
        Assert.Equal((2, 12), (SaveDataConstant.TowerData.item2Dic[20].maxLayer, SaveDataConstant.TowerData.item2Dic[20].currentValue));
        Assert.Equal(0, SaveDataConstant.TowerCurrentData.id);
    }
}
