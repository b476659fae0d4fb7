/*
 * Starts the game headless, installs a shipped stored play, starts its level and runs frames until
 * the replay has won or used its shots; a level without a stored play must be refused with an
 * error.
 */
using Game.Tests.Support;
using Level.Manager;
using Level.Solver;
using Level.Start;
using Level.Static;

namespace Game.Tests.battle;

/// <summary>The on-screen replay of a stored play, run headless: it plays the stored shots by itself, or says why it cannot.</summary>
public sealed class StoredPlayReplayTests : BattleFlowTestBase
{
    public StoredPlayReplayTests() => StartGame();

    [Fact]
    public void The_replay_launches_every_stored_shot_by_itself_and_wins_the_medal_level()
    {
        var play = PlaysFile.Read(PlaysFile.PathOf(TestAssets.ShippedRoot, 3))[2];
        // The replay is installed before the level starts, and its component is looked up on the
        // level manager's object after two frames have run.
        Assert.True(StoredPlayReplay.TryInstall(TestAssets.ShippedRoot, 3, 2, out var error), error);
        Assert.True(LevelStartHook.TryStartAreaLevel(3, 2, confirmOffers: true, out error), error);
        Host.RunFrames(2);
        var replay = LevelAssetManager.Instance!.GameObject.GetComponent<StoredPlayReplay>()!;

        // A win ends the wait even with shots left. Otherwise it ends when the last shot counts as
        // played, so the win must be recorded by then.
        Host.RunUntil(() => AreaStatic.currentLevel.isSuccess || replay.ShotsPlayed == play.Shots.Count, 60 * 60, "the replay's shots are played");

        Assert.True(AreaStatic.currentLevel.isSuccess, $"{replay.ShotsPlayed} of {play.Shots.Count} shots played and the level is not won");
    }

    [Theory]
    [InlineData(3, 99)]
    [InlineData(9, 1)]
    public void A_level_without_a_stored_win_is_refused_naming_the_plays_file(int area, int level)
    {
        Assert.False(StoredPlayReplay.TryInstall(TestAssets.ShippedRoot, area, level, out var error));
        Assert.Contains(PlaysFile.PathOf(TestAssets.ShippedRoot, area), error, StringComparison.Ordinal);
    }
}
