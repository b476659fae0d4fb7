using Engine.Templates;

namespace Skill.Entity.BaP.Pig;

/// <summary>Heals the pig fully once its health falls below half, a charge each time.</summary>
public class PigSkill16HalfHealth : PigSkillEntity
{
    public Template? effectPrefab;

    public override void OnUseSkill()
    {
        if (pigEntity is { } pig)
        {
            SkillField.Place(effectPrefab, pig.Position);
            pig.ChangeHealth(pig.attr.maxHealth);
        }
    }

    /// <summary>The distance check, then the health test every frame.</summary>
    protected override void Update()
    {
        base.Update();
        if (pigEntity is { } pig && pig.attr.currentHealth < pig.attr.maxHealth / 2f)
        {
            Use();
        }
    }
}
