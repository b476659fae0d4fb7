using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank1;

/// <summary>Every launch may bring shots back: value 0 is the chance, value 1 the shots.</summary>
public sealed class Magic1R5Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle?.OnLaunch(() => TryUseByChance(GetValue(0)));

    public override void OnUse(UseScene useScene) => TowerUtils.SupplyBird(GetValueInt(1));
}
