using Engine.UI;
using FGUI.Static;
using Tower.Entity.Room;
using Tower.Manager;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "PrizeRoomBox": the prize room's lottery, reached through <see cref="TowerBodyBoxEntity.PrizeCom"/>: the
/// price, the prize drawn last, the pool with its drawn prizes revealed, "buy" while a draw is open and "confirm"
/// to leave.
/// </summary>
public sealed class PrizeRoomBoxEntity(UiComponent component) : RoomBoxEntity(component)
{
    public const string ItemComponent = "PrizeItem";

    /// <summary>The text of a prize not drawn yet.</summary>
    public const string HiddenPrize = "？？？";

    /// <summary>The default start, the box stored in its parent's field, and its buttons bound.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.PrizeCom = this;
        component.GetChildOrThrow("buy").OnClick.Set(() =>
        {
            Room?.Draw();
            Update();
        });
        component.GetChildOrThrow("confirm").OnClick.Set(static () =>
        {
            if (PrizeRoomEntity.Data is not null && TowerManager.Instance is { CurrentRoom: { } room } map)
            {
                map.CloseRoom(room);
            }
        });
    }

    private static PrizeRoomEntity? Room => TowerManager.Instance?.CurrentRoom as PrizeRoomEntity;

    /// <summary>The price, the prize drawn last, the pool and whether a draw is open.</summary>
    public override void Update()
    {
        var data = PrizeRoomEntity.Data;
        component.GetChildOrThrow<UiText>("title").SetVar("count", TowerPanel.Text(data?.nextScore ?? 0)).FlushVars();
        component.GetChildOrThrow<UiText>("currentItem").Text = Room?.CurrentItem is { } drawn
            ? SelectRoomBoxEntity.RankText(drawn.rank) + " " + RoomRewardUtils.GetRewardContent(drawn.currentRewardId, drawn.rewardLayer)
            : "";
        var list = component.GetChildOrThrow<UiList>("list");
        list.RemoveChildrenToPool();
        foreach (var prize in data?.itemList ?? [])
        {
            var item = list.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent);
            item.GetChildOrThrow<UiText>("rank").Text = SelectRoomBoxEntity.RankText(prize.rank);
            item.GetChildOrThrow<UiText>("content").Text = prize.isGet ? RoomRewardUtils.GetRewardContent(prize.currentRewardId, prize.rewardLayer) : HiddenPrize;
            list.AddChild(item);
        }

        component.GetChildOrThrow("buy").Enabled = PrizeRoomEntity.CanDraw();
    }
}
