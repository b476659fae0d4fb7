using System.Collections;
using Engine.Routines;

namespace Prop.Entity.ActiveProp.Rank2;

/// <summary>A volley at the tapped point: value 1 shots of value 0 damage, a fifth of a second apart, from wherever the bird is.</summary>
public class ActiveProp2R5Entity : ActivePropEntity
{
    /// <summary>Game seconds between two shots.</summary>
    public const float ShotInterval = 0.2f;

    /// <summary>The volley's knock-back.</summary>
    public const float RepelForce = 10f;

    protected override void OnClick()
    {
        base.OnClick();
        StartRoutine(AttackStart());
    }

    private IEnumerator AttackStart()
    {
        bulletList[0].damage = GetValue(0);
        bulletList[0].repelForce = RepelForce;
        var shots = (int)GetValue(1);
        var target = mouseClickPosition;
        for (var i = 0; i < shots; i++)
        {
            CreateBullet(PropPosition, target);
            yield return new WaitForSeconds(ShotInterval);
        }
    }
}
