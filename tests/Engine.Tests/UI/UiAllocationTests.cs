/*
 * Guards against garbage in UI frames by running the same workload several times and measuring the
 * bytes allocated during the last pass. The workload scrolls a virtual list, then plays a
 * transition forwards and in reverse. Strings and delegates it needs are made beforehand, so that
 * whatever is counted comes from the engine and not from the test.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Steady frames of an open screen, and a scrolling virtual list once its pool is warm, allocate nothing.</summary>
public class UiAllocationTests
{
    private const string Row = """{ "kind": "button", "width": 300, "height": 40, "children": [ { "kind": "text", "name": "title", "width": 300, "height": 40 } ] }""";

    private const string Screen = """
        { "width": 800, "height": 500, "look": "panel", "children": [
          { "kind": "text", "name": "label", "width": 200, "height": 30, "text": "第{n=1}章" },
          { "kind": "button", "name": "go", "x": 300, "y": 10, "width": 120, "height": 40, "title": "开始" },
          { "kind": "progressBar", "name": "bar", "x": 300, "y": 80, "width": 200, "height": 20 },
          { "kind": "list", "name": "list", "y": 120, "width": 320, "height": 300, "defaultItem": "Row", "virtual": true, "selection": "single" } ],
          "transitions": [ { "name": "t0", "tracks": [ { "property": "alpha", "keys": [ { "time": 0, "value": 0 }, { "time": 0.2, "value": 1 } ] } ] } ] }
        """;

    [Fact]
    public void Steady_frames_and_scrolling_allocate_nothing()
    {
        using var ui = UiTestHost.Create(("Row", Row), ("Screen", Screen));
        var screen = ui.Show("Screen");
        var list = screen.GetChildOrThrow<UiList>("list");
        // Built up front because formatting a title inside the renderer would allocate on every
        // row.
        var titles = Enumerable.Range(0, 2000).Select(i => $"第{i}项").ToArray();
        list.ItemRenderer = (index, item) => ((UiButton)item).Title = titles[index];
        list.NumItems = titles.Length;
        // Rests the pointer on the button, so the measured frames run with the pointer over a
        // touchable object.
        ui.Host.Input.SetPointer(screen["go"].LocalToUi(new Vector2(10, 10)));
        var open = screen.GetTransition("t0")!;
        // Created once, since a capturing lambda written inside Frames would allocate a new
        // delegate on each pass.
        Action hide = () => screen.Visible = false;
        void Frames()
        {
            for (var i = 0; i < 120; i++)
            {
                // Each step is 37 against a row height of 40, so rows enter and leave almost every
                // frame and keep the pool busy.
                list.ScrollPosition = (i * 37) % list.MaxScroll;
                ui.Host.RunFrames(1);
            }

            screen.Visible = true;
            open.Play();
            // At 60 frames per second this is 0.25 s, enough for the 0.2 s transition to finish;
            // the reverse play then also finishes and hides the screen, which is why each pass
            // shows it again.
            ui.Host.RunFrames(15);
            open.PlayReverse(hide);
            ui.Host.RunFrames(15);
        }

        // Two passes warm the pool and let the runtime settle its one-time work.
        Frames();
        Frames();
        // Counts the current thread only, so tests running in parallel on other threads do not
        // disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
