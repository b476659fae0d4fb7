using Engine.UI;
using FGUI.Static;
using Game.Util;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "WishRoomBox": the wish room, reached through <see cref="TowerBodyBoxEntity.WishCom"/>. A first visit offers
/// the waits ("g1", "leftList") and the rewards ("rightList"), shown sized by the chosen wait; a repeat visit shows the
/// pending wish ("g2", "content") and one of two changes, a layer less to wait ("button1") or a larger reward
/// ("button2"), once per showing. "confirm" closes the room.
/// </summary>
public sealed class WishRoomBoxEntity(UiComponent component) : RoomBoxEntity(component)
{
    public const string LeftItem = "WishLeftButton";
    public const string RightItem = "WishRightButton";

    private UiList LeftList => component.GetChildOrThrow<UiList>("g1/leftList");

    private UiList RightList => component.GetChildOrThrow<UiList>("g1/rightList");

    private static WishRoomEntity? Room => TowerManager.Instance?.CurrentRoom as WishRoomEntity;

    /// <summary>The default start, the box stored in its parent's field, the confirm bound, and a chosen wait resizing the rewards.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.WishCom = this;
        component.GetChildOrThrow("confirm").OnClick.Set(static () =>
        {
            if (WishRoomEntity.Data is { openFlag: true } && TowerManager.Instance is { CurrentRoom: { } room } map)
            {
                map.CloseRoom(room);
            }
        });
        LeftList.OnClickItem.Set(Update);
    }

    /// <summary>The chosen wait and reward, −1 for either not chosen.</summary>
    public (int Wait, int Reward) Selection() => (LeftList.SelectedIndex, RightList.SelectedIndex);

    /// <summary>
    /// A first visit: the chosen wait is taken and each reward's text shows its amount at the layer figure it sizes.
    /// A repeat visit: the pending wish with its layers left.
    /// </summary>
    public override void Update()
    {
        var wish = WishRoomEntity.Data;
        var room = Room;
        if (wish is { isRepeat: false } && room is not null)
        {
            room.SelectWait(LeftList.SelectedIndex);
            for (var i = 0; i < RightList.NumChildren && i < wish.rightList.Count; i++)
            {
                Content(RightList.GetChildAt(i)).Text = RoomRewardUtils.GetRewardContent(wish.rightList[i], room.ShownRewardLayer);
            }
        }

        component.GetChildOrThrow<UiText>("content").Text = wish is { isRepeat: true, currentRewardId: not 0 } ? WishRoomEntity.Summary(wish) : "";
    }

    /// <summary>The view of the visit: its lists, or its two changes.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        var wish = WishRoomEntity.Data;
        var room = Room;
        var isRepeat = wish is { isRepeat: true } && room is not null;
        component.GetChildOrThrow("g1").Visible = !isRepeat;
        component.GetChildOrThrow("g2").Visible = isRepeat;
        var shorten = component.GetChildOrThrow<UiButton>("button1");
        var enlarge = component.GetChildOrThrow<UiButton>("button2");
        shorten.Visible = enlarge.Visible = isRepeat;
        FillLists(wish);
        if (!isRepeat)
        {
            return;
        }

        enlarge.Title = "提高奖励 " + GameUtils.GetRatioStr(room!.EnlargeShare);
        shorten.OnClick.Set(() => Change(() => WishRoomEntity.Shorten(wish!)));
        enlarge.OnClick.Set(() => Change(() => room.Enlarge(wish!)));
    }

    private static UiText Content(UiObject item) => ((UiComponent)item).GetChildOrThrow<UiText>("content");

    /// <summary>One of the two changes: it is made, both buttons leave, and the wish is shown again.</summary>
    private void Change(Action change)
    {
        component.GetChildOrThrow("button1").Visible = false;
        component.GetChildOrThrow("button2").Visible = false;
        change();
        Update();
    }

    private void FillLists(WishData? wish)
    {
        LeftList.RemoveChildrenToPool();
        RightList.RemoveChildrenToPool();
        if (wish is not { isRepeat: false })
        {
            return;
        }

        foreach (var wait in wish.leftList)
        {
            var item = LeftList.GetFromPool(FGUIStatic.PackageName + "/" + LeftItem);
            Content(item).SetVar("count", TowerPanel.Text(wait)).FlushVars();
            LeftList.AddChild(item);
        }

        foreach (var _ in wish.rightList)
        {
            RightList.AddChild(RightList.GetFromPool(FGUIStatic.PackageName + "/" + RightItem));
        }
    }
}
