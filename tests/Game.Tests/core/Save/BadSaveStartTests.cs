/*
 * Starts the game on a prepared save folder and checks what the title shows and what the records
 * hold. A test puts its damage on disk first and only then calls StartHost and GameStart.ToTitle,
 * because the start is what reads the files. The outcome is then read from static state:
 * SaveDataConstant for the records, SaveDataStatic.Refusal for the reason the saves were turned
 * down, and FGUIConstant for the open boxes. Three outcomes are covered: a single record is
 * repaired, the whole file is replaced by its backup, or the saves are refused and the disk stays
 * as it was.
 */
using System.Text.Json.Nodes;
using Engine.UI;
using FGUI;
using Game.Entity;
using Game.Tests.Support;
using Save.Constant;
using Save.Data;
using Save.Static;

namespace Game.Tests.core.Save;

/// <summary>
/// Saves a player's disk could hold after a crash, a hand edit or a newer build: each one starts the game to the
/// title, with the damaged part made sound, and nothing else of the player's lost.
/// </summary>
public sealed class BadSaveStartTests : GameTestBase
{
    /// <summary>
    /// A bare JSON member without outer braces, so it can be spliced into a larger object or cut
    /// down to its value. The 3 differs from the default difficulty of 2, so a record that was
    /// silently reset shows up.
    /// </summary>
    private const string GoodProgress = """ "ConstantData": { "difficulty": 3 } """;

    /// <summary>A record's stored value, and what must hold once the title is up.</summary>
    private static readonly Dictionary<string, (string Record, Func<bool> IsSound)> BadRecords = new()
    {
        ["area list null"] = ("""{ "AreaData": { "itemList": null } }""", () => SaveDataConstant.AreaData.itemList.Count > 0),
        ["area list of null"] = ("""{ "AreaData": { "itemList": [null] } }""", () => SaveDataConstant.AreaData.itemList.TrueForAll(area => area is not null)),
        ["level list null"] = ("""{ "AreaData": { "itemList": [ { "id": 1, "levelList": null } ] } }""", () => SaveDataConstant.AreaData.itemList[0].levelList.Count > 0),
        ["bird levels null"] = ("""{ "ValueShopData": { "birdLevelDic": null, "value": 7 } }""", () => SaveDataConstant.ValueShopData is { value: 7, birdLevelDic.Count: > 0 }),
        ["prop levels null"] = ("""{ "ValueShopData": { "activePropLevelDic": null } }""", () => SaveDataConstant.ValueShopData.activePropLevelDic.Count > 0),
        ["prop rank null"] = ("""{ "ValueShopData": { "activePropLevelDic": { "1": null } } }""", () => SaveDataConstant.ValueShopData.activePropLevelDic.Values.All(rank => rank is not null)),
        ["tower results null"] = ("""{ "TowerData": { "item1Dic": null } }""", () => SaveDataConstant.TowerData.item1Dic.Count == TowerData.TowerCount),
        ["redeem keys null"] = ("""{ "ValueShopKeyData": { "itemDic": null } }""", () => SaveDataConstant.ValueShopKeyData.itemDic is not null),
        ["volume NaN"] = ("""{ "GameMenuData": { "masterVolume": "NaN", "musicVolume": 0.25 } }""", () => SaveDataConstant.GameMenuData is { masterVolume: 0.8f, musicVolume: 0.25f }),
        ["volume infinite"] = ("""{ "GameMenuData": { "effectVolume": "Infinity" } }""", () => SaveDataConstant.GameMenuData.effectVolume == 0.6f),
        ["volume huge"] = ("""{ "GameMenuData": { "uiVolume": 1e39, "voiceVolume": 3 } }""", () => SaveDataConstant.GameMenuData is { uiVolume: 0.7f, voiceVolume: 1f }),
        ["points negative"] = ("""{ "ValueShopData": { "value": -5 } }""", () => SaveDataConstant.ValueShopData.value == 0),
        ["points at the top of int"] = ($$"""{ "ValueShopData": { "value": {{int.MaxValue}} } }""", () => SaveDataConstant.ValueShopData.value == ValueShopData.MaxValue),
        ["difficulty out of range"] = ("""{ "ConstantData": { "difficulty": 9 } }""", () => SaveDataConstant.ConstantData.difficulty == 4),
        ["record of the wrong shape"] = ("""{ "TeachData": { "itemDic": [1, 2] } }""", () => SaveDataConstant.TeachData.itemDic.Count == 0),
    };

    /// <summary>
    /// Only the names travel as theory data and the test looks up the rest, so an entry added to
    /// BadRecords becomes a case, and a failure is reported under its name.
    /// </summary>
    public static TheoryData<string> BadRecordNames => [.. BadRecords.Keys];

    [Theory]
    [MemberData(nameof(BadRecordNames))]
    public void A_bad_record_is_made_sound_alone_and_the_game_reaches_the_title(string name)
    {
        var (record, isSound) = BadRecords[name];
        var file = JsonNode.Parse(record)!.AsObject();
        // Cutting at the first brace leaves the value { "difficulty": 3 }. It is added only where
        // the case has no ConstantData, so "difficulty out of range" keeps its 9 while the others
        // carry healthy progress beside the damage.
        file["ConstantData"] ??= JsonNode.Parse(GoodProgress[GoodProgress.IndexOf('{')..]);
        File.WriteAllText(MainFile, file.ToJsonString());

        GameStart.ToTitle(StartHost());

        // The check is a delegate, so it reads the static records here, after the load, and not
        // when the table was built.
        Assert.True(isSound(), name);
        // The 9 is brought down to 4. In the other cases the 3 must survive, which shows that the
        // damage did not reset its neighbours.
        Assert.Equal(name == "difficulty out of range" ? 4 : 3, SaveDataConstant.ConstantData.difficulty);
        Assert.True(FGUIConstant.TitleBox!.isOpen);
        // A repaired record does not count as a refusal, which is reserved for saves that cannot
        // be used at all.
        Assert.Null(SaveDataStatic.Refusal);
    }

    [Fact]
    public void An_unreadable_save_file_is_replaced_by_its_backup_and_the_player_is_told_once()
    {
        // The text stops in the middle of a property name, so the file as a whole is not JSON and
        // no record can be repaired by itself.
        File.WriteAllText(MainFile, "{ \"ConstantData\": { \"diffic");
        File.WriteAllText(MainFile + ".bak", $"{{ {GoodProgress} }}");

        GameStart.ToTitle(StartHost());

        // The 3 can only come from the backup, as the defaults would give 2.
        Assert.Equal(3, SaveDataConstant.ConstantData.difficulty);
        Assert.Equal(TitleEntity.RestoredFromBackupNotice, PopupText());
        // The broken file is kept under a new name, not deleted.
        Assert.Single(Directory.GetFiles(SaveFolder.Path, "SaveFile.json.corrupt-*"));

        // The second start finds the restored file in place, so it has nothing to announce and the
        // popup must stay closed.
        GameStart.ToTitle(Restart());

        Assert.Equal(3, SaveDataConstant.ConstantData.difficulty);
        Assert.False(FGUIConstant.TextPopupBox!.isOpen);
    }

    /// <summary>
    /// These names select the branches of the switch in the test. The last one has no case label of
    /// its own and is handled by default.
    /// </summary>
    public static TheoryData<string> UnusableSaves => ["version not a number", "version infinite", "save file is a folder", "save folder is a file"];

    [Theory]
    [MemberData(nameof(UnusableSaves))]
    public void Saves_that_cannot_be_used_start_the_game_on_defaults_write_nothing_and_say_why_and_where(string name)
    {
        // The path handed to the host. Only the default branch changes it; the others damage what
        // lies inside the usual folder.
        var folder = SaveFolder.Path;
        switch (name)
        {
            case "version not a number":
                // With two dollar signs a single brace is literal and a double one inserts, so the
                // record sits beside the unusable version in one valid JSON object.
                File.WriteAllText(MainFile, $$"""{ "version": "abc", {{GoodProgress}} }""");
                break;
            case "version infinite":
                File.WriteAllText(MainFile, $$"""{ "version": "Infinity", {{GoodProgress}} }""");
                break;
            case "save file is a folder":
                // A folder takes the file's name, so the path exists but cannot be read or written
                // as a file.
                Directory.CreateDirectory(MainFile);
                break;
            default:
                // Here the save folder itself is a plain file, so nothing can be created below it.
                folder = Path.Combine(SaveFolder.Path, "saves");
                File.WriteAllText(folder, "not a folder");
                break;
        }

        // Taken after the damage and before the start, so the later comparison covers just what
        // the game did.
        var before = Snapshot();
        GameStart.ToTitle(StartHost(saveFolder: folder));
        // Quitting is part of the run, so a save made on the way out would show up in the snapshot
        // too.
        Host.Runtime.NotifyApplicationQuit();

        Assert.True(FGUIConstant.TitleBox!.isOpen);
        Assert.True(FGUIConstant.TitleBox.component.GetChildOrThrow("selectLevel").Visible);
        // The default 2, although the two version cases store a 3: a refused file is not read in
        // part.
        Assert.Equal(2, SaveDataConstant.ConstantData.difficulty);
        // Compares paths and file bytes, so a new, missing or altered entry fails, including a
        // backup or a file moved aside.
        Assert.Equal(before, Snapshot());
        var sentence = SaveDataStatic.Refusal!;
        Assert.Contains(Host.Runtime.Saves.Folder, sentence);
        Assert.Equal(sentence, PopupText());
        Assert.DoesNotContain("\n", sentence);
    }

    private string MainFile => Path.Combine(SaveFolder.Path, "SaveFile.json");

    /// <summary>
    /// Requires the popup to be open before reading it, so a test cannot pass on the text of a
    /// closed box.
    /// </summary>
    private string PopupText()
    {
        var popup = FGUIConstant.TextPopupBox!;
        Assert.True(popup.isOpen);
        return popup.component.GetChildOrThrow<UiText>("text").PlainText;
    }

    /// <summary>Every file and folder below the test's save folder, with the files' bytes.</summary>
    private Dictionary<string, string> Snapshot() =>
        Directory.EnumerateFileSystemEntries(SaveFolder.Path, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, path => File.Exists(path) ? Convert.ToBase64String(File.ReadAllBytes(path)) : "folder");
}
