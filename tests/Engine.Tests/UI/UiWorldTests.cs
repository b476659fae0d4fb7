/*
 * Covers the meeting points of UI and game world: converting points, panels on game objects, world
 * objects shown inside a graph, and the lookup of pictures. Scene tests register an empty scene
 * and load it before they create game objects. UI coordinates grow downwards and world coordinates
 * upwards, so the expected values flip y.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiWorldTests
{
    private const string Item = """
        { "width": 100, "height": 40, "children": [ { "kind": "text", "name": "text", "width": 100, "height": 40, "text": "-12" } ],
          "transitions": [ { "name": "t0", "tracks": [ { "target": "text", "property": "position", "keys": [ { "time": 0, "value": [0, 0] }, { "time": 0.5, "value": [0, -30] } ] } ] } ] }
        """;

    [Fact]
    public void World_points_convert_to_ui_points_and_back_through_the_main_camera()
    {
        using var ui = UiTestHost.Create(("Item", Item));
        ui.Host.Runtime.Scenes.Register("Battle", _ => { });
        ui.Host.LoadScene("Battle");
        // The empty scene has no main camera yet, and without one there is nothing to convert
        // through.
        Assert.Throws<InvalidOperationException>(() => ui.Root.WorldToUi(Vector3.Zero));
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        // The size is half the visible height: 6.03 world units over 603 UI units make 100 UI
        // units per world unit.
        eye.AddComponent<Camera>().OrthographicSize = 3.015f;
        eye.Transform.Position = new Vector3(1, 0, -10);

        var uiPoint = ui.Root.WorldToUi(new Vector3(2, 1, 0));

        // The camera stands at x = 1, so the point (2, 1) lies one unit right of the centre (536,
        // 301.5) and one above it: 100 more in x, 100 less in y.
        Assert.Equal(536 + 100, uiPoint.X, 0.01f);
        Assert.Equal(301.5f - 100, uiPoint.Y, 0.01f);
        var back = ui.Root.UiToWorld(uiPoint);
        Assert.Equal(2, back.X, 0.001f);
        Assert.Equal(1, back.Y, 0.001f);
    }

    [Fact]
    public void A_panel_shows_a_package_component_at_its_object_and_releases_it_when_destroyed()
    {
        using var ui = UiTestHost.Create(("Item", Item));
        ui.Host.Runtime.Scenes.Register("Battle", _ => { });
        ui.Host.LoadScene("Battle");
        var poolRoot = new GameObject("PoolUI");
        var holder = new GameObject("DamageItem", poolRoot.Transform);
        var panel = holder.AddComponent<UiPanel>();
        panel.ComponentName = "Item";

        var item = panel.CreateUi();
        // A second call returns the existing component, so callers may ask repeatedly without
        // making copies.
        Assert.Same(item, panel.CreateUi());
        holder.Transform.Position = new Vector3(3, 2, 0);
        // Shifting by half the size puts the middle of the item on the object's origin.
        item.Position = -item.Size / 2;
        item.GetTransition("t0")!.Play();

        Assert.Equal([panel], ui.Root.Panels);
        Assert.Same(panel, UiPanel.Of(item["text"]));
        Assert.Null(UiPanel.Of(new UiText()));
        Assert.Equal(new Vector2(3, 2), Vector2.Transform(item.Position + (item.Size / 2), panel.UiToWorldMatrix));
        // From the centre, the far corner is 50 right and 20 down; at 100 per unit that is (3 +
        // 0.5, 2 - 0.2).
        Assert.Equal(new Vector2(3.5f, 1.8f), Vector2.Transform(item.Position + item.Size, panel.UiToWorldMatrix));
        // Content of a panel is not added to the root by the test, yet its transitions must
        // advance with the frames too.
        ui.Host.RunFrames(40);
        Assert.Equal(new Vector2(0, -30), item["text"].Position);

        holder.Destroy();
        // A frame runs after Destroy before the release is checked.
        ui.Host.RunFrames(1);
        Assert.Empty(ui.Root.Panels);
        Assert.True(item.IsDisposed);
    }

    [Fact]
    public void A_wrapped_world_object_sits_at_the_graph_centre_and_leaves_the_world_cameras()
    {
        using var ui = UiTestHost.Create(("Item", Item));
        ui.Host.Runtime.Scenes.Register("Room", _ => { });
        ui.Host.LoadScene("Room");
        var effect = new GameObject("Effect");
        _ = new GameObject("Spark", effect.Transform);
        var first = new UiGraph { Size = new Vector2(200, 100) };
        var second = new UiGraph { Size = new Vector2(50, 50) };
        var wrapper = new UiWorldObjectWrapper(effect);

        first.WorldObject = wrapper;
        // Here one world unit is one graph unit, measured from the centre (100, 50): 100 + 10 and
        // 50 - 20 give (110, 30).
        Assert.Equal(new Vector2(110, 30), wrapper.WorldToGraph(new Vector2(10, 20)));
        // A wrapper has one host at a time, so giving it to the second graph must clear it from
        // the first.
        second.WorldObject = wrapper;

        Assert.Same(second, wrapper.Host);
        Assert.Null(first.WorldObject);
        // The child is checked and not the wrapped object itself, since the layer has to reach the
        // descendants as well.
        Assert.Equal(Layers.NameToLayer("UI"), effect.Transform.GetChild(0).GameObject.Layer);
    }

    /// <summary>The start of a 1 × 1 PNG: enough for the catalog to know the picture's size.</summary>
    private static readonly byte[] PngHeader = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 1, 0, 0, 0, 1];

    /// <summary>
    /// Paths are relative to Resources and carry no extension. "../outside" would lead to a picture
    /// that does exist one folder up, and it must still be reported as absent.
    /// </summary>
    [Theory]
    [InlineData("Sprites/Author/Ada", true)]
    [InlineData("Sprites/Author/Nobody", false)]
    [InlineData("../outside", false)]
    public void Loaders_ask_the_sprite_catalog_whether_a_picture_exists(string path, bool exists)
    {
        // The pictures are written after the host is made, so the catalog has to find files that
        // were not there at its start.
        using var ui = UiTestHost.CreateUnloaded(out var assets);
        var folder = Path.Combine(assets, "Resources", "Sprites", "Author");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "Ada.png"), PngHeader);
        File.WriteAllBytes(Path.Combine(assets, "outside.png"), PngHeader);

        Assert.Equal(exists, ui.Root.ResourceExists(path));
    }
}
