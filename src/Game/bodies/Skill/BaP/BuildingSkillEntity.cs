using Building.Entity;

namespace Skill.Entity.BaP;

/// <summary>A skill of a building, used when the launched bird comes nearer than its trigger distance.</summary>
public abstract class BuildingSkillEntity : BaPSkillEntity
{
    /// <summary>The building on the same object, found at creation.</summary>
    public BuildingEntity? buildingEntity;

    /// <summary>In flight, a bird nearer than the trigger distance uses the skill.</summary>
    public override void TryUseSkill()
    {
        if (buildingEntity is { } building && IsBirdNear(building.GetCurrentBirdDistance))
        {
            Use();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        buildingEntity = GetComponent<BuildingEntity>();
    }
}
