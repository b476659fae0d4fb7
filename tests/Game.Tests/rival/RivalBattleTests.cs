using System.Numerics;
using Game.Tests.battle;
using Kesmar.Manager;

namespace Game.Tests.rival;

/// <summary>A whole battle with the shipped rival: a line every turn, the first one from the level's script.</summary>
public sealed class RivalBattleTests : BattleFlowTestBase
{
    private const int BattleFrames = 3000;

    [Fact]
    public void The_rival_says_a_line_in_every_turn_of_a_battle_and_nothing_throws_for_3000_frames()
    {
        StartGame();
        StartAreaLevel(1);
        var said = new List<string>();
        var start = Host.Runtime.Clock.FrameCount;
        KesmarBehaviorManager.Instance!.OnTalkAction += () => said.Add(KesmarBehaviorManager.Instance.currentSayEntity!.content);
        var turns = 0;

        // Two weak shots that leave the pigs standing, so the battle lasts past the first turn.
        while (turns < 2)
        {
            PlayTurn(new Vector2(-0.6f, -0.2f));
            turns++;
        }

        Host.RunFrames(Math.Max(0, BattleFrames - (int)(Host.Runtime.Clock.FrameCount - start)));

        Assert.Equal("欢迎来到我的地盘！先热热身吧。", said[0]);
        Assert.True(said.Count >= turns, $"{said.Count} lines in {turns} turns: {string.Join(" / ", said)}");
    }
}
