/*
 * Checks which renderers the rendering runtime lists for a camera and in what order, along with
 * the sorting layer table behind that order. The tests build objects in a TestScene, then read the
 * result of CollectDrawList or the Renderers collection. Layers are defined before renderers name
 * them.
 */
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

/// <summary>These tests set the process-wide sorting layer table; it is put back to the default after each.</summary>
public sealed class DrawListTests : IDisposable
{
    public void Dispose() => SortingLayers.Reset();

    [Fact]
    public void Renderers_sort_by_layer_then_order_then_enable_order_and_a_camera_skips_culled_layers()
    {
        SortingLayers.Define("Background", "Default", "Building", "Effect");
        using var test = new TestScene();
        SpriteRenderer Sprite(string name, string layer, int order, int objectLayer = 0)
        {
            var renderer = new GameObject(name) { Layer = objectLayer }.AddComponent<SpriteRenderer>();
            renderer.SortingLayer = layer;
            renderer.SortingOrder = order;
            return renderer;
        }

        Sprite("Smoke", "Effect", -5);
        Sprite("Plank", "Building", 1);
        // Sky and Cloud tie on layer and order, so only the sequence in which they were enabled
        // separates them.
        var sky = Sprite("Sky", "Background", 0);
        Sprite("Hill", "Background", 2);
        Sprite("Cloud", "Background", 0);
        // An undefined layer name sorts as Default, which puts this one after Hill and before
        // Plank.
        Sprite("Unknown", "NoSuchLayer", 0);
        var hidden = Sprite("Hidden", "Effect", 0, objectLayer: 5);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.CullingMask = ~(1 << 5);
        var list = new List<Renderer>();

        test.Runtime.Rendering.CollectDrawList(camera, list);

        Assert.Equal(["Sky", "Cloud", "Hill", "Unknown", "Plank", "Smoke"], list.Select(r => r.Name));
        Assert.DoesNotContain(hidden, list);

        // Re-enabling moves Sky behind Cloud. The same list is passed again, so the call must
        // replace its old contents.
        sky.Enabled = false;
        sky.Enabled = true;
        test.Runtime.Rendering.CollectDrawList(camera, list);
        Assert.Equal(["Cloud", "Sky", "Hill"], list.Take(3).Select(r => r.Name));
    }

    [Fact]
    public void The_default_layer_is_always_in_the_table()
    {
        SortingLayers.Define("Back", "Front");

        Assert.Equal(["Default", "Back", "Front"], SortingLayers.All);
        Assert.Throws<ArgumentException>(() => SortingLayers.Define("Back", "Back"));
        // Default was put in front at 0, so Front is 2. The refused duplicate definition left the
        // table unchanged.
        Assert.Equal(2, SortingLayers.OrderOf("Front"));
    }

    [Fact]
    public void Destroyed_renderers_leave_the_list()
    {
        using var test = new TestScene();
        var renderer = new GameObject("Gone").AddComponent<LineRenderer>();
        Assert.Contains(renderer, test.Runtime.Rendering.Renderers);

        renderer.GameObject.Destroy();
        // The removal is checked only after a frame has run.
        test.Host.RunFrames(1);

        Assert.DoesNotContain(renderer, test.Runtime.Rendering.Renderers);
    }
}
