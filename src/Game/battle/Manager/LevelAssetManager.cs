using Bird.Entity;
using Building.Entity;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Level.Enum;
using Level.Entity;
using Pig.Entity;
using Prop.Entity;
using Slingshot.Entity;
using Tower.Entity;

namespace Level.Manager;

/// <summary>
/// The battle controller: owns the supply of birds and props, the pigs and buildings on the field, the shot on the
/// slingshot, the score and the turn stage machine. One per battle scene, reachable through <see cref="Instance"/>
/// (the latest one created). Every frame it reads the pointer first, then the keys. Main thread only.
/// </summary>
public sealed partial class LevelAssetManager : Component
{
    /// <summary>The supply of birds: one bird object per kind, whose count is what is left of that kind.</summary>
    public List<BirdEntity> birdList = [];

    /// <summary>The supply of active props by rank 1 to 4.</summary>
    public Dictionary<int, List<ActivePropEntity>> activePropDic = [];

    /// <summary>The supply of passive props by rank 1 to 4.</summary>
    public Dictionary<int, List<PassivePropEntity>> passivePropDic = [];

    /// <summary>The buildings of the field; a dead building stays here, destroyed, until the next turn starts.</summary>
    public List<BuildingEntity> buildingList = [];

    /// <summary>The pigs of the field; a dying pig removes itself.</summary>
    public List<PigEntity> pigList = [];

    /// <summary>The current shot, owned for the whole battle.</summary>
    public CurrentAssetsEntity currentAssets = new();

    /// <summary>Test switches, set on the scene object.</summary>
    public TestModeEntity testMode = new();

    /// <summary>The battle score, changed only through the score change.</summary>
    public int score;

    /// <summary>The turn stage machine, made when the controller is created.</summary>
    public TurnEntity turnEntity = null!;

    /// <summary>Length of an active prop's slow motion, in game time (seconds).</summary>
    public float speedDownTime = 0.5f;

    /// <summary>Counters of the battle that tower tasks read.</summary>
    public TaskInfoEntity taskInfoEntity = new();

    /// <summary>The player holds the bird on the slingshot; while set the pointer does not drag the view.</summary>
    public bool holdSlingshot;

    /// <summary>The slingshot, set when a level loads.</summary>
    public SlingshotEntity? slingshotEntity;

    /// <summary>First place of the bird queue, set when a level loads.</summary>
    public Transform? initTransform;

    /// <summary>The bird queue extends to the right of <see cref="initTransform"/> (the birds then face left).</summary>
    public bool isInitRight;

    /// <summary>The furthest the bird can be drawn from the slingshot centre, in units; the level template may replace it.</summary>
    public float birdSlingshotMaxDistance = 2.6f;

    /// <summary>The player's request to skip the pigs' attack; cleared at the end of every turn.</summary>
    public bool pigAttackSkip;

    public static LevelAssetManager? Instance { get; private set; }

    /// <summary>Raised every frame of a flight by the bird's launch state.</summary>
    public event Action? OnLaunchUpdateAction;

    /// <summary>Called by the flying bird's launch state every frame of the flight.</summary>
    public void RaiseLaunchUpdate() => OnLaunchUpdateAction?.Invoke();

    // todo: battle flow — the range rings as the birds use them.
    /// <summary>The ring of the flying bird's skill range.</summary>
    public GameObject? skillRangeObj;

    /// <summary>The ring of the active prop's range.</summary>
    public GameObject? activePropRangeObj;

    private TweenHandle? _skillRangeTween;
    private TweenHandle? _activePropRangeTween;

    /// <summary>
    /// Sizes the ring of <paramref name="type"/> to a diameter of 2 × range, over <paramref name="time"/> seconds (a
    /// running resize of that ring completes first) or at once; nothing for a range of 0 or less.
    /// </summary>
    public void SetRange(RangeType type, float range, float time)
    {
        var ring = type == RangeType.Skill ? skillRangeObj : activePropRangeObj;
        if (range <= 0f || ring is null)
        {
            return;
        }

        ref var tween = ref type == RangeType.Skill ? ref _skillRangeTween : ref _activePropRangeTween;
        tween?.Complete();
        tween = null;
        var size = new Vector2(2f * range, 2f * range);
        if (time > 0f)
        {
            tween = ring.Transform.ScaleTo(size, time).BoundTo(ring);
        }
        else
        {
            ring.Transform.LocalScale = size;
        }
    }

    // todo: battle flow — adding a pig as the bodies call it; the pig templates' loading lands with the battle flow.
    /// <summary>Creates a pig from its template at (x, y), registers it and sets it up; none for no template.</summary>
    public PigEntity? AddPig(PigEntity? pigPrefab, float x, float y, float scale, int specialType) => null;

    // todo: battle flow — the score change as the bodies call it; the HUD refresh lands with the battle flow.
    /// <summary>Adds value × the score rate, cut toward zero, to the battle score (kept at 0 or more) and to the turn's score.</summary>
    public void ChangeScore(int value)
    {
        var amount = (int)(value * (LevelCommonManager.Instance?.scoreRate ?? 1f));
        score = Math.Max(score + amount, 0);
        turnEntity.currentTurnInfo.score += amount;
    }

    protected override void Awake()
    {
        Instance = this;
        for (var rank = 1; rank <= 4; rank++)
        {
            activePropDic[rank] = [];
            passivePropDic[rank] = [];
        }

        turnEntity = new TurnEntity(this);
        if (GameObject.Scene.Name == "Test")
        {
            LevelCommonManager.IsTestStart = true;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Entry of the drawn bow: true when the battle goes on and the bow's event may be raised.</summary>
    internal bool EnterDrawBow()
    {
        if (LevelCommonManager.Instance is { } common)
        {
            common.disableDamage = false;
        }

        // todo: the budget, the result check, the sound and the props following the bird land with the rest of the controller.
        return true;
    }

    /// <summary>The shot's bookkeeping on entering the flight.</summary>
    internal void EnterLaunch()
    {
        // todo: lands with the rest of the controller.
    }
}
