using System.Collections;
using Engine.Routines;
using Level.Util;

namespace Prop.Entity.ActiveProp.Rank1;

/// <summary>
/// The rival's shots: it flies to the tapped point and fires value 0 damage at the pig nearest to it. At liking 1
/// it fires at a random bird of the player's with half the damage; at liking 9 it fires twice.
/// </summary>
public class ActiveProp1R9Entity : ActivePropEntity
{
    /// <summary>Game seconds between two shots.</summary>
    public const float ShotInterval = 0.5f;

    protected override void OnClick()
    {
        base.OnClick();
        StartRoutine(AttackStart());
    }

    private IEnumerator AttackStart()
    {
        if (RivalHand.Body() is not { } rival || Battle is not { } battle)
        {
            yield break;
        }

        var liking = RivalHand.Liking(battle);
        var damage = GetValue(0) * (liking == RivalHand.Hostile ? 0.5f : 1f);
        var shots = liking == RivalHand.Devoted ? 2 : 1;
        yield return RivalHand.FlyTo(rival, mouseClickPosition);
        if (RivalHand.Body() is null)
        {
            yield break;
        }

        bulletList[0].damage = damage;
        for (var i = 0; i < shots && RivalHand.Body() is { } shooter; i++)
        {
            if (LevelUtils.GetNearestPig(shooter.Position.X, shooter.Position.Y, -1) is not { } pig)
            {
                yield break;
            }

            var target = RivalHand.TargetFor(liking, pig.Position);
            CreateBullet(0, shooter.Position, target);
            yield return new WaitForSeconds(ShotInterval);
        }
    }
}
