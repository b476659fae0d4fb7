using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank1;

/// <summary>Each battle starts with props of rank 1 or 2 added to the supply.</summary>
public sealed class Magic1R2Entity : MagicEntity
{
    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene) => TowerUtils.SupplyProp(Battle, GetValueInt(0));
}
