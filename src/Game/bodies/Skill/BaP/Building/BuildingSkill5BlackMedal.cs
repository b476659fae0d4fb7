namespace Skill.Entity.BaP.Building;

/// <summary>The medal of the black bird.</summary>
public class BuildingSkill5BlackMedal : MedalSkillEntity
{
    public override int BirdId => 4;
}
