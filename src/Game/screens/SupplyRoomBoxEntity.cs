using Engine.UI;
using FGUI.Static;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SupplyRoomBox": the supply room's list, reached through <see cref="TowerBodyBoxEntity.SupplyCom"/>. One
/// toggle per entry, birds, then active props, then passive props; the title counts the picks against the limit,
/// and "confirm" closes the room while the picks stay within it, the room granting them.
/// </summary>
public sealed class SupplyRoomBoxEntity(UiComponent component) : ChoiceRoomBoxEntity(component)
{
    public const string ItemComponent = "SupplyButton";

    private static readonly IReadOnlyList<string> KindParts = ["bird", "activeProp", "passiveProp"];

    /// <summary>The default start, the box stored in its parent's field, and every pick recounted.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.SupplyCom = this;
        List.OnClickItem.Set(ShowCount);
    }

    /// <summary>The list's entries, none picked, or "empty" for a list without any; then the count.</summary>
    public override void Update()
    {
        var list = List;
        list.RemoveChildrenToPool();
        var data = SupplyRoomEntity.Data;
        var entries = data is null
            ? []
            : data.birdList.Select(static bird => (0, TowerUtils.GetBirdEntity(bird) is { } template ? (template.title, FGUIStatic.GetIcon(template)) : Unknown, bird.number))
                .Concat(data.activePropList.Select(static prop => (1, Describe(prop), prop.number)))
                .Concat(data.passivePropList.Select(static prop => (2, Describe(prop), prop.number)))
                .ToList();
        component.GetChildOrThrow("empty").Visible = entries.Count == 0;
        foreach (var (kind, (title, icon), number) in entries)
        {
            var item = (UiButton)list.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent);
            item.Selected = false;
            for (var part = 0; part < KindParts.Count; part++)
            {
                item.GetChildOrThrow(KindParts[part]).Visible = part == kind;
            }

            item.GetChildOrThrow<UiText>(KindParts[kind] + "/title").Text = title;
            item.GetChildOrThrow<UiLoader>(KindParts[kind] + "/icon").Url = icon;
            item.GetChildOrThrow<UiText>("number").Text = "×" + TowerPanel.Text(number);
            list.AddChild(item);
        }

        ShowCount();
    }

    protected override bool CheckConfirm(int count) => SupplyRoomEntity.CheckConfirm(count);

    private static (string Title, string Icon) Unknown => (string.Empty, string.Empty);

    private static (string Title, string Icon) Describe(TowerAssetsEntity.PropEntity prop) =>
        TowerUtils.GetPropEntity(prop) is { } template ? (template.title, FGUIStatic.GetIcon(template)) : Unknown;

    private void ShowCount() =>
        component.GetChildOrThrow<UiText>("title")
            .SetVar("count", TowerPanel.Text(SupplyRoomEntity.Data?.maxSelectNumber ?? 0))
            .SetVar("currentCount", TowerPanel.Text(SelectedIndices().Count))
            .FlushVars();
}
