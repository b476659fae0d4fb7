/*
 * Drives an Animator through a headless host with frames of 0.1 s and checks its clock, the sprite
 * it sets, its end event and its refusal of unknown states. Each test opens the scene first, then
 * builds the pig, then runs whole frames, so expected times are frame count times 0.1 s divided by
 * the state's length.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Saving;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

[Collection(CapturedLogCollection.Name)]
public class AnimatorTests
{
    private static TestScene TenthSecondFrames() => new(options: new HeadlessHostOptions { FrameTime = 0.1f });

    /// <summary>
    /// The object stays inactive until the states and the default are set, because activating it
    /// starts the default state at once: the first test reads Idle0 and its first sprite before any
    /// frame has run.
    /// </summary>
    private static Animator PigAnimator()
    {
        var pig = new GameObject("Pig");
        pig.SetActive(false);
        pig.AddComponent<SpriteRenderer>();
        var animator = pig.AddComponent<Animator>();
        animator.States =
        [
            new AnimatorState { Name = "Idle0", Length = 0.4f, Loop = true, Frames = ["Sprites/Pig/Idle/1", "Sprites/Pig/Idle/2"] },
            new AnimatorState { Name = "Laugh", Length = 0.5f },
        ];
        animator.DefaultState = "Idle0";
        pig.SetActive(true);
        return animator;
    }

    [Fact]
    public void A_looping_state_cycles_its_frames_and_its_normalised_time_keeps_counting()
    {
        using var test = TenthSecondFrames();
        var animator = PigAnimator();
        var renderer = animator.GetComponent<SpriteRenderer>()!;
        Assert.Equal("Idle0", animator.CurrentStateName);
        Assert.Equal("Sprites/Pig/Idle/1", renderer.Sprite);

        // Two sprites share 0.4 s, so each shows for 0.2 s. At 0.3 s the second is up; at 0.5 s
        // the loop has wrapped to the first, while normalised time reads 0.5 / 0.4 = 1.25.
        test.Host.RunFrames(3);
        Assert.Equal("Sprites/Pig/Idle/2", renderer.Sprite);
        test.Host.RunFrames(2);
        Assert.Equal("Sprites/Pig/Idle/1", renderer.Sprite);
        Assert.Equal(1.25f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_non_looping_state_ends_once_at_normalised_time_one()
    {
        using var test = TenthSecondFrames();
        var animator = PigAnimator();
        var ended = new List<string>();
        animator.StateEnded += ended.Add;

        Assert.True(animator.Play("Laugh"));
        Assert.Equal(0.5f, animator.CurrentLength);
        // 0.4 s of 0.5 s gives about 0.8, with a margin for summing 0.1f.
        test.Host.RunFrames(4);
        Assert.Empty(ended);
        Assert.InRange(animator.NormalizedTime, 0.79f, 0.81f);

        // This runs to 0.8 s, well past the end, to show that the event is raised once and the
        // time stops at exactly 1.
        test.Host.RunFrames(4);
        Assert.Equal(["Laugh"], ended);
        Assert.Equal(1f, animator.NormalizedTime);
    }

    [Fact]
    public void Speed_scales_the_clock_and_a_disabled_animator_stands_still()
    {
        using var test = TenthSecondFrames();
        var animator = PigAnimator();
        animator.Play("Laugh");
        animator.Speed = 2f;
        test.Host.RunFrames(1);
        // One frame of 0.1 s at double speed is 0.2 s of 0.5 s.
        Assert.Equal(0.4f, animator.NormalizedTime, 3);

        animator.Enabled = false;
        test.Host.RunFrames(5);
        Assert.Equal(0.4f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void An_unknown_state_is_refused_with_a_warning_and_the_current_one_plays_on()
    {
        using var test = TenthSecondFrames();
        using var log = new CapturedLog();
        var animator = PigAnimator();

        Assert.False(animator.Play("Dance9"));

        Assert.Equal("Idle0", animator.CurrentStateName);
        // The warning has to name the state that was asked for, and there must be exactly one.
        Assert.Single(log.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("Dance9", StringComparison.Ordinal));
    }
}
