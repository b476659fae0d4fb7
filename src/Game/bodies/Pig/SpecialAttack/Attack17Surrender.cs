using Bullet.Entity.Common;
using Game.Entity;
using Game.Util;

namespace Pig.Entity.SpecialAttack;

/// <summary>A wounded pig strikes random birds of the supply with its attack; a healthier one does nothing.</summary>
public class Attack17Surrender : SpecialAttackEntity
{
    public EffectEntity? effectPrefab;

    /// <summary>The pig strikes at this share of its maximum health or less.</summary>
    public float healthRatio = 0.66f;

    public int attackCount = 1;

    public override float Attack()
    {
        if (Pig is not { } pig || pig.attr.currentHealth / pig.attr.maxHealth > healthRatio)
        {
            return 0f;
        }

        for (var i = 0; i < attackCount; i++)
        {
            if (RandomBird() is { } bird)
            {
                GameUtils.CreateEffect(effectPrefab, bird.Position.X, bird.Position.Y);
                bird.Damage(new DamageEntity(pig.attr.attack, pig, pig.attr.damageRate));
            }
        }

        return AttackTime;
    }
}
