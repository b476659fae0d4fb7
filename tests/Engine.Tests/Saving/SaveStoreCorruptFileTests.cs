/*
 * Feeds a SaveStore files whose bytes do not parse and pins down how it recovers. Each test writes
 * raw content into a temporary folder before the store first looks at it, since a store reads a
 * file once and then answers from memory. The checks then cover three places: the store's answers,
 * the files left in the folder, and the lines caught by the captured log. A fresh store over the
 * same folder plays the part of a restarted game.
 */
using System.Text;
using Engine.Diagnostics;
using Engine.Saving;

namespace Engine.Tests.Saving;

/// <summary>A file that cannot be parsed is moved aside once, logged, and from then on counts as missing.</summary>
[Collection(CapturedLogCollection.Name)]
public sealed class SaveStoreCorruptFileTests : IDisposable
{
    private readonly TempSaveFolder _folder = new();
    private readonly CapturedLog _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// A label and the raw bytes of the file. "[1, 2]" and "null" are valid JSON but not an object
    /// with keys, so they count as corrupt too. In the last row 0xC3 opens a two-byte UTF-8
    /// sequence that 0x28 cannot finish; the remaining bytes form a proper object, so the encoding
    /// alone is at fault.
    /// </summary>
    public static TheoryData<string, byte[]> CorruptContents => new()
    {
        { "empty", [] },
        { "truncated", "{ \"version\": 1.6, \"Stat"u8.ToArray() },
        { "not JSON", "version=1.6"u8.ToArray() },
        { "a list instead of keys", "[1, 2]"u8.ToArray() },
        { "null", "null"u8.ToArray() },
        { "a key twice", "{ \"version\": 1.6, \"version\": 1.7 }"u8.ToArray() },
        { "text after the object", "{ \"version\": 1.6 } x"u8.ToArray() },
        { "not UTF-8", [(byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}'] },
    };

    [Theory]
    [MemberData(nameof(CorruptContents))]
    public void A_load_of_a_corrupt_file_fails_once_and_then_the_game_goes_on_with_defaults(string description, byte[] content)
    {
        // The label just tells the rows apart in the test output.
        _ = description;
        File.WriteAllBytes(_folder.PathOf("SaveFile.json"), content);
        var store = new SaveStore(_folder.Path);

        var failure = Assert.Throws<SaveStoreException>(() => store.Load<float>("version"));

        Assert.Equal(("SaveFile.json", "version"), (failure.FileName, failure.Key));
        // A single remaining file shows that the corrupt one was renamed, not copied, and that no
        // empty replacement was written.
        var aside = Assert.Single(_folder.Files());
        Assert.StartsWith("SaveFile.json.corrupt-", aside);
        Assert.Equal(content, File.ReadAllBytes(_folder.PathOf(aside)));
        var error = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(_folder.PathOf("SaveFile.json"), error.Message);

        // The same store now treats the file as missing: the default comes back, a save starts a
        // new file, and the log still holds its one line after all of this.
        Assert.Equal(1.5f, store.Load("version", 1.5f));
        store.Save("version", 1.6f);
        Assert.Equal(1.6f, new SaveStore(_folder.Path).Load<float>("version"));
        Assert.Single(_log.Lines);
    }

    public static TheoryData<string> FirstOperations => ["KeyExists", "FileExists", "Load with a default", "Save", "DeleteKey"];

    [Theory]
    [MemberData(nameof(FirstOperations))]
    public void Any_operation_meeting_a_corrupt_file_moves_it_aside_without_crashing_the_start(string operation)
    {
        File.WriteAllText(_folder.PathOf("SaveFile.json"), "{ broken");
        var store = new SaveStore(_folder.Path);

        // One operation per run, because the first one to touch the file is the one that meets the
        // corruption.
        switch (operation)
        {
            case "KeyExists":
                Assert.False(store.KeyExists("Statement"));
                break;
            case "FileExists":
                Assert.False(store.FileExists());
                break;
            case "Load with a default":
                // Even a load with a default throws here, so damaged data is not mistaken for
                // absent data.
                Assert.Throws<SaveStoreException>(() => store.Load("Statement", false));
                break;
            case "Save":
                store.Save("Statement", true);
                break;
            default:
                store.DeleteKey("Statement");
                break;
        }

        Assert.Single(_log.Lines, line => line.Level == LogLevel.Error);
        Assert.Single(_folder.Files(), file => file.StartsWith("SaveFile.json.corrupt-", StringComparison.Ordinal));
        // Save is the one operation that leaves a new file behind; after the others both the store
        // and the disk report nothing.
        Assert.Equal(operation == "Save", store.KeyExists("Statement"));
        Assert.Equal(operation == "Save", new SaveStore(_folder.Path).FileExists());
    }

    [Fact]
    public void Corrupt_files_in_sub_folders_are_moved_beside_themselves_and_never_overwrite_an_earlier_one()
    {
        Directory.CreateDirectory(_folder.PathOf("MapData"));
        // A new store each round is needed to make the file be read again. The rounds follow one
        // another quickly, so the names given to the moved files must differ even then.
        for (var start = 0; start < 3; start++)
        {
            File.WriteAllText(_folder.PathOf("MapData/3"), $"{{ broken {start}", Encoding.UTF8);
            Assert.False(new SaveStore(_folder.Path).KeyExists("MapData", "MapData/3"));
        }

        var aside = _folder.Files();
        Assert.Equal(3, aside.Count);
        Assert.All(aside, file => Assert.StartsWith("MapData/3.corrupt-", file));
        Assert.Equal(3, _log.Lines.Count(line => line.Level == LogLevel.Error));
    }
}
