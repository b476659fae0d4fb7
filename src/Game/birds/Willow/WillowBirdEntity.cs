using System.Numerics;
using BirdCommon.Entity;
using BirdCommon.Enum;
using Building.Enum;
using Bullet.Entity;
using Bullet.Entity.Common;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Pig.Entity;

namespace Bird.Entity.Bird;

/// <summary>
/// The steered bird: its skill heals it fully and turns it into a dash after the pointer, free of gravity, that
/// damages every body it touches ten times a second and strews leaves behind it; from star 4 every pig it finishes
/// heals it fully again; at star 6 the dash lasts practically for ever. A freeze ends the dash, and the skill waits
/// while it runs. Skill values: 0 damage of a tick and of a leaf, 1 seconds of the dash, 2 its speed, 3 leaves.
/// </summary>
public partial class WillowBirdEntity : BirdEntity
{
    /// <summary>Glass and flight buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 16;

    /// <summary>The dash is this many times longer at star 6.</summary>
    public const float EndlessFactor = 3600f;

    /// <summary>A tick against a body the bird is weak to costs it this share of its maximum health per unit of weakness.</summary>
    public const float WeakTickCost = 0.1f;

    /// <summary>The dash runs.</summary>
    public bool isImpact;

    /// <summary>The leaves; the bird writes their damage.</summary>
    public BulletAttr willowBulletAttr = new();

    /// <summary>Bodies touching the bird now, no birds and none twice; used only while dashing.</summary>
    private readonly List<BaseBody> _currentCollideBodyList = [];

    /// <summary>A copy the ticks walk, so a body dying under a tick can leave the list.</summary>
    private readonly List<BaseBody> _tickBodies = [];

    private readonly float _impactDamageIntervalTime = 0.1f;
    private float _impactDamageIntervalTimer;
    private float _skillSpeed;
    private float _skillDuration;
    private TrailRenderer? _trail;

    /// <summary>Not dashing, the common reset, the trail hidden, at rest, touching nothing.</summary>
    public override void Reset()
    {
        isImpact = false;
        base.Reset();
        TrailSwitch.Set(_trail, false);
        if (Rigidbody is { } body)
        {
            body.Velocity = Vector2.Zero;
        }

        _currentCollideBodyList.Clear();
        _skillDuration = 0f;
    }

    public override void OnLaunch()
    {
        base.OnLaunch();
        MagicKills.Launch(_magicBird3R0, SkillAttr, 0, CountedBuildings, Magic3Kill);
    }

    public override void OnDeath()
    {
        StopRoutine(_skillCoroutine);
        _skillCoroutine = null;
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(CountedBuildings(), Magic3Kill);
        }

        if (_magicBird4R0 is not null)
        {
            WatchPigDeaths(AddSkillTime4R0, false);
        }
    }

    /// <summary>The rank-3 kill counter: every 16 glass or flight buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The rank-4 magic: a pig dying during the dash makes it last longer and go faster at once.</summary>
    public void AddSkillTime4R0()
    {
        if (_magicBird4R0 is not { } magic4)
        {
            return;
        }

        _skillDuration += magic4.GetValue(0);
        _skillSpeed += magic4.GetValue(1) * SkillValue(2);
    }

    /// <summary>No second use while the dash runs: the charge is kept.</summary>
    public override bool CheckSkillCondition() => SkillAttr is not { isUse: true };

    public override void PlayIdleAnimation()
    {
        if (!isImpact)
        {
            base.PlayIdleAnimation();
        }
    }

    /// <summary>A full heal, then the dash; the common hook is not called.</summary>
    public override void OnUseSkill()
    {
        ChangeHealth(attr.maxHealth);
        _skillCoroutine = StartRoutine(Skill());
        if (_magicBird4R0 is not null)
        {
            WatchPigDeaths(AddSkillTime4R0, true);
        }
    }

    /// <summary>
    /// One tick on <paramref name="baseBody"/>: a body the bird is weak to costs it health too; from star 4 a pig it
    /// finishes heals it fully. Gone or dead bodies are skipped.
    /// </summary>
    public void ImpactDamage(BaseBody baseBody)
    {
        if (!baseBody.IsAlive || baseBody.attr.currentHealth <= 0f)
        {
            return;
        }

        var tick = new DamageEntity(SkillValue(0), this, attr.damageRate);
        var rate = tick.GetToDamageRate(baseBody);
        if (rate < 0f)
        {
            ChangeHealth(MathF.Abs(rate) * attr.maxHealth * -WeakTickCost);
        }

        baseBody.Damage(tick);
        if (star >= 4 && baseBody is PigEntity && (!baseBody.IsAlive || baseBody.attr.currentHealth <= 0f))
        {
            ChangeHealth(attr.maxHealth);
        }
    }

    /// <summary>The common frame; while dashing, a tick on every touched body each interval.</summary>
    protected override void Update()
    {
        base.Update();
        if (!isImpact)
        {
            return;
        }

        _impactDamageIntervalTimer += Time.DeltaTime;
        if (_impactDamageIntervalTimer < _impactDamageIntervalTime)
        {
            return;
        }

        _impactDamageIntervalTimer = 0f;
        _tickBodies.AddRange(_currentCollideBodyList);
        foreach (var body in _tickBodies)
        {
            ImpactDamage(body);
        }

        _tickBodies.Clear();
    }

    /// <summary>Lists the touched body (no birds); the flight rule runs only while not dashing.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (BodyOf(collision) is { } other && other.attr.type != BodyType.Bird && !_currentCollideBodyList.Contains(other))
        {
            _currentCollideBodyList.Add(other);
        }

        if (!isImpact)
        {
            base.OnCollisionEnter(collision);
        }
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (BodyOf(collision) is { } other)
        {
            _currentCollideBodyList.Remove(other);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _trail = GetComponent<TrailRenderer>();
    }

    private float SkillValue(int index) => SkillAttr?.GetValue(index, star) ?? 0f;

    /// <summary>The buildings the rank-3 magic counts: glass and flight.</summary>
    private static List<BaseBody> CountedBuildings() => MagicKills.BuildingsOf(BuildingType.Glass, BuildingType.Flight);
}
