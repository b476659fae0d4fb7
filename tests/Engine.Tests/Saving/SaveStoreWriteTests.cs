/*
 * Exercises how a SaveStore changes its files: writes that go through a ".tmp" file and leave a
 * ".bak", grouped writes, deletes, and refusals by the disk. Most tests act through one store and
 * then open a second one on the same folder, because the first answers from memory and could hide
 * a difference from the disk. Failures are provoked with real file system objects, such as a
 * folder that occupies the temporary file's name.
 */
using System.Text.Json;
using Engine.Saving;

namespace Engine.Tests.Saving;

/// <summary>Atomic replacement with a backup, deletes, and the in-memory copy staying true to the disk.</summary>
public sealed class SaveStoreWriteTests : IDisposable
{
    private readonly TempSaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_write_keeps_the_previous_file_as_its_backup()
    {
        var store = new SaveStore(_folder.Path);
        store.Save("level", 1, "Tower/CurrentData.json");
        store.Save("level", 2, "Tower/CurrentData.json");

        // Two writes leave the file at level 2 and the backup one step behind at level 1, with no
        // temporary file.
        Assert.Equal(["Tower/CurrentData.json", "Tower/CurrentData.json.bak"], _folder.Files());
        using var backup = JsonDocument.Parse(File.ReadAllText(_folder.PathOf("Tower/CurrentData.json.bak")));
        Assert.Equal(1, backup.RootElement.GetProperty("level").GetInt32());
        Assert.Equal(2, new SaveStore(_folder.Path).Load<int>("level", "Tower/CurrentData.json"));
    }

    /// <summary>
    /// What a stopped write may leave in the temporary file: nothing, JSON cut off inside a key, or
    /// bytes that are not UTF-8.
    /// </summary>
    public static TheoryData<byte[]> InterruptedTempContents => new()
    {
        Array.Empty<byte>(),
        "{\n  \"level\": 3,\n  \"na"u8.ToArray(),
        new byte[] { 0xFF, 0x00, 0xC3 },
    };

    [Theory]
    [MemberData(nameof(InterruptedTempContents))]
    public void A_write_interrupted_before_the_replace_leaves_the_good_file_and_the_next_write_works(byte[] tempContent)
    {
        new SaveStore(_folder.Path).Save("level", 2);
        // Planted after a complete save, this leftover must be ignored when loading and must not
        // block the next save, which also clears it away.
        File.WriteAllBytes(_folder.PathOf("SaveFile.json.tmp"), tempContent);

        var restarted = new SaveStore(_folder.Path);
        Assert.Equal(2, restarted.Load<int>("level"));

        restarted.Save("level", 3);
        Assert.Equal(3, new SaveStore(_folder.Path).Load<int>("level"));
        Assert.DoesNotContain("SaveFile.json.tmp", _folder.Files());
    }

    [Fact]
    public void Writes_made_together_reach_the_disk_once_at_the_end_and_a_save_that_changes_nothing_writes_nothing()
    {
        var store = new SaveStore(_folder.Path);
        store.Save("level", 1);
        // Remembered for the last check of this test, where the file is given this time again.
        var written = File.GetLastWriteTimeUtc(_folder.PathOf("SaveFile.json"));

        store.WriteTogether(() =>
        {
            store.Save("level", 2);
            store.Save("name", "红", "Tower/CurrentData.json");
            store.Save("level", 3);
            // A separate store sees the disk, which still holds level 1 although the burst has
            // already saved 2.
            Assert.Equal(1, new SaveStore(_folder.Path).Load<int>("level"));
            Assert.False(File.Exists(_folder.PathOf("Tower/CurrentData.json")));
        });

        var restarted = new SaveStore(_folder.Path);
        Assert.Equal((3, "红"), (restarted.Load<int>("level"), restarted.Load<string>("name", "Tower/CurrentData.json")));
        using (var backup = JsonDocument.Parse(File.ReadAllText(_folder.PathOf("SaveFile.json.bak"))))
        {
            // The backup tells how often the file was written: one write turns 1 into 3 and backs
            // up 1, while a write for each save would have left 2 here.
            Assert.Equal(1, backup.RootElement.GetProperty("level").GetInt32());
        }

        // Puts back an older time, so that a rewrite by the next save would show as a newer one.
        File.SetLastWriteTimeUtc(_folder.PathOf("SaveFile.json"), written);
        store.Save("level", 3);
        Assert.Equal(written, File.GetLastWriteTimeUtc(_folder.PathOf("SaveFile.json")));
    }

    [Fact]
    public void A_write_refused_at_the_end_of_a_burst_fails_with_its_file_and_the_other_files_are_written()
    {
        var store = new SaveStore(_folder.Path);
        store.Save("level", 1, "Tower/CurrentData.json");
        Directory.CreateDirectory(_folder.PathOf("Tower/CurrentData.json.tmp"));

        // The exception comes out of WriteTogether, not out of the saves inside it. The blocked
        // file is saved first, which shows that its failure does not keep the other file from
        // being written.
        var failure = Assert.Throws<SaveStoreException>(() => store.WriteTogether(() =>
        {
            store.Save("level", 2, "Tower/CurrentData.json");
            store.Save("level", 2);
        }));

        Assert.Equal("Tower/CurrentData.json", failure.FileName);
        Assert.Equal(2, new SaveStore(_folder.Path).Load<int>("level"));
        // The store that failed answers 1, not the 2 that never reached the disk.
        Assert.Equal(1, store.Load<int>("level", "Tower/CurrentData.json"));
    }

    [Fact]
    public void Deleting_a_key_keeps_the_other_keys_of_the_file()
    {
        var store = new SaveStore(_folder.Path);
        store.Save("TowerData", 1);
        store.Save("version", 1.4f);

        store.DeleteKey("TowerData");

        Assert.False(store.KeyExists("TowerData"));
        // Confirms that the delete reached the file and did not just change the memory of the
        // first store.
        var restarted = new SaveStore(_folder.Path);
        Assert.False(restarted.KeyExists("TowerData"));
        Assert.Equal(1.4f, restarted.Load<float>("version"));
    }

    [Fact]
    public void Deleting_a_file_removes_all_its_keys_and_a_later_save_starts_it_afresh()
    {
        var store = new SaveStore(_folder.Path);
        store.Save("MapData", 1, "MapData/5");
        // This second write also leaves a backup holding "MapData", so the checks after the delete
        // show that the backup does not bring the file back.
        store.Save("other", 2, "MapData/5");

        store.DeleteFile("MapData/5");

        Assert.False(store.FileExists("MapData/5"));
        Assert.Equal(-1, store.Load("MapData", -1, "MapData/5"));
        Assert.False(new SaveStore(_folder.Path).FileExists("MapData/5"));

        store.Save("MapData", 3, "MapData/5");
        var restarted = new SaveStore(_folder.Path);
        Assert.Equal(3, restarted.Load<int>("MapData", "MapData/5"));
        // "other" must stay gone: the new file starts empty and does not take up keys from before
        // the delete.
        Assert.False(restarted.KeyExists("other", "MapData/5"));
    }

    [Fact]
    public void Deleting_what_does_not_exist_changes_nothing()
    {
        var store = new SaveStore(_folder.Path);
        store.DeleteKey("TowerCurrentData", "Tower/CurrentData.json");
        store.DeleteFile("MapData/1");
        store.Save("kept", 1);
        // Deletes a missing key from an existing file. A needless rewrite would leave a ".bak"
        // beside it, which the exact file list below would catch.
        store.DeleteKey("missing");

        Assert.Equal(["SaveFile.json"], _folder.Files());
        Assert.Equal(1, store.Load<int>("kept"));
    }

    [Fact]
    public void A_store_reads_each_file_once_and_then_answers_from_memory()
    {
        var store = new SaveStore(_folder.Path);
        store.Save("level", 1);
        Assert.Equal(1, store.Load<int>("level"));

        // Changes the file behind the store's back. The store keeps answering 1 and does not see
        // "extra"; a new store reads 2.
        File.WriteAllText(_folder.PathOf("SaveFile.json"), "{ \"level\": 2, \"extra\": true }");

        Assert.Equal(1, store.Load<int>("level"));
        Assert.False(store.KeyExists("extra"));
        Assert.Equal(2, new SaveStore(_folder.Path).Load<int>("level"));
    }

    [Fact]
    public void A_write_the_disk_refuses_fails_with_the_file_and_key_and_the_store_rereads_the_disk()
    {
        var store = new SaveStore(_folder.Path);
        store.Save("level", 1, "Tower/CurrentData.json");
        // A folder where the temporary file would go makes the write fail before anything is replaced.
        Directory.CreateDirectory(_folder.PathOf("Tower/CurrentData.json.tmp"));

        var failure = Assert.Throws<SaveStoreException>(() => store.Save("level", 2, "Tower/CurrentData.json"));

        Assert.Equal(("Tower/CurrentData.json", "level"), (failure.FileName, failure.Key));
        // The failed save must not linger in memory: the store gives the value still on the disk,
        // 1.
        Assert.Equal(1, store.Load<int>("level", "Tower/CurrentData.json"));
    }
}
