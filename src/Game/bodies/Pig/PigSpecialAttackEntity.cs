using Engine;

namespace Pig.Entity;

/// <summary>A pig's special attack, on the pig's object; the pig runs it in its attack turn once its cooldown has run out.</summary>
public abstract class PigSpecialAttackEntity : Component
{
    /// <summary>Runs the attack; the seconds it needs.</summary>
    public abstract float Attack();
}
