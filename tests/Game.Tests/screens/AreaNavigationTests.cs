/*
 * Calls AreaStatic.LoadLevel(-1) in two game modes and checks which scene comes up and what the
 * area, level and difficulty records then hold. Those records are static, so each test sets the
 * ones it depends on before the call and reads them back two frames after it.
 */
using Engine;
using Game.Constant;
using Game.Enum;
using Level.Static;
using Save.Data;

namespace Game.Tests.screens;

public sealed class AreaNavigationTests : ScreenTestBase
{
    [Fact]
    public void Replaying_in_the_test_scene_loads_the_test_scene_again_with_the_same_level()
    {
        StartAtTitle();
        Host.Runtime.Scenes.Register("Test", static _ => new GameObject(Game.Util.GameUtils.UiManagerName));
        Host.LoadScene("Test");
        AreaStatic.currentArea = new AreaData.AreaItemData { id = 1, levelCount = 2, levelList = [new() { level = 1 }, new() { level = 2 }] };
        // The second level is picked so that keeping it can be told from falling back to the
        // first.
        AreaStatic.currentLevel = AreaStatic.currentArea.levelList[1];
        var before = Host.Runtime.Scenes.ActiveScene;

        AreaStatic.LoadLevel(-1);
        Host.RunFrames(2);

        Assert.Equal("Test", Host.Runtime.Scenes.ActiveScene.Name);
        // The scene's name was "Test" before the call as well, so only a different scene object
        // proves a reload.
        Assert.NotSame(before, Host.Runtime.Scenes.ActiveScene);
        Assert.Same(AreaStatic.currentArea.levelList[1], AreaStatic.currentLevel);
        Assert.Equal(GameMode.Area, GameConstant.GameMode);
    }

    [Fact]
    public void An_editor_test_play_runs_at_difficulty_four_with_empty_area_records()
    {
        StartAtTitle();
        GameConstant.GameMode = GameMode.EditorMap;
        // Starting from difficulty 1 and area id 3 means that the 4 and the zeros below must come
        // from the load.
        GameConstant.Difficulty = 1;
        AreaStatic.currentArea = new AreaData.AreaItemData { id = 3 };

        AreaStatic.LoadLevel(-1);
        Host.RunFrames(2);

        Assert.Equal(4, GameConstant.Difficulty);
        Assert.Equal((0, 0), (AreaStatic.currentArea.id, AreaStatic.currentLevel.level));
        Assert.Equal("Level", Host.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(GameMode.EditorMap, GameConstant.GameMode);
    }
}
