using Engine.Rendering;
using Engine.UI;
using FGUI.Static;
using Save.Constant;
using Tower.Entity;
using Tower.Enum;
using Tower.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SelectRoomBox": the choice of the next room, reached through <see cref="TowerBodyBoxEntity.SelectRoomCom"/>.
/// Each offered room shows its picture, title, sub kind, rank and the rooms that follow it; a click closes the box and
/// then enters the room, once per opening. Its three room previews show <see cref="RoomRenderList"/>, which the room
/// map's cameras draw into.
/// </summary>
public sealed class SelectRoomBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>Pixel size of a room preview.</summary>
    public const int PreviewWidth = 256;

    public const int PreviewHeight = 160;

    public const string ItemComponent = "RoomItem";

    /// <summary>The title of a follower the choice keeps hidden.</summary>
    public const string UnknownTitle = "未知";

    /// <summary>One render texture per room preview, for the whole process.</summary>
    public static readonly IReadOnlyList<RenderTexture> RoomRenderList =
    [
        new("RoomPreview0", PreviewWidth, PreviewHeight),
        new("RoomPreview1", PreviewWidth, PreviewHeight),
        new("RoomPreview2", PreviewWidth, PreviewHeight),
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
