namespace Skill.Entity.BaP.Building;

/// <summary>The medal of the blue bird.</summary>
public class BuildingSkill5BlueMedal : MedalSkillEntity
{
    public override int BirdId => 3;
}
