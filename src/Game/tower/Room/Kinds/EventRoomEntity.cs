using System.Text.Json.Serialization;
using Engine.Diagnostics;
using Engine.Randomness;
using FGUI;
using Tower.Entity.Event;
using Tower.Entity.RoomData;
using Tower.Manager;
using Utils;

namespace Tower.Entity.Room;

/// <summary>
/// The event room: one tower event drawn from the event table, its story shown with three options, and the option the
/// player picks run once. The drawn id is kept in the run until the room closes, so a continued map shows the same
/// event; the event itself is made anew at every showing.
/// </summary>
public sealed class EventRoomEntity : RoomEntity
{
    public const int Options = 3;

    /// <summary>The drawn event's row while the room shows; none without an event to show.</summary>
    [JsonIgnore]
    public cfg.EventItemEntity? eventItem;

    /// <summary>The drawn event, prepared for this showing; none without an event to show.</summary>
    [JsonIgnore]
    public EventEntity? eventEntity;

    /// <summary>The room's drawn event in the running record; none before the room is entered and once an option was chosen.</summary>
    public static EventData? Data => TowerData.eventData;

    public override void OnEnter() => TowerData.eventData = new EventData { eventId = DrawEventId() };

    /// <summary>
    /// The row and the event of the drawn id, prepared for the room's rank. A stored id the table no longer has is
    /// drawn again, with a log line.
    /// </summary>
    public override void OnBeforeOpen()
    {
        eventItem = null;
        eventEntity = null;
        if (Data is not { } data)
        {
            return;
        }

        var rows = LubanUtils.Tables.EventItem;
        if (rows.GetOrDefault(data.eventId) is null && rows.DataList.Count > 0)
        {
            Log.Warning($"bird_eventitem has no row {data.eventId} for the stored event room; another event is drawn.");
            data.eventId = DrawEventId();
        }

        eventItem = rows.GetOrDefault(data.eventId);
        eventEntity = eventItem is null ? null : EventKinds.Load(eventItem.Id);
        eventEntity?.BeforeOpen(eventItem!);
    }

    public override void OnOpen() => FGUIConstant.TowerBodyBox?.EventCom?.Open();

    /// <summary>The event is forgotten, the record dropped and the box closed.</summary>
    public override void OnClose()
    {
        eventItem = null;
        eventEntity = null;
        TowerData.eventData = null;
        FGUIConstant.TowerBodyBox?.EventCom?.Close();
    }

    /// <summary>
    /// Runs option 1 to <see cref="Options"/> of the event and closes the room, once: nothing while the room is still
    /// opening or after an option was chosen, since the record goes before the option runs. Without an event every
    /// option only closes the room.
    /// </summary>
    public void Choose(int option)
    {
        if (Data is null || !isOpenEnd || TowerManager.Instance is not { } map)
        {
            return;
        }

        TowerData.eventData = null;
        switch (option)
        {
            case 1:
                eventEntity?.Confirm1();
                break;
            case 2:
                eventEntity?.Confirm2();
                break;
            case 3:
                eventEntity?.Confirm3();
                break;
        }

        map.CloseRoom(this);
    }

    /// <summary>
    /// An id from 1 to the table's row count, each as likely. The table's ids should run from 1 without gaps; a drawn
    /// id that is missing is skipped, with a log line, for the row at the same place in the table, so every row stays
    /// as likely. 0 for an empty table.
    /// </summary>
    public static int DrawEventId()
    {
        var rows = LubanUtils.Tables.EventItem;
        if (rows.DataList.Count == 0)
        {
            Log.Error("bird_eventitem has no rows: the event room has no event to show.");
            return 0;
        }

        var index = Rng.Range(0, rows.DataList.Count);
        var id = index + 1;
        if (rows.GetOrDefault(id) is null)
        {
            var taken = rows.DataList[index].Id;
            Log.Warning($"bird_eventitem has no row {id} (its ids should run from 1 to {rows.DataList.Count}); event {taken} is taken instead.");
            return taken;
        }

        return id;
    }
}
