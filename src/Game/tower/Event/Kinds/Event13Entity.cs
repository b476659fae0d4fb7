using Engine.Randomness;
using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>A game of chance over run score: a sure sum, the score doubled, or a sum drawn between two bounds.</summary>
public sealed class Event13Entity : EventEntity
{
    protected override void OnConfirm1() => TowerUtils.ChangeScore(Whole(1, 0));

    protected override void OnConfirm2() => TowerUtils.ChangeScore(TowerData.score);

    protected override void OnConfirm3() => TowerUtils.ChangeScore((int)Rng.Range(GetValue(3, 0), GetValue(3, 1)));
}
