using Bird.Entity;

namespace Skill.Entity.BaP.Building;

/// <summary>A pick-up: the bird that touches it gets more skill charges until its attributes are next reset.</summary>
public class BuildingSkill17AddSkillCount : BuildingTriggerSkillEntity
{
    public int addCount = 1;

    public override void OnUseSkill()
    {
        if (targetBody is BirdEntity bird)
        {
            bird.attr.skillAttr?.ChangeCount(addCount);
        }
    }
}
