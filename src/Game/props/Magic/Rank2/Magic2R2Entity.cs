using Tower.Enum;

namespace Magic.Entity.Rank2;

/// <summary>Each time the run's hero uses its first skill, the skill gets value 0 of energy back.</summary>
/// <remarks>
/// todo: heroes — <c>OnBattleStart</c> and <c>OnTower</c> take <see cref="Effect"/> off the running hero's first-skill
/// event and put it back on (the hero outlives battles and scenes) once heroes land; until then a run has no hero
/// object to listen to, so the magic never fires.
/// </remarks>
public sealed class Magic2R2Entity : MagicEntity
{
    public override void OnUse(UseScene useScene) => HeroEnergy.Give(GetValue(0));

    /// <summary>The handler of the hero's first-skill event.</summary>
    public void Effect() => TryUse();
}
