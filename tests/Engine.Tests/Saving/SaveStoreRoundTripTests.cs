/*
 * Saves values through a SaveStore and checks that they come back with the same content and type,
 * both from the store that wrote them and from a new one that has to read the file. Simple kinds
 * run through one table of typed cases; records with derived types, instance sharing, file layout
 * and file naming have tests of their own. The files are inspected directly where their form
 * matters, such as key order or the stored type name.
 */
using System.Text.Json;
using Engine.Saving;

namespace Engine.Tests.Saving;

public sealed class SaveStoreRoundTripTests : IDisposable
{
    private readonly TempSaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Builds a new registry on each call; the read failure tests use it too.
    /// </summary>
    internal static SaveTypeRegistry RoomTypes() =>
        new SaveTypeRegistry().Register<RoomRecord>(typeof(BattleRoomRecord), typeof(ShopRoomRecord));

    /// <summary>
    /// A second store over the same folder has nothing in memory, so its answers come from the
    /// disk.
    /// </summary>
    private SaveStore NewStore() => new(_folder.Path, types: RoomTypes());

    /// <summary>One value of one declared type; saved and loaded through that type.</summary>
    private interface IValueCase
    {
        void Save(SaveStore store, string key);

        void AssertLoads(SaveStore store, string key);
    }

    /// <summary>
    /// Keeps T as the declared type when the case is handled through the interface.
    /// ValueCase&lt;RoomRecord&gt; holding a ShopRoomRecord is therefore saved and loaded as
    /// RoomRecord, which exercises the stored type name.
    /// </summary>
    private sealed record ValueCase<T>(T Value) : IValueCase
    {
        public void Save(SaveStore store, string key) => store.Save(key, Value);

        public void AssertLoads(SaveStore store, string key)
        {
            var loaded = store.Load<T>(key);
            // Equivalent compares members, so it works for classes without their own equality. It
            // does not compare the types, which is why the next line does; the null-conditional
            // calls let null cases pass as null equals null.
            Assert.Equivalent(Value, loaded, strict: true);
            Assert.Equal(Value?.GetType(), loaded?.GetType());
        }
    }

    /// <summary>
    /// Looked up by name, so a new kind of value needs just one more entry. Several entries are
    /// there for their edges: JSON has no number form for NaN or infinity, (Mood)7 has no name to
    /// store, and JSON object keys are text, so int and enum keys must be converted both ways.
    /// </summary>
    private static readonly Dictionary<string, IValueCase> ValueCases = new()
    {
        ["int"] = new ValueCase<int>(int.MinValue),
        ["long"] = new ValueCase<long>(long.MaxValue),
        ["float"] = new ValueCase<float>(1.6f),
        ["float smallest"] = new ValueCase<float>(float.Epsilon),
        ["float NaN"] = new ValueCase<float>(float.NaN),
        ["float infinity"] = new ValueCase<float>(float.NegativeInfinity),
        ["double"] = new ValueCase<double>(0.1),
        ["bool"] = new ValueCase<bool>(true),
        ["string with tags, quotes and Chinese"] = new ValueCase<string>("[color=#00FF00]简单 \"A\\B\"[/color]\n"),
        ["empty string"] = new ValueCase<string>(""),
        ["null string"] = new ValueCase<string?>(null),
        ["enum"] = new ValueCase<Mood>(Mood.Asleep),
        ["enum value without a name"] = new ValueCase<Mood>((Mood)7),
        ["nullable int without value"] = new ValueCase<int?>(null),
        ["nullable int with value"] = new ValueCase<int?>(5),
        ["list"] = new ValueCase<List<int>>([3, 1, 2]),
        ["empty array"] = new ValueCase<int[]>([]),
        ["nested lists"] = new ValueCase<List<List<string>>>([["a", "b"], [], ["c"]]),
        ["dictionary by text"] = new ValueCase<Dictionary<string, int>>(new() { ["one"] = 1, ["two"] = 2 }),
        ["dictionary by int of record lists"] = new ValueCase<Dictionary<int, List<PositionRecord>>>(new()
        {
            [1] = [new PositionRecord { x = 1.5f, y = -2f }],
            [-4] = [],
        }),
        ["record with fields and a property"] = new ValueCase<ProfileRecord>(new ProfileRecord
        {
            name = "鸟",
            level = 12,
            volume = 0.25f,
            isAutoSave = false,
            mood = Mood.Angry,
            tags = ["x", "y"],
            scoresByLevel = new() { [1] = [1f, 2.5f], [22] = [] },
            countsByMood = new() { [Mood.Calm] = 3 },
            home = new PositionRecord { x = 3f, y = 4f },
            Rank = 9,
        }),
        ["record with defaults"] = new ValueCase<ProfileRecord>(new ProfileRecord()),
        ["derived record declared as its base"] = new ValueCase<RoomRecord>(new ShopRoomRecord { id = 3, prices = [10, 20] }),
        ["derived record declared as itself"] = new ValueCase<BattleRoomRecord>(new BattleRoomRecord { id = 4, enemies = 2 }),
    };

    /// <summary>
    /// Hands over names instead of the cases themselves, because strings are easily shown and
    /// serialized by the test runner.
    /// </summary>
    public static TheoryData<string> ValueCaseNames => [.. ValueCases.Keys];

    [Theory]
    [MemberData(nameof(ValueCaseNames))]
    public void Every_value_kind_reads_back_from_the_same_store_and_from_a_new_one(string caseName)
    {
        var valueCase = ValueCases[caseName];
        var store = NewStore();

        valueCase.Save(store, "value");

        // The first check is answered by the store that saved the value, the second by one that
        // must parse the file.
        valueCase.AssertLoads(store, "value");
        valueCase.AssertLoads(NewStore(), "value");
    }

    [Fact]
    public void Derived_records_inside_fields_lists_and_maps_keep_their_stored_types()
    {
        // Places derived records in a field declared as a record, in a list and in a map, since
        // each position has to carry its type name through the file.
        var run = new RunRecord
        {
            current = new BattleRoomRecord { id = 1, enemies = 5 },
            rooms = [new ShopRoomRecord { id = 2, prices = [7] }, new BattleRoomRecord { id = 3, enemies = 1 }],
            roomsById = new() { [9] = new ShopRoomRecord { id = 9 } },
        };
        NewStore().Save("run", run);

        var loaded = NewStore().Load<RunRecord>("run");

        Assert.Equal(5, Assert.IsType<BattleRoomRecord>(loaded.current).enemies);
        // Assert.Collection takes one check per element, so it also fixes the number and order of
        // the rooms.
        Assert.Collection(loaded.rooms,
            room => Assert.Equal([7], Assert.IsType<ShopRoomRecord>(room).prices),
            room => Assert.Equal(1, Assert.IsType<BattleRoomRecord>(room).enemies));
        Assert.Equal(9, Assert.IsType<ShopRoomRecord>(loaded.roomsById[9]).id);
    }

    [Fact]
    public void A_record_saved_as_its_own_type_loads_as_its_base_and_the_other_way_round()
    {
        var store = NewStore();
        // The type is inferred as BattleRoomRecord here, while the next line declares the base.
        // Loading "own" as RoomRecord works only if the type name is stored even for a record
        // saved as its own type.
        store.Save("own", new BattleRoomRecord { id = 1, enemies = 2 });
        store.Save<RoomRecord>("base", new BattleRoomRecord { id = 3, enemies = 4 });

        Assert.Equal(2, Assert.IsType<BattleRoomRecord>(NewStore().Load<RoomRecord>("own")).enemies);
        Assert.Equal(4, NewStore().Load<BattleRoomRecord>("base").enemies);
    }

    [Fact]
    public void Every_load_gives_a_new_instance_so_changing_one_does_not_change_the_store()
    {
        var store = NewStore();
        store.Save("profile", new ProfileRecord { level = 1, tags = ["a"] });

        var first = store.Load<ProfileRecord>("profile");
        // Changes a plain member and the contents of a list. Were either shared with the store,
        // the second load would show 99 or ["a", "b"].
        first.level = 99;
        first.tags.Add("b");

        var second = store.Load<ProfileRecord>("profile");
        Assert.Equal(1, second.level);
        Assert.Equal(["a"], second.tags);
    }

    [Fact]
    public void A_file_is_one_indented_json_object_holding_all_its_keys()
    {
        var store = NewStore();
        store.Save("version", 1.6f);
        store.Save("Statement", true);
        store.Save<RoomRecord>("room", new BattleRoomRecord { id = 1 });

        var text = File.ReadAllText(_folder.PathOf("SaveFile.json"));
        using var document = JsonDocument.Parse(text);

        Assert.Contains('\n', text);
        // Keys stand in the order in which they were first saved.
        Assert.Equal(["version", "Statement", "room"], document.RootElement.EnumerateObject().Select(property => property.Name));
        Assert.Equal(1.6f, document.RootElement.GetProperty("version").GetSingle());
        // The stored type name is the bare class name, without namespace or assembly.
        Assert.Equal("BattleRoomRecord", document.RootElement.GetProperty("room").GetProperty(SaveTypeRegistry.TypeNameProperty).GetString());
    }

    /// <summary>
    /// A null file selects the default one, and a backslash is turned into a forward slash. Names
    /// without an extension are used as they are.
    /// </summary>
    [Theory]
    [InlineData(null, "SaveFile.json")]
    [InlineData("Tower/CurrentData.json", "Tower/CurrentData.json")]
    [InlineData("MapData/22", "MapData/22")]
    [InlineData("MapData\\TemplateData", "MapData/TemplateData")]
    public void Files_are_named_relative_to_the_folder_and_their_folders_are_created(string? file, string expectedFile)
    {
        NewStore().Save("key", 1, file);

        // The exact list also shows that a first write leaves no backup or temporary file behind.
        Assert.Equal([expectedFile], _folder.Files());
        Assert.Equal(1, NewStore().Load<int>("key", file));
    }

    [Fact]
    public void Operations_without_a_file_use_the_default_file_of_the_store()
    {
        // A default file in a subfolder, so the folder must be created even though no call names
        // it.
        var store = new SaveStore(_folder.Path, "Profile/Main.json");
        store.Save("key", "value");

        Assert.Equal("Profile/Main.json", store.DefaultFile);
        Assert.Equal(["Profile/Main.json"], _folder.Files());
        Assert.Equal("value", store.Load<string>("key", "Profile/Main.json"));
    }

    [Fact]
    public void A_hand_edited_file_starting_with_a_byte_order_mark_reads()
    {
        // The three leading bytes are the UTF-8 byte order mark, which some text editors add. It
        // is not part of the JSON text, so the store has to accept it separately.
        File.WriteAllBytes(_folder.PathOf("SaveFile.json"), [0xEF, 0xBB, 0xBF, .. "{ \"name\": \"简单\" }"u8]);

        Assert.Equal("简单", NewStore().Load<string>("name"));
    }
}
