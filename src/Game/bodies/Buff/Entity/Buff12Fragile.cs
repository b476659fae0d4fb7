using BirdCommon.Entity;
using Building.Entity;
using Bullet.Entity.Common;
using Engine.Physics;
using Engine.Templates;
using Tower.Util;

namespace MyBuff.Entity;

/// <summary>
/// Fragile: the body keeps 80 % of its mass, and the next hit at a relative speed of 6 or more deals
/// <see cref="damage"/> (or heals its magnitude when negative) and ends the buff; optionally the body turns to glass
/// and blasts at its death. Everything it changes is undone when it ends, however it ends.
/// </summary>
public sealed class Buff12Fragile : BuffDefault
{
    public const int Id = 12;

    /// <summary>Relative speed in m/s from which a contact breaks the body.</summary>
    public const float BreakSpeed = 6f;

    /// <summary>Share of its mass the body keeps while fragile.</summary>
    public const float MassFactor = 0.8f;

    /// <summary>Seconds between the ticks, which do nothing.</summary>
    public const float FragileInterval = 0.3f;

    /// <summary>Maximum health a body must pass for the run's hero to thin it.</summary>
    public const float HeroThinFloor = 10f;

    /// <summary>Damage of the breaking hit; negative heals.</summary>
    public float damage;

    /// <summary>The rates of the breaking hit.</summary>
    public DamageRate damageRate = new();

    /// <summary>The body turns to glass while fragile.</summary>
    public bool hasMagic4;

    /// <summary>The blast effect at the body's death.</summary>
    public Template? boomPrefab;

    /// <summary>Blast when the body dies.</summary>
    public bool isBoom;

    private bool _boomFlag;
    private int _oldBuildingType = -1;

    /// <summary>The attributes the mass change was made on; a reset of the body replaces them and undoes it already.</summary>
    private BaseAttr? _thinnedAttr;

    private bool _isApplied;

    /// <summary>
    /// The base start; the blast on the body's death; glass when asked; 80 % of the mass; the breaking contact
    /// handler; the 0.3 s tick.
    /// </summary>
    public override void OnBuffStart()
    {
        base.OnBuffStart();
        if (BaseBody is { } body)
        {
            if (isBoom)
            {
                body.OnDeathAction += Boom;
            }

            ThinByHero(body);
            if (hasMagic4 && body is BuildingEntity building)
            {
                _oldBuildingType = building.buildingTypeIndex;
                building.buildingTypeIndex = DamageRate.GlassIndex;
            }

            body.SetMass(body.attr.mass * MassFactor, 0f, false);
            _thinnedAttr = body.attr;
            body.OnCollisionAction += OnCollision;
            _isApplied = true;
        }

        StartBuffTickEffect(FragileInterval);
    }

    public override void OnBuffRemove() => Undo();

    /// <summary>The run's glass-breaking hero takes its skill-0 share off the maximum and the current health of a body above <see cref="HeroThinFloor"/>; for good.</summary>
    private static void ThinByHero(BaseBody body)
    {
        if (!TowerUtils.IsHero(Hero.Hero9Entity.Id) || body.attr.maxHealth <= HeroThinFloor || TowerUtils.GetCurrentHeroSkill0Value(0) is not { } share)
        {
            return;
        }

        var lost = share * body.attr.maxHealth;
        body.attr.maxHealth -= lost;
        body.ChangeHealth(-lost);
    }

    /// <summary>The base destroy, and the undo for a buff that was interrupted.</summary>
    public override void OnBuffDestroy()
    {
        base.OnBuffDestroy();
        Undo();
    }

    /// <summary>Gives back the material index, the blast, the contact handler and (unless a reset did) the mass; once.</summary>
    private void Undo()
    {
        if (!_isApplied || BaseBody is not { } body)
        {
            return;
        }

        _isApplied = false;
        if (hasMagic4 && body is BuildingEntity building && _oldBuildingType >= 0)
        {
            building.buildingTypeIndex = _oldBuildingType;
        }

        if (isBoom)
        {
            body.OnDeathAction -= Boom;
        }

        body.OnCollisionAction -= OnCollision;
        if (body.attr == _thinnedAttr)
        {
            body.SetMass(body.attr.mass / MassFactor, 0f, false);
        }
    }

    /// <summary>A hit of speed 6 or more breaks the body: the damage (or the heal), then the buff ends.</summary>
    private void OnCollision(Collision collision)
    {
        if (collision.RelativeVelocity.Length() < BreakSpeed || BaseBody is not { } body)
        {
            return;
        }

        if (damage < 0f)
        {
            body.ChangeHealth(MathF.Abs(damage));
        }
        else
        {
            body.Damage(new DamageEntity(damage, body, damageRate));
        }

        if (Target is { } holder && holder.HasBuff(Id))
        {
            holder.RemoveBuff(Id, true);
        }
    }

    private void Boom() => BuffDeathBlast.BlastOnce(ref _boomFlag, BaseBody, boomPrefab);
}
