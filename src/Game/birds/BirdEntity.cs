using System.Numerics;
using Bird.Enum;
using Bird.State;
using BirdCommon.Entity;
using Engine.Physics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Templates;
using Game.Constant;
using Game.Entity;
using Game.Enum;
using Level.Manager;
using Level.Modes;
using Level.Static;
using Magic.Entity;
using Save.Constant;
using Skill.Entity.Bird;

namespace Bird.Entity;

/// <summary>
/// The common body of every bird: the slingshot state machine, attributes raised by the permanent level and scaled
/// by the rarity star, the skill and its use, dances and named animations, the flight contact rule, a death that
/// resets the bird in place, the bird magic of a tower run and the skill descriptions. Bird types derive from it
/// and call the base hook first. The battle controller owns the birds of a battle: one object per kind, with the
/// count of its copies in <see cref="number"/>.
/// </summary>
public partial class BirdEntity : BaseBody
{
    /// <summary>The state now bound.</summary>
    public BirdState stateType;

    /// <summary>Level copied from a tower run's bird record.</summary>
    public int level;

    /// <summary>Copies of this kind the battle holds; the object is hidden while it is 0.</summary>
    public int number;

    /// <summary>Rarity star 1 to 6: selects skill values and scales health at set-up.</summary>
    public int star;

    /// <summary>The carried prop: kind (0 active, 1 passive), rank, id (0 none) and star; copied together by the battle.</summary>
    public int propType;
    public int propRank;
    public int propId;
    public int propStar;

    /// <summary>Random picks, the shop and the handbook treat rare birds apart.</summary>
    public bool isRareBird;

    /// <summary>Number of dance animations "Dance0" onward; 0 never dances.</summary>
    public int danceNumber;

    /// <summary>The gap this bird takes in the queue; 0 or less uses the shared default.</summary>
    public float betweenDistance;

    /// <summary>A random one plays when a dance starts.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string> idleSoundList = [];

    /// <summary>A random one plays when the bird is put on the slingshot.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string> selectSoundList = [];

    /// <summary>A random one plays at launch.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string> flyingSoundList = [];

    /// <summary>Played at the bird when the skill is used.</summary>
    public EffectEntity? skillUseEffect;

    /// <summary>The skin found among the children at creation.</summary>
    public BirdSkinEntity? birdSkinEntity;

    /// <summary>Seconds in flight.</summary>
    public float launchTime;

    /// <summary>Set at the first counted contact of a flight.</summary>
    public bool isCollision;

    /// <summary>Seconds in flight since the first counted contact.</summary>
    public float afterCollisionTime;

    /// <summary>Set by bird types while a skill motion or the power mode runs: the flight never counts as stopped.</summary>
    public bool isEffect;

    /// <summary>The bird's rank-3 and rank-4 magic for this flight, looked up at every launch.</summary>
    protected MagicBirdEntity? _magicBird3R0;
    protected MagicBirdEntity? _magicBird4R0;

    private IBirdState? _state;

    /// <summary>Raised when the skill is used; the magic of a tower run subscribes.</summary>
    public event Action? OnUseSkillAction;

    /// <summary>The skill record.</summary>
    public BirdSkillAttr? SkillAttr => attr.skillAttr;

    /// <summary>Whether this bird is the turn's bird.</summary>
    public bool IsTurnBird => Battle?.Shots.Current.currentBird == this;

    /// <summary>The first renderer of the skin's body parts; the own renderer without a skin.</summary>
    public override SpriteRenderer? SpriteRenderer
    {
        get => birdSkinEntity is { bodySprites: [var body, ..] } ? body : base.SpriteRenderer;
        set => base.SpriteRenderer = value;
    }

    /// <summary>The skin's renderers in part order.</summary>
    public override List<SpriteRenderer> SpriteRendererList => birdSkinEntity?.GetSprites() ?? base.SpriteRendererList;

    /// <summary>
    /// Once, when the battle creates the bird: the common reading and special type; in area and tower battles the
    /// permanent level raises health and skill values by 0.2 % per level and the star scales health and adds
    /// charges; then defaults and reset.
    /// </summary>
    public override void InitAttr()
    {
        ReadPlacedAttr();
        if (BattleModes.Chosen is { RaisesByShopLevel: true })
        {
            if (SaveDataConstant.ValueShopData.birdLevelDic.TryGetValue(id, out var birdLevel))
            {
                RaiseByLevel(birdLevel);
            }

            var (healthFactor, extraCharges) = GetStarBonus(star);
            attr.maxHealth *= healthFactor;
            if (SkillAttr is { } skill)
            {
                skill.count += extraCharges;
            }
        }

        SetDefaultAttr();
        Reset();
    }

    /// <summary>The health factor and extra charges of a star: 1 ×0.5, 2 ×0.8, 4 ×1.5, 5 ×3 and one charge, 6 ×10 and eight; others unchanged.</summary>
    public static (float HealthFactor, float ExtraCharges) GetStarBonus(int star) => star switch
    {
        1 => (0.5f, 0f),
        2 => (0.8f, 0f),
        4 => (1.5f, 0f),
        5 => (3f, 1f),
        6 => (10f, 8f),
        _ => (1f, 0f),
    };

    /// <summary>
    /// Back to the defaults and an idle body: the common reset, the flight counters cleared, dynamic, the animator
    /// on, the dance clock redrawn and the idle animation.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        launchTime = 0f;
        afterCollisionTime = 0f;
        isEffect = false;
        isCollision = false;
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }

        if (Rigidbody is { } rigidbody)
        {
            rigidbody.BodyType = RigidbodyType.Dynamic;
        }

        if (_animator is not null)
        {
            _animator.Enabled = true;
        }

        RestartDanceClock();
        PlayIdleAnimation();
    }

    /// <summary>Switches the bound state: the old one's exit, bind the shared object of the new kind, its entry.</summary>
    public void UpdateState(BirdState newState)
    {
        _state?.OnExit();
        stateType = newState;
        var shared = LevelCommonStatic.birdStateDic[newState];
        _state = shared;
        if (shared is AbstractBirdState bound)
        {
            bound.birdEntity = this;
        }

        shared.OnEnter();
    }

    protected override void Awake()
    {
        base.Awake();
        birdSkinEntity = GameObject.GetComponentInChildren<BirdSkinEntity>(includeInactive: true);
    }

    protected override void Start() => UpdateState(BirdState.Idle);

    protected override void Update()
    {
        base.Update();
        _state?.OnUpdate();
        SkillAttr?.Update();
        AdvanceDanceClock();
    }

    /// <summary>A bird faces left when the battle launches to the left, else right.</summary>
    protected override void ApplyFacing()
    {
        var scale = attr.scale;
        var facing = Battle is { isInitRight: true } ? -scale : scale;
        Transform.LocalScale = new Vector2(facing, scale);
    }

    /// <summary>Raises health and every skill value by 0.2 % per permanent level; the star lists are replaced, never changed in place.</summary>
    private void RaiseByLevel(int birdLevel)
    {
        var rate = birdLevel * 0.002f;
        attr.maxHealth += attr.maxHealth * rate;
        if (SkillAttr is not { } skill)
        {
            return;
        }

        foreach (var value in skill.valueList)
        {
            value.baseValue += value.baseValue * rate;
            value.starValueList = value.starValueList?.ConvertAll(entry => entry + (entry * rate));
        }
    }

    private void RestartDanceClock()
    {
        _danceTimer = 0f;
        _danceTime = Rng.Range(5f, 15f);
    }
}
