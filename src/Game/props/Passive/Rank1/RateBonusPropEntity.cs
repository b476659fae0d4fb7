using BirdCommon.Entity;

namespace Prop.Entity.PassiveProp.Rank1;

/// <summary>
/// A flight's bonus against one kind of target: value 0 is added at the launch to one rate of the bird's own current
/// rates, which its death resets from its defaults.
/// </summary>
public abstract class RateBonusPropEntity : PassivePropEntity
{
    public override void OnLaunchStart() => Trigger();

    /// <summary>The rate of <paramref name="rates"/> that this kind raises.</summary>
    protected abstract ref float RateOf(DamageRate rates);

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (BirdEntity is { } bird)
        {
            RateOf(bird.attr.damageRate) += GetValue(0);
        }
    }
}
