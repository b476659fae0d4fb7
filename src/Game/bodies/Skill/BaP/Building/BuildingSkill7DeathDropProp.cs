namespace Skill.Entity.BaP.Building;

/// <summary>The tower run's budget grows by one when this block breaks.</summary>
public class BuildingSkill7DeathDropProp : DeathDropSkillEntity
{
}
