using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank1;

/// <summary>Each battle starts with more shots.</summary>
public sealed class Magic1R1Entity : MagicEntity
{
    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene) => TowerUtils.SupplyBird(GetValueInt(0));
}
