using Engine.Rendering;
using Engine.UI;
using FGUI.Static;
using FGUI.Util;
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
/// Each offered room shows its picture, title, sub kind and rank, and below it the rooms that follow it alike, smaller;
/// a click closes the box and then enters the room, once per opening. A battle room shows a live preview of its floor
/// instead of its picture: the room at place k shows <see cref="RoomRenderList"/>[k], which the room map's preview
/// camera k draws into.
/// </summary>
public sealed class SelectRoomBoxEntity(UiComponent component) : TowerBodyItemBoxEntity(component)
{
    /// <summary>Pixel size of a room preview, square like the preview camera's view.</summary>
    public const int PreviewSize = 240;

    public const string ItemComponent = "RoomItem";

    public const string SubItemComponent = "RoomSubItem";

    /// <summary>The title of a follower the choice keeps hidden.</summary>
    public const string UnknownTitle = "未知";

    /// <summary>The picture of a follower the choice keeps hidden.</summary>
    public const string UnknownIcon = "Sprites/Tower/Room/Unknown";

    /// <summary>One render texture per room preview, for the whole process.</summary>
    public static readonly IReadOnlyList<RenderTexture> RoomRenderList =
    [
        new("RoomPreview0", PreviewSize, PreviewSize),
        new("RoomPreview1", PreviewSize, PreviewSize),
        new("RoomPreview2", PreviewSize, PreviewSize),
    ];

    /// <summary>A room was clicked in this opening; later clicks wait for the next opening.</summary>
    private bool _chosen;

    private UiList RoomList => component.GetChildOrThrow<UiList>("roomList");

    /// <summary>The default start, then the box stores itself in its parent's field.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.SelectRoomCom = this;
    }

    /// <summary>The layer and one entry per offered room, its followers shown in full; then the header, which names the choice.</summary>
    public override void Update()
    {
        var run = SaveDataConstant.TowerCurrentData;
        component.GetChildOrThrow<UiText>("layer").SetVar("layer", TowerPanel.Text(run.layer)).FlushVars();
        var list = RoomList;
        list.RemoveChildrenToPool();
        for (var index = 0; index < run.roomList.Count; index++)
        {
            list.AddChild(FillItem(list.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent), run.roomList[index], index));
        }

        FGUIConstant.TowerHeadBox?.Update();
    }

    /// <summary>
    /// While a battle is chosen, part of what follows each offered room is kept hidden: the second follower's rank
    /// and the whole third follower. In any other state the followers stay as drawn.
    /// </summary>
    public void HidePartRoom()
    {
        if (SaveDataConstant.TowerCurrentData.towerState != TowerState.SelectBattle)
        {
            return;
        }

        var rooms = RoomList;
        for (var index = 0; index < rooms.NumChildren; index++)
        {
            var next = ((UiComponent)rooms.GetChildAt(index)).GetChildOrThrow<UiList>("nextList");
            if (next.NumChildren > 1)
            {
                var second = (UiComponent)next.GetChildAt(1);
                FGUIUtils.SetRank(second.GetChildOrThrow<UiComponent>("rank"), 0);
                second.GetChildOrThrow("rank_").Visible = true;
            }

            if (next.NumChildren > 2)
            {
                var third = (UiComponent)next.GetChildAt(2);
                third.GetChildOrThrow<UiText>("title").Text = UnknownTitle;
                third.GetChildOrThrow<UiText>("subTitle").Text = string.Empty;
                third.GetChildOrThrow<UiButton>("room").GetChildOrThrow<UiLoader>("icon").Url = UnknownIcon;
            }
        }
    }

    /// <summary>The rank as stars, one per rank.</summary>
    public static string RankText(int rank) => new('★', Math.Max(rank, 0));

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

    /// <summary>The room's title, sub kind, picture and rank on a room's face, the hidden-rank marker off.</summary>
    private static void ShowRoom(UiComponent face, RoomEntity room)
    {
        face.GetChildOrThrow<UiText>("title").Text = room.title;
        face.GetChildOrThrow<UiText>("subTitle").Text = room.subTitle;
        face.GetChildOrThrow<UiButton>("room").GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(room);
        FGUIUtils.SetRank(face.GetChildOrThrow<UiComponent>("rank"), room.rank);
        face.GetChildOrThrow("rank_").Visible = false;
    }

    private UiComponent FillItem(UiComponent item, RoomEntity room, int index)
    {
        var face = item.GetChildOrThrow<UiComponent>("room");
        ShowRoom(face, room);
        var renderer = face.GetChildOrThrow<UiComponent>("renderer");
        renderer.Visible = room is FightRoomEntity && index < RoomRenderList.Count;
        if (renderer.Visible)
        {
            renderer.GetChildOrThrow<UiGraph>("graph").RenderTexture = RoomRenderList[index].Name;
            if (room is FightRoomEntity { currentLevelPath.Length: > 0 } fight && GetLevelAssetsEntity(fight.currentLevelPath) is { } level)
            {
                face.GetChildOrThrow<UiText>("subTitle").Text = FloorTitle(level);
                TowerManager.Instance?.CreateLevelPreview(index, level);
            }
        }

        face.GetChildOrThrow<UiButton>("room").OnClick.Set(() => Choose(index));
        var next = item.GetChildOrThrow<UiList>("nextList");
        next.RemoveChildrenToPool();
        foreach (var follower in room.nextRoomList)
        {
            var sub = next.GetFromPool(FGUIStatic.PackageName + "/" + SubItemComponent);
            ShowRoom(sub, follower);
            next.AddChild(sub);
        }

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
