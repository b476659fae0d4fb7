using Engine.UI;
using FGUI.Static;
using Save.Constant;
using ValueShop.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The bird and prop shops: one item per kind in "list" with its level out of 500, "addValue" and
/// "subtractValue" trading levels at a point each, the mark "lock" and "button" for the unlock pop-up. Items are
/// made once at start-up and refreshed one by one after each trade.
/// </summary>
public abstract class ValueShopGoodsBoxEntity(UiComponent component) : ValueShopSubBoxEntity(component, ValueShopTrade.GoodsSteps)
{
    public const string NotEnoughPointsText = "点数不足。";

    public const string AlreadyLockedText = "你搁这卡bug呢。";

    /// <summary>Locking is allowed while more than this many kinds of the shop are unlocked.</summary>
    protected abstract int KeptUnlocked { get; }

    /// <summary>Told when the last kinds that must stay unlocked would be locked.</summary>
    protected abstract string KeepUnlockedText { get; }

    /// <summary>Told when an unlocked kind is unlocked again; nothing changes.</summary>
    protected abstract string AlreadyUnlockedText { get; }

    /// <summary>The number of unlocked kinds this shop counts.</summary>
    public abstract int GetUnLockNumber();

    /// <summary>Makes an item of the list's kind for <paramref name="goods"/>, binds its buttons and appends it to "list".</summary>
    protected UiComponent AddItem(string itemComponent, ShopGoods goods, string title, string icon, Func<string> describe)
    {
        var list = component.GetChildOrThrow<UiList>("list");
        var item = list.GetFromPool(FGUIStatic.PackageName + "/" + itemComponent);
        item.GetChildOrThrow<UiText>("title").Text = title;
        item.GetChildOrThrow<UiLoader>("icon").Url = icon;
        item.GetChildOrThrow("addValue").OnClick.Set(() => Raise(goods, item));
        item.GetChildOrThrow("subtractValue").OnClick.Set(() => Lower(goods, item));
        item.GetChildOrThrow("button").OnClick.Set(() =>
            FGUIConstant.AssetsPopupBox?.OpenSelect(title, describe(), () => Unlock(goods, item), () => Lock(goods, item)));
        list.AddChild(item);
        FillItem(item, goods);
        return item;
    }

    /// <summary>The item's level out of the cap and its lock mark.</summary>
    protected static void FillItem(UiComponent item, ShopGoods goods)
    {
        var shop = SaveDataConstant.ValueShopData;
        item.GetChildOrThrow<UiText>("number")
            .SetVar("count", Text(goods.Level(shop)))
            .SetVar("maxCount", Text(ValueShopTrade.MaxLevel))
            .FlushVars();
        item.GetChildOrThrow("lock").Visible = goods.IsLocked(shop);
    }

    private void Raise(ShopGoods goods, UiComponent item)
    {
        var shop = SaveDataConstant.ValueShopData;
        var level = goods.Level(shop);
        var count = ValueShopTrade.LevelsToRaise(_baseNumber, level, shop.value, ValueShopTrade.MaxLevel);
        goods.SetLevel(shop, level + count);
        ValueShopManager.ChangeValue(-count);
        FillItem(item, goods);
    }

    private void Lower(ShopGoods goods, UiComponent item)
    {
        var shop = SaveDataConstant.ValueShopData;
        var level = goods.Level(shop);
        var count = ValueShopTrade.LevelsToLower(_baseNumber, level);
        goods.SetLevel(shop, level - count);
        ValueShopManager.ChangeValue(count);
        FillItem(item, goods);
    }

    private void Unlock(ShopGoods goods, UiComponent item)
    {
        var shop = SaveDataConstant.ValueShopData;
        if (!goods.IsLocked(shop))
        {
            Tell(AlreadyUnlockedText);
        }
        else if (shop.value < ValueShopTrade.UnlockPrice)
        {
            Tell(NotEnoughPointsText);
        }
        else
        {
            goods.SetLocked(shop, false);
            ValueShopManager.ChangeValue(-ValueShopTrade.UnlockPrice);
            FillItem(item, goods);
        }
    }

    private void Lock(ShopGoods goods, UiComponent item)
    {
        var shop = SaveDataConstant.ValueShopData;
        if (goods.IsLocked(shop))
        {
            Tell(AlreadyLockedText);
        }
        else if (GetUnLockNumber() <= KeptUnlocked)
        {
            Tell(KeepUnlockedText);
        }
        else
        {
            goods.SetLocked(shop, true);
            ValueShopManager.ChangeValue(ValueShopTrade.UnlockPrice);
            FillItem(item, goods);
        }
    }

    private static void Tell(string text) => FGUIConstant.TextPopupBox?.OpenText(text);
}
