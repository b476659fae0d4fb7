using Engine;

namespace Pig.Entity;

/// <summary>A pig's special attack, on the pig's object.</summary>
/// <remarks>todo: the special attacks land with their own work; until then only the call the pig makes exists.</remarks>
public abstract class PigSpecialAttackEntity : Component
{
    /// <summary>Runs the attack; the seconds it needs.</summary>
    public abstract float Attack();
}
