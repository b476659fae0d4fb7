/*
 * Checks how a tween ends when something other than its own duration stops it, and how routines
 * wait on one. Each test builds a TweenScene, starts tweens between frames, then advances
 * simulated time with RunFrames or RunSeconds and inspects the handle afterwards. Nothing moves
 * until frames are run, so the order of create, destroy or kill, and run is what each test is
 * about.
 */
using System.Collections;
using System.Numerics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenLifetimeTests
{
    private sealed class Marker : Component
    {
    }

    public static TheoryData<string> Targets => new() { "object", "transform", "component", "child of the destroyed object" };

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_tween_bound_to_a_destroyed_object_stops_without_completing(string targetKind)
    {
        using var scene = new TweenScene();
        var owner = new GameObject("Owner");
        var child = new GameObject("Child", owner.Transform);
        // The last arm binds to a child of the owner, so that case passes only if destroying the
        // parent reaches tweens bound further down the hierarchy.
        object target = targetKind switch
        {
            "object" => owner,
            "transform" => owner.Transform,
            "component" => owner.AddComponent<Marker>(),
            _ => child.Transform,
        };
        var value = 0f;
        var writes = 0;
        var completions = 0;
        var tween = Tween.To(() => value, v => { value = v; writes++; }, 1f, 1f).BoundTo(target).WhenComplete(() => completions++);
        scene.RunSeconds(0.25f);

        owner.Destroy();
        scene.RunFrames(1);
        // The count is taken one frame after the destroy, so a write during that frame is
        // tolerated. The next 60 frames pass the tween's 1 s end, where a survivor would have
        // written again and completed.
        var writesAtDestroy = writes;
        scene.RunSeconds(1f);

        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.Equal(0, completions);
        Assert.Equal(writesAtDestroy, writes);
        Assert.Equal(0, scene.Tweens.Count);
    }

    [Fact]
    public void A_transform_tween_ends_with_its_object_and_others_go_on()
    {
        using var scene = new TweenScene();
        var doomed = new GameObject("Doomed");
        var kept = new GameObject("Kept");
        var doomedTween = doomed.Transform.MoveTo(new Vector3(10, 0, 0), 1f);
        var keptTween = kept.Transform.MoveTo(new Vector3(10, 0, 0), 1f);

        Component.Destroy(doomed);
        scene.RunSeconds(1f);

        Assert.False(doomedTween.IsActive);
        Assert.True(keptTween.IsComplete);
        Assert.Equal(new Vector3(10, 0, 0), kept.Transform.Position);
    }

    [Fact]
    public void A_routine_waiting_on_a_tween_resumes_after_it_completes()
    {
        using var scene = new TweenScene();
        var value = 0f;
        // Stays null until the routine resumes, which tells "not resumed yet" apart from any value
        // the tween could write.
        float? valueWhenResumed = null;
        var tween = Tween.To(() => value, v => value = v, 1f, 0.5f);
        long completedOnFrame = 0;
        tween.WhenComplete(() => completedOnFrame = scene.Clock.FrameCount);
        long resumedOnFrame = 0;
        scene.Host.Runtime.Routines.Start(WaitFor(tween, () =>
        {
            valueWhenResumed = value;
            resumedOnFrame = scene.Clock.FrameCount;
        }));

        scene.RunSeconds(0.25f);
        Assert.Null(valueWhenResumed);
        scene.RunSeconds(0.5f);

        Assert.Equal(1f, valueWhenResumed);
        // Resuming in the completing frame or the one after are both accepted, so the test does
        // not fix the order of tweens and routines within a frame.
        Assert.InRange(resumedOnFrame, completedOnFrame, completedOnFrame + 1);
    }

    [Fact]
    public void A_routine_waiting_on_a_killed_tween_resumes()
    {
        using var scene = new TweenScene();
        var value = 0f;
        var resumed = false;
        var tween = Tween.To(() => value, v => value = v, 1f, 10f);
        scene.Host.Runtime.Routines.Start(WaitFor(tween, () => resumed = true));
        scene.RunSeconds(0.5f);

        // Only 0.5 s of the 10 s have run, so nothing but the kill can let the routine go on.
        tween.Kill();
        scene.RunFrames(1);

        Assert.True(resumed);
    }

    private static IEnumerator WaitFor(TweenHandle tween, Action then)
    {
        // Yielding the handle itself is what suspends the routine until the tween has ended, by
        // completion or by kill.
        yield return tween;
        then();
    }
}
