/*
 * Attack queries the Building layer in a circle around the pig and raises the maximum and current
 * health of each live building found.
 */
using Building.Entity;
using Engine;
using Engine.Physics;
using Game.Entity;
using Game.Util;

namespace Pig.Entity.SpecialAttack;

/// <summary>The standing buildings around the pig are repaired and strengthened, once per collider in range.</summary>
public class Attack13RepairBuilding : SpecialAttackEntity
{
    public EffectEntity? effectPrefab;

    /// <summary>World units around the pig.</summary>
    public float range = 3f;

    public float addHealth = 150f;

    private readonly List<Collider> _found = [];

    public override float Attack()
    {
        if (Pig is not { } pig)
        {
            return AttackTime;
        }

        EngineRuntime.Current.Physics.OverlapCircle(pig.Position, range, _found, Layers.Mask("Building"));
        foreach (var collider in _found)
        {
            if (collider.GameObject.GetComponent<BuildingEntity>() is { IsAlive: true, isDeath: false } building)
            {
                GameUtils.CreateEffect(effectPrefab, building.Position.X, building.Position.Y);
                // The maximum goes up first, so a building at 200 of 200 has room to reach 350 of
                // 350.
                building.attr.maxHealth += addHealth;
                building.ChangeHealth(addHealth);
            }
        }

        // The list is reused between attacks; emptying it keeps no colliders referenced until the
        // next one.
        _found.Clear();
        return AttackTime;
    }
}
