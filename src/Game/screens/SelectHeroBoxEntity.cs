using System.Globalization;
using Engine.UI;
using FGUI.Entity.Util;
using FGUI.Static;
using FGUI.Util;
using Level.Static;
using Save.Constant;
using Save.Static;
using Tower.Config;
using Tower.Static;
using ValueShop.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SelectHeroBox": the heroes a tower run can be led by, one button each, locked ones priced in points; the
/// hero shown with its colours, two skills, start magic and start inventory; the choice confirmed into a new run.
/// </summary>
public sealed class SelectHeroBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public const string ButtonComponent = "SelectHeroButton";

    private readonly List<HeroConfig> _heroConfigList = [];
    private bool _showAssetsFlag;
    private int _currentHeroId;
    private int _currentHeroIndex;

    /// <summary>The hero shown; 0 before any.</summary>
    public int CurrentHeroId => _currentHeroId;

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("confirm").OnClick.Set(() =>
        {
            TowerStatic.CurrentHeroId = _currentHeroId;
            TowerStatic.LoadTowerNew();
        });
        component.GetChildOrThrow("showAssets").OnClick.Set(ToggleAssets);
        var list = component.GetChildOrThrow<UiList>("list");
        list.OnClickItem.Set(context =>
        {
            var index = context.Data is UiObject item ? list.ChildIndexToItemIndex(list.GetChildIndex(item)) : -1;
            if (index >= 0 && index < _heroConfigList.Count)
            {
                Choose(list, _heroConfigList[index]);
            }
        });
    }

    /// <summary>The list anew, every hero with its lock, and the first hero's click: shown, or offered for sale when locked.</summary>
    public override void Update()
    {
        LoadHeroes();
        var list = component.GetChildOrThrow<UiList>("list");
        list.RemoveChildrenToPool();
        foreach (var hero in _heroConfigList)
        {
            var item = list.GetFromPool(FGUIStatic.PackageName + "/" + ButtonComponent);
            item.GetChildOrThrow<UiText>("title").Text = hero.title;
            item.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(hero);
            var locked = !SaveDataConstant.HeroLockData.itemDic.GetValueOrDefault(hero.id);
            item.GetChildOrThrow("lock").Visible = locked;
            item.GetChildOrThrow<UiText>("lock/lockTitle").SetVar("value", Text(ValueShopManager.UnlockHeroValue)).FlushVars();
            list.AddChild(item);
        }

        if (_heroConfigList.Count > 0)
        {
            list.SelectedIndex = 0;
            Choose(list, _heroConfigList[0]);
        }
    }

    /// <summary>Shows the hero: its colours, title and picture, its two skills with their values, its cost, its start magic and its start inventory.</summary>
    public void SetHeroItem(HeroConfig heroConfig)
    {
        _currentHeroId = heroConfig.id;
        _currentHeroIndex = _heroConfigList.IndexOf(heroConfig);
        var heroItem = component.GetChildOrThrow<UiComponent>("heroItem");
        heroItem.GetTransition("show")?.Play();
        heroItem.GetChildOrThrow<UiGraph>("background").Color = heroConfig.backgroundColor;
        var desc = heroItem.GetChildOrThrow<UiComponent>("desc");
        desc.GetChildOrThrow("skill0Plus").Visible = false;
        desc.GetChildOrThrow("skill1Plus").Visible = false;
        desc.GetChildOrThrow<UiGraph>("background").Color = heroConfig.background2Color;
        desc.GetChildOrThrow<UiText>("title").Text = heroConfig.title;
        desc.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(heroConfig);
        desc.GetChildOrThrow<UiText>("skill0Title").SetVar("value", heroConfig.skill0Title).FlushVars();
        desc.GetChildOrThrow<UiText>("skill0Content").Text = heroConfig.Skill0Content;
        desc.GetChildOrThrow<UiText>("skill1Title").SetVar("value", heroConfig.skill1Title).FlushVars();
        desc.GetChildOrThrow<UiText>("skill1Content").Text = heroConfig.Skill1Content;
        desc.GetChildOrThrow<UiText>("skill1Cost").SetVar("value", heroConfig.skill1Cost.ToString("F0", CultureInfo.InvariantCulture)).FlushVars();
        var magic = heroConfig.magicEntity is { } record ? LevelCommonStatic.magicPrefabDic.GetValueOrDefault(record.rank)?.GetValueOrDefault(record.id) : null;
        desc.GetChildOrThrow<UiLoader>("magicIcon").Url = magic is null ? "" : FGUIStatic.GetIcon(magic);
        desc.GetChildOrThrow<UiText>("magicTitle").SetVar("value", magic?.title ?? "无").FlushVars();
        desc.GetChildOrThrow<UiText>("magicContent").Text = magic?.Desc ?? "";
        FGUIUtils.SetAssets(component.GetChildOrThrow<UiComponent>("assets"), new InitAssetsEntity(heroConfig.initBirdDic, heroConfig.initActiveDic, heroConfig.initPassiveDic));
    }

    /// <summary>
    /// Asks whether to spend the hero's price; yes with enough points unlocks it (the unlock written first, so a stop
    /// between the two writes never leaves points paid for nothing) and lists the heroes anew; with fewer nothing happens.
    /// </summary>
    public void BuyHero(HeroConfig heroConfig)
    {
        var price = ValueShopManager.UnlockHeroValue;
        var text = "是否花费" + Text(price) + "点数解锁英雄【" + heroConfig.title + "】？\n" +
                   "[color=#00FF00]拥有点数：" + Text(ValueShopManager.GetValue()) + "[/color]\n";
        FGUIConstant.SelectPopupBox?.OpenSelect(text, () =>
        {
            if (ValueShopManager.GetValue() < price)
            {
                return;
            }

            SaveDataConstant.HeroLockData.itemDic[heroConfig.id] = true;
            SaveDataStatic.Save(SaveDataConstant.HeroLockData);
            ValueShopManager.ChangeValue(-price);
            Update();
        }, null);
    }

    /// <summary>An unlocked hero is shown; a locked one is offered for sale and the list's selection goes back to the hero shown (the list has selected the clicked entry by now).</summary>
    private void Choose(UiList list, HeroConfig hero)
    {
        if (SaveDataConstant.HeroLockData.itemDic.GetValueOrDefault(hero.id))
        {
            SetHeroItem(hero);
            return;
        }

        BuyHero(hero);
        list.SelectedIndex = _currentHeroIndex;
    }

    /// <summary>The start inventory's panel in or out; a click while it moves is ignored.</summary>
    private void ToggleAssets()
    {
        var move = component.GetTransition("showAssets")!;
        if (move.IsPlaying)
        {
            return;
        }

        if (_showAssetsFlag)
        {
            move.PlayReverse(() => component.GetChildOrThrow("assets").Visible = false);
        }
        else
        {
            move.Play();
        }

        _showAssetsFlag = !_showAssetsFlag;
    }

    /// <summary>The hero definitions of the content, by id ascending; read once.</summary>
    private void LoadHeroes()
    {
        if (_heroConfigList.Count > 0)
        {
            return;
        }

        _heroConfigList.AddRange(LevelCommonStatic.heroDic.Values.OrderBy(static hero => hero.id));
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
