/*
 * Covers scenery that shifts with the camera, the cursor picture and the minimap's size. The
 * constructor builds a camera with ParallaxCamera and a background with three children, two of
 * them parallax layers, then runs one frame so that the background collects and renames its
 * layers. The parallax tests change the camera, run a frame and read the layers' transforms
 * through Layer. The cursor and minimap tests add their own objects to the same scene.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Input;
using Game.Constant;
using Game.Controller;
using Game.Manager;
using Game.Parallax;
using Game.Tests.Support;

namespace Game.Tests.core.Camera;

public sealed class ParallaxAndCursorTests : GameTestBase
{
    private readonly HeadlessHost _host;

    public ParallaxAndCursorTests()
    {
        _host = StartHost();
        _host.Runtime.Scenes.Register("Scenery", static _ =>
        {
            var view = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
            view.AddComponent<Engine.Rendering.Camera>().OrthographicSize = 5f;
            view.AddComponent<ParallaxCamera>();
            var background = new GameObject("Background").AddComponent<ParallaxBackground>();
            // Has no ParallaxLayer, so it keeps its name and stays put; it serves as the control
            // for the two layers beside it.
            new GameObject("Sky", background.Transform);
            new GameObject("Hills", background.Transform).AddComponent<ParallaxLayer>().parallaxFactor = 0.5f;
            new GameObject("Clouds", background.Transform).AddComponent<ParallaxLayer>().parallaxFactor = 1f;
        });
        _host.LoadScene("Scenery");
        _host.RunFrames(1);
    }

    private GameObject View => GameObject.Find("Main Camera")!;

    [Fact]
    public void Layers_are_named_by_their_place_and_follow_the_camera_by_their_factor()
    {
        var background = GameObject.Find("Background")!.GetComponent<ParallaxBackground>()!;
        // The number is the child's place under the background, not its place among the layers:
        // Sky takes place 0, so Hills becomes Layer-1.
        Assert.Equal(["Sky", "Layer-1", "Layer-2"], background.Transform.Children.Select(child => child.GameObject.Name));
        Assert.Equal(2, background.parallaxLayers.Count);

        View.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        _host.RunFrames(1);

        // The layer moves by the camera's shift times its factor: 2 * 0.5 = 1 for this one and 2 *
        // 1 = 2 for the next.
        Assert.Equal(1f, Layer("Layer-1").LocalPosition.X, 4);
        Assert.Equal(2f, Layer("Layer-2").LocalPosition.X, 4);
        Assert.Equal(0f, Layer("Sky").LocalPosition.X);
    }

    [Fact]
    public void Zooming_in_lifts_and_stretches_the_layers_by_their_factor()
    {
        View.GetComponent<Engine.Rendering.Camera>()!.OrthographicSize = 4f;
        _host.RunFrames(1);

        var hills = Layer("Layer-1");
        // The size fell by 1, from 5 to 4. At factor 0.5 that lifts the layer by 0.05, narrows it
        // by 0.015 and makes it taller by the same 0.015.
        Assert.Equal(0.05f, hills.LocalPosition.Y, 4);
        Assert.Equal(new Vector2(1f - 0.015f, 1f + 0.015f), hills.LocalScale);
    }

    [Fact]
    public void A_layer_that_is_gone_no_longer_moves_and_stops_nothing()
    {
        // The background had already collected this layer, so the later camera move shows that it
        // copes with a destroyed one and still moves the rest: -1 * 0.5 = -0.5.
        Component.Destroy(Layer("Layer-2").GameObject);
        _host.RunFrames(1);

        View.Transform.LocalPosition = new Vector3(-1f, 0f, 0f);
        _host.RunFrames(1);

        Assert.Equal(-0.5f, Layer("Layer-1").LocalPosition.X, 4);
    }

    [Fact]
    public void The_cursor_shows_the_held_picture_while_the_main_button_is_down()
    {
        var mouse = new GameObject("Mouse").AddComponent<MouseManager>();
        (mouse.cursorDefault, mouse.cursorHold) = ("Sprites/Cursor/Default", "Sprites/Cursor/Hold");
        // The headless platform keeps the last cursor sprite and hot spot it was given, which is
        // how the test can see them.
        var platform = (HeadlessPlatformServices)_host.Runtime.Platform;

        _host.RunFrames(1);
        Assert.Equal("Sprites/Cursor/Default", platform.CursorSprite);
        _host.Input.SetButton(PointerButton.Left, true);
        // The cursor follows the button only when a frame runs, so each change of the button is
        // followed by one.
        _host.RunFrames(1);
        Assert.Equal("Sprites/Cursor/Hold", platform.CursorSprite);
        Assert.Equal(Vector2.Zero, platform.CursorHotSpot);
        _host.Input.SetButton(PointerButton.Left, false);
        _host.RunFrames(1);
        Assert.Equal("Sprites/Cursor/Default", platform.CursorSprite);
    }

    [Theory]
    [InlineData(0, 10f)]
    [InlineData(1, 12f)]
    public void The_minimap_picture_is_sized_for_the_platform(int platform, float scale)
    {
        GameConstant.Platform = platform;
        var minimap = new GameObject("Minimap");
        // The scale is applied to this child and not to the minimap object that carries the
        // controller.
        var sprite = new GameObject("Sprite", minimap.Transform);
        minimap.AddComponent<MinimapController>();

        _host.RunFrames(1);

        Assert.Equal(new Vector2(scale, scale), sprite.Transform.LocalScale);
    }

    /// <summary>
    /// Searches by the names given during the constructor's frame, so the object made as "Hills" is
    /// found only as "Layer-1".
    /// </summary>
    private Transform Layer(string name) => GameObject.Find("Background")!.Transform.Find(name)!;
}
