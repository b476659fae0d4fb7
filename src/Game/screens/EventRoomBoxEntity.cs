using Engine.UI;
using FGUI.Static;
using Tower.Entity.Room;
using Tower.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "EventRoomBox": the event room, reached through <see cref="TowerBodyBoxEntity.EventCom"/>. It shows the
/// drawn event's title, picture and story and one entry per option; a click on an entry hands the option to the room,
/// which runs it once and closes. It has no way back: an event is left through one of its options.
/// </summary>
public sealed class EventRoomBoxEntity(UiComponent component) : RoomBoxEntity(component)
{
    public const string ItemComponent = "EventButton";

    /// <summary>Shown without an event, with a single option that only leaves.</summary>
    public const string QuietTitle = "平静";

    public const string QuietContent = "这里什么也没有发生。";

    public const string LeaveOption = "离开";

    private UiList List => component.GetChildOrThrow<UiList>("list");

    /// <summary>The default start, then the box stores itself in its parent's field.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.EventCom = this;
    }

    /// <summary>The event of the current room: its title, picture, story and three options, or the quiet page without one.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        var list = List;
        list.RemoveChildrenToPool();
        var room = TowerManager.Instance?.CurrentRoom as EventRoomEntity;
        var shown = room?.eventEntity;
        component.GetChildOrThrow<UiText>("title").Text = shown?.title ?? QuietTitle;
        component.GetChildOrThrow<UiLoader>("frame/icon").Url = room?.eventItem is { } row && shown is not null ? FGUIStatic.GetIcon(row) : "";
        component.GetChildOrThrow<UiText>("content").Text = shown?.content ?? QuietContent;
        if (shown is null)
        {
            AddOption(1, LeaveOption, "");
            return;
        }

        AddOption(1, shown.option1Title, shown.option1Content);
        AddOption(2, shown.option2Title, shown.option2Content);
        AddOption(3, shown.option3Title, shown.option3Content);
    }

    /// <summary>An entry whose click hands its option to the current event room.</summary>
    private void AddOption(int option, string title, string content)
    {
        var item = List.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent);
        item.GetChildOrThrow<UiText>("title").SetVar("title", title).SetVar("content", content).FlushVars();
        item.OnClick.Set(() => (TowerManager.Instance?.CurrentRoom as EventRoomEntity)?.Choose(option));
        List.AddChild(item);
    }
}
