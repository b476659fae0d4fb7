using System.Numerics;
using Game.Entity;
using Game.Util;
using Level.Util;
using Pig.Enum;

namespace Pig.Entity.SpecialAttack;

/// <summary>The pig strikes the nearest other pig (a fifth of a boss's maximum health, two fifths of another's); alone, it dies.</summary>
public class Attack19AttackPig : SpecialAttackEntity
{
    public EffectEntity? effectPrefab;
    public int attackCount = 1;

    public override float Attack()
    {
        if (Pig is not { } pig)
        {
            return AttackTime;
        }

        if (Nearest(pig) is not { } target)
        {
            pig.Death();
            return AttackTime;
        }

        var share = target.pigType == PigType.Boss ? 0.2f : 0.4f;
        for (var i = 0; i < attackCount; i++)
        {
            GameUtils.CreateEffect(effectPrefab, target.Position.X, target.Position.Y);
            target.ChangeHealth(-share * target.attr.maxHealth);
        }

        return AttackTime;
    }

    /// <summary>Strictly nearer replaces, so the first found wins a tie.</summary>
    private static PigEntity? Nearest(PigEntity pig)
    {
        PigEntity? nearest = null;
        var best = float.MaxValue;
        foreach (var other in LevelUtils.GetPigList(-1))
        {
            var distance = Vector2.Distance(pig.Position, other.Position);
            if (other != pig && distance < best)
            {
                (nearest, best) = (other, distance);
            }
        }

        return nearest;
    }
}
