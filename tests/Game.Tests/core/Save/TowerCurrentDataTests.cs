/*
 * Checks the record of a tower run: the values a new instance starts with, and which save call
 * puts it on disk. The second test changes the shared run in SaveDataConstant, then reads the
 * stored copy after SaveAll and again after the run's own Save and Load.
 */
using Game.Tests.Support;
using Save.Constant;
using Save.Data;
using Save.Static;
using Tower.Enum;

namespace Game.Tests.core.Save;

public sealed class TowerCurrentDataTests : GameTestBase
{
    public TowerCurrentDataTests() => StartHost();

    [Fact]
    public void A_fresh_run_has_the_four_prop_ranks_and_the_rivals_starting_values()
    {
        var run = new TowerCurrentData();

        Assert.Equal([1, 2, 3, 4], run.assetsEntity.activePropDic.Keys);
        Assert.Equal([1, 2, 3, 4], run.assetsEntity.passivePropDic.Keys);
        Assert.All(run.assetsEntity.activePropDic.Values, Assert.Empty);
        Assert.Equal((500, 5), (run.globalPropertyEntity.kesmarHealth, run.globalPropertyEntity.kesmarLike));
        Assert.Equal((0, TowerState.SelectBattle), (run.heroEntity.id, run.towerState));
        Assert.Equal(("Tower/CurrentData.json", false), (run.savePath, run.isAutoSave));
    }

    [Fact]
    public void The_run_is_written_only_by_its_own_save_into_its_own_file_and_load_replaces_the_instance()
    {
        SaveDataStatic.LoadAll();
        var run = SaveDataConstant.TowerCurrentData;
        run.layer = 6;
        run.levelList.Add("Prefabs/Area/Area1/3");
        run.assetsEntity.activePropDic[2][5] = new() { rank = 2, id = 5, number = 3 };
        SaveDataStatic.SaveAll();
        // Still reads 0 although the layer in memory is 6, so SaveAll did not write the change.
        Assert.Equal(0, SaveDataStatic.Store.Load<TowerCurrentData>("TowerCurrentData", TowerCurrentData.SavePath).layer);

        run.Save();
        TowerCurrentData.Load();

        // The field has to be read again: Load put a new object there, and run still points to the
        // one from before.
        var loaded = SaveDataConstant.TowerCurrentData;
        Assert.NotSame(run, loaded);
        Assert.Equal(6, loaded.layer);
        Assert.Equal(["Prefabs/Area/Area1/3"], loaded.levelList);
        Assert.Equal(3, loaded.assetsEntity.activePropDic[2][5].number);
    }
}
