/*
 * Checks when TowerStatic resumes a stored run and what it leaves alone when it refuses. Run
 * builds a consistent record that each test alters, in memory or in the save file, so that the two
 * copies differ and the assertions can tell which one was used. A refusal must keep the running
 * record and the file untouched and log the faulty field, while a sound file replaces the record
 * in memory and sets the tower and mode from it.
 */
using Game.Tests.Support;
using Save.Constant;
using Save.Data;
using Save.Static;
using Tower.Entity;
using Tower.Static;

namespace Game.Tests.tower;

/// <summary>A stored run is continued only when its floor paths and its floor count are its tower's own and its magic is known.</summary>
public sealed class TowerContinueTests : GameTestBase
{
    public TowerContinueTests() => StartHost();

    private static TowerCurrentData Run(Action<TowerCurrentData> change)
    {
        // The values agree with each other: the current floor 2 plus the two floors left in
        // levelList make maxLayer 4, and the paths lie in Area2, matching id 2. A change to one of
        // them is enough to have the run refused.
        var run = new TowerCurrentData
        {
            id = 2,
            mode = 1,
            layer = 2,
            maxLayer = 4,
            difficulty = 2,
            cost = 40,
            currentLevelPath = "Area2/5",
            levelList = ["Area2/6", "Area2/7"],
        };
        change(run);
        return run;
    }

    /// <summary>The field the refusal names, and how the stored run was changed.</summary>
    public static TheoryData<string, Action<TowerCurrentData>> Tampered => new()
    {
        { "levelList", run => run.levelList[1] = "../../../etc/passwd" },
        { "currentLevelPath", run => run.currentLevelPath = "Area2/../Area1/3" },
        { "levelList", run => run.levelList[1] = "Area3/7" },
        { "levelList", run => run.levelList[1] = "Original/Area2/7" },
        { "levelList", run => run.levelList[1] = "Area2/-7" },
        { "levelList", run => run.levelList[1] = "Area2/99" },
        { "layer", run => run.layer = 3 },
        { "layer", run => (run.layer, run.maxLayer) = (0, 2) },
        { "layer", run => run.currentLevelPath = "" },
        { "assetsEntity.magicCommonList[0]", run => run.assetsEntity.magicCommonList.Add(new TowerAssetsEntity.MagicEntity { rank = 1, id = 999 }) },
        { "forgeData.magicList[0]", run => run.forgeData = new Tower.Entity.RoomData.ForgeData { magicList = [new TowerAssetsEntity.MagicEntity { rank = 1, id = 999 }] } },
    };

    /// <summary>
    /// Among the layer rows, 3 + 2 floors left exceeds 4, while (0, 2) adds up but has a current
    /// floor at layer 0. An empty current path at layer 2 is also reported as layer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tampered))]
    public void A_tampered_run_is_refused_naming_the_field_and_nothing_of_it_is_loaded(string field, Action<TowerCurrentData> tampering)
    {
        SaveDataStatic.LoadAll();
        // Written after LoadAll, so the altered record is first read by ContinueGameTower.
        SaveDataStatic.Store.Save(nameof(TowerCurrentData), Run(tampering), TowerCurrentData.SavePath);
        // A separate instance with cost 99 stands in memory, so Assert.Same can show that the
        // refusal did not replace it.
        var running = SaveDataConstant.TowerCurrentData = Run(run => run.cost = 99);
        var fileBefore = File.ReadAllText(Path.Combine(SaveFolder.Path, TowerCurrentData.SavePath));

        Assert.False(TowerStatic.ContinueGameTower());

        Assert.Same(running, SaveDataConstant.TowerCurrentData);
        Assert.False(TowerStatic.IsContinueLevel);
        Assert.Equal(fileBefore, File.ReadAllText(Path.Combine(SaveFolder.Path, TowerCurrentData.SavePath)));
        Assert.Contains(Log.Errors, line => line.Contains(TowerCurrentData.SavePath, StringComparison.Ordinal) && line.Contains(field, StringComparison.Ordinal));
    }

    [Fact]
    public void A_sound_run_is_taken_from_its_file_with_its_tower_and_mode()
    {
        SaveDataStatic.LoadAll();
        SaveDataConstant.TowerCurrentData = Run(_ => { });
        SaveDataConstant.TowerCurrentData.Save();
        // Changed only in memory after saving; getting 40 back proves that the file was read. The
        // tower and mode are set to other values for the same reason.
        SaveDataConstant.TowerCurrentData.cost = 1;
        (TowerStatic.CurrentTowerId, TowerStatic.CurrentTowerMode) = (5, 2);

        Assert.True(TowerStatic.ContinueGameTower());

        Assert.Equal((40, 2, 1), (SaveDataConstant.TowerCurrentData.cost, TowerStatic.CurrentTowerId, TowerStatic.CurrentTowerMode));
        Assert.True(TowerStatic.IsContinueLevel);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_run_never_saved_is_not_continued_and_the_stored_record_takes_its_place()
    {
        SaveDataStatic.LoadAll();
        // This run is never written to disk, so loading finds a record with id 0 and the unsaved
        // run is dropped.
        SaveDataConstant.TowerCurrentData = Run(_ => { });

        TowerStatic.LoadTowerContinue();

        Assert.Equal(0, SaveDataConstant.TowerCurrentData.id);
        Assert.False(TowerStatic.IsContinueLevel);
    }
}
