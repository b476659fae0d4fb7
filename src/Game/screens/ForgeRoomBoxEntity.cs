using Engine.UI;
using FGUI.Static;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "ForgeRoomBox": the forge room's offer, reached through <see cref="TowerBodyBoxEntity.ForgeCom"/>. One entry
/// per offered kind, active props, then passive props, then magic, each with its description before and after the
/// upgrade; "confirm" closes the room when the choice stays within the limit, and the room upgrades the chosen kinds.
/// </summary>
public sealed class ForgeRoomBoxEntity(UiComponent component) : ChoiceRoomBoxEntity(component)
{
    public const string ItemComponent = "ForgeButton";

    /// <summary>The choice room's start, then the box stores itself in its parent's field.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.ForgeCom = this;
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

    protected override bool CheckConfirm(int count) => ForgeRoomEntity.CheckConfirm(count);

    private static (string Kind, string Title, string Icon, string OldContent, string NewContent) Entry(Magic.Entity.MagicEntity magic) =>
        ("magic", magic.title, FGUIStatic.GetIcon(magic), ForgeRoomEntity.GetOldContent(magic), ForgeRoomEntity.GetNewContent(magic));

    private static (string Kind, string Title, string Icon, string OldContent, string NewContent) Entry(string kind, TowerAssetsEntity.PropEntity prop) =>
        TowerUtils.GetPropEntity(prop) is { } template
            ? (kind, template.title, FGUIStatic.GetIcon(template), ForgeRoomEntity.GetOldContent(template), ForgeRoomEntity.GetNewContent(template))
            : (kind, string.Empty, string.Empty, string.Empty, string.Empty);
}
