
namespace Magic.Entity.Rank5;

/// <summary>The hero's energy for every skill a bird uses.</summary>
public sealed class Magic5R4Entity : HeroEnergyMagic
{
    public override void OnBattleStart() => SkillUses.Watch(CurrentBattle!, _ => TryUse());
}
