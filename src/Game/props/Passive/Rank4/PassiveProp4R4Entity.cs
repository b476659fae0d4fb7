using System.Numerics;
using Bullet.Entity;
using Bullet.Manager;

namespace Prop.Entity.PassiveProp.Rank4;

/// <summary>
/// At the bird's first counted contact a great bullet strikes the prop from high up on the left, whichever way the
/// bird flies.
/// </summary>
public class PassiveProp4R4Entity : BlowOncePropEntity
{
    /// <summary>Where the strike starts, from the prop, in units.</summary>
    public static readonly Vector2 SkyOffset = new(-30f, 22f);

    /// <summary>The bullet fired; its scale and damage are set from the values at each strike.</summary>
    public BulletAttr bullet = new();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        bullet.scale = GetValue(0);
        bullet.damage = GetValue(1);
        var at = PropPosition;
        BulletManager.Instance?.CreateBullet(BirdEntity, bullet, at + SkyOffset, at);
    }
}
