namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>Where the bird dies, everything round it is thrown up and away: radius value 0 (wider by the upgrade's share), force value 1.</summary>
public class PassiveProp2R4Entity : DeathOncePropEntity
{
    protected override void OnTrigger()
    {
        base.OnTrigger();
        var radius = GetValue(0) * (1f + (magicPropEntity?.GetValue(0) ?? 0f));
        RadialPush.Apply(BirdEntity, PropPosition, radius, GetValue(1), RadialPush.Outward);
    }
}
