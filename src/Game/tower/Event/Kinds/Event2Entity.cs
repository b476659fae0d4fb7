using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>A teacher upgrades one of the hero's skills, or hands out props.</summary>
public sealed class Event2Entity : EventEntity
{
    protected override void OnConfirm1() => Map?.SetHeroSkillPlus(0, isUpdateGoods: true);

    protected override void OnConfirm2() => Map?.SetHeroSkillPlus(1, isUpdateGoods: true);

    protected override void OnConfirm3() => TowerUtils.SupplyProp(null, Whole(3, 0));
}
