using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank3;

/// <summary>
/// Won battles count their room's rank; every 10 ranks bring the run score. A tower floor is the room of its battle,
/// and its tower rank the room's rank.
/// </summary>
public sealed class Magic3R14Entity : RoomLayerMagic
{
    /// <summary>The ranks counted before the score comes.</summary>
    public const int RanksPerUse = 10;

    public override void OnBattleStart()
    {
        var rank = Battle!.AssetsEntity?.towerRank ?? 0;
        CurrentBattle!.OnWin(() => CountWin(rank));
    }

    /// <summary>A won battle in a room of <paramref name="roomRank"/>.</summary>
    public void CountWin(int roomRank) => CountRank(roomRank);

    protected override bool IsFull(int layer) => layer >= RanksPerUse;

    public override void OnUse(UseScene useScene) => TowerUtils.ChangeScore(GetValueInt(0));
}
