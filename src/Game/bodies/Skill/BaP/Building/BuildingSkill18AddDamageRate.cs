using Bird.Entity;

namespace Skill.Entity.BaP.Building;

/// <summary>A pick-up: the bird that touches it hurts buildings more until its attributes are next reset.</summary>
public class BuildingSkill18AddDamageRate : BuildingTriggerSkillEntity
{
    public float addToBuildingRatio = 0.3f;

    public override void OnUseSkill()
    {
        if (targetBody is BirdEntity bird)
        {
            bird.attr.damageRate.toBuilding += addToBuildingRatio;
        }
    }
}
