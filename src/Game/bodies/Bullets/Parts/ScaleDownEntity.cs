using BirdCommon.Entity;
using Bullet.Entity;
using Engine;

namespace Bullet.Entity.Prop;

/// <summary>Shrinks each body its bullet triggers on to half scale and takes a share of its maximum health.</summary>
public sealed class ScaleDownEntity : BulletPartEntity
{
    /// <summary>The scale a target shrinks to, and the seconds it takes.</summary>
    public const float TargetScale = 0.5f;
    public const float ShrinkTime = 0.5f;

    /// <summary>Share of the maximum health a target loses; set by the prop that fires the bullet.</summary>
    public float scaleDownHealthValue;

    protected override void Awake()
    {
        base.Awake();
        if (bulletEntity is not null)
        {
            bulletEntity.OnTriggerAction += OnTrigger;
        }
    }

    /// <summary>The shrink, the smaller maximum, and a loss of 1 that refreshes the health display and holds the health within the new maximum.</summary>
    private void OnTrigger(BulletEntity bullet, GameObject target)
    {
        if (target.GetComponent<BaseBody>() is not { } body)
        {
            return;
        }

        body.SetScale(TargetScale, ShrinkTime, true);
        body.attr.maxHealth -= scaleDownHealthValue * body.attr.maxHealth;
        body.ChangeHealth(-1f);
    }
}
