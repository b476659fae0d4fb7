using System.Numerics;
using Level.Manager;

namespace Game.Tests.battle;

/// <summary>A battle repeats exactly: the same level played the same way from a fresh start logs the same state after every turn.</summary>
public sealed class BattleRepeatTests : BattleFlowTestBase
{
    private static readonly Vector2[] Pulls = [new(-2.560f, 0.451f), new(-2.067f, 0.752f), new(-2.443f, 0.889f)];

    [Fact]
    public void A_shipped_level_played_twice_alike_logs_the_same_state_after_every_turn()
    {
        StartGame();
        var first = PlayLevel7();
        Directory.Delete(SaveFolder.Path, recursive: true);
        Directory.CreateDirectory(SaveFolder.Path);
        Restart();
        var second = PlayLevel7()[first.Count..];

        Assert.NotEmpty(first);
        Assert.Equal(first, second);
    }

    /// <summary>Plays the pulls while pigs are left and returns every state line logged so far.</summary>
    private List<string> PlayLevel7()
    {
        StartAreaLevel(7);
        foreach (var pull in Pulls)
        {
            if (Battle.pigList.Count == 0)
            {
                break;
            }

            PlayTurn(pull);
        }

        return [.. Log.Lines.Select(static line => line.Message).Where(static message => message.StartsWith(LevelAssetManager.BattleStateLogPrefix, StringComparison.Ordinal))];
    }
}
