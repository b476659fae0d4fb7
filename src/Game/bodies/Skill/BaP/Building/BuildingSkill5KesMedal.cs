namespace Skill.Entity.BaP.Building;

/// <summary>The medal of the bird named after the rival.</summary>
public class BuildingSkill5KesMedal : MedalSkillEntity
{
    public override int BirdId => 10;
}
