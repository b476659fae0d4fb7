using System.Collections;
using Engine.Routines;
using Level.Util;
using Prop.Entity.ActiveProp;

namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>
/// At the launch the rival lobs value 0 bullets at random pigs, one each fifth of a second, with value 1 as damage
/// and knock-back (a fifth more when it loves the player; half, and at the player's birds, when it hates them).
/// </summary>
public class PassiveProp2R14Entity : OnceAtLaunchPropEntity
{
    /// <summary>Game seconds between two bullets.</summary>
    public const float ShotInterval = 0.2f;

    private static readonly InclusiveRange Speed = new(15f, 22f);
    private static readonly InclusiveRange Lift = new(12f, 18f);

    protected override IEnumerator Attack()
    {
        if (RivalHand.Body() is not { } rival || Battle is not { } battle)
        {
            yield break;
        }

        bulletList[0].damage = GetValue(1);
        var start = rival.Position;
        var liking = RivalHand.Liking(battle);
        var repel = GetValue(1) * liking switch
        {
            RivalHand.Devoted => 1.2f,
            RivalHand.Hostile => 0.5f,
            _ => 1f,
        };
        for (var fired = 0; fired < (int)GetValue(0); fired++)
        {
            if (LevelUtils.GetRandomPig(PropTargets.AnyPig) is not { } pig || RivalHand.Body() is null)
            {
                yield break;
            }

            var target = RivalHand.TargetFor(liking, pig.Position);
            if (RivalLob.Throw(this, start, target, Speed, Lift) is { attr: { } attr })
            {
                attr.repelForce = repel;
            }

            yield return new WaitForSeconds(ShotInterval);
        }
    }
}
