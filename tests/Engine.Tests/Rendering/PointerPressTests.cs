/*
 * Drives one whole press from raw pointer input to a component's OnPointerDown, in a headless
 * scene with an orthographic camera and one box collider. A first frame runs on the finished
 * scene, then the pointer and button are set and a second frame delivers the press. The theory
 * repeats this with a UI node over the whole screen, where the count must stay 0.
 */
using System.Numerics;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Rendering;

public class PointerPressTests
{
    private sealed class PressCounter : Component
    {
        public int Presses { get; private set; }

        protected internal override void OnPointerDown() => Presses++;
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_press_reaches_the_collider_under_the_pointer_through_the_main_camera_unless_the_ui_takes_it(bool overUi, int expected)
    {
        using var test = new TestScene();
        var camera = new GameObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.OrthographicSize = 5;
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(2, 1, 0);
        target.AddComponent<BoxCollider>();
        var counter = target.AddComponent<PressCounter>();
        test.Host.RunFrames(1);

        // The screen is the design size with its origin top left: the centre looks at (0, 0).
        var screen = test.Runtime.Rendering.ScreenSize;
        // A size of 5 is half the view's height, so 10 world units span the screen's height.
        var pixelsPerUnit = screen.Y / 10f;
        // The target at (2, 1) lies two units right of the centre and one above it; up is minus
        // here because screen y grows downwards.
        test.Host.Input.SetPointer(new Vector2((screen.X / 2) + (2 * pixelsPerUnit), (screen.Y / 2) - (1 * pixelsPerUnit)));
        test.Host.Input.SetButton(PointerButton.Left, true);
        if (overUi)
        {
            var cover = new UiGraph();
            cover.SetSize(screen.X, screen.Y);
            test.Runtime.Ui.AddChild(cover);
        }

        test.Host.RunFrames(1);

        Assert.Equal(expected, counter.Presses);
    }
}
