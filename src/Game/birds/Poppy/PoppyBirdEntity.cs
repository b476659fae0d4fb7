using System.Collections;
using System.Numerics;
using Bird.Enum;
using BirdCommon.Entity;
using Building.Entity;
using Building.Enum;
using Bullet.Entity.Common;
using Engine;
using Engine.Physics;
using Engine.Randomness;
using Engine.Routines;
using Engine.Templates;
using Engine.Timing;
using Engine.Tweening;
using Pig.Entity;

namespace Bird.Entity.Bird;

/// <summary>
/// The stamping bird: its skill moves it in half a second onto the tap (within a reach set by the star) and drops it
/// straight down like a weight, smashing every body it meets with a fixed damage and going on through those it
/// destroys, until a body survives, it lands on static ground or four seconds have passed. Where the drop ends a
/// cyclone pulls the buildings and pigs around in and hurts them three seconds later; from star 4 the end of the
/// smash also throws seeds that raise cyclones where they land. Skill values: 0 damage of a smash and of a cyclone's
/// hit, 1 pull of a cyclone, 2 its radius, 3 seeds from star 4.
/// </summary>
public class PoppyBirdEntity : BirdEntity
{
    /// <summary>Stone and metal buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 16;

    public const string GravityKey = "PoppySkill";
    public const int GravityPriority = 30;

    /// <summary>Seconds of the jump onto the tap.</summary>
    public const float JumpTime = 0.5f;

    /// <summary>The drop's speed in units a second and its longest time in seconds.</summary>
    public const float DropSpeed = 5f;
    public const float DropLimit = 4f;

    /// <summary>Real seconds from a cyclone's pull to its hit.</summary>
    public const float CycloneDelay = 3f;

    /// <summary>Seconds between two seeds and of a seed's flight; where round the bird (x, then y below and above) they land; how far below it they start.</summary>
    public const float SeedInterval = 0.05f;
    public const float SeedFlight = 0.5f;
    public const float SeedSpreadX = 14f;
    public const float SeedBelow = 3f;
    public const float SeedAbove = 12f;
    public const float SeedRiseMin = 6f;
    public const float SeedRiseMax = 12f;

    /// <summary>Created at each cyclone.</summary>
    public Template? impactEffectPrefab;

    /// <summary>The bird is in its smashing drop.</summary>
    public bool isImpact;

    /// <summary>The seed thrown from star 4: a plain object moved by a tween.</summary>
    public Template? poppyBullet;

    private CircleCollider? _circle;

    private RoutineHandle? _skill;

    /// <summary>The skill's reach by the star; a star outside 1 to 6 keeps the template's.</summary>
    public static float? RangeOf(int star) => star switch
    {
        1 => 3f,
        2 => 4f,
        3 => 5f,
        4 => 6f,
        5 => 8f,
        6 => 15f,
        _ => null,
    };

    /// <summary>Not smashing; a skill cut short by the reset ends here and gives the bird its collider and gravity back.</summary>
    public override void Reset()
    {
        isImpact = false;
        EndSkillRoutine();
        base.Reset();
    }

    /// <summary>The idle animation, except while smashing.</summary>
    public override void PlayIdleAnimation()
    {
        if (!isImpact)
        {
            base.PlayIdleAnimation();
        }
    }

    public override void OnLaunch()
    {
        base.OnLaunch();
        if (SkillAttr is not { } skill)
        {
            return;
        }

        skill.range = RangeOf(star) ?? skill.range;
        if (_magicBird3R0 is { } magic3 && skill.valueList is [var damage, ..])
        {
            damage.baseValue += damage.baseValue * magic3.GetValue(0) * magic3.GetLayer();
            MagicKills.Subscribe(MagicKills.StoneAndMetalBuildings(), Magic3Kill);
        }
    }

    public override void OnDeath()
    {
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(MagicKills.StoneAndMetalBuildings(), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 16 stone or metal buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The skill runs over time; the common hook is not called.</summary>
    public override void OnUseSkill() => _skill = StartRoutine(Skill());

    /// <summary>
    /// One use: the jump onto the tap without gravity or collider, then the drop until the smash ends or time runs
    /// out, then a cyclone where the bird is. A drop ended by the time limit leaves the bird smashing.
    /// </summary>
    public IEnumerator Skill()
    {
        isEffect = true;
        PlaySkillAnimation(0, true);
        var rigidbody = Rigidbody;
        if (rigidbody is not null)
        {
            rigidbody.Velocity = Vector2.Zero;
        }

        PushGravity(GravityKey, GravityPriority, 0f, 0f);
        SetCollider(false);
        var aim = SkillAttr?.mouseClickPosition ?? Position;
        Transform.MoveTo(new Vector3(aim, 0f), JumpTime).BoundTo(GameObject);
        yield return new WaitForSeconds(JumpTime);

        SetCollider(true);
        isImpact = true;
        for (var dropTime = 0f; dropTime < DropLimit && isImpact && rigidbody is not null;)
        {
            rigidbody.Velocity = Vector2.Zero;
            dropTime += Time.DeltaTime;
            rigidbody.Position -= new Vector2(0f, DropSpeed * Time.DeltaTime);
            yield return null;
        }

        CycloneAttack(Position);
        _skill = null;
        if (rigidbody is not null)
        {
            rigidbody.Velocity = Vector2.Zero;
        }

        PopGravity(GravityKey);
        isEffect = false;
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }

        PlayIdleAnimation();
    }

    /// <summary>
    /// A cyclone at <paramref name="position"/>: every building and pig with a collider in its radius is pulled toward
    /// it by the bird's rate toward it (none when weak enough) and, if it still stands three real seconds later,
    /// hit with value 0 read then. A body comes once per collider inside; the hit outlives the bird.
    /// </summary>
    public void CycloneAttack(Vector2 position)
    {
        SkillSpawn.At(impactEffectPrefab, position);
        var radius = SkillValue(2);
        if (_magicBird4R0 is { } magic4)
        {
            radius += radius * magic4.GetValue(0);
        }

        var listed = new List<BaseBody>();
        foreach (var (body, _) in SkillArea.BodiesAround(position, radius, Layers.AllMask))
        {
            if (body is not (BuildingEntity or PigEntity) || body.Rigidbody is not { } pulled)
            {
                continue;
            }

            var pull = MathF.Max(0f, SkillValue(1) + (SkillValue(1) * GetToDamageRate(body)));
            var offset = position - body.Position;
            if (pulled.BodyType == RigidbodyType.Dynamic && offset.Length() > 1e-5f)
            {
                pulled.Velocity += Vector2.Normalize(offset) * pull;
            }

            listed.Add(body);
        }

        EngineRuntime.Current.Routines.Invoke(() => CycloneHit(listed), CycloneDelay, realTime: true);
    }

    /// <summary>Value 3 seeds, 0.05 s apart, each rising to a random point round the bird and raising a cyclone there.</summary>
    public IEnumerator PoppyBulletAttack()
    {
        var seeds = (int)SkillValue(3);
        for (var i = 0; i < seeds; i++)
        {
            var size = Rng.Range(0.5f, 1.5f);
            var landing = Position + new Vector2(Rng.Range(-SeedSpreadX, SeedSpreadX), Rng.Range(-SeedBelow, SeedAbove));
            if (SkillSpawn.At(poppyBullet, landing - new Vector2(0f, Rng.Range(SeedRiseMin, SeedRiseMax)), size) is { } seed)
            {
                seed.Transform.MoveTo(new Vector3(landing, 0f), SeedFlight).BoundTo(seed).WhenComplete(() =>
                {
                    seed.Destroy();
                    CycloneAttack(landing);
                });
            }

            yield return new WaitForSeconds(SeedInterval);
        }
    }

    /// <summary>
    /// While smashing in flight each body met takes value 0 (the bird first suffers its own common rule when its
    /// rates are weak toward it); a body that survives, or static ground, ends the smash, with seeds from star 4.
    /// Otherwise the common flight rule.
    /// </summary>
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

        if (stateType != BirdState.Launch)
        {
            return;
        }

        if (BodyOf(collision) is { } body)
        {
            var smash = new DamageEntity(SkillValue(0), this, attr.damageRate);
            if (smash.GetToDamageRate(body) < 0f)
            {
                base.OnCollisionEnter(collision);
            }

            body.Damage(smash);
            if (body.IsAlive && !body.isDeath && body.attr.currentHealth > 0f)
            {
                EndSmash();
                return;
            }
        }

        if (collision.Rigidbody is null or { BodyType: RigidbodyType.Static })
        {
            EndSmash();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _circle = GetComponent<CircleCollider>();
    }

    /// <summary>A deactivated bird's skill ends with it: its collider and gravity come back.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        EndSkillRoutine();
    }

    private void EndSmash()
    {
        isImpact = false;
        if (star >= 4)
        {
            EngineRuntime.Current.Routines.Start(PoppyBulletAttack());
        }
    }

    private void EndSkillRoutine()
    {
        StopRoutine(_skill);
        _skill = null;
        SetCollider(true);
        PopGravity(GravityKey);
    }

    private void CycloneHit(List<BaseBody> listed)
    {
        foreach (var body in listed)
        {
            if (body.IsAlive && !body.isDeath && body.attr.currentHealth > 0f)
            {
                body.Damage(new DamageEntity(SkillValue(0), this, attr.damageRate));
            }
        }
    }

    private void SetCollider(bool enabled)
    {
        if (_circle is not null)
        {
            _circle.Enabled = enabled;
        }
    }

    private float SkillValue(int index) => SkillAttr?.GetValue(index, star) ?? 0f;
}
