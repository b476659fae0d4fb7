/*
 * Tests what moves, zooms and configures the game's view. Each test starts in a scene with a main
 * camera carrying the follow and confiner components, a CameraManager wired to both, and a
 * GameManager. Input is fed through the headless host and takes effect when frames are run, after
 * which the tests read the position or orthographic size of the virtual camera. Drag and
 * ZoomStepAt wrap the common input sequences. The last tests add further CameraManager objects to
 * check the post-processing switch and the room previews.
 */
using System.Numerics;
using Bird.Entity;
using Engine;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using FGUI.Static;
using Game.Constant;
using Game.Manager;
using Game.Tests.Support;
using Level.Manager;
using Save.Constant;
using Save.Static;

namespace Game.Tests.core.Camera;

public sealed class CameraManagerTests : GameTestBase
{
    private readonly HeadlessHost _host;

    public CameraManagerTests()
    {
        _host = StartHost();
        SaveDataStatic.LoadAll();
        _host.Runtime.Scenes.Register("View", static _ =>
        {
            var view = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
            view.Transform.LocalPosition = new Vector3(0, 0, -10);
            view.AddComponent<Engine.Rendering.Camera>();
            var follow = view.AddComponent<FollowCamera>();
            var confiner = view.AddComponent<CameraConfiner>();
            var manager = new GameObject("CameraManager").AddComponent<CameraManager>();
            (manager.virtualCamera, manager.virtualCameraConfine) = (follow, confiner);
            follow.OrthographicSize = 5f;
            new GameObject("GameManager").AddComponent<GameManager>();
        });
        _host.LoadScene("View");
    }

    private CameraManager Manager => CameraManager.Instance!;

    private Vector2 ViewPosition => new(Manager.virtualCamera!.Transform.Position.X, Manager.virtualCamera.Transform.Position.Y);

    /// <summary>
    /// The rows give 0.08 units per pixel with flexible on and 0.04 with it off on platform 0, and
    /// 0.015 on platform 1 with it off: -20 pixels there move the view by 0.3. The view goes
    /// against the pointer, and as screen y points down, dragging down moves it up.
    /// </summary>
    public static TheoryData<float, float, bool, int, float, float> PanCases => new()
    {
        // pointer pixels x, y (screen, y down), flexible, platform, expected view move x, y
        { 10f, 0f, true, 0, -0.8f, 0f },
        { 10f, 0f, false, 0, -0.4f, 0f },
        { 0f, 10f, true, 0, 0f, 0.8f },
        { -20f, 0f, false, 1, 0.3f, 0f },
    };

    [Theory]
    [MemberData(nameof(PanCases))]
    public void Dragging_pans_the_view_against_the_pointer_at_the_platforms_speed(float dx, float dy, bool flexible, int platform, float moveX, float moveY)
    {
        SaveDataConstant.GameMenuData.flexible = flexible;
        GameConstant.Platform = platform;
        // A follow target is set first to show that a drag lets go of it; otherwise the view would
        // be drawn back to the target.
        Manager.FollowTarget = new GameObject("Slingshot").Transform;

        Drag(new Vector2(dx, dy));

        Assert.Null(Manager.FollowTarget);
        Assert.Equal(moveX, ViewPosition.X, 4);
        Assert.Equal(moveY, ViewPosition.Y, 4);
        Assert.Equal(-10f, Manager.virtualCamera!.Transform.Position.Z);
    }

    [Fact]
    public void A_pan_keeps_the_view_centre_inside_the_confiner_less_its_margin()
    {
        // The second vector acts as half the size: the expected edges lie 20 and 10 units from the
        // centre (2, 1).
        Manager.virtualCameraConfine!.BoundingShape = ConfinerShape.Rectangle(WorldRect.FromCenter(new Vector2(2, 1), new Vector2(20, 10)));

        Manager.CameraMove(-1000f, 1000f);
        // The view moves against both arguments and stops at the edge less a margin of 7 across
        // and 5 up and down, here at (15, -4); the opposite move below ends at (-11, 6).
        Assert.Equal(new Vector2(2 + 20 - 7, 1 - 10 + 5), ViewPosition);

        Manager.CameraMove(1000f, -1000f);
        Assert.Equal(new Vector2(2 - 20 + 7, 1 + 10 - 5), ViewPosition);
    }

    /// <summary>
    /// The size stays between 3 and 10, and a positive notch makes it smaller. One notch in one
    /// frame is 0.1 * 100 / 60 * 2, about 0.333, so 5 becomes about 4.667 or 5.333.
    /// </summary>
    [Theory]
    [InlineData(3f, 50f, 3f)]
    [InlineData(10f, -50f, 10f)]
    [InlineData(5f, 1f, 5f - (0.1f * 100f / 60f * 2f))]
    [InlineData(5f, -1f, 5f + (0.1f * 100f / 60f * 2f))]
    public void The_wheel_zooms_within_the_zoom_range(float size, float notches, float expected)
    {
        Manager.virtualCamera!.OrthographicSize = size;

        _host.Input.AddWheel(notches);
        _host.RunFrames(1);

        Assert.Equal(expected, Manager.virtualCamera.OrthographicSize, 4);
    }

    [Fact]
    public void In_slow_motion_the_wheel_zooms_as_far_per_frame_as_at_normal_speed()
    {
        var normal = ZoomStepAt(timeScale: 1f);
        var slow = ZoomStepAt(timeScale: 0.5f);

        Assert.Equal(normal, slow, 4);
        // Two zooms that did nothing would also be equal, so the step must be real.
        Assert.True(normal > 0f);
    }

    [Fact]
    public void A_pinch_zooms_by_how_far_the_fingers_moved_since_it_began()
    {
        GameConstant.Platform = 1;
        Manager.virtualCamera!.OrthographicSize = 6f;
        SaveDataConstant.GameMenuData.flexible = false;

        _host.Input.SetTouches([new Touch(0, new Vector2(100, 100))]);
        _host.RunFrames(1);
        _host.Input.SetTouches([new Touch(0, new Vector2(100, 100)), new Touch(1, new Vector2(200, 100))]);
        _host.RunFrames(1);
        // The frame in which the second finger lands only records the starting distance of 100
        // pixels and must not zoom.
        Assert.Equal(6f, Manager.virtualCamera.OrthographicSize);
        _host.Input.SetTouches([new Touch(0, new Vector2(100, 100)), new Touch(1, new Vector2(1100, 100))]);
        // Each frame takes off 900 * 0.0002 = 0.18, so two frames bring the size from 6 to 5.64.
        _host.RunFrames(2);

        // The pinch began 100 pixels apart and holds 1000 apart: each frame zooms by the 900 pixels between.
        Assert.Equal(6f - (2 * 900f * 0.0002f), Manager.virtualCamera.OrthographicSize, 4);
    }

    public static TheoryData<string> BlockedCases => ["drag off", "bow drawn", "paused", "over the UI"];

    [Theory]
    [MemberData(nameof(BlockedCases))]
    public void The_view_does_not_pan_while_something_holds_it(string why)
    {
        switch (why)
        {
            case "drag off":
                Manager.disabledDrag = true;
                break;
            case "bow drawn":
                var battle = new GameObject("Battle").AddComponent<LevelAssetManager>();
                battle.testMode.isShow = true; // idle: no level to build in this scene
                battle.holdSlingshot = true;
                // The view is held here by a drawn slingshot together with a current bird.
                battle.currentAssets.currentBird = new GameObject("Bird").AddComponent<BirdEntity>();
                break;
            case "paused":
                GameManager.Instance!.Pause(this);
                break;
            default:
                // An opaque component of the full design size lies under the pointer wherever Drag
                // puts it.
                UiRoot.Current.AddChild(new UiComponent { Size = UiRoot.DesignSize, Opaque = true });
                break;
        }

        Drag(new Vector2(30f, 30f));

        Assert.Equal(Vector2.Zero, ViewPosition);
    }

    [Theory]
    [InlineData("lowMode0", true)]
    [InlineData("lowMode1", false)]
    [InlineData("lowMode2", false)]
    public void The_post_processing_follows_the_quality_setting_whenever_the_settings_change(string mode, bool on)
    {
        UiPackage.AddPackage(FGUIStatic.PackagePath);
        var menuBox = new GameMenuBoxEntity(UiPackage.CreateObject(FGUIStatic.PackageName, "GameMenuBox")!);
        FGUIConstant.GameMenuBox = menuBox;
        var volume = new GameObject("Volume");
        var manager = new GameObject("Second").AddComponent<CameraManager>();
        manager.volumeObj = volume;
        _host.RunFrames(1);

        foreach (var toggle in new[] { "lowMode0", "lowMode1", "lowMode2" })
        {
            // Exactly one of the three toggles ends up selected, so the saved mode does not depend
            // on what the box showed before.
            menuBox.component.GetChildOrThrow<UiButton>(toggle).Selected = toggle == mode;
        }

        // No frame is run between this call and the check, so the setting has to reach the volume
        // object within the call itself.
        menuBox.UpdateGameData();

        Assert.Equal(on, volume.ActiveSelf);
    }

    [Fact]
    public void The_room_cameras_draw_into_the_room_previews()
    {
        // One camera more than there are previews: the first three are paired with the textures in
        // list order, and the fourth must be left without a target.
        var cameras = Enumerable.Range(0, 4).Select(i => new GameObject("Room" + i).AddComponent<Engine.Rendering.Camera>()).ToList();
        var manager = new GameObject("Rooms").AddComponent<CameraManager>();
        manager.towerRoomCameraList = cameras;
        _host.RunFrames(1);

        Assert.Equal(SelectRoomBoxEntity.RoomRenderList, cameras.Take(3).Select(camera => camera.TargetTexture));
        Assert.Null(cameras[3].TargetTexture);
    }

    /// <summary>One frame's wheel notch at <paramref name="timeScale"/>, from the middle of the zoom range.</summary>
    private float ZoomStepAt(float timeScale)
    {
        _host.Runtime.Clock.TimeScale = timeScale;
        // Set anew on each call so that both measurements start alike, and far enough from the
        // limits of 3 and 10 that the step is not cut short.
        Manager.virtualCamera!.OrthographicSize = 6f;
        _host.Input.AddWheel(1f);
        _host.RunFrames(1);
        return 6f - Manager.virtualCamera.OrthographicSize;
    }

    /// <summary>Holds the main button and moves the pointer by <paramref name="pixels"/> within one frame.</summary>
    private void Drag(Vector2 pixels)
    {
        var start = new Vector2(500, 300);
        _host.Input.SetPointer(start);
        _host.Input.SetButton(PointerButton.Left, true);
        // The first frame with the button down gives the pan its starting point; only the
        // pointer's move before the second frame counts as dragging.
        _host.RunFrames(1);
        _host.Input.SetPointer(start + pixels);
        _host.RunFrames(1);
        _host.Input.SetButton(PointerButton.Left, false);
    }
}
