using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>A forge spirit: upgraded props, upgraded magic, or run score.</summary>
public sealed class Event14Entity : EventEntity
{
    protected override void OnConfirm1() => UpgradeProps(Whole(1, 0));

    protected override void OnConfirm2() => UpgradeMagic(Whole(2, 0));

    protected override void OnConfirm3() => TowerUtils.ChangeScore(Whole(3, 0));
}
