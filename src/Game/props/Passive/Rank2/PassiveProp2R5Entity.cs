namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>Value 0 more maximum health and health at the launch; the maximum stays with the bird for the rest of the battle.</summary>
public class PassiveProp2R5Entity : PassivePropEntity
{
    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (BirdEntity is not { } bird)
        {
            return;
        }

        var gain = (int)GetValue(0);
        bird.defaultAttr.maxHealth += gain;
        bird.attr.maxHealth += gain;
        bird.ChangeHealth(gain);
    }
}
