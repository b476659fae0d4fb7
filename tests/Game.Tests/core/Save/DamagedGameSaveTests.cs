/*
 * Plays a little, saves, and feeds mutated copies of that file to the record slots through a
 * SaveStore of their own. CsCheck runs the lambda once per mutation, and an exception or a failed
 * assertion inside it fails the test. The records land in the static SaveDataConstant, so the
 * cases share state and must run one after another.
 */
using CsCheck;
using Engine.Saving;
using Engine.Tests.Support;
using Game.Tests.Support;
using Level.Static;
using Save.Constant;
using Save.Data;
using Save.Static;

namespace Game.Tests.core.Save;

/// <summary>
/// Hundreds of damaged copies of a played game's save file, each loaded record by record as a start loads them: no
/// case escapes with an exception, and every record comes out whole.
/// </summary>
public sealed class DamagedGameSaveTests : GameTestBase
{
    private const int Cases = 500;

    [Fact]
    public void Every_record_of_a_damaged_save_file_loads_whole_or_starts_from_its_defaults()
    {
        // Must come first: it starts the host and sets up SaveDataStatic.Store, which the lambda
        // uses.
        var valid = PlayedSaveFile();
        using var damaged = new TempFolder("damaged-saves-");
        var file = Path.Combine(damaged.Path, "SaveFile.json");

        // A single thread, because the cases share both the folder and the static records.
        JsonMutation.Of(valid).Sample(content =>
        {
            // Loading a damaged file can leave copies moved aside and an Unreadable folder, so
            // both files and folders are removed to keep one case from affecting the next.
            foreach (var leftover in Directory.EnumerateFileSystemEntries(damaged.Path))
            {
                if (File.Exists(leftover))
                {
                    File.Delete(leftover);
                }
                else
                {
                    Directory.Delete(leftover, recursive: true);
                }
            }

            File.WriteAllBytes(file, content);
            var store = new SaveStore(damaged.Path, knownKeys: SaveKeys.All);
            // The slots read from the case's store, while the grouping of writes is opened on the
            // game's own store.
            SaveDataStatic.Store.WriteTogether(() =>
            {
                foreach (var slot in SaveDataConstant.Slots)
                {
                    slot.Load(store);
                }
            });

            Assert.InRange(SaveDataConstant.ConstantData.difficulty, ConstantData.MinDifficulty, ConstantData.MaxDifficulty);
            Assert.InRange(SaveDataConstant.GameMenuData.masterVolume, 0f, 1f);
            Assert.InRange(SaveDataConstant.ValueShopData.value, 0, ValueShopData.MaxValue);
            Assert.All(SaveDataConstant.AreaData.itemList, area => Assert.NotNull(area.levelList));
            // Missing towers must be filled in, whichever entries the mutation removed.
            Assert.All(Enumerable.Range(0, TowerData.TowerCount), id => Assert.Contains(id, SaveDataConstant.TowerData.item1Dic.Keys));
            Assert.All(SaveDataConstant.ValueShopData.activePropLevelDic.Values, Assert.NotNull);
        }, iter: Cases, threads: 1);
    }

    /// <summary>The default save file after a start and some play.</summary>
    private string PlayedSaveFile()
    {
        StartHost();
        SaveDataStatic.CheckVersion();
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
        // Set after LoadAll, since reading a record that is not loaded throws. The values differ
        // from a fresh record, which gives the mutations real content to damage.
        SaveDataConstant.ConstantData.difficulty = 3;
        SaveDataConstant.ValueShopData.value = 120;
        SaveDataConstant.AreaData.itemList[0].levelList[0].isSuccess = true;
        SaveDataConstant.AreaData.itemList[0].levelList[0].maxScore = 45000;
        SaveDataConstant.TeachData.itemDic[2] = true;
        SaveDataConstant.GameMenuData.musicVolume = 0.3f;
        SaveDataStatic.SaveAll();
        return File.ReadAllText(Path.Combine(SaveFolder.Path, SaveDataStatic.Store.DefaultFile));
    }
}
