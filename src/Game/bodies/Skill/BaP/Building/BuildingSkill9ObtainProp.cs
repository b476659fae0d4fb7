using Level.Manager;
using Level.Util;

namespace Skill.Entity.BaP.Building;

/// <summary>Every few turns one more copy of a random prop of the battle that has copies left.</summary>
public class BuildingSkill9ObtainProp : TurnGiftSkillEntity
{
    protected override void Give()
    {
        if (LevelUtils.GetRandomProp(-1, -1, containZero: false) is { } prop)
        {
            Battle?.AddProp(prop, 1, true);
        }
    }
}
