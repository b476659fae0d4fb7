/*
 * Follows the loading scene from its first frame to the title. Most tests load "LoadTitle" and
 * advance the host until the active scene changes, watching the progress bar, the boxes started so
 * far, or the save folder. LoadTitleEntity supplies the limits for the bar and the waiting times,
 * and GameStart.MaxFrames bounds the waiting so that a stuck start fails instead of hanging. The
 * last test needs no scene and checks the speed table of the bar directly.
 */
using Engine.UI;
using FGUI.Static;
using Game.Constant;
using Game.Context;
using Game.Entity;
using Game.Tests.Support;
using Save.Static;

namespace Game.Tests.core.Startup;

public sealed class LoadingSceneTests : GameTestBase
{
    [Fact]
    public void The_bar_holds_below_99_until_the_title_is_ready_then_shows_99_until_the_title_scene_comes()
    {
        var host = StartHost();
        host.LoadScene("LoadTitle");
        var entry = host.Runtime.Scenes.ActiveScene.FindObjectOfType<LoadTitleEntity>()!;
        // Count the frames seen before and after the entry reports that loading is finished;
        // multiplied by the frame time they give the length of each phase.
        var framesBeforeReady = 0;
        var framesReady = 0;
        while (host.Runtime.Scenes.ActiveScene.Name == "LoadTitle")
        {
            host.RunFrames(1);
            // The frame just run may have switched to the title, which leaves no loading bar to
            // inspect.
            if (host.Runtime.Scenes.ActiveScene.Name != "LoadTitle")
            {
                break;
            }

            var bar = entry.ProgressBar!;
            // Before the ready state the bar may stand anywhere up to HoldValue; from the second
            // ready frame on it must be exactly there.
            Assert.InRange(bar.Value, 0, LoadTitleEntity.HoldValue);
            if (entry.IsLoadFinish)
            {
                // The bar takes the ready state at the next frame's update.
                framesReady++;
                Assert.True(framesReady == 1 || bar.Value == LoadTitleEntity.HoldValue, $"bar at {bar.Value} while ready");
            }
            else
            {
                framesBeforeReady++;
            }

            Assert.True(framesBeforeReady + framesReady < GameStart.MaxFrames, "the title scene never came");
        }

        var frame = host.FrameTime;
        // Only a lower limit is checked. At frames of 1/60 s a hold of 0.5 s needs at least 30 of
        // them, and the 1e-4 absorbs float rounding.
        Assert.True(framesBeforeReady * frame >= LoadTitleEntity.ReadyAfterHeld - 1e-4f, $"ready after {framesBeforeReady} frames");
        Assert.True(framesReady * frame >= LoadTitleEntity.ActivationDelay - 1e-4f, $"shown ready for {framesReady} frames");
        Assert.NotNull(host.Runtime.Scenes.ActiveScene.FindObjectOfType<TitleEntity>());
    }

    [Fact]
    public void Long_loading_frames_count_in_full_so_the_title_comes_at_the_shortest_showing()
    {
        var host = StartHost();
        host.LoadScene("LoadTitle");
        // Frames of a third of a second, over the clock's cap: capped, the 0.5 s hold alone would take five frames.
        host.FrameTime = 1f / 3f;

        var frames = host.RunUntil(() => host.Runtime.Scenes.ActiveScene.Name == "Title", maxFrames: GameStart.MaxFrames);

        Assert.Equal("Title", host.Runtime.Scenes.ActiveScene.Name);
        // Two frames of a third of a second cover the 0.5 s hold, which leaves one or two for the
        // steps after it.
        Assert.InRange(frames, 3, 4);
    }

    [Fact]
    public void The_boxes_start_while_the_bar_runs_and_the_title_starts_the_rest()
    {
        var host = StartHost();
        host.LoadScene("LoadTitle");
        // Taken before any frame runs and read again later, so it has to be the live set that
        // start-up fills.
        var started = GameContext.Current.Screens.startedBoxes;

        host.RunUntil(() => host.Runtime.Scenes.ActiveScene.Name == "Title", maxFrames: GameStart.MaxFrames);
        // Checked as soon as the title arrives, before its own frames run, so these boxes were
        // started during loading.
        Assert.NotEmpty(started);
        host.RunFrames(2);

        // Both sides are sets, so the order in which the boxes started does not matter.
        Assert.Equal(FGUIStatic.uiDic.Values.ToHashSet(), started);
    }

    [Fact]
    public void Saves_of_a_newer_version_stop_the_start_with_the_notice_and_nothing_is_written()
    {
        var host = StartHost();
        // Has to be stored before the scene loads. 9.5 is above the running version, so the saves
        // count as newer.
        SaveDataStatic.Store.Save("version", 9.5f);
        // Taken after the version is stored, so the seeded file is part of the expected state.
        var files = SaveFiles();

        host.LoadScene("LoadTitle");
        host.RunFrames(300);

        Assert.Equal("LoadTitle", host.Runtime.Scenes.ActiveScene.Name);
        var ui = host.Runtime.Scenes.ActiveScene.FindObjectOfType<LoadTitleEntity>()!.loadUI.Ui!;
        Assert.Equal(LoadTitleEntity.OldVersionMessage, ui.GetChildOrThrow<UiText>("n20").Text);
        Assert.Equal(0, ui.GetChildOrThrow<UiProgressBar>("load").Value);
        Assert.Empty(FGUIStatic.uiDic);
        Assert.False(GameConstant.IsLoad);

        // Pause and quit are both sent before comparing, so a save made on either would show as a
        // new or changed file.
        host.Runtime.NotifyApplicationPause(true);
        host.Runtime.NotifyApplicationQuit();
        Assert.Equal(files, SaveFiles());
    }

    /// <summary>
    /// Rows lie on both sides of a step: at 30 the rate is still 100, at 30.5 it is a third of
    /// that, so the limit belongs to the slower value's lower band. Rising and falling agree up to
    /// 70.5; from 80.5 on the bar sinks faster than it climbs, for example 10 against 2 at 94.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 100f)]
    [InlineData(30f, 100f, 100f)]
    [InlineData(30.5f, 100f / 3f, 100f / 3f)]
    [InlineData(50f, 100f / 3f, 100f / 3f)]
    [InlineData(50.5f, 20f, 20f)]
    [InlineData(70.5f, 12.5f, 12.5f)]
    [InlineData(80.5f, 10f, 12.5f)]
    [InlineData(90.5f, 5f, 10f)]
    [InlineData(94f, 5f, 10f)]
    [InlineData(94.5f, 2f, 10f)]
    public void The_bar_climbs_quickly_then_creeps_and_sinks_back_by_the_rate_table(float value, float rising, float falling)
    {
        Assert.Equal(rising, LoadingBarRate.Rising(value), 4);
        Assert.Equal(falling, LoadingBarRate.Falling(value), 4);
    }

    /// <summary>Every file of the save folder with its bytes.</summary>
    private Dictionary<string, string> SaveFiles() =>
        Directory.EnumerateFiles(SaveFolder.Path, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(SaveFolder.Path, path), path => Convert.ToBase64String(File.ReadAllBytes(path)));
}
