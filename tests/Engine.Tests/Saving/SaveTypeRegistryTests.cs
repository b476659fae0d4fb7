/*
 * Checks how a registry of saved types ties names to derived types under a base, and how a store
 * uses it. Refused registrations must throw and leave the registry usable, while accepted ones
 * must survive a save and a load. RoundTrip does the save and the load through two stores over one
 * temporary folder, so the value has to come back from what was written. A registry must be filled
 * before it is handed to a store, because the store's constructor closes it.
 */
using System.Text.Json;
using Engine.Saving;

namespace Engine.Tests.Saving;

public sealed class SaveTypeRegistryTests : IDisposable
{
    private readonly TempSaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// These labels only select an arm of the switch in the test. "under object" has no arm of its
    /// own and lands on the discard, so a new label added without an arm would silently repeat that
    /// case.
    /// </summary>
    public static TheoryData<string> RefusedRegistrations => ["not derived", "the base itself", "abstract", "name taken", "second name", "empty name", "under object"];

    [Theory]
    [MemberData(nameof(RefusedRegistrations))]
    public void A_registration_that_would_make_names_ambiguous_or_types_unbuildable_is_refused(string registration)
    {
        // The first registration gives "name taken" and "second name" something to collide with:
        // the name BattleRoomRecord and the type itself are both in use.
        var registry = new SaveTypeRegistry().Register<RoomRecord>(typeof(BattleRoomRecord));

        Action register = registration switch
        {
            "not derived" => () => registry.Register<RoomRecord>(typeof(ProfileRecord)),
            "the base itself" => () => registry.Register<PositionRecord>(typeof(PositionRecord)),
            "abstract" => () => registry.Register<RoomRecord>(typeof(GuardedRoomRecord)),
            "name taken" => () => registry.Register<RoomRecord>("BattleRoomRecord", typeof(ShopRoomRecord)),
            "second name" => () => registry.Register<RoomRecord>("Battle", typeof(BattleRoomRecord)),
            "empty name" => () => registry.Register<RoomRecord>(" ", typeof(ShopRoomRecord)),
            _ => () => registry.Register<object>(typeof(ProfileRecord)),
        };

        Assert.ThrowsAny<ArgumentException>(register);
        // A refused call must leave the earlier registration intact, so the battle room still
        // comes back as its own type.
        Assert.IsType<BattleRoomRecord>(RoundTrip<RoomRecord>(registry, new BattleRoomRecord()));
    }

    [Fact]
    public void The_store_freezes_its_registry_so_no_type_is_added_after_values_were_read()
    {
        var registry = new SaveTypeRegistry();
        // Building the store is enough to freeze the registry; nothing is saved or loaded here.
        _ = new SaveStore(_folder.Path, types: registry);

        Assert.Throws<InvalidOperationException>(() => registry.Register<RoomRecord>(typeof(ShopRoomRecord)));
    }

    [Fact]
    public void A_stable_name_is_what_the_file_holds_so_the_class_may_be_renamed()
    {
        var registry = new SaveTypeRegistry().Register<RoomRecord>("Battle", typeof(BattleRoomRecord));

        var loaded = RoundTrip<RoomRecord>(registry, new BattleRoomRecord { enemies = 3 });

        using var file = JsonDocument.Parse(File.ReadAllText(_folder.PathOf("SaveFile.json")));
        Assert.Equal("Battle", file.RootElement.GetProperty("value").GetProperty(SaveTypeRegistry.TypeNameProperty).GetString());
        Assert.Equal(3, Assert.IsType<BattleRoomRecord>(loaded).enemies);
    }

    [Fact]
    public void A_type_registered_under_two_bases_reads_back_as_either()
    {
        var registry = new SaveTypeRegistry()
            .Register<RoomRecord>(typeof(BattleRoomRecord))
            .Register<IComparable>(typeof(ComparableRoomRecord))
            .Register<RoomRecord>(typeof(ComparableRoomRecord));
        var store = new SaveStore(_folder.Path, types: registry);

        // Written as IComparable and read below as RoomRecord, so the name stored under one base
        // must resolve under the other.
        store.Save<IComparable>("room", new ComparableRoomRecord { id = 8 });

        Assert.Equal(8, Assert.IsType<ComparableRoomRecord>(store.Load<RoomRecord>("room")).id);
        Assert.IsType<ComparableRoomRecord>(store.Load<IComparable>("room"));
    }

    private T RoundTrip<T>(SaveTypeRegistry registry, T value)
    {
        // T is the declared base rather than the runtime type, which is why the file needs a type
        // name at all.
        new SaveStore(_folder.Path, types: registry).Save("value", value);
        return new SaveStore(_folder.Path, types: registry).Load<T>("value");
    }

    public abstract class GuardedRoomRecord : RoomRecord;

    public sealed class ComparableRoomRecord : RoomRecord, IComparable
    {
        public int CompareTo(object? other) => 0;
    }
}
