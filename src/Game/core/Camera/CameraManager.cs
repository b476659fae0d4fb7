using Engine;
using Engine.Rendering;

namespace Game.Manager;

/// <summary>The battle's follow camera and its drag and zoom switches. One per scene, reachable through <see cref="Instance"/>.</summary>
/// <remarks>todo: drag, zoom, the confiner and the quality switches land with the camera; until then only what the birds use exists.</remarks>
public class CameraManager : Component
{
    /// <summary>The camera that follows the bird and that the player moves and zooms.</summary>
    public FollowCamera? virtualCamera;

    /// <summary>Dragging the view is off.</summary>
    public bool disabledDrag;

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

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
