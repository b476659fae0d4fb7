using BirdCommon.Entity;
using Bullet.Entity;
using Engine.Rendering;
using Save.Constant;

namespace Bird.Entity.Bird;

/// <summary>
/// The bullets held by a power attack's group object (a ring, an egg group): armed once when the group is made. They
/// belong to the group, not to the bird: their hits have no striker, so a struck body resists them as it resists a
/// hit from nothing (its building factor), while the attack factor comes from the rates they carry.
/// </summary>
internal static class GroupBullets
{
    /// <summary>
    /// Every bullet carries a copy of <paramref name="rates"/>, deals <paramref name="damage"/> per hit,
    /// for 30 s without a trigger limit, standing still, pushing by <paramref name="repelForce"/>; trails off in the
    /// lowest quality.
    /// </summary>
    public static void Arm(IEnumerable<BulletEntity> bullets, DamageRate rates, float damage, float repelForce)
    {
        foreach (var bullet in bullets)
        {
            bullet.attr = new BulletAttr
            {
                damage = damage,
                damageRate = new DamageRate(rates),
                duration = 30f,
                repelForce = repelForce,
                triggerCount = -1f,
                scale = 1f,
                bulletSpeed = 0f,
            };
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
