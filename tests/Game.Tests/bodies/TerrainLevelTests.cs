using System.Numerics;
using Game.Tests.battle;
using Level.Static;

namespace Game.Tests.bodies;

/// <summary>The area 1 levels of water, portals, a vortex and magma: lost when every shot flies away.</summary>
public sealed class TerrainLevelTests : BattleFlowTestBase
{
    public TerrainLevelTests() => StartGame();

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
