using Engine;
using Engine.Diagnostics;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The program switch that buys in the shop a check run stands in, for a look at the box after a purchase: once the
/// box has finished opening, the first good of its rows the run's score pays for is bought as a click would.
/// </summary>
public sealed class ShopBuySwitch : Component
{
    /// <summary>Waits for the room map's scene, once, and buys there.</summary>
    public static void BuyOnceShopStands()
    {
        var placed = false;
        EngineRuntime.Current.Scenes.SceneLoaded += scene =>
        {
            if (placed || scene.Name != TowerUtils.TowerScene)
            {
                return;
            }

            placed = true;
            new GameObject(nameof(ShopBuySwitch)).AddComponent<ShopBuySwitch>();
        };
    }

    protected override void Update()
    {
        if (FGUIConstant.TowerBodyBox?.ShopCom is not { isOpen: true } box || ShopRoomEntity.Data is not { } data
            || TowerManager.Instance?.CurrentRoom is not { isOpenEnd: true })
        {
            return;
        }

        var score = TowerUtils.TowerData.score;
        if (Goods(data).FirstOrDefault(good => good.score <= score) is { } good)
        {
            box.Buy(good);
        }
        else
        {
            Log.Warning("--buy: the shop holds no good the run's score pays for.");
        }

        Destroy(GameObject);
    }

    private static IEnumerable<ShopData.ShopItem> Goods(ShopData data) =>
        data.birdAndPropList.Select(static slot => (ShopData.ShopItem?)slot.good)
            .Concat(data.supplyList.Select(static slot => slot.good))
            .Concat(data.magicList.Select(static slot => slot.good))
            .Concat(data.dreamlandList.Select(static slot => slot.good))
            .Append(data.removeItem)
            .OfType<ShopData.ShopItem>();
}
