using Level.Modes;

namespace Skill.Entity.BaP.Building;

/// <summary>A block that, when it breaks in a tower run, adds one to the run's budget; elsewhere its break gives nothing.</summary>
public abstract class DeathDropSkillEntity : BuildingSkillEntity
{
    public override void OnUseSkill()
    {
    }

    protected override void Start()
    {
        base.Start();
        if (buildingEntity is { } building)
        {
            building.OnDeathAction += Drop;
        }
    }

    private static void Drop() => BattleModes.Current.GainBudget(1);
}
