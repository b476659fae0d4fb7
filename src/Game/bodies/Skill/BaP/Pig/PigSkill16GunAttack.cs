/*
 * Damages the current bird directly on use, with no bullet in between; without a pig or a bird
 * nothing happens.
 */
using Bullet.Entity.Common;
using Game.Entity;
using Game.Util;

namespace Skill.Entity.BaP.Pig;

/// <summary>A shot at the bird with the pig's damage rates.</summary>
public class PigSkill16GunAttack : PigSkillEntity
{
    public float damageValue = 20f;
    public EffectEntity? effectPrefab;

    public override void OnUseSkill()
    {
        if (pigEntity is { } pig && CurrentBird is { } bird)
        {
            // Comes before the damage, so the bird's position is read before the hit can affect
            // it.
            GameUtils.CreateEffect(effectPrefab, bird.Position.X, bird.Position.Y);
            bird.Damage(new DamageEntity(damageValue, pig, pig.attr.damageRate));
        }
    }
}
