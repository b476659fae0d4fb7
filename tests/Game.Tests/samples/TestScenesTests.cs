/*
 * Loads the scenes "Test" and "Test2" and checks what their scripts do. The first test enters
 * through GameUtils.LoadScene, with the records and boxes prepared beforehand, and looks at which
 * boxes are open. The other two load "Test2" straight through the host and look at its objects,
 * the save store and the error log.
 */
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.UI.Testing;
using FGUI;
using FGUI.Entity;
using FGUI.Static;
using Game.Tests.Support;
using Game.Util;
using Level.Static;
using MyTest;
using Quarnel.BuffSystem;
using Save.Static;

namespace Game.Tests.samples;

/// <summary>The test scenes: their entries open the battle's boxes, and the bench's scripts freeze, light and save.</summary>
public sealed class TestScenesTests : GameTestBase
{
    public TestScenesTests() => StartHost();

    [Theory]
    [InlineData("Test", true)]
    [InlineData("Test2", false)]
    public void Entering_a_test_scene_opens_the_battles_boxes_with_or_without_the_preparation_box(string scene, bool withPreparation)
    {
        // As the title's first visit leaves the process: the records loaded and the boxes up.
        LevelCommonStatic.InitData();
        SaveDataStatic.LoadAll();
        FGUIStatic.InitAwake();
        FGUIStatic.InitStart();
        GameUtils.LoadScene(scene);
        Host.RunFrames(3);

        var open = new FGUIComponentEntity?[] { FGUIConstant.GameMainBox, FGUIConstant.ScoreBox, FGUIConstant.DamageBox, FGUIConstant.GoodsListBox }
            .Select(box => box!.isOpen);
        Assert.Equal([true, true, true, true], open);
        Assert.Equal(withPreparation, FGUIConstant.PreparationStageBox1!.isOpen);
    }

    [Fact]
    public void On_the_bench_the_pig_freezes_after_three_seconds_and_the_glass_light_turns_full_width()
    {
        Host.LoadScene("Test2");
        var pig = Host.Runtime.Scenes.ActiveScene.FindObjectOfType<TestBuff>()!.GetComponent<BuffHandler>()!;
        // Seconds turned into frames at 60 a second, stopping 10 short: three seconds give 180 -
        // 10 = 170. The 20 frames below end at 190, so the freeze must start within that narrow
        // window.
        Host.RunFrames((int)(TestBuff.FirstFreeze * 60) - 10);
        Assert.False(pig.HasBuff(TestBuff.FreezeBuffId));

        Host.RunFrames(20);

        Assert.True(pig.HasBuff(TestBuff.FreezeBuffId));
        var glass = Host.Runtime.Scenes.ActiveScene.FindObjectOfType<TestMaterial>()!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(1f, glass.Material.GetFloat("_Width"));
    }

    [Fact]
    public void The_save_check_reads_back_what_it_stored_and_logs_a_missing_value_instead_of_failing()
    {
        Host.LoadScene("Test2");
        Host.RunFrames(1);
        var keys = new UiTestDriver(Host);

        // P reads the value before anything is stored, which logs one error and throws nothing.
        keys.PressKey(Key.P);
        Assert.Single(Log.Errors);

        // O stores and P reads again. The error count must still be 1 afterwards, which shows that
        // the second read found its value.
        keys.PressKey(Key.O);
        keys.PressKey(Key.P);

        Assert.Equal(EsaySaveTest.SavedValue, EngineRuntime.Current.Saves.Load<string>(EsaySaveTest.SaveKey));
        Assert.Single(Log.Errors);
    }
}
