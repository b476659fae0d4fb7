using Bird.Entity;
using Level.Manager;
using Level.Util;

namespace Pig.Entity.SpecialAttack;

/// <summary>
/// The common part of the special attacks: the pig on the object, the seconds an attack needs, and the supply's
/// birds it may pick, which are only those still in play with copies left.
/// </summary>
public abstract class SpecialAttackEntity : PigSpecialAttackEntity
{
    /// <summary>Seconds an attack that acted needs.</summary>
    public const float AttackTime = 0.2f;

    protected PigEntity? Pig => GetComponent<PigEntity>();

    /// <summary>The battle of the pig on the object; none outside a battle.</summary>
    protected LevelAssetManager? Battle => Pig?.Battle;

    /// <summary>A random non-rare supply bird with copies left whose object still exists; none when there is none.</summary>
    protected static BirdEntity? RandomBird() =>
        LevelUtils.PickRandom(LevelUtils.GetBirdList(containZero: false).FindAll(static bird => bird.IsAlive && !bird.isRareBird));
}
