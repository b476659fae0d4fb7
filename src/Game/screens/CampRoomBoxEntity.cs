using Engine.UI;
using FGUI.Static;
using Level.Static;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "CampRoomBox": the camp room's offer, reached through <see cref="TowerBodyBoxEntity.CampCom"/>. One entry per
/// offered kind, active props, then passive props, then birds; "confirm" closes the room when the choice stays within
/// the limit, and the room grants the chosen entry.
/// </summary>
public sealed class CampRoomBoxEntity(UiComponent component) : ChoiceRoomBoxEntity(component)
{
    public const string ItemComponent = "CampButton";

    /// <summary>The rank line of a bird: the word bird in two colours.</summary>
    public const string BirdRank = "[color=#FFFF00,#00FFFF]鸟[/color]";

    /// <summary>The default start, then the box stores itself in its parent's field.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.CampCom = this;
    }

    /// <summary>The limit, and the offer's entries, or "empty" for an offer without any.</summary>
    public override void Update()
    {
        var list = List;
        list.RemoveChildrenToPool();
        var data = CampRoomEntity.Data;
        component.GetChildOrThrow<UiText>("title").SetVar("count", TowerPanel.Text(data?.maxSelectNumber ?? 0)).FlushVars();
        var entries = data is null
            ? []
            : data.activePropList.Select(static prop => Entry(prop))
                .Concat(data.passivePropList.Select(static prop => Entry(prop)))
                .Concat(data.birdList.Select(static bird => (LevelCommonStatic.birdPrefabDic.GetValueOrDefault(bird.id) is { } template
                    ? (template.title, FGUIStatic.GetIcon(template), BirdRank, template.desc)
                    : (string.Empty, string.Empty, BirdRank, string.Empty))))
                .ToList();
        component.GetChildOrThrow("empty").Visible = entries.Count == 0;
        foreach (var (title, icon, rank, content) in entries)
        {
            var item = list.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent);
            item.GetChildOrThrow<UiText>("title").Text = title;
            item.GetChildOrThrow<UiLoader>("icon").Url = icon;
            item.GetChildOrThrow<UiText>("rank").Text = rank;
            item.GetChildOrThrow<UiText>("number").Text = "×" + TowerPanel.Text(data!.itemNumber);
            item.GetChildOrThrow<UiText>("content").Text = content;
            list.AddChild(item);
        }
    }

    protected override bool CheckConfirm(int count) => CampRoomEntity.CheckConfirm(count);

    private static (string Title, string Icon, string Rank, string Content) Entry(TowerAssetsEntity.PropEntity prop) =>
        TowerUtils.GetPropEntity(prop) is { } template
            ? (template.title, FGUIStatic.GetIcon(template), template.RankStr, template.Desc2(1))
            : (string.Empty, string.Empty, string.Empty, string.Empty);
}
