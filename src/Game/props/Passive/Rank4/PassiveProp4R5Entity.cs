using Building.Entity;
using Engine.Templates;
using Level.Manager;

namespace Prop.Entity.PassiveProp.Rank4;

/// <summary>At the bird's first counted contact a building of the prop's own stands where the prop is, at full health.</summary>
public class PassiveProp4R5Entity : BlowOncePropEntity
{
    /// <summary>More than any building's health: fills it whatever its maximum.</summary>
    public const float FillHealth = 99999f;

    /// <summary>The building placed.</summary>
    public Template? buildingPrefab;

    protected override void OnTrigger()
    {
        base.OnTrigger();
        var at = PropPosition;
        if (Battle?.AddBuilding(buildingPrefab?.GetComponent<BuildingEntity>(), at.X, at.Y, LevelAssetManager.TemplateScale, LevelAssetManager.TemplateSpecialType) is { } building)
        {
            building.attr.maxHealth = (int)GetValue(0);
            building.ChangeHealth(FillHealth);
        }
    }
}
