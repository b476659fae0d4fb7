using Building.Entity;
using Engine.Templates;
using Level.Manager;

namespace Prop.Entity.ActiveProp.Rank2;

/// <summary>A portal left where the bird is, lasting value 0 turns (plus the upgrade's value).</summary>
public class ActiveProp2R10Entity : ActivePropEntity
{
    /// <summary>The portal building placed.</summary>
    public Template? buildingPrefab;

    protected override void OnClick()
    {
        base.OnClick();
        if (Battle is not { } battle || buildingPrefab?.GetComponent<BuildingEntity>() is not { } template)
        {
            return;
        }

        var turns = (int)GetValue(0) + (magicPropEntity is { } magic ? (int)magic.GetValue(0) : 0);
        var at = PropPosition;
        var placed = battle.AddBuilding(template, at.X, at.Y, LevelAssetManager.TemplateScale, LevelAssetManager.TemplateSpecialType);
        if (placed?.GetComponent<PortalEntity>() is { } portal)
        {
            portal.turnCount = turns;
        }
    }
}
