using Engine.Timing;

namespace Prop.Entity.ActiveProp;

/// <summary>
/// An activation prop that fires on a beat while its period runs. The beat's clock keeps its time between the
/// periods of one flight and restarts at every shot, whether or not the shot found a target.
/// </summary>
public abstract class IntervalFirePropEntity(float intervalTime) : ActivePropEntity
{
    /// <summary>Seconds of game time between two shots while active.</summary>
    protected readonly float _intervalTime = intervalTime;

    /// <summary>Game time since the last shot.</summary>
    protected float _intervalTimer;

    /// <summary>The base flight step, then the beat while active.</summary>
    public override void OnLaunchUpdate()
    {
        base.OnLaunchUpdate();
        if (!isActivate)
        {
            return;
        }

        _intervalTimer += Time.DeltaTime;
        if (_intervalTimer >= _intervalTime)
        {
            _intervalTimer = 0f;
            Fire();
        }
    }

    /// <summary>One shot of the beat.</summary>
    protected abstract void Fire();

    /// <summary>Bullet 0 with <paramref name="damage"/> from the prop at the pig nearest to the bird; nothing without a pig.</summary>
    protected void ShootNearestPig(float damage)
    {
        if (PropTargets.NearestPigToBird(this) is { } pig)
        {
            bulletList[0].damage = damage;
            CreateBullet(pig.Position);
        }
    }
}
