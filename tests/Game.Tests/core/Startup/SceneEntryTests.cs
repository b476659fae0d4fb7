using Engine;
using FGUI;
using FGUI.Entity;
using FGUI.Entity.Init;
using FGUI.Static;
using Game.Manager;
using Game.Tests.Support;
using GameUtils = Game.Util.GameUtils;

namespace Game.Tests.core.Startup;

public sealed class SceneEntryTests : GameTestBase
{
    [Fact]
    public void Each_scene_gets_the_entry_component_named_after_it_and_opens_its_boxes()
    {
        var host = Started();
        Register(host, "Tower", withUiManager: true);

        GameUtils.LoadScene("Tower");
        host.RunFrames(30);

        Assert.IsType<TowerInitEntity>(GameObject.Find(GameUtils.UiManagerName)!.GetComponent<FGUISceneInitEntity>());
        // OpenBoxes lists by creation order, so this says which boxes are open but not which
        // opened first.
        Assert.Equal(["TowerBodyBox", "TowerHeadBox", "TowerContentBox", "GoodsListBox"], OpenBoxes());
    }

    [Fact]
    public void A_scene_that_brings_its_own_entry_component_keeps_it_and_gets_no_second()
    {
        var host = Started();
        // Registered directly and not through Register, because this scene has to bring its own
        // entry component.
        host.Runtime.Scenes.Register("EditorMap", static _ =>
            new GameObject(GameUtils.UiManagerName).AddComponent<LevelInitEntity>());

        GameUtils.LoadScene("EditorMap");
        host.RunFrames(3);

        Assert.IsType<LevelInitEntity>(Assert.Single(GameObject.Find(GameUtils.UiManagerName)!.GetComponents<FGUISceneInitEntity>()));
        // The component decides, not the scene name: with LevelInitEntity the battle boxes open
        // and the map editor stays shut.
        Assert.False(FGUIConstant.MapEditorBox!.isOpen);
        Assert.True(FGUIConstant.GameMainBox!.isOpen);
    }

    /// <summary>
    /// "Show" has a UIManager object but no entry component for its name. "Level" has one, as the
    /// battle test shows, but here lacks the object to carry it.
    /// </summary>
    [Theory]
    [InlineData("Show", true)]
    [InlineData("Level", false)]
    public void A_scene_without_an_entry_component_or_without_UIManager_opens_no_box(string scene, bool withUiManager)
    {
        var host = Started();
        Register(host, scene, withUiManager);

        GameUtils.LoadScene(scene);
        host.RunFrames(30);

        Assert.Empty(OpenBoxes());
        Assert.Null(host.Runtime.Scenes.ActiveScene.FindObjectOfType<FGUISceneInitEntity>());
    }

    [Fact]
    public void Battle_entry_plays_at_normal_speed()
    {
        var host = Started();
        Register(host, "Level", withUiManager: true);
        // Set away from 1 first, so that a scene entry which left the speed alone would fail.
        host.Runtime.Clock.TimeScale = 0.3f;

        GameUtils.LoadScene("Level");
        host.RunFrames(30);

        Assert.Equal(1f, host.Runtime.Clock.TimeScale);
        Assert.Equal(["GameMainBox", "DamageBox", "ScoreBox", "PreparationStageBox1", "GoodsListBox"], OpenBoxes());
    }

    /// <summary>
    /// The 30 frames let the title's own boxes finish opening before a test changes the scene.
    /// </summary>
    private Engine.Hosting.HeadlessHost Started()
    {
        var host = StartHost();
        GameStart.ToTitle(host);
        host.RunFrames(30);
        return host;
    }

    /// <summary>
    /// The objects are made when the scene loads, not when it is registered. UIManager is left bare
    /// so that an entry component found on it later must come from the game.
    /// </summary>
    private static void Register(Engine.Hosting.HeadlessHost host, string scene, bool withUiManager) =>
        host.Runtime.Scenes.Register(scene, _ =>
        {
            if (withUiManager)
            {
                new GameObject(GameUtils.UiManagerName);
            }

            new GameObject("GameManager").AddComponent<GameManager>();
        });

    /// <summary>The names of the open boxes in creation order.</summary>
    private static string[] OpenBoxes() => [.. FGUIStatic.uiDic.Values.Where(box => box.isOpen).Select(box => box.name)];
}
