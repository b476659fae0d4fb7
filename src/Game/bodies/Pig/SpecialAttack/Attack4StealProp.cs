using Game.Entity;
using Game.Util;
using Level.Manager;
using Level.Util;

namespace Pig.Entity.SpecialAttack;

/// <summary>A copy of a random prop of the supply is taken away; with no prop the attack needs no time.</summary>
public class Attack4StealProp : SpecialAttackEntity
{
    public EffectEntity? effectPrefab;

    public override float Attack()
    {
        if (Pig is { } pig)
        {
            GameUtils.CreateEffect(effectPrefab, pig.Position.X, pig.Position.Y);
        }

        if (LevelUtils.GetRandomProp(-1, -1, containZero: false) is not { } prop)
        {
            return 0f;
        }

        Battle?.AddProp(prop, -1, true);
        return AttackTime;
    }
}
