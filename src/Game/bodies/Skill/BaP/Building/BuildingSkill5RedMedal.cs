namespace Skill.Entity.BaP.Building;

/// <summary>The medal of the red bird.</summary>
public class BuildingSkill5RedMedal : MedalSkillEntity
{
    public override int BirdId => 1;
}
