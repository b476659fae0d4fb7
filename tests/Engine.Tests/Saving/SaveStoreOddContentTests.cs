/*
 * Gives a SaveStore JSON that parses but holds awkward content, and checks what is dropped on the
 * way in. One test reads nulls nested in records and collections; the other makes the store
 * rewrite a file with oversized values and reads the result through a second store.
 */
using System.Text;
using Engine.Diagnostics;
using Engine.Saving;

namespace Engine.Tests.Saving;

/// <summary>Stored content that is valid JSON but would hurt every later start: holes in records, huge unknown keys.</summary>
[Collection(CapturedLogCollection.Name)]
public sealed class SaveStoreOddContentTests : IDisposable
{
    private readonly TempSaveFolder _folder = new();
    private readonly CapturedLog _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_stored_null_inside_a_value_reads_as_absent_so_members_keep_their_defaults_and_collections_lose_the_hole()
    {
        File.WriteAllText(_folder.PathOf("SaveFile.json"), """
            { "profile": { "name": null, "tags": null, "scoresByLevel": { "1": [null, 2.5], "2": null }, "home": null, "level": 3 },
              "list": [null, { "x": 1 }] }
            """);
        var store = new SaveStore(_folder.Path);

        var profile = store.Load<ProfileRecord>("profile");
        // The level of 3 shows that the nulls around it do not spoil the rest of the record.
        Assert.Equal(("", 3, null), (profile.name, profile.level, profile.home));
        Assert.Empty(profile.tags);
        // Key "2" disappears with its null, while key "1" keeps its list without the hole: [null,
        // 2.5] becomes [2.5].
        Assert.Equal([2.5f], Assert.Single(profile.scoresByLevel).Value);
        Assert.Equal(1f, Assert.Single(store.Load<List<PositionRecord>>("list")).x);
    }

    [Fact]
    public void An_unknown_key_larger_than_the_limit_is_dropped_with_a_log_and_known_or_small_ones_are_kept()
    {
        var big = new string('x', SaveDocumentReader.UnknownValueLimit);
        File.WriteAllText(_folder.PathOf("SaveFile.json"), $$"""{ "fromNewerBuild": "{{big}}", "small": 1, "known": "{{big}}" }""", Encoding.UTF8);
        var store = new SaveStore(_folder.Path, knownKeys: new HashSet<string> { "known" });

        // Saving an unrelated key makes the store write the file, so the next store sees what was
        // kept.
        store.Save("level", 2);

        // This store is given no known keys, yet it still loads the big "known" value and adds no
        // second warning.
        var restarted = new SaveStore(_folder.Path);
        Assert.False(restarted.KeyExists("fromNewerBuild"));
        Assert.Equal(1, restarted.Load<int>("small"));
        Assert.Equal(big, restarted.Load<string>("known"));
        var warning = Assert.Single(_log.Lines, line => line.Level == LogLevel.Warning);
        Assert.Contains("fromNewerBuild", warning.Message);
    }
}
