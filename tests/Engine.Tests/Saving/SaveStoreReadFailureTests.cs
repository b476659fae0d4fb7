/*
 * Separates the ways a load or save can fail while the file itself parses: nothing stored, a
 * stored value of the wrong shape, and a record type the registry does not list. Tests prepare the
 * file through a store or as raw JSON, then check that the exception carries the file and key and
 * that the file stays usable.
 */
using Engine.Saving;

namespace Engine.Tests.Saving;

/// <summary>Missing data, values that do not read as the asked type, and type names outside the registry.</summary>
public sealed class SaveStoreReadFailureTests : IDisposable
{
    private readonly TempSaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Lists BattleRoomRecord and ShopRoomRecord under RoomRecord. SecretRoomRecord is absent from
    /// it, and the tests below depend on that.
    /// </summary>
    private SaveStore NewStore() => new(_folder.Path, types: SaveStoreRoundTripTests.RoomTypes());

    [Theory]
    [InlineData(false, "the file does not exist")]
    [InlineData(true, "the file has no such key")]
    public void A_missing_file_or_key_fails_a_load_gives_the_default_and_exists_nowhere(bool fileExists, string problem)
    {
        var store = NewStore();
        if (fileExists)
        {
            // Stores a different key, so the file exists while "MapData" is still missing from it.
            store.Save("other", 1, "MapData/22");
        }

        var failure = Assert.Throws<SaveStoreException>(() => store.Load<int>("MapData", "MapData/22"));

        Assert.Equal(("MapData/22", "MapData"), (failure.FileName, failure.Key));
        Assert.Contains(problem, failure.Message);
        Assert.Equal(7, store.Load("MapData", 7, "MapData/22"));
        Assert.False(store.KeyExists("MapData", "MapData/22"));
        // Neither the failed load nor the load with a default creates the file.
        Assert.Equal(fileExists, store.FileExists("MapData/22"));
    }

    /// <summary>
    /// The rows cover a wrong JSON kind, an unknown enum name, and record type names that cannot be
    /// used. A registered type still fails when it is not the one asked for, and a base record
    /// needs a type name to be read at all. The last row hides the unlisted type in a field, so
    /// nested records are checked as well.
    /// </summary>
    public static TheoryData<string, string> UnreadableValues => new()
    {
        // stored JSON value, then the type it is read as
        { "\"text\"", "int" },
        { "{ \"type\": 1 }", "quick bar" },
        { "[1, 2]", "profile" },
        { "null", "int" },
        { "\"Furious\"", "mood" },
        { "{ \"$type\": \"BattleRoomRecord\", \"id\": 1 }", "shop room" },
        { "{ \"id\": 1 }", "room" },
        { "{ \"$type\": \"SecretRoomRecord\", \"id\": 1 }", "room" },
        { "{ \"$type\": \"System.IO.FileInfo, System.Private.CoreLib\", \"id\": 1 }", "room" },
        { "{ \"current\": { \"$type\": \"Engine.Tests.Saving.SecretRoomRecord, Engine.Tests\" } }", "run" },
    };

    [Theory]
    [MemberData(nameof(UnreadableValues))]
    public void A_value_that_does_not_read_as_the_asked_type_fails_with_file_and_key_and_leaves_the_file(string storedJson, string readAs)
    {
        File.WriteAllText(_folder.PathOf("SaveFile.json"), $"{{ \"good\": 5, \"bad\": {storedJson} }}");
        var store = NewStore();

        // Wrapped in an Action so that the load runs inside Assert.Throws. The "quick bar" load
        // passes a default and must still fail: a default stands in for a missing key, not for an
        // unreadable value.
        Action load = readAs switch
        {
            "int" => () => store.Load<int>("bad"),
            "quick bar" => () => store.Load("bad", new List<PositionRecord>()),
            "profile" => () => store.Load<ProfileRecord>("bad"),
            "mood" => () => store.Load<Mood>("bad"),
            "shop room" => () => store.Load<ShopRoomRecord>("bad"),
            "room" => () => store.Load<RoomRecord>("bad"),
            _ => () => store.Load<RunRecord>("bad"),
        };
        var failure = Assert.Throws<SaveStoreException>(load);

        Assert.Equal(("SaveFile.json", "bad"), (failure.FileName, failure.Key));
        // One bad value does not make the file corrupt: its neighbour still loads and nothing is
        // moved aside.
        Assert.Equal(5, store.Load<int>("good"));
        Assert.Equal(["SaveFile.json"], _folder.Files());
    }

    [Fact]
    public void Saving_a_derived_record_outside_the_registry_fails_and_leaves_the_file()
    {
        var store = NewStore();
        store.Save<RoomRecord>("room", new BattleRoomRecord { id = 1 });
        var before = File.ReadAllText(_folder.PathOf("SaveFile.json"));

        // This compiles because the declared type is RoomRecord; the runtime type is what the
        // registry refuses.
        var failure = Assert.Throws<SaveStoreException>(() => store.Save<RoomRecord>("room", new SecretRoomRecord { password = "x" }));

        Assert.Equal("room", failure.Key);
        Assert.Equal(before, File.ReadAllText(_folder.PathOf("SaveFile.json")));
        // Asks the same store, so its in-memory copy must also have kept the earlier record.
        Assert.IsType<BattleRoomRecord>(store.Load<RoomRecord>("room"));
    }
}
