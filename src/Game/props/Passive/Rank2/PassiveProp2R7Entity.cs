namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>
/// Emergency heals: whenever the flying bird's health is below 40 % of its maximum it is healed by the share value 1
/// of its maximum, at most value 0 times a flight, one heal a frame.
/// </summary>
public class PassiveProp2R7Entity : PassivePropEntity
{
    /// <summary>The share of the maximum health below which a heal comes.</summary>
    public const float EmergencyShare = 0.4f;

    public override void OnLaunchStart() => count = (int)GetValue(0);

    public override void OnLaunchUpdate()
    {
        if (BirdEntity is { } bird && bird.attr.currentHealth < EmergencyShare * bird.attr.maxHealth)
        {
            Trigger();
        }
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (BirdEntity is { } bird)
        {
            bird.ChangeHealth(GetValue(1) * bird.attr.maxHealth);
        }
    }
}
