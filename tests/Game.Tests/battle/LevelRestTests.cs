using System.Globalization;
using System.Numerics;
using BirdCommon.Entity;
using Game.Tests.Support;
using Level.Solver;

namespace Game.Tests.battle;

/// <summary>
/// Every shipped level of every area folder, left alone with no shot: its fort stands as built, with no body
/// that drifts, turns or breaks before the player acts, on steady frames and on a desktop's uneven ones.
/// </summary>
public sealed class LevelRestTests : BattleFlowTestBase
{
    private const float MaxDrift = 0.05f;
    private const float MaxTurnDegrees = 2f;

    /// <summary>(family, area, level) of the levels whose forts a loaded desktop's mix of frames has shaken: the mix
    /// walks only these, which keeps the suite short.</summary>
    private static readonly HashSet<(int, int, int)> MovedByUnevenFrames =
    [
        (BattleTarget.MainFamily, 1, 16), (BattleTarget.MainFamily, 2, 5), (BattleTarget.MainFamily, 2, 17), (BattleTarget.MainFamily, 2, 20),
        (BattleTarget.MainFamily, 3, 10), (BattleTarget.MainFamily, 3, 14), (BattleTarget.MainFamily, 3, 15), (BattleTarget.MainFamily, 4, 12),
        (BattleTarget.OriginalFamily, 1, 14), (BattleTarget.OriginalFamily, 2, 11), (BattleTarget.OriginalFamily, 2, 14),
    ];

    public LevelRestTests() => StartGame();

    /// <summary>(family, area, level) for each level template found in the shipped area folders, the main areas' and the original areas'.</summary>
    public static TheoryData<int, int, int> ShippedLevels()
    {
        var levels = new TheoryData<int, int, int>();
        var areas = Path.Combine(TestAssets.ShippedRoot, "Resources", "Prefabs", "Area");
        foreach (var (family, root) in new[] { (BattleTarget.MainFamily, areas), (BattleTarget.OriginalFamily, Path.Combine(areas, "Original")) })
        {
            foreach (var folder in Directory.Exists(root) ? Directory.GetDirectories(root, "Area*") : [])
            {
                if (!int.TryParse(Path.GetFileName(folder)["Area".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var area))
                {
                    continue;
                }

                foreach (var file in Directory.GetFiles(folder, "*.json"))
                {
                    levels.Add(family, area, int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture));
                }
            }
        }

        return levels;
    }

    /// <summary>Each shipped level on steady frames and with a very short frame early in settling, and a sample on a
    /// loaded desktop's frames: (frames, family, area, level).</summary>
    public static TheoryData<string, int, int, int> ShippedLevelsUnderFrames()
    {
        var rows = new TheoryData<string, int, int, int>();
        foreach (var row in ShippedLevels())
        {
            if (row is [int family, int area, int level])
            {
                rows.Add(RestFrameTimes.Steady, family, area, level);
                rows.Add(RestFrameTimes.ShortFourthFrame, family, area, level);
                if (MovedByUnevenFrames.Contains((family, area, level)))
                {
                    rows.Add(RestFrameTimes.LoadedDesktop, family, area, level);
                }
            }
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(ShippedLevelsUnderFrames))]
    public void Each_level_rests_still_for_five_seconds_before_the_first_shot(string frames, int family, int area, int level)
    {
        StartAreaLevel(level, area, family);
        var bodies = Battle.buildingList.Cast<BaseBody>().Concat(Battle.pigList).Select(static body => (Body: body, Start: Pose(body))).ToList();
        Assert.NotEmpty(bodies);

        foreach (var frameTime in RestFrameTimes.Of(frames))
        {
            Host.FrameTime = frameTime;
            Host.RunFrames(1);
        }

        var moved = new List<string>();
        foreach (var (body, start) in bodies)
        {
            if (body.isDeath || !body.GameObject.IsAlive)
            {
                moved.Add($"{body.GameObject.Name} at {start.At} broke");
                continue;
            }

            var now = Pose(body);
            var drift = Vector2.Distance(start.At, now.At);
            var turn = MathF.Abs(now.Degrees - start.Degrees) % 360f;
            turn = MathF.Min(turn, 360f - turn);
            if (drift > MaxDrift || turn > MaxTurnDegrees)
            {
                moved.Add($"{body.GameObject.Name} at {start.At} moved {drift:F3} to {now.At} and turned {turn:F1}°");
            }
        }

        Assert.True(moved.Count == 0, $"area {area} level {level} on {frames}:\n{string.Join("\n", moved)}");
    }

    private static (Vector2 At, float Degrees) Pose(BaseBody body) => (Planar(body.Transform.Position), body.Transform.Rotation);
}
