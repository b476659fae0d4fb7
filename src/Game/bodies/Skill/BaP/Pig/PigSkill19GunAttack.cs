using Engine.Templates;

namespace Skill.Entity.BaP.Pig;

/// <summary>Takes health straight from the bird, with a mark at the bird and one at the pig.</summary>
public class PigSkill19GunAttack : PigSkillEntity
{
    public float damage = 500f;

    /// <summary>Placed at the bird.</summary>
    public Template? effectPrefab;

    /// <summary>Placed at the pig.</summary>
    public Template? effectPrefab1;

    public override void OnUseSkill()
    {
        if (pigEntity is { } pig && CurrentBird is { } bird)
        {
            SkillField.Place(effectPrefab, bird.Position);
            SkillField.Place(effectPrefab1, pig.Position);
            bird.ChangeHealth(-damage);
        }
    }
}
