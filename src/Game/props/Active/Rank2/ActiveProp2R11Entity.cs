using System.Collections;
using System.Numerics;
using Engine.Randomness;
using Engine.Routines;

namespace Prop.Entity.ActiveProp.Rank2;

/// <summary>
/// The rival's throws from where it floats toward the tapped point: a bomb of value 0 radius and value 1 force. At
/// liking 1 it throws its own kind of bomb at a random bird of the player's; from liking 2 its throws arc higher; at
/// liking 9 it throws twice.
/// </summary>
public class ActiveProp2R11Entity : ActivePropEntity
{
    /// <summary>Game seconds between two throws.</summary>
    public const float ThrowInterval = 0.5f;

    public const float MinThrowSpeed = 15f;
    public const float MaxThrowSpeed = 30f;

    /// <summary>Upward speed a well-disposed rival adds to its throws.</summary>
    public const float Lob = 12f;

    protected override void OnClick()
    {
        base.OnClick();
        StartRoutine(AttackStart());
    }

    private IEnumerator AttackStart()
    {
        if (RivalHand.Body() is null || Battle is not { } battle)
        {
            yield break;
        }

        var liking = RivalHand.Liking(battle);
        var target = RivalHand.TargetFor(liking, mouseClickPosition);
        var throws = liking == RivalHand.Devoted ? 2 : 1;
        bulletList[0].radius = GetValue(0);
        bulletList[0].repelForce = GetValue(1);
        for (var i = 0; i < throws && RivalHand.Body() is { } rival; i++)
        {
            var kind = liking == RivalHand.Hostile ? 1 : 0;
            if (CreateBullet(kind, rival.Position, Vector2.Zero) is { Rigidbody: { } body } bomb)
            {
                var toTarget = target - bomb.Transform.Position.AsVector2();
                var velocity = (toTarget.LengthSquared() > 0f ? Vector2.Normalize(toTarget) : Vector2.Zero) * Rng.Range(MinThrowSpeed, MaxThrowSpeed);
                if (liking >= 2)
                {
                    velocity.Y += Lob;
                }

                body.Velocity = velocity;
            }

            yield return new WaitForSeconds(ThrowInterval);
        }
    }
}
