using Engine;
using Kesmar.Entity.Body;
using Kesmar.Manager;

namespace Pig.Entity.SpecialAttack;

/// <summary>The rival character, when only its dead body is left, comes back to life.</summary>
public class Attack6Revive : SpecialAttackEntity
{
    public override float Attack()
    {
        if (KesmarManager.Instance is { } rival && !rival.kesmarObj.Exists() && rival.deathKesmarObj.Exists())
        {
            rival.deathKesmarObj.GetComponent<KesmarBaseBody>()?.Revive();
        }

        return AttackTime;
    }
}
