using System.Text;
using System.Text.Json;
using Engine.Saving;

namespace Engine.Tests.Saving;

/// <summary>
/// A write cut short at any step, on top of a main file that may be unreadable and a backup that may be whole,
/// unreadable, empty or missing: a restarted store always finds the last good state, and no file of the player's is
/// lost.
/// </summary>
[Collection(CapturedLogCollection.Name)]
public sealed class SaveStoreRecoveryTests : IDisposable
{
    private const string Main = "SaveFile.json";
    private const string Backup = "SaveFile.json.bak";

    private readonly TempSaveFolder _folder = new();
    private readonly CapturedLog _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    public enum BackupState
    {
        Good,
        Unparsable,
        Empty,
        Missing,
    }

    public static TheoryData<WriteStep, bool, BackupState> Cases()
    {
        var cases = new TheoryData<WriteStep, bool, BackupState>();
        foreach (var step in Enum.GetValues<WriteStep>())
        {
            foreach (var mainIsBroken in new[] { false, true })
            {
                foreach (var backup in Enum.GetValues<BackupState>())
                {
                    cases.Add(step, mainIsBroken, backup);
                }
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_last_good_state_loads_after_a_write_cut_short(WriteStep step, bool mainIsBroken, BackupState backup)
    {
        new SaveStore(_folder.Path).Save("level", 1);
        new SaveStore(_folder.Path).Save("level", 2);
        var brokenMain = "{ \"level\": 3, \"le"u8.ToArray();
        if (mainIsBroken)
        {
            File.WriteAllBytes(_folder.PathOf(Main), brokenMain);
        }

        var backupBytes = backup switch
        {
            BackupState.Good => Encoding.UTF8.GetBytes("{ \"level\": 1 }"),
            BackupState.Unparsable => [0xFF, 0x7B],
            BackupState.Empty => [],
            _ => null,
        };
        File.Delete(_folder.PathOf(Backup));
        if (backupBytes is not null)
        {
            File.WriteAllBytes(_folder.PathOf(Backup), backupBytes);
        }

        // The good state before the cut write: the main file, else a whole backup, else nothing (the default 0).
        var lastGood = !mainIsBroken ? 2 : backup == BackupState.Good ? 1 : 0;
        var disk = new InterruptingDisk(step);
        var store = new SaveStore(_folder.Path, Main, null, null, disk);
        // The first look at a file moves it aside when it is unreadable; it fails no load after that.
        Assert.Equal(lastGood != 0, store.KeyExists("level"));
        Assert.Equal(lastGood, store.Load("level", 0));
        disk.Arm();

        // Without a file on the disk there is nothing to back up, so that write runs to its end.
        var noBackupStep = step == WriteStep.DuringBackup && lastGood == 0;
        if (noBackupStep)
        {
            store.Save("level", 5);
        }
        else
        {
            Assert.Throws<SaveStoreException>(() => store.Save("level", 5));
        }

        var restarted = new SaveStore(_folder.Path);
        Assert.Equal(step == WriteStep.AfterReplace || noBackupStep ? 5 : lastGood, restarted.Load("level", 0));
        Assert.Empty(restarted.RestoredFromBackup);
        restarted.Save("level", 6);
        Assert.Equal(6, new SaveStore(_folder.Path).Load<int>("level"));

        var aside = _folder.Files().Where(file => file.Contains(".corrupt-", StringComparison.Ordinal)).ToList();
        var keptBytes = aside.Select(file => File.ReadAllBytes(_folder.PathOf(file))).ToList();
        if (mainIsBroken)
        {
            Assert.Contains(keptBytes, bytes => bytes.SequenceEqual(brokenMain));
            var backupKeptAside = backup is BackupState.Unparsable or BackupState.Empty;
            Assert.Equal(backupKeptAside ? 2 : 1, aside.Count);
            if (backupKeptAside)
            {
                Assert.Contains(keptBytes, bytes => bytes.SequenceEqual(backupBytes!));
            }
        }
        else
        {
            Assert.Empty(aside);
        }
    }

    [Fact]
    public void A_whole_backup_stands_in_for_an_unreadable_file_is_written_back_and_is_never_overwritten_by_defaults()
    {
        File.WriteAllText(_folder.PathOf(Main), "{ \"level\": ");
        File.WriteAllText(_folder.PathOf(Backup), "{ \"level\": 4, \"name\": \"红\" }");

        var store = new SaveStore(_folder.Path);
        Assert.Equal(4, store.Load<int>("level"));
        Assert.Equal([Main], store.RestoredFromBackup);
        Assert.Contains(_log.Lines, line => line.Message.Contains("restored from its backup", StringComparison.Ordinal));

        // Written back at once: a start that follows a crash reads the restored keys from the file itself.
        Assert.Equal("红", new SaveStore(_folder.Path).Load<string>("name"));
        store.Save("level", 5);
        using var backup = JsonDocument.Parse(File.ReadAllBytes(_folder.PathOf(Backup)));
        Assert.Equal(4, backup.RootElement.GetProperty("level").GetInt32());
        Assert.Equal(5, new SaveStore(_folder.Path).Load<int>("level"));
    }
}
