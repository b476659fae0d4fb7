using Audio.Manager;
using Bullet.Entity.Common;
using Engine.Randomness;
using Game.Constant;
using Game.Enum;
using Game.Util;
using Level.Manager;
using Level.Modes;

namespace Pig.Entity;

/// <summary>The pig's attack turn. The battle of this game passes its pig-attack stage straight on, so nothing calls it there.</summary>
public partial class PigEntity
{
    /// <summary>
    /// The attack turn: an oink; every <c>specialAttackCoolDown</c> turns the special attack; in a tower run the plain
    /// attack. The seconds the attack needs.
    /// </summary>
    public float Attack()
    {
        AudioManager.Instance?.PlayOneShot(oinkSoundList);
        if (attr.specialAttackCoolDown != -1)
        {
            if (attr.currentSpecialAttackCoolDown <= 0)
            {
                attr.currentSpecialAttackCoolDown = attr.specialAttackCoolDown;
                return OnSpecialAttack();
            }

            attr.currentSpecialAttackCoolDown--;
        }

        return BattleModes.Current.PigsAttack ? OnAttack() : 0f;
    }

    /// <summary>Laughs and strikes a random bird of the supply that has copies left with the pig's attack.</summary>
    public virtual float OnAttack()
    {
        PlayAndReturnToIdle("Laugh");
        AudioManager.Instance?.PlayOneShot(oinkSoundList);
        var candidates = Battle?.Shots.Birds.FindAll(bird => bird.IsAlive && bird.number > 0) ?? [];
        if (candidates.Count == 0)
        {
            return AttackDelay;
        }

        var target = candidates[Rng.Range(0, candidates.Count)];
        GameUtils.CreateEffect(LevelCommonManager.Instance?.pigAttackEffect, target.Position.X, target.Position.Y);
        target.Damage(new DamageEntity(attr.attack, this, attr.damageRate));
        return AttackDelay;
    }

    /// <summary>Laughs and runs the special attack component on the object; 0 without one.</summary>
    public virtual float OnSpecialAttack()
    {
        PlayAndReturnToIdle("Laugh");
        return GetComponent<PigSpecialAttackEntity>()?.Attack() ?? 0f;
    }
}
