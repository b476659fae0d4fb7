using Bird.Entity.Bird;
using BirdCommon.Entity;
using Building.Entity;
using Building.Enum;
using Bullet.Entity.Common;
using Engine;
using Game.Entity;
using Game.Util;

namespace Prop.Entity.ActiveProp.Rank1;

/// <summary>
/// Termites: every wooden building within value 0 of the bird takes value 1 damage, whatever its rates; the upgrade
/// raises the damage by its value share and lets them eat glass too.
/// </summary>
public class ActiveProp1R4Entity : ActivePropEntity
{
    /// <summary>Played at each building the termites bite.</summary>
    public EffectEntity? damageEffect;

    protected override void OnClick()
    {
        base.OnClick();
        var radius = GetValue(0);
        var damage = GetValue(1);
        if (magicPropEntity is { } magic)
        {
            damage *= 1f + magic.GetValue(0);
        }

        foreach (var (body, _) in SkillArea.BodiesAround(PropPosition, radius, Layers.Mask("Building")))
        {
            if (body is BuildingEntity building && body.IsAlive && Eats(building.buildingType))
            {
                GameUtils.CreateEffect(damageEffect, building.Position.X, building.Position.Y);
                building.Damage(new DamageEntity(damage, BirdEntity));
            }
        }
    }

    private bool Eats(BuildingType type) => type == BuildingType.Wooden || (magicPropEntity is not null && type == BuildingType.Glass);
}
