using System.Numerics;
using Bird.Entity;
using Building.Entity;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Templates;
using Engine.Tweening;
using Kesmar.Entity.Area;
using Level.Entity;
using Level.Enum;
using Level.Field;
using Level.Start;
using Level.Turn;
using Pig.Entity;
using Prop.Entity;
using Slingshot.Entity;
using Tower.Entity;

namespace Level.Manager;

/// <summary>
/// The battle controller: owns the supply of birds and props, the pigs and buildings on the field, the shot on the
/// slingshot, the score and the turn stage machine. One per battle scene, reachable through <see cref="Instance"/>
/// (the latest one created). It starts the level once before the first frame; every frame its turn flow advances,
/// the pointer issues commands to it, then the keys act. Main thread only.
/// </summary>
public sealed partial class LevelAssetManager : Component
{
    /// <summary>The birds and props queued and the shot on the slingshot.</summary>
    public ShotSupply Shots { get; } = new();

    /// <summary>The supply of birds: one bird object per kind, whose count is what is left of that kind.</summary>
    public List<BirdEntity> birdList => Shots.Birds;

    /// <summary>The supply of active props by rank 1 to 4.</summary>
    public Dictionary<int, List<ActivePropEntity>> activePropDic => Shots.ActiveProps;

    /// <summary>The supply of passive props by rank 1 to 4.</summary>
    public Dictionary<int, List<PassivePropEntity>> passivePropDic => Shots.PassiveProps;

    /// <summary>The pig and building registers of the field, with their added and died events.</summary>
    public Battlefield Field { get; } = new();

    /// <summary>The battle's score.</summary>
    public BattleScore Score { get; } = new();

    /// <summary>The buildings of the field; a dead building stays here, destroyed, until the next turn starts.</summary>
    public List<BuildingEntity> buildingList => Field.Buildings;

    /// <summary>The pigs of the field; a dying pig leaves through <see cref="Battlefield.ReportPigDeath"/>.</summary>
    public List<PigEntity> pigList => Field.Pigs;

    /// <summary>The current shot, owned for the whole battle.</summary>
    public CurrentAssetsEntity currentAssets => Shots.Current;

    /// <summary>Test switches, set on the scene object.</summary>
    public TestModeEntity testMode = new();

    /// <summary>The battle score, changed only through <see cref="ChangeScore"/> (and set at level start).</summary>
    public int score
    {
        get => Score.Total;
        set => Score.Total = value;
    }

    /// <summary>The turn's progress and the commands of the player's input.</summary>
    public TurnFlow Turn { get; private set; } = null!;

    /// <summary>An aiming prop's slow motion and the range rings.</summary>
    public SlowMotion Slow { get; private set; } = null!;

    /// <summary>The turn stage machine, made when the controller is created.</summary>
    public TurnEntity turnEntity = null!;

    /// <summary>Friction and bounce of the scene's static bodies, given to them when a level loads.</summary>
    public PhysicsMaterial? staticBuildingMaterial;

    /// <summary>Template of the bird skill's range ring (a circle of diameter 1 at scale 1).</summary>
    public Template? skillRangePrefab;

    /// <summary>Template of the active prop's range ring.</summary>
    public Template? activePropRangePrefab;

    /// <summary>The bird skill's range ring, made hidden at level start.</summary>
    public GameObject? skillRangeObj;

    /// <summary>The active prop's range ring, made hidden at level start.</summary>
    public GameObject? activePropRangeObj;

    /// <summary>The rings' running size tweens.</summary>
    public Dictionary<RangeType, TweenHandle?> rangeTweenerDic = [];

    /// <summary>Length of an active prop's slow motion, in game time (seconds).</summary>
    public float speedDownTime = 0.5f;

    /// <summary>Counters of the battle that tower tasks read.</summary>
    public TaskInfoEntity taskInfoEntity = new();

    /// <summary>Looks of bodies by special type: normal, strength, lock, reverse, floating, fragile.</summary>
    public Material? defaultBodyMaterial;

    public Material? strengthMaterial;
    public Material? lockMaterial;
    public Material? reverseMaterial;
    public Material? floatingMaterial;
    public Material? fragileMaterial;

    /// <summary>Dissolve materials of a tower floor change; one is chosen per change.</summary>
    public List<Material> dissolveMaterialList = [];

    /// <summary>The player holds the bird on the slingshot; while set the pointer does not drag the view.</summary>
    public bool holdSlingshot;

    /// <summary>The outline (world points) that confines the follow camera.</summary>
    public List<Vector2> virtualCameraBoundary = [];

    /// <summary>Parents of the level's objects, set in the scene.</summary>
    public Transform? backgroundTransform;

    public Transform? terrainTransform;
    public Transform? slingshotTransform;
    public Transform? buildingTransform;
    public Transform? birdTransform;
    public Transform? propTransform;
    public Transform? pigTransform;

    /// <summary>Parent of other objects; its child "SkillRange" holds the range rings.</summary>
    public Transform? otherTransform;

    /// <summary>The slingshot, set when a level loads.</summary>
    public SlingshotEntity? slingshotEntity;

    /// <summary>The terrain, set when a level loads.</summary>
    public TerrainEntity? terrainEntity;

    /// <summary>First place of the bird queue, set when a level loads.</summary>
    public Transform? initTransform;

    /// <summary>The bird queue extends to the right of <see cref="initTransform"/> (the birds then face left).</summary>
    public bool isInitRight;

    /// <summary>The furthest the bird can be drawn from the slingshot centre, in units; the level template may replace it.</summary>
    public float birdSlingshotMaxDistance = 2.6f;

    /// <summary>The player's request to skip the pigs' attack; cleared at the end of every turn.</summary>
    public bool pigAttackSkip;

    public static LevelAssetManager? Instance { get; private set; }

    /// <summary>The level object of the running level.</summary>
    public LevelAssetsEntity? AssetsEntity { get; set; }

    /// <summary>The rival character's script for this level; none without a rival.</summary>
    public LevelSayAbstract? CurrentLevelKesmarSay { get; set; }

    /// <summary>Raised when the shot is confirmed, before the result check.</summary>
    public event Action? OnConfirmCurrentAssetsAction;

    /// <summary>Raised every frame of a flight by the bird's launch state.</summary>
    public event Action? OnLaunchUpdateAction;

    /// <summary>Raised first thing when a won battle ends.</summary>
    public event Action? OnWinAction;

    /// <summary>Raised first thing when a lost battle ends.</summary>
    public event Action? OnLoseAction;

    /// <summary>Called by the flying bird's launch state every frame of the flight.</summary>
    public void RaiseLaunchUpdate() => OnLaunchUpdateAction?.Invoke();

    protected override void Awake()
    {
        Instance = this;

        turnEntity = new TurnEntity(this);
        Turn = new TurnFlow(this);
        Slow = new SlowMotion(this);
        Field.PigDied += CountPigDeath;
        Field.BuildingDied += CountBuildingDeath;
        if (GameObject.Scene.Name == "Test")
        {
            LevelCommonManager.IsTestStart = true;
        }
    }

    protected override void Start()
    {
        BattleHandover.Hand(this);
        InitDissolveNameList();
        StartLevel();
    }

    protected override void Update()
    {
        MouseCheck();
        CheckShortcutKey();
    }

    protected override void OnDestroy()
    {
        EndRunMagic(won: false);
        BattleHandover.Release(this);
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
