using Engine;

namespace Skill.Entity.BaP;

/// <summary>A skill component of a building or pig template, on the same object as its body.</summary>
/// <remarks>todo: the skill framework lands with the building and pig skills; until then only the record the bodies collect exists.</remarks>
public abstract class BaPSkillEntity : Component
{
    /// <summary>The skill's record as authored on the template; the body keeps a reference to it.</summary>
    public BaPSkillAttrEntity skillAttr = new();
}
