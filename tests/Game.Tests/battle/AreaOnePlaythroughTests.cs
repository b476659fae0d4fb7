/*
 * Plays and inspects the shipped area 1 on a headless host. The constructor starts the game, and
 * xUnit builds a new instance for each test, so neither test sees the other's battle.
 */
using System.Numerics;
using Level.Static;

namespace Game.Tests.battle;

/// <summary>Area 1 as shipped: level 1 lost by shooting away from the fort, and the shots rising with the place.</summary>
public sealed class AreaOnePlaythroughTests : BattleFlowTestBase
{
    public AreaOnePlaythroughTests() => StartGame();

    [Fact]
    public void Level_1_is_lost_when_every_shot_flies_away_from_the_fort()
    {
        StartAreaLevel(1);
        // Read before the loop because launchNumber falls as turns are played.
        var shots = Supply.launchNumber;

        for (var shot = 0; shot < shots; shot++)
        {
            // The bird flies opposite to the pull, so a positive x sends it away from the fort.
            PlayTurn(new Vector2(2.4f, -0.6f));
        }

        Host.RunFrames(5);
        Assert.Equal(0, Supply.launchNumber);
        Assert.NotEmpty(Battle.pigList);
        Assert.False(AreaStatic.currentLevel.isSuccess);
    }

    [Fact]
    public void Area_1_offers_at_least_twelve_levels_whose_shots_never_fall_with_their_place()
    {
        LevelCommonStatic.InitData();
        var levels = LevelCommonStatic.areaPrefabDic[1];

        Assert.True(levels.Count >= 12);
        var weights = levels.Select(static l => l.GetComponent<Level.Entity.LevelAssetsEntity>()!.GetCost()).ToList();
        // Equal neighbours pass: 3, 3, 5 is already sorted, while 3, 5, 4 is not.
        Assert.Equal(weights.Order(), weights);
    }
}
