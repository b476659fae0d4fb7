using Engine.Templates;

namespace Skill.Entity.BaP.Pig;

/// <summary>The pig's health and maximum grow, and the pig with them.</summary>
public class PigSkill6HealthUp : PigSkillEntity
{
    public float healthValue = 50f;
    public bool isEnlarge = true;

    /// <summary>Factor on the pig's scale.</summary>
    public float enlargeScale = 1.2f;

    public Template? effectPrefab;

    /// <summary>Seconds of the growth.</summary>
    public const float EnlargeTime = 0.5f;

    public override void OnUseSkill()
    {
        if (pigEntity is not { } pig)
        {
            return;
        }

        SkillField.Place(effectPrefab, pig.Position);
        pig.attr.maxHealth += healthValue;
        pig.ChangeHealth(healthValue);
        if (isEnlarge)
        {
            pig.SetScale(pig.attr.scale * enlargeScale, EnlargeTime, false);
        }
    }
}
