using Engine.Randomness;
using Tower.Enum;

namespace Magic.Entity.Rank2;

/// <summary>Every launch gives the run hero energy, drawn from value 0 up to value 1 + 1.</summary>
public sealed class Magic2R8Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle?.OnLaunch(() => TryUse());

    public override void OnUse(UseScene useScene) => HeroEnergy.Give(Rng.Range(GetValue(0), GetValue(1) + 1f));
}
