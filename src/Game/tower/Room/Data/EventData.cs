namespace Tower.Entity.RoomData;

/// <summary>The event an event room drew; kept until the room closes, so a continued map shows the same event.</summary>
public sealed class EventData
{
    /// <summary>Row of the event table.</summary>
    public int eventId;
}
