namespace Skill.Entity.BaP.Building;

/// <summary>The medal of the white bird.</summary>
public class BuildingSkill5WhiteMedal : MedalSkillEntity
{
    public override int BirdId => 5;
}
