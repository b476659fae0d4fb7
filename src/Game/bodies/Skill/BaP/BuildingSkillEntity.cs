namespace Skill.Entity.BaP;

/// <summary>A skill of a building.</summary>
/// <remarks>todo: lands with the building skills.</remarks>
public abstract class BuildingSkillEntity : BaPSkillEntity
{
}
