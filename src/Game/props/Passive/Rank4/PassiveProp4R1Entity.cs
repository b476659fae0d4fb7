using Level.Manager;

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

    /// <summary>The score-rate bonus this flight added, taken back once at the bird's death.</summary>
    private float _scoreBonus;

    public override void OnLaunchStart() => Trigger();

    protected override void OnBirdDeath() => End();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (BirdEntity is not { } bird)
        {
            return;
        }

        bird.attr.maxHealth *= GetValue(0);
        bird.ChangeHealth(bird.attr.maxHealth);
        if (LevelCommonManager.Instance is { } common)
        {
            _scoreBonus = GetValue(3);
            common.scoreRate += _scoreBonus;
        }

        bird.SetScale(bird.attr.scale * (1f + GetValue(1)), GrowTime, isBreak: false);
        bird.SkillAttr?.ChangeCount((int)GetValue(2));
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        if (LevelCommonManager.Instance is { } common)
        {
            common.scoreRate -= _scoreBonus;
        }

        _scoreBonus = 0f;
    }
}
