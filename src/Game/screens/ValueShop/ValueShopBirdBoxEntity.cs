using Engine.UI;
using FGUI.Static;
using Level.Static;
using Save.Constant;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "ValueShopBirdBox": levels and unlocks of every bird but the rare ones, reached through
/// <see cref="ValueShopBoxEntity.BirdShopBox"/>. At least three birds stay unlocked.
/// </summary>
public sealed class ValueShopBirdBoxEntity(UiComponent component) : ValueShopGoodsBoxEntity(component)
{
    public const string ItemComponent = "ValueShopBirdItem";

    public const string KeepBirdsText = "至少需要保留3个鸟。";

    public const string BirdUnlockedText = "虽然不明白你为何要解锁已经解锁的鸟，但此操作想必是大有深意，应该不会有人笨到点错了，所以再帮你扣除5点数解锁一次。";

    /// <summary>Bird id → its item, in registry order.</summary>
    private readonly Dictionary<int, UiComponent> _birdItemDic = [];

    protected override int KeptUnlocked => 3;

    protected override string KeepUnlockedText => KeepBirdsText;

    protected override string AlreadyUnlockedText => BirdUnlockedText;

    /// <summary>The shop's default start, then the box stores itself in the main box and lists the birds.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.ValueShopBox?.BirdShopBox = this;
        foreach (var (id, bird) in LevelCommonStatic.birdPrefabDic)
        {
            if (!bird.isRareBird)
            {
                _birdItemDic[id] = AddItem(ItemComponent, ShopGoods.Bird(id), bird.title, FGUIStatic.GetIcon(bird), () => bird.desc);
            }
        }
    }

    /// <summary>Rewrites the level and lock mark of one bird's item; nothing for a bird the shop does not list.</summary>
    public void UpdateBird(int id)
    {
        if (_birdItemDic.TryGetValue(id, out var item))
        {
            FillItem(item, ShopGoods.Bird(id));
        }
    }

    public override int GetUnLockNumber() => SaveDataConstant.ValueShopData.birdLockDic.Values.Count(static locked => !locked);
}
