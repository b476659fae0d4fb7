/*
 * Checks which clock a tween follows: game time, which TimeScale slows or stops, or real time,
 * which it does not affect. The tests set the scale on the scene's clock, run frames, and compare
 * values or count calls. Value tweens use game time unless SetRealTime is called, whereas
 * Tween.Delay uses real time unless told otherwise.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenClockTests
{
    [Fact]
    public void Time_scale_0_freezes_a_game_time_tween_while_a_real_time_one_finishes()
    {
        using var scene = new TweenScene();
        var game = 0f;
        var real = 0f;
        var gameTween = Tween.To(() => game, v => game = v, 1f, 1f).WithEase(Ease.Linear);
        var realTween = Tween.To(() => real, v => real = v, 1f, 1f).WithEase(Ease.Linear).SetRealTime();
        scene.RunSeconds(0.25f);

        // The scale changes in mid-play: the game-time tween must stay at the 0.25 it has reached,
        // while the other needs 0.75 s more and gets 2.
        scene.Clock.TimeScale = 0f;
        scene.RunSeconds(2f);

        Assert.Equal(0.25f, game, 1e-4f);
        Assert.True(gameTween.IsActive);
        Assert.Equal(1f, real);
        Assert.True(realTween.IsComplete);
    }

    [Fact]
    public void A_game_time_tween_follows_the_time_scale()
    {
        using var scene = new TweenScene();
        var value = 0f;
        Tween.To(() => value, v => value = v, 1f, 1f).WithEase(Ease.Linear);
        // Set after the tween is made, so the scale has to be applied as frames pass: 1 s at half
        // speed is 0.5 s of a 1 s tween.
        scene.Clock.TimeScale = 0.5f;

        scene.RunSeconds(1f);

        Assert.Equal(0.5f, value, 1e-4f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_delayed_call_runs_on_real_time_unless_asked_for_game_time(bool realTime, int expectedCalls)
    {
        using var scene = new TweenScene();
        var calls = 0;
        // With the scale at 0 no game time passes, so the call in game time stays pending however
        // long the scene runs.
        scene.Clock.TimeScale = 0f;
        var call = Tween.Delay(0.5f, () => calls++, realTime);

        scene.RunSeconds(1f);

        Assert.Equal(expectedCalls, calls);
        Assert.Equal(expectedCalls == 0, call.IsActive);
    }

    [Fact]
    public void A_delayed_call_made_without_saying_runs_on_real_time_and_only_once()
    {
        using var scene = new TweenScene();
        var calls = 0;
        scene.Clock.TimeScale = 0f;
        Tween.Delay(0.5f, () => calls++);

        // 0.45 s is 27 frames of the 30 needed, so the call is not yet due. The 2 s that follow
        // would reveal a repeated call.
        scene.RunSeconds(0.45f);
        Assert.Equal(0, calls);
        scene.RunSeconds(2f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_delay_of_exactly_n_frames_ends_on_frame_n()
    {
        using var scene = new TweenScene();
        var calls = 0;
        // Ten frame times added one by one may differ slightly from the product in floating point,
        // and that must not push the call to frame 11 or bring it forward to frame 9.
        Tween.Delay(10 * TweenScene.FrameTime, () => calls++, realTime: false);

        scene.RunFrames(9);
        Assert.Equal(0, calls);
        scene.RunFrames(1);
        Assert.Equal(1, calls);
    }
}
