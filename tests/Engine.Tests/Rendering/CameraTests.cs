/*
 * Checks Camera's conversions between pixels, viewport and world, the choice of the main camera,
 * the draw order and the refusal of bad lens sizes. Pixels count down from the top left, while
 * world and viewport heights count upwards, so many expected values flip the sign of y.
 * OrthographicSize is half the visible height in world units. Each test opens a TestScene before
 * it creates cameras.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// The tolerance absorbs float rounding in the conversions; it is a distance in whatever unit
    /// the points have, pixels or world units.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    private static Camera CameraAt(Vector2 position, float size)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = size;
        camera.Transform.Position = new Vector3(position, -10f);
        return camera;
    }

    [Theory]
    [InlineData(1072f, 603f, 5f, 0f, 0f)]
    [InlineData(1920f, 1080f, 3f, 12.5f, -4f)]
    [InlineData(400f, 800f, 10f, -3f, 7f)]
    public void Screen_corners_and_centre_map_to_the_view_and_back(float width, float height, float size, float x, float y)
    {
        using var test = new TestScene();
        var camera = CameraAt(new Vector2(x, y), size);
        var screen = new Vector2(width, height);
        // The width follows from the screen's shape: size 3 on 1920 by 1080 gives 3 * 1920 / 1080,
        // about 5.33 units either side of the centre.
        var halfWidth = size * width / height;

        AssertNear(new Vector2(x, y), camera.ScreenToWorldPoint(screen / 2f, screen));
        AssertNear(new Vector2(x - halfWidth, y + size), camera.ScreenToWorldPoint(Vector2.Zero, screen));
        AssertNear(new Vector2(x + halfWidth, y - size), camera.ScreenToWorldPoint(screen, screen));
        foreach (var pixel in new[] { new Vector2(13, 501), new Vector2(width - 1, 2) })
        {
            // These pixels are off centre on both axes, so a swapped or mirrored axis in only one
            // direction of the conversion would show.
            AssertNear(pixel, camera.WorldToScreenPoint(camera.ScreenToWorldPoint(pixel, screen), screen));
        }

        var world = new Vector2(x + 1.25f, y - 0.5f);
        AssertNear(world, camera.ViewportToWorldPoint(camera.WorldToViewportPoint(world, screen), screen));
        // The pixel (0, height) is the bottom left corner, which is the viewport's origin.
        AssertNear(new Vector2(0f, 0f), camera.WorldToViewportPoint(camera.ScreenToWorldPoint(new Vector2(0, height), screen), screen));
    }

    [Fact]
    public void Conversions_use_the_screen_size_the_host_tells_or_the_target_texture()
    {
        using var test = new TestScene();
        var camera = CameraAt(Vector2.Zero, 5f);
        test.Runtime.Rendering.ScreenSize = new Vector2(1000, 500);

        // At 1000 by 500 the view is twice as wide as high, so the left edge lies at -5 * 2 = -10.
        AssertNear(new Vector2(-10f, 5f), camera.ScreenToWorldPoint(Vector2.Zero));

        camera.TargetTexture = new RenderTexture("PigAttack", 200, 200);
        // The square texture takes over from the screen size, which is still set, and the left
        // edge moves to -5.
        AssertNear(new Vector2(-5f, 5f), camera.ScreenToWorldPoint(Vector2.Zero));
        Assert.Equal(new Vector2(200, 200), camera.PixelSize);
    }

    [Fact]
    public void The_main_camera_is_the_enabled_one_tagged_main_else_the_first_enabled()
    {
        using var test = new TestScene();
        Assert.Null(Camera.Main);
        var first = CameraAt(Vector2.Zero, 5f);
        var tagged = CameraAt(Vector2.Zero, 5f);
        // Neither camera carries the tag yet, so the first one created is used.
        Assert.Same(first, Camera.Main);

        tagged.GameObject.Tag = Camera.MainCameraTag;
        Assert.Same(tagged, Camera.Main);

        tagged.Enabled = false;
        // A disabled camera loses its claim even with the tag.
        Assert.Same(first, Camera.Main);

        // Deactivating the object rules its camera out just as disabling the component does. The
        // tagged one is still disabled, so none is left.
        first.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Cameras_draw_by_depth_and_a_bad_lens_size_is_refused()
    {
        using var test = new TestScene();
        var back = CameraAt(Vector2.Zero, 5f);
        var front = CameraAt(Vector2.Zero, 5f);
        // Created last and left at its default depth, which has to sort between -1 and 5. The
        // expected order therefore differs from the order of creation.
        var middle = CameraAt(Vector2.Zero, 5f);
        back.Depth = -1;
        front.Depth = 5;
        var order = new List<Camera>();

        test.Runtime.Rendering.GetCamerasInDrawOrder(order);

        Assert.Equal([back, middle, front], order);
        Assert.Throws<ArgumentOutOfRangeException>(() => back.OrthographicSize = 0f);
        // NaN needs its own case because a plain test for "zero or less" is false for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => back.OrthographicSize = float.NaN);
        // A refused value must leave the previous size in place.
        Assert.Equal(5f, back.OrthographicSize);
    }
}
