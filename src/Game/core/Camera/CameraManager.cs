using Engine;
using Engine.Rendering;

namespace Game.Manager;

/// <summary>The battle's follow camera and its drag and zoom switches. One per scene, reachable through <see cref="Instance"/>.</summary>
/// <remarks>todo: drag, zoom, the confiner and the quality switches land with the camera; until then only what the birds use exists.</remarks>
public class CameraManager : Component
{
    /// <summary>The camera that follows the bird and that the player moves and zooms.</summary>
    public FollowCamera? virtualCamera;

    /// <summary>The follow camera's confiner; the battle gives it the level's camera boundary.</summary>
    public CameraConfiner? virtualCameraConfine;

    /// <summary>Dragging the view (pointer and the keys W, A, S, D) is off.</summary>
    public bool disabledDrag;

    /// <summary>Zooming (pinch and wheel) is off.</summary>
    public bool disabledFOV;

    public static CameraManager? Instance { get; private set; }

    /// <summary>What the follow camera follows; none stops it.</summary>
    public Transform? FollowTarget
    {
        get => virtualCamera?.Follow;
        set
        {
            if (virtualCamera is not null)
            {
                virtualCamera.Follow = value;
            }
        }
    }

    /// <summary>The follow camera follows the slingshot centre of the battle, when there is one.</summary>
    public void UpdateVirtualCamera()
    {
        if (Level.Manager.LevelAssetManager.Instance?.slingshotEntity is { IsAlive: true } slingshot)
        {
            FollowTarget = slingshot.centerTransform;
        }
    }

    /// <summary>Moves the view against a drag of (x, y), as a pointer drag would.</summary>
    /// <remarks>todo: start-up — lands with the camera's drag.</remarks>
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
