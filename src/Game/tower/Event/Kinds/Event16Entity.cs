using Engine.Randomness;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>A dream: extra rooms queued before the next layer, props, or run score.</summary>
public sealed class Event16Entity : EventEntity
{
    /// <summary>Each round queues a room of a random kind after a battle, with a random sub kind of it; no round queues anything while the room table offers none.</summary>
    protected override void OnConfirm1() => Repeat(Whole(1, 0), static () =>
    {
        var ids = TowerUtils.GetAssetsRoomIdList();
        if (ids.Count == 0)
        {
            return;
        }

        var id = ids[Rng.Range(0, ids.Count)];
        var subs = TowerManager.RoomSubRows(id);
        TowerData.dreamlandList.Add(new DreamlandItem
        {
            rank = TowerManager.GetRandomRank(),
            id = id,
            subId = Level.Util.LevelUtils.PickRandom(subs)?.SubId ?? 0,
        });
    });

    protected override void OnConfirm2() => TowerUtils.SupplyProp(null, Whole(2, 0));

    protected override void OnConfirm3() => TowerUtils.ChangeScore(Whole(3, 0));
}
