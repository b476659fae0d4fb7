using Engine.UI;
using FGUI.Static;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "ShopRoomBox": the shop room's stock, reached through <see cref="TowerBodyBoxEntity.ShopCom"/>. Four
/// rows of goods (birds and props, packs, magic, extra rooms) and the removal; a click on a good buys it at once,
/// a long press on a bird, prop or magic shows what it is, and "confirm" leaves the shop.
/// </summary>
public sealed class ShopRoomBoxEntity(UiComponent component) : RoomBoxEntity(component)
{
    /// <summary>The default start, the box stored in its parent's field, and the way out bound.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.ShopCom = this;
        component.GetChildOrThrow("confirm").OnClick.Set(static () =>
        {
            if (ShopRoomEntity.Data is not null && TowerManager.Instance is { CurrentRoom: { } room } map)
            {
                map.CloseRoom(room);
            }
        });
    }

    /// <summary>Every position of the stock in its row, empty slots included, then the removal.</summary>
    public override void Update()
    {
        var data = ShopRoomEntity.Data;
        Fill(component.GetChildOrThrow<UiList>("commonList"), ShopGoodsEntry.CommonItem, data?.birdAndPropList, ShopGoodsEntry.SetBirdAndProp);
        Fill(component.GetChildOrThrow<UiList>("supplyList"), ShopGoodsEntry.SupplyItem, data?.supplyList, ShopGoodsEntry.SetSupply);
        Fill(component.GetChildOrThrow<UiList>("magicList"), ShopGoodsEntry.CommonItem, data?.magicList, ShopGoodsEntry.SetMagic);
        Fill(component.GetChildOrThrow<UiList>("dreamlandList"), ShopGoodsEntry.DreamlandItem, data?.dreamlandList, ShopGoodsEntry.SetDreamland);
        ShopGoodsEntry.SetRemove(component.GetChildOrThrow<UiComponent>("removeItem"), data?.removeItem, Buy);
    }

    /// <summary>A click on a good: bought when no pop-up shows and the score pays for it; the stock is shown again.</summary>
    private void Buy(ShopData.ShopItem item)
    {
        if (UiRoot.Current.HasAnyPopup || TowerManager.Instance?.CurrentRoom is not ShopRoomEntity room || !room.TryBuy(item))
        {
            return;
        }

        Update();
    }

    private void Fill<T>(UiList list, string itemComponent, List<ShopData.Slot<T>>? section, Action<UiComponent, T, Action<ShopData.ShopItem>> set)
        where T : ShopData.ShopItem
    {
        list.RemoveChildrenToPool();
        foreach (var item in (section ?? []).Select(static slot => slot.good))
        {
            var entry = (UiComponent)list.GetFromPool(FGUIStatic.PackageName + "/" + itemComponent);
            ShopGoodsEntry.Reset(entry);
            if (item is null)
            {
                entry.GetChildOrThrow("empty").Visible = true;
            }
            else
            {
                ShopGoodsEntry.SetPrice(entry, item);
                set(entry, item, Buy);
            }

            list.AddChild(entry);
        }
    }
}
