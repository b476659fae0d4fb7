using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;

namespace Bullet.Entity.Common;

/// <summary>
/// One damage event from a striker (which may be absent: terrain, a wall) to a struck body: a value made per
/// event, so a hit allocates nothing. The final damage weighs the striker's rates toward the target's kind (attack), the target's
/// own rates toward the striker's kind (resistance) and both bodies' extra rates as a second factor:
/// raw × (1 + To − Back) × (1 + Te − Be), never below 0. It also applies the knock-back of bullets and skills.
/// </summary>
public readonly struct DamageEntity
{
    /// <summary>Knock-back never grows beyond twice its force, however large the attack bonus.</summary>
    public const float MaxForceFactor = 2f;

    /// <summary>The striker; none for terrain and bodiless objects.</summary>
    public readonly BaseBody? sourceBaseBody;

    /// <summary>The raw damage.</summary>
    public readonly float damage;

    /// <summary>The striker's rates used for the attack factor; none is neutral (every bonus 0).</summary>
    private readonly DamageRate? _damageRate;

    /// <param name="damageRate">The striker's rates; none means a neutral set.</param>
    public DamageEntity(float damage, BaseBody? sourceBaseBody, DamageRate? damageRate = null)
    {
        this.damage = damage;
        this.sourceBaseBody = sourceBaseBody;
        _damageRate = damageRate;
    }

    /// <summary>The same striker and rates with the raw damage <paramref name="raw"/>.</summary>
    public DamageEntity WithDamage(float raw) => new(raw, sourceBaseBody, _damageRate);

    /// <summary>The attack bonus of <paramref name="damageRate"/> (the event's rates when none) toward the target; 0 without one.</summary>
    public float GetToDamageRate(BaseBody? targetBody, DamageRate? damageRate = null) =>
        targetBody is null || (damageRate ?? _damageRate) is not { } rates ? 0f : rates.BonusToward(targetBody.attr.type, MaterialOf(targetBody));

    /// <summary>
    /// The resistance bonus of <paramref name="damageRate"/> (the target's own rates when none) toward the striker's
    /// kind; without a striker its <c>toBuilding</c> bonus (terrain counts as building); 0 without a target.
    /// </summary>
    public float GetBackDamageRate(BaseBody? targetBody, DamageRate? damageRate = null)
    {
        if (targetBody is null)
        {
            return 0f;
        }

        var rates = damageRate ?? targetBody.attr.damageRate;
        return sourceBaseBody is null
            ? rates.toBuilding - 1f
            : rates.BonusToward(sourceBaseBody.attr.type, MaterialOf(sourceBaseBody));
    }

    /// <summary>The final damage toward the target, never negative.</summary>
    public float GetDamage(BaseBody? targetBaseBody)
    {
        if (targetBaseBody is null || damage <= 0f)
        {
            return 0f;
        }

        var multiplier = 1f + GetToDamageRate(targetBaseBody) - GetBackDamageRate(targetBaseBody);
        var extraBack = GetBackDamageRate(targetBaseBody, targetBaseBody.attr.extraDamageRate);
        var extraTo = sourceBaseBody is null ? 0f : GetToDamageRate(targetBaseBody, sourceBaseBody.attr.extraDamageRate);
        var damageMultiplier = multiplier + (multiplier * extraTo) - (multiplier * extraBack);
        return MathF.Max(damage * damageMultiplier, 0f);
    }

    /// <summary>
    /// Knock-back: an impulse on the target's rigid body away from <paramref name="sourcePosition"/>, each non-zero
    /// component of <paramref name="forceDirection"/> replacing the matching component of the direction, scaled by
    /// <paramref name="force"/> × min(1 + attack bonus, 2), at least 0.
    /// </summary>
    public void AddForce(Vector2 sourcePosition, BaseBody targetBaseBody, Vector2 forceDirection, float force)
    {
        var impulse = GetForce(sourcePosition, targetBaseBody.Position, forceDirection, force,
            GetToDamageRate(targetBaseBody));
        targetBaseBody.Rigidbody?.AddImpulse(impulse);
    }

    /// <summary>The same knock-back with no forced direction.</summary>
    public void AddForce(Vector2 sourcePosition, BaseBody targetBaseBody, float force) =>
        AddForce(sourcePosition, targetBaseBody, Vector2.Zero, force);

    /// <summary>The same knock-back from the striker's position; nothing without a striker.</summary>
    public void AddForce(BaseBody targetBaseBody, float force)
    {
        if (sourceBaseBody is not null)
        {
            AddForce(sourceBaseBody.Position, targetBaseBody, force);
        }
    }

    /// <summary>
    /// The knock-back impulse for an attack bonus <paramref name="attackBonus"/>: the normalised direction from the
    /// source to the target (zero when they are within 1e-5), overridden per component by a forced direction that is
    /// not zero, times <paramref name="force"/> × the bonus factor capped at <see cref="MaxForceFactor"/>, at least 0.
    /// </summary>
    public static Vector2 GetForce(Vector2 sourcePosition, Vector2 targetPosition, Vector2 forceDirection, float force, float attackBonus)
    {
        var offset = targetPosition - sourcePosition;
        var length = offset.Length();
        var direction = length > 1e-5f ? offset / length : Vector2.Zero;
        if (forceDirection.LengthSquared() >= 1e-10f)
        {
            if (forceDirection.X != 0f)
            {
                direction.X = forceDirection.X;
            }

            if (forceDirection.Y != 0f)
            {
                direction.Y = forceDirection.Y;
            }
        }

        var scale = MathF.Max(MathF.Min(1f + attackBonus, MaxForceFactor), 0f) * force;
        return direction * scale;
    }

    /// <summary>A building's material index; every other body has none.</summary>
    private static int MaterialOf(BaseBody body) => body is BuildingEntity building ? building.buildingTypeIndex : 0;
}
