/*
 * Pins down the order in which components and objects are woken, started, updated and destroyed,
 * and how scenes are switched. Most tests attach recorder components that write their hooks to a
 * list, run a set number of frames through the test host, and compare the whole list. The log is
 * often cleared between steps, so an expected list covers just the frames since then. The last
 * tests cover the host itself: how it passes on exceptions and gives up waiting.
 */
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Components_added_together_wake_after_all_are_attached_then_start_and_update_in_order()
    {
        var log = new List<string>();
        Recorder? seenSibling = null;
        // Both components are added inside the scene's build callback, where waking is held back.
        // A looks up the last recorder while it wakes and must already find B.
        using var test = new TestScene(_ =>
        {
            var go = new GameObject("Pair");
            go.AddComponent(new Recorder { Log = log, Label = "A", OnAwakeDo = a => seenSibling = a.GameObject.GetComponents<Recorder>()[^1] });
            go.AddComponent(new Recorder { Log = log, Label = "B" });
        });

        Assert.Equal("B", seenSibling?.Label);
        // Awake and OnEnable run as a pair for one component before the next one wakes; they are
        // not two separate passes.
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable" }, log);

        log.Clear();
        test.Host.RunFrames(1);
        Assert.Equal(new[] { "A.Start", "B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate" }, log);
    }

    [Fact]
    public void A_component_added_during_update_starts_and_updates_from_the_next_frame()
    {
        var log = new List<string>();
        using var test = new TestScene();
        var host = new GameObject("Host").AddComponent(new Recorder { Log = log, Label = "H" });
        host.OnUpdateDo = h =>
        {
            // The guard adds a single newcomer; without it another would be added in each frame.
            if (h.GameObject.GetComponents<Recorder>().Count == 1)
            {
                h.GameObject.AddComponent(new Recorder { Log = log, Label = "N" });
            }
        };
        test.Host.RunFrames(1);
        Assert.DoesNotContain("N.Update", log);
        // The newcomer wakes at once, inside the running update, but its Start waits for the next
        // frame, where it comes before that frame's updates.
        Assert.Contains("N.Awake", log);

        log.Clear();
        test.Host.RunFrames(1);
        Assert.Equal(new[] { "N.Start", "H.Update", "N.Update", "H.LateUpdate", "N.LateUpdate" }, log);
    }

    [Fact]
    public void An_idle_component_gets_no_per_frame_hooks_and_woken_keeps_its_place()
    {
        var log = new List<string>();
        using var test = new TestScene();
        var a = new GameObject("A").AddComponent(new Recorder { Log = log, Label = "A" });
        // Idles itself while waking, before its first frame. Start still runs; only the per-frame
        // hooks are left out.
        var b = new GameObject("B").AddComponent(new Recorder { Log = log, Label = "B", OnAwakeDo = self => self.IsIdle = true });
        new GameObject("C").AddComponent(new Recorder { Log = log, Label = "C" });
        log.Clear();

        test.Host.RunFrames(1);
        Assert.Equal(new[] { "A.Start", "B.Start", "C.Start", "A.Update", "C.Update", "A.LateUpdate", "C.LateUpdate" }, log);

        // Woken in the middle of the update pass: the late pass takes it at once, the update pass from the next frame.
        a.OnUpdateDo = _ => b.IsIdle = false;
        log.Clear();
        test.Host.RunFrames(1);
        Assert.Equal(new[] { "A.Update", "C.Update", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate" }, log);

        // The hook has to go, or A's next update would wake B again and undo the idling further
        // down.
        a.OnUpdateDo = null;
        log.Clear();
        test.Host.RunFrames(1);
        Assert.Equal(new[] { "A.Update", "B.Update", "C.Update", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate" }, log);

        // Idle across a switch off and on: it stays out of the passes until woken.
        b.IsIdle = true;
        b.Enabled = false;
        b.Enabled = true;
        log.Clear();
        test.Host.RunFrames(1);
        Assert.Equal(new[] { "A.Update", "C.Update", "A.LateUpdate", "C.LateUpdate" }, log);
    }

    [Fact]
    public void Destroy_during_iteration_is_deferred_to_the_end_of_the_frame_and_runs_once()
    {
        var log = new List<string>();
        using var test = new TestScene();
        // Created before the killer, so it has already had its update when it is destroyed. Its
        // LateUpdate still runs, and the removal hooks follow at the end of the frame.
        var victim = new GameObject("Victim");
        victim.AddComponent(new Recorder { Log = log, Label = "V" });
        var killer = new GameObject("Killer").AddComponent(new Recorder { Log = log, Label = "K" });
        test.Host.RunFrames(1);
        log.Clear();
        killer.OnUpdateDo = _ =>
        {
            victim.Destroy();
            // The second call must have no effect: OnDisable and OnDestroy appear once in the log.
            victim.Destroy();
        };

        test.Host.RunFrames(1);

        Assert.False(victim.IsAlive);
        Assert.False(victim.Exists());
        Assert.Equal(new[] { "V.Update", "K.Update", "V.LateUpdate", "K.LateUpdate", "V.OnDisable", "V.OnDestroy" }, log);
        Assert.DoesNotContain(victim, test.Runtime.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void Children_are_destroyed_with_their_parent_and_found_until_then()
    {
        using var test = new TestScene();
        var parent = new GameObject("Parent");
        var child = new GameObject("Child", parent.Transform);
        Assert.Same(child, GameObject.Find("Child"));

        parent.Destroy();
        // Destruction takes effect at the end of a frame, so one frame has to run before the child
        // is gone. The child itself is never destroyed directly.
        test.Host.RunFrames(1);

        Assert.False(child.IsAlive);
        Assert.Null(GameObject.Find("Child"));
    }

    [Fact]
    public void An_inactive_object_wakes_when_first_activated_and_toggles_enable_after()
    {
        var log = new List<string>();
        using var test = new TestScene();
        var parent = new GameObject("Parent");
        // Switched off before the child exists, so the recorder is attached without waking and the
        // log stays empty.
        parent.SetActive(false);
        var child = new GameObject("Child", parent.Transform);
        child.AddComponent(new Recorder { Log = log, Label = "C" });
        Assert.Empty(log);
        Assert.NotNull(parent.GetComponentInChildren<Recorder>(includeInactive: true));
        Assert.Null(parent.GetComponentInChildren<Recorder>());

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);

        // Awake belongs to the first activation only; the second one brings just OnEnable.
        Assert.Equal(new[] { "C.Awake", "C.OnEnable", "C.OnDisable", "C.OnEnable" }, log);
    }

    [Fact]
    public void A_disabled_component_gets_no_update_and_a_destroyed_component_leaves_its_object()
    {
        var log = new List<string>();
        using var test = new TestScene();
        var go = new GameObject("Go");
        var recorder = go.AddComponent(new Recorder { Log = log, Label = "R" });
        test.Host.RunFrames(1);
        recorder.Enabled = false;
        // Cleared after the component is disabled, so that hooks run by the switch itself do not
        // count against the empty frame.
        log.Clear();
        test.Host.RunFrames(1);
        Assert.Empty(log);

        // Destroys the component alone. Its object stays alive and merely stops returning it.
        Component.Destroy(recorder);
        test.Host.RunFrames(1);
        Assert.False(recorder.IsAlive);
        Assert.Null(go.GetComponent<Recorder>());
        Assert.True(go.IsAlive);
    }

    [Fact]
    public void Kept_objects_survive_a_scene_switch_and_the_old_scene_objects_are_destroyed()
    {
        using var test = new TestScene();
        test.Runtime.Scenes.Register("Other", _ => new GameObject("FromOther"));
        var kept = new GameObject("Kept");
        var dropped = new GameObject("Dropped");
        test.Runtime.Scenes.KeepAcrossScenes(kept);
        Scene? loaded = null;
        test.Runtime.Scenes.SceneLoaded += s => loaded = s;

        // The switch is complete when this call returns: the new scene is active and the dropped
        // object is already dead, without a further frame being run here.
        test.Host.LoadScene("Other");

        Assert.Equal("Other", test.Runtime.Scenes.ActiveScene.Name);
        Assert.Same(test.Runtime.Scenes.ActiveScene, loaded);
        Assert.True(kept.IsAlive);
        Assert.False(dropped.IsAlive);
        Assert.NotNull(GameObject.Find("FromOther"));
        Assert.Same(kept, GameObject.Find("Kept"));
    }

    [Fact]
    public void Background_load_holds_at_nine_tenths_until_activation_is_allowed()
    {
        using var test = new TestScene();
        test.Runtime.Scenes.Register("Next", _ => new GameObject("N"));
        var op = test.Runtime.Scenes.LoadSceneAsync("Next");
        // Set before any frame runs, otherwise the load could activate the scene during the five
        // frames below.
        op.AllowSceneActivation = false;

        test.Host.RunFrames(5);
        // The load stops at exactly 0.9 and the old scene stays active. Once activation is
        // allowed, a single frame finishes it.
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.Equal("Test", test.Runtime.Scenes.ActiveScene.Name);

        op.AllowSceneActivation = true;
        test.Host.RunFrames(1);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Next", test.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void An_unknown_scene_is_refused_by_name()
    {
        using var test = new TestScene();
        // The name is checked in the call itself, so the error reaches the caller and not some
        // later frame.
        var error = Assert.Throws<ArgumentException>(() => test.Runtime.Scenes.LoadScene("Nowhere"));
        Assert.Contains("Nowhere", error.Message);
    }

    [Fact]
    public void An_exception_in_a_frame_reaches_the_test()
    {
        using var test = new TestScene();
        new GameObject("Bad").AddComponent(new Recorder { OnUpdateDo = _ => throw new InvalidOperationException("boom") });
        // Assert.Throws accepts the exact type only, so the host must pass the exception on
        // without wrapping it.
        Assert.Throws<InvalidOperationException>(() => test.Host.RunFrames(1));
    }

    [Fact]
    public void Run_until_fails_after_its_frame_bound()
    {
        using var test = new TestScene();
        // The result is the number of frames run. The frame count stands at 1 in a new scene, so
        // three frames bring it to 4.
        Assert.Equal(3, test.Host.RunUntil(() => test.Runtime.Clock.FrameCount >= 4, 10));
        Assert.Throws<TimeoutException>(() => test.Host.RunUntil(() => false, 10));
    }

    [Fact]
    public void Run_until_names_what_it_waited_for_when_it_times_out()
    {
        using var test = new TestScene();
        // The name matters: without a label, the message quotes the source text of the condition,
        // which the last check compares.
        var never = false;

        var labelled = Assert.Throws<TimeoutException>(() => test.Host.RunUntil(() => never, 5, "the door to open"));
        var unlabelled = Assert.Throws<TimeoutException>(() => test.Host.RunUntil(() => never, 5));

        Assert.Equal("Waited for the door to open: it did not hold within 5 frames.", labelled.Message);
        Assert.Contains("() => never", unlabelled.Message, StringComparison.Ordinal);
    }
}
