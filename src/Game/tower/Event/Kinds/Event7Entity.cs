using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>A blacksmith: tougher birds, upgraded props, or props.</summary>
public sealed class Event7Entity : EventEntity
{
    protected override void OnConfirm1() => RaiseMaxHealth(GetValue(1, 0));

    protected override void OnConfirm2() => UpgradeProps(Whole(2, 0));

    protected override void OnConfirm3() => TowerUtils.SupplyProp(null, Whole(3, 0));
}
