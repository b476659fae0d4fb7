using Engine.UI;
using FGUI.Static;
using FGUI.Util;
using Magic.Enum;
using Save.Constant;
using Tower.Entity;
using Tower.Enum;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TowerHeadBox": the header of a tower run, with its tower, score, layer and place, the run's magic of one
/// type at a time, its hero, and the ways to the settings, the inventory, the room help, the run's properties, the
/// handbooks and giving up. The magic type shown survives closing and reopening.
/// </summary>
public sealed class TowerHeadBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public const string MagicItemComponent = "MagicButton";

    /// <summary>The magic types the header cycles through, by <see cref="MagicType"/> value: the list shown and the button's title.</summary>
    public static readonly IReadOnlyList<(string List, string Title)> MagicLists = [("magicCommonList", "普通"), ("magicPropList", "具宝"), ("magicBirdList", "鸟宝")];

    private int _currentMagicType = (int)MagicType.Common;

    /// <summary>The open header's magic list refilled, after the run's magic changed; a closed one refills when it opens.</summary>
    public static void RefreshMagic()
    {
        if (FGUIConstant.TowerHeadBox is { isOpen: true } head)
        {
            head.UpdateMagicList();
        }
    }

    /// <summary>The default start, and the magic type's button, bound once.</summary>
    public override void Start()
    {
        base.Start();
        var change = component.GetChildOrThrow<UiButton>("changeMagicType");
        change.Title = MagicLists[_currentMagicType].Title;
        change.OnClick.Set(() =>
        {
            _currentMagicType = (_currentMagicType + 1) % MagicLists.Count;
            UpdateMagicList();
        });
    }

    /// <summary>The tower's name, the score, the layer, where the run stands (the choice, or the room entered with its sub kind and rank), its magic and its hero.</summary>
    public override void Update()
    {
        var run = SaveDataConstant.TowerCurrentData;
        component.GetChildOrThrow<UiText>("title").Text = TowerChoice.AreaName(run.id) ?? "";
        component.GetChildOrThrow<UiText>("score").SetVar("value", TowerPanel.Text(run.score)).FlushVars();
        component.GetChildOrThrow<UiText>("layer").SetVar("value", TowerPanel.Text(run.layer)).FlushVars();
        var (location, rank) = run.towerState switch
        {
            TowerState.SelectBattle => ("选择战斗", 0),
            TowerState.SelectRoom => ("选择房间", 0),
            _ when run.roomEntity is { } room => (room.subTitle.Length > 0 ? $"{room.title}({room.subTitle})" : room.title, room.rank),
            _ => ("", 0),
        };
        component.GetChildOrThrow<UiText>("location").Text = location;
        FGUIUtils.SetRank(component.GetChildOrThrow<UiComponent>("locationRank"), rank);
        UpdateMagicList();
        UpdateHero();
    }

    /// <summary>Only the list of the type shown, with the button's title for it, refilled.</summary>
    public void UpdateMagicList()
    {
        foreach (var (list, _) in MagicLists)
        {
            component.GetChildOrThrow(list).Visible = false;
        }

        component.GetChildOrThrow(MagicLists[_currentMagicType].List).Visible = true;
        component.GetChildOrThrow<UiButton>("changeMagicType").Title = MagicLists[_currentMagicType].Title;
        UpdateMagicListByType(_currentMagicType);
    }

    /// <summary>One button per magic of the type the run owns, in its order: the icon, the upgrade mark, the layer count where the magic counts layers; a click opens its pop-up.</summary>
    public void UpdateMagicListByType(int type)
    {
        var inventory = SaveDataConstant.TowerCurrentData.assetsEntity;
        var records = (MagicType)type switch
        {
            MagicType.Prop => inventory.magicPropList,
            MagicType.Bird => inventory.magicBirdList,
            _ => inventory.magicCommonList,
        };
        var list = component.GetChildOrThrow<UiList>(MagicLists[type].List);
        list.RemoveChildrenToPool();
        foreach (var record in records)
        {
            var template = TowerUtils.GetMagicEntity(record);
            var item = list.GetFromPool(FGUIStatic.PackageName + "/" + MagicItemComponent);
            var icon = FGUIStatic.GetIcon(template);
            item.GetChildOrThrow<UiLoader>("icon").Url = icon;
            item.GetChildOrThrow<UiLoader>("icon_").Url = icon;
            item.GetChildOrThrow("plus").Visible = record.isPlus;
            var layer = item.GetChildOrThrow<UiText>("layer");
            layer.Visible = template.isHasLayer;
            layer.Text = template.isHasLayer ? TowerPanel.Text(record.layer) : "";
            item.OnClick.Set(() => FGUIConstant.TowerContentBox?.OpenMagicPropPopup(record));
            list.AddChild(item);
        }
    }

    /// <summary>The run's hero in its panel, or no panel while the run has no hero.</summary>
    public void UpdateHero()
    {
        var heroItem = component.GetChildOrThrow<UiComponent>("heroItem");
        heroItem.Visible = SaveDataConstant.TowerCurrentData.heroEntity.id != 0;
        if (heroItem.Visible)
        {
            FGUIUtils.SetHero(heroItem);
        }
    }

    /// <summary>The header's buttons, bound at every opening.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        component.GetChildOrThrow("option").OnClick.Set(static () => FGUIConstant.GameMenuBox?.Open());
        component.GetChildOrThrow("showAssets").OnClick.Set(static () => FGUIConstant.TowerContentBox?.ToggleAssets());
        component.GetChildOrThrow("showRoom").OnClick.Set(static () => FGUIConstant.TowerContentBox?.OpenRoomHelp());
        component.GetChildOrThrow("showGlobalProperty").OnClick.Set(static () => FGUIConstant.TowerContentBox?.OpenGlobalProperty());
        component.GetChildOrThrow("showHandbook").OnClick.Set(static () => FGUIConstant.HandbookBox?.Open());
        component.GetChildOrThrow("giveUp").OnClick.Set(TowerGiveUp.Ask);
    }
}
