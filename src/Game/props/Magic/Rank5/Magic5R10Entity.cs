
namespace Magic.Entity.Rank5;

/// <summary>The hero's energy when a bird's skill use spends its last whole charge.</summary>
public sealed class Magic5R10Entity : HeroEnergyMagic
{
    public override void OnBattleStart() =>
        SkillUses.Watch(CurrentBattle!, bird =>
        {
            if (bird.SkillAttr is { } skill && (int)skill.count == 0)
            {
                TryUse();
            }
        });
}
