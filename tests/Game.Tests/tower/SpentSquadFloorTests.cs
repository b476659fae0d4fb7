using System.Numerics;
using Game.Tests.Support;
using Level.Solver;

namespace Game.Tests.tower;

/// <summary>
/// A tower floor played by the solver's runs once its squad has lost the birds the shots ask for (the rival takes
/// birds away): the floor is lost and the search finds no win there, instead of stopping with an error.
/// </summary>
public sealed class SpentSquadFloorTests : GameTestBase
{
    /// <summary>The first floor of the original areas' first tower: a small fort with a squad of one kind.</summary>
    private static readonly BattleTarget FirstFloor = BattleTarget.Floor(BattleTarget.OriginalFamily, 1, 1);

    /// <summary>Every squad bird loses its launches, or leaves the supply altogether, as the rival's takes do.</summary>
    public static TheoryData<string> Takes() => ["launches", "bird"];

    [Theory]
    [MemberData(nameof(Takes))]
    public void A_search_shot_after_the_squad_is_taken_loses_the_floor(string take)
    {
        using var run = LevelRun.Start(TestAssets.ShippedRoot, FirstFloor);
        var battle = BattleDriver.Battle;
        foreach (var bird in battle.birdList.ToList())
        {
            if (take == "bird")
            {
                battle.RemoveBird(bird.id);
            }
            else
            {
                battle.AddBird(bird.id, -bird.number, isUpdateGoods: false);
            }
        }

        var played = run.Play(new Vector2(-1f, 0.5f), LevelShot.NoSkill, static () => default);

        Assert.True(played.Outcome is { Lost: true, Won: false });
        Assert.True(run.IsLost);
    }

    [Fact]
    public void A_play_asking_for_a_kind_the_squad_lacks_does_not_replay_as_a_win()
    {
        var lackingKind = new LevelShot(new Vector2(-1f, 0.5f), Bird: 5);

        Assert.False(SolveCommand.Replays(TestAssets.ShippedRoot, FirstFloor, [lackingKind]));
    }
}
