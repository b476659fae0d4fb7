using System.Numerics;
using Game.Constant;
using Level.Enum;
using Level.Static;
using Save.Constant;

namespace Game.Tests.battle;

/// <summary>Whole area battles on the kit's levels, from load to victory or defeat, with what the result records.</summary>
public sealed class BattleResultTests : BattleFlowTestBase
{
    /// <summary>A pull back and a little up that throws the bird straight at the pig 10 units away.</summary>
    private static readonly Vector2 AimedPull = new(-2.3f, 0.24f);

    /// <summary>A pull that throws the bird away from the fort.</summary>
    private static readonly Vector2 WastedPull = new(2.3f, -0.5f);

    [Fact]
    public void A_shot_that_kills_the_last_pig_wins_and_pays_the_shots_left_and_the_points()
    {
        StartGame(Assets.WriteKit().WriteKitLevel(1, birds: 3, pigs: 1));
        StartAreaLevel(1);

        PlayTurn(AimedPull);
        Host.RunUntil(() => Battle.pigList.Count == 0, StepFrames);
        Host.RunUntil(() => AreaStatic.currentLevel.isSuccess, StepFrames);

        var level = AreaStatic.currentLevel;
        Assert.Equal(2, level.successDifficulty);
        Assert.Equal(6, SaveDataConstant.ValueShopData.value);
        Assert.True(Common.disableOperation);
        Assert.True(level.maxScore >= Common.winBirdScore, "the shot left adds its bonus");
        Assert.Equal(level.maxScore, Battle.score);
    }

    [Fact]
    public void Missing_with_every_shot_loses_and_records_nothing()
    {
        StartGame(Assets.WriteKit().WriteKitLevel(1, birds: 3, pigs: 1));
        StartAreaLevel(1);

        PlayTurn(WastedPull);
        Assert.Equal(1, Supply.launchNumber);
        PlayTurn(WastedPull);
        Host.RunFrames(2);

        Assert.Equal(0, Supply.launchNumber);
        Assert.True(Common.disableOperation);
        Assert.False(AreaStatic.currentLevel.isSuccess);
        Assert.Equal(0, SaveDataConstant.ValueShopData.value);
        Assert.Single(Battle.pigList);
    }

    [Fact]
    public void A_win_below_the_best_difficulty_pays_nothing_and_keeps_the_best()
    {
        StartGame(Assets.WriteKit().WriteKitLevel(1, birds: 3, pigs: 1));
        StartAreaLevel(1);
        AreaStatic.currentLevel.successDifficulty = 3;
        GameConstant.Difficulty = 2;

        PlayTurn(AimedPull);
        Host.RunUntil(() => AreaStatic.currentLevel.isSuccess, StepFrames);

        Assert.Equal(3, AreaStatic.currentLevel.successDifficulty);
        Assert.Equal(0, SaveDataConstant.ValueShopData.value);
    }
}
