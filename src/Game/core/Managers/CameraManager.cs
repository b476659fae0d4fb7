using Engine;
using Engine.Rendering;

namespace Game.Manager;

/// <summary>The follow camera of the battle and the editor: its target, confiner, drag and zoom switches.</summary>
/// <remarks>todo: start-up — the pointer drag, the key moves and the zoom land with the camera.</remarks>
public class CameraManager : Component
{
    /// <summary>The battle's follow camera; the battle sets its target and moves its object.</summary>
    public FollowCamera? virtualCamera;

    /// <summary>The follow camera's confiner; the battle gives it the level's camera boundary.</summary>
    public CameraConfiner? virtualCameraConfine;

    /// <summary>While set, pointer drags and the keys W, A, S, D do not move the view.</summary>
    public bool disabledDrag;

    /// <summary>While set, pinch and wheel do not zoom.</summary>
    public bool disabledFOV;

    public static CameraManager? Instance { get; private set; }

    /// <summary>The follow camera follows the slingshot centre of the battle, when there is one.</summary>
    public void UpdateVirtualCamera()
    {
        if (virtualCamera is not null && Level.Manager.LevelAssetManager.Instance?.slingshotEntity is { } slingshot)
        {
            virtualCamera.Follow = slingshot.centerTransform;
        }
    }

    /// <summary>Moves the view against a drag of (x, y), as a pointer drag would.</summary>
    public void CameraMove(float x, float y)
    {
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
