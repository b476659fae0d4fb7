using System.Collections;
using System.Numerics;
using Bird.Enum;
using BirdCommon.Entity;
using Building.Enum;
using Bullet.Entity;
using Bullet.Entity.Common;
using Bullet.Manager;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Templates;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The fast bird: its skill adds speed along its flight (from star 3 after turning toward the tapped point; star 1
/// brakes instead), and half a second later a string of yellow bullets follows its path. Stars 5 and 6 hit buildings
/// harder, star 6 becomes almost immovable. Skill values: 0 speed factor, 1 number of bullets, 2 bullet damage, 3
/// rise of the rate against buildings at stars 5 and 6.
/// </summary>
public partial class YellowBirdEntity : BirdEntity
{
    /// <summary>Wooden buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 10;

    /// <summary>The mass of a star-6 bird once its skill is used.</summary>
    public const float ImmovableMass = 99999f;

    /// <summary>A star-1 skill keeps this share of the speed.</summary>
    public const float BrakeShare = 0.2f;

    /// <summary>Game seconds from the skill to the first bullet, and between two bullets.</summary>
    public const float BulletDelay = 0.5f;
    public const float BulletInterval = 0.1f;

    /// <summary>How far above and below the skill's point the second and third bullet of every four start.</summary>
    public const float BulletSpread = 5f;

    /// <summary>The next strike of this flight deals the rank-3 impact damage.</summary>
    public bool isImpact;

    /// <summary>The skill's bullets; the skill sets their damage.</summary>
    public BulletAttr yellowBulletAttr = new();

    /// <summary>The power attack's lightning line from the bird to each struck pig.</summary>
    public Template? lightningLineEffectPrefab;

    /// <summary>The power attack's line drawn while the bird flies back.</summary>
    public Template? lightningLinePrefab;

    /// <summary>Each pass of the power attack's building burn.</summary>
    public Template? attackBuildingPrefab;

    /// <summary>The power victory's show.</summary>
    public Template? attackBuildingPrefab2;

    /// <summary>Thunder.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string> lightningSoundList = [];

    private TrailRenderer? _trail;

    /// <summary>The common reset, the trail off and no impact pending.</summary>
    public override void Reset()
    {
        base.Reset();
        SetTrail(false);
        isImpact = false;
    }

    /// <summary>The rank-3 magic arms the impact and counts wooden kills; the rank-4 raises the strong rates and lifts the weak ones to 1.</summary>
    public override void OnLaunch()
    {
        base.OnLaunch();
        if (_magicBird3R0 is not null)
        {
            isImpact = true;
            MagicKills.Subscribe(LevelUtils.GetBuildingList((int)BuildingType.Wooden), Magic3Kill);
        }

        if (_magicBird4R0 is { } magic)
        {
            RaiseRates(attr.damageRate, magic.GetValue(0));
        }
    }

    /// <summary>A rate above 1 grows by <paramref name="rise"/>, one of 1 or less becomes 1; the building and bird rates stay.</summary>
    public static void RaiseRates(DamageRate rates, float rise)
    {
        static float Raise(float rate, float by) => rate > 1f ? rate + by : 1f;
        rates.toWooden = Raise(rates.toWooden, rise);
        rates.toStone = Raise(rates.toStone, rise);
        rates.toGlass = Raise(rates.toGlass, rise);
        rates.toMetal = Raise(rates.toMetal, rise);
        rates.toFlight = Raise(rates.toFlight, rise);
        rates.toPig = Raise(rates.toPig, rise);
    }

    public override void OnDeath()
    {
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(LevelUtils.GetBuildingList((int)BuildingType.Wooden), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 10 wooden buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The dash: stars 5 and 6 strengthen against buildings (6 also grows heavy), from star 3 the flight turns to the tap, then speed is added (braked at star 1); the bullets follow.</summary>
    public override void OnUseSkill()
    {
        if (SkillAttr is not { } skill || Rigidbody is not { } body)
        {
            return;
        }

        if (star >= 5)
        {
            attr.damageRate.toBuilding = skill.GetValue(3, star) + 1f;
            if (star == 6)
            {
                body.Mass = ImmovableMass;
            }
        }

        PlaySkillAnimation(0, true);
        SetTrail(true);
        if (star >= 3)
        {
            body.Velocity = TurnToward(body.Velocity, skill.mouseClickPosition - body.Position);
        }

        if (star == 1)
        {
            body.Velocity *= BrakeShare;
        }
        else
        {
            body.Velocity += Direction(body.Velocity) * (attr.speed * skill.GetValue(0, star));
            skill.isUse = false;
        }

        StartRoutine(YellowBullet());
    }

    /// <summary>
    /// From the point of the skill, half a second later, one bullet every 0.1 s: in fours from that point, 5 above
    /// it and 5 below it at the bird, then from it at the pig nearest the bird (none when no pig is left).
    /// </summary>
    public IEnumerator YellowBullet()
    {
        var from = Position;
        yield return new WaitForSeconds(BulletDelay);
        yellowBulletAttr.damage = SkillAttr?.GetValue(2, star) ?? 0f;
        var count = (int)(SkillAttr?.GetValue(1, star) ?? 0f);
        for (var i = 0; i < count; i++)
        {
            var (start, aim) = (i % 4) switch
            {
                0 => (from, (Vector2?)Position),
                1 => (from + new Vector2(0f, BulletSpread), Position),
                2 => (from - new Vector2(0f, BulletSpread), Position),
                _ => (from, LevelUtils.GetNearestPig(Position.X, Position.Y, -1)?.Position),
            };
            if (aim is { } target)
            {
                BulletManager.Instance?.CreateBullet(this, yellowBulletAttr, start, target);
            }

            yield return new WaitForSeconds(BulletInterval);
        }
    }

    /// <summary>
    /// The rank-3 impact on the first body struck in flight (its own damage, the flight rule first when the bird is
    /// weak against that body), then the flight rule.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsDamageDisabled)
        {
            return;
        }

        if (isImpact)
        {
            if (stateType != BirdState.Launch)
            {
                return;
            }

            if (BodyOf(collision) is { } other && _magicBird3R0 is { } magic)
            {
                isImpact = false;
                var impact = new DamageEntity(magic.GetValue(0) + (magic.GetValue(1) * magic.GetLayer()), this, attr.damageRate);
                if (impact.GetToDamageRate(other) < 0f)
                {
                    base.OnCollisionEnter(collision);
                }

                other.Damage(impact);
            }
        }

        base.OnCollisionEnter(collision);
    }

    protected override void Awake()
    {
        base.Awake();
        _trail = GetComponent<TrailRenderer>();
    }

    /// <summary><paramref name="velocity"/> turned, keeping its length, by the rotation that takes its direction to <paramref name="toward"/>.</summary>
    public static Vector2 TurnToward(Vector2 velocity, Vector2 toward)
    {
        var speed = velocity.Length();
        return toward.LengthSquared() > 0f && speed > 0f ? Vector2.Normalize(toward) * speed : velocity;
    }

    private static Vector2 Direction(Vector2 velocity) => velocity.LengthSquared() > 0f ? Vector2.Normalize(velocity) : Vector2.Zero;

    private void SetTrail(bool on) => TrailSwitch.Set(_trail, on);
}
