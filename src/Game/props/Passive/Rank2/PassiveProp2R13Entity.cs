using System.Collections;
using System.Numerics;
using Engine.Routines;
using Prop.Entity.ActiveProp;

namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>
/// The bird's first blow calls the rival's volley where it struck: value 0 lobbed bullets of value 1 damage (half as
/// many again when the rival loves the player; half as many, and at the player's birds, when it hates them).
/// </summary>
public class PassiveProp2R13Entity : BlowOncePropEntity
{
    /// <summary>Game seconds between two bullets.</summary>
    public const float ShotInterval = 0.05f;

    private static readonly InclusiveRange Speed = new(16f, 28f);
    private static readonly InclusiveRange Lift = new(15f, 25f);

    /// <summary>Where the volley aims; set at the blow and, when the rival hates the player, moved to a bird before each bullet.</summary>
    public Vector2 targetPosition;

    protected override void OnTrigger()
    {
        base.OnTrigger();
        targetPosition = BirdEntity?.Position ?? PropPosition;
        StartRoutine(Attack());
    }

    private IEnumerator Attack()
    {
        if (RivalHand.Body() is not { } rival || Battle is not { } battle)
        {
            yield break;
        }

        bulletList[0].damage = GetValue(1);
        var start = rival.Position;
        var liking = RivalHand.Liking(battle);
        var share = liking switch
        {
            RivalHand.Devoted => 1.5f,
            RivalHand.Hostile => 0.5f,
            _ => 1f,
        };
        var bullets = (int)(GetValue(0) * share);
        for (var i = 0; i < bullets && RivalHand.Body() is not null; i++)
        {
            targetPosition = RivalHand.TargetFor(liking, targetPosition);
            RivalLob.Throw(this, start, targetPosition, Speed, Lift);
            yield return new WaitForSeconds(ShotInterval);
        }
    }
}
