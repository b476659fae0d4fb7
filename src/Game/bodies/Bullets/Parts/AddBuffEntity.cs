using Bullet.Entity;
using Engine;
using Quarnel.BuffSystem;

namespace Bullet.Entity.Common;

/// <summary>Adds a buff to each target of its bullet's triggers, with this part's object as the caster.</summary>
public sealed class AddBuffEntity : BulletPartEntity
{
    /// <summary>The buff's id; −1 adds none.</summary>
    public int buffId = -1;

    /// <summary>Seconds added to the buff's timer; only above 0.</summary>
    public float extraTime;

    protected override void Awake()
    {
        base.Awake();
        if (bulletEntity is not null)
        {
            bulletEntity.OnTriggerAction += OnTrigger;
        }
    }

    private void OnTrigger(BulletEntity bullet, GameObject target)
    {
        if (buffId == -1 || target.GetComponent<BuffHandler>() is not { } buffs)
        {
            return;
        }

        if (extraTime > 0f)
        {
            buffs.AddBuff(buffId, GameObject, extraTime);
        }
        else
        {
            buffs.AddBuff(buffId, GameObject);
        }
    }
}
