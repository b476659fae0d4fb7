using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>A toll: birds, props or run score, every choice a loss.</summary>
public sealed class Event10Entity : EventEntity
{
    protected override void OnConfirm1() => RepeatBelow(GetValue(1, 0), static () => AddRandomBird(containZero: false, -1));

    protected override void OnConfirm2() => RepeatBelow(GetValue(2, 0), static () => AddRandomProp(containZero: false, -1));

    protected override void OnConfirm3() => TowerUtils.ChangeScore(-Whole(3, 0));
}
