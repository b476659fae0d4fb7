using Tower.Enum;
using Tower.Manager;
using Tower.Util;

namespace Magic.Entity.Rank1;

/// <summary>Props of the run upgraded once, when the run acquires it: as many picks as value 0, each a prop not yet upgraded.</summary>
public sealed class Magic1R13Entity : AcquisitionMagic
{
    /// <summary>The count is read again after every pick; a pick that finds every prop upgraded does nothing.</summary>
    public override void OnUse(UseScene useScene)
    {
        for (var picks = 0; picks < GetValueInt(0); picks++)
        {
            if (TowerUtils.GetNotPlusProp() is { } prop)
            {
                TowerManager.Instance?.SetPropPlus(prop, isUpdateGoods: true);
            }
        }
    }
}
