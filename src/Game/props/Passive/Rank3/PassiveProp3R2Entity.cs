using System.Collections;
using BirdCommon.Entity;
using Bullet.Entity.Common;
using Engine.Physics;
using Engine.Routines;
using Level.Util;
using Pig.Entity;
using Prop.Entity.ActiveProp;

namespace Prop.Entity.PassiveProp.Rank3;

/// <summary>
/// The first time a pig comes within range of the flying bird, the bird stops in the air, unhurt, appears on that
/// pig, moves on with the speed it had and strikes the pig. With its upgrade magic the battle's stock also gains
/// copies of this prop.
/// </summary>
public class PassiveProp3R2Entity : PassivePropEntity
{
    /// <summary>The invincible buff that holds the bird, and the seconds it outlasts the strike.</summary>
    public const int TeleportBuffId = 9;

    public const float BuffExtraTime = 0.5f;

    /// <summary>Game seconds the bird hangs before it appears on the pig, then before it moves on.</summary>
    public const float HangTime = 1f;

    public const float LandTime = 0.3f;

    /// <summary>The pig chosen for the strike.</summary>
    private PigEntity? _targetPig;

    /// <summary>A pig has been chosen in this flight.</summary>
    private bool _flag;

    public override void OnLaunchUpdate()
    {
        if (_flag || BirdEntity is not { Rigidbody: { } birdBody } bird)
        {
            return;
        }

        if (LevelUtils.GetNearestPig(bird.Position.X, bird.Position.Y, PropTargets.AnyPig) is { Rigidbody: { } pigBody } pig &&
            System.Numerics.Vector2.Distance(pigBody.Position, birdBody.Position) < GetValue(0))
        {
            _targetPig = pig;
            _flag = true;
            Trigger();
        }
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        StartRoutine(Effect());
    }

    private IEnumerator Effect()
    {
        if (magicPropEntity is { } magic)
        {
            Battle?.AddProp(this, magic.GetValueInt(0), isUpdateGoods: true);
        }

        if (BirdEntity is not { Rigidbody: { } body } bird)
        {
            yield break;
        }

        var velocity = body.Velocity;
        body.BodyType = RigidbodyType.Static;
        bird.BuffHandler?.AddBuff(TeleportBuffId, GameObject, BuffExtraTime);
        yield return new WaitForSeconds(HangTime);
        if (IsStanding(_targetPig))
        {
            body.Position = _targetPig!.Position;
        }

        yield return new WaitForSeconds(LandTime);
        body.BodyType = RigidbodyType.Dynamic;
        body.Velocity = velocity;
        if (IsStanding(_targetPig))
        {
            _targetPig!.Damage(new DamageEntity(GetValue(1), bird, bird.attr.damageRate));
        }
    }

    private static bool IsStanding(BaseBody? body) => body is { IsAlive: true, isDeath: false };
}
