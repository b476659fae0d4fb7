using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Building.Enum;
using Bullet.Entity;
using Bullet.Manager;
using Engine.Routines;
using Level.Util;
using MyBuff.Entity;
using Pig.Entity;

namespace Bird.Entity.Bird;

/// <summary>
/// The freezing bird: its skill stops it in mid-air and makes the buildings within its reach fragile (from star 3 the
/// pigs too); from star 5 every body it made fragile for the first time scatters a ring of ice bullets when it dies.
/// Skill values: 0 strength of the fragile buff and base of the ice bullets' damage, 1 ice bullets in a ring.
/// </summary>
public class IceBirdEntity : BirdEntity
{
    /// <summary>Glass buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 10;

    /// <summary>Seconds the bird hangs still after the skill.</summary>
    public const float HoldTime = 0.5f;

    /// <summary>Share of skill value 0 each ice bullet deals.</summary>
    public const float BulletDamageShare = 0.4f;

    /// <summary>The ring's bullets; the bird sets their damage at each ring.</summary>
    public BulletAttr iceBulletAttr = new();

    public override void OnLaunch()
    {
        base.OnLaunch();
        if (SkillAttr is not { } skill)
        {
            return;
        }

        skill.range = ReachAt(star) ?? skill.range;

        if (_magicBird3R0 is { } magic3 && skill.valueList.Count > 0)
        {
            var strength = skill.valueList[0];
            strength.baseValue += strength.baseValue * magic3.GetValue(0) * magic3.GetLayer();
            MagicKills.Subscribe(LevelUtils.GetBuildingList((int)BuildingType.Glass), Magic3Kill);
        }

        if (_magicBird4R0 is { } magic4)
        {
            skill.range += skill.range * magic4.GetValue(0);
        }
    }

    public override void OnDeath()
    {
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(LevelUtils.GetBuildingList((int)BuildingType.Glass), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 10 glass buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The skill runs over time; the common hook is not called.</summary>
    public override void OnUseSkill() => StartRoutine(Skill());

    /// <summary>One skill use: stop, make what is in reach fragile, hang for a moment, then fly on.</summary>
    public IEnumerator Skill()
    {
        isEffect = true;
        PlaySkillAnimation(0, false);
        if (Rigidbody is { } body)
        {
            body.Velocity = Vector2.Zero;
        }

        var reach = SkillAttr?.range ?? 0f;
        foreach (var (found, _) in SkillArea.BodiesAround(Position, reach, SkillArea.BuildingsAndPigs))
        {
            if (found is BuildingEntity || (star >= 3 && found is PigEntity))
            {
                AddFragileBuff(found);
            }
        }

        yield return new WaitForSeconds(HoldTime);
        ChangeHealth(1f);
        isEffect = false;
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }
    }

    /// <summary>
    /// Makes <paramref name="body"/> fragile with this bird's strength and rates (settings renewed on every call);
    /// from star 5 a body made fragile for the first time also scatters the ice ring at its death.
    /// </summary>
    public void AddFragileBuff(BaseBody? body)
    {
        if (body?.BuffHandler is not { } buffs)
        {
            return;
        }

        var hadBuff = buffs.HasBuff(Buff12Fragile.Id);
        buffs.AddBuff(Buff12Fragile.Id, GameObject);
        if (buffs.GetBuff(Buff12Fragile.Id) is not Buff12Fragile fragile)
        {
            return;
        }

        fragile.damage = SkillValue(0);
        fragile.damageRate = new DamageRate(attr.damageRate);
        fragile.isBoom = star >= 4;
        fragile.hasMagic4 = _magicBird4R0 is not null;
        if (!hadBuff && star >= 5)
        {
            body.OnDeathAction += () => BaseBodyDeath(body);
        }
    }

    /// <summary>The ice ring at a fragile body's death: value 1 bullets from its position, evenly turned in whole degrees.</summary>
    public void BaseBodyDeath(BaseBody body)
    {
        var count = (int)SkillValue(1);
        if (count <= 0 || BulletManager.Instance is not { } bullets)
        {
            return;
        }

        var step = 360 / count;
        for (var i = 0; i < count; i++)
        {
            iceBulletAttr.damage = SkillValue(0) * BulletDamageShare;
            if (bullets.CreateBullet(this, iceBulletAttr, body.Position, body.Position) is { } bullet)
            {
                bullet.Transform.Rotation = step * i;
            }
        }
    }

    /// <summary>The skill's reach at <paramref name="star"/>; a star outside 1 to 6 keeps the template's.</summary>
    public static float? ReachAt(int star) => star switch
    {
        1 => 6f,
        2 => 4f,
        3 => 5f,
        4 => 7f,
        5 => 9f,
        6 => 20f,
        _ => null,
    };

    private float SkillValue(int index) => SkillAttr?.GetValue(index, star) ?? 0f;
}
