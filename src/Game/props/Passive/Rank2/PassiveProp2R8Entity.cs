namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>
/// Odd and even turns: at the launch of an odd turn the bird gains twice the share value 0 of its maximum health and
/// the score rate value 1; on an even turn the share value 0 and twice value 1. The upgrade always gives twice the
/// health, and twice the score on even turns or when it is upgraded itself. The score rate comes back at the death.
/// </summary>
public class PassiveProp2R8Entity : PassivePropEntity
{
    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        var isEven = Battle is { } battle && battle.turnEntity.count % 2 == 0;
        var health = GetValue(0) * (isEven && magicPropEntity is null ? 1f : 2f);
        var score = GetValue(1) * (isEven || magicPropEntity is { IsPlus: true } ? 2f : 1f);
        if (BirdEntity is { } bird)
        {
            var gain = health * bird.attr.maxHealth;
            bird.attr.maxHealth += gain;
            bird.ChangeHealth(gain);
        }

        RaiseScoreRate(score);
    }
}
