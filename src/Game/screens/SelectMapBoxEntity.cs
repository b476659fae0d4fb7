using System.Globalization;
using Engine.UI;
using FGUI.Util;
using MapEditor.Static;
using Save.Constant;
using Save.Data;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SelectMapBox": the player's custom-map slots, a page of <see cref="MapData.PageSize"/> at a time, each with
/// its title, rank stars and test result; a slot's button opens the editor on it. The box also holds the author
/// nickname that share codes carry. Refreshed when it opens and after each page change; the page is kept between
/// openings.
/// </summary>
public sealed class SelectMapBoxEntity : DefaultComponentEntity
{
    public const string ItemComponent = "MapItem";

    /// <summary>What the nickname field shows while no nickname is set.</summary>
    public const string AnonymousNickname = "匿名";

    public int currentPage = 1;

    public readonly int pageCount = MapData.PageSize;

    public readonly int totalPage = EditorMapStatic.MaxSlotId / MapData.PageSize;

    /// <summary>The one click handler of every slot button: opens the slot held in the button's data.</summary>
    private readonly Action<UiEventContext> mapItemCallback;

    public SelectMapBoxEntity(UiComponent component)
        : base(component) => mapItemCallback = MapItemCallback;

    public override void Start()
    {
        base.Start();
        var nickname = component.GetChildOrThrow<UiTextInput>("authorText");
        nickname.IsPlain = true;
        var stored = SaveDataConstant.ConstantData.mapNickname;
        nickname.Text = stored.Length > 0 ? stored : AnonymousNickname;
        nickname.OnChanged.Set(() => SaveDataConstant.ConstantData.mapNickname = nickname.Text);
        component.GetChildOrThrow("pre").OnClick.Set(() => TurnPage(-1));
        component.GetChildOrThrow("next").OnClick.Set(() => TurnPage(1));
    }

    /// <summary>Opens the editor on the clicked slot.</summary>
    public void MapItemCallback(UiEventContext context)
    {
        if (context.Sender.Data is MapData.MapItemData map)
        {
            EditorMapStatic.LoadMap(map.id);
        }
    }

    public override void Update()
    {
        component.GetChildOrThrow<UiText>("pageNumber").SetVar("currentPage", Text(currentPage)).SetVar("totalPage", Text(totalPage)).FlushVars();
        var list = component.GetChildOrThrow<UiList>("list");
        list.RemoveChildrenToPool();
        var first = pageCount * (currentPage - 1) + 1;
        for (var id = first; id < first + pageCount; id++)
        {
            var map = SaveDataConstant.MapData.GetMapItemData(id) ?? new MapData.MapItemData { id = id, title = EditorMapStatic.DefaultTitle(id) };
            ShowSlot(list.AddItemFromPool(), map);
        }
    }

    /// <summary>Pages wrap round: before the first comes the last.</summary>
    private void TurnPage(int step)
    {
        currentPage = (currentPage - 1 + step + totalPage) % totalPage + 1;
        Update();
    }

    private void ShowSlot(UiComponent item, MapData.MapItemData map)
    {
        // A slot that keeps a default title shows it in the quieter style; any title naming a map counts, not only its own.
        var keepsDefault = map.title.Contains(FGUIUtils.DefaultMapWord, StringComparison.Ordinal);
        foreach (var name in (ReadOnlySpan<string>)["title", "title_"])
        {
            var title = item.GetChildOrThrow<UiText>(name);
            title.SetVar("title", map.title).FlushVars();
            title.Visible = keepsDefault == (name == "title_");
        }

        var rank = item.GetChildOrThrow<UiComponent>("rank");
        rank.Visible = map.rank != 0;
        if (rank.Visible)
        {
            FGUIUtils.SetRank(rank, map.rank);
        }

        var modified = item.GetChildOrThrow<UiText>("modified");
        var score = item.GetChildOrThrow<UiText>("score");
        modified.Visible = map.isModified;
        score.Visible = map.isModified && map.successGrade != 0;
        modified.SetVar("text", score.Visible ? Text(map.successGrade) : "已编辑").FlushVars();
        score.SetVar("text", Text(map.successScore)).FlushVars();

        var level = item.GetChildOrThrow<UiButton>("level");
        level.GetChildOrThrow<UiText>("text").SetVar("value", Text(map.id)).FlushVars();
        level.Data = map;
        level.OnClick.Set(mapItemCallback);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
