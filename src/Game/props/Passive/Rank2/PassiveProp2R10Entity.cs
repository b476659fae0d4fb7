using Engine.Templates;
using Skill.Entity.BaP;

namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>
/// Where the bird dies it leaves a charge: a block of value 0 health (more by the upgrade's share) whose skill goes off
/// when a bird comes within value 1.
/// </summary>
public class PassiveProp2R10Entity : DeathOncePropEntity
{
    /// <summary>The building placed; its template carries a building skill.</summary>
    public Template? buildingPrefab;

    protected override void OnTrigger()
    {
        base.OnTrigger();
        var health = (int)GetValue(0);
        if (magicPropEntity is { } magic)
        {
            health += (int)(magic.GetValue(0) * health);
        }

        if (PlaceBuilding(buildingPrefab, health)?.GetComponent<BuildingSkillEntity>() is { } skill)
        {
            skill.skillAttr.triggerDistance = GetValue(1);
        }
    }
}
