using Bird.Entity;
using Engine.Templates;

namespace Skill.Entity.BaP.Building;

/// <summary>Brakes each bird once as it passes.</summary>
public class BuildingSkill6SpeedDown : BuildingSkillEntity
{
    /// <summary>Share of the velocity taken away.</summary>
    public float speed = 0.3f;

    public Template? effectPrefab;

    /// <summary>The bird already slowed; never cleared.</summary>
    public BirdEntity? currentTriggerBird;

    public override void OnUseSkill() => SkillMotion.SlowOnce(CurrentBird, ref currentTriggerBird, speed, effectPrefab);
}
