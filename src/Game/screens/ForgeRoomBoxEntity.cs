using Engine.UI;
using FGUI.Static;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Manager;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "ForgeRoomBox": the forge room's offer, reached through <see cref="TowerBodyBoxEntity.ForgeCom"/>. One entry
/// per offered kind, active props, then passive props, then magic, each with its description before and after the
/// upgrade; "confirm" closes the room when the choice stays within the limit, and the room upgrades the chosen kinds.
/// </summary>
public sealed class ForgeRoomBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public const string ItemComponent = "ForgeButton";

    private UiList List => component.GetChildOrThrow<UiList>("list");

    /// <summary>The default start, the box stored in its parent's field, and the confirm bound.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.ForgeCom = this;
        component.GetChildOrThrow("confirm").OnClick.Set(() =>
        {
            if (ForgeRoomEntity.CheckConfirm(SelectedIndices().Count) && TowerManager.Instance is { CurrentRoom: { } room } map)
            {
                map.CloseRoom(room);
            }
        });
    }

    /// <summary>The limit, and the offer's entries, or "empty" for an offer without any.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        var list = List;
        list.RemoveChildrenToPool();
        var data = ForgeRoomEntity.Data;
        component.GetChildOrThrow<UiText>("title").SetVar("count", TowerPanel.Text(data?.maxSelectNumber ?? 0)).FlushVars();
        var entries = data is null
            ? []
            : data.activePropList.Select(static prop => Entry("activeProp", prop))
                .Concat(data.passivePropList.Select(static prop => Entry("passiveProp", prop)))
                .Concat(data.magicList.Select(static magic => Entry(TowerUtils.GetMagicEntity(magic))))
                .ToList();
        component.GetChildOrThrow("empty").Visible = entries.Count == 0;
        foreach (var (kind, title, icon, oldContent, newContent) in entries)
        {
            var item = list.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent);
            foreach (var part in (ReadOnlySpan<string>)["activeProp", "passiveProp", "magic"])
            {
                item.GetChildOrThrow(part).Visible = part == kind;
            }

            item.GetChildOrThrow<UiText>(kind + "/title").Text = title;
            item.GetChildOrThrow<UiLoader>(kind + "/icon").Url = icon;
            item.GetChildOrThrow<UiText>("oldContent").Text = oldContent;
            item.GetChildOrThrow<UiText>("newContent").Text = newContent;
            list.AddChild(item);
        }
    }

    /// <summary>The indices of the chosen entries, in the list's order.</summary>
    public List<int> SelectedIndices() => List.SelectedIndices();

    private static (string Kind, string Title, string Icon, string OldContent, string NewContent) Entry(Magic.Entity.MagicEntity magic) =>
        ("magic", magic.title, FGUIStatic.GetIcon(magic), ForgeRoomEntity.GetOldContent(magic), ForgeRoomEntity.GetNewContent(magic));

    private static (string Kind, string Title, string Icon, string OldContent, string NewContent) Entry(string kind, TowerAssetsEntity.PropEntity prop) =>
        TowerUtils.GetPropEntity(prop) is { } template
            ? (kind, template.title, FGUIStatic.GetIcon(template), ForgeRoomEntity.GetOldContent(template), ForgeRoomEntity.GetNewContent(template))
            : (kind, string.Empty, string.Empty, string.Empty, string.Empty);
}
