using Engine;

namespace Bullet.Entity;

/// <summary>A part of a bullet (movement, effects) on the bullet's object or below it.</summary>
public abstract class BulletPartEntity : Component
{
    /// <summary>The bullet this part belongs to, found at creation.</summary>
    protected BulletEntity? bulletEntity;

    /// <summary>Runs each time the bullet is taken from its pool; nothing here.</summary>
    public virtual void Reset()
    {
    }

    protected override void Awake()
    {
        bulletEntity = GetComponentInParent<BulletEntity>();
        if (bulletEntity is null)
        {
            global::Util.Debug.LogError("没有挂载子弹类");
        }
    }
}
