using System.Numerics;
using Engine.UI;
using FGUI.Static;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Manager;
using Tower.Util;
using Utils;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TrainRoomBox": the train room, reached through <see cref="TowerBodyBoxEntity.TrainCom"/>. The slots
/// ("list", one "TrainItem" each) show their training and the bird in them with its value before and after; the run's
/// birds ("selectBird") go into the first free slot on a click or into the slot they are dropped on ("dragIcon"
/// follows the pointer); a click on a slot's bird takes it out. "confirm" closes the room, which trains the birds.
/// </summary>
public sealed class TrainRoomBoxEntity(UiComponent component) : RoomBoxEntity(component)
{
    public const string SlotItem = "TrainItem";
    public const string BirdItem = "SelectBirdButton";

    /// <summary>A slot's bird button while the slot is empty.</summary>
    public const string EmptySlot = "无";

    private UiList Slots => component.GetChildOrThrow<UiList>("list");

    private UiLoader DragIcon => component.GetChildOrThrow<UiLoader>("dragIcon");

    private static TrainRoomEntity? Room => TowerManager.Instance?.CurrentRoom as TrainRoomEntity;

    /// <summary>The default start, the box stored in its parent's field, and the confirm bound.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.TrainCom = this;
        component.GetChildOrThrow("confirm").OnClick.Set(static () =>
        {
            if (TrainRoomEntity.Data is not null && TowerManager.Instance is { CurrentRoom: { } room } map)
            {
                map.CloseRoom(room);
            }
        });
    }

    /// <summary>Each slot's training, and its bird with the value before and after; "empty" when the room has no slot.</summary>
    public override void Update()
    {
        var slots = Slots;
        slots.RemoveChildrenToPool();
        var room = Room;
        var keys = room?.Slots ?? [];
        component.GetChildOrThrow("empty").Visible = keys.Count == 0;
        for (var i = 0; i < keys.Count; i++)
        {
            var item = slots.GetFromPool(FGUIStatic.PackageName + "/" + SlotItem);
            ShowSlot(item, room!, i);
            slots.AddChild(item);
        }
    }

    /// <summary>The run's bird kinds, the ones without copies too, each ready to click or drag into a slot.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        DragIcon.Visible = false;
        var birds = component.GetChildOrThrow<UiList>("selectBird/list");
        birds.RemoveChildrenToPool();
        var records = TowerUtils.GetBirdList(true);
        foreach (var record in records)
        {
            var item = (UiButton)birds.GetFromPool(FGUIStatic.PackageName + "/" + BirdItem);
            var template = TowerUtils.GetBirdEntity(record);
            item.Icon = template is null ? "" : FGUIStatic.GetIcon(template);
            item.Title = template?.title ?? "";
            item.GetChildOrThrow("number").Visible = false;
            item.OnClick.Set(() => Room?.PushBird(record, -1));
            item.OnTouchBegin.Set(context => BeginDrag(record));
            item.OnTouchMove.Set(context => MoveDrag(context.PointerPosition));
            item.OnTouchEnd.Set(context => EndDrag(record));
            birds.AddChild(item);
        }

        component.GetChildOrThrow<UiText>("selectBird/count").SetVar("count", TowerPanel.Text(records.Count)).FlushVars();
    }

    /// <summary>The slot under a point of the UI root, −1 for none.</summary>
    public int SlotAt(Vector2 uiPoint)
    {
        var slots = Slots;
        for (var i = 0; i < slots.NumChildren; i++)
        {
            var slot = slots.GetChildAt(i);
            var local = slot.UiToLocal(uiPoint);
            if (slot.IsShown && local.X >= 0 && local.Y >= 0 && local.X <= slot.Width && local.Y <= slot.Height)
            {
                return i;
            }
        }

        return -1;
    }

    private static void ShowSlot(UiObject item, TrainRoomEntity room, int index)
    {
        var slot = (UiComponent)item;
        var key = room.Slots[index];
        var row = LubanUtils.Tables.TrainItem.GetOrDefault(key);
        var title = slot.GetChildOrThrow<UiText>("title");
        var oldContent = slot.GetChildOrThrow<UiText>("oldContent");
        var newContent = slot.GetChildOrThrow<UiText>("newContent");
        var button = slot.GetChildOrThrow<UiButton>("bird");
        title.Text = row?.Title ?? "";
        slot.GetChildOrThrow<UiText>("amount").Text = row is null ? "" : room.GetAddValueStr(row);
        oldContent.Text = "";
        newContent.Text = "";
        button.Title = EmptySlot;
        button.Icon = "";
        button.GetChildOrThrow("number").Visible = false;
        slot.GetChildOrThrow("arrow").Visible = false;
        button.OnClick.Set(() => room.PopBird(index));
        if (room.BirdIn(index) is not { } bird || row is null)
        {
            return;
        }

        var template = TowerUtils.GetBirdEntity(bird);
        button.Title = template?.title ?? "";
        button.Icon = template is null ? "" : FGUIStatic.GetIcon(template);
        if (TrainRoomEntity.SkillValueIndex(key) is { } n)
        {
            title.Text = TrainRoomEntity.GetBirdSkillValueTitle(bird, n);
        }

        oldContent.Text = TrainRoomEntity.GetOldValueStr(bird, row);
        newContent.Text = room.GetNewValueStr(bird, row);
        slot.GetChildOrThrow("arrow").Visible = true;
    }

    private void BeginDrag(TowerAssetsEntity.BirdEntity record)
    {
        if (Room is not { } room)
        {
            return;
        }

        room.currentDragBird = TowerUtils.GetBirdEntity(record);
        DragIcon.Url = room.currentDragBird is { } template ? FGUIStatic.GetIcon(template) : "";
    }

    /// <summary>The icon follows the pointer, centred on it, and the slot under it is marked.</summary>
    private void MoveDrag(Vector2 uiPoint)
    {
        if (Room is not { currentDragBird: not null } room)
        {
            return;
        }

        var icon = DragIcon;
        var local = component.UiToLocal(uiPoint);
        icon.SetPosition(local.X - (icon.Width / 2f), local.Y - (icon.Height / 2f));
        icon.Visible = true;
        room.currentItemIndex = SlotAt(uiPoint);
    }

    /// <summary>A bird dropped on a slot goes into it; the drag ends either way.</summary>
    private void EndDrag(TowerAssetsEntity.BirdEntity record)
    {
        if (Room is not { } room)
        {
            return;
        }

        if (room.currentItemIndex != -1)
        {
            room.PushBird(record, room.currentItemIndex);
        }

        room.currentDragBird = null;
        room.currentItemIndex = -1;
        DragIcon.Visible = false;
    }
}
