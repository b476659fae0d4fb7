using BirdCommon.Entity;
using Bullet.Entity;
using Engine.Rendering;
using Save.Constant;

namespace Bird.Entity.Bird;

/// <summary>The bullets held by a power attack's group object (a ring, an egg group): armed once when the group is made.</summary>
internal static class GroupBullets
{
    /// <summary>
    /// Every bullet fires from <paramref name="source"/> with a copy of its rates, <paramref name="damage"/> per hit,
    /// for 30 s without a trigger limit, standing still, pushing by <paramref name="repelForce"/>; trails off in the
    /// lowest quality.
    /// </summary>
    public static void Arm(IEnumerable<BulletEntity> bullets, BaseBody source, float damage, float repelForce)
    {
        foreach (var bullet in bullets)
        {
            bullet.attr = new BulletAttr
            {
                damage = damage,
                damageRate = new DamageRate(source.attr.damageRate),
                duration = 30f,
                repelForce = repelForce,
                triggerCount = -1f,
                scale = 1f,
                bulletSpeed = 0f,
            };
            bullet.sourceBaseBody = source;
            bullet.Init();
            if (SaveDataConstant.GameMenuData.lowMode2)
            {
                foreach (var trail in bullet.GameObject.GetComponentsInChildren<TrailRenderer>(includeInactive: true))
                {
                    trail.Enabled = false;
                }
            }
        }
    }
}
