using Bullet.Entity.Common;
using Engine.Timing;
using Game.Entity;
using Game.Util;
using Level.Util;
using Pig.Entity;
using Prop.Entity.ActiveProp;

namespace Prop.Entity.PassiveProp.Rank3;

/// <summary>
/// Through the flight, on a beat, the pig nearest to the prop is shot when it is in range, a few times a flight.
/// With its upgrade magic it shoots more often, nearer and softer.
/// </summary>
public class PassiveProp3R4Entity : PassivePropEntity
{
    /// <summary>Played on each pig hit.</summary>
    public EffectEntity? attackEffect;

    /// <summary>Game seconds between two searches.</summary>
    public float _intervalTime = 0.2f;

    /// <summary>Game seconds since the last search.</summary>
    private float _intervalTimer;

    /// <summary>The pig of the current hit.</summary>
    private PigEntity? _targetPig;

    /// <summary>Hits for the flight; searches go on once they are spent, but hit nothing.</summary>
    public override void OnLaunchStart()
    {
        count = (int)GetValue(0);
        if (magicPropEntity is { } magic)
        {
            count += (int)(magic.GetValue(1) * count);
        }
    }

    public override void OnLaunchUpdate()
    {
        _intervalTimer += Time.DeltaTime;
        if (_intervalTimer <= _intervalTime)
        {
            return;
        }

        _intervalTimer = 0f;
        var at = PropPosition;
        if (LevelUtils.GetNearestPig(at.X, at.Y, PropTargets.AnyPig) is { } pig &&
            Scaled(GetValue(1)) > System.Numerics.Vector2.Distance(pig.Position, at))
        {
            _targetPig = pig;
            Trigger();
        }
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (_targetPig is not { } pig || BirdEntity is not { } bird)
        {
            return;
        }

        GameUtils.CreateEffect(attackEffect, pig.Position.X, pig.Position.Y);
        pig.Damage(new DamageEntity(Scaled(GetValue(2)), bird, bird.attr.damageRate));
    }

    /// <summary>The upgrade magic's cut of the range and the damage.</summary>
    private float Scaled(float value) => magicPropEntity is { } magic ? value * (1f - magic.GetValue(0)) : value;
}
