namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>The bird's first blow throws everything round it up and away: radius value 0, force value 1.</summary>
public class PassiveProp2R9Entity : BlowOncePropEntity
{
    protected override void OnTrigger()
    {
        base.OnTrigger();
        RadialPush.Apply(BirdEntity, PropPosition, GetValue(0), GetValue(1), RadialPush.Outward);
    }
}
