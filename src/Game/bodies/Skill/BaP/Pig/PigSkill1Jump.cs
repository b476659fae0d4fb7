using System.Numerics;

namespace Skill.Entity.BaP.Pig;

/// <summary>The pig leaps up when the bird comes near.</summary>
public class PigSkill1Jump : PigSkillEntity
{
    /// <summary>Seconds of the rise.</summary>
    public float jumpTime = 0.5f;

    /// <summary>World units of the rise.</summary>
    public float jumpHeight = 3f;

    public override void OnUseSkill()
    {
        if (pigEntity is { } pig)
        {
            SkillMotion.Slide(pig, new Vector2(0f, jumpHeight), jumpTime);
        }
    }
}
