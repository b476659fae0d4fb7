/*
 * Checks how the title scene sets the game up on the first start, on a restart, and on a return
 * from another scene. Records are loaded once per process and the statement is shown once per
 * installation, while the game mode, clock speed and boxes are set on entering the title. State is
 * shared through GameConstant, SaveDataConstant and FGUIConstant, and the tests compare it with
 * what the store holds.
 */
using Engine;
using FGUI;
using FGUI.Entity;
using FGUI.Entity.Init;
using FGUI.Static;
using Game.Constant;
using Game.Entity;
using Game.Enum;
using Game.Tests.Support;
using Save.Constant;
using Save.Static;
using GameUtils = Game.Util.GameUtils;

namespace Game.Tests.core.Startup;

public sealed class TitleBootstrapTests : GameTestBase
{
    [Fact]
    public void The_first_start_loads_the_records_opens_the_title_and_shows_the_statement_once_per_installation()
    {
        GameStart.ToTitle(StartHost());

        Assert.True(GameConstant.IsLoad);
        Assert.Equal(GameMode.Title, GameConstant.GameMode);
        Assert.Equal(SaveDataConstant.ConstantData.difficulty, GameConstant.Difficulty);
        Assert.Equal(TitleEntity.StartFrameRate, Host.Runtime.Platform.TargetFrameRate);
        Assert.True(FGUIConstant.TitleBox!.isOpen);
        Assert.True(FGUIConstant.StatementBox!.isOpen);
        // The flag is already stored while the statement is still open, so it does not depend on
        // the player closing it.
        Assert.True(SaveDataStatic.Store.Load<bool>(TitleEntity.StatementKey));
        Assert.True(SaveDataStatic.Store.KeyExists(nameof(SaveDataConstant.GameMenuData)));

        // Starts the game anew on the saves left by the first start, so the stored flag keeps the
        // statement closed this time.
        GameStart.ToTitle(Restart());

        Assert.True(FGUIConstant.TitleBox!.isOpen);
        Assert.False(FGUIConstant.StatementBox!.isOpen);
    }

    [Fact]
    public void Returning_to_the_title_neither_reloads_the_records_nor_reopens_the_statement()
    {
        var host = StartHost();
        GameStart.ToTitle(host);
        // Kept to compare by reference later: a reload on returning would put a new object in the
        // field.
        var menu = SaveDataConstant.GameMenuData;
        menu.musicVolume = 0.123f;
        host.RunFrames(30);
        FGUIConstant.StatementBox!.Close();
        host.RunFrames(30);
        // Slowed on purpose, to show that returning to the title sets the clock back to 1.
        host.Runtime.Clock.TimeScale = 0.25f;

        GameUtils.LoadScene("Title");
        host.RunFrames(3);

        Assert.Equal("Title", host.Runtime.Scenes.ActiveScene.Name);
        Assert.Same(menu, SaveDataConstant.GameMenuData);
        // The test never calls a save itself, so the changed volume reached the store through the
        // game's own handling.
        Assert.Equal(0.123f, SaveDataStatic.Store.Load<global::Save.Data.GameMenuData>(nameof(SaveDataConstant.GameMenuData)).musicVolume);
        Assert.False(FGUIConstant.StatementBox.isOpen);
        Assert.True(FGUIConstant.TitleBox!.isOpen);
        Assert.Equal(1f, host.Runtime.Clock.TimeScale);
        // Returning must not leave a second entry component on the object.
        Assert.Single(GameObject.Find(GameUtils.UiManagerName)!.GetComponents<FGUISceneInitEntity>());
    }

    [Fact]
    public void A_scene_change_closes_every_box_then_resets_the_held_boxes_and_opens_the_entry_boxes()
    {
        var host = StartHost();
        GameStart.ToTitle(host);
        // Brings its own PoolUI object, which DamageBox must pick up in place of the one from the
        // title.
        host.Runtime.Scenes.Register("Level", static scene =>
        {
            new GameObject(GameUtils.UiManagerName);
            new GameObject("PoolUI");
            new GameObject("GameManager").AddComponent<Game.Manager.GameManager>();
        });
        FGUIConstant.SelectModeBox!.Open();
        host.RunFrames(30);

        GameUtils.LoadScene("Level");

        // No frame has run since the load, so a box may still count as open only while its
        // transition plays. The order of the test matters: boxes without a transition are closed
        // and never reach the lookup of "t0".
        Assert.All(FGUIStatic.uiDic.Values, box => Assert.True(!box.isOpen || box.component.GetTransition("t0")!.IsPlaying));
        host.RunFrames(30);
        Assert.IsType<LevelInitEntity>(GameObject.Find(GameUtils.UiManagerName)!.GetComponent<FGUISceneInitEntity>());
        FGUIComponentEntity[] battleBoxes = [FGUIConstant.GameMainBox!, FGUIConstant.PreparationStageBox1!, FGUIConstant.ScoreBox!, FGUIConstant.DamageBox!, FGUIConstant.GoodsListBox!];
        // Both sides are sorted, so only the set of open boxes counts.
        Assert.Equal(
            battleBoxes.Select(box => box.name).Order(),
            FGUIStatic.uiDic.Values.Where(box => box.isOpen).Select(box => box.name).Order());
        Assert.Same(GameObject.Find("PoolUI"), FGUIConstant.DamageBox!.poolUI);
        // Changed while the battle scene is active; entering the title must copy it to
        // GameConstant and the store must hold it too.
        SaveDataConstant.ConstantData.difficulty = 3;

        GameUtils.LoadScene("Title");
        host.RunFrames(30);

        // Only the title box is open, as the statement was already shown on the first start.
        Assert.Equal(
            [nameof(FGUIConstant.TitleBox)],
            FGUIStatic.uiDic.Values.Where(box => box.isOpen).Select(box => box.name));
        Assert.Equal(GameMode.Title, GameConstant.GameMode);
        Assert.Equal(3, GameConstant.Difficulty);
        Assert.Equal(3, SaveDataStatic.Store.Load<global::Save.Data.ConstantData>(nameof(SaveDataConstant.ConstantData)).difficulty);
    }
}
