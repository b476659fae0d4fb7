using System.Numerics;
using Bird.Enum;
using BirdCommon.Entity;
using Building.Enum;
using Bullet.Entity;
using Bullet.Entity.Common;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Tweening;
using Level.Manager;
using Tower.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The acrobat: its skill throws it up into a small loop; from star 2 it drops like a stone, smashing with triple
/// damage, and glides spinning to the tap; from star 3 it dives at the nearest pig, growing heavier, and bounces off;
/// from star 4 it dives again several times; from star 5 homing feathers fly in from the lower left. Using the skill
/// frees it from a freeze. Skill values: 0 smash damage (a feather deals a fifth), 1 further dives from star 4,
/// 2 feathers from star 5.
/// </summary>
public partial class SilverBirdEntity : BirdEntity
{
    /// <summary>Wooden and stone buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 16;

    /// <summary>The gravity entry the skill holds from the loop to its end.</summary>
    public const string GravityKey = "SilverSkill";
    public const int GravityPriority = 30;

    /// <summary>The freeze the skill shakes off.</summary>
    public const int FreezeBuffId = 8;

    /// <summary>A smash deals this many times value 0.</summary>
    public const float SmashFactor = 3f;

    /// <summary>A smashed body left above this health stops the smash.</summary>
    public const float SmashStopHealth = 50f;

    /// <summary>Body sprite during the dives, during the glide, and from the start of the skill (copied per use).</summary>
    public Material? normalMaterial;
    public Material? flowLightMaterial;
    public Material? flutteringMaterial;

    /// <summary>The bird is smashing (the drop or a dive); it may outlast the skill until a contact clears it.</summary>
    public bool isImpact;

    /// <summary>Raised and read by the tower run's hero that fires extra feathers; the bird itself does not use it.</summary>
    public int heroSkill1Number;

    /// <summary>The feathers; the bird writes their damage.</summary>
    public BulletAttr silverBulletAttr = new();

    private RoutineHandle? _skillCoroutine;
    private TrailRenderer? _trail;
    private CircleCollider? _circleCollider;

    /// <summary>
    /// The common reset; the trail hidden, no smash, the loop, its turn and the glide stopped (every tween of the
    /// transform), the collider back on and the plain look.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        SetTrail(false);
        isEffect = false;
        isImpact = false;
        Tween.Kill(Transform);
        if (_circleCollider is not null)
        {
            _circleCollider.Enabled = true;
        }

        if (SpriteRenderer is { } body)
        {
            body.SharedMaterial = normalMaterial;
        }
    }

    public override void OnLaunch()
    {
        base.OnLaunch();
        MagicKills.Launch(_magicBird3R0, SkillAttr, 1, CountedBuildings, Magic3Kill);
    }

    /// <summary>The skill stops; the rank-4 magic hands the run props for the pigs killed in this turn.</summary>
    public override void OnDeath()
    {
        StopRoutine(_skillCoroutine);
        _skillCoroutine = null;
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(CountedBuildings(), Magic3Kill);
        }

        if (_magicBird4R0 is { } magic4)
        {
            var killed = Battle?.turnEntity.currentTurnInfo.killPigCount ?? 0;
            TowerUtils.SupplyProp(Battle, magic4.GetValueInt(0) * killed);
        }
    }

    /// <summary>The rank-3 kill counter: every 16 wooden or stone buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The skill runs over time; the common hook is not called.</summary>
    public override void OnUseSkill() => _skillCoroutine = StartRoutine(Skill());

    /// <summary>
    /// Not smashing: the flight rule. Smashing in flight: the touched body takes three times value 0; a body the
    /// bird is weak against, one left above 50 health, or anything static stops the smash.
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

        if (BodyOf(collision) is { } other)
        {
            var smash = new DamageEntity(SmashFactor * SkillValue(0), this, attr.damageRate);
            if (smash.GetToDamageRate(other) < 0f)
            {
                isImpact = false;
                base.OnCollisionEnter(collision);
            }

            other.Damage(smash);
            if (other.IsAlive && other.attr.currentHealth > SmashStopHealth)
            {
                isImpact = false;
            }
        }

        if (collision.Rigidbody is { BodyType: RigidbodyType.Static } || collision.Rigidbody is null)
        {
            isImpact = false;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _trail = GetComponent<TrailRenderer>();
        _circleCollider = GetComponent<CircleCollider>();
    }

    private void SetTrail(bool on) => TrailSwitch.Set(_trail, on);

    private float SkillValue(int index) => SkillAttr?.GetValue(index, star) ?? 0f;

    /// <summary>The buildings the rank-3 magic counts: wooden and stone.</summary>
    private static List<BaseBody> CountedBuildings() => MagicKills.BuildingsOf(BuildingType.Wooden, BuildingType.Stone);
}
