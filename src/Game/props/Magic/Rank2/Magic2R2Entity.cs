using Tower.Enum;
using Tower.Static;

namespace Magic.Entity.Rank2;

/// <summary>Each time the run's hero uses skill 1 in a battle, the skill gets value 0 of energy back.</summary>
/// <remarks>
/// The hero in play is made anew in each scene and may stand through several battles, so the handler is taken off
/// before it is put on: the magic never listens twice.
/// </remarks>
public sealed class Magic2R2Entity : MagicEntity
{
    public override void OnBattleStart() => Listen();

    public override void OnTower() => Listen();

    public override void OnUse(UseScene useScene) => HeroEnergy.Give(GetValue(0));

    /// <summary>The handler of the hero's skill-1 event.</summary>
    public void Effect() => TryUse();

    private void Listen()
    {
        if (TowerStatic.CurrentHeroEntity is { } hero)
        {
            hero.OnUseSkill1Action -= Effect;
            hero.OnUseSkill1Action += Effect;
        }
    }
}
