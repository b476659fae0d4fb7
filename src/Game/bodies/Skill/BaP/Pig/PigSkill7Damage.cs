using Engine.Templates;

namespace Skill.Entity.BaP.Pig;

/// <summary>Takes health straight from the bird, without damage rates.</summary>
public class PigSkill7Damage : PigSkillEntity
{
    public float damageValue = 100f;
    public Template? effectPrefab;

    public override void OnUseSkill()
    {
        if (CurrentBird is { } bird)
        {
            SkillField.Place(effectPrefab, bird.Position);
            bird.ChangeHealth(-damageValue);
        }
    }
}
