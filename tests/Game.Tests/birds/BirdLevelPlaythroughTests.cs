/*
 * Plays one level through the game's own flow and checks the shipped data of areas 1 and 2. The
 * constructor starts the game for every test, and the two data tests then load the save or level
 * data they read.
 */
using System.Numerics;
using Level.Static;
using Save.Constant;

namespace Game.Tests.birds;

/// <summary>Area 2 and the birds' levels of area 1 as shipped: the desert boss not beaten by shots flown away, the area offered, the shots rising.</summary>
public sealed class BirdLevelPlaythroughTests : BirdLevelPlay
{
    private const int Yellow = 2;

    public BirdLevelPlaythroughTests() => StartGame();

    [Fact]
    public void The_desert_boss_is_not_beaten_by_shots_flown_away_from_the_fort()
    {
        StartAreaLevel(10, 2);
        // Kept in a local because the shots played below use up launchNumber.
        var shots = Supply.launchNumber;

        for (var shot = 0; shot < shots; shot++)
        {
            // Pulling right of and below the seat sends the bird up and to the left, since a
            // launch goes against the pull.
            PlayShot(new BirdShot(Yellow, 1, new Vector2(2.4f, -0.6f)));
        }

        Host.RunFrames(5);
        Assert.Equal(0, Supply.launchNumber);
        Assert.NotEmpty(Battle.pigList);
        Assert.False(AreaStatic.currentLevel.isSuccess);
    }

    [Fact]
    public void Area_2_is_offered_with_ten_or_more_levels_all_playable()
    {
        Save.Static.SaveDataStatic.LoadAll();

        var area = SaveDataConstant.AreaData.itemList.Find(static item => item.id == 2)!;

        Assert.True(area.isAvailable);
        Assert.True(area.levelCount >= 10);
        Assert.All(area.levelList, level => Assert.True(level.isAvailable));
    }

    [Fact]
    public void Area_1_keeps_its_shots_rising_with_the_place_through_the_birds_levels()
    {
        LevelCommonStatic.InitData();

        var weights = LevelCommonStatic.areaPrefabDic[1].Select(static l => l.GetComponent<Level.Entity.LevelAssetsEntity>()!.GetCost()).ToList();

        Assert.True(weights.Count >= 20);
        // Equal costs may follow each other; a level cheaper than the one before it fails.
        Assert.Equal(weights.Order(), weights);
    }
}
