/*
 * Drives popups, text fields and sliders with simulated pointer and keyboard input on a headless
 * host. UiTestDriver addresses its targets by path from the root, so a component must be on the
 * root, through Show or ShowPopup, before it can be clicked or typed into. Where a test sets raw
 * input through Host.Input instead, it must run a frame itself for that input to be processed.
 * Several tests collect OnChanged calls in a list to tell changes by the user from changes by
 * code.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiPopupAndInputTests
{
    private const string Box = """
        { "width": 1072, "height": 603, "opaque": false, "children": [
          { "kind": "button", "name": "open", "x": 20, "y": 20, "width": 100, "height": 40 },
          { "kind": "input", "name": "key", "x": 20, "y": 100, "width": 300, "height": 40, "maxLength": 6 },
          { "kind": "input", "name": "secret", "x": 20, "y": 160, "width": 300, "height": 40, "password": true },
          { "kind": "slider", "name": "volume", "x": 400, "y": 100, "width": 200, "height": 30, "min": 0, "max": 1, "value": 0.5 }
        ] }
        """;

    private const string Popup = """
        { "width": 300, "height": 200, "x": 386, "y": 200, "look": "panel", "children": [
          { "kind": "text", "name": "text", "width": 300, "height": 150, "text": "提示" },
          { "kind": "button", "name": "yes", "x": 100, "y": 150, "width": 100, "height": 40 } ] }
        """;

    [Fact]
    public void A_press_outside_a_popup_hides_it_and_a_press_inside_keeps_it()
    {
        using var ui = UiTestHost.Create(("Box", Box), ("Popup", Popup));
        var box = ui.Show("Box");
        var popup = UiPackage.CreateObject("Game", "Popup")!;
        var openClicks = 0;
        box["open"].OnClick.Add(() => openClicks++);

        ui.Root.ShowPopup(popup);
        Assert.True(ui.Root.HasAnyPopup);
        // Without a target the popup keeps the position from its layout.
        Assert.Equal(new Vector2(386, 200), popup.Position);
        ui.Driver.Click("Popup/yes");
        Assert.True(ui.Root.IsPopupShowing(popup));

        ui.Driver.Click("Box/open");
        Assert.False(ui.Root.IsPopupShowing(popup));
        // Hiding takes the popup off its parent but leaves it usable, so the same object is shown
        // again below.
        Assert.Null(popup.Parent);
        // The press that closes the popup also reaches the button beneath; it is not swallowed.
        Assert.Equal(1, openClicks);

        ui.Root.ShowPopup(popup, box["open"]);
        // With a target the popup goes right below it: the button starts at (20, 20) and is 40
        // high, which gives (20, 60).
        Assert.Equal(new Vector2(20, 60), popup.Position);
        ui.Root.HidePopup();
        Assert.False(ui.Root.HasAnyPopup);
    }

    [Fact]
    public void A_popup_draws_and_hits_above_the_roots_children_added_later()
    {
        using var ui = UiTestHost.Create(("Box", Box), ("Popup", Popup));
        var popup = UiPackage.CreateObject("Game", "Popup")!;
        ui.Root.ShowPopup(popup);
        // The cover has the same layout and so the same rectangle as the popup; being added later,
        // it would win if child order alone decided.
        var cover = UiPackage.CreateObject("Game", "Popup")!;
        cover.Name = "cover";
        ui.Root.AddChild(cover);

        // The point is the middle of both rectangles, (386 + 150, 200 + 100). The hit may be a
        // child such as the text, so ancestry is tested and not identity.
        Assert.True(popup.IsAncestorOf(ui.Root.HitTestUi(new Vector2(536, 300))));
    }

    [Fact]
    public void Typing_goes_to_the_focused_field_with_backspace_and_the_length_limit()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var key = ui.Show("Box").GetChildOrThrow<UiTextInput>("key");
        var seen = new List<string>();
        key.OnChanged.Add(() => seen.Add(key.Text));

        // The control character is dropped and does not count towards the limit of 6: three
        // Chinese characters, A, B and C fill the field, and D and E are refused.
        ui.Driver.Type("Box/key", "兑换码AB\u0001CDE");
        Assert.True(key.IsFocused);
        Assert.Equal("兑换码ABC", key.Text);

        ui.Driver.PressKey(Key.Backspace);
        // The whole typed string raised one change, not one per character.
        Assert.Equal(["兑换码ABC", "兑换码AB"], seen);

        // Setting Text from code raises no change event, so the count stays at 2.
        key.Text = "代码设置";
        Assert.Equal(2, seen.Count);

        // This point is clear of the fields, so the press only takes the focus away. A frame must
        // run between press and release, or the press would never be seen.
        ui.Host.Input.SetPointer(new Vector2(900, 550));
        ui.Host.Input.SetButton(PointerButton.Left, true);
        ui.Host.RunFrames(1);
        ui.Host.Input.SetButton(PointerButton.Left, false);
        ui.Host.Input.AddTypedCharacter('x');
        ui.Host.RunFrames(1);
        Assert.False(key.IsFocused);
        Assert.Equal("代码设置", key.Text);
    }

    [Fact]
    public void A_password_field_draws_stars_and_backspace_removes_a_whole_surrogate_pair()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var secret = ui.Show("Box").GetChildOrThrow<UiTextInput>("secret");

        ui.Driver.Type("Box/secret", "a😀");
        // Stars are counted in UTF-16 units: "a" is one and the emoji is two. Backspace must still
        // take both halves, or a broken half character would remain.
        Assert.Equal("***", secret.PlainText);
        ui.Driver.PressKey(Key.Backspace);

        Assert.Equal("a", secret.Text);
        Assert.False(new UiTextInput().Password);
    }

    [Fact]
    public void A_hidden_field_loses_the_focus()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var key = ui.Show("Box").GetChildOrThrow<UiTextInput>("key");
        ui.Driver.Click("Box/key");

        // The click gave the field the focus; once hidden it must lose it, so the typed "z" goes
        // nowhere.
        key.Visible = false;
        ui.Host.Input.AddTypedCharacter('z');
        ui.Host.RunFrames(1);

        Assert.Null(ui.Root.FocusedInput);
        Assert.Equal(string.Empty, key.Text);
    }

    [Fact]
    public void Pressing_and_dragging_a_slider_sets_its_value_and_raises_changed()
    {
        using var ui = UiTestHost.Create(("Box", Box));
        var volume = ui.Show("Box").GetChildOrThrow<UiSlider>("volume");
        var values = new List<float>();
        volume.OnChanged.Add(() => values.Add(volume.Value));

        volume.Value = 0.2f;
        // The press at the middle gives 0.5, which shows that the 0.2 set by code raised nothing.
        // Each of three frames then moves 50 of the 200 units, or 0.25: 0.75, 1, and 1.25 held at
        // 1. That last step changes nothing, so no fourth event comes.
        ui.Driver.Drag("Box/volume", new Vector2(150, 0), frames: 3);

        Assert.Equal([0.5f, 0.75f, 1f], values);
        volume.Value = 7f;
        Assert.Equal(1f, volume.Value);
    }
}
