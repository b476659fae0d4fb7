using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank3;

/// <summary>At each turn's start, by chance, shots for the battle.</summary>
public sealed class Magic3R1Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle!.OnStartTurn(() => TryUseByChance(GetValue(0)));

    public override void OnUse(UseScene useScene) => TowerUtils.SupplyBird(GetValueInt(1));
}
