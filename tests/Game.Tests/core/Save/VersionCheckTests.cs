/*
 * Exercises SaveDataStatic.CheckVersion, which weighs the version stored under the key "version"
 * against the running one in ApplicationVersion.Text. The tests seed the store first, run the
 * check or a full load and save, and then read back what was kept, dropped or rewritten. The
 * seeding has to come first because the check acts on whatever the store holds at that moment.
 */
using System.Globalization;
using Game.Constant;
using Game.Tests.Support;
using Save.Data;
using Save.Static;

namespace Game.Tests.core.Save;

public sealed class VersionCheckTests : GameTestBase
{
    public VersionCheckTests() => StartHost();

    /// <summary>
    /// Going from 1.4 to 1.6 drops both records, 1.5 to 1.7 drops only the running game, and 1.6 to
    /// 1.62 drops neither. A stored 1.7 met by a running 1.6 fails the check and leaves everything
    /// as it was.
    /// </summary>
    public static TheoryData<float?, string, bool, float, bool, bool> Cases => new()
    {
        // stored version, running version, passes, version afterwards, tower results kept, running tower game kept
        { null, "1.6", true, 1.6f, true, true },
        { 1.4f, "1.6", true, 1.6f, false, false },
        { 1.6f, "1.62", true, 1.62f, true, true },
        { 1.7f, "1.6", false, 1.7f, true, true },
        { 1.6f, "1.6", true, 1.6f, true, true },
        { 1.5f, "1.7", true, 1.7f, true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_check_keeps_old_builds_off_newer_saves_and_drops_what_an_update_made_obsolete(
        float? stored, string running, bool passes, float versionAfter, bool towerDataKept, bool towerRunKept)
    {
        var store = SaveDataStatic.Store;
        // With null no key is written, so the check meets a store that has records but no version.
        if (stored is { } version)
        {
            store.Save("version", version);
        }

        store.Save("TowerData", new TowerData());
        store.Save("TowerCurrentData", new TowerCurrentData(), TowerCurrentData.SavePath);
        ApplicationVersion.Text = running;

        Assert.Equal(passes, SaveDataStatic.CheckVersion());
        Assert.Equal(versionAfter, store.Load<float>("version"));
        Assert.Equal(towerDataKept, store.KeyExists("TowerData"));
        Assert.Equal(towerRunKept, store.KeyExists("TowerCurrentData", TowerCurrentData.SavePath));
    }

    [Fact]
    public void Versions_are_read_and_compared_the_same_under_a_comma_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so parsing or printing "1.6" by the current culture
        // would go wrong here. The finally block puts the old culture back so that later code does
        // not inherit this one.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            SaveDataStatic.Store.Save("version", 1.4f);
            SaveDataStatic.Store.Save("TowerCurrentData", new TowerCurrentData(), TowerCurrentData.SavePath);

            Assert.True(SaveDataStatic.CheckVersion());
            // This test sets no running version, so 1.6 is what the started host supplies.
            Assert.Equal(1.6f, SaveDataStatic.Store.Load<float>("version"));
            Assert.False(SaveDataStatic.Store.KeyExists("TowerCurrentData", TowerCurrentData.SavePath));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("1.6-beta")]
    [InlineData("1,6")]
    [InlineData("")]
    public void A_running_version_that_does_not_parse_deletes_nothing_writes_nothing_and_is_logged(string running)
    {
        var store = SaveDataStatic.Store;
        // A readable 1.6 would drop TowerData from a 1.4 store, so its survival below shows that
        // an unreadable version stops the check before it deletes.
        store.Save("version", 1.4f);
        store.Save("TowerData", new TowerData());
        ApplicationVersion.Text = running;

        Assert.False(SaveDataStatic.CheckVersion());
        Assert.True(store.KeyExists("TowerData"));
        Assert.Equal(1.4f, store.Load<float>("version"));
        Assert.NotEmpty(Log.Errors);
    }

    [Fact]
    public void A_newer_save_is_read_but_never_written_by_an_older_build()
    {
        SaveDataStatic.Store.Save("version", 1.7f);
        ApplicationVersion.Text = "1.6";

        SaveDataStatic.LoadAll();
        SaveDataStatic.SaveAll();

        // SaveAll has run, yet the default file holds only the key seeded above.
        Assert.Equal(["version"], KeysOfDefaultFile());
        Assert.False(File.Exists(Path.Combine(SaveFolder.Path, "Tower", "CurrentData.json")));
    }

    /// <summary>
    /// Reads the JSON from disk instead of asking the store, so only what was really written
    /// counts. A missing file throws.
    /// </summary>
    private IEnumerable<string> KeysOfDefaultFile() =>
        System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(SaveFolder.Path, "SaveFile.json")))!
            .AsObject().Select(member => member.Key);
}
