using BirdCommon.Entity;
using Building.Entity;
using Engine;
using Engine.Rendering;
using Engine.Templates;
using FGUI;
using FGUI.Entity.UI;
using Game.Manager;
using Level.Entity;
using MapEditor.Entity;
using MapEditor.Enum;
using Pig.Entity;
using Slingshot.Entity;

namespace MapEditor.Manager;

/// <summary>
/// The map editor's scene controller, reachable through <see cref="Instance"/>; none outside the editor. It keeps
/// the working copy of the current map (stock, placed bodies, slingshot, options), the mode and the selection, and
/// writes the copy back into the map item when the screen stores it. Its operations are split by job over the
/// partial files beside this one.
/// </summary>
public sealed partial class MapEditorManager : Component
{
    public OptionEntity initializeOptionEntity = null!;
    public OptionEntity buildingOptionEntity = null!;
    public OptionEntity assetsOptionEntity = null!;
    public OptionEntity showOptionEntity = null!;

    /// <summary>Starts at the last mode, so the screen's first switch lands on the first.</summary>
    public MapEditorModeEnum currentMode = MapEditorModeEnum.Show;

    /// <summary>0: the held pointer moves the selection; 1: it drags the view.</summary>
    public int moveMode;

    /// <summary>The selection, in the order bodies were selected.</summary>
    public List<BaseBody> currentBodyList = [];

    public Material? defaultBodyMaterial;
    public Material? currentBodyMaterial;

    /// <summary>The marker put under a selected body that draws no sprite of its own.</summary>
    public Template? currentBodySpritePrefab;

    public Material? strengthMaterial;
    public Material? lockMaterial;
    public Material? reverseMaterial;
    public Material? floatingMaterial;
    public Material? fragileMaterial;

    /// <summary>How many one stock press adds or takes: 1, 5 or 10.</summary>
    public int assetsBaseNumber = 1;

    public SlingshotEntity? slingshotEntity;

    public List<MapEntity.MapBirdEntity> birdList = [];
    public Dictionary<int, List<MapEntity.MapActivePropEntity>> activePropDic = [];
    public Dictionary<int, List<MapEntity.MapPassivePropEntity>> passivePropDic = [];
    public List<BuildingEntity> buildingList = [];
    public List<PigEntity> pigList = [];
    public KesmarOptionEntity kesmarOption = new();
    public ShowOptionEntity showOption = new();

    public Transform? backgroundTransform;
    public Transform? terrainTransform;
    public Transform? slingshotTransform;
    public Transform? buildingTransform;
    public Transform? pigTransform;

    /// <summary>Per-frame turn (degrees), size step and zoom step while a press-and-hold button is held; 0 when idle.</summary>
    public float freeRotateValue;

    public float freeScaleValue;
    public float freeScaleCameraValue;

    /// <summary>Game time (seconds) of the last store, or of the scene's start: the edit time counted by the next store.</summary>
    private double _initTime;

    private bool _loaded;

    /// <summary>The body the slingshot is selected by; the editor gives the slingshot one if its template has none.</summary>
    private SlingshotBodyEntity? _slingshotBody;

    public static MapEditorManager? Instance { get; private set; }

    /// <summary>The body by which the slingshot is selected and moved.</summary>
    public SlingshotBodyEntity? SlingshotBody => _slingshotBody;

    /// <summary>The screen that shows this editor, when it is open.</summary>
    private static MapEditorBoxEntity? Screen => FGUIConstant.MapEditorBox;

    /// <summary>The ranks of props, in the order they are stored.</summary>
    public static readonly int[] PropRanks = [1, 2, 3, 4];

    /// <summary>The next mode in the cycle; the screen rebuilds its tabs for it.</summary>
    public void SwitchMode()
    {
        currentMode = (MapEditorModeEnum)(((int)currentMode + 1) % 4);
        Screen?.UpdateMode();
    }

    /// <summary>0 moves the selection with the held pointer (box selection in building mode); 1 drags the view.</summary>
    public void SetMoveMode(int value)
    {
        moveMode = value;
        MapEditorSelectManager.Instance?.SetActive(false);
        if (value == 1 && CameraManager.Instance is { } camera)
        {
            camera.disabledDrag = false;
        }
        else if (value == 0)
        {
            CameraManager.Instance?.disabledDrag = true;
            if (currentMode == MapEditorModeEnum.Building)
            {
                MapEditorSelectManager.Instance?.SetActive(true);
            }
        }
    }

    public void SetAssetsBaseNumber(int number) => assetsBaseNumber = number;

    public void FreeRotateCurrentBodyStart(float value)
    {
        if (CheckCurrentBody("Rotate"))
        {
            freeRotateValue = value;
        }
    }

    public void FreeRotateCurrentBodyEnd() => freeRotateValue = 0f;

    public void FreeScaleCurrentBodyStart(float value)
    {
        if (CheckCurrentBody("Scale"))
        {
            freeScaleValue = value;
        }
    }

    public void FreeScaleCurrentBodyEnd() => freeScaleValue = 0f;

    public void FreeScaleCurrentCameraStart(float value) => freeScaleCameraValue = value;

    public void FreeScaleCurrentCameraEnd() => freeScaleCameraValue = 0f;

    /// <summary>Zooms the view by <paramref name="value"/> within the camera manager's range.</summary>
    public void FreeScaleCurrentCamera(float value)
    {
        if (CameraManager.Instance is { virtualCamera: { } view } camera)
        {
            view.OrthographicSize = Math.Clamp(view.OrthographicSize - value, camera.virtualCameraMinZoom, camera.virtualCameraMaxZoom);
        }
    }

    protected override void Awake()
    {
        Instance = this;
        Init();
        InitOptions();
    }

    /// <summary>The slingshot does not shoot in the editor; an empty prop list per rank; the edit time starts now.</summary>
    public void Init()
    {
        if (slingshotTransform?.GameObject.GetComponentInChildren<SlingshotEntity>(includeInactive: true) is { } slingshot)
        {
            slingshot.Enabled = false;
        }

        foreach (var rank in PropRanks)
        {
            activePropDic[rank] = [];
            passivePropDic[rank] = [];
        }

        _initTime = EngineRuntime.Current.Clock.Time;
    }

    protected override void Update()
    {
        if (!_loaded)
        {
            _loaded = true;
            LoadSaveData();
            OpenTeachOnce();
        }

        if (freeRotateValue != 0f)
        {
            FreeRotateCurrentBody(freeRotateValue);
        }

        if (freeScaleValue != 0f)
        {
            FreeScaleCurrentBody(freeScaleValue);
        }

        if (freeScaleCameraValue != 0f)
        {
            FreeScaleCurrentCamera(freeScaleCameraValue);
        }

        if (currentCameraType != NoCamera)
        {
            UpdateCamera();
        }

        FollowHeldPointer();
        if (Game.Constant.GameConstant.Platform == 0)
        {
            ShortcutKey();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
