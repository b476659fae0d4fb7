namespace Tower.Entity.Event;

/// <summary>A trader swaps props for birds, or birds for props, one copy at a time.</summary>
public sealed class Event5Entity : EventEntity
{
    protected override void OnConfirm1()
    {
        RepeatBelow(GetValue(1, 0), static () => AddRandomProp(containZero: false, -1));
        RepeatBelow(GetValue(1, 1), static () => AddRandomBird(containZero: true, 1));
    }

    protected override void OnConfirm2()
    {
        RepeatBelow(GetValue(2, 0), static () => AddRandomBird(containZero: false, -1));
        RepeatBelow(GetValue(2, 1), static () => AddRandomProp(containZero: true, 1));
    }

    protected override void OnConfirm3()
    {
    }
}
