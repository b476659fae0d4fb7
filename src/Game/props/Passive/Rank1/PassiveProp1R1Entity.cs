namespace Prop.Entity.PassiveProp.Rank1;

/// <summary>Every score of the flight counts more: value 0 is added to the battle's score rate from the launch to the bird's death.</summary>
public class PassiveProp1R1Entity : PassivePropEntity
{
    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        RaiseScoreRate(GetValue(0));
    }
}
