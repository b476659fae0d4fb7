using System.Numerics;
using Level.Static;
using Save.Constant;

namespace Game.Tests.birds;

/// <summary>
/// The levels built for the birds' skills — area 1 from level 16 (a glass tower, a stone bunker, a far fort, a high
/// target, a fort behind the slingshot) and the ten levels of area 2 — each won headless at difficulty 2 with the
/// shots it gives, by a player who unlocked the kinds the shots name and redraws for them. The shots are pinned to the
/// seeded draw: a change of the draw, the birds, the bodies or the levels that breaks one is a change of balance, to
/// be played again on purpose.
/// </summary>
public sealed class BirdLevelPlaythroughTests : BirdLevelPlay
{
    private const int Yellow = 2;
    private const int Blue = 3;
    private const int Black = 4;
    private const int White = 5;
    private const int Kes = 10;
    private const int Green = 13;
    private const int Orange = 17;

    public BirdLevelPlaythroughTests() => StartGame();

    public static TheoryData<int, int, BirdShot[]> Wins => new()
    {
        { 1, 16, [new(Blue, 3, new(-2.5f, -0.7f), 45)] },
        { 1, 17, [new(Black, 2, new(-2.6f, -0.3f), 75), new(Black, 2, new(-2.6f, 0f), 95)] },
        { 1, 18, [new(Yellow, 3, new(-2.4f, -1f), 50, new(32f, 1f)), new(Yellow, 3, new(-2.5f, -0.7f), 40, new(32f, 1f))] },
        { 1, 19, [new(White, 2, new(-2.2f, -1.3f), 110)] },
        { 1, 20, [new(Green, 2, new(-2.5f, -0.7f), 30), new(Green, 2, new(-2.5f, -0.7f), 30), new(Green, 2, new(-1.8f, -1.8f), 40)] },
        { 2, 1, [new(Blue, 3, new(-2.6f, -0.3f), 45), new(Blue, 3, new(-2.6f, -0.3f), 45)] },
        { 2, 2, [new(Kes, 1, new(-2.5f, -0.7f), 40, new(13.7f, 0.4f)), new(Kes, 1, new(-2.5f, -0.7f), 40, new(13.7f, 0.4f))] },
        { 2, 3, [new(Black, 2, new(-2.6f, 0f), 75), new(Black, 2, new(-2.6f, -0.3f), 80)] },
        { 2, 4, [new(Orange, 1, new(-2.6f, -0.3f), 45, new(14f, 1f))] },
        { 2, 5, [new(Yellow, 3, new(-2.55f, -0.5f), 25, new(30f, 1.5f))] },
        { 2, 6, [new(Yellow, 3, new(-2.6f, -0.3f), 30, new(21f, 0.5f)), new(Yellow, 3, new(-2.6f, -0.3f), 30, new(21f, 0.5f)), new(Yellow, 3, new(-2.6f, -0.3f), 30, new(21f, 0.5f))] },
        { 2, 7, [new(Yellow, 3, new(-2.6f, -0.3f), 30, new(14f, 0.5f)), new(Yellow, 3, new(-2.6f, -0.3f), 30, new(14f, 0.5f))] },
        { 2, 8, [new(Black, 2, new(-2.6f, -0.3f), 80), new(Blue, 3, new(-2.5f, -0.7f), 45), new(Black, 2, new(-2.6f, 0f), 90)] },
        { 2, 9, [new(Kes, 1, new(-2.5f, -0.7f), 40, new(18f, 0.4f)), new(Yellow, 3, new(-2.6f, -0.3f), 40, new(30f, 1f)), new(Yellow, 3, new(-2.6f, -0.3f), 40, new(30f, 1f))] },
        { 2, 10, [new(Yellow, 3, new(-2.6f, -0.3f), 40, new(16.5f, 1f)), new(Black, 2, new(-2.6f, -0.3f), 80), new(Yellow, 3, new(-2.6f, -0.3f), 40, new(16.5f, 1f)), new(Black, 2, new(-2.6f, -0.3f), 80)] },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void Each_level_is_won_with_the_shots_it_gives_by_the_birds_it_rewards(int area, int level, BirdShot[] shots)
    {
        StartAreaLevel(level, area);
        foreach (var kind in shots.Select(static shot => shot.BirdId).Distinct())
        {
            Unlock(kind);
        }

        Assert.True(shots.Length <= Supply.launchNumber, $"area {area} level {level} gives {Supply.launchNumber} shots");
        foreach (var shot in shots)
        {
            if (Battle.pigList.Count > 0)
            {
                PlayShot(shot);
            }
        }

        Host.RunUntil(() => AreaStatic.currentLevel.isSuccess, StepFrames);
        Assert.Equal(2, AreaStatic.currentLevel.successDifficulty);
    }

    [Fact]
    public void The_desert_boss_is_not_beaten_by_shots_flown_away_from_the_fort()
    {
        StartAreaLevel(10, 2);
        var shots = Supply.launchNumber;

        for (var shot = 0; shot < shots; shot++)
        {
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
        Assert.Equal(weights.Order(), weights);
    }
}
