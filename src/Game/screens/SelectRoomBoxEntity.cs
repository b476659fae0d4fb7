using Engine.Rendering;
using Engine.UI;
using FGUI.Static;
using Level.Entity;
using Save.Constant;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Enum;
using Tower.Manager;
using Tower.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SelectRoomBox": the choice of the next room, reached through <see cref="TowerBodyBoxEntity.SelectRoomCom"/>.
/// Each offered room shows its picture, title, sub kind, rank and the rooms that follow it; a click closes the box and
/// then enters the room, once per opening. A battle room shows a live preview of its floor instead of its picture:
/// the room at place k shows <see cref="RoomRenderList"/>[k], which the room map's preview camera k draws into.
/// </summary>
public sealed class SelectRoomBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>Pixel size of a room preview, square like the preview camera's view.</summary>
    public const int PreviewSize = 240;

    public const string ItemComponent = "RoomItem";

    /// <summary>The title of a follower the choice keeps hidden.</summary>
    public const string UnknownTitle = "未知";

    /// <summary>One render texture per room preview, for the whole process.</summary>
    public static readonly IReadOnlyList<RenderTexture> RoomRenderList =
    [
        new("RoomPreview0", PreviewSize, PreviewSize),
        new("RoomPreview1", PreviewSize, PreviewSize),
        new("RoomPreview2", PreviewSize, PreviewSize),
    ];

    /// <summary>A room was clicked in this opening; later clicks wait for the next opening.</summary>
    private bool _chosen;

    /// <summary>The default start, then the box stores itself in its parent's field.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.SelectRoomCom = this;
    }

    /// <summary>The layer and one entry per offered room.</summary>
    public override void Update()
    {
        var run = SaveDataConstant.TowerCurrentData;
        component.GetChildOrThrow<UiText>("layer").SetVar("layer", TowerPanel.Text(run.layer)).FlushVars();
        var list = component.GetChildOrThrow<UiList>("roomList");
        list.RemoveChildrenToPool();
        var hidePart = run.towerState == TowerState.SelectBattle;
        for (var index = 0; index < run.roomList.Count; index++)
        {
            list.AddChild(FillItem(list.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent), run.roomList[index], index, hidePart));
        }
    }

    /// <summary>The rank as stars, one per rank.</summary>
    public static string RankText(int rank) => new('★', Math.Max(rank, 0));

    /// <summary>
    /// The followers of a room, one per line; while a battle is chosen the second shows no rank and the third only
    /// <see cref="UnknownTitle"/>, so the choice keeps part of what follows hidden.
    /// </summary>
    public static string NextText(RoomEntity room, bool hidePart) =>
        string.Join("\n", room.nextRoomList.Select((next, index) => (hidePart, index) switch
        {
            (true, 2) => UnknownTitle,
            (true, 1) => next.title,
            _ => next.title + " " + RankText(next.rank),
        }));

    /// <summary>The level component of the floor template below "Prefabs/Area/", on its root or a child; none for a missing template.</summary>
    public static LevelAssetsEntity? GetLevelAssetsEntity(string path)
    {
        var templates = Engine.EngineRuntime.Current.Templates;
        return templates.Exists(TowerFloors.Root + path) ? templates.Load(TowerFloors.Root + path).Prototype.GetComponentInChildren<LevelAssetsEntity>(includeInactive: true) : null;
    }

    /// <summary>The floor's map title, or its name where it has none, as the shipped floors do.</summary>
    public static string FloorTitle(LevelAssetsEntity level) =>
        level.mapItemData.title.Length > 0 ? level.mapItemData.title : level.GameObject.Name;

    protected override void OnOpen()
    {
        base.OnOpen();
        _chosen = false;
    }

    private UiComponent FillItem(UiComponent item, RoomEntity room, int index, bool hidePart)
    {
        item.GetChildOrThrow<UiText>("title").Text = room.title;
        item.GetChildOrThrow<UiText>("subTitle").Text = room.subTitle;
        item.GetChildOrThrow<UiText>("rank").Text = RankText(room.rank);
        item.GetChildOrThrow<UiText>("next").Text = NextText(room, hidePart);
        var button = item.GetChildOrThrow<UiButton>("button");
        button.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(room);
        var renderer = item.GetChildOrThrow<UiComponent>("renderer");
        renderer.Visible = room is FightRoomEntity && index < RoomRenderList.Count;
        if (renderer.Visible)
        {
            renderer.GetChildOrThrow<UiGraph>("graph").RenderTexture = RoomRenderList[index].Name;
            if (room is FightRoomEntity { currentLevelPath.Length: > 0 } fight && GetLevelAssetsEntity(fight.currentLevelPath) is { } level)
            {
                item.GetChildOrThrow<UiText>("subTitle").Text = FloorTitle(level);
                TowerManager.Instance?.CreateLevelPreview(index, level);
            }
        }

        button.OnClick.Set(() => Choose(index));
        return item;
    }

    private void Choose(int index)
    {
        if (_chosen || IsInTransition)
        {
            return;
        }

        _chosen = true;
        Close(() => TowerManager.Instance?.ConfirmSelectRoom(index));
    }
}
