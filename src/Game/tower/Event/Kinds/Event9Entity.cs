/*
 * Each option grants the run an amount read from its own value list: birds, props or magic.
 */
using Magic.Enum;
using Tower.Manager;
using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>A supply cache: shots, props, or magic the run lacks.</summary>
public sealed class Event9Entity : EventEntity
{
    protected override void OnConfirm1() => TowerUtils.SupplyBird(Whole(1, 0));

    protected override void OnConfirm2() => TowerUtils.SupplyProp(null, Whole(2, 0));

    protected override void OnConfirm3() => Repeat(Whole(3, 0), static () =>
    {
        // Drawn anew each round because the previous grant changed what is owned; a null draw
        // grants nothing.
        if (TowerUtils.GetNotHaveMagic(-1, MagicType.All) is { } magic)
        {
            TowerManager.AddMagic(magic.rank, magic.id, isUpdateGoods: true);
        }
    });
}
