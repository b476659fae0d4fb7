using System.Text.Json;

namespace cfg.bird;

/// <summary>
/// The table "bird_eventitem" by its key `Id`. The event room draws an id from 1 to the row count, so the ids must
/// run from 1 without gaps; a table that breaks this fails to load instead of failing in a run.
/// </summary>
public sealed class EventItem : ConfigTable<int, EventItemEntity>
{
    public const string FileName = "bird_eventitem";

    public EventItem(JsonElement root)
        : base(root, EventItemEntity.DeserializeEventItemEntity, row => row.Id)
    {
        for (var id = 1; id <= DataList.Count; id++)
        {
            if (!DataMap.ContainsKey(id))
            {
                throw new ConfigSerializationException($"事件表缺少 id {id}：id 必须从 1 连续编号");
            }
        }
    }
}
