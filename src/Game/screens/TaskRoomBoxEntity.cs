using Engine.UI;
using FGUI.Static;
using Game.Util;
using Tower.Entity.Room;
using Tower.Manager;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TaskRoomBox": the task room, reached through <see cref="TowerBodyBoxEntity.TaskCom"/>. A first visit offers
/// the limits ("g1", "leftList") and the rewards ("rightList"); a repeat visit shows the task ("g2", "content") and
/// its raise ("button2"), once per showing. "confirm" closes the room.
/// </summary>
public sealed class TaskRoomBoxEntity(UiComponent component) : RoomBoxEntity(component)
{
    public const string LeftItem = "TaskLeftButton";
    public const string RightItem = "TaskRightButton";

    private UiList LeftList => component.GetChildOrThrow<UiList>("g1/leftList");

    private UiList RightList => component.GetChildOrThrow<UiList>("g1/rightList");

    /// <summary>The default start, the box stored in its parent's field, and the confirm bound.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.TaskCom = this;
        component.GetChildOrThrow("confirm").OnClick.Set(static () =>
        {
            if (TaskRoomEntity.Data is { openFlag: true } && TowerManager.Instance is { CurrentRoom: { } room } map)
            {
                map.CloseRoom(room);
            }
        });
    }

    /// <summary>The chosen limit and reward, −1 for either not chosen.</summary>
    public (int Limit, int Reward) Selection() => (LeftList.SelectedIndex, RightList.SelectedIndex);

    /// <summary>The view of the visit, its lists or its raise, then the summary.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        var task = TaskRoomEntity.Data;
        var room = TowerManager.Instance?.CurrentRoom as TaskRoomEntity;
        var isRepeat = task is { isRepeat: true };
        component.GetChildOrThrow("g1").Visible = !isRepeat;
        component.GetChildOrThrow("g2").Visible = isRepeat;
        var raise = component.GetChildOrThrow<UiButton>("button2");
        raise.Visible = isRepeat && room is not null;
        if (isRepeat && room is not null)
        {
            raise.Title = "提高奖励 " + GameUtils.GetRatioStr(room.rank * 0.1);
            raise.OnClick.Set(() =>
            {
                raise.Visible = false;
                task!.rewardLayer = room.RaisedRewardLayer(task.rewardLayer);
                ShowSummary();
            });
        }

        FillLists();
        ShowSummary();
    }

    private void FillLists()
    {
        LeftList.RemoveChildrenToPool();
        RightList.RemoveChildrenToPool();
        if (TaskRoomEntity.Data is not { isRepeat: false } task)
        {
            return;
        }

        for (var type = 0; type < task.leftList.Count; type++)
        {
            Add(LeftList, LeftItem, TaskRoomEntity.OfferText(type, task.leftList[type]));
        }

        foreach (var rewardId in task.rightList)
        {
            Add(RightList, RightItem, RoomRewardUtils.GetRewardContent(rewardId, task.rewardLayer));
        }
    }

    private static void Add(UiList list, string itemName, string content)
    {
        var item = list.GetFromPool(FGUIStatic.PackageName + "/" + itemName);
        item.GetChildOrThrow<UiText>("content").Text = content;
        list.AddChild(item);
    }

    /// <summary>The task and its reward on a repeat visit of a task with a reward; nothing otherwise.</summary>
    private void ShowSummary()
    {
        var content = component.GetChildOrThrow<UiText>("content");
        content.Text = TaskRoomEntity.Data is { isRepeat: true, currentRewardId: not 0 } task ? TaskRoomEntity.Summary(task) : "";
    }
}
