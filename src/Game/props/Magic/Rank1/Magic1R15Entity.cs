using Tower.Enum;
using Tower.Manager;
using Tower.Util;

namespace Magic.Entity.Rank1;

/// <summary>Every prop kind of the run, used up or not, gains copies once, when the run acquires it.</summary>
public sealed class Magic1R15Entity : AcquisitionMagic
{
    public override void OnUse(UseScene useScene)
    {
        var copies = GetValueInt(0);
        foreach (var prop in TowerUtils.GetActivePropList(-1, containZero: true).Concat(TowerUtils.GetPassivePropList(-1, containZero: true)))
        {
            TowerManager.Instance?.AddProp(prop, copies, isUpdateGoods: true);
        }
    }
}
