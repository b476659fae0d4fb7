namespace Prop.Entity.PassiveProp.Rank1;

/// <summary>A tougher flight: the bird's maximum health grows by the share value 0 of itself at the launch, and its health by as much.</summary>
public class PassiveProp1R2Entity : PassivePropEntity
{
    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (BirdEntity is { } bird)
        {
            var gain = bird.attr.maxHealth * GetValue(0);
            bird.attr.maxHealth += gain;
            bird.ChangeHealth(gain);
        }
    }
}
