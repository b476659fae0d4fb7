/*
 * Feeds mutated bytes of a valid document to three loaders: the save store, the template library
 * check and the layout package. Each test writes every mutation over the same file in one folder
 * and then runs the loader on it, which is why the samples use a single thread. The template and
 * layout tests first check the undamaged document, so a later failure comes from the damage. An
 * exception that is not the loader's own escapes the sample and fails the test.
 */
using CsCheck;
using Engine.Saving;
using Engine.Templates;
using Engine.Tests.Saving;
using Engine.Tests.Support;
using Engine.Tests.Templates;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Loading;

/// <summary>
/// Thousands of damaged save files, templates and layouts per run: each loader either reads one or refuses it with its
/// own reported error, never another exception, and a refused save never stops the next write from reading back.
/// </summary>
[Collection(CapturedLogCollection.Name)]
public sealed class DamagedFileTests : IDisposable
{
    private const int Cases = 2000;

    /// <summary>Fewer saves: each case builds a store, whose serializer learns the record types afresh.</summary>
    private const int SaveCases = 1000;

    /// <summary>
    /// The top-level keys are the three that the save test loads, and the "$type" names are the
    /// room types it registers. A mutation can therefore hit plain values, maps with number or
    /// enum-like keys, or the type name that picks a record.
    /// </summary>
    private const string ValidSave = """
        {
          "version": 1.6,
          "profile": { "name": "小红", "level": 3, "volume": 0.5, "mood": "Angry", "tags": ["a", "b"],
                       "scoresByLevel": { "1": [1.5, 2], "2": [] }, "countsByMood": { "Calm": 2 }, "home": { "x": 1, "y": -2 }, "Rank": 4 },
          "run": { "current": { "$type": "BattleRoomRecord", "id": 1, "enemies": 3 },
                   "rooms": [ { "$type": "ShopRoomRecord", "id": 2, "prices": [5, 6] } ], "roomsById": { "7": { "$type": "BattleRoomRecord", "id": 7 } } }
        }
        """;

    /// <summary>
    /// One component with scalar, list, map and vector fields and a child whose component has none,
    /// so that damage can land in each of these shapes.
    /// </summary>
    private const string ValidTemplate = """
        { "name": "Pig", "tag": "Pig", "components": [ { "type": "ProbeBody", "fields": { "id": 3, "mass": 2.5, "title": "猪",
          "values": [1, 2], "counts": { "1": 2 }, "rates": { "fire": 0.5 }, "offset": [1, 2] } } ],
          "children": [ { "name": "Eye", "position": [0.5, 1], "components": [ { "type": "ProbeWing" } ] } ] }
        """;

    /// <summary>
    /// The entries refer to each other: visibleOn names controller c1 and its page a, and the track
    /// targets the child title. Damage to a name can thus break a reference while the JSON stays
    /// well formed.
    /// </summary>
    private const string ValidLayout = """
        { "width": 200, "height": 100,
          "controllers": [ { "name": "c1", "pages": ["a", "b"] } ],
          "children": [
            { "kind": "text", "name": "title", "text": "标题", "x": 4, "y": 4, "color": "#ff0000" },
            { "kind": "image", "name": "pic", "visibleOn": { "c1": ["a"] } },
            { "kind": "component", "name": "frame", "children": [ { "kind": "text", "name": "t" } ] } ],
          "transitions": [ { "name": "t0", "tracks": [ { "target": "title", "property": "alpha",
            "keys": [ { "time": 0, "value": 0 }, { "time": 0.5, "value": 1 } ] } ] } ] }
        """;

    private readonly CapturedLog _log = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void A_damaged_save_file_reads_or_is_refused_by_the_store_and_the_next_write_reads_back()
    {
        using var folder = new TempSaveFolder();
        var registry = new SaveTypeRegistry().Register<RoomRecord>(typeof(BattleRoomRecord), typeof(ShopRoomRecord));
        var file = folder.PathOf("SaveFile.json");

        JsonMutation.Of(ValidSave).Sample(content =>
        {
            // The previous case saved into this folder. Its files go first, so that this case
            // reads nothing but its own content.
            foreach (var leftover in Directory.EnumerateFiles(folder.Path))
            {
                File.Delete(leftover);
            }

            File.WriteAllBytes(file, content);
            var store = new SaveStore(folder.Path, "SaveFile.json", registry, null, UnflushedDisk.Instance);
            // What was read, or a fresh record after a refusal, is written back below. The other
            // two loads only have to end without a foreign exception, so their results are
            // dropped.
            var profile = ReadOrDefault(() => store.Load("profile", new ProfileRecord()));
            ReadOrDefault(() => store.Load("run", new RunRecord()));
            ReadOrDefault(() => store.Load("version", 0f));

            store.Save("profile", profile);
            // A second store has to get the level from the disk, not from anything the first one
            // holds in memory.
            Assert.Equal(profile.level, new SaveStore(folder.Path, types: registry).Load<ProfileRecord>("profile").level);
        }, iter: SaveCases, threads: 1);
    }

    [Fact]
    public void A_damaged_template_is_read_or_reported_by_the_check_and_never_throws()
    {
        using var assets = new TemplateFixture().With("Prefabs/Pig", ValidTemplate);
        var file = Path.Combine(assets.Library.ResourcesRoot, "Prefabs/Pig.json");
        // Without this baseline, a problem reported in the loop could come from the template
        // itself.
        Assert.Equal([], assets.Library.Validate().Select(static p => p.ToString()));

        JsonMutation.Of(ValidTemplate).Sample(content =>
        {
            File.WriteAllBytes(file, content);
            // Assert.All passes on an empty list, so a mutation that leaves the template valid
            // counts as read.
            Assert.All(assets.Library.Validate(), problem => Assert.Equal("Prefabs/Pig.json", problem.File));
        }, iter: Cases, threads: 1);
    }

    [Fact]
    public void A_damaged_layout_is_read_or_refused_with_a_layout_error()
    {
        using var ui = UiTestHost.CreateUnloaded(out var assets, ("Box", ValidLayout));
        var folder = Path.Combine(assets, "Resources", "FGUI", "Game");
        // Throws here if the undamaged layout is refused, before any case runs.
        new UiPackage(ui.Root.Packages, "Game", folder).Validate();

        JsonMutation.Of(ValidLayout).Sample(content =>
        {
            File.WriteAllBytes(Path.Combine(folder, "Box.json"), content);
            try
            {
                new UiPackage(ui.Root.Packages, "Game", folder).Validate();
            }
            catch (UiLayoutException exception)
            {
                Assert.Equal("Game/Box.json", exception.File);
            }
        }, iter: Cases, threads: 1);
    }

    /// <summary>The real disk without the flushes, which only matter at a power cut and cost most of each case.</summary>
    private sealed class UnflushedDisk : SaveDisk
    {
        internal static readonly UnflushedDisk Instance = new();

        /// <summary>
        /// File.Create truncates an older file, and disposing the stream hands the content to the
        /// operating system. Later reads see it, though nothing forces it onto the medium.
        /// </summary>
        internal override void WriteFlushed(string path, Action<Stream> writeContent)
        {
            using var stream = File.Create(path);
            writeContent(stream);
        }

        internal override void FlushFolder(string folder)
        {
        }
    }

    /// <summary>
    /// Only SaveStoreException counts as a refusal and gives new T(), which is 0 for a float. Other
    /// exceptions pass through to the test.
    /// </summary>
    private static T ReadOrDefault<T>(Func<T> read)
        where T : new()
    {
        try
        {
            return read();
        }
        catch (SaveStoreException)
        {
            return new T();
        }
    }
}
