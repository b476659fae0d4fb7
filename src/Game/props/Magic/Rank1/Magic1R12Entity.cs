using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank1;

/// <summary>Props of rank 1 or 2 given once, when the run acquires it.</summary>
public sealed class Magic1R12Entity : AcquisitionMagic
{
    public override void OnUse(UseScene useScene) => TowerUtils.SupplyProp(Battle, GetValueInt(0));
}
