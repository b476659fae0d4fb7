using System.Collections;
using System.Numerics;
using Engine.Routines;

namespace Prop.Entity.PassiveProp.Rank3;

/// <summary>
/// At the bird's first counted contact a rain of bullets falls round the prop, each from high above a point up to
/// its reach to either side to another such point at the prop's height. With its upgrade magic the bullets are
/// larger and each hits more than once.
/// </summary>
public class PassiveProp3R6Entity : BlowOncePropEntity
{
    /// <summary>How far to either side a bullet starts and lands, and how high above the prop it starts, in units.</summary>
    public const float Reach = 15f;

    public const float Height = 15f;

    private static readonly InclusiveRange Across = new(-Reach, Reach);

    /// <summary>Game seconds between two bullets.</summary>
    public const float ShotInterval = 0.05f;

    protected override void OnTrigger()
    {
        base.OnTrigger();
        StartRoutine(AttackStart());
    }

    private IEnumerator AttackStart()
    {
        var n = (int)GetValue(0);
        var bullet = bulletList[0];
        bullet.damage = GetValue(1);
        if (magicPropEntity is { } magic)
        {
            bullet.scale = 1f + magic.GetValue(0);
            bullet.triggerCount = magic.GetValueInt(1) + 1;
        }

        for (var i = 0; i < n; i++)
        {
            var at = PropPosition;
            CreateBullet(new Vector2(at.X + Across.Draw(), at.Y + Height), new Vector2(at.X + Across.Draw(), at.Y));
            yield return new WaitForSeconds(ShotInterval);
        }
    }
}
