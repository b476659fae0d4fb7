namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>The launch flings the bird faster by the share value 0, in the same direction.</summary>
public class PassiveProp2R2Entity : PassivePropEntity
{
    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (BirdEntity?.Rigidbody is { } body)
        {
            body.Velocity *= 1f + GetValue(0);
        }
    }
}
