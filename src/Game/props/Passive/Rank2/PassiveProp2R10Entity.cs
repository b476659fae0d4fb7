using Building.Entity;
using Engine.Templates;
using Level.Manager;
using Skill.Entity.BaP;

namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>
/// Where the bird dies it leaves a charge: a block of value 0 health (more by the upgrade's share) whose skill goes off
/// when a bird comes within value 1.
/// </summary>
public class PassiveProp2R10Entity : DeathOncePropEntity
{
    /// <summary>Heals any health to full.</summary>
    public const float FullHeal = 99999f;

    /// <summary>The building placed; its template carries a building skill.</summary>
    public Template? buildingPrefab;

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (Battle is not { } battle || buildingPrefab?.GetComponent<BuildingEntity>() is not { } template)
        {
            return;
        }

        var health = (int)GetValue(0);
        if (magicPropEntity is { } magic)
        {
            health += (int)(magic.GetValue(0) * health);
        }

        var at = PropPosition;
        if (battle.AddBuilding(template, at.X, at.Y, LevelAssetManager.TemplateScale, LevelAssetManager.TemplateSpecialType) is not { } placed)
        {
            return;
        }

        placed.attr.maxHealth = health;
        placed.ChangeHealth(FullHeal);
        if (placed.GetComponent<BuildingSkillEntity>() is { } skill)
        {
            skill.skillAttr.triggerDistance = GetValue(1);
        }
    }
}
