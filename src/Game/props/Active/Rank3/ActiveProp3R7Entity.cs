using System.Numerics;

namespace Prop.Entity.ActiveProp.Rank3;

/// <summary>While active, fires a pair of bullets to the left and right of the bird on a quick beat.</summary>
public class ActiveProp3R7Entity() : IntervalFirePropEntity(0.1f)
{
    protected override void Fire()
    {
        var bullet = bulletList[0];
        bullet.damage = GetValue(0);
        bullet.triggerCount = GetValue(1);
        if (magicPropEntity is { } magic)
        {
            bullet.scale = magic.GetValue(0) + 1f;
        }

        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        CreateBullet(at - Vector2.UnitX);
        CreateBullet(at + Vector2.UnitX);
    }
}
