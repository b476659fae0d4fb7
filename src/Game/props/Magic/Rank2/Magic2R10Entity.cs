using Tower.Enum;

namespace Magic.Entity.Rank2;

/// <summary>The first bird of a battle flies with more health (value 0) and more skill charges (value 1).</summary>
public sealed class Magic2R10Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle?.OnFirstLaunch(() => TryUse());

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBird is not { } bird)
        {
            return;
        }

        var health = GetValue(0);
        bird.attr.maxHealth += health;
        bird.ChangeHealth(health);
        if (bird.SkillAttr is { } skill)
        {
            skill.count += GetValueInt(1);
        }
    }
}
