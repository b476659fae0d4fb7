using Game.Entity;
using Game.Util;
using Level.Manager;

namespace Pig.Entity.SpecialAttack;

/// <summary>A copy of a random bird of the supply is taken away.</summary>
public class Attack3StealBird : SpecialAttackEntity
{
    public EffectEntity? effectPrefab;

    public override float Attack()
    {
        if (Pig is { } pig)
        {
            GameUtils.CreateEffect(effectPrefab, pig.Position.X, pig.Position.Y);
        }

        if (RandomBird() is { } bird)
        {
            Battle?.AddBird(bird.id, -1, true);
        }

        return AttackTime;
    }
}
