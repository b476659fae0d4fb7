using Engine.UI;
using FGUI.Static;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Manager;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SacrificeRoomBox": the sacrifice room, reached through <see cref="TowerBodyBoxEntity.SacrificeCom"/>. It
/// lists the run's bird kinds (sub kind 1) or prop kinds (sub kind 2) with their copies; choosing one marks it for the
/// room, and "confirm" closes the room, which gives the chosen kind up. Nothing chosen gives nothing up.
/// </summary>
public sealed class SacrificeRoomBoxEntity(UiComponent component) : RoomBoxEntity(component)
{
    private readonly List<(int Rank, bool Active, int Id)> _kinds = [];

    /// <summary>The default start, the box stored in its parent's field, the choice and the confirm bound.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.SacrificeCom = this;
        var list = component.GetChildOrThrow<UiList>("list");
        list.OnClickItem.Set(() =>
        {
            if (Room is { } room && list.SelectedIndex is var index and >= 0 && index < _kinds.Count)
            {
                room.Selected = _kinds[index];
            }
        });
        component.GetChildOrThrow("confirm").OnClick.Set(static () =>
        {
            if (TowerUtils.TowerData.sacrificeData is not null && TowerManager.Instance is { CurrentRoom: { } room } map)
            {
                map.CloseRoom(room);
            }
        });
    }

    private static SacrificeRoomEntity? Room => TowerManager.Instance?.CurrentRoom as SacrificeRoomEntity;

    /// <summary>The title of the room's sort and one entry per kind of that sort the run holds.</summary>
    public override void Update()
    {
        var subId = Room?.subId ?? 0;
        component.GetChildOrThrow("birdTitle").Visible = subId == 1;
        component.GetChildOrThrow("propTitle").Visible = subId == 2;
        var list = component.GetChildOrThrow<UiList>("list");
        list.RemoveChildrenToPool();
        _kinds.Clear();
        var entries = subId switch
        {
            1 => TowerUtils.GetBirdList(true).Select(static bird => (Kind: (0, false, bird.id), Template: (object?)TowerUtils.GetBirdEntity(bird), Title: TowerUtils.GetBirdEntity(bird)?.title, Rank: CampRoomBoxEntity.BirdRank, bird.number)),
            2 => TowerUtils.GetPropList(-1, true).Select(static prop => (Kind: (prop.rank, prop is TowerAssetsEntity.ActivePropEntity, prop.id), Template: (object?)TowerUtils.GetPropEntity(prop), Title: TowerUtils.GetPropEntity(prop)?.title, Rank: TowerUtils.GetPropEntity(prop)?.RankStr ?? "", prop.number)),
            _ => [],
        };
        foreach (var (kind, template, title, rank, number) in entries)
        {
            var item = list.GetFromPool(FGUIStatic.PackageName + "/" + CampRoomBoxEntity.ItemComponent);
            item.GetChildOrThrow<UiText>("title").Text = title ?? "";
            item.GetChildOrThrow<UiLoader>("icon").Url = template is null ? "" : FGUIStatic.GetIcon(template);
            item.GetChildOrThrow<UiText>("rank").Text = rank;
            item.GetChildOrThrow<UiText>("number").Text = "×" + TowerPanel.Text(number);
            item.GetChildOrThrow<UiText>("content").Text = "";
            list.AddChild(item);
            _kinds.Add(kind);
        }

        component.GetChildOrThrow("empty").Visible = _kinds.Count == 0;
    }
}
