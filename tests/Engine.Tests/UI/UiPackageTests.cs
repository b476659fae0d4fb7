/*
 * Checks how JSON layouts turn into live component trees: lookup by name and path, controllers,
 * groups and package addresses. UiTestHost writes both layouts to a temporary folder and loads
 * them as package "Game"; the tests then build components from it through the static UiPackage or
 * through the root's own Packages. The static calls take no host argument, so a host must be
 * created first and kept alive by its using declaration. "Box" embeds "Rank" through "src", which
 * is why the two layouts are supplied together.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiPackageTests
{
    private const string Rank = """
        { "width": 90, "height": 30, "children": [
          { "kind": "image", "name": "f1", "x": 0, "width": 30, "height": 30, "sprite": "Sprites/UI/Star" },
          { "kind": "image", "name": "h1", "x": 0, "width": 30, "height": 30, "sprite": "Sprites/UI/HalfStar", "visible": false } ] }
        """;

    /// <summary>
    /// The "rank" entry gives a place but no size, so the 90 × 30 asserted later can only come from
    /// the Rank layout. The "lock" entry carries a plain position (5, 6) and a second one for page
    /// "locked". The member "inGroup" is a sibling of "g0", tied to it by name and not nested
    /// inside it.
    /// </summary>
    private const string Box = """
        {
          "width": 600, "height": 400, "look": "panel",
          "controllers": [ { "name": "c1", "pages": ["open", "locked"], "selected": "open" } ],
          "children": [
            { "kind": "text", "name": "title", "width": 600, "height": 40, "style": "title", "text": "第{count=1}章" },
            { "kind": "component", "name": "frame", "x": 20, "y": 60, "width": 200, "height": 100, "children": [
              { "kind": "button", "name": "closeButton", "width": 80, "height": 40, "title": "关闭" } ] },
            { "kind": "image", "name": "lock", "visibleOn": { "c1": ["locked"] }, "positionOn": { "c1": { "locked": [300, 10] } }, "x": 5, "y": 6 },
            { "name": "rank", "src": "Rank", "x": 20, "y": 300 },
            { "kind": "group", "name": "g0" },
            { "kind": "text", "name": "inGroup", "group": "g0", "x": 10, "y": 10 }
          ]
        }
        """;

    [Fact]
    public void Components_are_made_by_name_with_their_children_found_by_name_and_path()
    {
        using var ui = UiTestHost.Create(("Box", Box), ("Rank", Rank));

        var box = UiPackage.CreateObject("Game", "Box")!;

        // The layout holds no name of its own at the top level; the name is that of the component
        // asked for.
        Assert.Equal("Box", box.Name);
        Assert.Equal(new Vector2(600, 400), box.Size);
        Assert.Equal(UiComponentLook.Panel, box.Look);
        Assert.True(box.Opaque);
        // No variable was set, so "{count=1}" falls back to 1.
        Assert.Equal("第1章", box.GetChildOrThrow<UiText>("title").DisplayText);
        Assert.Equal("关闭", box.GetChildOrThrow<UiButton>("frame/closeButton").Title);
        // Each slash steps down one level, so a path gives the very object that two single lookups
        // give.
        Assert.Same(box.GetChild("frame/closeButton"), ((UiComponent)box["frame"]).GetChild("closeButton"));
        Assert.Equal(new Vector2(20, 300), box["rank"].Position);
        Assert.Equal(new Vector2(90, 30), box["rank"].Size);
        Assert.False(box.GetChildOrThrow<UiComponent>("rank")["h1"].Visible);
        // An unknown component in a loaded package gives null, whereas an unknown package throws,
        // as the last test shows.
        Assert.Null(UiPackage.CreateObject("Game", "NoSuchBox"));
        Assert.NotSame(box, UiPackage.CreateObject("Game", "Box"));
    }

    [Fact]
    public void Missing_children_are_null_for_get_and_a_clear_error_for_get_or_throw()
    {
        using var ui = UiTestHost.Create(("Box", Box), ("Rank", Rank));
        var box = UiPackage.CreateObject("Game", "Box")!;

        Assert.Null(box.GetChild("frame/nothing"));
        // "title" is a text and has no children, so a path that goes through it ends in null and
        // not in a cast error.
        Assert.Null(box.GetChild("title/deeper"));
        var missing = Assert.Throws<KeyNotFoundException>(() => box.GetChildOrThrow("frame/nothing"));
        // The message must hold both the component's address and the full path asked for, so that
        // a failed lookup can be traced to its layout.
        Assert.Contains("\"Game/Box\"", missing.Message);
        Assert.Contains("\"frame/nothing\"", missing.Message);
        Assert.Throws<KeyNotFoundException>(() => box["nothing"]);
        // A child that exists but has another type throws even from GetChild, where a missing
        // child would give null; the message names the kind actually found.
        var wrongKind = Assert.Throws<InvalidCastException>(() => box.GetChild<UiButton>("title"));
        Assert.Contains("text", wrongKind.Message);
    }

    [Fact]
    public void Controller_pages_switch_visibility_and_position_of_their_children()
    {
        using var ui = UiTestHost.Create(("Box", Box), ("Rank", Rank));
        var box = UiPackage.CreateObject("Game", "Box")!;
        var controller = box.GetController("c1")!;
        var lockMark = box["lock"];
        var changes = 0;
        controller.OnChanged.Add(() => changes++);

        Assert.False(lockMark.IsShown);
        // Page "open" has no entry in "positionOn", so the position from the layout applies.
        Assert.Equal(new Vector2(5, 6), lockMark.Position);

        controller.SelectedPage = "locked";
        Assert.True(lockMark.IsShown);
        Assert.Equal(new Vector2(300, 10), lockMark.Position);
        // Indexes follow the order of "pages" from zero: "open" is 0 and "locked" is 1.
        Assert.Equal(1, controller.SelectedIndex);

        controller.SelectedIndex = 0;
        Assert.False(lockMark.IsShown);
        Assert.Equal(new Vector2(5, 6), lockMark.Position);
        // One change came through SelectedPage and one through SelectedIndex, so both setters
        // raise the event once.
        Assert.Equal(2, changes);
        Assert.Throws<ArgumentException>(() => controller.SelectedPage = "nope");
    }

    [Fact]
    public void A_group_hides_and_moves_its_members()
    {
        using var ui = UiTestHost.Create(("Box", Box), ("Rank", Rank));
        var box = UiPackage.CreateObject("Game", "Box")!;
        var group = box.GetChildOrThrow<UiGroup>("g0");
        var member = box["inGroup"];

        group.Visible = false;
        // Members move by the group's difference, not to its position: (10, 10) plus (5, -5) gives
        // (15, 5), even while the group is hidden.
        group.Position += new Vector2(5, -5);

        Assert.False(member.IsShown);
        // Hiding the group leaves the member's own flag alone; IsShown also takes the group into
        // account, so showing the group again need not restore anything.
        Assert.True(member.Visible);
        Assert.Equal(new Vector2(15, 5), member.Position);
    }

    [Fact]
    public void Items_are_built_from_other_packages_by_address()
    {
        using var ui = UiTestHost.Create(("Box", Box), ("Rank", Rank));

        var rank = ui.Root.Packages.CreateObject("Game", "Rank")!;

        Assert.Equal("Game/Rank", rank.SourceAddress);
        Assert.Throws<InvalidOperationException>(() => UiPackage.CreateObject("Other", "Rank"));
    }
}
