namespace Skill.Entity.BaP.Pig;

/// <summary>The pig dissolves and comes back at the slingshot's seat.</summary>
public class PigSkill3MoveHome : PigSkillEntity
{
    /// <summary>Seconds of each half of the trip.</summary>
    public float moveTime = 0.3f;

    public override void OnUseSkill()
    {
        if (pigEntity is { } pig)
        {
            StartRoutine(SkillMotion.MoveHome(pig, pig.SpriteRenderer, moveTime));
        }
    }
}
