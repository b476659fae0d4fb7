/*
 * Attack puts a buff on one bird drawn by RandomBird, passing its own object along.
 */
using Game.Entity;
using Game.Util;

namespace Pig.Entity.SpecialAttack;

/// <summary>A random bird of the supply turns fragile.</summary>
public class Attack15Fragile : SpecialAttackEntity
{
    public const int BirdFragileBuffId = 13;

    public EffectEntity? effectPrefab;

    public override float Attack()
    {
        if (RandomBird() is { } bird)
        {
            GameUtils.CreateEffect(effectPrefab, bird.Position.X, bird.Position.Y);
            bird.BuffHandler?.AddBuff(BirdFragileBuffId, GameObject);
        }

        // The 0.2 seconds are spent even when no bird was eligible.
        return AttackTime;
    }
}
