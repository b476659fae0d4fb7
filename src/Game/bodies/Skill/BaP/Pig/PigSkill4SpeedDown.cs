using Bird.Entity;
using Engine.Templates;

namespace Skill.Entity.BaP.Pig;

/// <summary>Brakes each bird once as it passes.</summary>
public class PigSkill4SpeedDown : PigSkillEntity
{
    /// <summary>Share of the velocity taken away.</summary>
    public float speed = 0.3f;

    public Template? effectPrefab;

    /// <summary>The bird already slowed; never cleared.</summary>
    public BirdEntity? currentTriggerBird;

    public override void OnUseSkill() => SkillMotion.SlowOnce(CurrentBird, ref currentTriggerBird, speed, effectPrefab);
}
