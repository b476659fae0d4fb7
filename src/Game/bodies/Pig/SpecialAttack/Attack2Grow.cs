using Game.Entity;
using Game.Util;

namespace Pig.Entity.SpecialAttack;

/// <summary>The pig grows, in size and in health and its maximum.</summary>
public class Attack2Grow : SpecialAttackEntity
{
    /// <summary>Seconds of the growth.</summary>
    public const float GrowTime = 0.5f;

    public float cureValue = 100f;

    /// <summary>Factor on the pig's scale.</summary>
    public float growScale = 1.2f;

    public EffectEntity? effectPrefab;

    public override float Attack()
    {
        if (Pig is { } pig)
        {
            pig.attr.maxHealth += cureValue;
            pig.ChangeHealth(cureValue);
            pig.SetScale(pig.attr.scale * growScale, GrowTime, false);
            GameUtils.CreateEffect(effectPrefab, pig.Position.X, pig.Position.Y);
        }

        return AttackTime;
    }
}
