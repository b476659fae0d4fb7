using System.Globalization;
using Bird.Entity;
using Engine.UI;
using FGUI.Enum;
using FGUI.Static;
using Magic.Entity;
using Prop.Entity;
using Tower.Entity.Hero;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "GoodsListBox": the feed of short notices of items gained, lost, upgraded, used, created or removed. Ten
/// fixed slots over the ten items of the list "list"; a notice takes the first free slot, plays the item's
/// transition "t0" and frees the slot at its end, and a notice of the same kind and title as a shown one folds into
/// it instead. With all ten busy and nothing to fold into, a notice is dropped.
/// </summary>
/// <remarks>The slots and list items are made once, at start-up, and reused for the whole process.</remarks>
public sealed class GoodsListBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public const int SlotCount = 10;

    /// <summary>The looks of a notice, one child of each list item.</summary>
    private static readonly string[] Looks = ["add", "sub", "plus", "use", "create", "remove"];

    private readonly List<GoodsItemEntity> _itemList = [];

    private UiList? _list;

    /// <summary>The slots in order; each is busy while <see cref="GoodsItemEntity.isShow"/>.</summary>
    public IReadOnlyList<GoodsItemEntity> Items => _itemList;

    private UiList List => _list ?? throw new InvalidOperationException("The goods feed has not started.");

    /// <summary>Makes the ten slots and the list's ten items, every item hidden.</summary>
    public override void Start()
    {
        base.Start();
        _list = component.GetChildOrThrow<UiList>("list");
        _list.NumItems = SlotCount;
        for (var i = 0; i < SlotCount; i++)
        {
            _itemList.Add(new GoodsItemEntity(i));
            _list.GetChildAt(i).Visible = false;
        }
    }

    /// <summary>A signed change of <paramref name="number"/> copies of the item (a bird, a prop or anything with an icon); nothing for none.</summary>
    public void AddNumberGoodsItem(object? item, int number)
    {
        if (item is not null)
        {
            AddGoodsItem(item is BirdEntity or PropEntity ? TitleOf(item) : string.Empty, FGUIStatic.GetIcon(item), GoodsItemType.Number, number);
        }
    }

    /// <summary>An item upgraded; nothing for none.</summary>
    public void AddPlusGoodsItem(object? item) => AddItemNotice(item, GoodsItemType.Plus);

    /// <summary>An item used; nothing for none.</summary>
    public void AddUseGoodsItem(object? item) => AddItemNotice(item, GoodsItemType.Use);

    /// <summary>An item created; nothing for none.</summary>
    public void AddCreateGoodsItem(object? item) => AddItemNotice(item, GoodsItemType.Create);

    /// <summary>An item removed; nothing for none.</summary>
    public void AddRemoveGoodsItem(object? item) => AddItemNotice(item, GoodsItemType.Remove);

    /// <summary>The run's hero used skill 0 or (any other value) skill 1.</summary>
    public void AddUseHeroSkill(HeroEntity heroEntity, int skillType) =>
        AddGoodsItem(SkillTitle(heroEntity, skillType), FGUIStatic.GetIcon(heroEntity), GoodsItemType.Use, 0);

    /// <summary>A skill of the run's hero was upgraded.</summary>
    public void AddPlusHeroSkill(HeroEntity heroEntity, int skillType) =>
        AddGoodsItem(SkillTitle(heroEntity, skillType), FGUIStatic.GetIcon(heroEntity), GoodsItemType.Plus, 0);

    public void AddWishSuccess() => AddGoodsItem("愿望实现！", string.Empty, GoodsItemType.Use, 0);

    public void AddTaskSuccess(bool isSuccess) => AddGoodsItem(isSuccess ? "任务成功！" : "任务失败！", string.Empty, GoodsItemType.Use, 0);

    /// <summary>
    /// Places a notice: folds it into the first shown slot of the same type and title (the numbers add up), else fills
    /// the lowest free slot and opens it, else drops it.
    /// </summary>
    public void AddGoodsItem(string title, string icon, GoodsItemType type, int number)
    {
        GoodsItemEntity? free = null;
        foreach (var item in _itemList)
        {
            if (!item.isShow)
            {
                free ??= item;
                continue;
            }

            if (item.type == type && string.Equals(item.title, title, StringComparison.Ordinal))
            {
                item.number += number;
                UpdateGoodsItem(item);
                return;
            }
        }

        if (free is null)
        {
            return;
        }

        free.type = type;
        free.title = title;
        free.icon = icon;
        free.number = number;
        free.isShow = true;
        OpenGoodsItem(free);
    }

    /// <summary>Draws the slot into its item, shows the item and plays its "t0"; the slot is free again when it ends.</summary>
    public void OpenGoodsItem(GoodsItemEntity item)
    {
        var ui = UpdateGoodsItem(item);
        ui.Visible = true;
        ui.GetTransition("t0")!.Play(() =>
        {
            item.isShow = false;
            ui.Visible = false;
        });
    }

    /// <summary>Draws the slot into its item again, leaving the item's visibility and transition alone; returns the item.</summary>
    public UiComponent UpdateGoodsItem(GoodsItemEntity item)
    {
        var ui = (UiComponent)List.GetChildAt(item.index);
        foreach (var look in Looks)
        {
            ui.GetChildOrThrow(look).Visible = false;
        }

        var chosen = ui.GetChildOrThrow<UiComponent>(LookOf(item));
        var text = chosen.GetChildOrThrow<UiText>("text");
        if (item.type == GoodsItemType.Number)
        {
            text.SetVar("value", Math.Abs(item.number).ToString(CultureInfo.InvariantCulture));
        }

        chosen.GetChildOrThrow<UiLoader>("icon").Url = item.icon;
        text.SetVar("title", item.title).FlushVars();
        chosen.Visible = true;
        return ui;
    }

    private static string LookOf(GoodsItemEntity item) => item.type switch
    {
        GoodsItemType.Number => item.number < 0 ? "sub" : "add",
        GoodsItemType.Plus => "plus",
        GoodsItemType.Use => "use",
        GoodsItemType.Create => "create",
        _ => "remove",
    };

    private void AddItemNotice(object? item, GoodsItemType type)
    {
        if (item is not null)
        {
            AddGoodsItem(TitleOf(item), FGUIStatic.GetIcon(item), type, 0);
        }
    }

    /// <summary>The title of a bird, a prop or a magic; empty for anything else.</summary>
    private static string TitleOf(object item) => item switch
    {
        BirdEntity bird => bird.title,
        PropEntity prop => prop.title,
        MagicEntity magic => magic.title,
        _ => string.Empty,
    };

    private static string SkillTitle(HeroEntity hero, int skillType) => skillType == 0 ? hero.skill0Title : hero.skill1Title;
}
