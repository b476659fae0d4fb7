using System.Numerics;
using Audio.Manager;
using Bird.Enum;
using BirdCommon.Entity;
using Engine;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Templates;
using Engine.Timing;
using FGUI;
using Game.Constant;
using Game.Enum;
using Game.Util;
using Level.Manager;
using MapEditor.Manager;
using Pig.Enum;
using Skill.Entity.BaP;

namespace Pig.Entity;

/// <summary>
/// The body of every pig, the targets whose death wins a battle. Adds to the common body the pig type with its
/// score, the size rule around the reference scale 2, difficulty health, the equipment that wears with health,
/// idle dances that laugh or cry at the player, a floating damage number per hit, the boss health bar, and the
/// attack turn with its special attack (which no stage of a battle starts). A dying pig removes itself from the
/// battle's pig list.
/// </summary>
public partial class PigEntity : BaseBody
{
    /// <summary>The scale at which a pig has its template's health and mass.</summary>
    public const float ReferenceScale = 2f;

    public const int BossScore = 300;
    public const int PigScore = 30;

    /// <summary>Seconds between dances are drawn in this range.</summary>
    public const float MinDanceTime = 8f;
    public const float MaxDanceTime = 30f;

    /// <summary>Seconds an attack turn needs.</summary>
    public const float AttackDelay = 0.2f;

    /// <summary>Shown by the handbook for a boss.</summary>
    public string bossDesc = "";

    public PigType pigType = PigType.NoSkill;

    /// <summary>The records of the pig skills on the object, collected by <see cref="InitAttr"/>.</summary>
    public List<BaPSkillAttrEntity> skillAttrList = [];

    /// <summary>Voices of dances and attacks.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string> oinkSoundList = [];

    [AssetPath(AssetKind.Sound)]
    public string? deathSound;

    private SpriteRenderer? _bodySpriteRenderer;
    private readonly List<PigEquipmentEntity> _equipmentList = [];
    private float _danceTime = 3f;
    private float _danceTimer;

    /// <summary>The return to idle after a dance, made with the pig, before play.</summary>
    private readonly Action _playIdle;

    public PigEntity() => _playIdle = PlayIdleAnimation;

    /// <summary>Raised when the pig enters the battle.</summary>
    public event Action? OnAppearAction;

    /// <summary>The renderer of the child "Body/Base"; a pig drawn by one renderer on its own object has that one.</summary>
    public override SpriteRenderer? SpriteRenderer
    {
        get => _bodySpriteRenderer ?? base.SpriteRenderer;
        set => base.SpriteRenderer = value;
    }

    protected override bool IsFragileKind => true;

    /// <summary>In the map editor the pigs stand still: no dances, no idle animation.</summary>
    private static bool IsInEditor => MapEditorManager.Instance is not null;

    /// <summary>
    /// Once, after placing: the common reading and special type, the skill records, the score of its type, the
    /// difficulty's health factor and the size factor (which shrinks the attack of small pigs but never grows it),
    /// then defaults and reset (facing the slingshot); a fragile pig starts at half health.
    /// </summary>
    public override void InitAttr()
    {
        ReadPlacedAttr();
        foreach (var skill in GameObject.GetComponents<PigSkillEntity>())
        {
            skillAttrList.Add(skill.skillAttr);
        }

        score = pigType == PigType.Boss ? BossScore : PigScore;
        attr.maxHealth *= BodyRules.DifficultyHealthFactor(GameConstant.Difficulty);
        var size = BodyRules.SizeFactor(attr.scale, ReferenceScale);
        attr.maxHealth *= size;
        attr.mass *= size;
        if (size < 1f)
        {
            attr.attack *= size;
        }

        SetDefaultAttr();
        Reset();
        StartFragile();
    }

    /// <summary>Called by the battle when it registers the pig: a boss gets its health bar, then the event and every skill's appearing hook.</summary>
    public virtual void OnAppear()
    {
        if (pigType == PigType.Boss)
        {
            FGUIConstant.GameMainBox?.AddBossHealth(this);
        }

        OnAppearAction?.Invoke();
        foreach (var skill in GameObject.GetComponents<PigSkillEntity>())
        {
            skill.OnAppearing();
        }
    }

    /// <summary>Distance to the turn's bird while it flies; the largest float otherwise.</summary>
    public float GetCurrentBirdDistance() => BodyRules.CurrentFlyingBirdDistance(Battle, Position);

    /// <summary>Restarts the dance clock with a time drawn in 8 to 30 s.</summary>
    public void RandomDanceTime()
    {
        _danceTimer = 0f;
        _danceTime = Rng.Range(MinDanceTime, MaxDanceTime);
    }

    /// <summary>
    /// The pig's health change: the common steps without damage sprites, the idle animation of the new health, the
    /// health event, death at 0, and a floating number of the loss.
    /// </summary>
    public override void ChangeHealth(float value)
    {
        if (!ApplyHealthChange(value, out var applied))
        {
            return;
        }

        PlayIdleAnimation();
        RaiseChangeHealth();
        if (attr.currentHealth <= 0f)
        {
            Death();
        }

        if (applied < 0f)
        {
            FGUIConstant.DamageBox?.CreateDamage(Position.X, Position.Y, GetDamageNumber(applied));
        }
    }

    /// <summary>The number a loss shows: its size cut toward zero (37.8 shows 37).</summary>
    public static int GetDamageNumber(float applied) => (int)MathF.Truncate(MathF.Abs(applied));

    /// <summary>The idle animation of the health third, and every equipment piece shows its sprite of that third.</summary>
    public override void PlayIdleAnimation()
    {
        if (IsInEditor)
        {
            return;
        }

        base.PlayIdleAnimation();
        var third = GetDamageSpriteIndex(attr.currentHealth, attr.maxHealth, 3);
        foreach (var equipment in _equipmentList)
        {
            equipment.Show(third);
        }
    }

    /// <summary>Death sound, then the pig leaves the field, which counts the kill and scores it.</summary>
    public override void OnDeath()
    {
        AudioManager.Instance?.PlayOneShot(deathSound);
        Battle?.Field.ReportPigDeath(this);
    }

    protected override void Awake()
    {
        base.Awake();
        _bodySpriteRenderer = Transform.Find("Body/Base")?.GameObject.GetComponent<SpriteRenderer>();
        if (Transform.Find("Equipment") is { } equipment)
        {
            _equipmentList.AddRange(equipment.GameObject.GetComponentsInChildren<PigEquipmentEntity>(includeInactive: true));
        }

        if (IsInEditor && _animator is not null)
        {
            _animator.Enabled = false;
        }
    }

    protected override void Start()
    {
        if (!LevelCommonManager.IsTestStart)
        {
            RandomDanceTime();
            PlayIdleAnimation();
        }
    }

    protected override void Update()
    {
        if (IsInEditor)
        {
            return;
        }

        base.Update();
        foreach (var skill in skillAttrList)
        {
            skill.Update();
        }

        UpdateAnimation();
    }

    /// <summary>A pig faces the slingshot: left of it mirrored, right of it plain; without a slingshot it keeps its scale.</summary>
    protected override void ApplyFacing()
    {
        if (Battle?.slingshotEntity is not { } slingshot)
        {
            return;
        }

        var scale = attr.scale;
        Transform.LocalScale = new Vector2(Transform.Position.X < slingshot.Transform.Position.X ? -scale : scale, scale);
    }

    private void UpdateAnimation()
    {
        _danceTimer += Time.DeltaTime;
        if (_danceTimer > _danceTime)
        {
            StartDance();
        }
    }

    /// <summary>
    /// A dance, unless a bird is flying: "Laugh" after a turn that killed no pig, "Cry" after one that did, an oink,
    /// and the idle animation once it has played (in real time).
    /// </summary>
    private void StartDance()
    {
        RandomDanceTime();
        if (Battle?.Shots.Current.currentBird is { stateType: BirdState.Launch })
        {
            return;
        }

        var killed = Battle?.turnEntity.preTurnInfo.killPigCount ?? 0;
        PlayAndReturnToIdle(killed <= 0 ? "Laugh" : "Cry");
        AudioManager.Instance?.PlayOneShot(oinkSoundList);
    }

    /// <summary>Plays the animator state, then the idle animation after its length in real time.</summary>
    private void PlayAndReturnToIdle(string state)
    {
        if (_animator?.Play(state) != true)
        {
            return;
        }

        EngineRuntime.Current.Routines.InvokeUnheld(_playIdle, GameUtils.GetCurrentAnimationDuration(_animator), realTime: true, owner: GameObject);
    }
}
