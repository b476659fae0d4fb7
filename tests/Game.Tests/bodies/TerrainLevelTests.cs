using System.Numerics;
using Game.Tests.battle;
using Level.Static;

namespace Game.Tests.bodies;

/// <summary>
/// The area 1 levels of water, portals, a vortex and magma, played headless at difficulty 2 from load to victory with
/// scripted pulls (x then y from the seat, one pair per shot), pinned to the seeded draw like the other levels of the
/// area; and lost when every shot flies away.
/// </summary>
public sealed class TerrainLevelTests : BattleFlowTestBase
{
    public TerrainLevelTests() => StartGame();

    public static TheoryData<int, float[]> Wins => new()
    {
        { 13, new[] { -2.443f, 0.889f, -2.590f, 0.227f } },
        { 14, new[] { -1.379f, -1.157f, -2.560f, -0.451f, -1.992f, 1.671f } },
        { 15, new[] { -2.560f, -0.451f, -1.685f, -1.414f, -1.379f, -1.157f, -2.167f, -0.382f, -1.992f, 1.671f, -1.671f, -1.992f, -1.685f, -1.414f } },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void Each_scenery_level_is_won_with_the_shots_it_gives(int level, float[] pulls)
    {
        StartAreaLevel(level);
        Assert.True(pulls.Length / 2 <= Supply.launchNumber, $"level {level} gives {Supply.launchNumber} shots");

        for (var shot = 0; shot < pulls.Length / 2 && Battle.pigList.Count > 0; shot++)
        {
            PlayTurn(new Vector2(pulls[2 * shot], pulls[(2 * shot) + 1]));
        }

        Host.RunUntil(() => AreaStatic.currentLevel.isSuccess, StepFrames);
    }

    [Theory]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    public void Each_scenery_level_is_lost_when_every_shot_flies_away(int level)
    {
        StartAreaLevel(level);
        var shots = Supply.launchNumber;

        for (var shot = 0; shot < shots; shot++)
        {
            PlayTurn(new Vector2(2.4f, -0.6f));
        }

        Host.RunFrames(5);
        Assert.NotEmpty(Battle.pigList);
        Assert.False(AreaStatic.currentLevel.isSuccess);
    }
}
