using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Templates;
using FGUI;
using Game.Constant;
using Game.Enum;
using Game.Manager;
using Level.Entity;
using Level.Manager;

namespace TestShow.Manager;

/// <summary>
/// The preview show's scene controller, reachable through <see cref="Instance"/>: it presents levels instead of
/// playing them. With <see cref="areaId"/> 0 it shows the map being edited once and goes back to the editor; otherwise
/// it shows every level of that area in turn, or, with <see cref="isSetCamera"/>, waits on each for the show screen's
/// camera buttons. The scene's battle controller stays idle (its test switch "isShow"); the show loads each level into
/// it, freezes every body and animates them itself. Its steps are split over the partial files beside this one.
/// </summary>
public sealed partial class TestShowManager : Component
{
    /// <summary>Seconds a level is shown when its show time is unset, before <see cref="intervalTimeRate"/>.</summary>
    public const float UnsetShowTime = 3f;

    /// <summary>Renderers whose material's name holds one of these dissolve in; the others fade by their alpha.</summary>
    private static readonly IReadOnlyList<string> DissolveMaterialNames =
        ["Sprite-Lit-Default", "Normal", "Lock", "Strength", "Reverse", "Floating", "ShowDissolve"];

    /// <summary>0: the editor's map; otherwise the area whose level templates are shown.</summary>
    public int areaId;

    /// <summary>Area show: the levels, sorted by name, are sorted again by their background's id.</summary>
    public bool isBackgroundSort;

    /// <summary>Area show: each level waits for a camera button of the show screen instead of playing.</summary>
    public bool isSetCamera;

    /// <summary>Given to every renderer of the terrain while it slides in.</summary>
    public Material? defaultMaterial;

    /// <summary>Materials bodies dissolve in with, "_DissolveValue" 0 (nothing) to 1 (whole); one per level at random.</summary>
    public List<Material> dissolveMaterialList = [];

    /// <summary>Seconds; the time a level is shown when its own is not above 0.</summary>
    public float defaultIntervalTime = 3f;

    public float intervalTimeRate = 2f;

    /// <summary>Seconds of every clearing and background change.</summary>
    public float clearTime = 0.3f;

    public List<string> appearSoundList = [];
    public List<string> transitionSoundList = [];

    /// <summary>The trail each body draws while it flies in.</summary>
    public Template? showParticle;

    /// <summary>The burst where each body leaves, turned to the direction it flies off in.</summary>
    public Template? showParticle2;

    /// <summary>The burst where a body lands.</summary>
    public Template? showParticle3;

    /// <summary>The scene's own sparkle, coloured like the level's particles.</summary>
    public GameObject? initEffect;

    /// <summary>The particle colours; the show option "color" picks one (0 at random).</summary>
    public List<ShowParticleMaterial> showParticleMaterialList = [.. ShowParticleMaterial.Palette];

    /// <summary>Holds the shown background across levels, and the terrain while it leaves.</summary>
    public GameObject? tempBackgroundObj;

    /// <summary>The root of the level's objects in the scene: background, terrain, slingshot, birds, props, bodies.</summary>
    public GameObject? assetsObj;

    /// <summary>The scene's battle controller, which loads each level and keeps its lists.</summary>
    public LevelAssetManager? battle;

    /// <summary>Seconds the current level is shown.</summary>
    public float intervalTime;

    /// <summary>A fifth of <see cref="intervalTime"/>: the unit of every timing of a level.</summary>
    public float duration;

    /// <summary>The area's level templates, in show order; <see cref="levelAssetsList"/> holds their level objects alike.</summary>
    public List<Template> levelObjList = [];

    public List<LevelAssetsEntity> levelAssetsList = [];

    /// <summary>The area level being shown; none in the editor show.</summary>
    public LevelAssetsEntity? currentAssetsEntity;

    /// <summary>The smallest and the largest x and y of the level's buildings and pigs.</summary>
    public Vector2 leftUpPosition;

    public Vector2 rightDownPosition;

    public ShowParticleMaterial? currentShowParticleMaterial;

    /// <summary>Camera-setting mode: the level stays while this is set; the show screen's buttons clear it.</summary>
    public bool isSetCameraLevel;

    private readonly List<string> _dissolveMaterialNameList = [];

    /// <summary>The own alpha of each sprite that cannot dissolve, while it is hidden for its arrival.</summary>
    private readonly Dictionary<SpriteRenderer, float> _notDissolveADic = [];

    public static TestShowManager? Instance { get; private set; }

    /// <summary>Whether a material of this name dissolves (an ordinal substring test against the list).</summary>
    public bool IsCanDissolve(string? materialName)
    {
        if (materialName is null)
        {
            return false;
        }

        foreach (var name in _dissolveMaterialNameList)
        {
            if (materialName.Contains(name, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Destroys every child of <paramref name="parent"/>, collected first so the walk is not disturbed.</summary>
    public static void DeleteAllChildren(Transform? parent)
    {
        if (parent is null)
        {
            return;
        }

        foreach (var child in parent.Children.ToList())
        {
            child.GameObject.Destroy();
        }
    }

    /// <summary>
    /// Starts the show <see cref="areaId"/> chooses. The game plays as an area while it runs, the view is the show's
    /// alone, and the show screen is opened here, since the editor's show scene has no entry component of its own.
    /// </summary>
    public void StartShow()
    {
        GameConstant.GameMode = GameMode.Area;
        if (CameraManager.Instance is { } camera)
        {
            camera.disabledDrag = true;
            camera.disabledFOV = true;
            camera.FollowTarget = null;
        }

        if (FGUIConstant.TestShowMainBox is { } box)
        {
            if (!box.isOpen)
            {
                box.Open();
            }

            box.Prepare(withCameraButtons: areaId != 0 && isSetCamera);
        }

        if (areaId == 0)
        {
            StartRoutine(ShowEditorMapAssets());
            return;
        }

        LoadAreaLevels();
        StartRoutine(ShowAssetsList());
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        _dissolveMaterialNameList.AddRange(DissolveMaterialNames);
        FGUIConstant.PreparationStageBox1?.Close();
        StartShow();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
