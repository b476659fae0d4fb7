namespace Pig.Entity.SpecialAttack;

/// <summary>A random bird of the supply is poisoned.</summary>
public class Attack5PoisonBird : SpecialAttackEntity
{
    public const int PoisonBuffId = 10;

    public override float Attack()
    {
        RandomBird()?.BuffHandler?.AddBuff(PoisonBuffId, null);
        return AttackTime;
    }
}
