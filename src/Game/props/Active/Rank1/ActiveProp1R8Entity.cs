using System.Collections;
using System.Numerics;
using Bird.Entity;
using Bird.Entity.Bird;
using Bullet.Entity.Common;
using Engine;
using Engine.Physics;
using Engine.Routines;
using Game.Entity;
using Game.Util;

namespace Prop.Entity.ActiveProp.Rank1;

/// <summary>
/// The rival's blast at the tapped point: it flies there and blows every building, pig and bird within value 0
/// upward with value 1 force; birds in the blast are hurt. At liking 1 it blasts a random bird of the player's, hurting
/// birds hard; at liking 9 its blast is half as wide again.
/// </summary>
public class ActiveProp1R8Entity : ActivePropEntity
{
    /// <summary>Damage to a bird caught in the blast, by the rival's liking.</summary>
    public const float BirdDamage = 200f;
    public const float HostileBirdDamage = 800f;

    /// <summary>Played at the blast point.</summary>
    public EffectEntity? effectEntity;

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

        var range = GetValue(0);
        var force = GetValue(1);
        var liking = RivalHand.Liking(battle);
        var point = RivalHand.TargetFor(liking, mouseClickPosition);
        if (liking == RivalHand.Devoted)
        {
            range *= 1.5f;
        }

        yield return RivalHand.FlyTo(rival, point);
        if (RivalHand.Body() is null)
        {
            yield break;
        }

        GameUtils.CreateEffect(effectEntity, point.X, point.Y);
        foreach (var (body, distance) in SkillArea.BodiesAround(point, range, Layers.Mask("Building", "Pig", "Bird", "IdleBird")))
        {
            var blow = new DamageEntity(0f, rival, rival.attr.damageRate);
            if (body is BirdEntity bird)
            {
                bird.Damage(blow.WithDamage(liking == RivalHand.Hostile ? HostileBirdDamage : BirdDamage));
                if (!bird.IsAlive || bird.attr.currentHealth <= 0f)
                {
                    continue;
                }
            }

            var push = SkillArea.Push(force, blow.GetToDamageRate(body), SkillArea.Falloff(distance, range));
            blow.AddForce(point, body, SkillArea.AwayAndUp(point, body.Position), push);
        }
    }
}
