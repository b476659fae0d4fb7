using Engine.Randomness;
using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>A gamble on the props: all of them become copies of one kind, or they all double or all vanish.</summary>
public sealed class Event3Entity : EventEntity
{
    /// <summary>Every prop kind, empty ones too, gives its copies up without notice; one kind drawn among them gets them all.</summary>
    protected override void OnConfirm1()
    {
        var props = TowerUtils.GetPropList(-1, containZero: true);
        if (props.Count == 0 || Map is not { } map)
        {
            return;
        }

        var picked = props[Rng.Range(0, props.Count)];
        var copies = 0;
        foreach (var prop in props)
        {
            copies += prop.number;
            prop.number = 0;
        }

        map.AddProp(picked, copies, isUpdateGoods: true);
    }

    /// <summary>At even odds every prop kind doubles its copies or loses them all.</summary>
    protected override void OnConfirm2()
    {
        var doubles = Rng.Value < 0.5f;
        foreach (var prop in TowerUtils.GetPropList(-1, containZero: true))
        {
            Map?.AddProp(prop, doubles ? prop.number : -prop.number, isUpdateGoods: true);
        }
    }

    protected override void OnConfirm3()
    {
    }
}
