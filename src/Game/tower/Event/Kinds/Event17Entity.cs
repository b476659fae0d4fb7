using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>The rival's shrine: score for its liking, its health raised, or score for less liking.</summary>
public sealed class Event17Entity : EventEntity
{
    public const int MaxLike = 9;

    protected override void OnConfirm1()
    {
        TowerUtils.ChangeScore(-Whole(1, 0));
        var rival = TowerData.globalPropertyEntity;
        rival.kesmarLike = Math.Min(MaxLike, rival.kesmarLike + Whole(1, 1));
    }

    protected override void OnConfirm2() => TowerData.globalPropertyEntity.kesmarHealth += Whole(2, 0);

    protected override void OnConfirm3()
    {
        TowerUtils.ChangeScore(Whole(3, 0));
        var rival = TowerData.globalPropertyEntity;
        rival.kesmarLike = Math.Max(0, rival.kesmarLike - Whole(3, 1));
    }
}
