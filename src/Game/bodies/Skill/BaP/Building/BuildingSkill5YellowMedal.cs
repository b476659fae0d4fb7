namespace Skill.Entity.BaP.Building;

/// <summary>The medal of the yellow bird.</summary>
public class BuildingSkill5YellowMedal : MedalSkillEntity
{
    public override int BirdId => 2;
}
