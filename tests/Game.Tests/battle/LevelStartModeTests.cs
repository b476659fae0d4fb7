/*
 * Starts levels in editor mode and area mode and steps through a tower's floor list. The mode,
 * difficulty and save data are static and must be set before LoadLevel or the tower calls read
 * them. The tower test needs no running battle, since it calls the manager's static methods on
 * templates it writes itself.
 */
using Game.Constant;
using Game.Enum;
using Level.Manager;
using Level.Static;
using MapEditor.Static;
using Save.Constant;
using Save.Data;
using Save.Static;

namespace Game.Tests.battle;

/// <summary>Level start by mode: the editor's test play and the tower's floor list.</summary>
public sealed class LevelStartModeTests : BattleFlowTestBase
{
    [Fact]
    public void An_editor_test_play_runs_at_difficulty_4_on_the_editor_template_and_marks_a_won_map()
    {
        StartGame();
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
        GameConstant.GameMode = GameMode.EditorMap;
        // Starting from 2 proves that the test play sets difficulty 4 itself. The area's current
        // level must stay at 0, since the win belongs to the editor map.
        GameConstant.Difficulty = 2;

        AreaStatic.LoadLevel(-1);
        Host.RunFrames(2);
        Host.RunUntil(() => EditorMapStatic.currentMap.isSuccess, StepFrames);

        Assert.Equal(4, GameConstant.Difficulty);
        Assert.NotNull(Battle.slingshotEntity);
        Assert.Equal(1, EditorMapStatic.currentMap.successCount);
        Assert.Equal(0, AreaStatic.currentLevel.level);
    }

    [Fact]
    public void An_area_level_plays_a_copy_of_its_template_and_leaves_the_template_as_read()
    {
        StartGame();
        StartAreaLevel(1);
        WaitForOffer();

        // initTransform is filled on the battle's copy alone; finding it null on the loaded
        // template shows that play did not write into the shared object.
        var template = Runtime.Templates.Load("Prefabs/Area/Area1/1").GetComponent<Level.Entity.LevelAssetsEntity>()!;
        Assert.NotSame(template, Battle.AssetsEntity);
        Assert.NotNull(Battle.AssetsEntity!.initTransform);
        Assert.Null(template.initTransform);
        Assert.False(Battle.AssetsEntity.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_towers_floors_are_listed_by_rank_and_taken_first_in_order_then_at_random_every_fourth_floor()
    {
        StartGame(Assets.WriteKit());
        // Rank 0 keeps template 2 out of the list; the others sort by rank 1, 2, 3 into templates
        // 3, 4, 1.
        foreach (var (name, rank) in new[] { ("1", 3), ("2", 0), ("3", 1), ("4", 2) })
        {
            Assets.WriteTemplate("Prefabs/Area/Area7/" + name, $$"""{ "components": [ { "type": "LevelAssetsEntity", "fields": { "towerRank": {{rank}} } } ] }""");
        }

        SaveDataConstant.TowerCurrentData = new TowerCurrentData { layer = 1 };
        LevelAssetManager.InitTowerLevelDic(1, 7);
        Assert.Equal(["Area7/3", "Area7/4", "Area7/1"], SaveDataConstant.TowerCurrentData.levelList);

        // Taking a floor removes it from the list and stores its path, so a repeated call returns
        // the same floor. Clearing the path asks for the next one, and an empty path with an empty
        // list gives null.
        Assert.Equal("Prefabs/Area/Area7/3", LevelAssetManager.GetTowerLevel()!.Path);
        Assert.Equal("Prefabs/Area/Area7/3", LevelAssetManager.GetTowerLevel()!.Path);
        SaveDataConstant.TowerCurrentData.currentLevelPath = "";
        Assert.Equal("Prefabs/Area/Area7/4", LevelAssetManager.GetTowerLevel()!.Path);
        Assert.Equal(["Area7/1"], SaveDataConstant.TowerCurrentData.levelList);

        SaveDataConstant.TowerCurrentData.currentLevelPath = "";
        SaveDataConstant.TowerCurrentData.levelList.Clear();
        Assert.Null(LevelAssetManager.GetTowerLevel());
    }
}
