/*
 * Checks tweens started from UI objects: which clock drives them, where they end and when their
 * callbacks run. Each test shows a single progress bar and steps the host in frames of about 1/60
 * s. UI tweens use real time unless SetRealTime(false) puts them on the game clock, which a time
 * scale of 0 freezes.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiTweenTests
{
    /// <summary>
    /// The top-level element is itself a progress bar, so the object returned by Show can be cast
    /// to UiProgressBar.
    /// </summary>
    private const string Bar = """{ "kind": "progressBar", "width": 200, "height": 20, "min": 0, "max": 100, "value": 100 }""";

    [Fact]
    public void Ui_moves_and_fades_run_on_real_time_while_the_game_is_paused()
    {
        using var ui = UiTestHost.Create(("Bar", Bar));
        var bar = ui.Show("Bar");
        ui.Host.Runtime.Clock.TimeScale = 0f;
        var done = 0;

        bar.TweenMove(new Vector2(300, 40), 0.5f).SetEase(UiEase.Linear).OnComplete(() => done++);
        bar.TweenFade(0f, 0.25f);
        // 15 frames are a quarter of a second: the fade is complete and the linear move is
        // halfway, at 150 of 300.
        ui.Host.RunFrames(15);

        Assert.Equal(0f, bar.Alpha);
        Assert.Equal(150f, bar.X, 0.5f);

        ui.Host.RunFrames(16);
        Assert.Equal(new Vector2(300, 40), bar.Position);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_progress_bar_tweens_its_value_on_real_time_or_on_game_time_when_told()
    {
        using var ui = UiTestHost.Create(("Bar", Bar));
        var onRealTime = (UiProgressBar)ui.Show("Bar");
        var onGameTime = (UiProgressBar)ui.Show("Bar");
        ui.Host.Runtime.Clock.TimeScale = 0f;

        onRealTime.TweenValue(40, 0.5f);
        onGameTime.TweenValue(40, 0.5f).SetRealTime(false);
        ui.Host.RunFrames(40);

        Assert.Equal(40d, onRealTime.Value);
        Assert.Equal(0.4f, onRealTime.Fraction, 0.001f);
        // The tween on game time has not moved at all; it picks up once the scale returns to 1.
        Assert.Equal(100d, onGameTime.Value);

        ui.Host.Runtime.Clock.TimeScale = 1f;
        ui.Host.RunFrames(40);
        Assert.Equal(40d, onGameTime.Value);
    }

    [Fact]
    public void A_killed_tween_stays_where_it_is_unless_completed()
    {
        using var ui = UiTestHost.Create(("Bar", Bar));
        var bar = ui.Show("Bar");
        var done = 0;

        var move = bar.TweenMove(new Vector2(100, 0), 1f).OnComplete(() => done++);
        ui.Host.RunFrames(10);
        // A plain Kill leaves the bar midway and does not run the callback.
        move.Kill();
        var stoppedAt = bar.Position;
        ui.Host.RunFrames(60);
        Assert.Equal(stoppedAt, bar.Position);

        // Killing with complete set jumps to the end value and runs the callback, which accounts
        // for the single count in done.
        bar.TweenFade(0.5f, 1f).OnComplete(() => done++).Kill(complete: true);
        Assert.Equal(0.5f, bar.Alpha);
        Assert.Equal(1, done);
    }
}
