using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Building.Enum;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Templates;
using Engine.Timing;
using Game.Constant;
using Game.Enum;
using Level.Modes;
using Level.Util;
using Pig.Entity;
using Tower.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The line-shooting bird: its skill hangs it still in the air for a second and fires straight lines toward the tap
/// that damage every building and pig on them (one from star 2, a fan from star 3, pulsing again from star 4); after
/// the hold it flies on and a ring of lines bursts out of the tapped point. Skill values: 0 line damage, 1 aimed
/// lines from star 3, 2 pulses of an aimed line from star 4, 3 lines of the ring.
/// </summary>
public class VaroBirdEntity : BirdEntity
{
    /// <summary>Wooden and glass buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 16;

    /// <summary>Length of a line in world units, and the vertical step between two extra aimed lines.</summary>
    public const float LineLength = 30f;
    public const float FanStep = 1.5f;

    /// <summary>Seconds the bird hangs; seconds between pulses and between ring lines.</summary>
    public const float Hold = 1f;
    public const float PulseInterval = 0.3f;
    public const float RingInterval = 0.05f;

    /// <summary>A pulse deals this share of a line's damage.</summary>
    public const float PulseShare = 0.3f;

    /// <summary>The run's hero whose skill strengthens the aimed lines.</summary>
    public const int LineHeroId = 10;

    /// <summary>The visible line of one line attack; a new object per line.</summary>
    public Template? lineEffectPrefab;

    private readonly List<RaycastHit> _hits = [];

    public override void OnLaunch()
    {
        base.OnLaunch();
        if (_magicBird3R0 is { } magic3 && SkillAttr is { valueList: [var damage, ..] })
        {
            damage.baseValue += damage.baseValue * magic3.GetValue(0) * magic3.GetLayer();
            MagicKills.Subscribe(CountedBuildings(), Magic3Kill);
        }
    }

    public override void OnDeath()
    {
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(CountedBuildings(), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 16 wooden or glass buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The skill runs over time; the common hook is not called.</summary>
    public override void OnUseSkill() => StartRoutine(Skill());

    /// <summary>
    /// One use: hang still (static) and fire the aimed lines, then after the hold regain 1 health, fly on with the
    /// old velocity and burst the ring from the aim point. No early way out, so the body is always made dynamic
    /// again; a reset that stops the routine makes it dynamic too.
    /// </summary>
    public IEnumerator Skill()
    {
        isEffect = true;
        PlaySkillAnimation(0, false);
        var velocity = Rigidbody?.Velocity ?? Vector2.Zero;
        var aim = SkillAttr?.mouseClickPosition ?? Position;
        if (Rigidbody is { } held)
        {
            held.BodyType = RigidbodyType.Static;
        }

        var toAim = aim - Position;
        if (star >= 2)
        {
            SkillAttack(toAim);
        }

        if (star >= 3)
        {
            var lines = (int)SkillValue(1);
            for (var i = 1; i < lines; i++)
            {
                var shift = FanStep * ((i + 1) / 2);
                SkillAttack(toAim + new Vector2(0f, i % 2 == 1 ? -shift : shift));
            }
        }

        yield return new WaitForSeconds(Hold);
        ChangeHealth(1f);
        if (Rigidbody is { } freed)
        {
            freed.BodyType = RigidbodyType.Dynamic;
            freed.Velocity = velocity;
        }

        isEffect = false;
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }

        StartRoutine(Skill1(aim));
    }

    /// <summary>The ring: value 3 lines from <paramref name="position"/> spread evenly over the circle, the first along +x, 0.05 s apart.</summary>
    public IEnumerator Skill1(Vector2 position)
    {
        var lines = (int)SkillValue(3);
        for (var i = 0; i < lines; i++)
        {
            var angle = i * MathF.Tau / lines;
            SkillAttack2(position, new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            if (i + 1 < lines)
            {
                yield return new WaitForSeconds(RingInterval);
            }
        }
    }

    /// <summary>An aimed line from the bird along <paramref name="targetPosition"/> with the hero's bonus; from star 4 it pulses again where it was.</summary>
    public void SkillAttack(Vector2 targetPosition)
    {
        var from = Position;
        var along = Line(from, targetPosition);
        Strike(from, along, SkillValue(0) * (1f + HeroLineBonus()));
        if (star < 4)
        {
            return;
        }

        var pulses = (int)SkillValue(2);
        for (var i = 1; i < pulses; i++)
        {
            EngineRuntime.Current.Routines.Invoke(() => Strike(from, along, SkillValue(0) * PulseShare), i * PulseInterval);
        }
    }

    /// <summary>A line of the ring from <paramref name="initPosition"/> along <paramref name="targetPosition"/>: no hero bonus, no pulses.</summary>
    public void SkillAttack2(Vector2 initPosition, Vector2 targetPosition) =>
        Strike(initPosition, Line(initPosition, targetPosition), SkillValue(0));

    /// <summary>The line's full reach along <paramref name="direction"/> (none for a direction of no length), drawn from <paramref name="from"/>.</summary>
    private Vector2 Line(Vector2 from, Vector2 direction)
    {
        var along = direction.Length() > 1e-5f ? Vector2.Normalize(direction) * LineLength : Vector2.Zero;
        if (SkillSpawn.At(lineEffectPrefab, from)?.GetComponent<LineRenderer>() is { } line)
        {
            line.PositionCount = 2;
            line.SetPosition(0, new Vector3(from, 0f));
            line.SetPosition(1, new Vector3(from + along, 0f));
        }

        return along;
    }

    /// <summary>Every building and pig the ray from <paramref name="from"/> along <paramref name="along"/> crosses takes <paramref name="damage"/>.</summary>
    private void Strike(Vector2 from, Vector2 along, float damage)
    {
        if (along == Vector2.Zero)
        {
            return;
        }

        EngineRuntime.Current.Physics.Raycast(from, Vector2.Normalize(along), LineLength, _hits);
        foreach (var hit in _hits)
        {
            if (hit.Collider?.GameObject.GetComponent<BaseBody>() is { } body and (BuildingEntity or PigEntity) && body.IsAlive)
            {
                body.Damage(new Bullet.Entity.Common.DamageEntity(damage, this, attr.damageRate));
            }
        }


        _hits.Clear();
    }

    /// <summary>The share the run's line hero adds to an aimed line; nothing outside a tower run or without that hero.</summary>
    private static float HeroLineBonus() => BattleModes.Current.HeroSkillBonus(LineHeroId);

    private float SkillValue(int index) => SkillAttr?.GetValue(index, star) ?? 0f;

    /// <summary>The buildings the rank-3 magic counts: wooden and glass.</summary>
    private static List<BaseBody> CountedBuildings() => MagicKills.BuildingsOf(BuildingType.Wooden, BuildingType.Glass);
}
