/*
 * Checks how pointer input becomes button events: clicks, double and right clicks, long presses,
 * touch phases, selection changes and bubbling. Each test loads the same Box layout into a
 * UiTestHost, attaches handlers that record calls, and drives the pointer through ui.Driver by
 * object path or through Host.Input by coordinates. Assertions then look at the recorded order and
 * at button state. Timing is counted in frames of 1/60 s.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiButtonInputTests
{
    /// <summary>
    /// The positions matter to the tests that use raw coordinates: go covers x 100 to 220 and y 100
    /// to 150, and nothing lies beyond x 420 or y 250. The label inside go gives clicks a deeper
    /// target than the button, and d1 and d2 share one radio group with d1 selected from the start.
    /// </summary>
    private const string Box = """
        { "width": 1072, "height": 603, "children": [
          { "kind": "button", "name": "go", "x": 100, "y": 100, "width": 120, "height": 50, "title": "开始",
            "children": [ { "kind": "text", "name": "label", "width": 60, "height": 20, "text": "点我" } ] },
          { "kind": "button", "name": "check", "x": 300, "y": 100, "width": 120, "height": 50, "mode": "check" },
          { "kind": "button", "name": "d1", "x": 100, "y": 200, "width": 60, "height": 40, "mode": "radio", "radioGroup": "d", "selected": true },
          { "kind": "button", "name": "d2", "x": 200, "y": 200, "width": 60, "height": 40, "mode": "radio", "radioGroup": "d" },
          { "kind": "button", "name": "off", "x": 300, "y": 200, "width": 60, "height": 40, "enabled": false }
        ] }
        """;

    [Fact]
    public void A_click_runs_handlers_once_and_set_replaces_while_add_appends()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var box = ui.Show("Box");
        var go = box.GetChildOrThrow<UiButton>("go");
        var calls = new List<string>();
        go.OnClick.Add(() => calls.Add("first"));
        go.OnClick.Add(() => calls.Add("second"));

        ui.Driver.Click("Box/go");
        go.OnClick.Set(() => calls.Add("only"));
        // Aims at the text inside the button, so the call arrives only if the click travels up
        // from the label.
        ui.Driver.Click("Box/go/label");

        Assert.Equal(["first", "second", "only"], calls);
    }

    [Fact]
    public void A_press_released_elsewhere_is_no_click_and_a_disabled_button_takes_none()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var box = ui.Show("Box");
        var clicks = 0;
        box.GetChildOrThrow<UiButton>("go").OnClick.Add(() => clicks++);
        box["off"].OnClick.Add(() => clicks += 100);

        ui.Driver.Press("Box/go");
        Assert.True(box.GetChildOrThrow<UiButton>("go").IsPressed);
        // Far from every button, so the release happens off the one that was pressed.
        ui.Host.Input.SetPointer(new Vector2(900, 500));
        ui.Driver.Release();

        Assert.Equal(0, clicks);
        Assert.False(box.GetChildOrThrow<UiButton>("go").IsPressed);
        // The driver throws for a disabled target instead of sending a click that would go
        // unnoticed, so a mistaken test fails loudly.
        Assert.Throws<InvalidOperationException>(() => ui.Driver.Click("Box/off"));
    }

    [Fact]
    public void A_long_press_fires_once_at_half_a_second()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var go = ui.Show("Box").GetChildOrThrow<UiButton>("go");
        var fired = new List<long>();
        var clicks = 0;
        go.LongPress.OnAction.Add(() => fired.Add(ui.Host.Runtime.Clock.FrameCount));
        go.OnClick.Add(() => clicks++);

        ui.Driver.Press("Box/go");
        // Read after the press, so the frames counted from here are those the button has been
        // held.
        var pressFrame = ui.Host.Runtime.Clock.FrameCount;
        // 29 frames is one short of the half second trigger time; the next single frame reaches
        // it, hence pressFrame + 30.
        ui.Driver.HoldFor(29f / 60f);
        Assert.Empty(fired);
        ui.Driver.HoldFor(1f / 60f);
        Assert.Equal([pressFrame + 30], fired);
        // By default the gesture fires once per press, so two more seconds of holding add nothing,
        // and the release still counts as a click.
        ui.Driver.HoldFor(2f);
        ui.Driver.Release();

        Assert.Single(fired);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_long_press_cancels_the_click_only_when_asked(bool cancelsClick, int expectedClicks)
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var go = ui.Show("Box").GetChildOrThrow<UiButton>("go");
        var clicks = 0;
        go.LongPress.CancelsClick = cancelsClick;
        // The handler does nothing, so between the two cases only CancelsClick can change the
        // number of clicks.
        go.LongPress.OnAction.Add(() => { });
        go.OnClick.Add(() => clicks++);

        ui.Driver.LongPress("Box/go");

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_press_shorter_than_the_trigger_or_moved_away_fires_no_long_press()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var go = ui.Show("Box").GetChildOrThrow<UiButton>("go");
        var fired = 0;
        go.LongPress.OnAction.Add(() => fired++);

        // 0.4 s is under the default trigger time of 0.5 s, so this first press ends too early.
        ui.Driver.LongPress("Box/go", 0.4f);
        ui.Driver.Press("Box/go");
        // Moves just past the hold radius and then holds for twice the trigger time, so distance
        // alone has to cancel the gesture.
        ui.Host.Input.SetPointer(ui.Host.Input.PointerPosition + new Vector2(UiLongPressGesture.HoldRadius + 5, 0));
        ui.Driver.HoldFor(1f);
        ui.Driver.Release();

        Assert.Equal(0, fired);
    }

    [Fact]
    public void A_repeating_long_press_fires_every_trigger_time_while_held()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var go = ui.Show("Box").GetChildOrThrow<UiButton>("go");
        var fired = 0;
        go.LongPress.Once = false;
        go.LongPress.TriggerTime = 0.25f;
        go.LongPress.OnAction.Add(() => fired++);

        ui.Driver.LongPress("Box/go", 1.1f);

        // 1.1 s holds four whole periods of 0.25 s, at 0.25, 0.5, 0.75 and 1.0; the fifth would
        // need 1.25 s.
        Assert.Equal(4, fired);
    }

    [Fact]
    public void Two_quick_clicks_make_a_double_click_and_slow_ones_do_not()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var go = ui.Show("Box").GetChildOrThrow<UiButton>("go");
        var kinds = new List<bool>();
        go.OnClick.Add(c => kinds.Add(c.IsDoubleClick));

        // Raises OnClick twice, and only the second call is marked as double.
        ui.Driver.DoubleClick("Box/go");
        ui.Host.RunFrames(60);
        ui.Driver.Click("Box/go");
        // Half a second between clicks is already too slow, so the last click starts afresh and is
        // not marked.
        ui.Host.RunFrames(30);
        ui.Driver.Click("Box/go");

        Assert.Equal([false, true, false, false], kinds);
    }

    [Fact]
    public void A_right_click_reaches_only_right_click_handlers()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var go = ui.Show("Box").GetChildOrThrow<UiButton>("go");
        var events = new List<string>();
        go.OnClick.Add(() => events.Add("click"));
        go.OnRightClick.Add(c => events.Add($"right {c.Button}"));

        ui.Driver.RightClick("Box/go");

        Assert.Equal(["right Right"], events);
    }

    [Fact]
    public void Check_and_radio_buttons_change_state_on_click_and_raise_changed_only_for_the_player()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var box = ui.Show("Box");
        var check = box.GetChildOrThrow<UiButton>("check");
        var d1 = box.GetChildOrThrow<UiButton>("d1");
        var d2 = box.GetChildOrThrow<UiButton>("d2");
        var changes = new List<string>();
        check.OnChanged.Add(() => changes.Add($"check {check.Selected}"));
        d1.OnChanged.Add(() => changes.Add("d1"));
        d2.OnChanged.Add(() => changes.Add("d2"));

        // Changes made from code alter the state but raise no OnChanged, so neither assignment
        // appears in the list.
        check.Selected = true;
        check.Selected = false;
        ui.Driver.Click("Box/check");
        ui.Driver.Click("Box/d2");
        // Clicking a radio button that is already selected leaves it selected and reports no
        // change, so d2 is listed once.
        ui.Driver.Click("Box/d2");

        // The entry reads True because the handler runs after the state has changed.
        Assert.Equal(["check True", "d2"], changes);
        Assert.True(check.Selected);
        Assert.False(d1.Selected);
        Assert.True(d2.Selected);

        // Setting a radio button from code is silent but still clears the rest of its group.
        d1.Selected = true;
        Assert.False(d2.Selected);
    }

    [Fact]
    public void Clicks_bubble_to_parents_unless_stopped_and_fire_click_runs_the_same_path()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var box = ui.Show("Box");
        var go = box.GetChildOrThrow<UiButton>("go");
        var events = new List<string>();
        // Initiator is the object the click started on, not the one whose handler is running, so a
        // click on the label is reported as label even at the box.
        box.OnClick.Add(c => events.Add($"box from {c.Initiator.Name}"));
        go.OnClick.Add(() => events.Add("go"));

        ui.Driver.Click("Box/go/label");
        // Replaces the recording handler as well, so the next click leaves no entry at all: not
        // from go, and not from the box it no longer reaches.
        go.OnClick.Set(c => c.StopPropagation());
        ui.Driver.Click("Box/go");
        // Needs no pointer, yet bubbles to the box and toggles the check button just as a real
        // click does.
        box.GetChildOrThrow<UiButton>("check").FireClick();

        Assert.Equal(["go", "box from label", "box from check"], events);
        Assert.True(box.GetChildOrThrow<UiButton>("check").Selected);
    }

    [Fact]
    public void The_pointer_over_a_touchable_object_is_over_the_ui()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        ui.Show("Box");

        ui.Host.Input.SetPointer(new Vector2(150, 120));
        // A frame has to run before the new pointer position shows in PointerOverUi.
        ui.Host.RunFrames(1);
        Assert.True(ui.Host.Input.PointerOverUi);
        Assert.True(ui.Root.IsPointerOverUi);

        // Still inside the 1072 by 603 Box but on none of its buttons, so the empty area of a
        // screen does not count as UI.
        ui.Host.Input.SetPointer(new Vector2(900, 500));
        ui.Host.RunFrames(1);
        Assert.False(ui.Host.Input.PointerOverUi);
    }

    [Fact]
    public void Touch_begin_move_and_end_follow_the_press()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var go = ui.Show("Box").GetChildOrThrow<UiButton>("go");
        var events = new List<string>();
        go.OnTouchBegin.Add(() => events.Add("begin"));
        go.OnTouchMove.Add(() => events.Add("move"));
        go.OnTouchEnd.Add(() => events.Add("end"));

        // The 300 unit move leaves the 120 wide button, yet move and end still go to it, because a
        // touch stays with the object it began on. Two frames of dragging give two moves.
        ui.Driver.Drag("Box/go", new Vector2(300, 0), frames: 2);

        Assert.Equal(["begin", "move", "move", "end"], events);
    }

    [Fact]
    public void A_scaled_window_maps_screen_points_through_the_letterbox()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var go = ui.Show("Box").GetChildOrThrow<UiButton>("go");
        var clicks = 0;
        go.OnClick.Add(() => clicks++);

        // The scale is the smaller of 2144 / 1072 = 2 and 1400 / 603, about 2.32. Content is then
        // 1206 high, and the 194 left over is split into bands of 97 above and below.
        ui.Root.SetScreenSize(2144, 1400);

        Assert.Equal(2f, ui.Root.ContentScale);
        Assert.Equal(new Vector2(0, 97), ui.Root.ScreenOffset);
        // Subtracts the offset, then divides by the scale: (200 - 0) / 2 = 100 and (297 - 97) / 2
        // = 100. The next assertion makes the same trip backwards from the button's corner.
        Assert.Equal(new Vector2(100, 100), ui.Root.ScreenToUi(new Vector2(200, 297)));
        Assert.Equal(new Vector2(200, 297), go.LocalToScreen(Vector2.Zero));
        ui.Driver.Click("Box/go");
        Assert.Equal(1, clicks);
    }
}
