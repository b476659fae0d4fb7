/*
 * Checks the values a tween writes over time: easing, delay, loops, relative ends, start capture,
 * and blending of vectors and colours. Tests create tweens through getter and setter lambdas over
 * a local variable, run a TweenScene for a number of 1/60 s frames, and compare the local with a
 * value worked out by hand. The getter matters as much as the setter, because the start is read
 * from it when the tween begins and not when it is created.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class ValueTweenTests
{
    /// <summary>
    /// Never passed to Tween.To; the tween finds it through the getter because the local is
    /// initialised with it.
    /// </summary>
    private const float Start = 2f;

    /// <summary>A float tween from 2 to 6 over 1 s, shaped by <see cref="Configure"/>, read after <see cref="Seconds"/>.</summary>
    public sealed record Case(string Name, Func<TweenHandle, TweenHandle> Configure, float Seconds, float Expected, bool StillActive)
    {
        /// <summary>
        /// Gives each case a readable name in test output, instead of the record's default text,
        /// which would print the delegate as well.
        /// </summary>
        public override string ToString() => $"{Name} at {Seconds} s";
    }

    /// <summary>
    /// Expected is 2 + 4 * eased progress. Out quad at half time gives 0.75, so 5; in cubic gives
    /// 0.125, so 2.5. A yoyo pass runs progress backwards before easing: at 1.5 s progress is 0.5,
    /// in quad makes it 0.25, so 3, where easing first and mirroring after would give 5. An even
    /// number of yoyo passes ends back at 2, an odd number at 6. Relative treats 6 as an offset, so
    /// the end is 2 + 6 = 8.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("linear", t => t.WithEase(Ease.Linear), 0f, 2f, true),
        new("linear", t => t.WithEase(Ease.Linear), 0.5f, 4f, true),
        new("linear", t => t.WithEase(Ease.Linear), 1f, 6f, false),
        new("linear", t => t.WithEase(Ease.Linear), 1.5f, 6f, false),
        new("default ease (out quad)", t => t, 0.5f, 5f, true),
        new("in cubic", t => t.WithEase(Ease.InCubic), 0.5f, 2.5f, true),
        new("delay 0.5 s", t => t.WithEase(Ease.Linear).WithDelay(0.5f), 0.5f, 2f, true),
        new("delay 0.5 s", t => t.WithEase(Ease.Linear).WithDelay(0.5f), 1f, 4f, true),
        new("delay 0.5 s", t => t.WithEase(Ease.Linear).WithDelay(0.5f), 1.5f, 6f, false),
        new("restart twice", t => t.WithEase(Ease.Linear).WithLoops(2), 0.5f, 4f, true),
        new("restart twice", t => t.WithEase(Ease.Linear).WithLoops(2), 1.25f, 3f, true),
        new("restart twice", t => t.WithEase(Ease.Linear).WithLoops(2), 2.5f, 6f, false),
        new("yoyo twice", t => t.WithEase(Ease.Linear).WithLoops(2, LoopMode.Yoyo), 0.5f, 4f, true),
        new("yoyo twice", t => t.WithEase(Ease.Linear).WithLoops(2, LoopMode.Yoyo), 1.25f, 5f, true),
        new("yoyo twice", t => t.WithEase(Ease.Linear).WithLoops(2, LoopMode.Yoyo), 2.5f, 2f, false),
        new("yoyo three times", t => t.WithEase(Ease.Linear).WithLoops(3, LoopMode.Yoyo), 4f, 6f, false),
        new("yoyo eased", t => t.WithEase(Ease.InQuad).WithLoops(2, LoopMode.Yoyo), 1.5f, 3f, true),
        new("restart forever", t => t.WithEase(Ease.Linear).WithLoops(-1), 10.25f, 3f, true),
        new("yoyo forever", t => t.WithEase(Ease.Linear).WithLoops(-1, LoopMode.Yoyo), 11.25f, 5f, true),
        new("relative by 6", t => t.WithEase(Ease.Linear).AsRelative(), 0.5f, 5f, true),
        new("relative by 6", t => t.WithEase(Ease.Linear).AsRelative(), 1f, 8f, false),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_float_tween_follows_its_options(Case c)
    {
        using var scene = new TweenScene();
        var value = Start;
        var tween = c.Configure(Tween.To(() => value, v => value = v, 6f, 1f));

        // Zero seconds runs no frame at all, so that case sees the untouched start value and a
        // tween that is already active.
        scene.RunSeconds(c.Seconds);

        // The tolerance absorbs rounding from adding up many 1/60 s steps.
        Assert.Equal(c.Expected, value, 1e-4f);
        Assert.Equal(c.StillActive, tween.IsActive);
        Assert.Equal(!c.StillActive, tween.IsComplete);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends()
    {
        using var scene = new TweenScene();
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f).WithEase(Ease.Linear).WithDelay(0.5f);

        scene.RunSeconds(0.25f);
        Assert.False(tween.IsPlaying);
        // Changed while the delay is still running. The 45 frames that follow use up the last 0.25
        // s of delay and play 0.5 s, so the value is 4 + (10 - 4) * 0.5 = 7; a start captured at
        // creation would give 5.
        value = 4f;
        scene.RunSeconds(0.75f);

        Assert.True(tween.IsPlaying);
        Assert.Equal(7f, value, 1e-4f);
    }

    [Fact]
    public void A_tween_reads_its_start_at_its_first_tick_after_the_earlier_tweens_of_that_tick()
    {
        using var scene = new TweenScene();
        var value = 0f;
        Tween.To(() => value, v => value = v, 1f, 0.5f).WithEase(Ease.Linear);
        // One frame short of the first tween's 30, so its last tick is still to come.
        scene.RunFrames(29);

        // Created before the first one's final tick, which comes first in that tick and sets 1.
        Tween.To(() => value, v => value = v, 3f, 1f).WithEase(Ease.Linear);
        scene.RunFrames(1);
        // Tweens tick in creation order: the first writes 1, then the second reads 1 as its start
        // and moves 1/60 of the way to 3, a step of 2/60.
        Assert.Equal(1f + (2f / 60f), value, 1e-4f);
        scene.RunFrames(29);
        // After 30 ticks the second tween is halfway from 1 to 3.
        Assert.Equal(2f, value, 1e-4f);
    }

    [Fact]
    public void A_zero_length_tween_sets_its_end_and_completes_at_the_first_tick_even_when_looping_forever()
    {
        using var scene = new TweenScene();
        var value = 1f;
        var completions = 0;
        // Endless loops of zero length could never use up any time, so the zero duration has to
        // win over the loop count.
        var tween = Tween.To(() => value, v => value = v, 5f, 0f).WithLoops(-1).WhenComplete(() => completions++);

        scene.RunFrames(1);

        Assert.Equal(5f, value);
        Assert.True(tween.IsComplete);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Vector_and_colour_tweens_blend_every_component()
    {
        using var scene = new TweenScene();
        var v2 = new Vector2(0, 10);
        var v3 = new Vector3(0, 10, -2);
        var colour = new Color(0, 0, 0, 1);
        Tween.To(() => v2, v => v2 = v, new Vector2(4, 0), 1f).WithEase(Ease.Linear);
        Tween.To(() => v3, v => v3 = v, new Vector3(4, 0, 2), 1f).WithEase(Ease.Linear);
        Tween.To(() => colour, c => colour = c, new Color(1, 0.5f, 0.2f, 0), 1f).WithEase(Ease.Linear);

        scene.RunSeconds(0.5f);
        AssertClose(new Vector2(2, 5), v2);
        AssertClose(new Vector3(2, 5, 0), v3);
        AssertClose(new Color(0.5f, 0.25f, 0.1f, 0.5f), colour);

        scene.RunSeconds(0.5f);
        // Vector ends are compared exactly, because the last tick must land on the given end and
        // not merely near it.
        Assert.Equal(new Vector2(4, 0), v2);
        Assert.Equal(new Vector3(4, 0, 2), v3);
        AssertClose(new Color(1, 0.5f, 0.2f, 0), colour);
    }

    [Fact]
    public void A_colour_stays_between_its_ends_under_an_overshooting_ease()
    {
        using var scene = new TweenScene();
        var colour = Color.Black;
        var lowest = 1f;
        // In back dips below zero early on, which would push red under 0 without a clamp. Starting
        // lowest at 1 means the exact 0 asserted below must come from an update.
        Tween.To(() => colour, c => colour = c, Color.White, 1f).WithEase(Ease.InBack).WhenUpdated(() => lowest = Math.Min(lowest, colour.R));

        scene.RunSeconds(1f);

        Assert.Equal(0f, lowest);
        AssertClose(Color.White, colour);
    }

    [Fact]
    public void The_update_action_runs_after_each_tick_that_sets_the_value()
    {
        using var scene = new TweenScene();
        var value = 0f;
        var seen = new List<float>();
        // The action reads the variable the setter writes, so each entry shows the value already
        // set in that tick. The run goes on long after the end to show that the calls stop there.
        Tween.To(() => value, v => value = v, 1f, 0.1f).WithEase(Ease.Linear).WithDelay(0.05f).WhenUpdated(() => seen.Add(value));

        scene.RunSeconds(1f);

        // 3 frames of delay (the third begins the tween at 0), then 6 frames to the end.
        Assert.Equal(7, seen.Count);
        Assert.Equal(0f, seen[0], 1e-4f);
        Assert.Equal(1f, seen[^1]);
    }

    private static void AssertClose(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    private static void AssertClose(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    /// <summary>
    /// Sums the differences of all four channels, so one bound covers them together.
    /// </summary>
    private static void AssertClose(Color expected, Color actual) =>
        Assert.True(
            Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B) + Math.Abs(expected.A - actual.A) < 1e-4f,
            $"{actual} is not {expected}");
}
