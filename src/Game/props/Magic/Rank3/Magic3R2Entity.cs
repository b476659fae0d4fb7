using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank3;

/// <summary>Props of the low ranks at every turn's start.</summary>
public sealed class Magic3R2Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle!.OnStartTurn(() => TryUse());

    public override void OnUse(UseScene useScene) => TowerUtils.SupplyProp(Battle, GetValueInt(0));
}
