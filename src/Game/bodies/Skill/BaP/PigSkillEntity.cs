namespace Skill.Entity.BaP;

/// <summary>A skill of a pig, told when the pig enters the battle.</summary>
/// <remarks>todo: lands with the pig skills.</remarks>
public abstract class PigSkillEntity : BaPSkillEntity
{
    /// <summary>The pig has entered the battle.</summary>
    public virtual void OnAppearing()
    {
    }
}
