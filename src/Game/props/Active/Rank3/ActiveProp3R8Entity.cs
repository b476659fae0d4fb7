using System.Collections;
using System.Numerics;
using Engine.Randomness;
using Engine.Routines;

namespace Prop.Entity.ActiveProp.Rank3;

/// <summary>A quick volley at the tapped point, each bullet landing up to a unit off it.</summary>
public class ActiveProp3R8Entity : ActivePropEntity
{
    /// <summary>Game seconds between two bullets of the volley.</summary>
    public const float ShotInterval = 0.04f;

    protected override void OnClick() => StartRoutine(Attack());

    private IEnumerator Attack()
    {
        var target = mouseClickPosition;
        bulletList[0].damage = GetValue(0);
        var n = (int)GetValue(1);
        if (magicPropEntity is { } magic)
        {
            n += (int)(magic.GetValue(0) * n);
        }

        for (var i = 0; i < n; i++)
        {
            var at = new Vector2(Transform.Position.X, Transform.Position.Y);
            CreateBullet(at, target + new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)));
            yield return new WaitForSeconds(ShotInterval);
        }
    }
}
