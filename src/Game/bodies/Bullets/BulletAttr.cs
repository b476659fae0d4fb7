using System.Numerics;
using BirdCommon.Entity;
using Engine.Templates;

namespace Bullet.Entity;

/// <summary>The numbers a bullet is fired with; copied per bullet (<see cref="BulletAttr(BulletAttr)"/>).</summary>
public class BulletAttr
{
    /// <summary>Use these rates even when the bullet has a source body.</summary>
    public bool isUseDamageRate;

    public DamageRate damageRate = new();

    /// <summary>Raw damage per target.</summary>
    public float damage = 5f;

    /// <summary>Lifetime in seconds; −1 endless.</summary>
    public float duration = 5f;

    /// <summary>Knock-back force.</summary>
    public float repelForce = 5f;

    /// <summary>Forced knock-back direction components; zero components keep the direction away from the bullet.</summary>
    public Vector2 forceDirection;

    /// <summary>Triggers before the bullet ends; −1 endless.</summary>
    public float triggerCount = 1f;

    /// <summary>Factor on the template's scale.</summary>
    public float scale = 1f;

    /// <summary>Read by the code that fires bullets.</summary>
    public float range = 5f;

    /// <summary>Area radius of a trigger; 0 hits only the touched object.</summary>
    public float radius;

    /// <summary>Read by the code that fires bullets.</summary>
    public float speed = 0.5f;

    /// <summary>Seconds between shots, read by the code that fires bullets.</summary>
    public float intervalTime = 5f;

    public float intervalTimer;

    /// <summary>Number of bullets, read by the code that fires bullets.</summary>
    public float number = 1f;

    /// <summary>Travel speed used by moving parts.</summary>
    public float bulletSpeed = 5f;

    /// <summary>The bullet template to create.</summary>
    public Template? bulletPrefab;

    public BulletAttr()
    {
    }

    public BulletAttr(BulletAttr other) => CopyFrom(other);

    /// <summary>Takes every value of <paramref name="other"/>, its rates copied into this record's own.</summary>
    public void CopyFrom(BulletAttr other)
    {
        isUseDamageRate = other.isUseDamageRate;
        damageRate.CopyFrom(other.damageRate);
        damage = other.damage;
        duration = other.duration;
        repelForce = other.repelForce;
        forceDirection = other.forceDirection;
        triggerCount = other.triggerCount;
        scale = other.scale;
        range = other.range;
        radius = other.radius;
        speed = other.speed;
        intervalTime = other.intervalTime;
        intervalTimer = other.intervalTimer;
        number = other.number;
        bulletSpeed = other.bulletSpeed;
        bulletPrefab = other.bulletPrefab;
    }
}
