using System.Globalization;
using Game.Tests.Support;
using Level.Solver;
using Save.Constant;
using Tower.Static;

namespace Game.Tests.tower;

/// <summary>
/// The towers' pinned floors against their stored plays, each replayed from a run standing on the floor as the
/// solver found it (--solve-tower M A N mends a broken one).
/// </summary>
public sealed class TowerStoredPlayTests : GameTestBase
{
    /// <summary>The family of the towers whose folders are "Original/Area" + id.</summary>
    private const int OriginalMode = 2;

    /// <summary>Every tower of the shipped assets by family and id, from its level folder.</summary>
    public static TheoryData<int, int> ShippedTowers()
    {
        var towers = new TheoryData<int, int>();
        var areas = Path.Combine(TestAssets.ShippedRoot, "Resources", TowerFloors.Root);
        foreach (var (mode, folder) in new[] { (TowerFloors.MainMode, areas), (OriginalMode, Path.Combine(areas, "Original")) })
        {
            foreach (var id in Ids(folder, "Area*"))
            {
                towers.Add(mode, id);
            }
        }

        return towers;
    }

    /// <summary>Every floor with a stored play, by tower family, tower and floor, read from the towers' plays files.</summary>
    public static TheoryData<int, int, int> StoredFloors()
    {
        var floors = new TheoryData<int, int, int>();
        foreach (var row in ShippedTowers())
        {
            if (row is [int mode, int tower])
            {
                foreach (var floor in PlaysFile.Read(PlaysFile.TowerPathOf(TestAssets.ShippedRoot, mode, tower)).Keys)
                {
                    floors.Add(mode, tower, floor);
                }
            }
        }

        return floors;
    }

    [Theory]
    [MemberData(nameof(ShippedTowers))]
    public void Each_towers_first_three_floors_and_its_last_have_a_stored_play(int mode, int tower)
    {
        int count;
        using (LevelRun.Start(TestAssets.ShippedRoot, 1, 1))
        {
            count = TowerFloors.Count(mode, tower);
        }

        var plays = PlaysFile.Read(PlaysFile.TowerPathOf(TestAssets.ShippedRoot, mode, tower));
        var missing = SolveCommand.PinnedFloors(count).Where(floor => plays.GetValueOrDefault(floor) is not { Shots.Count: > 0 }).ToList();
        Assert.True(missing.Count == 0, $"the tower {TowerFloors.Stem(mode, tower)} has no stored win of floor(s) {string.Join(", ", missing)}: run --solve-tower {mode} {tower}");
    }

    [Theory]
    [MemberData(nameof(StoredFloors))]
    public void Each_stored_floor_play_clears_its_floor_within_the_budget(int mode, int tower, int floor)
    {
        var play = PlaysFile.Read(PlaysFile.TowerPathOf(TestAssets.ShippedRoot, mode, tower))[floor];

        using var run = LevelRun.Start(TestAssets.ShippedRoot, BattleTarget.Floor(mode, tower, floor));
        Assert.True(play.Shots.Count <= run.Shots, $"the stored play takes {play.Shots.Count} shots, the floor gives {run.Shots}");
        foreach (var shot in play.Shots)
        {
            run.Play(shot);
        }

        run.AwaitWin();
        Assert.False(run.IsLost);
        Assert.True(SaveDataConstant.TowerCurrentData.cost >= 0 || SaveDataConstant.TowerCurrentData.id == 0);
    }

    private static IEnumerable<int> Ids(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.GetDirectories(folder, pattern).Select(static path => int.Parse(Path.GetFileName(path)["Area".Length..], CultureInfo.InvariantCulture)).Order()
            : [];
}
