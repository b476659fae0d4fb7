using FGUI;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace Tower.Entity.Room;

/// <summary>A purchase: paid with run score, delivered to the run at once, and saved with it.</summary>
public sealed partial class ShopRoomEntity
{
    /// <summary>
    /// Buys the good when the run's score pays for it: the price is taken, the good's slot empties, the good is
    /// delivered and the run is saved, all in one step. A good the score does not cover, or one no longer in the
    /// stock, changes nothing. Whether it was bought.
    /// </summary>
    public bool TryBuy(ShopData.ShopItem item)
    {
        if (Data is not { } data || !Holds(data, item) || TowerData.score < item.score)
        {
            return false;
        }

        TowerUtils.ChangeScore(-item.score);
        BuyItemHandle(item);
        FGUIConstant.TowerHeadBox?.Update();
        TowerData.Save();
        return true;
    }

    /// <summary>Every slot holding the good empties, then the good reaches the run.</summary>
    public void BuyItemHandle(ShopData.ShopItem item)
    {
        if (Data is not { } data)
        {
            return;
        }

        Empty(data.birdAndPropList, item);
        Empty(data.supplyList, item);
        Empty(data.magicList, item);
        Empty(data.dreamlandList, item);
        var map = TowerManager.Instance;
        switch (item)
        {
            case ShopData.BirdAndPropItem { type: ShopData.BirdAndPropItem.PassiveProp } prop:
                map?.AddPassiveProp(prop.rank, prop.id, prop.number, isUpdateGoods: true);
                break;
            case ShopData.BirdAndPropItem { type: ShopData.BirdAndPropItem.ActiveProp } prop:
                map?.AddActiveProp(prop.rank, prop.id, prop.number, isUpdateGoods: true);
                break;
            case ShopData.BirdAndPropItem { type: ShopData.BirdAndPropItem.Bird } bird:
                map?.AddBird(bird.id, bird.number, isUpdateGoods: true);
                break;
            case ShopData.SupplyItem { type: ShopData.SupplyItem.PropPack } pack:
                TowerUtils.SupplyProp(null, pack.rank, ShopNumbers.PropPackProps(TowerUtils.DrawSupplyNumber(TowerUtils.PropSupplyKey(pack.rank)), pack.quality));
                break;
            case ShopData.SupplyItem { type: ShopData.SupplyItem.BirdPack } pack:
                TowerUtils.SupplyBird(ShopNumbers.BirdPackShots(TowerUtils.DrawSupplyNumber(TowerUtils.BirdSupplyKey), pack.quality, pack.rank));
                break;
            case ShopData.MagicItem magic:
                TowerManager.AddMagic(magic.rank, magic.id, isUpdateGoods: true);
                break;
            case DreamlandItem room:
                TowerData.dreamlandList.Add(room);
                break;
            case ShopData.RemoveItem when data.removeItem == item:
                data.removeItem = null;
                FGUIConstant.TowerBodyBox?.RemoveItemCom?.Open();
                break;
        }
    }

    private static bool Holds(ShopData data, ShopData.ShopItem item) =>
        data.removeItem == item || InSection(data.birdAndPropList, item) || InSection(data.supplyList, item)
        || InSection(data.magicList, item) || InSection(data.dreamlandList, item);

    private static bool InSection<T>(List<ShopData.Slot<T>> section, ShopData.ShopItem item)
        where T : ShopData.ShopItem => section.Exists(slot => slot.good == item);

    private static void Empty<T>(List<ShopData.Slot<T>> section, ShopData.ShopItem item)
        where T : ShopData.ShopItem
    {
        foreach (var slot in section)
        {
            if (slot.good == item)
            {
                slot.good = null;
            }
        }
    }
}
