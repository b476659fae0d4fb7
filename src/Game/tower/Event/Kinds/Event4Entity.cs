using Magic.Enum;
using Tower.Manager;
using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>An altar: a magic the run lacks, of a rank by the room's, or upgrades of owned magic.</summary>
public sealed class Event4Entity : EventEntity
{
    public const int MaxMagicRank = 4;

    /// <summary>The rank of the magic offered: the room's rank ÷ 1.5, whole, within 1 to <see cref="MaxMagicRank"/>.</summary>
    public int MagicRank => Math.Clamp((int)(rank / 1.5f), 1, MaxMagicRank);

    protected override void OnConfirm1()
    {
        if (TowerUtils.GetNotHaveMagic(MagicRank, MagicType.All) is { } magic)
        {
            TowerManager.AddMagic(magic.rank, magic.id, isUpdateGoods: true);
        }
    }

    protected override void OnConfirm2() => UpgradeMagic(Whole(2, 0));

    protected override void OnConfirm3()
    {
    }
}
