using System.Text.Json;

namespace cfg.bird;

/// <summary>
/// The table "bird_eventitem" by its key `Id`. The event room draws an id from 1 to the row count, so the ids should
/// run from 1 without gaps; the room skips a gap with a log line rather than the whole game refusing its tables.
/// </summary>
public sealed class EventItem : ConfigTable<int, EventItemEntity>
{
    public const string FileName = "bird_eventitem";

    public EventItem(JsonElement root)
        : base(root, EventItemEntity.DeserializeEventItemEntity, row => row.Id)
    {
    }
}
