using Building.Entity;
using Engine.Templates;
using Level.Manager;
using Skill.Entity.BaP.Building;

namespace Prop.Entity.ActiveProp;

/// <summary>
/// A prop that leaves a medal above itself: a building whose skill starts the power mode of one bird kind (its plus
/// form for a plus prop) when that bird comes near. The medal stays in the battle after the prop is gone.
/// </summary>
public abstract class MedalPropEntity<TMedal> : ActivePropEntity
    where TMedal : MedalSkillEntity
{
    /// <summary>How far above the prop the medal is placed, in units.</summary>
    public const float MedalHeight = 2f;

    /// <summary>The kind's medal template.</summary>
    protected abstract Template? MedalPrefab { get; }

    protected override void OnClick()
    {
        DisplaySprite(false);
        var at = Transform.Position;
        var medal = Battle?.AddBuilding(MedalPrefab?.GetComponent<BuildingEntity>(), at.X, at.Y + MedalHeight, LevelAssetManager.TemplateScale, LevelAssetManager.TemplateSpecialType);
        if (medal?.GameObject.GetComponentInChildren<TMedal>(includeInactive: true) is { } skill)
        {
            skill.isPlus = isPlus;
        }
    }
}
