using Level.Manager;

namespace Skill.Entity.BaP.Building;

/// <summary>A block that acts at every turn start of the battle from its start until it breaks.</summary>
public abstract class TurnActionSkillEntity : BuildingSkillEntity
{
    public override void OnUseSkill()
    {
    }

    /// <summary>The block's act at a turn start.</summary>
    protected abstract void OnTurnAction();

    protected override void Start()
    {
        base.Start();
        if (Battle is { } battle)
        {
            battle.turnEntity.OnStartTurnAction += OnTurnAction;
        }

        if (buildingEntity is { } building)
        {
            building.OnDeathAction += Unbind;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unbind();
    }

    private void Unbind()
    {
        if (Battle is { } battle)
        {
            battle.turnEntity.OnStartTurnAction -= OnTurnAction;
        }
    }
}
