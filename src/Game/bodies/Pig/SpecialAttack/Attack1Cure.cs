/*
 * Attack walks the pig list from LevelUtils, healing each pig and showing the effect at its
 * position.
 */
using Game.Entity;
using Game.Util;
using Level.Util;

namespace Pig.Entity.SpecialAttack;

/// <summary>Every pig still in the battle gains health.</summary>
public class Attack1Cure : SpecialAttackEntity
{
    public float cureValue = 100f;
    public EffectEntity? effectPrefab;

    public override float Attack()
    {
        foreach (var pig in LevelUtils.GetPigList(-1))
        {
            // A positive value also heals a shielded Pig28Entity, which blocks only negative ones.
            pig.ChangeHealth(cureValue);
            GameUtils.CreateEffect(effectPrefab, pig.Position.X, pig.Position.Y);
        }

        return AttackTime;
    }
}
