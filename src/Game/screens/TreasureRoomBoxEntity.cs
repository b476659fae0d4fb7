using Engine.UI;
using FGUI.Static;
using Level.Static;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Manager;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TreasureRoomBox": the treasure room's offer, reached through <see cref="TowerBodyBoxEntity.TreasureCom"/>.
/// One "TreasureButton" per offered magic, in the offer's order, or "empty" when there is none; "confirm" closes
/// the room when the choice stays within the limit, and the room grants the chosen magic.
/// </summary>
public sealed class TreasureRoomBoxEntity(UiComponent component) : RoomBoxEntity(component)
{
    public const string ItemComponent = "TreasureButton";

    private readonly List<int> _selected = [];

    private UiList List => component.GetChildOrThrow<UiList>("list");

    /// <summary>The default start, the box stored in its parent's field, and the confirm bound.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.TreasureCom = this;
        component.GetChildOrThrow("confirm").OnClick.Set(() =>
        {
            if (TreasureRoomEntity.CheckConfirm(SelectedIndices().Count) && TowerManager.Instance is { CurrentRoom: { } room } map)
            {
                map.CloseRoom(room);
            }
        });
    }

    /// <summary>The limit, and an entry per offer, or "empty" for an offer without any.</summary>
    public override void Update()
    {
        var list = List;
        list.RemoveChildrenToPool();
        var data = TreasureRoomEntity.Data;
        component.GetChildOrThrow<UiText>("title").SetVar("count", TowerPanel.Text(data?.maxSelectNumber ?? 0)).FlushVars();
        var offers = data?.magicList ?? [];
        component.GetChildOrThrow("empty").Visible = offers.Count == 0;
        foreach (var offer in offers)
        {
            list.AddChild(GetTreasureButton(list, offer));
        }
    }

    /// <summary>The indices of the chosen entries, in the list's order.</summary>
    public List<int> SelectedIndices()
    {
        _selected.Clear();
        List.GetSelection(_selected);
        return [.. _selected];
    }

    /// <summary>One offer's entry: the magic's title, icon, rank and description; blank for a magic this build does not know.</summary>
    private static UiObject GetTreasureButton(UiList list, TowerAssetsEntity.MagicEntity offer)
    {
        var item = (UiComponent)list.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent);
        var template = LevelCommonStatic.magicPrefabDic.GetValueOrDefault(offer.rank)?.GetValueOrDefault(offer.id);
        var magic = item.GetChildOrThrow<UiButton>("magic");
        magic.Title = template?.title ?? "";
        magic.Icon = template is null ? "" : FGUIStatic.GetIcon(template);
        item.GetChildOrThrow<UiText>("rank").Text = template?.RankStr ?? "";
        item.GetChildOrThrow<UiText>("content").Text = template?.Desc ?? "";
        return item;
    }
}
