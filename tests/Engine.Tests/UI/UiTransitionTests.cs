/*
 * Checks the life of a transition: playing both ways, stopping, restarting from its own callback
 * and ending with its component. The tests step the headless host frame by frame and compare
 * properties with the keys in the layout. A frame is about 1/60 s, so the half-second transition
 * takes some 30 frames, and the ranges and spare frames allow for rounding. Transitions follow
 * real time, not the scaled game clock.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiTransitionTests
{
    /// <summary>
    /// An empty target means the component itself, so the alpha track fades the whole box.
    /// </summary>
    private const string Box = """
        { "width": 400, "height": 300, "children": [
            { "kind": "component", "name": "frame", "width": 400, "height": 300 },
            { "kind": "text", "name": "note", "text": "提示" } ],
          "transitions": [ { "name": "t0", "tracks": [
            { "target": "frame", "property": "position", "keys": [ { "time": 0, "value": [0, -60] }, { "time": 0.5, "value": [0, 0], "ease": "quadOut" } ] },
            { "target": "", "property": "alpha", "keys": [ { "time": 0, "value": 0 }, { "time": 0.5, "value": 1 } ] },
            { "target": "note", "property": "visible", "keys": [ { "time": 0, "value": false }, { "time": 0.25, "value": true } ] } ] } ] }
        """;

    [Fact]
    public void Played_backwards_while_the_time_scale_is_0_it_ends_and_calls_back()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var box = ui.Show("Box");
        var t0 = box.GetTransition("t0")!;
        ui.Host.Runtime.Clock.TimeScale = 0f;
        var ended = 0;

        t0.PlayReverse(() => ended++);
        Assert.True(t0.IsPlaying);
        // Playing backwards applies the end state at once, before a frame has run.
        Assert.Equal(1f, box.Alpha);

        ui.Host.RunFrames(14);
        Assert.True(t0.IsPlaying);
        // After 14 frames, about 0.233 s, the transition stands at 0.267 s of 0.5, which gives an
        // alpha near 0.53. That is still past the key at 0.25 s, so the note remains visible.
        Assert.InRange(box.Alpha, 0.5f, 0.55f);
        Assert.True(box["note"].Visible);

        // 31 frames in all is just over half a second, one more than needed.
        ui.Host.RunFrames(17);
        Assert.False(t0.IsPlaying);
        Assert.Equal(1, ended);
        Assert.Equal(0f, box.Alpha);
        Assert.False(box["note"].Visible);
        Assert.Equal(new Vector2(0, -60), box["frame"].Position);
        // The game clock never moved, so the transition cannot have been driven by it.
        Assert.Equal(0d, ui.Host.Runtime.Clock.Time);
    }

    [Fact]
    public void Played_forwards_it_sets_the_start_at_once_and_the_end_when_it_arrives()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var box = ui.Show("Box");
        var t0 = box.GetTransition("t0")!;
        var ended = 0;

        t0.Play(() => ended++);
        Assert.Equal(0f, box.Alpha);
        Assert.Equal(new Vector2(0, -60), box["frame"].Position);
        Assert.False(box["note"].Visible);

        var frames = ui.Host.RunUntil(() => !t0.IsPlaying, 60);

        Assert.InRange(frames, 30, 31);
        Assert.Equal(1, ended);
        Assert.Equal(1f, box.Alpha);
        Assert.Equal(Vector2.Zero, box["frame"].Position);
        Assert.True(box["note"].Visible);
    }

    [Fact]
    public void Stop_jumps_to_the_end_without_the_callback_unless_asked_and_playing_again_restarts()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var box = ui.Show("Box");
        var t0 = box.GetTransition("t0")!;
        var calls = new List<string>();

        t0.Play(() => calls.Add("first"));
        ui.Host.RunFrames(5);
        // By default Stop applies the end values but drops the callback; "first" must not appear
        // in the list below.
        t0.Stop();
        Assert.False(t0.IsPlaying);
        Assert.Equal(1f, box.Alpha);

        t0.Play(() => calls.Add("dropped"));
        // Playing again while still playing restarts from the beginning and discards the earlier
        // callback without calling it.
        t0.Play(() => calls.Add("second"));
        ui.Host.RunFrames(5);
        t0.Stop(setToComplete: false, invokeCallback: true);
        // Running longer than the whole transition proves that the stopped one no longer moves.
        // Five frames are about 0.083 s of 0.5, so alpha stays near 0.17.
        ui.Host.RunFrames(40);

        Assert.Equal(["second"], calls);
        Assert.InRange(box.Alpha, 0.1f, 0.3f);
    }

    [Fact]
    public void An_end_callback_may_play_the_transition_again()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var t0 = ui.Show("Box").GetTransition("t0")!;
        var laps = 0;
        // Restarts from inside the end callback on laps 1 and 2 and lets lap 3 finish. This works
        // only if the ended run is fully closed before its callback is called; clearing up
        // afterwards would stop the new run. Three laps take about 90 frames, well within the
        // limit of 200.
        void Lap()
        {
            if (++laps < 3)
            {
                t0.Play(Lap);
            }
        }

        t0.Play(Lap);
        ui.Host.RunUntil(() => laps == 3, 200);

        Assert.False(t0.IsPlaying);
    }

    [Fact]
    public void A_disposed_component_stops_its_transition_without_calling_back()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var box = ui.Show("Box");
        var ended = 0;

        box.GetTransition("t0")!.Play(() => ended++);
        box.Dispose();
        ui.Host.RunFrames(40);

        Assert.Equal(0, ended);
        // The transition can still be looked up after disposal and reports that it has stopped.
        Assert.False(box.GetTransition("t0")!.IsPlaying);
    }
}
