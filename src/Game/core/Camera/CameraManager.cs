using Engine;
using Engine.Rendering;
using FGUI;
using FGUI.Entity.UI;
using Level.Field;
using Level.Manager;
using Save.Constant;

namespace Game.Manager;

/// <summary>
/// The follow camera of the battle and the editor: the player pans it by dragging and zooms it with the wheel or a
/// pinch, it follows the slingshot again on request, and the post-processing follows the quality settings. One per
/// scene, reachable through <see cref="Instance"/>. Per frame, unless the game is paused: drag, then zoom.
/// </summary>
public sealed partial class CameraManager : Component, IBattleMember
{
    /// <summary>The scene's main camera; the birds' power mode switches it off and on.</summary>
    public Camera? mainCamera;

    /// <summary>The object and cameras of the pigs' attack view.</summary>
    public GameObject? pigAttackObj;

    public Camera? pigAttackCamera1;

    public Camera? pigAttackCamera2;

    /// <summary>The camera the player moves and zooms.</summary>
    public FollowCamera? virtualCamera;

    /// <summary>Keeps the view inside a bounding shape; the power mode swaps the shape.</summary>
    public CameraConfiner? virtualCameraConfine;

    /// <summary>Smallest orthographic size (most zoomed in), in world units.</summary>
    public float virtualCameraMinZoom = 3f;

    /// <summary>Largest orthographic size (most zoomed out), in world units.</summary>
    public float virtualCameraMaxZoom = 10f;

    /// <summary>Dragging (and keyboard panning) is off; set and cleared by the battle and the editor.</summary>
    public bool disabledDrag;

    /// <summary>Zooming is off.</summary>
    public bool disabledFOV;

    /// <summary>Further views that the battle switches off during the power mode.</summary>
    public Camera? stageCamera;

    public Camera? topStageCamera;

    /// <summary>The room preview cameras of the room map, placed by the tower run.</summary>
    public List<Camera> towerRoomCameraList = [];

    /// <summary>The scene's post-processing volume; off in the reduced quality modes.</summary>
    public GameObject? volumeObj;

    /// <summary>The scene's camera manager, set when it is created.</summary>
    public static CameraManager? Instance { get; private set; }

    /// <summary>The battle the view serves, handed over by it while it runs; none in the editor.</summary>
    public LevelAssetManager? Battle { get; set; }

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

    /// <summary>The follow camera follows the slingshot's centre again, when the view serves a battle.</summary>
    public void UpdateVirtualCamera()
    {
        if (Battle is { } battle)
        {
            FollowTarget = battle.slingshotEntity?.centerTransform;
        }
    }

    /// <summary>Dragging is allowed again.</summary>
    public void EnabledDrag() => disabledDrag = false;

    /// <summary>
    /// The post-processing volume by the quality settings: left alone in the title scenes and in a scene without one; off
    /// in the reduced modes, else on.
    /// </summary>
    public void UpdateGameMenu()
    {
        if (GameObject.Scene.Name is "Title" or "LoadTitle" || volumeObj is null)
        {
            return;
        }

        var menu = SaveDataConstant.GameMenuData;
        volumeObj.SetActive(!(menu.lowMode1 || menu.lowMode2));
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (FGUIConstant.GameMenuBox is { } menu)
        {
            menu.UpdateGameDataAction += UpdateGameMenu;
        }

        for (var i = 0; i < Math.Min(towerRoomCameraList.Count, SelectRoomBoxEntity.RoomRenderList.Count); i++)
        {
            towerRoomCameraList[i].TargetTexture = SelectRoomBoxEntity.RoomRenderList[i];
        }

        UpdateGameMenu();
    }

    protected override void Update()
    {
        if (GameManager.Instance is { IsPaused: true })
        {
            return;
        }

        HandleDrag();
        HandleZoom();
    }

    protected override void OnDestroy()
    {
        // The settings box outlives the scene; a gone manager must not hear it.
        if (FGUIConstant.GameMenuBox is { } menu)
        {
            menu.UpdateGameDataAction -= UpdateGameMenu;
        }

        if (Instance == this)
        {
            Instance = null;
        }
    }
}
