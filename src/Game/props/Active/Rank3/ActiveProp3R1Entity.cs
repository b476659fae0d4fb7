namespace Prop.Entity.ActiveProp.Rank3;

/// <summary>
/// While active, shoots the pig nearest to the bird on a beat; with its upgrade magic, every period that runs out
/// also throws a ring of bullets round the prop.
/// </summary>
public class ActiveProp3R1Entity() : IntervalFirePropEntity(0.2f)
{
    protected override void Fire() => ShootNearestPig(GetValue(1));

    /// <summary>With the magic: its whole value of bullets, turned by whole degrees round the prop.</summary>
    protected override void OnPeriodEnd()
    {
        var n = magicPropEntity?.GetValueInt(0) ?? 0;
        if (n <= 0)
        {
            return;
        }

        bulletList[0].damage = GetValue(1);
        var step = 360 / n;
        for (var i = 0; i < n; i++)
        {
            if (CreateBullet() is { } bullet)
            {
                bullet.Transform.Rotation = i * step;
            }
        }
    }
}
