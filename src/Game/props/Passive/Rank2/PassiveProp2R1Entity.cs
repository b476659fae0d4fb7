namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>Value 0 more skill charges at the launch; the upgrade also adds value 0 × its value 0 to the bird's defaults, for the rest of the battle.</summary>
public class PassiveProp2R1Entity : PassivePropEntity
{
    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (BirdEntity is not { } bird)
        {
            return;
        }

        var charges = (int)GetValue(0);
        bird.attr.skillAttr?.ChangeCount(charges);
        if (magicPropEntity is { } magic)
        {
            bird.defaultAttr.skillAttr?.ChangeCount(charges * magic.GetValue(0));
        }
    }
}
