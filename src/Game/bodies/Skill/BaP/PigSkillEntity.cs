using Pig.Entity;

namespace Skill.Entity.BaP;

/// <summary>A skill of a pig, used when the launched bird comes near, and told when the pig enters the battle.</summary>
public abstract class PigSkillEntity : BaPSkillEntity
{
    /// <summary>The pig on the same object, found at creation.</summary>
    public PigEntity? pigEntity;

    /// <summary>In flight, a bird nearer than the trigger distance uses the skill.</summary>
    public override void TryUseSkill()
    {
        if (pigEntity is { } pig && IsBirdNear(pig.GetCurrentBirdDistance))
        {
            Use();
        }
    }

    /// <summary>The pig has entered the battle; skills that act on events subscribe here. Nothing in the base.</summary>
    public virtual void OnAppearing()
    {
    }

    protected override void Awake()
    {
        base.Awake();
        pigEntity = GetComponent<PigEntity>();
    }
}
