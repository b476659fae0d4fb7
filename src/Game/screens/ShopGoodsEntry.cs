using System.Globalization;
using cfg;
using Engine.UI;
using FGUI.Static;
using FGUI.Util;
using Game.Util;
using Level.Static;
using Tower.Entity;
using Tower.Entity.RoomData;
using Tower.Manager;
using Utils;
using BirdTemplate = Bird.Entity.BirdEntity;
using PropTemplate = Prop.Entity.PropEntity;

namespace FGUI.Entity.UI;

/// <summary>
/// One good of the shop box as a list entry: its price and marks, and the kind button that shows it, buys it on a
/// click and, for birds, props and magic, describes it on a long press. The buy action is the box's.
/// </summary>
public static class ShopGoodsEntry
{
    public const string CommonItem = "CommonGoodsItem";
    public const string SupplyItem = "SupplyGoodsItem";
    public const string DreamlandItem = "DreamlandGoodsItem";

    /// <summary>Seconds a press must last to describe a good instead of buying it.</summary>
    public const float DescribeSeconds = 0.5f;

    public const string BirdPack = "鸟包";
    public const string PropPack = "道具包";

    private static readonly IReadOnlyList<string> Parts = ["empty", "score", "score_", "new", "specialOffer", "number", "bird", "activeProp", "passiveProp", "magic", "prop", "room", "remove"];
    private static readonly IReadOnlyList<string> BirdPackSizes = ["小", "中", "大"];
    private static readonly IReadOnlyList<string> PropPackSizes = ["初级", "中级", "高级"];

    /// <summary>Every part of the entry hidden: its marks, prices and kind buttons.</summary>
    public static void Reset(UiComponent entry)
    {
        foreach (var part in Parts)
        {
            entry.GetChild(part)?.Visible = false;
        }
    }

    /// <summary>Both price texts hold the price; a special offer shows its mark and its own price text, a new kind its mark.</summary>
    public static void SetPrice(UiComponent entry, ShopData.ShopItem item)
    {
        var price = item.score.ToString(CultureInfo.InvariantCulture);
        var score = entry.GetChildOrThrow<UiText>("score");
        var special = entry.GetChildOrThrow<UiText>("score_");
        score.SetVar("value", price).FlushVars();
        special.SetVar("value", price).FlushVars();
        score.Visible = !item.isSpecialOffer;
        special.Visible = item.isSpecialOffer;
        entry.GetChild("specialOffer")?.Visible = item.isSpecialOffer;
        entry.GetChild("new")?.Visible = item.isNew;
    }

    /// <summary>Copies of a bird, active or passive prop kind: its title, icon and copies.</summary>
    public static void SetBirdAndProp(UiComponent entry, ShopData.BirdAndPropItem item, Action<ShopData.ShopItem> buy)
    {
        var (kind, template) = item.type switch
        {
            ShopData.BirdAndPropItem.PassiveProp => ("passiveProp", (object?)LevelCommonStatic.passivePropPrefabDic.GetValueOrDefault(item.rank)?.GetValueOrDefault(item.id)),
            ShopData.BirdAndPropItem.ActiveProp => ("activeProp", LevelCommonStatic.activePropPrefabDic.GetValueOrDefault(item.rank)?.GetValueOrDefault(item.id)),
            _ => ("bird", LevelCommonStatic.birdPrefabDic.GetValueOrDefault(item.id)),
        };
        var button = ShowKind(entry, kind, Title(template), FGUIStatic.GetIcon(template));
        ShowNumber(entry, "×" + item.number.ToString(CultureInfo.InvariantCulture));
        Describe(button, template switch
        {
            BirdTemplate bird => () => ShowBirdDesc(bird),
            PropTemplate prop => () => ShowPropDesc(prop),
            _ => null,
        });
        button.OnClick.Set(() => buy(item));
    }

    /// <summary>A pack: the picture of its size, its name by size and kind, and its quality in percent.</summary>
    public static void SetSupply(UiComponent entry, ShopData.SupplyItem item, Action<ShopData.ShopItem> buy)
    {
        var isProp = item.type == ShopData.SupplyItem.PropPack;
        var button = ShowKind(entry, isProp ? "prop" : "bird", PackTitle(isProp, item.rank), icon: null);
        for (var size = 1; size <= BirdPackSizes.Count; size++)
        {
            button.GetChildOrThrow("icon" + size.ToString(CultureInfo.InvariantCulture)).Visible = size == item.rank;
        }

        ShowNumber(entry, GameUtils.GetRatioStr(item.quality, "F0"));
        button.OnClick.Set(() => buy(item));
    }

    /// <summary>A magic: its title and icon.</summary>
    public static void SetMagic(UiComponent entry, ShopData.MagicItem item, Action<ShopData.ShopItem> buy)
    {
        var template = LevelCommonStatic.magicPrefabDic.GetValueOrDefault(item.rank)?.GetValueOrDefault(item.id);
        var button = ShowKind(entry, "magic", template?.title ?? string.Empty, FGUIStatic.GetIcon(template));
        Describe(button, template is null ? null : () => ShowMagicDesc(template));
        button.OnClick.Set(() => buy(item));
    }

    /// <summary>An extra room: its kind's title and badge, its sub kind's title and its rank.</summary>
    public static void SetDreamland(UiComponent entry, DreamlandItem item, Action<ShopData.ShopItem> buy)
    {
        var room = entry.GetChildOrThrow<UiComponent>("room");
        room.Visible = true;
        var row = LubanUtils.Tables.Room.GetOrDefault(item.id);
        room.GetChildOrThrow<UiText>("title").Text = row?.Title ?? string.Empty;
        room.GetChildOrThrow<UiText>("subTitle").Text = TowerManager.RoomSubRows(item.id).Find(sub => sub.SubId == item.subId)?.SubTitle ?? string.Empty;
        FGUIUtils.SetRank(room.GetChildOrThrow<UiComponent>("rank"), item.rank);
        var button = room.GetChildOrThrow<UiButton>("room");
        button.GetChildOrThrow<UiLoader>("icon").Url = row is null ? string.Empty : FGUIStatic.GetIcon(row);
        button.OnClick.Set(() => buy(item));
    }

    /// <summary>The removal: its price and the button that buys it, or "empty" once bought.</summary>
    public static void SetRemove(UiComponent com, ShopData.RemoveItem? item, Action<ShopData.ShopItem> buy)
    {
        Reset(com);
        if (item is null)
        {
            com.GetChildOrThrow("empty").Visible = true;
            return;
        }

        SetPrice(com, item);
        var button = com.GetChildOrThrow("remove");
        button.Visible = true;
        button.OnClick.Set(() => buy(item));
    }

    /// <summary>The name of a pack: its size word, then its kind; a size outside 1 to 3 names the kind alone.</summary>
    public static string PackTitle(bool isProp, int rank)
    {
        var sizes = isProp ? PropPackSizes : BirdPackSizes;
        return (rank is >= 1 and <= 3 ? sizes[rank - 1] : string.Empty) + (isProp ? PropPack : BirdPack);
    }

    /// <summary>The bird's description pop-up, from its template's attributes.</summary>
    public static void ShowBirdDesc(BirdTemplate template) => FGUIConstant.TowerContentBox?.OpenBirdPopup(new TowerAssetsEntity.BirdEntity(template));

    /// <summary>The prop's description pop-up, without the upgrade's bonus.</summary>
    public static void ShowPropDesc(PropTemplate template)
    {
        if (template is Prop.Entity.ActivePropEntity)
        {
            FGUIConstant.TowerContentBox?.OpenActivePropPopup(template.rank, template.id, isPlus: false);
        }
        else
        {
            FGUIConstant.TowerContentBox?.OpenPassivePropPopup(template.rank, template.id, isPlus: false);
        }
    }

    public static void ShowMagicDesc(Magic.Entity.MagicEntity template) => FGUIConstant.TowerContentBox?.OpenMagicPropPopup(new TowerAssetsEntity.MagicEntity(template));

    private static UiComponent ShowKind(UiComponent entry, string kind, string title, string? icon)
    {
        var button = entry.GetChildOrThrow<UiComponent>(kind);
        button.Visible = true;
        button.GetChildOrThrow<UiText>("title").Text = title;
        if (icon is not null)
        {
            button.GetChildOrThrow<UiLoader>("icon").Url = icon;
        }

        return button;
    }

    private static void ShowNumber(UiComponent entry, string text)
    {
        var number = entry.GetChildOrThrow<UiText>("number");
        number.Visible = true;
        number.Text = text;
    }

    /// <summary>A long press describes the good once per press and gives no click, so it never buys.</summary>
    private static void Describe(UiComponent button, Action? describe)
    {
        button.LongPress.TriggerTime = DescribeSeconds;
        button.LongPress.Once = true;
        button.LongPress.CancelsClick = true;
        if (describe is null)
        {
            button.LongPress.OnAction.Clear();
        }
        else
        {
            button.LongPress.OnAction.Set(describe);
        }
    }

    private static string Title(object? template) => template switch
    {
        BirdTemplate bird => bird.title,
        PropTemplate prop => prop.title,
        _ => string.Empty,
    };
}
