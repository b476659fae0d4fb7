using Level.Modes;

namespace Prop.Entity.PassiveProp.Rank3;

/// <summary>
/// At the launch the player gets more to spend: a tower run's budget grows with the bird's star and half its prop's
/// star (in whole numbers), any other battle gives the offer more redraws. What it gives stays after the flight.
/// </summary>
public class PassiveProp3R1Entity : PassivePropEntity
{
    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (BirdEntity is not { } bird)
        {
            return;
        }

        var budget = (int)(GetValue(1) * (bird.star + (bird.propStar / 2)));
        BattleModes.Current.GainBudgetOrRedraws(budget, (int)GetValue(0));
    }
}
