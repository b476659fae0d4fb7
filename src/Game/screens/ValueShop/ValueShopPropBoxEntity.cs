using Engine.UI;
using FGUI.Static;
using Level.Static;
using Prop.Entity;
using Save.Constant;
using Save.Data;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "ValueShopPropBox": levels and unlocks of every active and passive prop, sorted by the templates' sort
/// value, reached through <see cref="ValueShopBoxEntity.PropShopBox"/>. At least four props stay unlocked.
/// </summary>
public sealed class ValueShopPropBoxEntity(UiComponent component) : ValueShopGoodsBoxEntity(component)
{
    public const string ItemComponent = "ValueShopPropItem";

    public const string KeepPropsText = "至少需要保留4个道具。";

    public const string PropUnlockedText = "虽然不明白你为何要解锁已经解锁的道具，但此操作想必是大有深意，应该不会有人笨到点错了，所以再帮你扣除5点数解锁一次。";

    /// <summary>The star the shop describes its props at; set on the templates when they are listed.</summary>
    public const int DescribedStar = 3;

    /// <summary>Rank → prop id → the item of an active prop.</summary>
    private readonly Dictionary<int, Dictionary<int, UiComponent>> _activePropItemDic = [];

    /// <summary>Rank → prop id → the item of a passive prop.</summary>
    private readonly Dictionary<int, Dictionary<int, UiComponent>> _passivePropItemDic = [];

    protected override int KeptUnlocked => 4;

    protected override string KeepUnlockedText => KeepPropsText;

    protected override string AlreadyUnlockedText => PropUnlockedText;

    /// <summary>An empty item map for each rank the shop sells.</summary>
    public override void Awake()
    {
        base.Awake();
        for (var rank = 1; rank <= ValueShopData.MaxPropRank; rank++)
        {
            _activePropItemDic[rank] = [];
            _passivePropItemDic[rank] = [];
        }
    }

    /// <summary>
    /// The shop's default start, then the box stores itself in the main box and lists the active and then the passive
    /// props of every rank, stably sorted by their sort value; each template's star becomes the described star.
    /// </summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.ValueShopBox?.PropShopBox = this;
        var props = LevelCommonStatic.activePropPrefabDic.Values.SelectMany(static ofRank => ofRank.Values).Cast<PropEntity>()
            .Concat(LevelCommonStatic.passivePropPrefabDic.Values.SelectMany(static ofRank => ofRank.Values))
            .OrderBy(static prop => prop.sort);
        foreach (var prop in props)
        {
            prop.number = DescribedStar;
            var kind = prop is ActivePropEntity ? ShopGoodsKind.ActiveProp : ShopGoodsKind.PassiveProp;
            var item = AddItem(ItemComponent, new ShopGoods(kind, prop.rank, prop.id), prop.title, FGUIStatic.GetIcon(prop), () => prop.Desc1);
            item.GetChildOrThrow<UiText>("kind").Text = prop.RankStr;
            ItemsOf(kind, prop.rank)[prop.id] = item;
        }
    }

    /// <summary>Rewrites one prop's item: kind 0 active, 1 passive; nothing for a prop the shop does not list.</summary>
    public void UpdateProp(int kind, int rank, int id)
    {
        var goodsKind = (ShopGoodsKind)kind;
        if (goodsKind is ShopGoodsKind.ActiveProp or ShopGoodsKind.PassiveProp && ItemsOf(goodsKind, rank).TryGetValue(id, out var item))
        {
            FillItem(item, new ShopGoods(goodsKind, rank, id));
        }
    }

    /// <summary>Unlocked props of both kinds and every rank.</summary>
    public override int GetUnLockNumber()
    {
        var shop = SaveDataConstant.ValueShopData;
        return shop.activePropLockDic.Values.Concat(shop.passivePropLockDic.Values)
            .Sum(static ofRank => ofRank.Values.Count(static locked => !locked));
    }

    private Dictionary<int, UiComponent> ItemsOf(ShopGoodsKind kind, int rank)
    {
        var byRank = kind == ShopGoodsKind.ActiveProp ? _activePropItemDic : _passivePropItemDic;
        if (!byRank.TryGetValue(rank, out var items))
        {
            byRank[rank] = items = [];
        }

        return items;
    }
}
