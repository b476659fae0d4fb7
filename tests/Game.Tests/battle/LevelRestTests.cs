using System.Globalization;
using System.Numerics;
using BirdCommon.Entity;
using Game.Tests.Support;
using Level.Solver;

namespace Game.Tests.battle;

/// <summary>
/// Every shipped level of every area folder, left alone with no shot: its fort stands as built, with no body
/// that drifts, turns or breaks before the player acts.
/// </summary>
public sealed class LevelRestTests : BattleFlowTestBase
{
    private const int RestFrames = 5 * 60;
    private const float MaxDrift = 0.05f;
    private const float MaxTurnDegrees = 2f;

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

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void Each_level_rests_still_for_five_seconds_before_the_first_shot(int family, int area, int level)
    {
        StartAreaLevel(level, area, family);
        var bodies = Battle.buildingList.Cast<BaseBody>().Concat(Battle.pigList).Select(static body => (Body: body, Start: Pose(body))).ToList();
        Assert.NotEmpty(bodies);

        Host.RunFrames(RestFrames);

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

        Assert.True(moved.Count == 0, $"area {area} level {level}:\n{string.Join("\n", moved)}");
    }

    private static (Vector2 At, float Degrees) Pose(BaseBody body) => (Planar(body.Transform.Position), body.Transform.Rotation);
}
