using Bird.Entity;
using Game.Entity;
using Game.Util;

namespace Skill.Entity.BaP.Building;

/// <summary>Speeds each bird up by half once a turn as it passes.</summary>
public class BuildingSkill10SpeedUp : BuildingSkillEntity
{
    /// <summary>Factor on the passing bird's velocity.</summary>
    public const float SpeedFactor = 1.5f;

    public EffectEntity? effectEntity;

    /// <summary>The bird already sped up this turn.</summary>
    public BirdEntity? currentTriggerBird;

    public override void OnUseSkill()
    {
        if (CurrentBird is not { } bird || bird == currentTriggerBird)
        {
            return;
        }

        currentTriggerBird = bird;
        GameUtils.CreateEffect(effectEntity, bird.Position.X, bird.Position.Y);
        if (bird.Rigidbody is { } rigidbody)
        {
            rigidbody.Velocity *= SpeedFactor;
        }
    }

    public override void OnStartTurn()
    {
        base.OnStartTurn();
        currentTriggerBird = null;
    }
}
