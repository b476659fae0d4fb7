namespace Prop.Entity.PassiveProp.Rank4;

/// <summary>
/// At the launch the bird becomes a giant for its flight: its health multiplied and filled, its size grown over a
/// second (its mass with it), more skill charges, and every score of the flight worth more. The score bonus is taken
/// back at the bird's death; the rest ends with the reset of its attributes.
/// </summary>
public class PassiveProp4R1Entity : PassivePropEntity
{
    /// <summary>Game seconds the growth takes.</summary>
    public const float GrowTime = 1f;

    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (BirdEntity is not { } bird)
        {
            return;
        }

        bird.attr.maxHealth *= GetValue(0);
        bird.ChangeHealth(bird.attr.maxHealth);
        RaiseScoreRate(GetValue(3));

        bird.SetScale(bird.attr.scale * (1f + GetValue(1)), GrowTime, isBreak: false);
        bird.SkillAttr?.ChangeCount((int)GetValue(2));
    }
}
