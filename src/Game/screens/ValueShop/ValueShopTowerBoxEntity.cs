using System.Globalization;
using cfg;
using Engine.UI;
using FGUI.Static;
using Save.Constant;
using Utils;
using ValueShop.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "ValueShopTowerBox": the tower-run upgrades at their configured prices, reached through
/// <see cref="ValueShopBoxEntity.TowerShopBox"/>. Nothing in play opens it; it is built and kept up to date.
/// </summary>
public sealed class ValueShopTowerBoxEntity(UiComponent component) : ValueShopSubBoxEntity(component, ValueShopTrade.TowerSteps)
{
    public const string ItemComponent = "ValueShopTowerItem";

    public const string IconFamily = "Sprites/ValueShop/Tower/";

    /// <summary>Upgrade id → its item, in table order.</summary>
    private readonly Dictionary<int, UiComponent> _towerItemDic = [];

    /// <summary>The shop's default start, then the box stores itself in the main box and lists the table's upgrades.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.ValueShopBox?.TowerShopBox = this;
        var list = component.GetChildOrThrow<UiList>("list");
        foreach (var row in LubanUtils.Tables.ValueShopTower.DataList)
        {
            var item = list.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent);
            var button = item.GetChildOrThrow<UiComponent>("button");
            button.GetChildOrThrow<UiText>("title").Text = row.Title;
            button.GetChildOrThrow<UiText>("price").SetVar("count", Text(row.Price)).FlushVars();
            button.GetChildOrThrow<UiLoader>("icon").Url = IconFamily + Text(row.Id);
            button.OnClick.Set(() => FGUIConstant.TextPopupBox?.OpenText(Describe(row)));
            item.GetChildOrThrow("addValue").OnClick.Set(() => Raise(row));
            item.GetChildOrThrow("subtractValue").OnClick.Set(() => Lower(row));
            _towerItemDic[row.Id] = item;
            list.AddChild(item);
            UpdateTower(row.Id);
        }
    }

    /// <summary>Rewrites one upgrade's level out of its cap; nothing for an id the table lacks.</summary>
    public void UpdateTower(int id)
    {
        if (_towerItemDic.TryGetValue(id, out var item) && LubanUtils.Tables.ValueShopTower.GetOrDefault(id) is { } row)
        {
            item.GetChildOrThrow<UiText>("button/number")
                .SetVar("count", Text(SaveDataConstant.ValueShopData.towerLevelDic.GetValueOrDefault(id)))
                .SetVar("maxCount", Text(row.MaxLevel))
                .FlushVars();
        }
    }

    /// <summary>The upgrade's description with its effect at the bought level, in green.</summary>
    public static string Describe(ValueShopTowerEntity row)
    {
        var effect = row.LevelValue * SaveDataConstant.ValueShopData.towerLevelDic.GetValueOrDefault(row.Id);
        return string.Format(CultureInfo.InvariantCulture, row.Content, "[color=#00FF00]" + effect.ToString(CultureInfo.InvariantCulture) + "[/color]");
    }

    private void Raise(ValueShopTowerEntity row)
    {
        var shop = SaveDataConstant.ValueShopData;
        var level = shop.towerLevelDic.GetValueOrDefault(row.Id);
        var count = ValueShopTrade.LevelsToRaise(_baseNumber, level, shop.value, row.Price, row.MaxLevel);
        shop.towerLevelDic[row.Id] = level + count;
        ValueShopManager.ChangeValue(-count * row.Price);
        UpdateTower(row.Id);
    }

    private void Lower(ValueShopTowerEntity row)
    {
        var shop = SaveDataConstant.ValueShopData;
        var level = shop.towerLevelDic.GetValueOrDefault(row.Id);
        var count = ValueShopTrade.LevelsToLower(_baseNumber, level);
        shop.towerLevelDic[row.Id] = level - count;
        ValueShopManager.ChangeValue(count * row.Price);
        UpdateTower(row.Id);
    }
}
