using System.Numerics;
using Level.Static;
using Save.Constant;

namespace Game.Tests.battle;

/// <summary>
/// Every level of the shipped area 1, played headless at difficulty 2 from load to victory with scripted pulls (one
/// pair of numbers per shot, x then y, from the seat), and level 1 lost by shooting away from the fort. The pulls are
/// pinned to the seeded draw: a change of the draw, the bodies or the levels that breaks one is a change of balance,
/// to be played again on purpose.
/// </summary>
public sealed class AreaOnePlaythroughTests : BattleFlowTestBase
{
    public AreaOnePlaythroughTests() => StartGame();

    public static TheoryData<int, float[]> Wins => new()
    {
        { 1, new[] { -2.560f, 0.451f } },
        { 2, new[] { -2.511f, 0.673f } },
        { 3, new[] { -2.443f, 0.889f } },
        { 4, new[] { -2.590f, 0.227f } },
        { 5, new[] { -2.590f, 0.227f, -2.192f, -0.192f } },
        { 6, new[] { -2.443f, -0.889f } },
        { 7, new[] { -2.560f, 0.451f, -2.067f, 0.752f, -2.443f, 0.889f } },
        { 8, new[] { -2.590f, -0.227f, -2.590f, -0.227f } },
        { 9, new[] { -2.192f, -0.192f, -2.590f, 0.227f, -2.443f, 0.889f } },
        { 10, new[] { -2.560f, -0.451f, -2.560f, -0.451f, -2.067f, -0.752f } },
        { 11, new[] { -2.511f, -0.673f, -2.511f, -0.673f, -2.167f, -0.382f } },
        { 12, new[] { -2.600f, -0.000f, -2.600f, -0.000f, -2.590f, -0.227f } },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void Each_level_is_won_with_the_shots_it_gives(int level, float[] pulls)
    {
        StartAreaLevel(level);
        var shots = Supply.launchNumber;
        Assert.True(pulls.Length / 2 <= shots, $"level {level} gives {shots} shots");

        for (var shot = 0; shot < pulls.Length / 2 && Battle.pigList.Count > 0; shot++)
        {
            PlayTurn(new Vector2(pulls[2 * shot], pulls[(2 * shot) + 1]));
        }

        Host.RunUntil(() => AreaStatic.currentLevel.isSuccess, StepFrames);
        Assert.Equal(2, AreaStatic.currentLevel.successDifficulty);
        Assert.True(SaveDataConstant.AreaData.itemList.Find(static area => area.id == 1)!.levelList.TrueForAll(static l => l.isAvailable));
    }

    [Fact]
    public void Level_1_is_lost_when_every_shot_flies_away_from_the_fort()
    {
        StartAreaLevel(1);
        var shots = Supply.launchNumber;

        for (var shot = 0; shot < shots; shot++)
        {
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
        Assert.Equal(weights.Order(), weights);
    }
}
