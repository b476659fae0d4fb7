using System.Numerics;
using Game.Tests.Support;
using Level.Solver;
using Level.Static;

namespace Game.Tests.battle;

/// <summary>
/// The shipped levels against their stored plays, replayed headless at difficulty 2 from the level's start as the
/// solver found them; and against careless play. A broken replay after a change of physics, balance or a level is
/// mended by running the solver again (--solve A N), not by editing numbers.
/// </summary>
public sealed class StoredPlayTests : GameTestBase
{
    /// <summary>Careless play wins nothing from this level of area 1 on: the first two teach the pull.</summary>
    private const int FirstCarelessLoss = 3;

    public static TheoryData<int, int, int> ShippedLevels => LevelRestTests.ShippedLevels();

    public static TheoryData<int, int, int> LevelsCarelessPlayLoses
    {
        get
        {
            var levels = new TheoryData<int, int, int>();
            foreach (var row in ShippedLevels)
            {
                if (row is [int family, int area, int level] && (area > 1 || level >= FirstCarelessLoss))
                {
                    levels.Add(family, area, level);
                }
            }

            return levels;
        }
    }

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void Each_shipped_level_is_won_by_its_stored_play(int family, int area, int level)
    {
        var target = new BattleTarget(area, level, family);
        var plays = PlaysFile.Read(PlaysFile.PathOf(TestAssets.ShippedRoot, target));
        Assert.True(plays.TryGetValue(level, out var play) && play.Shots.Count > 0, $"{target} has no stored win: run --solve {area} {level}{(target.IsOriginal ? " --original" : "")}");

        using var run = LevelRun.Start(TestAssets.ShippedRoot, target);
        Assert.True(play.Shots.Count <= run.Shots, $"the stored play takes {play.Shots.Count} shots, the level gives {run.Shots}");
        foreach (var shot in play.Shots)
        {
            run.Play(shot);
        }

        run.AwaitWin();
        Assert.Equal(2, AreaStatic.currentLevel.successDifficulty);
    }

    [Theory]
    [MemberData(nameof(LevelsCarelessPlayLoses))]
    public void Every_shot_at_full_pull_straight_up_loses(int family, int area, int level)
    {
        using var run = LevelRun.Start(TestAssets.ShippedRoot, new BattleTarget(area, level, family));
        var straightUp = new LevelShot(new Vector2(0f, -BattleDriver.Battle.birdSlingshotMaxDistance));
        ShotOutcome outcome = default;
        for (var shot = 0; shot < run.Shots && !run.IsDecided; shot++)
        {
            outcome = run.Play(straightUp);
        }

        Assert.True(run.IsLost, $"{outcome.PigsLeft} of {outcome.StartPigs} pigs left, and the battle is not lost");
        Assert.False(AreaStatic.currentLevel.isSuccess);
    }
}
