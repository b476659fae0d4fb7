using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Building.Enum;
using Bullet.Entity;
using Bullet.Manager;
using Engine;
using Engine.Physics;
using Engine.Randomness;
using Engine.Routines;
using Engine.Templates;
using Engine.Timing;
using Level.Util;
using MyBuff.Entity;
using Pig.Entity;
using Quarnel.BuffSystem;

namespace Bird.Entity.Bird;

/// <summary>
/// The poisoning bird: its skill hangs it still in the air for a second, releases a gust and poisons the bodies
/// within its star's reach (birds only at star 1, everything at 2, all but birds from 3). From star 4 poisoned
/// bodies explode when they die; from star 5 each body first poisoned by the use calls in a gale bullet from the
/// edge of the screen when it dies (at star 5 half of the time). Skill values: 0 poison damage per tick and bullet
/// damage, 1 extra seconds of poison.
/// </summary>
public class GaleBirdEntity : BirdEntity
{
    /// <summary>Metal and flight buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 16;

    /// <summary>The poison buff the skill puts on.</summary>
    public const int PoisonBuffId = 10;

    /// <summary>The poison of a star-6 use, in extra seconds: practically for ever.</summary>
    public const float EndlessPoison = 9999f;

    /// <summary>Seconds the bird hangs before the poisoning, and after it.</summary>
    public const float WindUp = 0.3f;
    public const float Hold = 0.7f;

    /// <summary>How far from the dead body a gale bullet starts: up or down, and sideways, in world units.</summary>
    public const float EdgeUp = 30f;
    public const float EdgeSide = 40f;

    /// <summary>Created at the bird when the skill starts (the gust).</summary>
    public Template? boomPrefab;

    /// <summary>The gale bullets; the bird sets their damage before each.</summary>
    public BulletAttr galeBulletAttr = new();

    /// <summary>The skill's reach by the star; a star outside 1 to 6 keeps the template's.</summary>
    public static float? RangeOf(int star) => star switch
    {
        1 => 6f,
        2 => 3f,
        3 => 4f,
        4 => 5f,
        5 => 7f,
        6 => 14f,
        _ => null,
    };

    public override void OnLaunch()
    {
        base.OnLaunch();
        if (SkillAttr is not { } skill)
        {
            return;
        }

        skill.range = RangeOf(star) ?? skill.range;
        if (_magicBird3R0 is { } magic3 && skill.valueList is [_, var duration, ..])
        {
            duration.baseValue += duration.baseValue * magic3.GetValue(0) * magic3.GetLayer();
            MagicKills.Subscribe(CountedBuildings(), Magic3Kill);
        }

        if (_magicBird4R0 is { } magic4)
        {
            skill.range += skill.range * magic4.GetValue(0);
            if (skill.valueList is [var damage, ..])
            {
                damage.baseValue += damage.baseValue * magic4.GetValue(1);
            }
        }
    }

    public override void OnDeath()
    {
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(CountedBuildings(), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 16 metal or flight buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The skill runs over time; the common hook is not called.</summary>
    public override void OnUseSkill() => StartRoutine(Skill());

    /// <summary>
    /// One use: the bird stops (static) and gusts, poisons what is in reach after the wind-up, and flies on with its
    /// old velocity after the hold. There is no early way out, so the body is always made dynamic again; a reset
    /// that stops the routine makes it dynamic too.
    /// </summary>
    public IEnumerator Skill()
    {
        PlaySkillAnimation(0, false);
        var velocity = Rigidbody?.Velocity ?? Vector2.Zero;
        if (Rigidbody is { } held)
        {
            held.BodyType = RigidbodyType.Static;
        }

        SkillSpawn.At(boomPrefab, Position);
        yield return new WaitForSeconds(WindUp);
        Poison();
        yield return new WaitForSeconds(Hold);
        if (Rigidbody is { } freed)
        {
            freed.BodyType = RigidbodyType.Dynamic;
            freed.Velocity = velocity;
        }

        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }
    }

    /// <summary>The gale bullet for <paramref name="baseBody"/>, which died poisoned: from a random screen edge toward where it lay.</summary>
    public void BaseBodyDeath(BaseBody baseBody)
    {
        if (star == 5 && Rng.Range(0, 2) == 0)
        {
            return;
        }

        galeBulletAttr.damage = SkillValue(0);
        var at = baseBody.Position;
        var vertical = Rng.Range(0, 2) == 1;
        var far = Rng.Range(0, 2) == 1;
        var from = vertical
            ? at + new Vector2(Rng.Range(-EdgeSide, EdgeSide), far ? -EdgeUp : EdgeUp)
            : at + new Vector2(far ? EdgeSide : -EdgeSide, Rng.Range(-EdgeUp, EdgeUp));
        BulletManager.Instance?.CreateBullet(this, galeBulletAttr, from, at);
    }

    /// <summary>The layers the poison reaches before the star filters by kind.</summary>
    private static int ReachedLayers => Layers.Mask("Building", "Pig", "IdleBird", "Bird");

    /// <summary>Poisons every body in reach that the star allows, once per collider found; a body without a buff handler is skipped.</summary>
    private void Poison()
    {
        var reach = SkillAttr?.range ?? 0f;
        var extra = star == 6 ? EndlessPoison : SkillValue(1);
        foreach (var (body, _) in SkillArea.BodiesAround(Position, reach, ReachedLayers))
        {
            if (!Reaches(star, body) || body.GetComponent<BuffHandler>() is not { } buffs)
            {
                continue;
            }

            var wasPoisoned = buffs.HasBuff(PoisonBuffId);
            buffs.AddBuff(PoisonBuffId, GameObject, extra);
            if (buffs.GetBuff(PoisonBuffId) is Buff10Poison poison)
            {
                poison.damage = SkillValue(0);
                poison.isBoom |= star >= 4;
            }

            if (!wasPoisoned && star >= 5)
            {
                body.OnDeathAction += () => BaseBodyDeath(body);
            }
        }
    }

    /// <summary>Which bodies a use of <paramref name="star"/> poisons: only birds at star 1, all at 2, all but birds from 3.</summary>
    public static bool Reaches(int star, BaseBody body) => star switch
    {
        1 => body is not (BuildingEntity or PigEntity),
        2 => true,
        _ => body is not BirdEntity,
    };

    private float SkillValue(int index) => SkillAttr?.GetValue(index, star) ?? 0f;

    /// <summary>The buildings the rank-3 magic counts: metal and flight.</summary>
    private static List<BaseBody> CountedBuildings() => MagicKills.BuildingsOf(BuildingType.Metal, BuildingType.Flight);
}
