namespace Skill.Entity.BaP;

/// <summary>The record of one building or pig skill: charges, cooldowns and trigger distance.</summary>
/// <remarks>todo: the skill framework lands with the building and pig skills; until then only the per-frame step the bodies call exists.</remarks>
public class BaPSkillAttrEntity
{
    public string? title;

    /// <summary>Per frame, from the owning body: advances the cooldown.</summary>
    public void Update()
    {
    }
}
