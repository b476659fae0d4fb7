using System.Numerics;
using Engine.Randomness;

namespace Skill.Entity.BaP.Pig;

/// <summary>The pig slides to a random point around it, each axis drawn in ±<see cref="moveDistance"/>.</summary>
public class PigSkill9Teleport : PigSkillEntity
{
    public float moveTime = 0.5f;
    public float moveDistance = 3f;

    public override void OnUseSkill()
    {
        if (pigEntity is { } pig)
        {
            var offset = new Vector2(Rng.Range(-moveDistance, moveDistance), Rng.Range(-moveDistance, moveDistance));
            SkillMotion.Slide(pig, offset, moveTime);
        }
    }
}
