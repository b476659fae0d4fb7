using System.Numerics;

namespace Skill.Entity.BaP.Pig;

/// <summary>The pig steps back, away from the bird (to the right when the bird is straight above).</summary>
public class PigSkill2Back : PigSkillEntity
{
    /// <summary>Seconds of the step.</summary>
    public float backTime = 0.5f;

    /// <summary>World units of the step.</summary>
    public float backDistance = 2f;

    public override void OnUseSkill()
    {
        if (pigEntity is not { } pig || CurrentBird is not { } bird)
        {
            return;
        }

        var away = bird.Position.X - pig.Position.X > 0f ? -backDistance : backDistance;
        SkillMotion.Slide(pig, new Vector2(away, 0f), backTime);
    }
}
