/*
 * Holds the save folder's lock in the test process while the real program starts on the same
 * folder, then checks its exit code, message and the files left behind. A second test takes,
 * refuses and retakes the lock without starting the program. Both work under a temporary data
 * folder that Dispose deletes.
 */
using Engine.Saving;

namespace Game.Tests.Smoke;

/// <summary>A second game on the same save folder says the game is running and quits before it writes anything.</summary>
public sealed class SecondInstanceTests : IDisposable
{
    private readonly string _dataHome = Directory.CreateTempSubdirectory("second-instance-").FullName;

    public void Dispose() => Directory.Delete(_dataHome, recursive: true);

    [XvfbFact]
    public void A_second_game_on_a_held_save_folder_quits_without_writing()
    {
        var saveFolder = Path.Combine(_dataHome, "SlingshotBirds");
        // The lock must be taken before the program starts and is held until the test ends.
        using var firstGame = SaveFolderLock.TryTake(saveFolder, out var heldByAnother);
        Assert.NotNull(firstGame);
        Assert.False(heldByAnother);

        var (exitCode, output) = DesktopProgram.Run(["--frames", "300"], new Dictionary<string, string>
        {
            ["XDG_DATA_HOME"] = _dataHome,
            ["XDG_CACHE_HOME"] = Path.Combine(_dataHome, "cache"),
        });

        Assert.True(exitCode == 3, $"The second game ended with {exitCode}:\n{output}");
        Assert.Contains("游戏已在运行中", output);
        // The lock file comes from this test's own TryTake, so any other name would be something
        // the second game wrote.
        Assert.Equal([SaveFolderLock.FileName], Directory.GetFiles(saveFolder).Select(Path.GetFileName));
    }

    [Fact]
    public void The_lock_is_free_again_once_its_holder_lets_go()
    {
        var saveFolder = Path.Combine(_dataHome, "saves");
        using (SaveFolderLock.TryTake(saveFolder, out _))
        {
            // The lock also refuses a second taker within the same process.
            Assert.Null(SaveFolderLock.TryTake(saveFolder, out var heldByAnother));
            Assert.True(heldByAnother);
        }

        using var again = SaveFolderLock.TryTake(saveFolder, out _);
        Assert.NotNull(again);
    }
}
