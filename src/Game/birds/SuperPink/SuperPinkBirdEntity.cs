using System.Collections;
using System.Numerics;
using Audio.Manager;
using Bird.Enum;
using BirdCommon.Entity;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Templates;
using Engine.Timing;
using Engine.Tweening;
using Level.Manager;
using Level.Util;
using Save.Constant;

namespace Bird.Entity.Bird;

/// <summary>
/// The charging bird: its skill swells it, rushes it at the tap crushing every body weaker than its charge until one
/// withstands it, bursts, then rushes three more times at random pigs with ever larger bursts. Its end is a show
/// (<see cref="SuperPinkEnd1"/>); its real death adds a random bird to the supply per pig killed in the turn.
/// Skill value 0: the charge's damage.
/// </summary>
/// <remarks>
/// The charge routine always ends with the skill's flags cleared and the bird's mass as it was, also when no pig is
/// left for the next charge or the bird dies while it runs.
/// </remarks>
public partial class SuperPinkBirdEntity : BirdEntity
{
    /// <summary>The burst's loss to every body but birds in its reach.</summary>
    public const float BurstDamage = 500f;

    /// <summary>The mass the bird takes after the first burst, so nothing it hits slows it.</summary>
    public const float HeavyMass = 99999f;

    /// <summary>Seconds to swell, and again to shrink back; seconds of the bird's pause after each burst.</summary>
    public const float SwellTime = 0.25f;
    public const float BurstPause = 0.5f;

    /// <summary>Real seconds after a rush starts when its charge is made live again; the longest a rush lasts.</summary>
    public const float ChargeRenewTime = 0.1f;
    public const float RushTime = 1f;

    /// <summary>The extra speed of the rush at the tap, and of the rushes at the pigs.</summary>
    public const float TapRushSpeed = 60f;
    public const float PigRushSpeed = 50f;

    /// <summary>The share of <see cref="boomRadius"/> of the bursts after the three rushes at the pigs.</summary>
    public static readonly IReadOnlyList<float> PigBurstScales = [0.7f, 1.2f, 1.7f];

    /// <summary>Glow shown while charging, with a trail renderer.</summary>
    public GameObject? effectObj;

    /// <summary>Second glow, with a trail renderer.</summary>
    public GameObject? subEffectObj;

    /// <summary>Carries the trail renderer that records the flight, which the end show retraces.</summary>
    public GameObject? subSubEffectObj;

    /// <summary>Placed at the bird when the end show starts.</summary>
    public Template? endEffectPrefab;

    /// <summary>The glowing copy that retraces the flight, with a trail renderer.</summary>
    public Template? endTrailEffectPrefab;

    [AssetPath(AssetKind.Sound)]
    public string? endSound;

    [AssetPath(AssetKind.Sound)]
    public string? endSound1;

    [AssetPath(AssetKind.Sound)]
    public string? endSound2;

    [AssetPath(AssetKind.Sound)]
    public string? endSound3;

    [AssetPath(AssetKind.Sound)]
    public string? endSound4;

    /// <summary>The glow over the view, shared: "_Size" its reach, "_Alpha" its strength.</summary>
    public Material? superPinkMaterial;

    /// <summary>The charge is live: a contact damages the body hit.</summary>
    public bool isImpact;

    /// <summary>The end show is over; the next <see cref="Death"/> is the real one.</summary>
    public bool isDeathEffect;

    /// <summary>Placed at the bird when the skill starts.</summary>
    public Template? useSkillEffectPrefab;

    [AssetPath(AssetKind.Sound)]
    public string? attackSound;

    /// <summary>The effect of each burst.</summary>
    public Template? boomEffectPrefab;

    /// <summary>The first burst's radius; the later ones scale it.</summary>
    public float boomRadius = 5f;

    /// <summary>The glow over the view, which <see cref="superPinkMaterial"/> paints.</summary>
    public SpriteRenderer? glowRenderer;

    private bool _isPinkEndSound;
    private bool _isScale;

    /// <summary>A rush waits for its end; its number tells the renewal of the charge which rush it belongs to.</summary>
    private bool _isRushing;
    private int _rushNumber;
    private RoutineHandle? _skillRoutine;
    private (bool Auto, float Mass)? _massBeforeCharge;

    /// <summary>The charge routine runs.</summary>
    public bool IsCharging => _skillRoutine is { IsDone: false };

    /// <summary>The common reset; the charging glow off, the end show's switch cleared and a running charge stopped with its mass given back.</summary>
    public override void Reset()
    {
        StopCharge();
        base.Reset();
        effectObj?.SetActive(false);
        isDeathEffect = false;
        isImpact = false;
    }

    /// <summary>
    /// The real death once the end show is over. Before it, the turn's bird starts the show and reports that it did
    /// not die; any other bird (one hit in the queue) dies the common way at once.
    /// </summary>
    public override bool Death()
    {
        if (isDeathEffect || !IsTurnBird)
        {
            return base.Death();
        }

        SuperPinkEnd();
        return false;
    }

    /// <summary>The end show, for the turn's bird and only once at a time.</summary>
    public void SuperPinkEnd()
    {
        if (IsTurnBird && !_isEnding)
        {
            StartRoutine(SuperPinkEnd1());
        }
    }

    /// <summary>The death reward: the view's glow put away, and one copy of a random non-rare supply bird for every pig killed in the turn.</summary>
    public override void OnDeath()
    {
        SetGlow(HiddenGlowSize, 0f);
        if (Battle is not { } battle)
        {
            return;
        }

        for (var i = 0; i < battle.turnEntity.currentTurnInfo.killPigCount; i++)
        {
            if (LevelUtils.GetRandomBird(containZero: true, containRare: false) is { } drawn)
            {
                battle.AddBird(drawn.id, 1, true);
            }
        }
    }

    /// <summary>The charge at the tap, the first burst and the three rushes at pigs.</summary>
    public override void OnUseSkill()
    {
        StopCharge();
        _skillRoutine = StartRoutine(Skill());
    }

    /// <summary>While the charge is live a contact in flight crushes a body no stronger than the charge and is stopped by one that is; otherwise the flight's rule.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsDamageDisabled)
        {
            return;
        }

        if (!isImpact)
        {
            base.OnCollisionEnter(collision);
            return;
        }

        if (stateType != BirdState.Launch || BodyOf(collision) is not { } body)
        {
            return;
        }

        var charge = SkillValue(0);
        if (charge < body.attr.currentHealth)
        {
            isImpact = false;
        }

        body.ChangeHealth(-charge);
    }

    /// <summary>Swell, the rush at the tap and its burst, then three rushes at random pigs with growing bursts.</summary>
    public IEnumerator Skill()
    {
        var lowQuality = SaveDataConstant.GameMenuData.lowMode2;
        if (!lowQuality)
        {
            if (superPinkMaterial is { } glow && glow.GetFloat(MaterialParameters.Alpha) == 0f)
            {
                SetGlow(ChargeGlowSize, 1f);
            }

            SkillSpawn.At(useSkillEffectPrefab, Position);
        }

        isEffect = true;
        SetBodyType(RigidbodyType.Static);
        PlaySkillAnimation(0, false);
        var scale = Transform.LocalScale;
        if (!_isScale)
        {
            _isScale = true;
            Transform.ScaleTo(scale * 2f, SwellTime).BoundTo(GameObject);
        }

        yield return new WaitForSeconds(SwellTime);
        _isScale = false;
        Transform.ScaleTo(scale, SwellTime).BoundTo(GameObject);
        yield return new WaitForSeconds(SwellTime);

        effectObj?.SetActive(!lowQuality);
        SetBodyType(RigidbodyType.Dynamic);
        var tap = SkillAttr?.mouseClickPosition ?? Position;
        var direction = Rush(tap, TapRushSpeed);
        yield return WaitForRush(tap, direction);
        Burst(boomRadius, direction);
        MakeHeavy();
        yield return new WaitForSeconds(BurstPause);

        foreach (var share in PigBurstScales)
        {
            if (LevelUtils.GetRandomPig(-1) is not { } pig)
            {
                break;
            }

            var target = pig.Position;
            direction = Rush(target, PigRushSpeed);
            yield return WaitForRush(target, direction);
            Burst(share * boomRadius, direction, share);
            yield return new WaitForSeconds(BurstPause);
        }

        EndCharge();
    }

    /// <summary>Sets the bird rushing at <paramref name="target"/> with the distance plus <paramref name="extraSpeed"/>, the charge live (again after 0.1 s of real time while this rush lasts); returns the rush's direction.</summary>
    private Vector2 Rush(Vector2 target, float extraSpeed)
    {
        AudioManager.Instance?.PlayOneShot(attackSound);
        var offset = target - Position;
        var direction = offset.LengthSquared() > 0f ? Vector2.Normalize(offset) : Vector2.UnitX;
        if (Rigidbody is { } rigidbody)
        {
            rigidbody.Velocity = direction * (offset.Length() + extraSpeed);
        }

        isImpact = true;
        var rush = ++_rushNumber;
        EngineRuntime.Current.Routines.Invoke(() => isImpact |= rush == _rushNumber && _isRushing, ChargeRenewTime, realTime: true, owner: GameObject);
        _isRushing = true;
        return direction;
    }

    /// <summary>
    /// Frame by frame until, after the charge's first 0.1 s, something stopped it or the bird has passed
    /// <paramref name="target"/>; at most 1 s. The rush is far faster than the distance needs, so without the pass a
    /// rush into open air would burst tens of metres beyond what it was aimed at.
    /// </summary>
    private IEnumerator WaitForRush(Vector2 target, Vector2 direction)
    {
        var elapsed = 0f;
        while (elapsed < RushTime && (elapsed < ChargeRenewTime || (isImpact && Vector2.Dot(target - Position, direction) > 0f)))
        {
            elapsed += Time.DeltaTime;
            yield return null;
        }

        _isRushing = false;
        isImpact = false;
    }

    /// <summary>Every body but birds within <paramref name="radius"/> loses 500; the bird bounces back and up from the rush's direction.</summary>
    private void Burst(float radius, Vector2 direction, float effectScale = 1f)
    {
        if (!SaveDataConstant.GameMenuData.lowMode2)
        {
            SkillSpawn.At(boomEffectPrefab, Position, effectScale);
        }

        foreach (var (body, _) in SkillArea.BodiesAround(Position, radius, Layers.AllMask))
        {
            if (body is not BirdEntity && body.IsAlive)
            {
                body.ChangeHealth(-BurstDamage);
            }
        }

        if (Rigidbody is { } rigidbody)
        {
            rigidbody.Velocity = new Vector2(-20f * direction.X, 40f);
        }
    }

    private void MakeHeavy()
    {
        if (Rigidbody is not { } rigidbody)
        {
            return;
        }

        _massBeforeCharge ??= (rigidbody.AutoMass, rigidbody.Mass);
        rigidbody.AutoMass = false;
        rigidbody.Mass = HeavyMass;
    }

    /// <summary>The mass as it was before the charge, the motion and the use cleared.</summary>
    private void EndCharge()
    {
        if (_massBeforeCharge is var (auto, mass) && Rigidbody is { } rigidbody)
        {
            rigidbody.Mass = mass;
            rigidbody.AutoMass = auto;
        }

        _massBeforeCharge = null;
        _isRushing = false;
        isImpact = false;
        isEffect = false;
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }
    }

    private void StopCharge()
    {
        if (_skillRoutine is null)
        {
            return;
        }

        StopRoutine(_skillRoutine);
        _skillRoutine = null;
        EndCharge();
    }

    private void SetBodyType(RigidbodyType type)
    {
        if (Rigidbody is { } rigidbody)
        {
            rigidbody.BodyType = type;
        }
    }

    private float SkillValue(int index) => SkillAttr?.GetValue(index, star) ?? 0f;
}
