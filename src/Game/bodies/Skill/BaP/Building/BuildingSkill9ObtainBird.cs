using Level.Manager;
using Level.Util;

namespace Skill.Entity.BaP.Building;

/// <summary>Every few turns one more copy of a random bird of the battle, rare birds left out.</summary>
public class BuildingSkill9ObtainBird : TurnGiftSkillEntity
{
    protected override void Give()
    {
        if (LevelUtils.GetRandomBird(containZero: true, containRare: false) is { } bird)
        {
            Battle?.AddBird(bird.id, 1, true);
        }
    }
}
