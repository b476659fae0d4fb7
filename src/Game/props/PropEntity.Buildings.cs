using Building.Entity;
using Engine.Templates;
using Level.Manager;

namespace Prop.Entity;

/// <summary>Standing a building of the kind's own where the prop is.</summary>
public abstract partial class PropEntity
{
    /// <summary>More than any building's health: fills it whatever its maximum.</summary>
    private const float FillHealth = 99999f;

    /// <summary>
    /// Places <paramref name="prefab"/>'s building at the prop with <paramref name="maxHealth"/> as its maximum,
    /// filled; none outside a battle or when the template holds no building.
    /// </summary>
    protected BuildingEntity? PlaceBuilding(Template? prefab, int maxHealth)
    {
        if (Battle is not { } battle || prefab?.GetComponent<BuildingEntity>() is not { } template)
        {
            return null;
        }

        var at = PropPosition;
        if (battle.AddBuilding(template, at.X, at.Y, LevelAssetManager.TemplateScale, LevelAssetManager.TemplateSpecialType) is not { } placed)
        {
            return null;
        }

        placed.attr.maxHealth = maxHealth;
        placed.ChangeHealth(FillHealth);
        return placed;
    }
}
