/*
 * Plays whole tower runs without a display, from the first floor to a loss or a win. The
 * constructor writes four small levels, and the tests shoot through PlayShot, wait for floors with
 * the base class's helpers and compare the run's cost, path and score. KillAndContinue restarts
 * the game in the middle of a run, so what follows can rest only on what was saved at the last
 * floor change. Both tests end by checking the recorded results and the shop currency paid.
 */
using System.Numerics;
using Game.Tests.battle;
using Level.Manager;
using Level.Util;
using Save.Constant;
using Save.Data;
using Save.Static;
using Tower.Static;

namespace Game.Tests.tower;

/// <summary>A run played headless: floors cleared with the budget charged per shot, the run saved at every floor change, continued after the process ends, and lost.</summary>
public sealed class TowerRunPlayTests : TowerRunTestBase
{
    /// <summary>A pull whose bird strikes the kit's pig at x = 10.</summary>
    private static readonly Vector2 AimedPull = new(-2.3f, 0.24f);

    /// <summary>A pull straight up at full stretch, which hits nothing.</summary>
    private static readonly Vector2 CarelessPull = new(0f, -2f);

    /// <summary>
    /// Floors come in order of towerRank, not level number: Area1/2, then Area1/1, then Area1/4.
    /// Level 3 is given no rank and does not appear in the run.
    /// </summary>
    public TowerRunPlayTests() =>
        StartGame(Assets.WriteKit()
            .WriteKitLevel(1, birds: 3, pigs: 1, towerRank: 2)
            .WriteKitLevel(2, birds: 3, pigs: 1, towerRank: 1)
            .WriteKitLevel(3, birds: 3, pigs: 1)
            .WriteKitLevel(4, birds: 6, pigs: 1, towerRank: 3));

    [Fact]
    public void A_run_charges_each_shot_saves_every_floor_change_goes_on_after_a_kill_and_pays_its_floors_when_lost()
    {
        StartNewRun(difficulty: 2);
        Assert.Equal((3, 3 * 3 + 70, 3), (Run.maxLayer, Run.cost, Run.skipCount));
        Assert.Equal("Area1/2", Run.currentLevelPath);

        var budget = Run.cost;
        // A miss still costs the bird's price, but the floor does not change, so nothing is saved
        // and the restart brings the full budget back.
        PlayShot(CarelessPull);
        Assert.Equal(budget - BirdStar, Run.cost);
        KillAndContinue();
        AwaitFloor(1);
        Assert.Equal((budget, "Area1/2"), (Run.cost, Run.currentLevelPath));

        PlayShot(AimedPull);
        AwaitFloor(2);
        // Clearing a floor adds the top-up of the floor being entered, here Area1/1, on top of the
        // price paid for the shot.
        Assert.Equal(budget - BirdStar + TopUp("Area1/1"), Run.cost);
        budget = Run.cost;

        KillAndContinue();
        AwaitFloor(2);
        Assert.Equal((budget, "Area1/1"), (Run.cost, Run.currentLevelPath));
        Assert.Equal(["Area1/4"], Run.levelList);

        PlayShot(AimedPull);
        AwaitFloor(3);
        budget = Run.cost;
        var score = Battle.score;
        KillAndContinue();
        AwaitFloor(3);
        Assert.Equal((budget, "Area1/4", score), (Run.cost, Run.currentLevelPath, Battle.score));

        // One short of a bird's price, the next press on the slingshot cannot be paid for and the
        // run is lost.
        Run.cost = BirdStar - 1;
        TakeBird();
        Assert.True(PressAt(SlingshotCentre));
        Host.RunUntil(() => Run.id == 0, StepFrames, "the run ends");

        var results = SaveDataConstant.TowerData.item1Dic[1];
        // Two floors were cleared at difficulty 2, paying 2 × (2 × 2 + 2) = 12, the amount the
        // shop value then holds.
        Assert.Equal((2, 2 * ((2 * 2) + 2), score), (results.maxLayer, results.currentValue, results.maxScore));
        Assert.Equal(12, SaveDataConstant.ValueShopData.value);
        Assert.Equal(0, SaveDataStatic.Store.Load<TowerCurrentData>(nameof(TowerCurrentData), TowerCurrentData.SavePath).id);
    }

    [Fact]
    public void A_skip_clears_a_floor_once_and_the_last_floor_cleared_wins_the_run_and_records_it()
    {
        StartNewRun(difficulty: 3);

        TowerStatic.RefreshLevel(Battle);
        AwaitFloor(2);
        Assert.Equal(0, Run.skipCount);
        // No skips are left, so this call must do nothing; the frames run afterwards give a wrong
        // floor change time to show.
        TowerStatic.RefreshLevel(Battle);
        Host.RunFrames(StepFrames / 10);
        Assert.Equal(2, Run.layer);
        Assert.NotEmpty(LevelUtils.GetPigList(-1));

        PlayShot(AimedPull);
        AwaitFloor(3);
        // Read before the last shot, since the final floor's own points must still count towards
        // the best score.
        var score = Run.totalScore;
        PlayShot(AimedPull);
        Host.RunUntil(() => Run.id == 0, StepFrames, "the run is won");

        var results = SaveDataConstant.TowerData.item1Dic[1];
        Assert.Equal((3, 3, 3 * ((2 * 3) + 2)), (results.maxLayer, results.successDifficulty, results.currentValue));
        Assert.True(results.maxScore > score, $"best score {results.maxScore} after {score} before the last floor");
        Assert.Equal(24, SaveDataConstant.ValueShopData.value);
    }

    /// <summary>The process ends without a word, starts again and continues the stored run.</summary>
    private void KillAndContinue()
    {
        // Nothing is saved before the restart, so progress since the last floor change is lost on
        // purpose.
        Restart();
        Prepare();
        TowerStatic.LoadTowerContinue();
    }

    /// <summary>The squad's bird from the bar, pulled and let go, the flight ended.</summary>
    private void PlayShot(Vector2 pull)
    {
        // A bird has to be on the slingshot before the pull, and the flight must end before the
        // caller checks costs or floors.
        TakeBird();
        Launch(pull);

        FinishFlight();
    }

    private int TopUp(string floor)
    {
        // Computed from the floor's own template with the game's formula, so the expected cost
        // follows the level's rank and cost.
        var level = Runtime.Templates.Load("Prefabs/Area/" + floor).GetComponent<Level.Entity.LevelAssetsEntity>()!;
        return LevelAssetManager.GetFloorTopUp(2, level.towerRank, level.GetCost());
    }
}
