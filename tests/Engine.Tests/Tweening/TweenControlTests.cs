/*
 * Checks how tweens are stopped and what their callbacks may do, in particular when a callback
 * changes the set of tweens being worked on. Handles stop one tween with Kill or Complete, while
 * Tween.Kill stops those bound to a target. Each test advances a TweenScene by hand and then
 * compares the value, the number of completions, the state on the handle and the scene's Count of
 * live tweens.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenControlTests
{
    /// <summary>A linear float tween from 0 to 10 over 1 s, stopped by <see cref="Stop"/> after <see cref="Seconds"/>.</summary>
    public sealed record StopCase(string Name, Action<TweenHandle> Stop, float Seconds, float ExpectedValue, int ExpectedCompletions)
    {
        /// <summary>
        /// Applied before the scene runs, so a case can add a delay or loops; by default the tween
        /// passes through unchanged.
        /// </summary>
        public Func<TweenHandle, TweenHandle> Configure { get; init; } = static t => t;

        /// <summary>
        /// Gives the test runner a readable case name instead of the record's list of members.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// A plain kill keeps the value and reports no completion; completing jumps to the end of the
    /// play and reports one. In a yoyo the second play runs back from 10 to 0, so two plays end at
    /// 0. An endless yoyo has no last play, so at 1.5 s it is the second play that is finished,
    /// again at 0.
    /// </summary>
    public static TheoryData<StopCase> StopCases => new()
    {
        new("kill leaves the value where it is", static t => t.Kill(), 0.5f, 5f, 0),
        new("kill with completing jumps to the end", static t => t.Kill(complete: true), 0.5f, 10f, 1),
        new("complete jumps to the end", static t => t.Complete(), 0.5f, 10f, 1),
        new("complete during the delay reads the start and jumps to the end", static t => t.Complete(), 0.25f, 10f, 1)
        {
            Configure = static t => t.WithDelay(0.5f),
        },
        new("complete before the first tick", static t => t.Complete(), 0f, 10f, 1),
        new("complete of an even yoyo ends at the start", static t => t.Complete(), 0.5f, 0f, 1)
        {
            Configure = static t => t.WithLoops(2, LoopMode.Yoyo),
        },
        new("complete of an endless yoyo ends the play under way", static t => t.Complete(), 1.5f, 0f, 1)
        {
            Configure = static t => t.WithLoops(-1, LoopMode.Yoyo),
        },
        new("complete twice completes once", static t => { t.Complete(); t.Complete(); }, 0.5f, 10f, 1),
        new("kill then complete does nothing more", static t => { t.Kill(); t.Complete(); }, 0.5f, 5f, 0),
        new("complete after the end does nothing more", static t => t.Complete(), 2f, 10f, 1),
    };

    [Theory]
    [MemberData(nameof(StopCases))]
    public void Kill_and_complete_follow_the_completion_rules(StopCase c)
    {
        using var scene = new TweenScene();
        var value = 0f;
        var completions = 0;
        var tween = c.Configure(Tween.To(() => value, v => value = v, 10f, 1f).WithEase(Ease.Linear).WhenComplete(() => completions++));
        scene.RunSeconds(c.Seconds);

        c.Stop(tween);
        // The extra second gives a tween that was not really stopped the time to move on, or to
        // complete again.
        scene.RunSeconds(1f);

        Assert.Equal(c.ExpectedValue, value, 1e-4f);
        Assert.Equal(c.ExpectedCompletions, completions);
        Assert.False(tween.IsActive);
        // IsComplete separates the two ways to end: a tween that was killed without completing is
        // inactive but not complete.
        Assert.Equal(c.ExpectedCompletions == 1, tween.IsComplete);
        Assert.Equal(0, scene.Tweens.Count);
    }

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Killing_the_tweens_of_a_target_leaves_the_others_running(bool complete, float expectedValue, int expectedCompletions)
    {
        using var scene = new TweenScene();
        var target = new object();
        float bound = 0f, other = 0f;
        var completions = 0;
        // BoundTo only labels the tween with an object for lookup; the value itself goes through
        // the getter and setter.
        Tween.To(() => bound, v => bound = v, 10f, 1f).WithEase(Ease.Linear).BoundTo(target).WhenComplete(() => completions++);
        var otherTween = Tween.To(() => other, v => other = v, 10f, 1f).WithEase(Ease.Linear);
        scene.RunSeconds(0.5f);
        Assert.True(scene.Tweens.IsTweening(target));

        Tween.Kill(target, complete);
        scene.RunSeconds(0.25f);

        Assert.Equal(expectedValue, bound, 1e-4f);
        Assert.Equal(expectedCompletions, completions);
        Assert.False(scene.Tweens.IsTweening(target));
        Assert.True(otherTween.IsPlaying);
        // The unbound tween has had 0.5 + 0.25 s without a break, hence 7.5.
        Assert.Equal(7.5f, other, 1e-4f);
        Assert.Equal(1, scene.Tweens.Count);
    }

    [Fact]
    public void A_tween_created_in_a_completion_applies_from_the_next_tick()
    {
        using var scene = new TweenScene();
        var value = 0f;
        TweenHandle? second = null;
        Tween.To(() => value, v => value = v, 1f, 0.5f).WithEase(Ease.Linear)
            .WhenComplete(() => second = Tween.To(() => value, v => value = v, 3f, 1f).WithEase(Ease.Linear));

        scene.RunSeconds(0.5f);
        Assert.Equal(1f, value);
        Assert.NotNull(second);
        // The new tween exists but has not begun, since it was made inside the tick that completed
        // the first one.
        Assert.False(second.IsPlaying);

        scene.RunFrames(1);
        // The start value is read when the tween begins, so it covers the way from 1 to 3, and one
        // frame adds 2 / 60. Had it run in the tick that made it, it would be a frame ahead.
        Assert.Equal(1f + (2f / 60f), value, 1e-4f);
        scene.RunSeconds(1f);
        Assert.Equal(3f, value);
    }

    [Fact]
    public void A_callback_can_kill_a_later_tween_and_itself_within_the_tick()
    {
        using var scene = new TweenScene();
        float first = 0f, later = 0f;
        // Both handles are declared first because the callback uses them, and self is assigned
        // only when the whole chain has returned.
        TweenHandle? self = null;
        TweenHandle? laterTween = null;
        self = Tween.To(() => first, v => first = v, 10f, 1f).WithEase(Ease.Linear).WhenUpdated(() =>
        {
            if (first >= 5f)
            {
                laterTween!.Kill();
                self!.Kill();
            }
        });
        // Created second and so advanced second: the callback on frame 30 stops it after 29 steps,
        // at about 4.83. The tick must notice that a tween further on in its list has just ended.
        laterTween = Tween.To(() => later, v => later = v, 10f, 1f).WithEase(Ease.Linear);

        scene.RunSeconds(0.5f);
        // Kept to show that the second half of the run moves nothing.
        var frozen = later;
        scene.RunSeconds(0.5f);

        Assert.Equal(5f, first, 1e-4f);
        Assert.Equal(frozen, later);
        Assert.True(later < 5f, "the later tween was not advanced in the tick that killed it");
        Assert.Equal(0, scene.Tweens.Count);
    }

    [Fact]
    public void A_completion_that_kills_its_target_during_a_target_kill_is_safe()
    {
        using var scene = new TweenScene();
        var target = new object();
        var completions = 0;
        var value = 0f;
        // This callback re-enters Kill for the same target. It counts 1, the nested call completes
        // the sibling if that is still active, and then a new tween is bound. The outer call must
        // not complete either of the old ones again, so the count stays at 2.
        Tween.To(() => value, v => value = v, 1f, 1f).BoundTo(target).WhenComplete(() =>
        {
            completions++;
            Tween.Kill(target, complete: true);
            Tween.To(() => value, v => value = v, 5f, 1f).BoundTo(target);
        });
        Tween.To(() => value, v => value = v, 2f, 1f).BoundTo(target).WhenComplete(() => completions++);

        // No frame has run yet, so both tweens are completed before they have begun.
        Tween.Kill(target, complete: true);

        Assert.Equal(2, completions);
        Assert.True(scene.Tweens.IsTweening(target), "the tween made during the kill is not one it was asked to kill");
        // The survivor is the tween made in the callback; a kill that kept looking until the
        // target had none left would have removed it.
        Assert.Equal(1, scene.Tweens.Count);
    }

    [Fact]
    public void Playing_and_active_tell_the_delay_from_the_play()
    {
        using var scene = new TweenScene();
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 1f).WithDelay(0.5f);

        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        // 0.75 s is past the 0.5 s delay and a quarter into the play. One more second goes beyond
        // the end at 1.5 s.
        scene.RunSeconds(0.75f);
        Assert.True(tween.IsPlaying);
        scene.RunSeconds(1f);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsPlaying);
    }
}
