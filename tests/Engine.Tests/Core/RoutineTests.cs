/*
 * Checks routines and delayed calls against the frame clock of a test scene. Routines are
 * iterators started on a component: they run to their first yield at once and then go on as frames
 * pass, until they finish, are stopped or lose their object. Delayed calls go through the
 * runtime's routine service, which also offers an unheld form that reuses its objects. Expected
 * counts rest on the host's default step, at which 60 frames make one second.
 */
using System.Collections;
using Engine.Routines;
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// Empty on purpose: routines are started through a component, so the tests need one to own
    /// them.
    /// </summary>
    private sealed class Owner : Component
    {
    }

    /// <summary>
    /// Half speed doubles a game-time wait to 120 frames and a scale of 0 never ends it, while a
    /// real-time wait takes 60 frames at any scale.
    /// </summary>
    public static TheoryData<float, bool, int?> WaitCases => new()
    {
        // time scale, real-time wait, frames until a one-second wait ends (null: never within 600)
        { 1f, false, 60 },
        { 0.5f, false, 120 },
        { 0f, false, null },
        { 0f, true, 60 },
        { 0.5f, true, 60 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void A_one_second_wait_follows_the_time_scale_unless_it_is_real_time(float timeScale, bool realTime, int? expectedFrames)
    {
        using var test = new TestScene();
        test.Runtime.Clock.TimeScale = timeScale;
        var owner = new GameObject("Owner").AddComponent<Owner>();
        var done = false;
        owner.StartRoutine(Wait());

        if (expectedFrames is null)
        {
            test.Host.RunFrames(600);
            Assert.False(done);
        }
        else
        {
            Assert.Equal(expectedFrames, test.Host.RunUntil(() => done, 600));
        }

        IEnumerator Wait()
        {
            yield return realTime ? new WaitForRealSeconds(1f) : new WaitForSeconds(1f);
            done = true;
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_and_resumes_each_frame_after()
    {
        using var test = new TestScene();
        var owner = new GameObject("Owner").AddComponent<Owner>();
        var steps = new List<long>();
        owner.StartRoutine(Count());

        test.Host.RunFrames(3);

        // The 1 is recorded inside StartRoutine, before any frame runs; the three frames add 2, 3
        // and 4.
        Assert.Equal(new long[] { 1, 2, 3, 4 }, steps);

        IEnumerator Count()
        {
            while (true)
            {
                steps.Add(test.Runtime.Clock.FrameCount);
                yield return null;
            }
        }
    }

    [Fact]
    public void A_routine_waits_for_another_and_for_a_condition()
    {
        using var test = new TestScene();
        var owner = new GameObject("Owner").AddComponent<Owner>();
        var log = new List<string>();
        var gate = false;
        owner.StartRoutine(Outer());

        test.Host.RunFrames(3);
        // Inner has ended and Outer has gone on to the condition, where the closed gate holds it.
        // Opening the gate lets it finish within the next two frames.
        Assert.Equal(new[] { "inner", "inner done" }, log);
        gate = true;
        test.Host.RunFrames(2);
        Assert.Equal(new[] { "inner", "inner done", "gate" }, log);

        IEnumerator Outer()
        {
            yield return owner.StartRoutine(Inner());
            log.Add("inner done");
            yield return new WaitUntil(() => gate);
            log.Add("gate");
        }

        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
        }
    }

    [Fact]
    public void Routines_end_with_their_object_and_stop_safely_from_inside()
    {
        using var test = new TestScene();
        var owner = new GameObject("Owner").AddComponent<Owner>();
        var ticks = 0;
        RoutineHandle? self = null;
        RoutineHandle? last = null;
        owner.StartRoutine(Forever());
        self = owner.StartRoutine(StopsItself());
        last = owner.StartRoutine(StopsItselfInItsLastStep());

        test.Host.RunFrames(2);
        owner.GameObject.Destroy();
        test.Host.RunFrames(3);

        // Once at start, two frames, and the frame whose end removes the object.
        Assert.Equal(4, ticks);
        Assert.True(self.IsDone);
        Assert.True(last.IsDone);
        // Counts the routines still held. The three ended in different ways: with their object, by
        // a stop midway, and by a stop in the last step.
        Assert.Equal(0, test.Runtime.Routines.Count);

        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        IEnumerator StopsItself()
        {
            // StartRoutine runs the first step before it returns the handle, so self is still null
            // here. Yielding once lets the assignment happen before Stop is called.
            yield return null;
            self!.Stop();
            yield return null;
            // An exception in a routine would fail the test, so this line proves that nothing runs
            // past the yield after Stop.
            throw new InvalidOperationException("a stopped routine ran on");
        }

        IEnumerator StopsItselfInItsLastStep()
        {
            yield return null;
            // Nothing follows the stop, so the routine is stopped and finished in the same step
            // and must still be removed cleanly.
            last!.Stop();
        }
    }

    [Fact]
    public void Delayed_calls_run_once_on_their_clock_and_end_with_their_owner()
    {
        using var test = new TestScene();
        // With game time standing still, only real-time calls can come due, which separates the
        // two clocks.
        test.Runtime.Clock.TimeScale = 0f;
        var owner = new GameObject("Owner");
        var real = 0;
        var game = 0;
        var owned = 0;
        test.Runtime.Routines.Invoke(() => real++, 0.5f, realTime: true);
        test.Runtime.Routines.Invoke(() => game++, 0.5f);
        test.Runtime.Routines.Invoke(() => owned++, 0.5f, realTime: true, owner: owner);
        owner.Destroy();

        // One second is twice the delay, so a count of 1 also shows that the call does not repeat.
        test.Host.RunFrames(60);

        Assert.Equal((1, 0, 0), (real, game, owned));
    }

    [Fact]
    public void An_unheld_call_repeating_itself_reuses_its_objects_and_allocates_nothing()
    {
        using var test = new TestScene();
        var routines = test.Runtime.Routines;
        var ran = 0;
        // Declared before it is assigned because the lambda passes itself on. One delegate serves
        // all the calls, so the test adds no allocations of its own.
        Action again = null!;
        again = () =>
        {
            ran++;
            routines.InvokeUnheld(again, 0.1f);
        };
        routines.InvokeUnheld(again, 0.1f);
        // Warm-up: the first rounds may create the objects that later calls reuse, so they run
        // before the measurement starts.
        test.Host.RunFrames(30);

        var ranBefore = ran;
        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Host.RunFrames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A delay of 0.1 s is 6 frames, giving 10 calls in 60 frames; rounding or the point where
        // the window opens can leave one out.
        Assert.InRange(ran - ranBefore, 9, 10);
    }

    [Fact]
    public void An_unheld_call_ends_with_its_owner_and_its_object_runs_only_what_it_is_given_next()
    {
        using var test = new TestScene();
        var routines = test.Runtime.Routines;
        var owner = new GameObject("Owner");
        var (owned, next) = (0, 0);
        routines.InvokeUnheld(() => owned++, 0.1f, owner: owner);
        owner.Destroy();
        // Two frames are enough to remove the owner but fewer than the 6 the delay needs, so the
        // call is dropped before it comes due and its object is free for the next one.
        test.Host.RunFrames(2);

        routines.InvokeUnheld(() => next++, 0.1f);
        test.Host.RunFrames(60);

        // If the reused object kept its old action, owned would rise; if it kept its dead owner,
        // next would stay 0.
        Assert.Equal((0, 1), (owned, next));
    }
}
