using Bullet.Entity;
using Bullet.Entity.Common;
using Engine;
using Pig.Entity;

namespace Bullet.Entity.Bird;

/// <summary>The dahlia bird's burst: at level 3 each pig it triggers on is hit again 0.2 s later.</summary>
public sealed class DahliaBoomEntity : BulletPartEntity
{
    /// <summary>Seconds of game time before the second hit.</summary>
    public const float EchoDelay = 0.2f;

    /// <summary>Set by the dahlia bird's skill on a bullet it fires at level 3; each take from the pool starts without it.</summary>
    public bool isLevel3;

    public override void Reset() => isLevel3 = false;

    protected override void Awake()
    {
        base.Awake();
        if (bulletEntity is not null)
        {
            bulletEntity.OnTriggerAction += OnTrigger;
        }
    }

    /// <summary>The second hit carries the bullet's damage and striker as they are now, so a later take of the bullet changes nothing.</summary>
    private void OnTrigger(BulletEntity bullet, GameObject target)
    {
        if (!isLevel3 || bullet.attr is not { } attr || target.GetComponent<PigEntity>() is not { } pig)
        {
            return;
        }

        var damage = attr.damage;
        var source = bullet.sourceBaseBody;
        var rates = source?.attr.damageRate;
        EngineRuntime.Current.Routines.Invoke(() =>
        {
            if (pig is { IsAlive: true, attr.currentHealth: > 0f })
            {
                pig.Damage(new DamageEntity(damage, source, rates));
            }
        }, EchoDelay, owner: pig.GameObject);
    }
}
