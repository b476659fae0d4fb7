/*
 * Checks how the records travel between SaveDataConstant and the JSON files when SaveDataStatic
 * loads, saves and resets them. The constructor starts a host, and a test then usually plants
 * content through SaveDataStatic.Store, calls LoadAll and compares the static records, the files
 * and the log. Tests about a second start call Restart before loading again, so that the values
 * must come from disk.
 */
using System.Text.Json.Nodes;
using Game.Tests.Support;
using Level.Static;
using Save.Constant;
using Save.Data;
using Save.Static;
using Utils;

namespace Game.Tests.core.Save;

public sealed class LoadAllTests : GameTestBase
{
    /// <summary>
    /// The records expected in the default file. TowerCurrentData and MapData are left out because
    /// they are stored elsewhere, which the fresh install test checks separately.
    /// </summary>
    private static readonly string[] DefaultFileRecords =
    [
        "GameMenuData", "MapEditorMenuData", "ConstantData", "AreaData", "TeachData",
        "ValueShopData", "ValueShopKeyData", "TowerData", "HeroLockData",
    ];

    /// <summary>
    /// xUnit builds a new instance for each test, so each one begins with its own started host.
    /// </summary>
    public LoadAllTests() => StartHost();

    private string DefaultFile => Path.Combine(SaveFolder.Path, "SaveFile.json");

    [Fact]
    public void A_fresh_install_creates_and_writes_every_record()
    {
        SaveDataStatic.CheckVersion();
        SaveDataStatic.LoadAll();

        var store = SaveDataStatic.Store;
        Assert.All(DefaultFileRecords, name => Assert.True(store.KeyExists(name), name));
        // LoadAll writes this record when it creates it, in the record's own file. SaveAll later
        // skips it, as a test below shows.
        Assert.True(store.KeyExists("TowerCurrentData", TowerCurrentData.SavePath));
        Assert.False(store.KeyExists("TowerCurrentData"));
        Assert.False(store.KeyExists("MapData"));
        Assert.Equal(0.8f, store.Load<GameMenuData>("GameMenuData").masterVolume);
        Assert.Equal(15, store.Load<TowerData>("TowerData").item2Dic.Count);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_stored_record_keeps_its_values_and_a_field_it_lacks_keeps_its_default()
    {
        // A partial object written directly: the two stored fields must win, and uiVolume, which
        // is absent, must keep its default of 0.7.
        SaveDataStatic.Store.Save("GameMenuData", new JsonObject { ["musicVolume"] = 0.1, ["displayDamage"] = false });

        SaveDataStatic.LoadAll();

        Assert.Equal(0.1f, SaveDataConstant.GameMenuData.musicVolume);
        Assert.False(SaveDataConstant.GameMenuData.displayDamage);
        Assert.Equal(0.7f, SaveDataConstant.GameMenuData.uiVolume);
    }

    [Fact]
    public async Task The_start_up_load_brings_what_it_read_in_line_with_the_registry_it_waits_for()
    {
        SaveDataStatic.Store.Save("HeroLockData", new JsonObject { ["itemDic"] = new JsonObject { ["2"] = true } });

        // A headless host loads at once, on this thread.
        await SaveDataStatic.BeginLoadAll();

        Assert.True(SaveDataConstant.HeroLockData.itemDic[2]);
        // One stored flag for hero 2 grows into an entry for each registered hero, so the load
        // must have run after the registry was filled.
        Assert.Equal(LevelCommonStatic.heroDic.Keys.Order(), SaveDataConstant.HeroLockData.itemDic.Keys.Order());
        // Guards the comparison above: with more than two heroes registered, the stored entry
        // alone could not have satisfied it.
        Assert.True(LevelCommonStatic.heroDic.Count > 2);
    }

    [Fact]
    public void A_corrupt_save_file_is_moved_aside_and_the_next_start_reads_cleanly()
    {
        // Cut off inside a number, with no backup beside it, so the records can only start from
        // their defaults.
        File.WriteAllText(DefaultFile, "{ \"GameMenuData\": { \"masterVolume\": 0.");

        SaveDataStatic.CheckVersion();
        SaveDataStatic.LoadAll();

        Assert.Equal(0.8f, SaveDataConstant.GameMenuData.masterVolume);
        Assert.Single(Directory.GetFiles(SaveFolder.Path, "SaveFile.json.corrupt-*"));
        Assert.NotEmpty(Log.Errors);

        // Gives the new file a value that is not the default, so the second start proves that it
        // read the file.
        SaveDataConstant.ConstantData.difficulty = 3;
        SaveDataStatic.SaveAll();
        Restart();
        // Earlier errors are expected here, so the second start is judged by whether the count
        // grows.
        var errorsBefore = Log.Errors.Count();
        SaveDataStatic.CheckVersion();
        SaveDataStatic.LoadAll();

        Assert.Equal(3, SaveDataConstant.ConstantData.difficulty);
        Assert.Equal(errorsBefore, Log.Errors.Count());
    }

    [Fact]
    public void A_record_that_does_not_read_back_starts_from_defaults_and_is_kept_aside()
    {
        SaveDataStatic.Store.Save("TeachData", new JsonObject { ["itemDic"] = new JsonObject { ["1"] = true } });
        // A JSON string where an object is expected: the file still parses and just this record
        // fails, while TeachData beside it must load.
        SaveDataStatic.Store.Save("AreaData", "not an area record");

        SaveDataStatic.LoadAll();

        // The defaults are not an empty list but one area for each table row, in table order.
        Assert.Equal(LubanUtils.Tables.Area.DataMap.Keys, SaveDataConstant.AreaData.itemList.Select(area => area.id));
        Assert.True(SaveDataConstant.TeachData.itemDic[1]);
        Assert.Single(Log.Errors, error => error.Contains("AreaData"));
        // The store takes file paths relative to its folder, so the full path found on disk is
        // converted before it is loaded.
        var kept = Path.GetRelativePath(SaveFolder.Path, Assert.Single(Directory.GetFiles(Path.Combine(SaveFolder.Path, "Unreadable"), "AreaData-*.json")));
        // The copy holds the value under the record's own key, so it can be loaded like a normal
        // save.
        Assert.Equal("not an area record", SaveDataStatic.Store.Load<string>("AreaData", kept));

        // The replacement was stored in place of the bad value, so the next load must add no
        // error.
        Restart();
        var errorsBefore = Log.Errors.Count();
        SaveDataStatic.LoadAll();

        Assert.Equal(errorsBefore, Log.Errors.Count());
        Assert.True(SaveDataConstant.TeachData.itemDic[1]);
    }

    [Fact]
    public void A_stored_record_that_its_update_cannot_bring_in_line_starts_from_defaults_alone_and_is_kept_aside()
    {
        // Both fields deserialize without trouble; it is InitUpdate that throws on the broken
        // flag.
        SaveDataStatic.Store.Save(nameof(UnsoundRecord), new JsonObject { ["broken"] = true, ["count"] = 5 });
        var slot = new RecordSlot<UnsoundRecord>();

        ((ISaveSlot)slot).Load(SaveDataStatic.Store);

        // The count of 5 is dropped as well: a record that fails its update is replaced as a
        // whole, not field by field.
        Assert.Equal((false, 0), (slot.Required.broken, slot.Required.count));
        Assert.Single(Log.Errors, error => error.Contains(nameof(UnsoundRecord), StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(Path.Combine(SaveFolder.Path, "Unreadable"), nameof(UnsoundRecord) + "-*.json"));
    }

    [Fact]
    public void A_stored_record_cannot_redirect_its_writes_to_another_file()
    {
        // The path is planted beside an ordinary field, so the test can tell that the path is
        // ignored while uiVolume from the same record is still taken.
        SaveDataStatic.Store.Save("GameMenuData", new JsonObject { ["savePath"] = "Elsewhere.json", ["uiVolume"] = 0.2 });

        SaveDataStatic.LoadAll();
        SaveDataStatic.SaveAll();

        Assert.Equal("", SaveDataConstant.GameMenuData.savePath);
        Assert.False(File.Exists(Path.Combine(SaveFolder.Path, "Elsewhere.json")));
        Assert.Equal(0.2f, SaveDataStatic.Store.Load<GameMenuData>("GameMenuData").uiVolume);
    }

    [Fact]
    public void Save_writes_the_held_instance_whichever_instance_is_passed()
    {
        SaveDataStatic.LoadAll();
        SaveDataConstant.ConstantData.mapNickname = "小红";

        // The argument decides which record is written, but its content is not: the nickname of
        // the held instance reaches the disk.
        SaveDataStatic.Save(new ConstantData { mapNickname = "别人" });

        Assert.Equal("小红", SaveDataStatic.Store.Load<ConstantData>("ConstantData").mapNickname);
    }

    [Fact]
    public void SaveAll_skips_empty_fields_and_records_that_are_not_auto_saved()
    {
        // LoadAll is not called, so the records not assigned here are still empty. SaveAll must
        // pass over them without throwing and write no key for them.
        SaveDataConstant.ConstantData = new ConstantData { difficulty = 4 };
        SaveDataConstant.TowerCurrentData = new TowerCurrentData { layer = 7 };

        SaveDataStatic.SaveAll();

        Assert.Equal(4, SaveDataStatic.Store.Load<ConstantData>("ConstantData").difficulty);
        Assert.False(SaveDataStatic.Store.KeyExists("GameMenuData"));
        // This one is held yet not written, so a held instance alone is not enough to be saved by
        // SaveAll.
        Assert.False(SaveDataStatic.Store.KeyExists("TowerCurrentData", TowerCurrentData.SavePath));
    }

    [Fact]
    public void Reading_a_record_before_the_records_are_loaded_fails_with_its_name()
    {
        // The getter throws instead of returning null, so using a record too early fails at once
        // and says which one it was.
        var failure = Assert.Throws<InvalidOperationException>(() => SaveDataConstant.AreaData);

        Assert.Contains("AreaData", failure.Message);
    }

    [Fact]
    public void Init_replaces_a_record_by_its_defaults_and_an_unknown_name_fails()
    {
        SaveDataConstant.ConstantData = new ConstantData { difficulty = 4 };

        SaveDataStatic.Init("ConstantData");

        Assert.Equal(2, SaveDataConstant.ConstantData.difficulty);
        // An unknown name is an error, not a silent no-op.
        Assert.Throws<ArgumentException>(() => SaveDataStatic.Init("Settings"));
    }
}

/// <summary>A record whose update fails on a stored flag, as a record the update cannot make sound.</summary>
public sealed class UnsoundRecord : SaveData
{
    /// <summary>
    /// Public fields, which the stored JSON fills by name before InitUpdate runs.
    /// </summary>
    public bool broken;
    public int count;

    /// <summary>
    /// Throws only when the flag was stored as true. A fresh instance has it false, so the fallback
    /// to defaults passes the same update.
    /// </summary>
    public override void InitUpdate()
    {
        if (broken)
        {
            throw new InvalidOperationException("the stored record cannot be brought in line");
        }
    }
}
