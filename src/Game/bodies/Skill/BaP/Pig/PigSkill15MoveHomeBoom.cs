namespace Skill.Entity.BaP.Pig;

/// <summary>The trip to the slingshot's seat, then the explosion of the pig's <see cref="PigSkill15DeathBoom"/> there.</summary>
public class PigSkill15MoveHomeBoom : PigSkillEntity
{
    /// <summary>Seconds of each half of the trip.</summary>
    public float moveTime = 0.3f;

    public override void OnUseSkill()
    {
        if (pigEntity is { } pig)
        {
            StartRoutine(SkillMotion.MoveHome(pig, GetComponent<Engine.Rendering.SpriteRenderer>(), moveTime, () => GetComponent<PigSkill15DeathBoom>()?.Use()));
        }
    }
}
