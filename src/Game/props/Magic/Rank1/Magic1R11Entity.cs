using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank1;

/// <summary>Shots given once, when the run acquires it.</summary>
public sealed class Magic1R11Entity : AcquisitionMagic
{
    public override void OnUse(UseScene useScene) => TowerUtils.SupplyBird(GetValueInt(0));
}
